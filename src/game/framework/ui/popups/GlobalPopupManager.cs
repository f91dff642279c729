namespace kestavLib;

/// <summary>The stack of the popups that outlive a scene change.</summary>
public class GlobalPopupManager : PersistentSingleton<GlobalPopupManager>
{
    protected Transform m_tran = null!;
    protected PopupSystem m_PopupSystem = null!;

    public void SetEvent(Action<UIPopup>? _evtFirstOpen, Action<UIPopup>? _evtAllClose) =>
        m_PopupSystem.SetEvent(_evtFirstOpen, _evtAllClose);

    public void OnUpdateUI() => m_PopupSystem.OnUpdateUI();

    public bool OnUpdateAndroidKey(AndroidKeyReult _eKey) => m_PopupSystem.OnUpdateAndroidKey(_eKey);

    public UIPopup? OpenPopup(int _nPopupID) => m_PopupSystem.OpenPopup(_nPopupID);

    public virtual void ClosePopup(UIPopup? _popup) => m_PopupSystem.ClosePopup(_popup);

    public void ClosePopup(int _nPopupID) => m_PopupSystem.ClosePopup(_nPopupID);

    public void AllCloseOpenPopup() => m_PopupSystem.AllCloseOpenPopup();

    public UIPopup? GetPopup(int _nPopupID) => m_PopupSystem.GetPopup(_nPopupID);

    public UIPopup? GetTopPopup() => m_PopupSystem.GetTopPopup();

    public bool IsOpenedPopup() => m_PopupSystem.IsOpenedPopup();

    public bool IsOpenedPopup(int _nPopupID) => m_PopupSystem.IsOpenedPopup(_nPopupID);

    public System.Collections.IEnumerator coLanguageChange() => m_PopupSystem.coLanguageChange();

    protected override void OnCreate() => (m_tran, m_PopupSystem) = (Transform, new(Transform));
}
