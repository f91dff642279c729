/*
 * Tests the trophy road: the lobby gauge counts up after a win, the road opens when a stage with a
 * reward is crossed, the reward is claimed and its coins fly to the gold display. ReturnWith fakes
 * the way back from a match by changing the trophies on backend and client and loading the lobby
 * again; one test plays a real duel instead. FlightsUntilTheRoadRests waits for the animation and
 * counts the coins. The checks set the backend's gold against the displayed gold, since the
 * display lags until the coins land.
 */
namespace Zorvel.Tests.Game.Competition;

public class TrophyRoadTests
{
    const string Claim = "trophy/reward";

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void AWinAcrossAStageCountsUpClaimsOnceAndFliesTheRewardAndALossOpensNothing(string language)
    {
        using var world = World.Start();
        // 235 lies 15 below the stage limit of 250, so 262 crosses it once and the later 244 stays
        // below.
        world.PlayerInLobby(language: language, prepare: player => player.SetTrophies(235).SetGold(100)).Do(() =>
        {
            Assert.Equal("235/250", Play.The<UITrophyLobby>().m_textTrophyCount.Text);
            Play.Picture("scene_Lobby_trophies");
            var lobby = ReturnWith(262);
            var (gauge, bar) = (lobby.m_UITrophyLobby, lobby.m_UILobbyTopInfo);
            // Catches the count between its two ends, which proves that it climbs and does not
            // jump.
            Play.Until(() => PlayerGameInfo.Instance.m_nPreTrophy is > 235 and < 262);
            var road = Play.Await<UITrophy>();
            // By now the claim has gone through, 100 + 400 on the backend, while the display still
            // shows 100 until the coins fly.
            Assert.Equal(("262/600", 100, 500), (gauge.m_textTrophyCount.Text, bar.GetCurGoldCount(), Play.Me.Gold));

            Play.Await<UIGetItem>();
            Play.Advance(0.6f);
            Play.Picture("117_Trophy_reward");
            Play.Back();
            // Back may close only the reward window. The road stays, with its exit hidden while
            // the walk goes on.
            Assert.False(road.IsClosing() || road.m_objExit!.ActiveSelf);
            Play.Until(() => bar.GetCurGoldCount() is > 100 and < 500);
            // Stops early if the display overshoots 500, so that coins added twice are caught by
            // the check that follows.
            Play.Until(() => bar.GetCurGoldCount() > 500 || road.m_objExit!.ActiveSelf);
            Play.Advance(1);
            Assert.Equal((500, -UITrophyStageListItem.Height), (bar.GetCurGoldCount(), road.m_UITrophyStageList.m_Rect.AnchoredPosition.Y));
            Play.Picture("117_Trophy");
            Play.Click("Close", road);
            Play.AwaitLobby();

            ReturnWith(244);
            gauge = Play.AwaitLobby().m_UITrophyLobby;
            // The claim count is still the one from the win, so the loss sent no request.
            Assert.Equal(("244/250", 0, 1), (gauge.m_textTrophyCount.Text, gauge.m_nTempPreTrophyCount, Play.Network.Count(Claim)));
            Assert.Null(GamePopupManager.Instance.GetPopup((int)GAME_UI_ID.UI_TROPHY));

            Play.Click("TrophyRoad");
            Play.Advance(0.5f);
            Play.Picture("117_Trophy_start");
            Play.The<UITrophyStageList>().m_ScrollRect.VerticalNormalizedPosition = 1;
            Play.Advance(0.5f);
            Play.Picture("117_Trophy_end");
        });
    }

    [Fact]
    public void ARealWinAcrossAStageOpensTheRoadAndALossOpensNothing()
    {
        using var world = World.Start();
        var (winner, loser) = (world.PlayerInLobby(prepare: player => player.SetTrophies(235)),
            world.PlayerInLobby(prepare: player => player.SetTrophies(235)));
        world.StartDuel(winner, loser);
        winner.AutoPlay();
        loser.AutoPlay(0);
        world.UntilEnded(winner, loser);
        winner.Do(() =>
        {
            Assert.Equal("W", Play.ShownResult);
            Play.Click("OK");
            var road = Play.Await<UITrophy>(30);
            var bar = Play.The<UILobbyTopInfo>();
            bool rose = false;
            // The condition also acts: at each step it dismisses a reward window, without which
            // the walk would wait, and notes whether the display was seen between zero and the
            // final gold.
            Play.Until(() =>
            {
                if (Play.IsShown<UIGetItem>())
                    Play.Back();
                rose |= bar.GetCurGoldCount() < Play.Me.Gold && bar.GetCurGoldCount() > 0;
                return road.m_objExit!.ActiveSelf;
            }, 60);
            Assert.InRange(Play.The<UIGetItemManager>().m_stackGetItem.Count, 1, 20);
            Play.Advance(1);
            Assert.True(rose);
            // The duel moves 235 to 260 for the winner, past 250, and to 223 for the loser.
            Assert.Equal((260, 1), (Play.Me.State.Trophies, Play.Network.Count(Claim)));
            Assert.Equal(Play.Me.Gold, bar.GetCurGoldCount());
            Play.Click("Close", road);
            Assert.Equal("260/600", Play.AwaitLobby().m_UITrophyLobby.m_textTrophyCount.Text);
            Assert.Equal(1, Play.Network.Count(Claim));
        });
        loser.Do(() =>
        {
            Assert.Equal("L", Play.ShownResult);
            Play.Click("OK");
            Assert.Equal("223/250", Play.AwaitLobby().m_UITrophyLobby.m_textTrophyCount.Text);
            Assert.Null(GamePopupManager.Instance.GetPopup((int)GAME_UI_ID.UI_TROPHY));
            Assert.Equal(0, Play.Network.Count(Claim));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedClaimLiftsTheBlockAndFliesNothingAndTheNextOneMakesUpForIt(bool refused)
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: player => player.SetTrophies(20).SetGold(0)).Do(() =>
        {
            // A refusal is an answer from the backend, a failure is none. Only the failure leaves
            // a message that has to be closed with OK before the road.
            var fault = refused ? Play.Network.Refuse(1, Claim) : Play.Network.Fail(Claim);
            ReturnWith(45);
            Assert.Equal(0, FlightsUntilTheRoadRests());
            if (!refused)
                Play.Click("OK");
            Play.Click("Close", Play.The<UITrophy>());
            Assert.Equal(0, Play.AwaitLobby().m_UILobbyTopInfo.GetCurGoldCount());

            // A slow reply is waited for. The reward at exactly 60 is not due yet, so only the ten coins of the one at 30 fly.
            fault.Lift();
            var slow = Play.Network.Hold(Claim);
            ReturnWith(60);
            Play.Advance(2);
            // While the claim is unanswered the road must stay shut, even after two seconds.
            Assert.False(Play.IsShown<UITrophy>());
            slow.Lift();
            Assert.Equal((10, 100), (FlightsUntilTheRoadRests(), Play.The<UILobbyTopInfo>().GetCurGoldCount()));
        });
    }

    [Fact]
    public void TheWalkFollowsThroughStagesWithoutRewardsAndEndsAtTheLastStagesStart()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: player => player.SetTrophies(1900)).Do(() =>
        {
            Play.Click("TrophyGauge");
            var list = Play.Await<UITrophyStageList>();
            // With 1900 trophies the marker stands at the start of the fifth stage, four row
            // heights up, and goes no further.
            Assert.Equal(4 * UITrophyStageListItem.Height, list.m_rectTranTrophyCount.AnchoredPosition.Y);

            // Every reward is marked as taken already, so no entry reward scrolls the list on.
            list.SetInfo(200, 1805);
            // The block over the screen lasts as long as the walk, so its closing marks the end.
            Play.Until(() => !GamePopupManager.Instance.IsOpenedPopup((int)UI_ID.UI_BLOCK));
            Assert.Equal("1805", list.m_textMyTrophyCount.Text);
            Assert.True(list.m_Rect.AnchoredPosition.Y <= -3 * UITrophyStageListItem.Height);
            Assert.All(list.m_listItem, row => Assert.InRange(((UITrophyStageListItem)row).m_listTrophyRewardItem.Count, 0, 6));

            // Starts another walk and closes the window in the middle of it; the click on Ranking
            // then works only if the block is gone.
            list.SetInfo(200, 400);
            Play.The<UITrophy>().CloseWindow();
            Play.Click("Ranking");
        });
    }

    /// <summary>Enters the lobby as after a match that left the player with these trophies.</summary>
    static UILobbyManager ReturnWith(int trophies)
    {
        // The backend must change before the scene loads, because the lobby claims rewards against
        // its count; the client gets the same number as a small JSON reply, such as
        // {"Trophy":262}.
        Play.Me.SetTrophies(trophies);
        PlayerGameInfo.Instance.UpdateGameInfo($$"""{"Trophy":{{trophies}}}""");
        Play.LoadScene("Lobby");
        // Does not wait for quiet, so callers can watch the count and the road while they are
        // still moving.
        return Play.AwaitLobby(quiet: false);
    }

    static int FlightsUntilTheRoadRests()
    {
        var road = Play.Await<UITrophy>();
        // The exit appears when the walk is over, so the number of coins is final by then.
        Play.Until(() => road.m_objExit!.ActiveSelf);
        return Play.The<UIGetItemManager>().m_stackGetItem.Count;
    }
}
