/*
 * Fire starts the shared fader and lets the subclass create its sweeps through
 * CreateLineBreakEffect. Each fixed update advances every sweep by the same fader value and
 * retires those with no cells left. Retired sweeps go to a stack and are used again.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>An item that sweeps along rows or columns, and dies when its last sweep has ended.</summary>
public abstract class BlockItemLine : BlockItem
{
    protected readonly Fader m_faderEffect = new();
    readonly List<LineEffect> m_listLineEffect = [];
    readonly Stack<LineEffect> m_stackLineEffect = new();

    public abstract string GetBlockItemSoundResource();

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        if (!m_bHit || m_bDead)
            return;
        // Checked before the sweeps advance, so the item dies one update after its last sweep
        // retires, or on the first update if none was started.
        if (m_listLineEffect.Count == 0)
        {
            OnDead();
            return;
        }

        var hit = InfoHit.gHit.Init();
        m_faderEffect.Update(Time.FixedDelta);
        // Runs backwards because Retire removes the entry at the current index.
        for (int i = m_listLineEffect.Count - 1; i >= 0; i--)
        {
            m_listLineEffect[i].Advance(m_faderEffect.GetCurValue(), hit);
            if (m_listLineEffect[i].listHitBoard.Count == 0)
                Retire(i);
        }
    }

    public override void Abandon()
    {
        for (int i = m_listLineEffect.Count - 1; i >= 0; i--)
            Retire(i);
        base.Abandon();
    }

    protected sealed override void Fire(Board cell, Hit hit)
    {
        SetBlockImageEnable(false);
        m_faderEffect.Start(0, 10, 0.15f, EaseType.easeInCubic, null);
        PlaySound(GetBlockItemSoundResource());
        StartSweeps(cell, hit);
    }

    protected abstract void StartSweeps(Board cell, Hit hit);

    /// <summary>Starts a sweep from a cell to the end of its line, and reserves what it will hit.</summary>
    protected void CreateLineBreakEffect(Board? start, NeighborDir dir, bool includeStart = false)
    {
        if (start == null || !start.IsPlayable())
            return;
        var sweep = m_stackLineEffect.TryPop(out var idle) ? idle : new();
        sweep.Start(start, dir);
        if (includeStart)
            sweep.listHitBoard.Add(start);
        // The first missing or unplayable cell ends the line. An excepted cell is only left out,
        // and the sweep goes on behind it.
        for (var cell = start.GetNeighbor(dir); cell != null && cell.IsPlayable(); cell = cell.GetNeighbor(dir))
        {
            if (!IsExceptHitBoard(cell))
                sweep.listHitBoard.Add(cell);
        }

        foreach (var cell in sweep.listHitBoard)
        {
            if (!cell.IsBlockLockObstacle())
                cell.SetBoardHittable(true);
        }

        m_listLineEffect.Add(sweep);
    }

    void Retire(int index)
    {
        // A sweep that ran to its end has no cells here. Only an abandoned item still has
        // reservations to give back.
        foreach (var cell in m_listLineEffect[index].listHitBoard)
            cell.SetBoardHittable(false);
        m_stackLineEffect.Push(m_listLineEffect[index]);
        m_listLineEffect.RemoveAt(index);
    }
}
