namespace Zorvel.Testing;

/// <summary>Reading and playing a board from a test. What these return can leave a client.</summary>
public static class BoardPlay
{
    /// <summary>The block of every cell, hidden ones included, for comparing a board with its mirror.</summary>
    public static string Contents(this BoardManager board) => Contents(board.GetBlockInfo());

    public static string Contents(int[] blockIndexes) => string.Join(' ', blockIndexes);

    /// <summary>At rest with the stacks filled, and with no shuffle, booster or replay to come.</summary>
    public static bool IsQuiet(this BoardManager board) =>
        board.IsAtRest() && board.IsStill() && !board.IsShuffle() && !board.IsBoosterActive()
            && board is not BoardManagerThey { HeldReplayCount: > 0 };

    public static void UntilQuiet(this BoardManager board) => Play.Until(board.IsQuiet, what: "the board is quiet");

    /// <summary>The strongest move of a quiet local board. A tap on a mirror ball has the same cell at both ends.</summary>
    public static (int Row, int Col, int ToRow, int ToCol) BestMove(this BoardManager board)
    {
        var (_, source, target) = board.GetFindHintInfo();
        if (source == null)
            throw new InvalidOperationException("The board has found no move.");
        return (source.m_sRow, source.m_sCol, (target ?? source).m_sRow, (target ?? source).m_sCol);
    }

    public static Vector2 ScreenPoint(this BoardManager board, int row, int col) =>
        Play.ScreenPoint(board.GetBoard(row, col)!.m_BoardObject!);

    /// <summary>Makes a move with the pointer, as a player does.</summary>
    public static void PlayMove(this BoardManager board, (int Row, int Col, int ToRow, int ToCol) move)
    {
        var (from, to) = (board.ScreenPoint(move.Row, move.Col), board.ScreenPoint(move.ToRow, move.ToCol));
        if (from == to)
            Play.Click(from);
        else
            Play.Drag(from, to);
    }

    /// <summary>Waits for the board, then plays its strongest move with the pointer.</summary>
    public static void PlayBestMove(this BoardManager board)
    {
        board.UntilQuiet();
        board.PlayMove(board.BestMove());
    }

    /// <summary>What a quiet board must not have: reserved cells, and blocks that are in no cell, in two, or beside theirs.</summary>
    public static List<string> Faults(this BoardManager board)
    {
        var filled = board.m_listAllBoard.FindAll(cell => cell.m_Block != null);
        List<string> faults =
        [
            .. board.m_listAllBoard.Where(cell => cell.IsBlockHit()).Select(cell => $"cell {cell.GetKey()} is reserved"),
            .. filled.Where(cell => Vector2.Distance(cell.m_Block!.GetLocalPosition(), cell.GetLocalPosition()) > 0.5f)
                .Select(cell => $"the block of cell {cell.GetKey()} is out of place"),
        ];
        var live = board.m_BlockManager.ActiveBlocks;
        if (live.Count != filled.Count || !live.ToHashSet().SetEquals(filled.Select(cell => cell.m_Block!)))
            faults.Add($"{live.Count} blocks live on {filled.Count} cells");
        return faults;
    }
}
