namespace kestavLib;

/// <summary>A stack of popups. Each one opened lies below the last in the world, and its camera draws after the last one's.</summary>
public class PopupSystem(Transform _tran)
{
    const int DepthStep = 5;

    readonly Transform m_tran = _tran;
    UIPopup? m_UITopOpenPopup;
    readonly List<UIPopup> m_listOpenPopupUI = [];
    readonly List<UIPopup> m_listPopupUI = [];
    Action<UIPopup>? EventPopupFirstOpen, EventPopupAllClose;

    public void SetEvent(Action<UIPopup>? _evtFirstOpen, Action<UIPopup>? _evtAllClose) =>
        (EventPopupFirstOpen, EventPopupAllClose) = (_evtFirstOpen, _evtAllClose);

    /// <summary>Null when the id has no template.</summary>
    public UIPopup? OpenPopup(int _nPopupID) => (GetPopup(_nPopupID) ?? CreatePopup(_nPopupID)) is { } popup ? OpenPopup(popup) : null;

    public virtual UIPopup OpenPopup(UIPopup _popup)
    {
        if (m_UITopOpenPopup == null)
            EventPopupFirstOpen?.Invoke(_popup);
        var (position, depth) = GetNextPosAndDepth(_popup);
        _popup.SetPosAndDepth(position, depth);
        _popup.Open();

        // One that closed itself while opening would otherwise stay on top unseen and take the back key for good.
        if (_popup.IsClosing() && !_popup.IsOpened())
            return _popup;
        RemoveOpenPopupUI(_popup);
        m_listOpenPopupUI.Add(_popup);
        return m_UITopOpenPopup = _popup;
    }

    /// <summary>Takes a popup whose window has closed off the stack.</summary>
    public virtual void ClosePopup(UIPopup? _popup)
    {
        if (_popup == null)
            return;
        RemoveOpenPopupUI(_popup);
        m_UITopOpenPopup = m_listOpenPopupUI.LastOrDefault();
        if (m_listOpenPopupUI.Count == 0)
            EventPopupAllClose?.Invoke(_popup);
    }

    public virtual int GetStartDepth() => 100;

    public void ClosePopup(int _nPopupID)
    {
        if (IsOpenedPopup(_nPopupID))
            GetPopup(_nPopupID)!.Close();
    }

    public void RemoveOpenPopupUI(UIPopup _popup) => m_listOpenPopupUI.Remove(_popup);

    /// <summary>Top first, with no sound and no clip.</summary>
    public void AllCloseOpenPopup()
    {
        // A close callback may close or open others, so the walk is over a copy.
        foreach (var popup in Enumerable.Reverse(m_listOpenPopupUI).ToArray().Where(m_listOpenPopupUI.Contains))
        {
            popup.CloseWindow();
            if (!popup.IsOpened())
                RemoveOpenPopupUI(popup);
        }
    }

    public void OnRegisterPopupUI(UIPopup _popup)
    {
        _popup.Init(ClosePopup);
        IUITools.SetActive(_popup, false);
        m_listPopupUI.Add(_popup);
    }

    /// <summary>Refreshes every popup made so far, open or hidden.</summary>
    public void OnUpdateUI()
    {
        for (int i = 0; i < m_listPopupUI.Count; i++)
            m_listPopupUI[i].OnUpdateUI();
    }

    /// <summary>True when a popup took the key, even one that ignores it.</summary>
    public bool OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (m_UITopOpenPopup == null)
            return false;
        m_UITopOpenPopup.OnUpdateAndroidKey(_eKey);
        return true;
    }

    public UIPopup? GetPopup(int _nPopupID)
    {
        foreach (var popup in m_listPopupUI)
        {
            if (popup.GetPopupID() == _nPopupID)
                return popup;
        }

        return null;
    }

    public List<UIPopup> GetUIPopups() => m_listPopupUI;

    public UIPopup? GetTopPopup() => m_UITopOpenPopup;

    public bool IsOpenedPopup() => m_listOpenPopupUI.Count > 0;

    public bool IsOpenedPopup(int _nPopupID) => GetPopup(_nPopupID)?.IsOpened() == true;

    /// <summary>Gives the popups their new texts, one popup a frame.</summary>
    internal System.Collections.IEnumerator coLanguageChange()
    {
        for (int i = 0, count = m_listPopupUI.Count; i < count; i++)
        {
            m_listPopupUI[i].OnLanguageChange();
            yield return null;
        }
    }

    UIPopup? CreatePopup(int id)
    {
        var popup = KestavFunction.CreateObject(Kestav.GetUIPopupPrefab(id), m_tran)?.Get<UIPopup>();
        if (popup != null)
            OnRegisterPopupUI(popup);
        return popup;
    }

    (Vector3 Position, int Depth) GetNextPosAndDepth(UIPopup popup) => m_listOpenPopupUI is [.., var last]
        ? (last.GetNextUIPos(), last.GetDepth() + DepthStep)
        : (Vector3.Down * (UIPopup.Spacing * popup.GetCameraSize()), GetStartDepth());
}
