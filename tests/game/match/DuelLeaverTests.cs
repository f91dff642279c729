/*
 * Kills one of two clients, in mid-round or while the match loads, and checks that the other plays
 * on to a win and can leave for the lobby. `DuelTable.Leave` checks the result and the trophies on
 * the way out.
 */
namespace Zorvel.Tests.Game.Match;

public class DuelLeaverTests
{
    [Fact]
    public void TheMatchGoesOnWhenTheMasterIsKilledInMidRound()
    {
        using var table = new DuelTable();
        table.StartAndPlay();
        table.A.Kill();
        table.World.UntilEnded(table.B);
        Assert.Equal("W", table.B.ShownResult());
        table.Leave(table.B);

        // The one who stayed is not left stuck: the next search finds the computer.
        table.World.StartComputerDuel(table.B);
        table.World.UntilEnded(table.B);
    }

    [Theory]
    [InlineData(true, "Loading")]
    [InlineData(false, "ScoreGame")]
    public void ALeaverDuringLoadingLosesToTheOneWhoStays(bool masterLeaves, string scene)
    {
        using var table = new DuelTable();
        var (leaver, stayer) = masterLeaves ? (table.A, table.B) : (table.B, table.A);
        table.World.PairUp(table.A, table.B);
        // The kill waits for the leaver's own scene, so each case strikes at a set stage of
        // loading, however far the other client has got.
        table.World.Until(() => leaver.Get(() => Scenes.Current) == scene);
        leaver.Kill();
        stayer.AutoPlay(thinkSeconds: 1);
        table.World.UntilPlaying(0, stayer);
        table.World.UntilEnded(stayer);
        Assert.Equal("WW", stayer.Duel().Rounds);
        table.Leave(stayer);
    }
}
