/*
 * Runs a swap from the first slide to its outcome, and handles taps on mirror balls. TryStartSwap
 * stores the two cells, sets m_bMatchMove and starts the slides. UpdateMatchMove, called from
 * OnUpdate, waits until the block in the source cell has stopped, then tries a pair of items, a
 * mirror ball and a match in that order, and otherwise slides the blocks back. The two selected
 * cells and m_bBlocksExchanged carry the swap from one frame to the next.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static kestavLib.KestavMath;
using static Zorvel.BlockClassType;

namespace Zorvel;

public partial class BoardManager
{
    const float SwapBackTime = 0.15f;

    protected Board? m_SelectBoard;
    protected Board? m_SelectNeighborBoard;
    /// <summary>
    /// True when the blocks changed cells as the slide began. False for a merge, where each block
    /// stays registered in its own cell while the dragged one slides over the other.
    /// </summary>
    bool m_bBlocksExchanged;

    /// <summary>Starts a swap. What it makes is decided when the blocks have arrived.</summary>
    public virtual bool ChangeMatchMove(Board? source, Board? target, float duration)
    {
        m_nMatchComboCount = 0;
        // TryStartSwap comes last because it already moves blocks when it succeeds. A started swap
        // uses up m_bUsableMatch, so the next one is refused until SetUsableMatch is called.
        if (!m_bGameStart || !m_bUsableMatch || !TryStartSwap(source, target, duration, EaseType.easeOutCubic, null))
            return false;
        (m_bBlockMovable, m_bUsableMatch) = (true, false);
        return true;
    }

    /// <summary>A tap on a mirror ball.</summary>
    public virtual void OnItemUse(Board cell)
    {
        if (!CanUseItem())
            return;
        cell.OnHit(InfoHit.gHit.Init());
        MarkUnsettled();
        UseMove();
    }

    public void SwapBlock(Board a, Board b) => (a.m_Block, b.m_Block) = (b.m_Block, a.m_Block);

    protected bool CanUseItem() => m_linkedMatchOff.Count == 0 && IsRunning && !m_bShuffle;

    /// <param name="ease">Of the block that slides onto the source cell, which also calls <paramref name="arrived"/>.</param>
    protected bool TryStartSwap(Board? source, Board? target, float duration, EaseType ease, Action? arrived)
    {
        if (m_bMatchMove || m_linkedMatchOff.Count > 0 || m_bGameOver || m_bShuffle || source == null || target == null)
            return false;
        (m_SelectBoard, m_SelectNeighborBoard) = (source, target);
        // The selection is already stored when this refuses, but UpdateMatchMove ignores it as
        // long as m_bMatchMove is false.
        if (!source.HasFreeBlock() || !target.IsPlayable() || !target.HasFreeBlock())
            return false;

        m_bMatchMove = true;
        var (dragged, other) = (source.m_Block!, target.m_Block!);
        // Two items merge, and so does a BCT_Special block with anything. A plain block and a
        // non-special item change cells.
        bool merge = dragged is BlockItem && other is BlockItem || dragged.GetClassBlockType() == BCT_Special
            || other.GetClassBlockType() == BCT_Special;
        m_bBlocksExchanged = !merge;
        if (m_bBlocksExchanged)
        {
            SwapBlock(source, target);
            // Only an exchange passes on the callback; in a merge nothing slides onto the source
            // cell, so it is not called.
            other.OnChangeMove(source.GetLocalPosition(), duration, ease, arrived);
        }

        dragged.OnChangeMove(target.GetLocalPosition(), duration, EaseType.easeOutCubic);
        return true;
    }

    static void SlideHome(Board cell)
    {
        // An empty cell yields null, not false, so it is skipped just like a block that is hit.
        if (cell.m_Block?.IsHit() == false)
            cell.m_Block.OnBackMove(cell.GetLocalPosition(), SwapBackTime, EaseType.easeOutCubic);
    }

    void UpdateMatchMove()
    {
        if (!IsRunning || !m_bMatchMove || m_SelectBoard is not { } source || m_SelectNeighborBoard is not { } target)
            return;
        // Exchanged or merged, the source cell holds a sliding block, so it alone tells when the
        // swap has arrived. If that block is lost or hit on the way, the swap ends without using a
        // move.
        bool interrupted = source.m_Block == null || source.m_Block.IsHit();
        if (!interrupted && source.m_Block!.IsMoving())
            return;
        m_bMatchMove = false;
        if (interrupted)
            return;

        var pair = target.m_Block?.IsHit() == false ? CombineManager.CheckItemCombine(source, target) : CT_None;
        if (pair != CT_None)
            FirePair(source, target, pair);
        else if (!FireMirrorBall(source, target) && !ClearSwapped(source, target))
            SwapBack(source, target);
    }

    void FirePair(Board source, Board target, CombineType pair)
    {
        source.m_Block!.OnDead();
        target.m_Block!.OnDead();
        if (m_BlockManager.CreateCombineItem(target, pair) is not { } item)
        {
            Log.Error("Item Combine ERROR : " + pair);
            return;
        }

        // The new item is hit at once, with the whole playable board as its possible targets. The
        // move is counted only when the item could be made.
        item.OnHit(target, new() { eCombineType = pair, hitBoard = target, listSpecialHitBoard = m_listBoard });
        UseMove();
    }

    bool FireMirrorBall(Board source, Board target)
    {
        // Results are compared by their order: anything below UIRT_Special means that no ball was
        // fired, and ClearSwapped gets its turn.
        if (m_MatchCombineManager.StartUseItem(source, target, m_listBoard) < UserItemResultType.UIRT_Special)
            return false;

        // An obstacle that landed during the slide has taken the hit, and the block beneath it lives on.
        if (source.IsBlockLockObstacle())
            SlideHome(source);
        UseMove();
        return true;
    }

    bool ClearSwapped(Board source, Board target)
    {
        // Both cells are tried before either result is tested, so a swap that matches at both ends
        // clears both and still costs one move.
        var (atSource, atTarget) = (m_MatchCombineManager.StartMatchCombine(source), m_MatchCombineManager.StartMatchCombine(target));
        if (atSource == CT_None && atTarget == CT_None)
            return false;
        UseMove();
        SoundCombineBlockItem(atSource);
        SoundCombineBlockItem(atTarget);
        UpdateBoardMovable();
        return true;
    }

    void SwapBack(Board source, Board target)
    {
        // Two items that make no pair never changed cells, and a block that is hit, gone or falling cannot go back.
        if (m_bBlocksExchanged && target.m_Block is { } block && !block.IsHit() && !block.IsMoving())
        {
            // The cells are exchanged before the slides because SlideHome sends a block to the
            // cell that holds it.
            SwapBlock(source, target);
            SlideHome(target);
        }

        SlideHome(source);
        (m_SelectBoard, m_SelectNeighborBoard) = (null, null);
    }
}
