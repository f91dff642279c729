/*
 * Works out which combination a block of some colour makes on a cell. Collect empties the three
 * lists, puts the cell first in them and walks away from it in each direction for runs and
 * squares, and ResultCombine turns the counts into a type. The lists and the colour stay filled
 * afterwards for derived classes to act on, but only until the next search. The static
 * CheckItemCombine stands apart: it judges a swap of two items by their types alone.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>Finds the runs and the square through a cell, and names the combination they make.</summary>
public class CombineManager
{
    /// <summary>
    /// The searched cell comes first in each list, and is counted in both runs, so a count is the
    /// full length of the run.
    /// </summary>
    protected readonly List<Board> m_listCombineBoardH = [];
    protected readonly List<Board> m_listCombineBoardV = [];
    protected readonly List<Board> m_listCombineBoardS = [];
    /// <summary>
    /// Colour of the last search, kept because the block itself may be gone by the time the score
    /// is given.
    /// </summary>
    protected byte m_byLinkType;
    protected Action<string>? EventBlockSound;
    Action<Board, byte, CombineType, int>? EventGameScore;

    public virtual void SetEvent(Action<Board, byte, CombineType, int>? gameScore, Action<string>? blockSound) =>
        (EventGameScore, EventBlockSound) = (gameScore, blockSound);

    public virtual void Init()
    {
        m_listCombineBoardH.Clear();
        m_listCombineBoardV.Clear();
        m_listCombineBoardS.Clear();
        m_byLinkType = 0;
    }

    /// <summary>What the swap of two items makes.</summary>
    public static CombineType CheckItemCombine(Board? source, Board? target)
    {
        var (a, b) = (source?.m_Block?.GetCombineType() ?? CT_None, target?.m_Block?.GetCombineType() ?? CT_None);
        // Sorting the pair lets one line serve both swap orders: a bomb swapped with a flyer
        // becomes (CT_Fly, CT_Bomb). This leans on the enum placing CT_Fly below the lines and the
        // lines below CT_Bomb.
        return (a < b ? (a, b) : (b, a)) switch
        {
            (CT_Fly, CT_Fly) => CT_Fly_Super,
            (CT_Fly, CT_Horiz) => CT_Fly_H,
            (CT_Fly, CT_Vert) => CT_Fly_V,
            (CT_Fly, CT_Bomb) => CT_Fly_Bomb,
            (CT_Horiz or CT_Vert, CT_Horiz or CT_Vert) => CT_HV,
            (CT_Horiz, CT_Bomb) => CT_H3,
            (CT_Vert, CT_Bomb) => CT_V3,
            (CT_Bomb, CT_Bomb) => CT_BigBomb,
            (CT_Special, CT_Special) => CT_Nuclear,
            _ => CT_None,
        };
    }

    /// <summary>
    /// An empty cell returns before Collect, so the lists still hold the previous search.
    /// </summary>
    public CombineType StartCombine(Board? cell) => cell?.m_Block == null ? CT_None : Collect(cell, cell.m_Block.GetBlockLinkType(), null);

    /// <summary>Walks a run away from a cell.</summary>
    public void CheckItemCombine(Board from, byte color, NeighborDir dir, Board? ignore)
    {
        // Colourless blocks share one value and would otherwise count as a run of the same colour.
        if (color == Block.Colorless)
            return;
        // Stops at the edge of the board or the first cell that does not match. The starting cell
        // is neither tested nor added.
        for (var cell = from.GetNeighbor(dir); cell != null && Matches(cell, color, ignore); cell = cell.GetNeighbor(dir))
            AddCombineBoard(cell, dir);
    }

    /// <summary>Walks clockwise round a square, from <paramref name="from"/> through <paramref name="next"/>.</summary>
    public void CheckItemCombineSquare(Board start, Board from, byte color, Board? next, Board? ignore)
    {
        while (next != null && next != start && Matches(next, color, ignore))
        {
            m_listCombineBoardS.Add(next);
            // Rows count downwards while y points up, hence the swapped row terms. Going left is
            // (-1, 0), and the turn makes it (0, 1), up; then come right and down, back to the
            // start with three cells added.
            var step = new Vector2(next.m_sCol - from.m_sCol, from.m_sRow - next.m_sRow);
            (from, next) = (next, Board.FindNeighborByDir(next, new(step.Y, -step.X)));
        }
    }

    public void AddCombineBoard(Board cell, NeighborDir dir) =>
        (dir is ND_Left or ND_Right ? m_listCombineBoardH : m_listCombineBoardV).Add(cell);

    /// <summary>Four across leave the item that clears a column, and four down the one that clears a row.</summary>
    public CombineType ResultCombine() => (m_listCombineBoardH.Count, m_listCombineBoardV.Count, m_listCombineBoardS.Count) switch
    {
        ( > 4, _, _) or (_, > 4, _) => CT_Special,
        ( >= 3, >= 3, _) => CT_Bomb,
        (4, _, _) => CT_Vert,
        (_, 4, _) => CT_Horiz,
        (_, _, 4) => CT_Fly,
        (3, _, _) => CT_3H,
        (_, 3, _) => CT_3V,
        _ => CT_None,
    };

    /// <summary>Adds the colours that would complete a combination on an empty cell.</summary>
    public void GetCombineForIgnoreBlock(Board cell, List<byte> colors)
    {
        foreach (var dir in (ReadOnlySpan<NeighborDir>)[ND_Left, ND_Top, ND_Right, ND_Bottom])
            FindCombineForIgnoreBlock(cell, dir, colors);
    }

    public void FindCombineForIgnoreBlock(Board cell, NeighborDir dir, List<byte> colors)
    {
        // Any run or square through the cell holds a direct neighbour, so only their colours need
        // trying. Collect never looks at the cell's own block, which is why it works on an empty
        // cell. A colour shared by two neighbours may be added twice.
        if (cell.GetNeighbor(dir)?.m_Block?.GetBlockLinkType() is { } color && Collect(cell, color, null) != CT_None)
            colors.Add(color);
    }

    public void AddGameScore(Board cell, byte color, CombineType type, int count) => EventGameScore?.Invoke(cell, color, type, count);

    /// <summary>The combination that a block of this colour would make on the cell.</summary>
    protected CombineType Collect(Board cell, byte color, Board? ignore)
    {
        Init();
        m_byLinkType = color;
        m_listCombineBoardH.Add(cell);
        m_listCombineBoardV.Add(cell);
        for (var dir = ND_Left; dir <= ND_Bottom; dir++)
        {
            CheckItemCombine(cell, color, dir, ignore);
            // A complete square is kept while the remaining directions still extend the runs.
            if (m_listCombineBoardS.Count == 4)
                continue;
            // Drops the corners of a square that failed in the previous direction, so that they
            // cannot add up to four.
            m_listCombineBoardS.Clear();
            m_listCombineBoardS.Add(cell);
            CheckItemCombineSquare(cell, cell, color, cell.GetNeighbor(dir), ignore);
        }

        return ResultCombine();
    }

    /// <summary>
    /// Blocks already hit or in motion do not match, so a combination that is being cleared is not
    /// found a second time.
    /// </summary>
    static bool Matches(Board cell, byte color, Board? ignore) =>
        cell.m_Block is { } block && block.GetBlockLinkType() == color && cell != ignore && cell.IsPlayable() && !cell.IsBlockLockObstacle()
        && !block.IsMoving() && !block.IsHit() && !block.IsHittable() && !block.GetUseBlockItem();
}
