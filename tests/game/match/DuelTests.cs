namespace Zorvel.Tests.Game.Match;

public class DuelTests
{
    [Fact]
    public void TwoPlayersSeeTheSameMatchAndArePaidOnce()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        b.Cable.LatencyFrames = 3;
        world.StartDuel(a, b);
        Assert.Equal((true, false), (a.Duel().IsMaster, b.Duel().IsMaster));
        a.Do(() => Play.Match!.m_PlayerObjectScore.OnSendEmoticon(4));
        b.Do(() => Play.Until(() => Play.Match!.m_EnemyObjectScore.m_UIEmoticon!.Transform.LocalScale.X > 0.5f, 1));

        a.AutoPlay();
        b.AutoPlay();
        world.UntilPlaying(1, a, b);
        table.AssertInStep();
        world.UntilEnded(a, b);
        Assert.True(a.Get(() => AutoPlayer.Instance.BoostersUsed) + b.Get(() => AutoPlayer.Instance.BoostersUsed) > 0);
        Assert.Equal("", a.Get(() => (string?)Play.Network.Last("rank/set/score").Body.Single(pair => pair.Key.EndsWith("LoginId")).Value));
        table.FinishInAgreement();

        // Straight into a second match, in which nobody scores and every round ends on a swap that goes back.
        a.AutoPlay(0);
        b.AutoPlay(0);
        world.StartDuel(b, a);
        for (int round = 0; round < 3; round++)
        {
            int current = round;
            world.UntilEach([a, b], duel => duel.Round == current && duel.SecondsLeft < 0.5f, "the round is nearly over");
            a.Do(() => Play.SwapInVain());
            b.Do(() => Play.SwapInVain());
            world.Until(() => a.Duel().Rounds.Length > current && b.Duel().Rounds.Length > current, seconds: 3);
        }

        Assert.Equal("DDD", table.FinishInAgreement());
    }

    [Fact]
    public void EachSeesTheOthersScoreRiseWithItsOwn()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        b.Cable.LatencyFrames = 3;
        world.StartDuel(a, b);

        // Quick moves send many a report while the other's mirror is still playing a later move. Boosters make the mirrors
        // stray more often.
        a.AutoPlay(thinkSeconds: 0.5f, boosters: false);
        b.AutoPlay(thinkSeconds: 0.5f, boosters: false);
        table.WatchScoresUntilEnded(points: 3);
        table.FinishInAgreement();
    }
}
