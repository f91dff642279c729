using static kestavLib.KestavMath;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>A line item three cells wide. It has a second phase between its sweeps and its death.</summary>
public abstract class BlockItemTripleLine : BlockItemLine
{
    bool m_bLeftRightDone;

    public override string GetBlockItemSoundResource() => "sfx_big_crossline_blast";

    public override void Init()
    {
        base.Init();
        m_bLeftRightDone = false;
    }

    public override void OnDead()
    {
        // One that is used up by a mirror ball was never fired, and has no phases.
        if (m_bLeftRightDone || !m_bHit)
        {
            base.OnDead();
            return;
        }

        m_bLeftRightDone = true;
        m_faderEffect.Start(0, 4, 0.2f, EaseType.easeInCubic, null);
        PlaySound(GetBlockItemSoundResource());
        StartSecondPhase(m_DeadBoard!);
    }

    protected virtual void StartSecondPhase(Board cell)
    {
    }

    /// <summary>Sweeps from the cell and from the two beside it.</summary>
    protected void SweepWide(Board cell, NeighborDir dir, bool includeSides = true)
    {
        bool horizontal = dir is ND_Left or ND_Right;
        CreateLineBreakEffect(cell, dir);
        CreateLineBreakEffect(cell.GetNeighbor(horizontal ? ND_Top : ND_Left), dir, includeSides);
        CreateLineBreakEffect(cell.GetNeighbor(horizontal ? ND_Bottom : ND_Right), dir, includeSides);
    }
}
