/*
 * Follows the start-up from the company clip to the Play button or the lobby, and breaks it at
 * chosen points: single requests, the whole backend, maintenance, an old version and a long
 * absence. Network faults are set inside the client, while the backend, settings and clock belong
 * to the World. Most cases then go through a message box whose OK either tries again, goes on or
 * quits.
 */
using Zorvel.Tests.Game.Screens.Economy;

namespace Zorvel.Tests.Game.Shell;

public class TitleTests
{
    const string TokenPath = "/account/oauth/token";

    [Fact]
    public void AFreshProfileGoesThroughTheClipAndTheBarToThePlayButton()
    {
        using var world = World.Start();
        world.PlayerAtTitle().Do(() =>
        {
            var title = Play.The<TitleManager>();
            Play.Until(() => title.m_objCI.ActiveSelf);
            Assert.False(title.m_objTitle.ActiveSelf);
            List<float> bar = [];
            // The condition runs again and again while waiting, so it also serves to sample the
            // bar until the button appears.
            Play.Until(() =>
            {
                bar.Add(title.m_UILoadingProgress.m_fGage);
                return Play.FindButton("Play") != null;
            });

            // 0.7 and 0.8 are passed within one frame.
            Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.65f, 1], bar.Distinct());
            // Photo, store and push requests are left out, and the others must come in exactly
            // this order.
            Assert.Equal(
                [
                    "/content/config.json", "data/getTime", TokenPath, "login", "data/getGameInfo", "shop/info", "tournament/get",
                    "news/list",
                ],
                Play.Network.Paths.Where(path => !path.Contains("/profile/") && !path.StartsWith("/store") && !path.StartsWith("push/")));
            Assert.True(ProfilePhotoManager.Instance.IsAllLoaded());
            Assert.Equal("bgm_lobby", AudioManager.Instance.GetCurBGMName());

            Play.Click("Play");
            Play.Await<LoadingManager>();
            // The account was not prepared to skip the tutorials, so Play leads into the first
            // one.
            Assert.Equal(SceneFromSceneType.SFST_ToTutorialGame1, PlayerGameInfo.Instance.m_eSceneFromScene);
        });
    }

    [Fact]
    public void NoFailedRequestHoldsTheStartUp()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        world.PlayerInLobby().Do(() =>
        {
            // The start-up cannot do without these: each failure shows a box, and OK asks again.
            foreach (string path in new[] { "data/getTime", TokenPath, "login", "data/getGameInfo" })
            {
                ZorvelSystem.Instance.OnGotoTitle();
                var fault = Play.Network.Fail(path);
                Play.Click("OK", patience: 10);
                int hits = fault.Hits;
                // Proves that OK really sent the request again: with 1 hit counted at the click,
                // the wait ends at 2.
                Play.Until(() => fault.Hits > hits);
                Play.Await<UIMessageBoxGame>();
                // Lifted while the second box is open, so the next OK is the attempt that
                // succeeds.
                fault.Lift();
                Play.Click("OK");
                Play.AwaitLobby();
            }

            // These can fail without stopping the player: no box is answered here, and the lobby
            // must still come.
            foreach (string path in new[] { "/content/*", "/store/*", "news/list" })
            {
                ZorvelSystem.Instance.OnGotoTitle();
                using var fault = Play.Network.Fail(path, nth: 1);
                Play.Await<TitleManager>();
                Play.AwaitLobby();
            }
        });
    }

    [Theory, InlineData("shop/info"), InlineData("tournament/get")]
    public void AnErrorLateInTheStartUpStaysUntilItIsReadAndTheShopStillFills(string path)
    {
        using var world = World.Start();
        world.PlayerAtTitle(prepare: account => account.SkipTutorials().QuietLobby()).Do(() =>
        {
            Play.Network.Fail(path, nth: 1);
            var box = Play.Await<UIMessageBoxGame>();
            // Time alone must not close the box or move on to the next scene.
            Play.Advance(5);
            Assert.Equal("Title", Scenes.Current);
            Play.Click("OK", box);
            Play.AwaitLobby();
            // A price with a dollar sign shows that the shop's list was filled in spite of the
            // failed request.
            Assert.Contains("$", Economy.OpenShop().m_UIShopGoldPack.m_listShopItem[0].m_textPayCount.Text);
        });
    }

    [Fact]
    public void WithTheBackendDownThePlayerIsToldAndGetsInOnceItIsBack()
    {
        using var world = World.Start();
        var player = world.PlayerAtTitle(prepare: account => account.SkipTutorials().QuietLobby());
        world.Problems.Expect("No connection");
        world.StopBackend();
        player.Do(() => Play.Await<UIMessageBoxGame>());
        world.StartBackend();
        player.Do(() =>
        {
            // Nor do thumbnails that never come hold the title.
            using var fault = Play.Network.Fail("/content/profile/*");
            Play.Click("OK");
            Play.AwaitLobby();
        });
    }

    [Theory]
    [InlineData("Maintenance:EndAt", "2100-01-01")]
    [InlineData("Version:Min", "1.0.9")]
    public void AMaintenanceOrAnOldVersionStopsThePlayer(string setting, string value)
    {
        using var world = World.Start();
        // Set before the client starts, so its first look at the configuration finds it.
        world.Settings[setting] = value;
        world.PlayerAtTitle().Do(() =>
        {
            Play.Await<UIMessageBoxGame>();
            // The back key must not get the player past the box; the OK after it still finds it
            // and quits the game.
            Play.Back();
            Play.Click("OK");
            Play.Advance(3);
            Assert.True(Application.QuitRequested);
            // The player was stopped before any request to the game itself.
            Assert.Empty(Play.Network.GamePaths);
        });
    }

    [Fact]
    public void HalfAnHourAwayLeadsBackThroughTheTitle()
    {
        using var world = World.Start();
        var player = world.PlayerInLobby();
        // Both sides of the limit: 29 minutes away shows nothing, 30 brings the box.
        foreach (int minutes in new[] { 29, 30 })
        {
            // Minimising tells the game that it is paused, and the clock jumps before it is told
            // to resume, so it sees the whole absence at once.
            player.Minimised = true;
            world.Jump(TimeSpan.FromMinutes(minutes));
            player.Minimised = false;
            world.Advance(3);
            Assert.Equal(minutes == 30, player.Get(() => Play.IsShown<UIMessageBoxGame>()));
        }

        player.Do(() =>
        {
            Play.Back();
            Play.Click("OK");
            Play.Await<TitleManager>();
            Assert.False(RoomNetwork.Client.IsConnected);
            Play.AwaitLobby();
            // One login for the way in, one for the way back through the title.
            Assert.Equal(2, Play.Network.Count("login"));
        });
    }
}
