/*
 * Steps a vector from a start to an end value, as Fader does for a float. After Start, the owner
 * calls Update with each frame's time and reads GetCurValue for the position or GetDeltaValue for
 * the last step. When the time is up, the run is marked as finished and the callback is invoked.
 */
namespace kestavLib;

/// <summary>Moves a vector along an easing curve. Its owner steps it.</summary>
public class FaderVector3
{
    Vector3 m_vStartValue, m_vEndValue, m_vCurValue, m_vDeltaValue;
    float m_fFadeTime, m_fElapsedTime;
    bool m_bDoing;
    EaseType m_eEaseType = EaseType.linear;
    Action? EnventComplete;

    public void Start(
        Vector3 _vStartValue, Vector3 vEndValue, float _fTime, EaseType _eEaseType = EaseType.linear, Action? _evtComplete = null)
    {
        (m_vStartValue, m_vEndValue, m_vCurValue, m_vDeltaValue) = (_vStartValue, vEndValue, _vStartValue, Vector3.Zero);
        (m_fFadeTime, m_fElapsedTime) = (_fTime > 0 ? _fTime : Fader.ShortestTime, 0);
        (m_eEaseType, EnventComplete, m_bDoing) = (_eEaseType, _evtComplete, true);
    }

    public void Update(float _fDeltaTime)
    {
        if (!m_bDoing)
            return;
        m_fElapsedTime += _fDeltaTime;
        // One eased fraction serves all components, so the path is a straight line. From (0, 0, 0)
        // to (10, 20, 0), a fraction of 0.5 gives (5, 10, 0).
        float eased = KestavMath.EasingCurves(0, 1, MathF.Min(m_fElapsedTime / m_fFadeTime, 1), m_eEaseType);
        var value = m_vStartValue + (m_vEndValue - m_vStartValue) * eased;
        (m_vDeltaValue, m_vCurValue) = (value - m_vCurValue, value);
        // Must come before the callback: a Start made inside it sets the flag to true, and a later
        // assignment would stop that new run.
        m_bDoing = m_fElapsedTime < m_fFadeTime;
        if (!m_bDoing)
            EnventComplete?.Invoke();
    }

    /// <summary>Stops without calling back. The current value becomes zero, not the end value.</summary>
    public void ForceEnd() => Init();

    /// <summary>
    /// Leaves the easing type and callback alone, as Start replaces both.
    /// </summary>
    public void Init()
    {
        m_vStartValue = m_vEndValue = m_vCurValue = m_vDeltaValue = Vector3.Zero;
        (m_fFadeTime, m_fElapsedTime, m_bDoing) = (0, 0, false);
    }

    /// <summary>
    /// Copies progress without the end points, easing, callback or running flag, so an idle fader
    /// stays idle.
    /// </summary>
    public void Copy(FaderVector3 _org) =>
        (m_vCurValue, m_fFadeTime, m_fElapsedTime, m_vDeltaValue) =
            (_org.m_vCurValue, _org.m_fFadeTime, _org.m_fElapsedTime, _org.m_vDeltaValue);

    public bool IsDoing() => m_bDoing;

    public Vector3 GetCurValue() => m_vCurValue;

    public Vector3 GetDeltaValue() => m_vDeltaValue;

    public float GetFadeTime() => m_fFadeTime;

    public float GetElapsedTime() => m_fElapsedTime;

    public void SetCurValue(Vector3 _vValue) => m_vCurValue = _vValue;

    /// <summary>
    /// The current value does not jump; the next Update computes it from the new start.
    /// </summary>
    public void SetStartValue(Vector3 _vValue) => m_vStartValue = _vValue;

    public void SetElapsedTime(float _fTime) => m_fElapsedTime = _fTime;
}
