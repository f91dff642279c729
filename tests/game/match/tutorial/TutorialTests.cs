/*
 * Plays the tutorial's lessons with the pointer and checks that they hold up against failed
 * requests, quitting and stray input. Pupil performs the steps and calls back with a name at each
 * thing shown; the tests use that callback to take pictures, meddle or read balances in the middle
 * of a lesson. Progress is checked in the account's state, which outlives a killed client.
 * AcknowledgeError and DismissUntil clear the windows that come up between lessons.
 */
using Zorvel.Backend.Game;

namespace Zorvel.Tests.Game.Match.Tutorial;

public class TutorialTests
{
    /// <summary>
    /// The steps are flags. An account with both matches done is next led to the wheel.
    /// </summary>
    const TutorialSteps BothMatches = TutorialSteps.FirstMatch | TutorialSteps.SecondMatch;

    [Theory]
    [InlineData("English", true)]
    [InlineData("Korean", false)]
    public void ANewPlayerIsLedFromTheTitleThroughAllThreeLessons(string language, bool playsWell)
    {
        using var world = World.Start();
        var player = world.PlayerAtTitle(language: language);
        player.Do(() =>
        {
            var pupil = new Pupil(Photograph);
            pupil.PlayFirstMatch();
            Play.Until(() => Play.ShownResult == "W");
            Play.Click("OK");
            pupil.ChooseBoosters();
            Play.Await<TutorialGame2Manager>();
            Assert.Equal("tutorial", PlayerGameInfo.Instance.m_listRoomOtherUserInfo.Single().m_LoginId);
            Assert.Equal([10000, 10001], Play.Match!.m_PlayerObjectScore.GetBoosterInfo().Select(booster => booster.nBoosterIndex));
        });
        world.UntilPlaying(0, player);
        player.Do(() => Photograph("scene_TutorialGame2"));
        player.AutoPlay(playsWell ? int.MaxValue : 0);
        world.UntilEnded(player);
        player.Do(() =>
        {
            // A player who makes no moves must lose, while one who plays on may get any result.
            // Either way the wheel lesson has to follow.
            Assert.True(playsWell || Play.ShownResult == "L");
            Play.Click("OK");
            DismissUntil(Play.IsShown<UITutorialLobbyWheelEnter>);
            new Pupil(Photograph).Spin();
            DismissUntil(() => !Play.IsShown<UITutorialWheelSpin>());

            // The account's state is the measure, and the figures that the client holds must agree
            // with it.
            var (me, truth) = (PlayerGameInfo.Instance, Play.Me.State);
            Assert.Equal(BothMatches | TutorialSteps.Wheel, truth.Tutorial);
            Assert.False(TutorialProgress.WheelPending);
            Assert.NotEmpty(me.GetMyNickname());
            Assert.Equal((truth.Stars, truth.Trophies), (me.GetMyStar(), me.GetMyTrophy()));
            Assert.Equal(Play.Me.Gold, me.GetItemCurrencyCount(kestavData.CommDefine.CurrencyType.CT_Gold));
            DismissUntil(() => Play.The<UILobbyManager>().IsFirstProcessDone);
            Play.Click("Play");
            Assert.IsType<UIBoosterSelect>(Play.Await<UIBoosterSelect>());
        });
    }

    /// <summary>
    /// The script must hold with short frames of 1/60 second and with long ones of 0.1 second.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void TheScriptHoldsWhateverElseIsClickedAndDragged(int framesPerSecond)
    {
        using var world = World.Start();
        world.FrameSeconds = 1f / framesPerSecond;
        world.PlayerAtTitle().Do(() =>
        {
            List<(int Moves, int Score)> beforeSwaps = [];
            new Pupil(_ =>
            {
                var (me, trainer) = (Play.Match!.m_GamePlayerMy, Play.Match.m_GamePlayerEnemy);
                // The callback runs before Pupil makes the right swap. Moves and score are noted
                // after the meddling, so any wrong drag that counted would show up in them.
                if (Scenes.Find<UITutorialViewOneSwap>() is { } swap)
                {
                    Meddle(swap.m_arrBoardLocation);
                    beforeSwaps.Add((me.GetMoveCount(), me.GetScore()));
                }
                else if (Play.IsShown<UITutorialView1_18>())
                {
                    Meddle([]);
                    // The three swaps began with 6, 5 and 4 moves left, so 3 remain here.
                    Assert.Equal((3, 5, 3), (me.GetMoveCount(), trainer.GetMoveCount(), trainer.GetScore()));
                    Assert.True(me.GetScore() >= 15);
                    Assert.True(me.m_PlayerObjectScore.m_BoosterGameControl.Boosters.Single().IsUsable());

                    // The clock ends nothing here.
                    Play.Match.m_StageInfo.SetPlayTime(0);
                }
            }).PlayFirstMatch();

            Assert.Equal([6, 5, 4], beforeSwaps.Select(state => state.Moves));
            // Only the scores before the first two swaps are fixed; the third is left open.
            Assert.Equal([0, 3], beforeSwaps.Take(2).Select(state => state.Score));
            Play.Until(() => Play.ShownResult == "W");
            Assert.Equal(1, Play.Network.Count("tutorial/first/result"));
        });
    }

    [Fact]
    public void TheFirstMatchSurvivesFailuresAndQuittingAndPaysOnce()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        var player = world.PlayerAtTitle("pupil");
        player.Do(() =>
        {
            // The failure lasts as long as the using block, so the next attempt goes through.
            using (Play.Network.Fail("tutorial/first/enter"))
            {
                Play.Click("Play", patience: 30);
                AcknowledgeError();
            }

            new Pupil().PlayFirstMatch(untilStep: 5);
        });
        // The client dies in the middle of the lesson. The same account then signs in with a new
        // client and has to play the first match from its start.
        player.Kill();

        player = world.PlayerAtTitle("pupil");
        player.Do(() =>
        {
            using (Play.Network.Fail("tutorial/first/result"))
            {
                new Pupil().PlayFirstMatch();
                AcknowledgeError();
            }

            // The result request failed, so the finished match has paid nothing yet.
            Assert.Equal(0, Play.Me.State.Stars);
            // Here only the reply is lost: the player sees an error although the result has been
            // counted.
            using (Play.Network.LoseReply("tutorial/first/result"))
            {
                new Pupil().PlayFirstMatch();
                AcknowledgeError();
            }

            // The second lesson follows without another first match, which shows that the step was
            // recorded despite the error.
            new Pupil().ChooseBoosters();
            Play.Await<TutorialGame2Manager>();
        });
        player.Kill();

        world.PlayerAtTitle("pupil").Do(() =>
        {
            Play.Await<UITutorialLobbyPlay>();
            // Three matches were played to the end or near it, but the stars were paid once.
            // Quitting during the second match leaves that step undone.
            Assert.Equal((TutorialSteps.FirstMatch, 3), (Play.Me.State.Tutorial, Play.Me.State.Stars));
        });
    }

    [Fact]
    public void TheSecondMatchCanBePlayedAgainAfterEitherRequestFails()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        var player = Pupil.After(world, TutorialSteps.FirstMatch);
        player.Do(() =>
        {
            // Back is pressed at each thing the lesson shows, and must not break it off.
            var pupil = new Pupil(_ => Play.Back());
            using (Play.Network.Fail("tutorial/second/enter"))
            {
                pupil.ChooseBoosters();
                AcknowledgeError();
            }

            Play.Click("Play");
            pupil.PickCards();
            // No using here: the failure has to last beyond this block, until the match that
            // AutoPlay finishes reports its result.
            Play.Network.Fail("tutorial/second/result");
        });
        player.AutoPlay();
        player.Do(() =>
        {
            // The match has to be played out before its result can fail, hence the long wait.
            AcknowledgeError(seconds: 200);
            Play.Await<UITutorialLobbyPlay>();
            Assert.Equal(TutorialSteps.FirstMatch, Play.Me.State.Tutorial);
        });
    }

    [Fact]
    public void AFailedGuidedSpinLeavesAUsableLobbyAndIsOfferedAgainWithoutASecondStake()
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        Pupil.After(world, BothMatches).Do(() =>
        {
            using (Play.Network.Fail("tutorial/fourth/result"))
            {
                new Pupil().Spin();
                AcknowledgeError();
            }

            Play.AwaitLobby();
            Assert.NotNull(Play.FindButton("Play"));
            // Taken after the failed spin, so the comparison below shows that the repeated offer
            // costs nothing more.
            long gold = Play.Me.Gold;

            ZorvelSystem.Instance.OnGotoTitle();
            new Pupil(name =>
            {
                // Names that start with 137 belong to the wheel itself; the one with 136 is the
                // lobby's pointer to it, where these checks do not apply.
                if (!name.StartsWith("137"))
                    return;
                Play.Back();
                Assert.Equal(gold, Play.Me.Gold);
                // With these buttons out of reach the player can neither change the bet nor leave
                // before the spin.
                Assert.All(["Mega", "BetMinus", "Close"], button => Assert.Null(Play.FindButton(button)));
            }).Spin();
            Play.Await<UIMysteryWheelReward>();
        });
    }

    /// <summary>
    /// The guide gives the spin away: the wheel shows the lobby's gold before the spin and through it, also to a player who
    /// could not pay the bet, and the prize is all that changes it.
    /// </summary>
    [Theory]
    [InlineData("English", 400)]
    [InlineData("Korean", 100)]
    public void TheGuidedSpinIsFreeAndTheWheelShowsTheLobbysGold(string language, int gold)
    {
        using var world = World.Start();
        world.PlayerInLobby(
            language: language, quiet: false,
            prepare: account => account.QuietLobby().SetGold(gold).Edit(player => player.Tutorial = BothMatches)).Do(() =>
        {
            List<string> shown = [];
            string Purse() => Play.The<UITutorialWheelSpin>().m_UIMysteryWheelBetting.m_textMyGold.Text;
            new Pupil(name =>
            {
                if (name.StartsWith("136"))
                    shown.Add(Play.The<UILobbyTopInfo>().GetCurGoldCount().ToString());
                if (!name.StartsWith("137"))
                    return;
                Play.Advance(1);
                Play.Picture(name);
                shown.Add(Purse());
            }).Spin();
            Play.Until(() =>
            {
                // The condition doubles as a probe: the purse is noted at each check during the
                // spin, so a passing change is caught too.
                shown.Add(Purse());
                return Play.IsShown<UIMysteryWheelReward>();
            }, 30);

            // All the samples must come down to one value; a single differing amount would leave a
            // second entry.
            Assert.Equal([gold.ToString()], shown.Distinct());
            DismissUntil(() => !Play.IsShown<UITutorialWheelSpin>());
            Play.Advance(1);
            // The prize need not be gold, so an unchanged amount is accepted as well.
            Assert.True(Play.Me.Gold >= gold);
            Assert.Equal(Play.Me.Gold, Play.The<UILobbyTopInfo>().GetCurGoldCount());
        });
    }

    static void Photograph(string name)
    {
        Play.Advance(0.9f);
        Play.Picture(name);
    }

    static void AcknowledgeError(float seconds = 30)
    {
        Play.Click("OK", Play.Await<UIMessageBoxGame>(seconds));
        // Waits until the box is gone, so that the caller's next click does not land on it.
        Play.Until(() => !Play.IsShown<UIMessageBoxGame>());
    }

    /// <summary>Presses the button that a player would, on whatever the lobby opens between the lessons.</summary>
    static void DismissUntil(Func<bool> done)
    {
        // The order is the priority: the first button found is pressed, so a reward is collected
        // before its window is closed.
        string[] ways = ["Collect", "Claim", "OK", "ShowMe", "Close"];
        for (int turn = 0; !done(); turn++)
        {
            // Each turn passes half a second, so about a minute goes by before this fails and
            // lists the texts on screen.
            Assert.True(turn < 120, "Stuck at: " + string.Join(" | ", Play.Texts()));
            // An open popup with none of these buttons is tapped at a fixed point instead. With no
            // popup either, only time passes.
            if (ways.Select(name => Play.FindButton(name)).FirstOrDefault(button => button != null) is { } button)
                Play.Click(Play.ScreenPoint(button));
            else if (GamePopupManager.Instance.IsOpenedPopup())
                Play.Click(new Vector2(360, 640));
            Play.Advance(0.5f);
        }
    }

    /// <summary>Taps and drags what is lit in every wrong way, and tries the real board and the buttons below it.</summary>
    static void Meddle(Vector2[] lit)
    {
        foreach (var cell in lit.Concat([new(1, 1), new(3, 6), new(9, 7)]))
        {
            var point = Pupil.PointOf(cell);
            Play.Click(point);
            foreach (var way in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
            {
                // The first two lit cells are the swap that the lesson asks for. Dragging one onto
                // the other, either way round, would carry out the step, so it is skipped: for
                // (3,4) and (4,4), the drag by (1,0) from (3,4) is left out and the other three
                // are tried. With nothing lit, no drag is skipped.
                bool isTheSwap = lit.Take(2).Contains(cell) && lit.Take(2).Contains(cell + way);
                // The direction on screen is measured around cell (4,4), so the dragged cell needs
                // no neighbour on that side. The drag covers 0.4 of a cell.
                if (!isTheSwap)
                    Play.Drag(point, point + (Pupil.PointOf(new Vector2(4, 4) + way) - Pupil.PointOf(new(4, 4))) * 0.4f, frames: 2);
            }
        }

        Assert.All(["Emoticons", "Booster"], button => Assert.Null(Play.FindButton(button)));
    }
}
