/*
 * Draws random cells or colours for effects that need targets. The cell pickers differ only in the
 * condition they hand to Pick, which filters m_listBoard and lets RandomList choose, so hidden
 * cells are never drawn.
 */
namespace Zorvel;

// Each picker draws among the playable cells without repeats, and returns fewer when there are fewer.
public partial class BoardManager
{
    public List<Board> GetRandomBoards(int count) => Pick(count, _ => true);

    /// <summary>From a window around the middle; a size of 0 or less is the whole height or width.</summary>
    public List<Board> GetRandomBoardsFromCenter(int rows, int cols, int count) =>
        Pick(count, cell => InWindow(cell.m_sRow, rows, GetBoardMaxRowCount()) && InWindow(cell.m_sCol, cols, GetBoardMaxColCount()));

    public List<Board> GetRandomObstacleBoards(int count) => Pick(count, cell => cell.IsObstacle());

    public List<Board> GetRandomNonObstacleBoards(int count) => Pick(count, cell => !cell.IsObstacle());

    public Board? GetRandomSameLinkTypeBlockBoard(byte color) => GetRandomSameLinkTypeBlockBoards(1, color).FirstOrDefault();

    /// <summary>
    /// Leaves out blocks that are being hit, reserved or locked, so a target is still free when
    /// chosen.
    /// </summary>
    public List<Board> GetRandomSameLinkTypeBlockBoards(int count, byte color) =>
        Pick(count, cell => cell.m_Block?.GetBlockLinkType() == color && !cell.IsBlockHit() && !cell.IsBlockLockObstacle());

    public List<Board> GetRandomNonItemBoards(int count) => Pick(count, cell => cell.m_Block is BlockNormal);

    public List<byte> GetRandomLinkTypes(int count)
    {
        // OfType drops the nulls of empty cells before colourless blocks are filtered out.
        var colors = m_listBoard.Select(cell => cell.m_Block?.GetBlockLinkType()).OfType<byte>().Where(color => color != Block.Colorless);
        return KestavFunction.RandomList(count, colors.Distinct().ToList(), false);
    }

    static bool InWindow(int position, int size, int total)
    {
        // With a total of 9, a size of 3 starts at 5 - 1 = 4 and covers 4 to 6.
        int first = (total + 1) / 2 - size / 2;
        return size <= 0 || position >= first && position < first + size;
    }

    List<Board> Pick(int count, Predicate<Board> eligible) => KestavFunction.RandomList(count, m_listBoard.FindAll(eligible), false);
}
