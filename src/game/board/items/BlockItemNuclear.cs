/*
 * Fire takes its targets from the hit, reserves them and prepares the circle. After the charge
 * time, each fixed update widens the circle and hits the targets it has reached, until the fader
 * stops and the item dies. The base class calls Release on death and on abandonment.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>Two mirror balls: a circle that grows over the whole board.</summary>
public sealed class BlockItemNuclear : BlockItemExclusive
{
    const float ChargeTime = 0.55f, BlastTime = 2, BlastRadius = 1000;

    readonly Fader m_faderHit = new();
    readonly List<Board> m_listSpecialBlockHit = [];
    /// <summary>
    /// Keeps every target until Release, while m_listSpecialBlockHit shrinks as cells are hit.
    /// </summary>
    readonly List<Board> m_listSpecialBoardHit = [];
    Vector2 m_vStart;
    float m_fWaitTime;

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        // The fader stands still during the charge, so the whole blast takes about 0.55 + 2 = 2.55
        // s.
        if (!m_bHit || m_bDead || !Countdown.Step(ref m_fWaitTime))
            return;

        m_faderHit.Update(Time.FixedDelta);
        var hit = InfoHit.gHit.Init();
        for (int i = m_listSpecialBlockHit.Count - 1; i >= 0; i--)
        {
            var cell = m_listSpecialBlockHit[i];
            // At a radius of 300, a cell 250 away is hit now and one 400 away waits.
            if (Vector2.Distance(cell.GetLocalPosition(), m_vStart) > m_faderHit.GetCurValue())
                continue;
            m_listSpecialBlockHit.RemoveAt(i);
            cell.OnHit(hit);
        }

        if (!m_faderHit.IsDoing())
            OnDead();
    }

    protected override void Fire(Board cell, Hit hit)
    {
        base.Fire(cell, hit);
        (m_fWaitTime, m_vStart) = (ChargeTime, cell.GetLocalPosition());
        m_listSpecialBlockHit.AddRange(hit.listSpecialHitBoard ?? []);
        m_listSpecialBoardHit.AddRange(m_listSpecialBlockHit);
        m_listSpecialBoardHit.ForEach(static target => target.SetBoardHittable(true));
        SetBlockImageEnable(false);
        DeadEffect();
        m_faderHit.Start(0, BlastRadius, BlastTime, EaseType.easeInCubic, null);
        PlaySound(FireSound);
    }

    protected override void Release()
    {
        m_listSpecialBoardHit.ForEach(static target => target.SetBoardHittable(false));
        m_listSpecialBoardHit.Clear();
        m_listSpecialBlockHit.Clear();
    }
}
