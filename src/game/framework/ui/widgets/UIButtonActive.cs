namespace kestavLib;

/// <summary>A toggle with one look for each state.</summary>
public class UIButtonActive : Component
{
    public SceneObject? m_objActive, m_objInactive;
    bool m_bActive = true;

    public void OnActive(bool _bActive)
    {
        m_bActive = _bActive;
        IUITools.SetActive(m_objActive, _bActive);
        IUITools.SetActive(m_objInactive, !_bActive);
    }

    public bool IsActive() => m_bActive;
}
