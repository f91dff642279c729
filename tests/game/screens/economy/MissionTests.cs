/*
 * Tests the mission screen, its lobby badge and the daily reset, with progress made on the server
 * and brought to the client by a duel, a prepared start or the reply to another request. Row,
 * ShownOrder, Ticks and BoxStates turn the visible daily list and reward track into plain values
 * to compare. Those look up the open screen at each use, so OpenMissions comes first.
 * TitlesCalledOut differs from them in that it moves time forward while it watches the badge.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.MissionConditionType;
using static Zorvel.Tests.Game.Screens.Economy.Economy;

namespace Zorvel.Tests.Game.Screens.Economy;

public class MissionTests
{
    const int PlayDuels = 1001, MatchThree = 1002, MakeFireworks = 1003, MakeBombs = 1004, Spin = 1005;
    const string DailyReset = "mission/dailyInit", WeeklyReset = "mission/weeklyInit";

    static UIMission Screen => Play.The<UIMission>();

    static UIMissionDailyList Daily => Play.The<UIMissionDailyList>();

    static UIMissionItemAdditional Track => Daily.m_UIMissionItemAdditional;

    static UIMissionBadge Badge => Play.The<UIMissionBadge>();

    [Fact]
    public void ADuelCompletesTheThirdMissionWhichIsClaimedAndOpensTheFirstBox()
    {
        using var world = World.Start();
        // The duel mission needs 3 and starts at 2, so the one duel below completes it. Fireworks
        // and bombs are complete already, which makes three.
        var player = world.PlayerInLobby(prepare: me => WithTwoComplete(me).Progress(MCT_GameRandomMatching, 2));
        world.StartComputerDuel(player);
        // No moves are made: having played the duel is what counts, not what was matched in it.
        player.AutoPlay(moves: 0);
        world.UntilEnded(player);
        player.BackToLobby();
        player.Do(() =>
        {
            Assert.Contains("Play 3 duels", TitlesCalledOut(7).Select(call => call.Title));
            Assert.Equal(["3"], Play.Texts(Badge.m_objMissionExist.Transform));
            OpenMissions();
            // Completed missions that wait for a claim come first, then the unfinished ones, each
            // group by index. A claimed mission drops to the very end, as the order after the
            // claim shows.
            Assert.Equal([PlayDuels, MakeFireworks, MakeBombs, MatchThree, Spin], ShownOrder());
            Assert.Equal(("complete in-progress", 3), (BoxStates(), Ticks()));

            long gold = Me.Gold;
            Play.Click("Claim", Row(PlayDuels));
            CollectAll(Screen);
            Assert.Null(Play.FindButton("Claim", Row(PlayDuels)));
            // The Claim button must be gone at once, but the rows get a second to move to their
            // new places.
            Play.Advance(1);
            Assert.Equal([MakeFireworks, MakeBombs, MatchThree, Spin, PlayDuels], ShownOrder());
            Assert.Equal([PlayDuels], ShownOrder().Where(mission => Row(mission).m_canvasGroupComplete.SceneObject.ActiveSelf));
            Assert.Equal((gold + 60, "2"), (Me.Gold, Badge.m_textCompleteCount.Text));
            AssertInStepWithServer();

            // This box is still in progress, so pressing it has to end in a single error and leave
            // the track as it was.
            Play.Click("Box1");
            DismissOneError();
            Play.Click("Box0");
            CollectAll(Screen);
            Play.Advance(1);
            // TrackClaimed is a set of bits. The first box sets bit 3, which gives 8, and no other
            // bit may be set.
            Assert.Equal(("rewarded in-progress", 1 << 3), (BoxStates(), Me.State.Missions.TrackClaimed));
            AssertInStepWithServer();

            // The track is filled again while its tab is hidden.
            Play.Click("Weekly");
            Play.Back();
            OpenMissions();
            Assert.Equal("rewarded in-progress", BoxStates());
        });
    }

    [Fact]
    public void AResetIsAskedForOnceAndAfterAFailureNotForHalfAMinute()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => WithTwoComplete(me)).Do(() =>
        {
            OpenMissions();
            // Stops one second short of the change, so no request may have gone out yet. The 5
            // seconds that follow cross it and must bring exactly one.
            JumpTo(PlayerGameInfo.Instance.GetMissionDailyChangeDate().AddSeconds(-1));
            Assert.Equal(0, Play.Network.Count(DailyReset));
            Play.Advance(5);
            Assert.Equal((1, 0), (Play.Network.Count(DailyReset), Play.Network.Count(WeeklyReset)));
            Assert.All(ShownOrder(), mission => Assert.StartsWith("0/", Row(mission).m_textProgress.Text));
            Assert.Equal((0, false), (Ticks(), Badge.m_objMissionExist.ActiveSelf));

            // The day and the week end together here, and the reply to one request renews both.
            var refusal = Play.Network.Refuse((int)WebErrorCodeType.ECT_WEB_MISSION_INVALID, DailyReset);
            JumpTo(PlayerGameInfo.Instance.GetMissionWeeklyChangeDate().AddSeconds(1));
            DismissOneError();
            // Lifted before the wait, so that only the client's own pause keeps the count at 2,
            // which includes the refused request.
            refusal.Lift();
            // DismissOneError has already let 5 seconds pass, so this is about 25 after the
            // refusal, still within the pause. The 45 after it go past the half minute, and
            // exactly one retry is due.
            Play.Advance(20);
            Assert.Equal(2, Play.Network.Count(DailyReset));
            Play.Advance(45);
            Assert.Equal((3, 0), (Play.Network.Count(DailyReset), Play.Network.Count(WeeklyReset)));
        });
    }

    [Fact]
    public void AFailedClaimLeavesTheScreenUsableAndALostOneIsCaughtUpWith()
    {
        using var world = World.Start();
        // Two spins complete a third mission, which is what makes the first box claimable below.
        world.PlayerInLobby(prepare: me => WithTwoComplete(me).Progress(MCT_PlayMyteryWheel, 2)).Do(() =>
        {
            OpenMissions();
            Play.World.StopBackend();
            Play.Click("Claim", Row(MakeBombs));
            DismissOneError();
            Play.Click("Box0");
            DismissOneError();
            Assert.Equal("complete in-progress", BoxStates());
            Play.Back();
            // Opening the screen asks the server as well, so with the backend stopped it has to
            // end in one error too.
            Play.Click("Missions");
            DismissOneError();
            Play.World.StartBackend();

            OpenMissions();
            long gold = Me.Gold;
            Play.Network.LoseReply("mission/reward", nth: 1);
            Play.Click("Claim", Row(MakeBombs));

            // The server granted it; the player is told once, and the screen fetches what is true.
            DismissOneError();
            Assert.Null(Play.FindButton("Claim", Row(MakeBombs)));
            // Last place in the order means the row is treated as claimed, though the reply to the
            // claim never arrived.
            Assert.Equal((gold + 60, MakeBombs), (Me.Gold, ShownOrder()[^1]));
            AssertInStepWithServer();
        });
    }

    [Fact]
    public void NewlyCompletedMissionsAreCalledOutOnceAndNotWhileMissionsAreLocked()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var lobby = Play.The<UILobby>();
            // The player has too few stars for missions here, so this completed one must not bring
            // up the badge.
            Complete(MCT_PlayMyteryWheel, 2);
            lobby.OnUpdateMissionAlarm();
            Assert.False(Play.IsShown<UIMissionBadge>());

            // These edits stay on the server until the reply inside Complete carries them to the
            // client together with the bombs.
            Me.SetStars(20).Progress(MCT_GameMirrorBall, 4).Progress(MCT_GameFireworks, 5);
            Complete(MCT_GameBomb, 2);
            lobby.OnUpdateMissionAlarm();
            // Three titles but a badge count of 4: the spin mission finished while missions were
            // locked, so it is counted and not called out. The second value is the bubble used,
            // which alternates 1, 0, 1.
            Assert.Equal([("Make 5 fireworks", 1), ("Make 2 bombs", 0), ("Make 4 mirror balls", 1)], TitlesCalledOut(6.5f));
            Assert.Equal(["4", "Missions"], Play.Texts(Badge).Order());
            lobby.OnUpdateMissionAlarm();
            Assert.Empty(TitlesCalledOut(1));
        });
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EveryTabIsPictured(string language)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language, prepare: me => WithTwoComplete(me).Progress(MCT_GameThreeMatch, 18)).Do(() =>
        {
            Me.Progress(MCT_RewardStar, 32).Progress(MCT_GameRandomMatching, 7);
            Complete(MCT_GamePerfactWin, 5);
            Play.The<UILobby>().OnUpdateMissionAlarm();
            Shot("scene_Lobby_mission_badge", after: 2.6f);
            OpenMissions();
            Play.Click("Claim", Row(MakeBombs));
            CollectAll(Screen);
            Shot("123_Mission", after: 1.2f);
            Play.Click("Weekly");
            Shot("123_Mission_weekly");
            Play.Click("Challenge");
            Shot("123_Mission_challenge");

            // A mission that waits for another shows that one's name, picture and count.
            var named = (UIMissionListItem)Play.The<UIMissionChallengeList>().GetItemByDataIndex(3009)!;
            Assert.Contains(PlayerGameInfo.Instance.GetMissionInfo(2002)!.GetViewName(), named.m_textTitle.Text);
            var thumbnail = named.SceneObject.GetInChildren<UIMissionListItemThumbnail>()!;
            Assert.Equal((MCT_GamePerfactWin, "5"), (thumbnail.m_arrConditionType[0], thumbnail.m_textCount.Text));

            Play.Click("Daily");
            Play.Click("Box0");
            CollectAll(Screen);
            Shot("123_Mission_box_taken", after: 1);
        });
    }

    /// <summary>
    /// Twenty stars unlock the missions, and 5 fireworks and 2 bombs are exactly the targets of two
    /// daily ones.
    /// </summary>
    static ServerPlayer WithTwoComplete(ServerPlayer me) => me.SetStars(20).Progress(MCT_GameFireworks, 5).Progress(MCT_GameBomb, 2);

    /// <summary>The game hears of it as after a spin or a duel: as edits, in a reply to something else.</summary>
    static void Complete(MissionConditionType condition, int amount)
    {
        Me.Progress(condition, amount);
        Play.Succeed(WebNetwork.Instance.sendNewsRead(1, reply => PlayerGameInfo.Instance.UpdateGameInfo(reply)));
        Play.The<UILobbyManager>().UpdateUI();
    }

    static void OpenMissions()
    {
        Play.Click("Missions");
        Play.Await<UIMission>();
        Play.Advance(0.5f);
    }

    /// <summary>
    /// The jump is measured from the client's own UTC clock, because the change dates it is used
    /// with come from the client too.
    /// </summary>
    static void JumpTo(DateTime time) => Play.World.Jump(time - TimeManager.Instance.GetCurUtcTime());

    static UIMissionListItem Row(int mission) => (UIMissionListItem)Daily.GetItemByDataIndex(mission)!;

    /// <summary>
    /// Reads the order from the screen, top to bottom, since a higher Y is further up. The order of
    /// m_listItem itself is not relied on.
    /// </summary>
    static int[] ShownOrder() => [.. Daily.m_listItem.OrderByDescending(row => row.GetLocalPosition().Y).Select(row => row.GetDataIndex())];

    static int Ticks() => Track.m_arrMissionRewardChecker.Count(checker => checker.m_objComplete!.ActiveSelf);

    /// <summary>
    /// Gives one word per box in track order. A box showing two states at once would give a
    /// run-together word such as "in-progresscomplete", and one showing none an empty word, so both
    /// fail a comparison.
    /// </summary>
    static string BoxStates() => string.Join(' ', Track.m_arrMissionRewardBox.Select(box =>
        (box.m_objInProgress.ActiveSelf ? "in-progress" : "") + (box.m_objComplete.ActiveSelf ? "complete" : "")
        + (box.m_objRewarded.ActiveSelf ? "rewarded" : "")));

    /// <summary>
    /// Steps the world for the given seconds and notes every playing bubble after each step. A
    /// bubble is seen in many steps, so repeats are dropped; the same title called twice in the
    /// same bubble therefore counts once.
    /// </summary>
    static List<(string? Title, int Bubble)> TitlesCalledOut(float seconds)
    {
        List<(string?, int)> calls = [];
        for (double end = Play.World.Elapsed + seconds; Play.World.Elapsed < end; Play.Step())
        {
            calls.AddRange(Badge.SceneObject.GetAllInChildren<UIMissionBadgeDialog>().Where(dialog => dialog.m_bIsPlaying)
                .Select(dialog => ((string?)dialog.m_arrText[dialog.m_nIndex].Text, dialog.m_nIndex)));
        }

        return [.. calls.Distinct()];
    }
}
