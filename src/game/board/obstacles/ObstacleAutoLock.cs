/*
 * Locks a block until a timer, set by SetData and run down in OnFrame, expires. A direct hit ends
 * the lock sooner, and only that way plays the break effect. Both ways go through OnDead, which
 * gives back the pooled effect.
 */
namespace Zorvel;

/// <summary>Opens by itself after a time, or at the first direct hit.</summary>
public sealed class ObstacleAutoLock : Obstacle
{
    SceneObject? m_objEffect;
    float m_fLockTime;

    public override void SetData(rtDataObstacle data)
    {
        base.SetData(data);
        // One is added to the table value: 3 gives a timer of 4.
        m_fLockTime = data.m_nValue + 1;
        m_objEffect = CanvasEffectPoolManager.AddEffectObject(data.m_strEffect, Transform, BoardEffects.Layer);
    }

    public override void OnHit(Hit hit)
    {
        DeadEffect();
        OnDead();
    }

    public override bool OnAroundHit(Hit hit) => false;

    public override bool IsBlockLock() => true;

    public override void OnDead()
    {
        if (m_objEffect != null)
            CanvasEffectPoolManager.Instance.SubResource(m_objEffect);
        // Forgotten so that a second OnDead can't give it back twice.
        m_objEffect = null;
        base.OnDead();
    }

    protected override void OnFrame()
    {
        if (!m_bDead && FrameTimer.RunDown(ref m_fLockTime, Time.Delta))
            OnDead();
    }
}
