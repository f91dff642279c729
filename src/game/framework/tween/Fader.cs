/*
 * Steps a float from a start to an end value with KestavMath.EasingCurves. Start sets up a run,
 * then the owner passes each frame's time to Update and reads GetCurValue until IsDoing is false.
 * The last Update calls the completion callback, if there is one.
 */
namespace kestavLib;

/// <summary>Moves a number along an easing curve. Its owner steps it.</summary>
public class Fader
{
    /// <summary>How long a run without a positive time lasts.</summary>
    public const float ShortestTime = 0.0001f;

    float m_fStartValue = 1, m_fEndValue = 1, m_fCurValue = 1, m_fDeltaValue, m_fFadeTime, m_fElapsedTime;
    bool m_bDoing;
    EaseType m_eEaseType = EaseType.linear;
    Action? EventComplete;

    /// <summary>
    /// Starting again during a run replaces its callback, which is then not called for the
    /// interrupted run.
    /// </summary>
    public void Start(
        float _fStartValue, float _fEndValue, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evtComplete = null)
    {
        (m_fStartValue, m_fEndValue, m_fCurValue, m_fDeltaValue) = (_fStartValue, _fEndValue, _fStartValue, 0);
        (m_fFadeTime, m_fElapsedTime) = (_fTime > 0 ? _fTime : ShortestTime, 0);
        (m_eEaseType, EventComplete, m_bDoing) = (_eEaseType, _evtComplete, true);
    }

    public void Update(float _fDeltaTime)
    {
        if (!m_bDoing)
            return;
        m_fElapsedTime += _fDeltaTime;
        // The fraction is capped at 1, so a long last frame does not pass the end: 0.6 seconds
        // into a 0.5 second fade gives 1.2, used as 1. The positive time set by Start keeps the
        // division valid.
        float value = KestavMath.EasingCurves(m_fStartValue, m_fEndValue, MathF.Min(m_fElapsedTime / m_fFadeTime, 1), m_eEaseType);
        (m_fDeltaValue, m_fCurValue) = (value - m_fCurValue, value);

        // Idle before the callback, which may start the next run.
        m_bDoing = m_fElapsedTime < m_fFadeTime;
        if (!m_bDoing)
            EventComplete?.Invoke();
    }

    /// <summary>Stops without calling back. The current value becomes 1, not the end value.</summary>
    public void ForceEnd() => Init();

    /// <summary>
    /// The easing type and callback stay set, but Update ignores them until Start replaces both.
    /// </summary>
    public void Init() =>
        (m_fStartValue, m_fEndValue, m_fCurValue, m_fDeltaValue, m_fFadeTime, m_fElapsedTime, m_bDoing) = (1, 1, 1, 0, 0, 0, false);

    /// <summary>
    /// Takes over progress only; the start, end, easing, callback and running flag remain this
    /// fader's own.
    /// </summary>
    public void Copy(Fader _org) =>
        (m_fCurValue, m_fFadeTime, m_fElapsedTime, m_fDeltaValue) =
            (_org.m_fCurValue, _org.m_fFadeTime, _org.m_fElapsedTime, _org.m_fDeltaValue);

    public bool IsDoing() => m_bDoing;

    public float GetStartValue() => m_fStartValue;

    public float GetEndValue() => m_fEndValue;

    public float GetCurValue() => m_fCurValue;

    /// <summary>
    /// The change made by the last Update, and 0 right after Start.
    /// </summary>
    public float GetDeltaValue() => m_fDeltaValue;

    public float GetFadeTime() => m_fFadeTime;

    public float GetElapsedTime() => m_fElapsedTime;

    public void SetCurValue(float _fValue) => m_fCurValue = _fValue;

    /// <summary>
    /// Bends a running fade without restarting it; the current value follows at the next Update.
    /// </summary>
    public void SetStartValue(float _fValue) => m_fStartValue = _fValue;

    public void SetElapsedTime(float _fTime) => m_fElapsedTime = _fTime;
}
