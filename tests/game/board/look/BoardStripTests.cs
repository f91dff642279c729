/*
 * Sets up each kind of swap and each booster on one shared board, takes a strip of pictures and
 * waits for the effects to end. Picture settles the board after each case, so that the next one
 * starts from rest.
 */
namespace Zorvel.Tests.Game.Board.Look;

public class BoardStripTests
{
    const int Red = 1000001, Green = 1000004, Yellow = 1000005;
    const int RedRow = 2001001, BlueColumn = 2001103, RedBomb = 2001201, PinkBomb = 2001202, Ball = 2001399;

    [Fact]
    public void EveryKindOfMoveAndBoosterIsPicturedAndLeavesNoEffectBehind() => World.Alone(() =>
    {
        // The upper block is swapped down onto the lower one, into a row with red blocks in the given columns.
        (string Name, float Interval, int Upper, int Lower, int[] Reds)[] moves =
        [
            ("three", 0.05f, Red, Green, [4, 6]),
            ("four", 0.06f, Red, Green, [4, 6, 7]),
            ("five", 0.06f, Red, Green, [3, 4, 6, 7]),
            ("line", 0.07f, RedRow, Green, [4, 6]),
            ("bomb", 0.05f, RedBomb, Green, [4, 6]),
            ("ball", 0.16f, Ball, Red, []),
            ("line_line", 0.07f, RedRow, BlueColumn, []),
            ("line_bomb", 0.07f, RedRow, PinkBomb, []),
            ("bomb_bomb", 0.06f, RedBomb, PinkBomb, []),
            ("ball_line", 0.2f, Ball, BlueColumn, []),
            ("ball_bomb", 0.2f, Ball, PinkBomb, []),
            ("ball_ball", 0.22f, Ball, Ball, []),
        ];
        int[] boosters = [.. Enumerable.Range(10000, 12)];
        using var rig = BoardRig.Local(BoardRig.ScoreLevel(1), boosters);
        var board = rig.Board;
        rig.Settle();
        foreach (var (name, interval, upper, lower, reds) in moves)
        {
            // Neighbours differ by 1 along a row and by 2 down a column, modulo 5, so the fill
            // holds no match. Row 3, column 5 gives 11 % 5 = 1, hence 1000002.
            foreach (var cell in board.m_listBoard)
                board.OnBlockChange(cell, Red + (cell.m_sRow * 2 + cell.m_sCol) % 5);
            (int, int, int)[] placed = [(4, 2, Green), (4, 7, Green), (3, 4, Yellow), (3, 5, upper), (4, 5, lower)];
            // The fill puts red at (4, 2), (4, 7) and (3, 4). These are painted over, or the line
            // of "three" in columns 4 to 6 would reach column 7 and become four.
            foreach (var (row, col, block) in placed)
                board.OnBlockChange(row, col, block);
            // Comes after the placed blocks, because "four" and "five" need red in column 7, where
            // green has just been put.
            Array.ForEach(reds, col => board.OnBlockChange(4, col, Red));
            Play.Step(2);
            board.SetUsableMatch();
            Assert.True(board.ChangeMatchMove(board.GetBoard(3, 5), board.GetBoard(4, 5), 0.2f), name);
            Play.Advance(0.2f);
            Picture(rig, name, interval);
        }

        foreach (int booster in boosters)
        {
            rig.Boosters.OnUseBoosterItem(booster);
            Play.Advance(0.5f);
            Picture(rig, $"booster_{booster}", 0.2f);
        }
    });

    static void Picture(BoardRig rig, string name, float interval)
    {
        Play.Strip("board_" + name, 12, interval, new Rect(0, 340, 720, 600), 0.45f);
        rig.Settle();
        // The lock effect loops for as long as its obstacle stands, so it is left out. Any other
        // effect that stays behind keeps this wait from ending.
        Play.Until(() => !Scenes.FindAll<ManagedParticleRes>().Any(effect => effect.GetResourceName() != "FX_Obstacle_Lock"));
    }
}
