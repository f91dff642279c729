/*
 * Keeps a checked flag and its check mark in step; a click flips both before it reports, so the
 * listener already reads the new state, while setting the state from code reports nothing.
 */
namespace kestavLib;

public class UICheckBox : Component
{
    public SceneObject? m_objCheck;
    bool m_bCheck;
    Action<UICheckBox>? EventClick;

    public void SetEvent(Action<UICheckBox>? _evtClick) => EventClick = _evtClick;

    public void SetInfo(bool _bCheck) => SetChecked(_bCheck);

    public void SetChecked(bool _bCheck) => IUITools.SetActive(m_objCheck, m_bCheck = _bCheck);

    public void OnClick()
    {
        SetChecked(!m_bCheck);
        EventClick?.Invoke(this);
    }

    public bool IsChecked() => m_bCheck;
}
