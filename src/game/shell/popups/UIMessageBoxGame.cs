/*
 * Fills the shared box for each message and tracks its answer. SetMessage goes through SetInfo,
 * which ends the previous answer and starts a new one, and ShowMessage, which writes the text. OK
 * confirms the answer before the base class acts on the press; deactivation declines whatever is
 * still open, so a routine waiting on an answer goes on however the box leaves.
 */
namespace Zorvel;

/// <summary>The scene's one message box. Each message refills it.</summary>
public partial class UIMessageBoxGame : UIMessageBox
{
    public Label? m_textTitle;
    public UIObject? m_iObjExit;
    public Fader m_faderForm = new();
    public Fader m_faderExit = new();
    public MessageBoxType m_eMsgBoxType;
    public SceneObject[] m_arrMessageWindow = [];
    public SceneObject[] m_arrButtons = [];
    public Label[] m_arrTextOK = [];
    public Label[] m_arrTextCancel = [];
    public Label[] m_arrTextErrorMessage = [];

    /// <summary>Runs whenever the box closes, also after OK.</summary>
    public Action<UIMessageBox>? EventCancel;

    /// <summary>The answer to the message now shown. Take it at once: the next message brings its own.</summary>
    public MessageBoxAnswer Answer { get; private set; } = new();

    public void SetMessage(
        string title, string message, string okLabel, string cancelLabel, Action<UIMessageBox>? ok, Action<UIMessageBox>? cancel,
        MessageBoxType type, MessageBoxButtonType buttons)
    {
        SetInfo(title, okLabel, cancelLabel, ok, cancel, type, buttons);
        ShowMessage(message);
    }

    /// <summary>
    /// Changes only the title and the text; the answer, picture, buttons and listeners of the
    /// message before stay in force.
    /// </summary>
    public void SetMessage(MessageBoxType type, string message)
    {
        SetTitle(type);
        ShowMessage(message);
    }

    public void SetInfo(
        string title, string okLabel, string cancelLabel, Action<UIMessageBox>? ok, Action<UIMessageBox>? cancel,
        MessageBoxType type, MessageBoxButtonType buttons)
    {
        // Declines the message being replaced, so that a routine waiting for it does not hang.
        Answer.Give(ok: false);
        Answer = new MessageBoxAnswer();
        // Each message starts with the back key enabled, so a caller that wants it disabled must
        // say so after SetMessage.
        SetDisableAndroidBackKey(false);
        m_eMsgBoxType = type;
        IUITools.SetLabelText(m_textTitle, OrDefault(title, TitleKey(type)));
        ShowOnly(m_arrMessageWindow, (int)type);
        Fill(m_arrTextOK, OrDefault(okLabel, "$strKey_UI_OK"));
        Fill(m_arrTextCancel, OrDefault(cancelLabel, "$strKey_UI_No"));
        // A caller that leaves the OK label empty gets the default label and no exit.
        SetExitActive(!string.IsNullOrEmpty(okLabel));
        ShowOnly(m_arrButtons, (int)buttons);
        (EventOK, EventCancel) = (ok, cancel);
    }

    public void SetTitle(MessageBoxType type) => IUITools.SetLabelText(m_textTitle, KestavDataManager.ToLocalize(TitleKey(type)));

    public override void OnClickOK()
    {
        // The button stays under the pointer while the box is leaving.
        if (IsClosing())
            return;
        // Comes before the base call, since the first answer stands: if that call closed the box
        // first, OnDeactivated would record a refusal. A listener could also refill the box, and
        // the yes would then go to the wrong message.
        Answer.Give(ok: true);
        base.OnClickOK();
    }

    public override void Close()
    {
        // Keeps a second call during the closing from running the cancel listener again.
        if (IsClosing())
            return;
        base.Close();
        EventCancel?.Invoke(this);
    }

    public override void SetLocalize()
    {
    }

    public override void OnUpdateUI()
    {
    }

    // Reached however the box goes: its own close, the closing of every popup, or the end of the scene.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Answer.Give(ok: false);
    }

    static string TitleKey(MessageBoxType type) => type switch
    {
        MessageBoxType.MBT_Error => "$strKey_UI_Error",
        MessageBoxType.MBT_FBSignIn => "$strKey_UI_FBSignIn",
        MessageBoxType.MBT_FBSignOut => "$strKey_UI_FBSignOut",
        _ => "$strKey_UI_Notice",
    };

    /// <summary>
    /// Only the default is looked up as a key; a title or label from the caller must already be in
    /// the player's language.
    /// </summary>
    static string OrDefault(string text, string key) => string.IsNullOrEmpty(text) ? KestavDataManager.ToLocalize(key) : text;

    /// <summary>
    /// An index outside the array hides all the choices.
    /// </summary>
    static void ShowOnly(SceneObject[] choices, int index)
    {
        for (int i = 0; i < choices.Length; i++)
            IUITools.SetActive(choices[i], i == index);
    }

    static void Fill(IEnumerable<Label?> labels, string text)
    {
        foreach (var label in labels)
            IUITools.SetLabelText(label, text);
    }

    void ShowMessage(string message) => Fill([m_textMessage, .. m_arrTextErrorMessage], KestavDataManager.ToLocalize(message));
}
