namespace Zorvel.Tests.Game.Match;

public class DuelPauseTests
{
    [Fact]
    public void AMinimisedOrStalledMasterCatchesUp()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        table.StartAndPlay();
        a.Minimised = true;
        world.Advance(10);
        Assert.True(b.Duel().IsMaster);
        a.Minimised = false;
        table.AssertInStep();

        // The new master freezes just before the round's end, for not quite as long as the room service waits. Its board is at
        // rest: a mirror that stops in the middle of a move holds the round's end for longer than that.
        a.AutoPlay(0);
        b.AutoPlay(0);
        world.UntilAtRest(a, b);
        world.UntilEach([a], duel => duel.SecondsLeft < 0.2f, "the round is nearly over");
        int round = a.Duel().Round;
        b.Stalled = true;
        world.Advance(7.5f);
        Assert.Equal((true, round + 1), (a.Duel().IsMaster, a.Duel().Rounds.Length));
        b.Stalled = false;
        world.UntilPlaying(round + 1, a, b);
        table.AssertInStep();
        table.FinishInAgreement();
    }

    [Fact]
    public void OfTwoWhoComeBackTogetherTheOneAheadKeepsItsRound()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        world.StartDuel(a, b);
        world.UntilEach([a], duel => duel.SecondsLeft < 1, "the round is nearly over");
        a.Minimised = true;
        world.UntilPlaying(1, b);
        b.AutoPlay(moves: 2);
        world.UntilEach([b], duel => duel.Own.Moves == 4 && duel.IsAtRest, "two moves are made");
        var before = b.Duel().Own;
        b.Minimised = true;
        world.Advance(1);
        a.Minimised = b.Minimised = false;
        world.UntilPlaying(1, a, b);
        Assert.Equal((before.Score, before.Moves), (b.Duel().Own.Score, b.Duel().Own.Moves));
        table.AssertInStep();
    }

    [Fact]
    public void APlayerAwayForTheWholeMatchGetsTheResultOrTheLobby()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        table.StartAndPlay();
        a.Minimised = true;
        world.UntilEnded(b);
        a.Minimised = false;
        world.UntilEnded(a);
        Assert.Equal(b.Duel().Rounds, DuelState.Opposite(a.Duel().Rounds));
        table.Leave(a);
        table.Leave(b);

        // Once the opponent has gone too, there is no room to come back to.
        table.StartAndPlay();
        b.Minimised = true;
        world.UntilEnded(a);
        table.Leave(a);
        table.Restore(b);
        b.Minimised = false;
        b.Do(() => Play.AwaitLobby());
        Assert.Equal("", b.ShownResult());
    }
}
