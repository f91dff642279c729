namespace Zorvel;

/// <summary>Two speech bubbles that take turns, so that a new title rises while the last one sinks.</summary>
public class UIMissionBadgeDialog : Component
{
    internal const string AppearClip = "Mission_Icon_Dialog_Appear", DisappearClip = "Mission_Icon_Dialog_Disappear";

    public int m_nIndex;
    public string m_strMsg = "";
    public ClipPlayer[] m_arrAni = new ClipPlayer[2];
    public Label[] m_arrText = new Label[2];
    public bool m_bIsPlaying;

    public void SetInfo(string message) => m_strMsg = message;

    public void Show()
    {
        m_nIndex = (m_nIndex + 1) % 2;
        IUITools.SetLabelText(m_arrText[m_nIndex], m_strMsg);
        IUITools.SetActive(m_arrAni[m_nIndex], true);
        m_arrAni[m_nIndex].Play(AppearClip);
        m_bIsPlaying = true;
    }

    public void Hide()
    {
        m_arrAni[m_nIndex].Play(DisappearClip);
        m_bIsPlaying = false;
    }

    /// <summary>Hiding the button ends the titles, and a bubble would be left standing.</summary>
    protected override void OnDeactivated()
    {
        IUITools.SetActive(m_arrAni, false);
        m_bIsPlaying = false;
    }
}
