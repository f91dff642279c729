/*
 * Runs the account calls and the social login inside a test world and checks what was sent, what
 * the callbacks received and what state the library kept. The session lives in the Yarv and
 * WebNetwork singletons, so the steps of a test build on one another and their order matters. An
 * answer arrives while Play steps or advances the world, which is why the helpers Check, Failure
 * and LogInSocially each wrap a call together with the time it needs.
 */
using yarvLib;

namespace Zorvel.Tests.Game.Account;

public class AccountTests
{
    /// <summary>
    /// Compared as one string with the keys of the request, so the order counts as well as the
    /// names.
    /// </summary>
    const string LinkKeys = "authType identifier deviceId deviceType email";

    /// <summary>
    /// Read afresh at each use, because the refresh and the second login in the first test can
    /// change the token.
    /// </summary>
    static string Token => WebNetwork.Instance.GetAccessToken();

    static YarvData Data => Yarv.Instance.m_YarvData;

    [Fact]
    public void EveryCallReachesThePlatform() => World.LoggedIn(() =>
    {
        string device = Device.UniqueId;
        int successes = 0;
        // Logging in as a guest has already sent this request. Identifier and email are sent as
        // empty values, not left out.
        Assert.Equal(
            $"grantType=authorization_code deviceId={device} idType=GUEST deviceType=ANDROID identifier= email=",
            string.Join(' ', Play.Network.Last("/account/oauth/token").Body.Select(pair => $"{pair.Key}={pair.Value!.ToString()}")));

        Check(Authentication.sendGetUserInfo(Token, _ => successes++, null), "GET /oauth/token", "");
        Assert.Equal((UserState.GUEST, IDType.GUEST), (Data.m_UserInfo.m_eState, Data.m_UserInfo.m_CurrentAuthentication.m_eIDType));
        Check(
            User.sendConnectAuthentication(Token, IDType.FACEBOOK, device, DeviceType.ANDROID, "12", "", _ => successes++, null),
            "POST /user/authentication", LinkKeys);
        // Linking an account moves the user on from the GUEST state checked above.
        Assert.Equal(UserState.JOINED, Data.m_UserInfo.m_eState);
        Check(
            User.sendDisconnectAuthentication(Token, IDType.FACEBOOK, device, DeviceType.ANDROID, "12", "", _ => successes++, null),
            "DELETE /user/authentication", LinkKeys);
        Check(
            User.sendEmailOTPForVerifyEmail(Token, device, "me@example.org", () => successes++, null), "POST /user/authentication/otp",
            "deviceId email");
        // The mail lands in the server's outbox folder. The code is its last six characters once
        // trailing white space is trimmed.
        string code = File.ReadAllText(Directory.GetFiles(Path.Combine(Play.World.Server.DataFolder, "outbox"))[0]).TrimEnd()[^6..];
        Check(
            User.sendCheckOTPForVerifyEmail(Token, device, "me@example.org", code, () => successes++, null),
            "POST /user/authentication/check", "deviceId email otp");
        Check(
            Authentication.sendAccessTokenRefresh(device, DeviceType.ANDROID, Data.m_AuthInfo.m_RefreshToken, _ => successes++, null),
            "POST /oauth/token", "grantType deviceId deviceType refreshToken");
        // Expiry is measured against the world's clock, not the machine's.
        Assert.True(Data.m_AuthInfo.m_dateExpires > Play.World.Clock.GetUtcNow().UtcDateTime);
        Check(User.sendLogout(Token, _ => successes++, null), "POST /user/logout", "");
        // The logout ended the session, so the withdrawal needs a new one. This login does not add
        // to the eight counted successes.
        Play.LogIn();
        Check(User.sendWithdraw(Token, _ => successes++, null), "POST /user/withdraw", "");
        Assert.Equal(8, successes);

        // The call to test has already started when its result is passed in. While it is under way
        // a second send must return false, so that probe has to come before the two steps that let
        // the answer in.
        static void Check(bool started, string route, string keys)
        {
            Assert.True(started && !User.sendLogout(Token, null, null));
            Play.Step(2);
            var sent = Play.Network.Requests[^1];
            Assert.Equal((route, keys), ($"{sent.Raw.Method} {sent.Path["/account".Length..]}", sent.Keys));
        }
    });

    [Fact]
    public void AFailureSaysWhetherItWasAnsweredAndNeverJamsTheTransport() => World.LoggedIn(() =>
    {
        Play.Expect("broken screen");
        Assert.Equal((StatusCode.SC_Unauthorized, true), Failure("wrong token"));
        using (Play.Network.Fail())
            Assert.Equal((StatusCode.SC_Unauthorized, false), Failure(Token));
        // An answer that cannot be read counts as unanswered, just like a dead network; the status
        // code is the same in all three cases.
        using (Play.Network.Answer(201, "<html>"))
            Assert.Equal((StatusCode.SC_Unauthorized, false), Failure(Token));

        static (StatusCode, bool)? Failure(string token)
        {
            (StatusCode, bool)? seen = null;
            // The handler throws after noting the failure. That the next call can start at all
            // shows that the exception did not leave the transport busy.
            Assert.True(Authentication.sendGetUserInfo(token, null, failure =>
            {
                seen = (failure.m_eStatusCode, failure.WasAnswered);
                throw new Exception("broken screen");
            }));
            Play.Step(2);
            return seen;
        }
    });

    [Fact]
    public void ALoginWithoutTheTransportSaysSoAndTriesAgain() => World.Alone(() =>
    {
        Play.Expect("not active");
        GameResourceManager.Instance.Init();
        Kestav.Init(GameResourceManager.Instance);
        ZorvelDataManager.LoadLocalData();
        SceneObject.Create().Add<LoginManager>().OnLoginStart(() => Assert.Fail("Nothing can log in."));
        // The second round proves that OK starts another attempt, since the box has to appear
        // again.
        foreach (int attempt in (int[])[1, 2])
        {
            Play.Until(() => Play.IsShown<UIMessageBoxGame>());
            Assert.Contains(Play.Texts(Play.The<UIMessageBoxGame>()), text => text.Contains("No answer"));
            Assert.False(yarvLib.Network.WebNetwork.Instance.IsSending());
            Play.Click("OK");
            Play.Step();
        }
    });

    [Fact]
    public void ASocialLoginCompletesOnceAndLastsUntilItsLogout()
    {
        using var world = World.Start();
        world.NewClient("me").Do(() =>
        {
            Assert.Equal(["cancelled"], LogInSocially(() => Play.Click("Cancel")));
            Assert.Equal(["Bruno"], LogInSocially(() => Play.Click("Bruno")));
            Assert.NotNull(YarvFacebook.Instance.GetProfileSprite());
        });
        world.NewClient("me").Do(() =>
        {
            Play.Network.Fail("/content/*");
            // No click is needed: the second client of the same name still knows Bruno, and the
            // failing content requests do not stop the login.
            Assert.Equal(["Bruno"], LogInSocially(() => { }));
            YarvFacebook.Instance.OnLogout();
            Assert.Equal("", YarvFacebook.Instance.GetID());
            Assert.Equal(["Fern"], LogInSocially(() => Play.Click("Fern")));
        });
    }

    /// <summary>
    /// Gathers outcomes in a list, so a callback that ran twice would show as two entries and one
    /// that never ran as none.
    /// </summary>
    static List<string?> LogInSocially(Action answer)
    {
        List<string?> outcomes = [];
        Play.Prepare();
        YarvFacebook.Instance.Init(_ => YarvFacebook.Instance.OnLogin(
            user => outcomes.Add(user?.m_strNickname), () => outcomes.Add("cancelled")));
        answer();
        Play.Advance(0.5f);
        return outcomes;
    }
}
