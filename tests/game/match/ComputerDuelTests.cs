/*
 * Plays whole duels of one client against the computer opponent and checks what the match, the
 * server and the lobby hold afterwards. Each test starts a World of its own at 30 frames per
 * second and brings a player to the lobby; the searches and waits that follow drive the match on.
 * Code passed to `Do` or `Get` reaches that client's match through `Play`. The helpers at the end
 * either push packets into the match through a `GameSocketSingle` that sends as "stranger", or
 * minimise the client while the world's clock jumps.
 */
using System.Reflection;
using GameSocket;

namespace Zorvel.Tests.Game.Match;

public class ComputerDuelTests
{
    [Fact]
    public void ALonePlayerMeetsTheComputerAndTheRewardsEndAtTheServersValues()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var player = world.PlayerInLobby();
        player.Do(() =>
        {
            Play.FindMatch();
            // Taken after the search has begun, so the range below measures only the wait until
            // the computer has joined the room as the one other user.
            double start = Play.World.Elapsed;
            Play.Until(() => PlayerGameInfo.Instance.GetRoomOtherUserInfoCount() == 1);
            Assert.InRange(Play.World.Elapsed - start, 5, 6);
        });
        int moves = player.StageRounds()[0].Moves;
        player.AutoPlay();
        world.UntilEach([player], duel => duel.Rounds.Length == 1, "the first round is decided");

        // Every move scores at least three. The computer waits for its board between moves, so in a short round it may not
        // make them all: the round then ends on time, and ends early only once both are out of moves.
        var first = player.Duel();
        Assert.Equal(0, first.Own.Moves);
        // The computer's bound counts only the moves it has used: in a round of 6 moves with 2
        // left over, it needs 3 * (6 - 2) = 12 points, while the player, who has none left, needs
        // 18.
        Assert.True(first.Own.Score >= 3 * moves && first.Opponent.Score >= 3 * (moves - first.Opponent.Moves), first.ToString());
        Assert.True((first.Opponent.Moves == 0) == (first.SecondsLeft > 0), first.ToString());
        world.UntilEnded(player);
        player.Do(() =>
        {
            // One score report is due for each round decided, so the expected count comes from the
            // rounds and holds for a match of two rounds as well as three.
            Assert.Equal(Play.DescribeDuel().Rounds.Length, Play.Network.Count("rank/set/score"));
            Assert.Contains(Play.Match!.m_GamePlayerEnemy.GetPlayerLoginID(), Play.Network.Last("rank/set/score").Json);
            Play.Me.QuietLobby();
        });
        player.BackToLobby();
        player.Do(() =>
        {
            var bar = Play.The<UILobbyTopInfo>();
            // The left side is the account as the server holds it and the right side what the
            // lobby's bar shows, so a reward counted twice or missed on the client breaks the
            // equality.
            Assert.Equal((Play.Me.Gold, Play.Me.State.Stars), (bar.GetCurGoldCount(), bar.GetCurStarCount()));
            Assert.Equal((1, ""), (Play.Network.Count("score/result"), Play.ShownResult));
        });
    }

    [Fact]
    public void TimeAwayIsCaughtUpAndNobodyIsStranded()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        world.Problems.Expect("No connection");
        var player = world.PlayerInLobby();
        world.StartComputerDuel(player);
        player.Do(IgnoresPacketsThatNameNothing);

        // The room is lost as well, and made again. Five seconds into the second round, less the pause between rounds.
        var rounds = player.StageRounds();
        StayAway(player, rounds[0].Seconds + 5);
        var duel = player.Duel();
        // Nobody moved for the player, so the first round is lost, while the second is open with a
        // score of 0 and all its moves.
        Assert.Equal((1, "L", 0, rounds[1].Moves), (duel.Round, duel.Rounds, duel.Own.Score, duel.Own.Moves));
        // Five seconds are gone for certain at most, and the range leaves two more seconds for
        // timing: a 30-second round must show between 23 and 25 seconds.
        Assert.InRange(duel.SecondsLeft, rounds[1].Seconds - 7, rounds[1].Seconds - 5);
        Assert.InRange(duel.Opponent.Moves, 3, 5);
        world.UntilPlaying(1, player);

        // Decided while away; and then the server cannot be asked for the result.
        player.Do(() => Play.Network.Fail("score/get/result"));
        // The second round is already under way, so its full length and 5 seconds more is sure to
        // pass its end. Two lost rounds settle the match, hence "LL" without a third.
        StayAway(player, rounds[1].Seconds + 5);
        ConfirmErrorAndReturn(player, "LL");

        world.StartComputerDuel(player);
        // Here the server does answer, but with an error, and to a different request than the one
        // that failed above. Both ways have to end in the same message box and the lobby.
        player.Do(() => Play.Network.Refuse((int)Backend.Game.ErrorCode.InvalidMatch, "score/result"));
        // One jump covers both rounds, so the client has to settle two rounds at its return
        // instead of one; the 10 seconds leave room for the pauses.
        StayAway(player, rounds[0].Seconds + rounds[1].Seconds + 10);
        ConfirmErrorAndReturn(player, "LL");

        // Away for longer than the whole match.
        world.StartComputerDuel(player);
        StayAway(player, rounds.Sum(round => round.Seconds) + 5);
        // No message box is confirmed here: the client has to find its own way to the lobby.
        player.Do(() => Play.AwaitLobby());
    }

    [Fact]
    public void AnAnswerToAResyncTakesOnlyTheResultsOfTheRoundsStillOpen()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var player = world.PlayerInLobby();
        world.StartComputerDuel(player);
        // Both conditions are needed to stop in the gap between rounds, where the result of round
        // 0 is in but round 1 has not begun.
        world.UntilEach([player], duel => duel.Rounds.Length == 1 && duel.Round == 0, "the first round is decided");
        string first = player.Duel().Rounds;

        // The other side has not decided the round yet: its none leaves ours standing, and the round still ends.
        player.Do(() => AnswerResync(round: 0, theirs: [0, 0, 0]));
        Assert.Equal((0, first), (player.Duel().Round, player.Duel().Rounds));
        world.UntilPlaying(1, player);

        // A round before the one being played is never taken again.
        player.Do(() => AnswerResync(round: 1, theirs: [first == "W" ? 1 : 2, 0, 0]));
        Assert.Equal((1, first), (player.Duel().Round, player.Duel().Rounds));
        // Shows that the match still plays after the answer and was not left waiting in its sync.
        world.UntilPlaying(1, player);
    }

    [Fact]
    public void TheComputersCountdownRunsWheneverItsBoardCanBePlayed()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var player = world.PlayerInLobby();
        world.StartComputerDuel(player);
        player.AutoPlay();
        var (open, lost, boosted) = player.Get(() =>
        {
            var (match, flags) = (Play.Match!, BindingFlags.NonPublic | BindingFlags.Instance);
            var bot = (GamePlayerScoreAI)match.m_GamePlayerEnemy;
            // Both fields are private and found by name. If one is renamed or made public,
            // `GetField` returns null with these flags and the test stops with a null reference,
            // not with a failed assertion.
            var (countdown, deciding) = (typeof(GamePlayerScoreAI).GetField("m_fMatchTime", flags)!, typeof(GamePlayerScoreAI).GetField("m_bAIUpdate", flags)!);
            double open = 0, lost = 0, boosted = 0;
            while (Play.ShownResult == "" && Play.Match == match)
            {
                // Filled again at every frame, so that the booster played below does not have to
                // wait for its charge.
                foreach (var booster in bot.m_PlayerObjectScore.m_BoosterGameControl.Boosters)
                    booster.SetGage(float.MaxValue);
                // Read just before the step, so the comparisons below cover exactly one frame: a
                // higher value afterwards marks a new turn, an equal one a frame in which the
                // countdown stood still.
                float before = (float)countdown.GetValue(bot)!;
                Play.Step();

                // A beginner's rival rolls for a booster at one turn in five, so its dice may pass over them for a whole duel:
                // at each of its turns one of its own is played, as a roll that came up would.
                if ((float)countdown.GetValue(bot)! > before && !bot.m_PlayerObjectScore.IsBoosterActive() && bot.IsMovable())
                    bot.m_PlayerObjectScore.OnUseBoosterItem(bot.m_PlayerObjectScoreThey.GetRandomUsableBoosterIndex());
                // Frames in which the computer is not deciding, its board is being shuffled or no
                // match can be made are left out of all three sums, since the countdown may
                // rightly stand then.
                if (!(bool)deciding.GetValue(bot)! || bot.m_BoardManager.IsShuffle() || !bot.m_BoardManager.IsMatchAble())
                    continue;
                open += Time.Delta;
                lost += (float)countdown.GetValue(bot)! == before ? Time.Delta : 0;
                boosted += bot.m_PlayerObjectScore.IsBoosterActive() ? Time.Delta : 0;
            }

            return (open, lost, boosted);
        });
        // The second condition keeps the test from passing for nothing: without any time under a
        // booster, a `lost` of 0 would say nothing about boosters.
        Assert.True(lost == 0 && boosted > 0, $"of {open:0.0} s with a board to play, the countdown stood for {lost:0.0} s ({boosted:0.0} s of its own boosters)");
    }

    /// <summary>
    /// Opens a sync and answers it at once with the match's own boards, time, and enemy score and
    /// moves. As these agree with what is there, only `round` and `theirs` can make a difference.
    /// </summary>
    static void AnswerResync(int round, int[] theirs)
    {
        var match = Play.Match!;
        var (me, enemy) = (match.m_GamePlayerMy, match.m_GamePlayerEnemy);
        match.StartGameSync();
        new GameSocketSingle(match, "stranger").SendPK_SYNC_GAME_INFO(true, true, "", me.GetBoardInfo(), enemy.GetBoardInfo(),
            enemy.GetScore(), enemy.GetMoveCount(), null, theirs, round, match.m_StageInfo.GetPlayTime());
    }

    /// <summary>
    /// Describes the duel, sends packets that each hold something unusable, and expects the same
    /// description at the end. A running duel is needed, as the packets go straight to
    /// `Play.Match`.
    /// </summary>
    static void IgnoresPacketsThatNameNothing()
    {
        var before = Play.DescribeDuel();
        var stranger = new GameSocketSingle(Play.Match, "stranger");
        stranger.SendPK_SCORE_NEXT_ROUND(3);
        // A match has rounds 0 to 2, so -1 and 3 lie just outside on either side. The call after
        // them names a real round but gives results of 7.
        stranger.SendPK_SCORE_ROUND_WIN_LOSE(-1, 9, 0, 1, 2);
        stranger.SendPK_SCORE_ROUND_WIN_LOSE(3, 9, 0, 1, 2);
        stranger.SendPK_SCORE_ROUND_WIN_LOSE(0, 9, 0, 7, 7);
        stranger.SendPK_GAME_OVER();
        // Three bytes, and then eight that carry a known packet type with nothing but zeros after
        // it.
        Play.Match!.PacketCall([1, 2, 3], default);
        Play.Match.PacketCall([8, 0, (byte)PACKET_TYPE.PT_SCORE_GAME_RESULT, 0, 0, 0, 0, 0], default);
        // From here the match is waiting for a sync answer, so the answers below arrive when one
        // is due and have to be turned down for their content.
        Play.Match.StartGameSync();
        foreach (var (round, seconds) in new[] { (3, 10f), (-1, 10f), (1, float.NaN) })
            stranger.SendPK_SYNC_GAME_INFO(true, true, "", null, null, 5, 5, null, null, round, seconds);

        // One cell that names no block, or no obstacle, spoils the whole answer.
        var (me, enemy) = (Play.Match.m_GamePlayerMy, Play.Match.m_GamePlayerEnemy);
        foreach (bool isBlock in (bool[])[true, false])
        {
            var (mine, theirs) = (me.GetBoardInfo(), enemy.GetBoardInfo());
            // A cell that holds a block is chosen, and the rest of the answer is plausible (round
            // 0, 10 seconds), so the index 999999 is the only reason to refuse it. Each pass
            // spoils one of the two boards.
            int cell = Array.FindIndex(mine, entry => entry.nBlockIndex != 0);
            if (isBlock)
                mine[cell].nBlockIndex = 999999;
            else
                theirs[cell].arrObstacleIndex[0] = 999999;
            stranger.SendPK_SYNC_GAME_INFO(true, true, "", mine, theirs, 5, 5, null, [1, 0, 0], 0, 10f);
        }

        Play.Match.StopGameSync();
        Assert.Equal(before, Play.DescribeDuel());
    }

    /// <summary>
    /// The client is minimised before the clock jumps, so it sees the time pass only when it
    /// returns. The last step gives it a frame to catch up before the caller reads the duel.
    /// </summary>
    static void StayAway(Client player, float seconds)
    {
        player.Minimised = true;
        player.World.Jump(TimeSpan.FromSeconds(seconds));
        player.Minimised = false;
        player.World.Step();
    }

    /// <summary>
    /// The rounds are checked while the box is still open, as the match is left after it. The
    /// network is restored before the click, because the way back to the lobby needs requests that
    /// succeed.
    /// </summary>
    static void ConfirmErrorAndReturn(Client player, string rounds) => player.Do(() =>
    {
        var box = Play.Await<UIMessageBoxGame>();
        Assert.Equal(rounds, Play.DescribeDuel().Rounds);
        Play.Network.Restore();
        Play.Click("OK", box);
        Play.AwaitLobby();
    });
}
