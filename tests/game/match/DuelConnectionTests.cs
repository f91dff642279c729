/*
 * Breaks the link of one of two players in a duel and checks that both clients come to show the
 * same match again. `DuelTable` seats the players, compares them in `AssertInStep` and plays the
 * match out in `FinishInAgreement`.
 */
namespace Zorvel.Tests.Game.Match;

public class DuelConnectionTests
{
    [Fact]
    public void ACutConnectionIsRestoredInARoundAndBetweenRounds()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        table.StartAndPlay();
        Cut(a, seconds: 3);
        a.Do(() =>
        {
            Play.Until(() => !Play.Match!.IsSyncDone());
            // Stops at whichever comes first, so a sync that ends without ever showing the loading
            // popup fails the next line.
            Play.Until(() => Play.Match!.IsSyncDone() || GamePopupManager.IsOpenedLoading());
            Assert.True(GamePopupManager.IsOpenedLoading());
        });
        table.AssertInStep();

        // Long enough for the other client to be in the next round.
        world.UntilEach([b], duel => duel.Rounds.Length == 1, "the first round is decided");
        Cut(b, seconds: 8);
        world.UntilPlaying(1, a, b);
        table.AssertInStep();
        table.FinishInAgreement();
    }

    [Fact]
    public void AMasterWhoseLinkIsDeadGivesUpTheRoundThatItDecidedAlone()
    {
        using var table = new DuelTable();
        var (world, a, b) = (table.World, table.A, table.B);
        world.StartDuel(a, b);
        world.UntilEach([a], duel => duel.SecondsLeft < 5, "the round is nearly over");
        // The link dies before the last moves, so the "W" that A reaches is its own decision,
        // which the comparison with B then tests.
        a.Cable.GoDead();
        a.AutoPlay(moves: 1);
        b.AutoPlay(moves: 1);
        world.UntilEach([a], duel => duel.Rounds == "W", "the master has decided");
        world.UntilPlaying(1, a, b);
        table.AssertInStep();
        table.FinishInAgreement();
    }

    /// <summary>
    /// Connections are refused before the cut; the other way round, the client could reconnect at
    /// once and the outage would not last `seconds`.
    /// </summary>
    static void Cut(Client client, float seconds)
    {
        client.Cable.RefusesConnections = true;
        client.Cable.Cut();
        client.World.Advance(seconds);
        client.Cable.RefusesConnections = false;
    }
}
