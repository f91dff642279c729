namespace kestavLib;

/// <summary>Reports true when a button has been held for a moment, and false when it is let go.</summary>
public class UIButtonPress : Component
{
    const float HoldTime = 0.2f;

    /// <summary>Above 0, the seconds after which a held button reports again.</summary>
    public float m_fPeriodicPressTime;
    float m_fPressTime;
    bool m_bPointDown, m_bPressed;
    Action<bool>? EventCallBack;

    public void SetEvent(Action<bool>? _evt) => EventCallBack = _evt;

    public void OnPointDown() => (m_bPointDown, m_bPressed, m_fPressTime) = (true, false, 0);

    public void OnPointUp()
    {
        m_bPointDown = m_bPressed = false;
        EventCallBack?.Invoke(false);
    }

    protected override void OnFrame()
    {
        if (!m_bPointDown || (m_bPressed && m_fPeriodicPressTime <= 0))
            return;
        if ((m_fPressTime += Time.Delta) <= (m_bPressed ? m_fPeriodicPressTime : HoldTime))
            return;
        (m_bPressed, m_fPressTime) = (true, 0);
        EventCallBack?.Invoke(true);
    }
}
