/*
 * Runs one effect through repeated use: OnCreate gathers its emitters, timeline, hit shapes and
 * renderers, OnFirstFrame plays it the first time, and OnActivated plays it again on each later
 * hand-out. OnFrame then watches it, and once nothing plays and nothing is paused it calls
 * Inactivate. That runs the callback and parks the object in its group, which hides it and so
 * leads to OnDeactivated, where leftovers are cleared for the next user. The timeline's state is
 * kept in two flags, set by its events and reset by Play.
 */
namespace kestavLib;

/// <summary>Plays a pooled effect when it is handed out, and gives it back as soon as nothing of it plays.</summary>
public class ManagedParticleRes : Component
{
    public ParticleEmitter? m_ParticleSystem;
    /// <summary>
    /// Every emitter below this object, for questions about state; commands such as Play go to the
    /// leaders only.
    /// </summary>
    ParticleEmitter[] m_arrayParticleSystem = [];
    /// <summary>
    /// Null until JoinPoolGroup is called, and decides whether Inactivate parks the object or
    /// destroys it.
    /// </summary>
    EffectPoolGroup? m_PoolGroup;
    public Timeline? m_TimelinePlayer;
    iCollider[] m_arrayHitCollider = [];
    CompParticleScaler? m_Scaler;
    Graphic[] m_arrayRenderer = [];
    string m_strResourceName = "";
    /// <summary>
    /// Set at the first frame. Until then OnActivated does not play, so the first play comes from
    /// OnFirstFrame alone.
    /// </summary>
    bool m_bStarted;
    public bool m_bAutoPlay = true;
    bool m_bTimelinePlayerStop, m_bTimelinePlayerPause;
    Action<ManagedParticleRes>? EventDestroy;

    /// <summary>The main emitter and any beside it; each of them leads its own children.</summary>
    ParticleEmitter[] leaders = [];

    public Transform m_tran => Transform;

    public void Play()
    {
        foreach (var emitter in leaders)
            emitter.Play();
        m_TimelinePlayer?.Play();
        // Without this reset a replayed timeline would still count as stopped, and OnFrame could
        // return the effect while it runs.
        m_bTimelinePlayerStop = m_bTimelinePlayerPause = false;
    }

    /// <summary>An effect without particles goes back to its pool at once.</summary>
    public void Stop(bool _bClear = false)
    {
        foreach (var emitter in leaders)
            emitter.Stop(clear: _bClear);
        // With particles the return is left to OnFrame, which waits until no emitter reports that
        // it is playing.
        if (m_ParticleSystem == null)
            m_PoolGroup?.PopUseResource(SceneObject);
        m_TimelinePlayer?.Stop();
    }

    public void Pause()
    {
        foreach (var emitter in leaders)
            emitter.Pause();
        m_TimelinePlayer?.Pause();
    }

    /// <summary>
    /// A timeline counts as playing from creation until its Stopped event, even before the first
    /// Play. Emitters whose own object is switched off are passed over, so they cannot hold the
    /// effect back.
    /// </summary>
    public bool IsPlaying() => (m_TimelinePlayer != null && !m_bTimelinePlayerStop)
        || Array.Exists(m_arrayParticleSystem, static emitter => emitter.SceneObject.ActiveSelf && emitter.IsPlaying);

    /// <summary>
    /// One paused emitter is enough, and it keeps OnFrame from returning the effect.
    /// </summary>
    public bool IsPaused() => m_bTimelinePlayerPause || Array.Exists(m_arrayParticleSystem, static emitter => emitter.IsPaused);

    public bool IsStopped() => m_ParticleSystem != null && m_ParticleSystem.IsStopped && m_bTimelinePlayerStop;

    public bool IsAlive() => Array.Exists(leaders, static emitter => emitter.IsAlive());

    /// <summary>Gives the effect back now, or destroys it when it has no pool.</summary>
    public void Inactivate()
    {
        var callback = EventDestroy;
        // Cleared before the call, so it runs once even if the callback calls Inactivate again,
        // and the next user of the object does not inherit it.
        EventDestroy = null;
        callback?.Invoke(this);
        if (m_PoolGroup != null)
            m_PoolGroup.PopUseResource(SceneObject);
        else
            SceneObject.Destroy();
    }

    /// <summary>Scales the particles and the hit shapes. Without a scaler it does nothing.</summary>
    public void SetScale(float _fScale)
    {
        if (m_Scaler == null)
            return;
        // Set first, because ApplyScale reads it. The scale is absolute: 2 followed by 3 leaves
        // the particles at 3 times their size, not 6, since the scaler undoes the old factor
        // first.
        m_Scaler.fScale = _fScale;
        m_Scaler.ApplyScale();
        foreach (var collider in m_arrayHitCollider)
            collider.SetSacle(_fScale);
    }

    public void SetOrderInLayer(int _nOrder)
    {
        foreach (var renderer in m_arrayRenderer)
            renderer.SceneObject.SortingOrder = _nOrder;
    }

    /// <summary>Binds each emitter's look again by name, after loading. A sprite is all the material that an emitter has.</summary>
    public void OnShader()
    {
        // A name that is not found leaves the emitter with the sprite it has.
        foreach (var emitter in m_arrayParticleSystem)
            emitter.Sprite = Sprites.Find(emitter.Sprite?.Name ?? "") ?? emitter.Sprite;
    }

    /// <summary>
    /// Holds one callback; a second call replaces the first, and null removes it.
    /// </summary>
    public void SetEvent(Action<ManagedParticleRes>? _evtDestroy) => EventDestroy = _evtDestroy;

    public void JoinPoolGroup(EffectPoolGroup _group) => m_PoolGroup = _group;

    public void SetResourceName(string _strName) => m_strResourceName = _strName;

    public string GetResourceName() => m_strResourceName;

    public void SetAutoPlay(bool _bAutoPlay) => m_bAutoPlay = _bAutoPlay;

    public bool IsCollider() => m_arrayHitCollider.Length > 0;

    /// <summary>
    /// The first collider that is hit decides the result, in array order, so it need not be the
    /// nearest. The out values mean something only when this returns true.
    /// </summary>
    public bool ColTestCapsule(Vector3 _vStart, Vector3 _vEnd, float _fRadius, out Vector3 _vHitPos, out float _fHitLength)
    {
        (_vHitPos, _fHitLength) = (Vector3.Zero, 0);
        foreach (var collider in m_arrayHitCollider)
        {
            if (collider.ColTestCapsule(_vStart, _vEnd, _fRadius, out _vHitPos, out _fHitLength))
                return true;
        }

        return false;
    }

    public bool ColTestSphere(Vector3 _vCenter, float _fRadius, out Vector3 _vHitPos, out float _fHitLength)
    {
        (_vHitPos, _fHitLength) = (Vector3.Zero, 0);
        foreach (var collider in m_arrayHitCollider)
        {
            if (collider.ColTestSphere(_vCenter, _fRadius, out _vHitPos, out _fHitLength))
                return true;
        }

        return false;
    }

    public void SetPosition(Vector3 _vPosition) => m_tran.Position = _vPosition;

    public void SetLocalPosition(Vector3 _vPosition) => m_tran.LocalPosition = _vPosition;

    public void SetRotation(Quaternion _qRotation) => m_tran.Rotation = _qRotation;

    /// <summary>
    /// Scales the transform alone; unlike the overload that takes a number, it touches neither the
    /// scaler nor the hit shapes.
    /// </summary>
    public void SetScale(Vector3 _vScale) => m_tran.LocalScale = _vScale;

    public void ChangeParent(Transform? _tranParent) => m_tran.SetParent(_tranParent);

    public Vector3 GetPosition() => m_tran.Position;

    public Vector3 GetLocalPosition() => m_tran.LocalPosition;

    protected override void OnCreate()
    {
        m_arrayParticleSystem = SceneObject.GetAllInChildren<ParticleEmitter>();
        m_ParticleSystem = m_arrayParticleSystem.FirstOrDefault();
        leaders = ParticleScaler.Topmost(m_arrayParticleSystem);
        m_TimelinePlayer = Get<Timeline>();
        // The flags follow the timeline's own events, so a timeline that ends by itself is noticed
        // as well as one ended through Stop.
        m_TimelinePlayer?.Stopped += () => (m_bTimelinePlayerStop, m_bTimelinePlayerPause) = (true, false);
        m_TimelinePlayer?.Paused += () => m_bTimelinePlayerPause = true;
        m_Scaler = Get<CompParticleScaler>();
        m_arrayHitCollider = SceneObject.GetAllInChildren<iCollider>();
        // Only these three kinds take part in SetOrderInLayer; other graphics below the effect
        // keep their order.
        m_arrayRenderer =
            [.. SceneObject.GetAllInChildren<Graphic>().Where(graphic => graphic is ParticleEmitter or Trail or SpriteRenderer)];
        SetOrderInLayer(1);
    }

    protected override void OnFirstFrame()
    {
        m_bStarted = true;
        if (m_bAutoPlay)
            Play();
    }

    protected override void OnActivated()
    {
        // A pause left from the last use would make OnFrame take the effect for paused and never
        // give it back.
        m_bTimelinePlayerPause = false;
        if (m_bStarted && m_bAutoPlay)
            Play();
    }

    protected override void OnDeactivated()
    {
        // A copy that is preloaded and parked at once gets here before its first frame, with no
        // automatic play to undo.
        if (!m_bStarted)
            return;
        // Particles are removed as well as stopped, so that old ones do not show when the object
        // is handed out again.
        m_ParticleSystem?.Stop(clear: true);
        CancelDelayedCalls();
    }

    protected override void OnFrame()
    {
        // An effect with neither particles nor a timeline is never returned from here; its user
        // has to call Stop or Inactivate.
        if ((m_ParticleSystem != null || m_TimelinePlayer != null) && !IsPaused() && !IsPlaying())
            Inactivate();
    }
}
