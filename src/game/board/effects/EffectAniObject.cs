namespace Zorvel;

/// <summary>A pooled effect that tells its owner the moment of impact, and goes back to the pool when its animation ends.</summary>
public sealed class EffectAniObject : Component
{
    public StateAnimator? m_ani;
    public bool m_bLoop;
    public Action? EventHit;

    /// <summary>Changes whenever the effect is put away, so an owner can tell its own use from a later one.</summary>
    public int Use { get; private set; }

    public void SetEvent(Action? hit) => EventHit = hit;

    /// <summary>Called by the animation.</summary>
    public void OnHit()
    {
        var hit = EventHit;
        EventHit = null;
        hit?.Invoke();
    }

    public void SetLoop(bool loop) => m_bLoop = loop;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public void OnEnd() => CanvasEffectPoolManager.Instance.SubResource(SceneObject);

    protected override void OnCreate() => m_ani ??= Get<StateAnimator>();

    protected override void OnActivated() => EventHit = null;

    protected override void OnDeactivated() => Use++;

    protected override void OnFrame()
    {
        if (!m_bLoop && m_ani?.NormalizedTime > 1)
            OnEnd();
    }
}
