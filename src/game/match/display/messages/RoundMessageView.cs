/*
 * Shows a message and watches for the end of its clip. A subclass picks the texts and clip in
 * SetInfo and passes them to Show, which stores the type and callback and starts the clip; OnFrame
 * then hides the view and invokes the callback.
 */
namespace Zorvel;

/// <summary>A message of one or two lines across a player's board. It hides when its clip ends, unless it is the waiting message.</summary>
public abstract partial class RoundMessageView : Component
{
    protected const string OneLine = "Round Message OneLine Animation", OneLineStop = "Round Message OneLine Stop Animation";
    protected const string TwoLine = "Round Message TwoLine Animation", TwoLineEnemy = "Round Message TwoLine Enemy Animation";

    public ClipPlayer m_ani = null!;
    public Image m_imgOneText = null!, m_imgTwoText = null!, m_imgTwoResultText = null!;
    public RoundMegType m_eRoundMsgType;
    public Action? EventAniDone;

    public bool IsWaiting => m_eRoundMsgType == RoundMegType.RMT_WaitOpponent;

    public abstract void SetInfo(int nRoundIndex, RoundMegType eType, Action? evtDone);

    protected void Show(RoundMegType type, Action? done, string upper, string lower, string clip)
    {
        SceneObject.SetActive(true);
        (m_eRoundMsgType, EventAniDone) = (type, done);
        // The upper text goes to both layouts, because the clip alone decides which of them is
        // visible.
        Lettering.Show(m_imgOneText, upper);
        Lettering.Show(m_imgTwoText, upper);
        Lettering.Show(m_imgTwoResultText, lower);
        m_ani.Play(clip);
    }

    protected override void OnFrame()
    {
        if (m_ani.IsPlaying)
            return;
        // Hiding comes before the callback, so a callback that shows the next message in this view
        // does not have it hidden again.
        SceneObject.SetActive(IsWaiting);
        EventAniDone?.Invoke();
    }
}
