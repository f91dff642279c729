/*
 * Shows a message whose OK runs EventOK when there is one and otherwise closes the box.
 */
namespace kestavLib;

public abstract class UIMessageBox : UIPopup
{
    public Label m_textMessage = null!;
    public Action<UIMessageBox>? EventOK;

    public override int GetPopupID() => (int)UI_ID.UI_MESSAGEBOX;

    /// <summary>With a callback, OK leaves the box open: the callback decides.</summary>
    public void SetInfo(string? _strMessage, Action<UIMessageBox>? _evtOK = null)
    {
        // Assigned even when null, so a callback from an earlier use is dropped.
        EventOK = _evtOK;
        IUITools.SetLabelText(m_textMessage, _strMessage);
    }

    public virtual void OnClickOK()
    {
        if (EventOK != null)
            EventOK(this);
        else
            Close();
    }
}
