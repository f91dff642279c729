namespace Zorvel.Tests.Game.Match;

public class DuelLoadingTests
{
    /// <summary>
    /// Making a board's blocks is most of the frame that builds both boards, and the collection after it; they are made while the
    /// match loads, so filling either board takes only blocks that were already there.
    /// </summary>
    [Fact]
    public void BothBoardsAreFilledWithBlocksMadeWhileTheMatchLoaded()
    {
        using var world = World.Start();
        var (a, b) = (world.PlayerInLobby(), world.PlayerInLobby());
        world.PairUp(a, b);
        int made = a.Get(() =>
        {
            Play.Until(() => Play.Match != null, 30, "the match is built");
            Assert.Null(Play.Match!.m_GamePlayerMy.m_BoardManager.m_LevelInfo);
            return Scenes.FindAll<BlockObject>(includeHidden: true).Count;
        });
        world.UntilPlaying(0, a, b);
        a.Do(() =>
        {
            var match = Play.Match!;
            int filled = Scenes.FindAll<BlockObject>().Count;
            Assert.True(filled >= 2 * 40, $"only {filled} blocks are shown");
            Assert.Equal(made, Scenes.FindAll<BlockObject>(includeHidden: true).Count);
            Assert.NotNull(match.m_GamePlayerEnemy.m_BoardManager.m_LevelInfo);
        });
        Assert.Equal(a.Duel().Opponent.Blocks, b.Duel().Own.Blocks);
    }
}
