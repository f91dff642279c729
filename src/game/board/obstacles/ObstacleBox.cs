/*
 * Counts hits down from the table value and shows the count in its sprite. The last hit hides the
 * box at once, but its lock stays for BreakTime until OnFrame calls OnDead.
 */
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>Breaks after a number of hits; combinations beside it count too.</summary>
public sealed class ObstacleBox : Obstacle
{
    const float BreakTime = 0.5f;

    float m_fDeadWaitTime;
    int m_nDefenceCount;

    public override void SetData(rtDataObstacle data)
    {
        // Set before the base call, which draws the sprite from this count: 2 gives the suffix
        // _02.
        m_nDefenceCount = data.m_nValue;
        base.SetData(data);
    }

    public override void SetResource() => SetBlockImage($"{m_dataObstacle.m_strResource}_{m_nDefenceCount:00}");

    public override void OnHit(Hit hit)
    {
        // Hits during the wait are swallowed, so the break starts only once.
        if (m_bHit)
            return;
        DeadEffect();
        if (--m_nDefenceCount > 0)
        {
            SetResource();
            return;
        }

        (m_bHit, m_fDeadWaitTime) = (true, BreakTime);
        OnHide();
    }

    public override bool OnAroundHit(Hit hit)
    {
        // Combinations from CT_HV upward don't count from beside.
        if (hit.eCombineType >= CT_HV)
            return false;
        OnHit(hit);
        return true;
    }

    public override bool IsBlockLock() => true;

    protected override void OnFrame()
    {
        if (m_bHit && !m_bDead && FrameTimer.RunDown(ref m_fDeadWaitTime, Time.Delta))
            OnDead();
    }
}
