/*
 * Tests the tournament from its lobby tab to the prize: tickets, the reel that draws a slime, the
 * timed match, the ranking and the reward a week later. Developer brings a client to a lobby where
 * the tab is open; OpenTab, Enter and PlayMatch then form one round, and CollectReward runs in a
 * new session after the world's clock has jumped. Play.Me is the backend's record and Player the
 * client's copy, and many checks compare the two. Smaller tests cover failures, ticket refills,
 * prize cards, the reel and the countdown text.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Competition;

public class TournamentTests
{
    const int Ticket = 105;

    /// <summary>
    /// Reads the instance afresh at each use, so it follows the client that is currently running
    /// and must be used inside a client's Do.
    /// </summary>
    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    [Theory]
    [InlineData("English", 2, false)]
    [InlineData("Korean", 1, true)]
    public void ATicketBuysAMatchThatIsRankedAndPaysOnceAfterTheTournament(string language, int matches, bool loseReply)
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var client = Developer(world, language, tickets: 2);
        client.Do(() =>
        {
            OpenTab();
            Play.Picture("scene_Lobby_tournaments_open");
            ReadGuide();
            int best = 0;
            for (int match = 1; match <= matches; match++)
            {
                // The leaderboard shows the best match and not the last one, so the highest weight
                // is carried along.
                best = Math.Max(best, PlayMatch());
                Play.Click("OK");
                OpenTab();
                Assert.False(Play.IsShown<UIZadIvuDodozGameResult>());
                // After match 1 of 2 this expects one ticket left on the backend and one play
                // counted on the client.
                Assert.Equal((2 - match, match), (Play.Me.CountOf(Ticket), Player.GetTournamentInfos()[0].m_nPlayCount));
            }

            Play.Click("Leaderboard");
            var own = Play.Await<UILeaderboardZadIvuDodozListItemMy>();
            Play.Advance(0.5f);
            Play.Picture("127_LeaderboardZadIvuDodoz");
            Assert.Equal(($"{best}", true), (own.m_textScore.Text, own.m_objRank.ActiveSelf));
            Play.Click("Confirm");
        });

        client.Kill();
        // The jump ends the tournament while no client is running. The next login uses the same
        // profile and is not quiet, so the reward window can open by itself.
        world.Jump(TimeSpan.FromDays(7));
        world.PlayerInLobby("developer", language, player => player.QuietLobby(), quiet: false).Do(() => CollectReward(loseReply));
    }

    [Theory]
    [InlineData("English", "Tickets: 3")]
    [InlineData("Korean", "티켓 3장")]
    public void PlayersFindTheTabLockedWhileItsTicketsKeepRefreshing(string language, string refilled)
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 20f;
        world.PlayerInLobby(language: language, prepare: player => player.SetStars(9999).SetCount(Ticket, 0)).Do(() =>
        {
            const string Refresh = "tournament/ticket/refresh";
            var tab = Play.The<UITournaments>();
            Play.Click("TournamentTab");
            Play.Advance(0.6f);
            Play.Picture("scene_Lobby_tournaments");
            Assert.Equal((false, true, 2), (tab.m_objOpen!.ActiveSelf, tab.m_objLock!.ActiveSelf, tab.m_UITournamentList.GetItemCount()));

            int before = Play.Network.Count(Refresh);
            Play.Network.Refuse(1, Refresh);
            // Both sides must believe that the last refill is long past: the client in order to
            // ask, the backend in order to grant.
            Play.Me.Edit(player => player.TicketRefillDay = DateTimeOffset.UnixEpoch);
            Player.m_GameData.m_MyInfo.m_dateTournamentTicketRefresh = DateTime.UnixEpoch;
            Play.Click("OK");
            // Within these 28 seconds one request goes out and is refused. Exactly one more may be
            // counted, so a refusal must not be repeated at once; the next try has to come within
            // the following 8 seconds and succeed.
            Play.Advance(28);
            Assert.Equal(before + 1, Play.Network.Count(Refresh));
            Play.Network.Restore();
            Play.Advance(8);
            Assert.Equal((before + 2, refilled), (Play.Network.Count(Refresh), tab.m_textTicketAmount.Text));
        });
    }

    [Fact]
    public void RefusalsAndFailuresLeaveTheLobbyUsable()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 20f;
        Developer(world, "English", tickets: 1).Do(() =>
        {
            OpenTab();
            // With the match refused, the reel window opens but no game starts. The message and
            // then the window are closed by hand.
            Play.Network.Refuse(1, "nomnom/match");
            Enter();
            Play.Await<UIDoMatchZadIvuDodoz>();
            Play.Advance(1);
            Play.Click("OK");
            Play.Advance(0.5f);
            Play.Picture("10002_DoMatchZadIvuDodoz_failed");
            Play.Click("Cancel");
            Play.Network.Restore();

            Play.Click("Enter");
            // The only ticket went with the refused entry, so the client now reports too few.
            Assert.Contains(Play.Texts(Play.Await<UIMessageBoxGame>()), text => text.Contains("enough tickets"));
            Play.Click("OK");
            Play.Click("TicketShop");
            Play.Await<UITicketShop>().Close();

            // The ticket that was paid for still buys its match.
            Play.Me.SetCount(Ticket, 1);
            // The ticket was changed on the backend alone; fetching the player's info brings the
            // client's copy into line before Enter is pressed.
            Play.Succeed(WebNetwork.Instance.sendGetMyInfo(reply => Player.UpdateGameInfo(reply)));
            Play.Network.Refuse(1, "nomnom/result");
            Enter();
            Play.Await<ZadIvuDodozGameManager>();
            // Nobody plays this match, and its refused result shows only at the end, hence the
            // longer limit of 60 seconds.
            Play.Await<UIMessageBoxGame>(60);
            Play.Click("OK");
            OpenTab();
            // The new ticket is still there, because the earlier payment covered this match.
            Assert.Equal(1, Play.Me.CountOf(Ticket));

            // At 20 plays Enter must do nothing: no popup may open, not even a message.
            Player.GetTournamentInfos()[0].m_nPlayCount = 20;
            Play.Click("Enter");
            Play.Advance(0.5f);
            Assert.False(GamePopupManager.IsOpenedAllPopup());
        });
    }

    [Fact]
    public void PrizeCardsStandInTheirPlacesOfOneOrTwo()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var popup = GamePopupManager.Open<UITournamentRewardResult>(GAME_UI_ID.UI_TOURNAMENT_REWARD_RESULT)!;
            const int Bomb = 10002, Owl = 10004, Gold = 102;

            // An item that is no booster shows no card, and leaves the other where it would stand beside it.
            (int First, int Second, string Places)[] prizes =
                [(Bomb, 0, "0"), (Bomb, Owl, "-130 130"), (Bomb, Gold, "-130"), (Gold, Owl, "130"), (Gold, 0, "")];
            // One window serves all pairs in turn, so a card left over from the pair before would
            // show up as a wrong place.
            foreach (var (first, second, places) in prizes)
            {
                popup.SetInfo(new() { m_nTournamentIdx = 1, m_nRank = 5, m_nItemIndex_1 = first, m_nItemCount_1 = 2, m_nItemIndex_2 = second }, null);
                var shown = popup.m_listBoosterItem.Where(IUITools.GetActive).Select(card => MathF.Round(card.Transform.LocalPosition.X));
                bool unmoved = MathF.Abs(popup.m_tranReward.AnchoredPosition.X) < 0.5f;
                // First, second and places stand on both sides only to name the failing pair in
                // the message.
                Assert.Equal((first, second, places, true), (first, second, string.Join(' ', shown), unmoved));
            }
        });
    }

    [Fact]
    public void TheReelRestsOnEverySymbolAtAnyFrameRate() => World.LoggedIn(() =>
    {
        Player.SelectLevelInfo("nomnom_mode");
        var popup = GlobalPopupManager.Instance.OpenPopup((int)GLOBAL_UI_ID.UI_DO_MATCH_NOM_NOM_SLIME_GAME);
        var panel = ((UIDoMatchZadIvuDodoz)popup!).m_UISlimeSymbol;
        // Pairs each slime with a frame rate, so five spins cover five symbols and five rates.
        foreach (var (slime, rate) in SlimeMenu.Slimes.Zip([15, 30, 60, 144, 240]))
        {
            Play.World.FrameSeconds = 1f / rate;
            int stops = 0;
            panel.SetInfo();
            panel.OnSlimeSymbolSpin(slime, Player.GetSelectLevelInfo().m_arrBlockIndex, () => stops++);
            // The limit is 250 frames but at least 5 seconds: about 16.7 seconds at 15 frames a
            // second, 5 seconds from 60 upwards.
            Play.Until(() => stops == 1, seconds: MathF.Max(5, 250f / rate));
            // Index 1 is the symbol in the window. It must be the drawn slime and rest at exactly
            // 0, with no remainder from the size of the last step.
            var shown = panel.m_Reel.m_listSymbols[1];
            Assert.Equal((slime.m_strIconName, 0), (shown.spriteRenderer.Sprite!.Name, shown.Transform.LocalPosition.Y));
            Assert.Equal(
                [new(-124, 30), new(0, 30), new(124, 30), new(-62, -30), new Vector2(62, -30)],
                panel.m_tranBlockScore.Children.Select(item => item.AnchoredPosition));
        }
    });

    [Fact]
    public void CountdownsShowTheirTwoLargestUnits() => World.Alone(() =>
    {
        (int Seconds, string Text)[] cases =
            [(29 * 3600, "1d 05h"), (86400, "1d 00h"), (7380, "02h 03m"), (249, "04m 09s"), (45, "45s"), (-5, "00s")];
        // 29 hours are one day and 5 hours; 7380 seconds are 2 hours and 3 minutes. Units below
        // the second are dropped, and a time already past counts as zero.
        Assert.All(cases, each => Assert.Equal(each.Text, UITournamentListItem.FormatRemainTime(TimeSpan.FromSeconds(each.Seconds))));
    });

    /// <summary>
    /// Logs in past the tutorials with the given tickets and enters by the scene "Unlocked". Tests
    /// that need the tab open start here, while a player from PlayerInLobby finds it locked.
    /// </summary>
    static Client Developer(World world, string language, int tickets)
    {
        var client = world.PlayerAtTitle("developer", language, player => player.SkipTutorials().SetCount(Ticket, tickets).QuietLobby());
        client.Do(() => Play.LoadScene("Unlocked"));
        return client;
    }

    /// <summary>
    /// Waits for the lobby first, so it serves after a login as well as on the way back from a
    /// match.
    /// </summary>
    static void OpenTab()
    {
        Assert.True(Play.AwaitLobby().m_UIMiniWorld.m_objOpen!.ActiveSelf);
        Play.Click("TournamentTab");
        Play.Advance(0.6f);
    }

    /// <summary>
    /// The second click confirms the question that Enter brings up; callers expecting a refusal at
    /// that point click Enter alone.
    /// </summary>
    static void Enter()
    {
        Play.Click("Enter");
        Play.Click("OK");
    }

    static void ReadGuide()
    {
        Play.Click("Guide");
        var guide = Play.Await<UIZadIvuDodozGuide>();
        // Left on the first page must change nothing: the loop still expects 1/3 and offset 0.
        // Each further page moves the strip by 620, so page 3 stands at -1240.
        Play.Click("Left");
        for (int page = 1; page <= 3; page++)
        {
            Play.Advance(0.4f);
            Play.Picture($"128_ZadIvuDodozGuide_{page}");
            Assert.Equal(($"{page}/3", -620 * (page - 1)), (guide.m_textPageCount.Text, guide.m_rectAnchor.AnchoredPosition.X));
            Play.Click("Right");
        }

        Assert.Equal(["10", "50", "30", "20", "10"], guide.m_arrMonsterYellow.Select(label => label.Text));
        Assert.Contains(Play.Texts(guide), text => text.Contains("23:00") && text.EndsWith("23:30"));
        Play.Back();
    }

    /// <summary>Returns the weight, and leaves the result screen up.</summary>
    static int PlayMatch()
    {
        Enter();
        var reel = Play.Await<UIDoMatchZadIvuDodoz>();
        Play.Until(() => reel.m_objInfo.ActiveSelf);
        Play.Advance(0.8f);
        Play.Picture("10002_DoMatchZadIvuDodoz");
        // The reel only displays the draw: the symbol it rests on has to be the slime the backend
        // recorded for this run.
        var shown = reel.m_UISlimeSymbol.m_Reel.m_listSymbols[1].spriteRenderer.Sprite!;
        Assert.Equal($"icon_slime_{Play.Me.State.SlimeRun!.Slime}", shown.Name);

        var match = Play.Await<ZadIvuDodozGameManager>();
        Play.Until(match.IsGameStart);
        // Taken before the items are used, so the time they cost counts towards the 29.5 seconds
        // below.
        double start = Play.World.Elapsed;
        var board = match.m_GamePlayerMy.m_BoardManager;
        UseItems(board);
        Play.Picture("scene_ZadIvuDodozGame");
        bool ticked = false;
        while (Play.World.Elapsed - start < 29.5)
        {
            // A move is made only when nothing falls and the board knows a combination; otherwise
            // the loop just lets 0.2 seconds pass.
            if (board.IsQuiet() && board.GetFindHintInfo().m_eComboType != CombineType.CT_None)
                board.PlayMove(board.BestMove());
            Play.Advance(0.2f);
            // Remembers whether the timer sound was heard at any step, because it must be silent
            // again once the result is up.
            ticked |= IsTicking();
        }

        Play.Picture("scene_ZadIvuDodozGame_end");
        var result = Play.Await<UIZadIvuDodozGameResult>();
        Assert.True(ticked);
        Assert.False(IsTicking());
        // The ranking rows start hidden and appear during the following 6.2 seconds, along with
        // the counting weight.
        Assert.DoesNotContain(result.m_listRankList, row => row.SceneObject.ActiveSelf);
        Play.Advance(6.2f);
        Play.Picture("10004_ZadIvuDodozGameResult");
        // The backend's score is the measure: the match display and the result screen must both
        // have counted up to it.
        int weight = Play.Me.State.SlimeRun!.Score!.Value;
        Assert.True(weight > 0);
        Assert.Equal(weight, match.m_PlayerObjectZadIvuDodoz.m_UICountWeight.GetCurCount());
        Assert.Equal(weight, result.m_UICountAnimationWeight.GetCurCount());
        // The player's own row is told apart by a background that is not white, and there must be
        // exactly one.
        var own = Assert.Single(result.m_listRankList, row => row.m_imgBackground!.Color != Color.White);
        Assert.Equal(Player.GetMyLoginId(), own.Row!.m_LoginId);
        return weight;
    }

    static bool IsTicking() =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Loop && source.Clip?.Name == "sfx_timer");

    /// <summary>The first on a quiet board, twice; the others while blocks fall.</summary>
    static void UseItems(BoardManager board)
    {
        var items = Scenes.FindAll<UIZadIvuDodozGameItem>();
        // Blocks must be at rest here, or the count of changed blocks below would not come from
        // the two uses alone.
        board.UntilQuiet();
        Play.Click("Use", items[0]);
        Play.Click("Use", items[0]);
        Assert.Equal(3, board.m_listBoard.Count(cell => cell.m_Block is not BlockNormal));
        // Sets blocks falling again; 0.4 seconds later the other two items are used in the middle
        // of that movement.
        board.PlayBestMove();
        Play.Advance(0.4f);
        Play.Click("Use", items[1]);
        Play.Click("Use", items[2]);
        board.UntilQuiet();
        // All uses must be spent, and the board must report no faults after items and falling
        // blocks have met.
        Assert.Equal(["0", "0", "0"], items.Select(item => item.m_textCount.Text));
        Assert.Empty(board.Faults());
    }

    /// <summary>After a lost reply, the second press finds the prize already given.</summary>
    static void CollectReward(bool loseReply)
    {
        long gold = Play.Me.Gold;
        Play.Await<UITournamentRewardResult>();
        Play.Advance(1);
        Play.Picture("126_TournamentRewardResult");
        if (loseReply)
            Play.Network.LoseReply("tournament/reward");
        var lobby = Play.The<UILobbyManager>();
        // Presses Back once a second, for at most 30 tries, until the lobby's opening steps are
        // done. A message box means the reply was lost, so the network is restored before the
        // press that leads to the next attempt.
        for (int press = 0; press < 30 && !lobby.IsFirstProcessDone; press++)
        {
            if (Play.IsShown<UIMessageBoxGame>())
                Play.Network.Restore();
            Play.Back();
            Play.Advance(1);
        }

        Assert.True(lobby.IsFirstProcessDone && Play.Me.Gold > gold);
        // Gold must agree on both sides, also when the reply that carried it was lost.
        Assert.Equal(Play.Me.Gold, Player.GetItemCurrencyCount(CurrencyType.CT_Gold));
        Play.LoadScene("Lobby");
        Play.AwaitLobby();

        // Collected once, the prize is offered no more.
        int offered = -1;
        Play.Succeed(WebNetwork.Instance.sendTournamentGetMyReward(rewards => offered = rewards.Count));
        Assert.Equal(0, offered);
        Assert.False(Play.IsShown<UITournamentRewardResult>());
    }
}
