namespace kestavLib;

/// <summary>The scene's popup stack. It is made on first use and goes with its scene.</summary>
public class PopupManager<T> : Component, IPopupManager where T : Component, new()
{
    static T? m_Instance;

    protected Transform m_tran = null!;
    protected PopupSystem m_PopupSystem = null!;

    PopupSystem IPopupManager.Stack => m_PopupSystem;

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
    public UILoading? OpenLoading() => OpenOnce(UI_ID.UI_LOADING) as UILoading;

    public void CloseLoading() => m_PopupSystem.ClosePopup((int)UI_ID.UI_LOADING);

    public void OpenBlock() => OpenOnce(UI_ID.UI_BLOCK);

    public void CloseBlock() => m_PopupSystem.ClosePopup((int)UI_ID.UI_BLOCK);

    public virtual void ClosePopup(UIPopup? _popup) => m_PopupSystem.ClosePopup(_popup);

    protected override void OnCreate() => (m_tran, m_PopupSystem) = (Transform, new(Transform));

    UIPopup? OpenOnce(UI_ID id) => this.IsOpenedPopup((int)id) ? this.GetPopup((int)id) : this.OpenPopup((int)id);
}
