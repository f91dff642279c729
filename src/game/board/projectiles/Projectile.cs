/*
 * Gives flying things a shared life: Launch sets the flags and the start, OnFrame calls UpdateMove
 * while active and not paused, and Arrived stops the effect. The base Arrived leaves m_bActive
 * set; a subclass has to clear it, or the manager doesn't take the projectile back.
 */
namespace Zorvel;

public enum ProjectileObjectType { POT_Normal, POT_Fly, POT_Score }

/// <summary>Something that flies over the boards. Its manager takes it back once it is no longer active.</summary>
public abstract class Projectile : Component
{
    public GamePlayer? m_playerOwner;
    protected ManagedParticleRes? m_resEffect;
    protected Vector3 m_vStartPos;
    protected bool m_bActive;
    protected bool m_bArrive;
    bool m_bPause;

    public virtual ProjectileObjectType GetObjectType() => ProjectileObjectType.POT_Normal;

    public bool IsActive() => m_bActive;

    public void OnProjectileDestory()
    {
        if (m_resEffect != null)
            m_resEffect.Stop();
        m_resEffect = null;
    }

    public void SetPause(bool pause)
    {
        if (m_resEffect != null && pause)
            m_resEffect.Pause();
        else if (m_resEffect != null && m_bPause)
            m_resEffect.Play();
        // Stored last, because the branch above needs the old value: resuming restarts the effect
        // only if it had been paused.
        m_bPause = pause;
    }

    protected abstract void UpdateMove();

    protected virtual void Arrived()
    {
        OnProjectileDestory();
        m_bArrive = true;
    }

    protected void Launch(Vector3 start)
    {
        (m_bActive, m_bArrive, m_bPause) = (true, false, false);
        Transform.Position = m_vStartPos = start;
    }

    protected override void OnFrame()
    {
        if (m_bActive && !m_bPause)
            UpdateMove();
    }
}
