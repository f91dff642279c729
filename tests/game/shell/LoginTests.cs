/*
 * Runs whole clients against a backend, one World per test, and checks which login id each client
 * ends up with after a link, an unlink, a failed request or a refused account. Whatever touches
 * the game runs inside a client's Do or Get, and ids leave it as strings so that profiles can be
 * compared. Link walks from the lobby to the identity's button, and ComeBackWithNotice follows the
 * way back through the title. The backend, its settings and the clock are changed from outside the
 * clients' bodies.
 */
using yarvLib;

namespace Zorvel.Tests.Game.Shell;

public class LoginTests
{
    /// <summary>
    /// Linking and unlinking both go through this path, so failing it covers either direction.
    /// </summary>
    const string LinkPath = "/account/user/authentication";

    static string Identity => SocialIdentity.All[0].Name;

    /// <summary>
    /// Read anew at each use, in the client whose body runs, so reads before and after a change of
    /// account can differ.
    /// </summary>
    static string LoginId => PlayerGameInfo.Instance.GetMyLoginId();

    [Fact]
    public void AnIdentityLinkedOnOneProfileLeadsOthersIntoThatAccount()
    {
        using var world = World.Start();
        string owner = world.PlayerInLobby().Get(() =>
        {
            Link();
            Play.Until(() => Play.Texts().Contains("Sign Out"));
            Play.Advance(1);
            Assert.True(Play.IsShown<UILetsConnect>());
            Play.Picture("132_LetsConnect_linked");
            return LoginId;
        });

        var second = world.PlayerInLobby("second");
        // Taken before the link, because afterwards LoginId gives the owner's id; the fallback
        // further down must lead back to this one.
        string guest = second.Get(() => LoginId);
        second.Do(() =>
        {
            Link();
            ComeBackWithNotice("signed in");
            Assert.Equal(owner, LoginId);
        });

        // No hook runs on a kill, so the next start can rely only on what was saved while playing.
        second.Kill();
        var again = world.PlayerAtTitle("second");
        again.Do(() =>
        {
            Play.AwaitLobby();
            Assert.Equal(owner, LoginId);
            var token = Play.Network.Last("/account/oauth/token").Body;
            Assert.Equal((Device.UniqueId, "ANDROID"), ((string?)token["deviceId"], (string?)token["deviceType"]));

            // With the social session gone, cancelling its dialog still lets the player in.
            YarvFacebook.Instance.OnLogout();
            // Going to the title starts the login over, this time without the social session.
            ZorvelSystem.Instance.OnGotoTitle();
            Play.Click("Cancel", patience: 10);
            Play.AwaitLobby();
            Assert.Equal((guest, false), (LoginId, LoginManager.IsFacebookConnected));
        });

        // The guest it fell back to is who starts next time, without being asked again.
        again.Kill();
        world.PlayerAtTitle("second").Do(() =>
        {
            Play.AwaitLobby();
            Assert.Equal((guest, false), (LoginId, LoginManager.IsFacebookConnected));
            Play.ChooseFromMenu(MenuType.MT_Setting);
            // Waits for either label first; on a page that is not there yet, the check for a
            // missing "Sign Out" would pass without proving anything.
            Play.Until(() => Play.Texts().Contains("Sign In") || Play.Texts().Contains("Sign Out"));
            Assert.DoesNotContain("Sign Out", Play.Texts());
        });

        world.PlayerAtTitle().Do(() =>
        {
            Play.Click("SignIn", patience: 10);
            // A cancelled sign-in must leave the title usable, so the same button is clicked again
            // and then leads to the owner's account.
            Play.Click("Cancel");
            Play.Click("SignIn");
            Play.Click(Identity);
            Play.AwaitLobby();
            Assert.Equal(owner, LoginId);
        });
    }

    [Fact]
    public void ALinkOrUnlinkThatFailsChangesNothing()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            string me = LoginId;
            // The answer is replaced only within this block; the later attempts meet the next
            // fault or the real backend.
            using (Play.Network.Answer(401, """{"m_eStateCode":401}""", LinkPath))
            {
                Link();
                Play.Click("OK");
            }

            // The failure record outlives its reply, and an old conflict must not count.
            Yarv.Instance.m_YarvData.m_FailInfo.m_eStatusCode = StatusCode.SC_Conflict;
            using (Play.Network.Fail(LinkPath))
            {
                // The invitation is still open after the failure, so Connect is clicked directly
                // and not through Link.
                Play.Click("Connect");
                Play.Click("OK");
            }

            Assert.False(LoginManager.IsFacebookConnected);
            Play.Click("Connect");
            Play.Until(() => LoginManager.IsFacebookConnected);

            // The invitation stays open over the settings after a link, until the player closes it.
            Play.Back();
            using (Play.Network.Fail(LinkPath))
            {
                Play.Click("SignInOut");
                Play.Click("OK");
                // The first OK confirms the unlink and the one after this wait closes the failure
                // message; without the wait both could hit the same box.
                Play.Until(() => Play.Texts().Any(text => text.Contains("No answer")));
                Play.Click("OK");
            }

            Assert.True(LoginManager.IsFacebookConnected);
            // Still the one login of the start: neither the failures nor the successful link sent
            // the player through another.
            Assert.Equal(1, Play.Network.Count("login"));
            Play.Click("SignInOut");
            Play.Click("OK");
            ComeBackWithNotice("guest");
            Assert.Equal((me, false), (LoginId, LoginManager.IsFacebookConnected));
        });
    }

    /// <summary>A full disk or a read-only database file: the sign-in says that nothing was saved, and goes through once it can.</summary>
    [Fact]
    public void AnAccountServerThatCannotSaveSaysSoAndLetsThePlayerInOnceItCan()
    {
        using var world = World.Start();
        // The backend logs the refused write as an error, which would fail the test if it were not
        // expected.
        world.Problems.Expect("The account request /account/oauth/token failed");
        var client = world.PlayerAtTitle(prepare: player =>
        {
            player.SkipTutorials().QuietLobby();
            // From here on SQLite refuses writes on this connection, so it comes after the
            // player's own preparation.
            world.Server.Game.Run(game => game.Sql.Execute($"PRAGMA query_only = ON"));
        });
        client.Do(() =>
        {
            Play.Until(() => Play.Texts().Any(text => text.Contains("couldn't be saved", StringComparison.Ordinal)));
            // The server did answer, so the message for a silent server must not appear in place
            // of the one about saving.
            Assert.DoesNotContain(Play.Texts(), text => text.Contains("No answer", StringComparison.Ordinal));
        });
        // The database opens writable again with the backend's next start.
        world.StopBackend();
        world.StartBackend();
        client.Do(() =>
        {
            Play.Click("OK");
            Play.AwaitLobby();
        });
    }

    /// <summary>Beyond the hour's new accounts of an address, a new player is told why in their language, and gets in after it.</summary>
    [Fact]
    public async Task ANewPlayerBeyondTheNewAccountsOfTheHourIsToldWhyAndGetsInOnceItIsOver()
    {
        using var world = World.Start();
        world.Settings["Account:NewAccountsPerHour"] = "1";
        // Uses up the limit of 1, so both clients below are refused.
        await world.Server.RegisterAsync("the hour's one");
        var (english, korean) = (world.PlayerAtTitle(), world.PlayerAtTitle(language: "Korean"));
        english.Do(() => Play.Until(() => Play.Texts().Any(text => text.Contains("Too many new players"))));
        korean.Do(() =>
        {
            Play.Until(() => Play.Texts().Any(text => text.Contains("새 플레이어가 너무 많이")));
            Play.Advance(1);
            Play.Picture("title_new_accounts_refused");
        });
        // The refused clients left no account behind; only the registered one exists.
        Assert.Single(world.Server.LoginIds);

        world.Jump(TimeSpan.FromHours(1));
        english.Do(() =>
        {
            Play.Click("OK");
            Play.Until(() => Play.FindButton("Play") != null);
        });
        // One registered account plus the English player's; the Korean client has not clicked its
        // box and adds none.
        Assert.Equal(2, world.Server.LoginIds.Count);
    }

    /// <summary>
    /// Expects the lobby, and returns right after the last click: the caller waits for the outcome
    /// it expects.
    /// </summary>
    static void Link()
    {
        Play.ChooseFromMenu(MenuType.MT_Setting);
        Play.Click("SignInOut");
        Play.Click("Connect");
        Play.Click(Identity);
    }

    /// <summary>
    /// For a change of account that passes through the title and ends in a notice. The notice must
    /// still be open after the first wait for the lobby, hence quiet: false; the second wait
    /// follows its OK.
    /// </summary>
    static void ComeBackWithNotice(string fragment)
    {
        Play.Await<TitleManager>();
        Play.AwaitLobby(quiet: false);
        Assert.Contains(Play.Texts(Play.Await<UIMessageBoxGame>()), text => text.Contains(fragment));
        Play.Click("OK");
        Play.AwaitLobby();
    }
}
