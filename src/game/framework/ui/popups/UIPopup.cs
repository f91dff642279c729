/*
 * Takes a popup through opening and closing. Open activates the window and then plays the open
 * clip; Close sets m_bClosing and plays the close clip. When that clip reports its end, or at once
 * if none could play, OnCloseAnimationComplete calls CloseWindow, which hides the object and tells
 * the owner through EventPopupClose. The stack calls Init once to set that callback, and
 * SetPosAndDepth before each Open.
 */
namespace kestavLib;

public enum UI_ID { UI_NONE, UI_MESSAGEBOX, UI_LINE_MESSAGEBOX, UI_YESNO_MESSAGEBOX, UI_LOADING, UI_BLOCK }

/// <summary>A window with its own camera and canvas. Its stack makes it once, and keeps it hidden between uses.</summary>
public abstract class UIPopup : KestavObject
{
    /// <summary>How many camera sizes apart popups lie in the world.</summary>
    internal const float Spacing = 5;

    public Canvas m_canvas = null!;
    public Camera m_camera = null!;
    public Image? m_imgBackScreen;
    public UIPopupAnimationEvent? m_UIPopupAniEvent;
    public ClipPlayer? m_aniOpenClose;
    public string m_strOpenAniName = "", m_strCloseAniName = "";
    public string m_strOpensSoundName = "", m_strCloseSoundName = "";
    public SceneObject? m_objExit;
    public Label[] m_textLocalize = [];

    protected float m_fAutoCloseTime;
    protected bool m_bAutoClose;
    protected int m_nDepth;
    protected bool m_bOpened, m_bClosing, m_bDisableAndroidKey;
    protected Action<UIPopup>? EventPopupClose;

    /// <summary>
    /// Lets OnCloseAnimationComplete notice that the popup was opened again in the meantime.
    /// </summary>
    int timesOpened;

    public abstract int GetPopupID();

    public abstract void SetLocalize();

    public abstract void OnUpdateUI();

    public virtual void Init(Action<UIPopup>? _evtClose) => EventPopupClose = _evtClose;

    public virtual void OnLanguageChange() => SetLocalize();

    public virtual void Open()
    {
        timesOpened++;
        UndoCloseClip();
        (m_bClosing, m_bAutoClose) = (false, false);
        SetExitActive(true);
        OpenSound();
        // Comes before the animation, because without a clip OnOpenAnimationComplete runs at once
        // and should find IsOpened true.
        OpenWindow();
        OpenAnimation();
    }

    public virtual void Close()
    {
        // Ignores a second call during the close clip, and also after the window has closed, since
        // only Open clears the flag.
        if (m_bClosing)
            return;

        // First, because a close callback may open the popup again.
        m_bClosing = true;
        CloseSound();
        CloseAnimation();
    }

    public virtual void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey)
            Close();
    }

    public virtual void OpenWindow()
    {
        SceneObject.SetActive(true);
        m_bOpened = true;
    }

    public virtual void CloseWindow()
    {
        // Set here too, because AllCloseOpenPopup calls this method without going through Close.
        m_bClosing = true;
        SceneObject.SetActive(false);
        m_bOpened = false;
        // Comes last, because the callback may open this popup again and the lines above would
        // then undo its new state.
        EventPopupClose?.Invoke(this);
    }

    public virtual void OpenSound() => PlaySound(m_strOpensSoundName);

    public virtual void CloseSound() => PlaySound(m_strCloseSoundName);

    public virtual void OpenAnimation()
    {
        if (!PlayClip(m_strOpenAniName))
            OnOpenAnimationComplete();
    }

    public virtual void CloseAnimation()
    {
        // Once a clip plays, the window stays until OnCloseAnimationComplete is called, which is
        // what m_UIPopupAniEvent is given it for.
        if (!PlayClip(m_strCloseAniName))
            OnCloseAnimationComplete();
    }

    public virtual void OpenAnimationComplete() { }

    public virtual void CloseAnimationComplete() { }

    public virtual int SetPosAndDepth(Vector3 _vPosition, int _nDepth)
    {
        m_camera?.Depth = _nDepth;
        m_tran.LocalPosition = _vPosition;
        return m_nDepth = _nDepth;
    }

    public virtual int GetDepth() => m_nDepth;

    /// <summary>
    /// Leaves room in proportion to the camera: a size of 5 puts the next popup 25 units lower.
    /// </summary>
    public virtual Vector3 GetNextUIPos() => m_tran.Position + Vector3.Down * (Spacing * GetCameraSize());

    public void OnOpenAnimationComplete() => OpenAnimationComplete();

    public void OnCloseAnimationComplete()
    {
        // The hook below may reopen the popup. The count then differs, and CloseWindow is skipped
        // so that it does not hide the new window.
        int opening = timesOpened;
        CloseAnimationComplete();
        if (opening == timesOpened)
            CloseWindow();
    }

    /// <summary>Call it after the popup has opened: opening turns it off.</summary>
    public void SetAutoClose(float _fTime) => (m_fAutoCloseTime, m_bAutoClose) = (_fTime, true);

    public void SetDisableAndroidBackKey(bool _bDisable) => m_bDisableAndroidKey = _bDisable;

    public bool IsDisableAndroidBackKey() => m_bDisableAndroidKey;

    public void SetExitActive(bool _bActive) => IUITools.SetActive(m_objExit, _bActive);

    public bool IsOpened() => m_bOpened;

    public bool IsClosing() => m_bClosing;

    public float GetCameraSize() => m_camera.Size;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLocalize();
        // A player assigned beforehand is kept. If none is found either, PlayClip returns false
        // and both animations complete at once.
        m_aniOpenClose ??= Get<ClipPlayer>();
        m_UIPopupAniEvent?.SetEvent(OnOpenAnimationComplete, OnCloseAnimationComplete);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Time is subtracted only while auto close is on. With 2 seconds and frames of 0.5, the
        // fourth frame reaches 0 and closes.
        if (!m_bAutoClose || (m_fAutoCloseTime -= Time.UnscaledDelta) > 0)
            return;
        // Cleared before Close, since a callback may reopen the popup and set a new auto close
        // that must survive.
        m_bAutoClose = false;
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (m_aniOpenClose, EventPopupClose) = (null, null);
    }

    static void PlaySound(string name)
    {
        if (!string.IsNullOrEmpty(name))
            AudioManager.Instance.SoundPlay(name);
    }

    /// <summary>
    /// False means that no clip runs, so the caller must report completion itself.
    /// </summary>
    bool PlayClip(string name) => !string.IsNullOrEmpty(name) && m_aniOpenClose != null && m_aniOpenClose.Play(name);

    /// <summary>A close clip that ran on would hide the reopened window.</summary>
    void UndoCloseClip()
    {
        if (m_aniOpenClose == null || !m_aniOpenClose.IsPlayingClip(m_strCloseAniName))
            return;
        m_aniOpenClose.Stop();
        // Stopping alone would leave the window half closed; sampling at 0 puts back the pose in
        // which the close clip begins.
        m_aniOpenClose.GetClip(m_strCloseAniName)?.Sample(0);
    }
}
