/*
 * Makes a button clickable or not and sets the opacity of its canvas group to match, looking the
 * components up first if no button is known yet.
 */
namespace kestavLib;

/// <summary>Switches the button on its object off and dims it.</summary>
public class UIButtonEnable : Component
{
    public Button? m_btn;
    public CanvasGroup? m_canvasGroup;

    public void OnActiveButton(bool _bActive, float _fInactiveAlpha = 0.5f)
    {
        if (m_btn == null)
            OnCreate();
        m_btn?.Interactable = _bActive;
        m_canvasGroup?.Alpha = _bActive ? 1 : _fInactiveAlpha;
    }

    /// <summary>
    /// Looks the button up without storing it, and gives false when there is none.
    /// </summary>
    public bool IsActiveButton() => (m_btn ?? Get<Button>())?.Interactable == true;

    protected override void OnCreate() => (m_btn, m_canvasGroup) = (Get<Button>() ?? m_btn, Get<CanvasGroup>() ?? m_canvasGroup);
}
