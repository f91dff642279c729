/*
 * Plays the two board test scenes as a user would and checks the board behind them. The first test
 * goes from mouse drags through a shuffle to automatic play with recording; the second tries moves
 * on the tutorial overlay. Hits and falls run over many frames, so a test waits for the board to
 * be quiet, or lets time pass, before it relies on the result of a move.
 */
using ZorvelTest;

namespace Zorvel.Tests.Game.Board;

public class BoardSceneTests
{
    [Fact]
    public void TheTestBoardPlaysByMouseAndByItselfAndRecords() => World.Alone(() =>
    {
        // Seeded before the scene loads, so that random picks made while the board is set up
        // repeat from run to run.
        GameRandom.Seed(2);
        Play.LoadScene("BoardTest");
        var scene = Play.The<PlayerMatchTest>();
        var board = scene.m_BoardManager;
        board.UntilQuiet();
        Play.Advance(0.5f);
        Play.Picture("scene_BoardTest");

        // Twenty pixels are not yet a drag; one more is, and its release is no tap.
        var ball = board.ScreenPoint(6, 8);
        var plain = board.ScreenPoint(1, 1);
        Play.Drag(plain, plain + new Vector2(20, 0));
        Assert.False(board.IsMatchMove());
        Play.Drag(ball, ball + new Vector2(0, -21), frames: 2);
        Assert.True(board.IsMatchMove());
        Assert.False(board.GetBoard(6, 8)!.IsBlockHit());
        board.UntilQuiet();
        Assert.Equal(2, scene.m_GamePlayHistoryInfo.GetMirrorBallCount());

        board.OnBlockChange(4, 4, LevelText.ParseBlock("@"));
        board.UntilQuiet();
        // A move whose source and target are the same cell acts as a tap, which sets off the ball.
        board.PlayMove((4, 4, 4, 4));
        Assert.True(board.GetBoard(4, 4)!.IsBlockHit());
        board.UntilQuiet();

        // A board with no move shuffles.
        foreach (var cell in board.m_listBoard)
            board.BoardChange(cell, LevelText.ParseBlock("pbgy"[(cell.m_sCol + 2 * cell.m_sRow) % 4].ToString()), []);
        // The pattern just laid has no move. Equal colours stand two rows apart, and the cell
        // between them has the other two colours at its sides, so no swap can bring a third.
        Play.Until(() => scene.m_objShuffleMsg.ActiveSelf);
        board.UntilQuiet();

        Play.Click("Record");
        Play.Click("Stacks");
        Play.Click("Auto");
        var file = new FileInfo(scene.Recorder!.Recording.m_strFilePathName);
        var (length, matches) = (file.Length, scene.m_GamePlayHistoryInfo.GetThreeMatchCount());
        Play.Until(() => scene.m_GamePlayHistoryInfo.GetThreeMatchCount() > matches + 5, 120);
        Play.Picture("scene_BoardTest_stacks");
        // FileInfo keeps the length it read earlier; without the refresh the comparison would see
        // the old value.
        file.Refresh();
        Assert.True(file.Length > length);
    });

    [Fact]
    public void TheOverlayAllowsItsOneSwapAndThenStopsThePlay() => World.Alone(() =>
    {
        Play.LoadScene("TutorialPlayTest");
        var scene = Play.The<TutorialPlayTest>();
        var overlay = scene.m_BoardManagerTutorialView;
        Play.Advance(0.5f);
        Play.Picture("scene_TutorialPlayTest");
        Assert.Equal(28, overlay.m_listBoard.Count);

        // Neither of these moves is the allowed one, so the overlay must ignore them and play must
        // go on.
        overlay.PlayMove((4, 2, 3, 2));
        overlay.PlayMove((1, 1, 1, 2));
        Play.Advance(0.5f);
        Assert.True(scene.m_bPlay);
        // Taken before the move, to show afterwards that this very block changed cells and was not
        // replaced by a like one.
        var dragged = overlay.GetBoard(4, 3)!.m_Block;
        overlay.PlayMove((4, 3, 4, 2));
        Play.Advance(0.5f);
        Assert.False(scene.m_bPlay);
        Assert.Same(dragged, overlay.GetBoard(4, 2)!.m_Block);
    });
}
