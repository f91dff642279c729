/*
 * Drives the lobby through its visible controls: tabs, menu, settings, the popups of a first
 * entry, and the counters after a duel. A World supplies the backend, PlayerInLobby brings a
 * client as far as the lobby, and the code passed to Do or Get runs inside that client. Tests of
 * lasting settings kill the client and open another under the same name. Since popups and slides
 * take time, the steps let frames pass with Play.Advance or Play.Until before they look at the
 * result.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Shell;

public class LobbyTests
{
    [Fact]
    public void TabsSlideAndEscapeClosesTheTopPopupAndThenAsksToQuit()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var menu = Play.The<UIUnderMenu>();
            // Lets the slide finish, then checks the resting layout. Tabs before the chosen one
            // lie at -720, the chosen one at 0 and later ones at 720, by the order of the enum.
            // The top bar rests at 0, or at 150 for the mini worlds.
            void Expect(UnderMenuType tab, float topBar)
            {
                Play.Advance(0.6f);
                Assert.All(menu.m_arrUIMenuWindows, window =>
                    Assert.Equal(Math.Sign(window.m_eMenuType.CompareTo(tab)) * 720, window.GetLocalPosition().X));
                Assert.Equal((tab, topBar, false), (menu.m_eSelectMenu, menu.m_UIObjTopInfo.GetLocalPosition().Y, menu.IsAutoMoving()));
            }

            Play.Click("ShopTab");
            Expect(UnderMenuType.UMT_Shop, 0);
            Assert.NotEmpty(PlayerGameInfo.Instance.GetShopContextId());
            // The first gap is 182 and the others are 122, so the items are not evenly spaced
            // while the shop is selected.
            Assert.Equal([-246, -64, 58, 180, 302], menu.m_arrUIMenuItem.Select(item => item.GetLocalPosition().X));

            // Changes of mind in mid-slide leave no window half-way.
            foreach (var tab in new[] { UnderMenuType.UMT_Club, UnderMenuType.UMT_Lobby, UnderMenuType.UMT_MiniWorld })
            {
                menu.OnChangeMenu(tab);
                Play.Advance(0.1f);
            }

            Expect(UnderMenuType.UMT_MiniWorld, 150);
            Play.Click("HomeTab");
            Expect(UnderMenuType.UMT_Lobby, 0);
            Play.Click("Menu");
            Assert.DoesNotContain(Play.The<UIMenu>().m_listUIMenuItem, item => item.GetMenuType() == MenuType.MT_Mission);
            Play.Click(nameof(MenuType.MT_MiniWorld));
            Expect(UnderMenuType.UMT_MiniWorld, 150);
            Play.Click("HomeTab");

            Play.ChooseFromMenu(MenuType.MT_Setting);
            Play.Click("SignInOut");
            // The sign-in popup lies over the settings, and one press of Back must close only the
            // topmost.
            foreach (string top in new[] { nameof(UILetsConnect), nameof(UISetting) })
            {
                Play.Advance(0.4f);
                Assert.Equal(top, GamePopupManager.Instance.GetTopPopup()?.GetType().Name);
                Play.Back();
            }

            Play.Advance(0.4f);
            // With no popup left, Back asks whether to quit, and OK confirms it.
            Play.Back();
            Play.Click("OK");
            Assert.True(Application.QuitRequested);
        });
    }

    [Fact]
    public void SettingsTakeEffectAndSurviveARestart()
    {
        using var world = World.Start();
        var first = world.PlayerInLobby("mia");
        first.Do(() =>
        {
            Play.ChooseFromMenu(MenuType.MT_Setting);
            // The first two buttons switch something off and the last two open links, so the mail
            // link is entry 0 of OpenedLinks and the privacy page entry 1.
            foreach (string button in new[] { "Music", "Notification", "Support", "PrivacyPolicy" })
                Play.Click(button);
            Assert.Equal(0, AudioManager.Instance.GetBGMVolumeRate());
            Assert.EndsWith("?subject=Contact%20Us&body=", Play.Desktop.OpenedLinks[0]);
            // The page is really fetched, which proves that the link leads to the policy and not
            // just that one was opened.
            var page = new HttpTransfer(new HttpRequest("GET", Play.Desktop.OpenedLinks[1]));
            Play.Until(() => page.IsDone);
            Assert.Contains("Privacy policy", page.Reply.Text);
        });
        first.Kill();
        world.PlayerInLobby("mia").Do(() =>
        {
            Assert.Equal((0, true), (AudioManager.Instance.GetBGMVolumeRate(), PlayerGameInfo.Instance.GetPushDisable()));
            Play.ChooseFromMenu(MenuType.MT_Setting);
            var settings = Play.The<UISetting>();
            UIButtonActive[] switches = [settings.m_ButtonMusic, settings.m_ButtonSFX, settings.m_ButtonNotification];
            // The sound effects were never touched and must still be on, so the restart restores
            // each switch separately.
            Assert.Equal([false, true, false], switches.Select(it => it.IsActive()));
        });
    }

    /// <summary>
    /// A player who said no at the first start sees notifications off in the settings. The switch asks the device again with the
    /// same question: a no leaves it off, through a restart too, and a yes turns notifications on and keeps them on.
    /// </summary>
    [Fact]
    public void TheNotificationSwitchAsksAgainAfterARefusalAtTheFirstStart()
    {
        using var world = World.Start();
        var first = world.PlayerAtTitle("ana", prepare: player => player.SkipTutorials().QuietLobby());
        first.Do(() =>
        {
            // The harness answers the prompt for every new profile; this player is asked, and says no.
            SimulatedPush.Permission = PushPermission.NotDetermined;
            // The game's own prompt is denied here, before the lobby opens, so the settings start
            // from a refusal.
            Play.Click("Deny", Play.Await<PushPromptSheet>());
            Play.AwaitLobby();
            Play.ChooseFromMenu(MenuType.MT_Setting);
            Assert.False(NotificationSwitch());

            Play.Click("Notification");
            Play.Click("Deny", Play.Await<PushPromptSheet>());
            Play.Until(() => !Play.IsShown<PushPromptSheet>());
            // The push setting is not disabled although the switch shows off: the refusal lives in
            // the device's permission, not in the game's own setting.
            Assert.Equal((false, false), (NotificationSwitch(), PlayerGameInfo.Instance.GetPushDisable()));
        });
        first.Kill();

        var second = world.PlayerInLobby("ana");
        second.Do(() =>
        {
            // A refusal is remembered, so the second start must not ask again by itself.
            Assert.False(Play.IsShown<PushPromptSheet>());
            bool subscribed = false;
            // Attached before the switch is pressed, so that the change brought about by Allow is
            // caught.
            PlatformServices.Push.SubscriptionChanged += (_, now) => subscribed = now.Subscribed;
            Play.ChooseFromMenu(MenuType.MT_Setting);
            Assert.False(NotificationSwitch());

            Play.Click("Notification");
            var sheet = Play.Await<PushPromptSheet>();
            Play.Advance(0.5f);
            Play.Picture("sheet_push_from_settings");
            Play.Click("Allow", sheet);
            Play.Advance(0.5f);
            Assert.Equal((true, true, false), (NotificationSwitch(), subscribed, PlayerGameInfo.Instance.GetPushDisable()));
            Play.Picture("133_Setting_notifications_allowed");
        });
        second.Kill();

        world.PlayerInLobby("ana").Do(() =>
        {
            Play.ChooseFromMenu(MenuType.MT_Setting);
            Assert.True(NotificationSwitch());

            // Allowed, the switch is the game's own again, and turns them off without a question.
            Play.Click("Notification");
            Assert.Equal(
                (false, false, true), (NotificationSwitch(), Play.IsShown<PushPromptSheet>(), PlayerGameInfo.Instance.GetPushDisable()));
        });
    }

    /// <summary>
    /// Reads the switch as drawn, so the settings popup has to be open when this is called.
    /// </summary>
    static bool NotificationSwitch() => Play.The<UISetting>().m_ButtonNotification.IsActive();

    [Theory]
    [InlineData("English", "write to us at", "The privacy policy is at")]
    [InlineData("Korean", "메일을 보내 주세요", "볼 수 있어요")]
    public void ALinkThatNothingHereCanOpenIsToldWithTheAddressToUse(string language, string mailSaid, string pageSaid)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language).Do(() =>
        {
            Play.Desktop.CanOpenLinks = false;
            Play.ChooseFromMenu(MenuType.MT_Setting);
            foreach (var (button, said, picture) in new[] { ("Support", mailSaid, "1_MessageBox_no_mail"), ("PrivacyPolicy", pageSaid, "1_MessageBox_no_browser") })
            {
                Play.Click(button);
                Play.Advance(0.5f);
                // The mail address comes from the settings. The page's address is the last entry
                // of OpenedLinks, which also records a link that could not be opened.
                string address = button == "Support" ? Application.Settings("Support:Address")! : Play.Desktop.OpenedLinks[^1];
                Assert.Contains(Play.Texts(), text => text.Contains(said, StringComparison.Ordinal) && text.EndsWith(address, StringComparison.Ordinal));
                Play.Picture(picture);
                Play.Click("OK");
                Play.Until(() => !Play.IsShown<UIMessageBoxGame>());
            }

            // Only the message box may have closed; the settings stay open beneath it.
            Assert.True(Play.IsShown<UISetting>());
        });
    }

    [Theory]
    [InlineData("tutorial/fourth/enter")]
    [InlineData("event_reward/info")]
    [InlineData("tournament/get_reward")]
    public void AFailedRequestDoesNotHoldTheFirstEntry(string path)
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        bool wheelLesson = path.StartsWith("tutorial");
        var player = world.PlayerInLobby(quiet: false, prepare: account => account.QuietLobby().Edit(state =>
        {
            // Clears the wheel step alone, so this lesson is due while the other steps remain
            // done.
            if (wheelLesson)
                state.Tutorial &= ~Backend.Game.TutorialSteps.Wheel;
        }));
        player.Do(() =>
        {
            // The Play button is missing at first only when the wheel lesson is due. Once the
            // error box is closed it must be there in all three cases.
            Assert.Equal(wheelLesson, Play.FindButton("Play") == null);
            using var fault = Play.Network.Fail(path);
            Play.Click("OK");
            Play.AwaitLobby();
            Assert.NotNull(Play.FindButton("Play"));
            // The tournament request must go out even when an earlier one failed, which shows that
            // the entry carries on past the failure.
            Assert.Contains("tournament/get_reward", Play.Network.Paths);
        });
    }

    [Fact]
    public void AGiftThatCannotBeCollectedWaitsForTheNextVisit()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        // The gift is 70 of item 102, which counts as gold, hence the gold + 70 expected at the
        // end.
        world.PlayerInLobby(quiet: false, prepare: account => account.QuietLobby().SendGift(102, 70, default(EventRewardType))).Do(() =>
        {
            long gold = PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold);
            // The failure ends with this block, before the lobby is loaded again, so the second
            // attempt at the same gift can succeed.
            using (Play.Network.Fail("event_reward/reward"))
            {
                Play.Click("OK");
                Play.Until(() => Play.Texts().Any(text => text.Contains("No connection")));
                Play.Click("OK");
                Play.AwaitLobby();
            }

            Play.LoadScene("Lobby");
            Play.Click("OK");
            Play.Until(() => PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold) == gold + 70);
        });
    }

    [Fact]
    public void TheLobbyAtRestAllocatesNothing()
    {
        using var world = World.Start();
        // The limit is zero bytes, so even one small allocation in code that runs each frame in
        // the lobby fails the test.
        Assert.Equal(0, world.PlayerInLobby(prepare: account => account.SetStars(200)).Get(() => Play.IdleBytesPerFrame()));
    }

    [Fact]
    public void EveryCounterShowsTheServersValueFromTheLobbysFirstFrameAfterEachWin()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var (winner, idle) = (world.PlayerInLobby(), world.PlayerInLobby());
        foreach (int duel in new[] { 1, 2, 3 })
        {
            world.StartDuel(winner, idle);
            winner.AutoPlay();
            // This player is set to 0 so that the other wins each duel.
            idle.AutoPlay(0);
            world.UntilEnded(winner, idle);
            idle.BackToLobby();
            winner.Do(() =>
            {
                Play.Click("OK");
                // Gathers each different trophy text seen while the lobby is on screen. The set
                // must end with just the server's value, so an old number shown for a single frame
                // is enough to fail.
                var shown = new HashSet<string>();
                Play.Until(() =>
                {
                    if (Scenes.Current == "Lobby" && !Scenes.IsLoading && Scenes.Find<UILobby>() is { } home)
                        shown.Add(home.m_UILobbyMyInfo.m_textTrophy.Text);

                    // The trophy road opens by itself when a reward has come due on the way.
                    if (Play.IsShown<UIGetItem>())
                        Play.Back();
                    // The trophy road can be closed only once its exit is active, so the loop
                    // keeps looking until then.
                    if (Play.IsShown<UITrophy>() && Play.The<UITrophy>().m_objExit!.ActiveSelf)
                        Play.Click("Close", Play.The<UITrophy>());
                    return Scenes.Current == "Lobby" && Play.The<UILobbyManager>().IsFirstProcessDone;
                }, 60);
                Assert.Equal([KestavFunction.FormatNumber(Play.Me.State.Trophies)], shown);
                AssertCountersAreTheServers($"after win {duel}");
            });
        }

    }

    /// <summary>
    /// Compares the four counters on screen with the server's state, after a pause that lets them
    /// come to rest. The text in "when" stands on both sides of the comparison and so names the
    /// duel if it fails. The trophy road shows its count before a slash, and only that part is
    /// compared: "35/50" is read as "35/".
    /// </summary>
    static void AssertCountersAreTheServers(string when)
    {
        Play.Advance(1.5f);
        var lobby = Play.The<UILobbyManager>();
        var state = Play.Me.State;
        Assert.Equal(
            (when, KestavFunction.FormatNumber(state.Trophies), $"{state.Trophies}/",
                KestavFunction.FormatNumber(Play.Me.Gold), KestavFunction.FormatNumber(state.Stars)),
            (when, lobby.m_UILobby.m_UILobbyMyInfo.m_textTrophy.Text, lobby.m_UITrophyLobby.m_textTrophyCount.Text.Split('/')[0] + "/",
                lobby.m_UILobbyTopInfo.m_UICountGold.m_textCount!.Text, lobby.m_UILobbyTopInfo.m_UICountStar.m_textCount!.Text));
    }
}
