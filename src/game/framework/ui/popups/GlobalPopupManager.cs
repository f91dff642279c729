namespace kestavLib;

/// <summary>The stack of the popups that outlive a scene change.</summary>
public class GlobalPopupManager : PersistentSingleton<GlobalPopupManager>, IPopupManager
{
    protected Transform m_tran = null!;
    protected PopupSystem m_PopupSystem = null!;

    PopupSystem IPopupManager.Stack => m_PopupSystem;

    public virtual void ClosePopup(UIPopup? _popup) => m_PopupSystem.ClosePopup(_popup);

    protected override void OnCreate() => (m_tran, m_PopupSystem) = (Transform, new(Transform));
}
