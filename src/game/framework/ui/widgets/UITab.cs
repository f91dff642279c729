/*
 * Gives tabs one entry point, OnSelect, which changes the tab's own look and then shows or hides
 * its page through OnWindowActive. UITabObject swaps two objects for the look, while UITabAlpha
 * sets a canvas group's opacity to 1 or to m_fDisableAlpha.
 */
namespace kestavLib;

/// <summary>A tab that shows its page while it is selected.</summary>
public abstract class UITab : Component
{
    public SceneObject? m_objWindow;

    public abstract void OnSelect(bool _bSelect);

    public void OnWindowActive(bool _bActive) => IUITools.SetActive(m_objWindow, _bActive);
}

public class UITabObject : UITab
{
    public SceneObject? m_objOnTap, m_objOffTap;

    public override void OnSelect(bool _bSelect)
    {
        IUITools.SetActive(m_objOnTap, _bSelect);
        IUITools.SetActive(m_objOffTap, !_bSelect);
        OnWindowActive(_bSelect);
    }
}

public class UITabAlpha : UITab
{
    public CanvasGroup? m_canvasGroup;
    public float m_fDisableAlpha = 0.5f;

    public override void OnSelect(bool _bSelect)
    {
        m_canvasGroup?.Alpha = _bSelect ? 1 : m_fDisableAlpha;
        OnWindowActive(_bSelect);
    }
}
