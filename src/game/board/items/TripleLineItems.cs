/*
 * Fires the line items that are three cells wide. H3 and V3 send all their sweeps in StartSweeps,
 * whereas HV3 sends only its rows there and reserves the blocks of its columns, which
 * StartSecondPhase sweeps when the first OnDead of a fired item calls it.
 */
using static Zorvel.NeighborDir;

namespace Zorvel;

public sealed class BlockItemH3 : BlockItemTripleLine
{
    protected override void StartSweeps(Board cell, Hit hit)
    {
        DeadEffect();
        SweepWide(cell, ND_Left);
        SweepWide(cell, ND_Right, includeSides: false);
    }
}

public sealed class BlockItemV3 : BlockItemTripleLine
{
    protected override void StartSweeps(Board cell, Hit hit)
    {
        DeadEffect();
        SweepWide(cell, ND_Top);
        SweepWide(cell, ND_Bottom);
    }
}

/// <summary>Three rows, then three columns, which are held in place until their turn.</summary>
public sealed class BlockItemHV3 : BlockItemTripleLine
{
    readonly List<Board> m_listHitBoardHoard = [];

    public override void Abandon()
    {
        // If the item is dropped before its second phase, no sweep will come to release these
        // blocks, so their marks are lifted here.
        foreach (var held in m_listHitBoardHoard)
            held.m_Block?.SetHittable(false);
        m_listHitBoardHoard.Clear();
        base.Abandon();
    }

    protected override void StartSweeps(Board cell, Hit hit)
    {
        SweepWide(cell, ND_Left);
        SweepWide(cell, ND_Right);
        foreach (var column in (ReadOnlySpan<Board?>)[cell, cell.GetNeighbor(ND_Left), cell.GetNeighbor(ND_Right)])
        {
            Hoard(column, ND_Top);
            Hoard(column, ND_Bottom);
        }
    }

    protected override void StartSecondPhase(Board cell)
    {
        // Only the list is emptied. The marks stay on for the column sweeps, and a later Abandon
        // no longer touches these blocks.
        m_listHitBoardHoard.Clear();
        SweepWide(cell, ND_Top);
        SweepWide(cell, ND_Bottom);
    }

    void Hoard(Board? start, NeighborDir dir)
    {
        // The walk begins beyond the start cell, whose row the first phase sweeps, and ends at the
        // first missing or unplayable cell. A column off the board has a null start and adds
        // nothing.
        for (var cell = start?.GetNeighbor(dir); cell != null && cell.IsPlayable(); cell = cell.GetNeighbor(dir))
        {
            ReserveBlock(cell);
            m_listHitBoardHoard.Add(cell);
        }
    }
}
