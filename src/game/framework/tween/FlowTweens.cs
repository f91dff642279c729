/*
 * Two sequence steps that animate nothing and so cannot lose a target: a wait and a callback.
 */
namespace kestavLib;

public sealed class iTweenInterval : ITween
{
    float m_fInterval;

    public bool HasLostTarget => false;

    public iTweenType GetTweenType() => iTweenType.Tween_Interval;

    public void SetInfo(float _fInterval) => m_fInterval = _fInterval;

    public void Start() { }

    /// <summary>
    /// Counts the stored interval itself down, so reuse needs a new SetInfo.
    /// </summary>
    public bool Update() => (m_fInterval -= Time.Delta) > 0;

    public bool IsDoing() => m_fInterval > 0;
}

public sealed class iTweenCallback : ITween
{
    Action? EventCallback;

    public bool HasLostTarget => false;

    public iTweenType GetTweenType() => iTweenType.Tween_Callback;

    public void SetInfo(Action? _evt) => EventCallback = _evt;

    /// <summary>
    /// The callback runs here, once the step's turn comes; Update only reports the finish.
    /// </summary>
    public void Start() => Log.Guard(EventCallback);

    public bool Update() => false;

    public bool IsDoing() => false;
}
