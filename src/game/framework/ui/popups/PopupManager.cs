namespace kestavLib;

/// <summary>The scene's popup stack. It is made on first use and goes with its scene.</summary>
public class PopupManager<T> : Component where T : Component, new()
{
    static T? m_Instance;

    protected Transform m_tran = null!;
    protected PopupSystem m_PopupSystem = null!;

    public static T Instance
    {
        get
        {
            if (!Exists(m_Instance))
                m_Instance = KestavFunction.CreateObject(_tranParent: null, "Popup").Add<T>();
            return m_Instance;
        }
    }

    /// <summary>A popup that is already open keeps the wait it has begun.</summary>
    public UILoading? OpenLoading() =>
        (IsOpenedPopup((int)UI_ID.UI_LOADING) ? GetPopup((int)UI_ID.UI_LOADING) : OpenPopup((int)UI_ID.UI_LOADING)) as UILoading;

    public void CloseLoading() => ClosePopup((int)UI_ID.UI_LOADING);

    public void OpenBlock()
    {
        if (!IsOpenedPopup((int)UI_ID.UI_BLOCK))
            OpenPopup((int)UI_ID.UI_BLOCK);
    }

    public void CloseBlock() => ClosePopup((int)UI_ID.UI_BLOCK);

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
