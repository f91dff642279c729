/*
 * Shows the notice at full strength for 2 seconds, then fades it over 0.15 and switches itself
 * off.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The notice that gold is short. It stays a moment and fades.</summary>
public class UIShopGoldNotEnough : Component
{
    public readonly Fader m_fader = new();
    public float m_fWaitTime;

    public CanvasGroup m_canvasGroup => Get<CanvasGroup>()!;

    public void Open()
    {
        // A fade left over from an earlier call would otherwise go on and dim the notice just
        // opened.
        m_fader.ForceEnd();
        (m_canvasGroup.Alpha, m_fWaitTime) = (1, 2);
        SetActive(this, true);
        Kit.Sound("sfx_ui_error");
    }

    protected override void OnFrame()
    {
        if (m_fader.IsDoing())
        {
            m_fader.Update(Time.Delta);
            m_canvasGroup.Alpha = m_fader.GetCurValue();
            SetActive(this, m_fader.IsDoing());
        }
        else if ((m_fWaitTime -= Time.Delta) <= 0)
        {
            m_fader.Start(1, 0, 0.15f);
        }
    }
}
