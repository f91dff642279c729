/*
 * Turns found combinations into hits, scores and sounds, and handles a swap that involves a mirror
 * ball. StartMatchCombine searches from a cell and hands the type to ApplyResultCombine, which
 * reads the lists that this search left behind, so no other search may come between the two. The
 * hits go out through HitAll, which also tells the neighbours of each cleared cell. StartUseItem
 * is a separate path: it sends the ball a hit that carries the cells chosen for it.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static Zorvel.BlockClassType;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>
/// UIRT_Special says the ball has been fired. UIRT_Nuclear says both swapped blocks are balls and
/// nothing has been hit yet, so the caller must act on it.
/// </summary>
public enum UserItemResultType : byte
{
    UIRT_None,
    UIRT_OneItem,
    UIRT_Special,
    UIRT_SpecialH,
    UIRT_SpecialV,
    UIRT_SpecialBomb,
    UIRT_SpecialFly,
    UIRT_Nuclear,
}

/// <summary>Clears combinations, and fires a mirror ball that is swapped.</summary>
public sealed class MatchCombineManager : CombineManager
{
    Action<CombineType>? EventMatchCount;

    public void SetEvent(Action<Board, byte, CombineType, int>? gameScore, Action<string>? blockSound, Action<CombineType>? matchCount)
    {
        SetEvent(gameScore, blockSound);
        EventMatchCount = matchCount;
    }

    public CombineType StartMatchCombine(Board? cell) =>
        cell?.IsPlayable() == true ? ApplyResultCombine(cell, StartCombine(cell)) : CT_None;

    /// <summary>Clears what the last <see cref="CombineManager.StartCombine"/> found.</summary>
    public CombineType ApplyResultCombine(Board cell, CombineType type)
    {
        if (type == CT_None)
            return type;

        // How many cells to take from each run, and how many to score. A bomb takes three and
        // three but scores five, as the searched cell is in both runs. Longer runs are cut: six
        // across clears five. Types not listed only score.
        var (across, down, count) = type switch
        {
            CT_3H => (3, 0, 3),
            CT_3V => (0, 3, 3),
            CT_Fly => (0, 0, 4),
            CT_Horiz => (0, 4, 4),
            CT_Vert => (4, 0, 4),
            CT_Bomb => (3, 3, 5),
            CT_Special => m_listCombineBoardH.Count >= 5 ? (5, 0, 5) : (0, 5, 5),
            _ => (0, 0, 0),
        };
        if (type == CT_Fly)
            CombineSquareHit(type, null);
        else if (count > 0)
            CombineHit(type, across, down, ItemLeftBy(type, cell));
        if (type is CT_3H or CT_3V)
            EventMatchCount?.Invoke(type);

        // The colour comes from the search, since the block on the cell has been hit by now.
        AddGameScore(cell, m_byLinkType, type, count);
        EventBlockSound?.Invoke(GlobalFunction.GetNormalBlockBrokenSouneName());
        return type;
    }

    /// <summary>Clears every combination among the cells, the strongest first. True when there was none.</summary>
    public bool StartDescendingOrderMatchCombine(List<Board> cells)
    {
        // Each round takes blocks out of play, so there cannot be more rounds than cells.
        int cleared = 0;
        // FindStrongest gives null when nothing is left, which ends the loop through CT_None. Its
        // search ended on the last cell of the list, so StartMatchCombine has to search the winner
        // again.
        while (cleared < cells.Count && StartMatchCombine(FindStrongest(cells)) != CT_None)
            cleared++;
        return cleared == 0;
    }

    public void CombineHit(CombineType type, int across, int down, rtDataCombine? item)
    {
        List<Board> cells = [.. m_listCombineBoardH.Take(across), .. m_listCombineBoardV.Take(down)];
        HitAll(cells, new() { eCombineType = type, dataCombine = item, listExceptBoard = cells });
    }

    /// <summary>
    /// Walks the search's own list, not a copy, so a new search during the hits would change the
    /// list under the loop and throw.
    /// </summary>
    public void CombineSquareHit(CombineType type, rtDataCombine? item) =>
        HitAll(m_listCombineBoardS, new() { eCombineType = type, dataCombine = item });

    public void OnAroundHit(Board cell, Hit hit)
    {
        // A cell that borders two cleared cells is told twice, once for each.
        for (var dir = ND_Left; dir <= ND_Bottom; dir++)
        {
            if (cell.GetNeighbor(dir) is { } neighbor && neighbor.IsBoard())
                neighbor.OnAroundHit(hit);
        }
    }

    public UserItemResultType StartUseItem(Board? source, Board? target, List<Board> cells)
    {
        if (source?.m_Block == null || target?.m_Block == null)
            return UserItemResultType.UIRT_None;
        bool sourceIsBall = source.m_Block.GetClassBlockType() == BCT_Special;
        // Equal answers mean two balls or none; past this point exactly one of the two is a ball.
        if (sourceIsBall == (target.m_Block.GetClassBlockType() == BCT_Special))
            return sourceIsBall ? UserItemResultType.UIRT_Nuclear : UserItemResultType.UIRT_None;

        var (ball, partner) = sourceIsBall ? (source, target) : (target, source);
        // The ball goes first because it reads the colour and item data of the partner's block,
        // which the next hit may take away.
        SpecialItemHit(ball, partner, cells);
        TargetHit(partner, target);
        return UserItemResultType.UIRT_Special;
    }

    public UserItemResultType SpecialItemHit(Board ball, Board partner, List<Board> cells) =>
        SpecialItemHit(ball, partner, cells, partner.m_Block?.GetBlockLinkType() ?? 0);

    public UserItemResultType SpecialItemHit(Board ball, Board partner, List<Board> cells, byte color)
    {
        var hit = new Hit { eCombineType = CT_UseSpecial, hitBoard = ball, combineBoard = partner };
        int count = GlobalFunction.ITEM_SPECIAL_RANDOM_COUNT;
        // Colour 0 leaves all the given cells open to the draw. Otherwise only cells of the
        // partner's colour count, without the partner itself, and its item is passed on: a line
        // asks for 6 cells, a bomb for 8.
        if (color > 0)
        {
            cells = cells.FindAll(cell => cell != partner && cell.m_Block?.GetBlockLinkType() == color);
            count = partner.m_Block?.GetClassBlockType() switch { BCT_Horiz or BCT_Vert => 6, BCT_Bomb => 8, _ => count };
            hit.dataCombine = (partner.m_Block as BlockItem)?.GetCombineData();
        }

        hit.listSpecialHitBoard = GlobalFunction.GetSpecialItemRandomHitBoard(cells, count);
        ball.OnHit(hit);
        return UserItemResultType.UIRT_Special;
    }

    public void TargetHit(Board cell, Board swapTarget) => cell.OnHit(new() { hitBoard = swapTarget, listSpecialHitBoard = [] });

    static rtDataCombine? ItemLeftBy(CombineType type, Board cell)
    {
        byte color = type == CT_Special || cell.m_Block == null ? Block.Colorless : cell.m_Block.GetBlockLinkType();
        // Relies on the enum placing plain threes below CT_Horiz, so that they leave nothing. The
        // item takes the colour of the cell's block, so this must run before the hits; a mirror
        // ball has no colour.
        return type >= CT_Horiz ? GlobalFunction.GetCombineBlockData(type, color) : null;
    }

    Board? FindStrongest(List<Board> cells)
    {
        (Board? Cell, CombineType Type) best = default;
        foreach (var cell in cells)
        {
            // The strict comparison lets the earlier cell win a tie.
            if (!cell.IsBlockLockObstacle() && StartCombine(cell) is var type && type > best.Type)
                best = (cell, type);
        }

        return best.Cell;
    }

    void HitAll(List<Board> cells, Hit hit)
    {
        // One hit object is shared by all the cells, so it is filled in before the loop. The list
        // must not be empty; its first cell is the searched one, and is named as the place for the
        // item only when there is one.
        hit.hitBoard = cells[0];
        hit.combineBoard = hit.dataCombine != null ? cells[0] : null;
        foreach (var cell in cells)
        {
            cell.OnHit(hit);
            OnAroundHit(cell, hit);
        }
    }
}
