/*
 * Exercises WebNetwork, the client's queue of server requests, from sending through retries to the
 * callbacks and the final CallOutcome. Play.Network supplies the failures, refusals and altered
 * replies, and a failure lasts until its handle is disposed or its attempts are used up. The tests
 * also cover the refreshing of the access token, the secrets kept out of the log and the message
 * shown for an error code. Most run after a login; the message test needs no backend.
 */
using kestavLib;
using yarvLib;

namespace Zorvel.Tests.Game.Server;

public class WebClientTests
{
    static WebNetwork Server => WebNetwork.Instance;

    /// <summary>
    /// Looks up the message in the current language, so Text("Error") reads
    /// $strKey_NetworkError_Msg_Error.
    /// </summary>
    static string Text(string key) => KestavDataManager.ToLocalize("$strKey_NetworkError_Msg_" + key);

    [Fact]
    public void CallbacksComeInOrderAndEveryRequestSettles() => World.LoggedIn(() =>
    {
        Assert.Equal(("done success settled", CallOutcome.Succeeded, 0), Watch());
        // Two failed attempts are covered by the retries: the third succeeds and the callbacks see
        // no difference.
        using (Play.Network.Fail(attempts: 2))
            Assert.Equal(("done success settled", CallOutcome.Succeeded, 0), Watch());
        using (Play.Network.Refuse(5001))
            Assert.Equal(("done fail5001 settled", CallOutcome.Refused, 5001), Watch());
        // An HTML page, an empty body, undecodable text, and a properly encrypted array where an
        // object is expected all end as code -2.
        foreach (string body in new[] { "<html>Oops</html>", "", "AAAA", Security.AESEncrypt256("[1]", Security.GetDafaultKey()) })
        {
            using (Play.Network.Answer(200, body))
                Assert.Equal(("done fail-2 settled", CallOutcome.Refused, -2), Watch());
        }

        Assert.False(Play.IsShown<UIMessageBoxGame>());

        // A lost request shows its box whatever callbacks it has, and leaves its type free.
        using (var outage = Play.Network.Answer(503, ""))
        {
            // After three attempts the call is Lost with code -1. Neither the success nor the
            // failure callback runs; only "done" and "settled" do.
            Assert.Equal(("done settled", CallOutcome.Lost, -1), Watch());
            Assert.Equal(3, outage.Hits);
        }

        Assert.Contains(Text("Error") + "(HTTP 503)", Play.Texts(Play.The<UIMessageBoxGame>()));
        Play.Click("OK");
        Play.Advance(1);
        Assert.False(GamePopupManager.IsOpenedAllPopup());
        Play.Succeed(Server.sendGetMyInfo());

        // Records the callbacks in the order they run, which is why the expected strings begin
        // with "done": it comes before success or failure.
        static (string, CallOutcome, int) Watch()
        {
            List<string> seen = [];
            var call = Play.Settle(Server.sendGetMyInfo(
                _ => seen.Add("success"), (code, _) => seen.Add($"fail{code}"), () => seen.Add("done"))
                .WhenSettled(_ => seen.Add("settled")));
            return (string.Join(' ', seen), call.Outcome, call.Code);
        }
    });

    [Fact]
    public void RequestsGoOneAtATimeAndACallbackThatThrowsStopsNothing() => World.LoggedIn(() =>
    {
        Play.Expect("broken screen");
        // Holding the first reply keeps the queue busy, so mission/get must not go out until the
        // hold is lifted.
        var held = Play.Network.Hold("my/info");
        // Both callbacks throw, yet the call must still count as succeeded and the next request
        // must follow.
        var first = Server.sendGetMyInfo(_ => throw new Exception("broken screen"), null, () => throw new Exception("broken screen"));
        var second = Server.sendMissionGet();
        bool undone = false;
        // A second request of a type already under way is turned down at once, so the undo action
        // has run by the time this line returns.
        Assert.False(Server.sendGetMyInfo().UnlessSucceeded(() => undone = true));
        Assert.True(undone);
        Play.Advance(1);
        Assert.Equal(0, Play.Network.Count("mission/get"));
        held.Lift();
        Play.Succeed(second);
        Assert.True(first.Succeeded && Server.IsIdle);

        // A reply without a code counts as a success. Missing data arrives as an empty string, and
        // a value that is not a string as its JSON text, so 7 becomes "7".
        foreach (var (envelope, expected) in new[] { ("{}", ""), ("""{"data":"plain"}""", "plain"), ("""{"code":0,"data":7}""", "7") })
        {
            string? data = null;
            using (Play.Network.Envelope(envelope, "my/info"))
                Play.Succeed(Server.sendGetMyInfo(text => data = text));
            Assert.Equal(expected, data);
        }

        // The start-up's requests go again once their error box has closed.
        Play.Network.Fail("data/getTime", nth: 1);
        var startUp = Server.StartRoutine(Server.coSendGetServerTime());
        Play.Await<UIMessageBoxGame>();
        Play.Advance(1);
        Assert.False(startUp.IsDone);
        Play.Click("OK");
        Play.Until(() => startUp.IsDone);
    });

    [Fact]
    public void TheTokenIsRefreshedOnceAPeriodAndNoSecretIsLogged() => World.LoggedIn(() =>
    {
        // Logging is switched on so that the search for secrets at the end has a log to read.
        Server.ShowDebugLog = YarvLog.m_bShowLog = true;
        string first = Server.GetAccessToken();
        int Refreshes() => Play.Network.Requests.Count(request => request.Json.Contains("refresh_token"));

        // The refresh is due between the two checks: none about 1496 seconds on, exactly one some
        // six seconds later.
        Play.World.Jump(TimeSpan.FromSeconds(1495));
        Play.Advance(1);
        Assert.Equal(0, Refreshes());
        Play.Advance(6);
        Assert.Equal(1, Refreshes());
        string second = Server.GetAccessToken();
        Assert.NotEqual(first, second);
        Play.Succeed(Server.sendGetMyInfo());
        Assert.Equal(second, (string?)Play.Network.Last("my/info").Body["accessToken"]);

        // The JSON breaks off inside the token. The client must keep the token it has, and the
        // unreadable reply must not put the token in the log.
        Play.Network.Answer(201, $$"""{"accessToken":"{{second}}""", "/account/*");
        Play.World.Jump(TimeSpan.FromSeconds(1500));
        Play.Advance(1);
        Assert.Equal((2, second), (Refreshes(), Server.GetAccessToken()));

        PushNotificationSystem.Instance.Init();
        Play.Settle(Server.sendMegaWheelSpin(0, "google", "my-receipt", "my-signature", "USD", "1", "$1", "", fail: (_, _) => { }));
        Play.Succeed(Server.sendAnalyticShopItemAcquired(1, "", "my-receipt", "my-buy-token"));
        string[] secrets =
        [
            first, second, Yarv.Instance.m_YarvData.m_AuthInfo.m_RefreshToken, Application.Settings("Account:ClientSecret")!, "my-receipt",
            "my-signature", "my-buy-token", (string)Play.Network.Last("push/one_signal").Body["pushToken"]!,
        ];
        string log = string.Join('\n', Play.World.Problems.Lines);
        // Shows that the requests really were logged; without it an empty log would pass the next
        // check.
        Assert.Contains("mega_wheel/spin", log);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
    });

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EveryCodeHasItsMessage(string language)
    {
        using var world = World.WithoutBackend();
        world.NewClient(language: language).Do(() =>
        {
            Play.Prepare();
            // Every declared code, and -2, 1, 8 and 9 besides, must show its own text; codes
            // outside the list show the "Unknown" text with the number in brackets, such as
            // (4242).
            foreach (int code in Enum.GetValues<WebErrorCodeType>().Cast<int>().Concat([-2, 1, 8, 9]))
                Assert.Contains(Text(Server.GetErrorCodeTypeString(code)), Play.Texts(GamePopupManager.OnNetworkErrorMessage(code, "")));
            foreach (int code in new[] { 3, -7, 4242 })
                Assert.Contains($"{Text("Unknown")}({code})", Play.Texts(GamePopupManager.OnNetworkErrorMessage(code, "")));
        });
    }
}
