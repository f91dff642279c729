/*
 * Widens the bomb by a second ring. The base class fills ring 0 and runs the timing; Fire here
 * only adds the twelve outer cells to ring 1.
 */
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>Clears five by five cells without the corners.</summary>
public sealed class BlockItemBigBomb : BlockItemBomb
{
    static readonly (NeighborDir First, NeighborDir Second)[] outerRing =
    [
        (ND_Left, ND_Left), (ND_Right, ND_Right), (ND_Top, ND_Top), (ND_Bottom, ND_Bottom),
        (ND_LeftTop, ND_Left), (ND_LeftTop, ND_Top), (ND_RightTop, ND_Top), (ND_RightTop, ND_Right),
        (ND_LeftBottom, ND_Left), (ND_LeftBottom, ND_Bottom), (ND_RightBottom, ND_Right), (ND_RightBottom, ND_Bottom),
    ];

    /// <summary>
    /// With the two inherited lists this makes three, so ring 2 stays empty and death comes at
    /// about 0.36 s.
    /// </summary>
    public BlockItemBigBomb() => m_listHitBoard.Add([]);

    public override string GetBlockItemSoundResource() => "sfx_bomb_bigexplosion";

    protected override void Fire(Board cell, Hit hit)
    {
        base.Fire(cell, hit);
        foreach (var (first, second) in outerRing)
            AddHitBoard(1, cell.GetNeighbor(first)?.GetNeighbor(second));
    }
}
