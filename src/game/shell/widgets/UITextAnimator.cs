/*
 * Types by time: while playing, a fader runs from 0 to 1, and each frame its value times the
 * message length gives how many leading characters the label shows. Set the message before Play,
 * which clears the label and starts over, even after Pause. Finishing goes through Skip, which
 * shows the full text and stops, and then reports completion.
 */
namespace Zorvel;

/// <summary>Types a message into a label.</summary>
public class UITextAnimator : KestavObject
{
    public Label? m_Text;

    /// <summary>Seconds for the whole message.</summary>
    public float m_fTime = 1;
    public float m_fFrame = -1;
    public EaseType m_EaseType = EaseType.linear;
    public string m_strMsg = "";
    protected readonly Fader m_fader = new();
    protected bool m_bPlay;
    protected Action? EventComplete;
    protected int m_nCurDialogMsgIndex;
    public float m_fIntervalBetweenCharacters, m_fElapsedTime;

    public void SetMessage(string? message) => m_strMsg = message ?? "";

    public void SetEvent(Action? complete) => EventComplete = complete;

    public bool IsPlaying() => m_bPlay;

    public override void Init()
    {
        Show(0);
        m_fader.Start(0, 1, m_fTime, m_EaseType, OnFinished);
    }

    public void Play()
    {
        Init();
        m_bPlay = true;
    }

    public void Pause() => m_bPlay = false;

    public void Stop() => m_bPlay = false;

    /// <summary>Shows the whole message without reporting its completion.</summary>
    public void Skip()
    {
        Show(m_strMsg.Length);
        m_bPlay = false;
    }

    public void OnFinished()
    {
        // Skipping comes before the event, because it clears m_bPlay and would otherwise halt a
        // replay that the handler starts.
        Skip();
        EventComplete?.Invoke();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_bPlay)
            return;
        m_fader.Update(Time.Delta);

        // Some curves overshoot, and the completion may have set another message.
        int count = Math.Clamp((int)(m_fader.GetCurValue() * m_strMsg.Length), 0, m_strMsg.Length);
        // Update can finish the run and clear m_bPlay; drawing then would overwrite the final
        // text.
        if (m_bPlay && count != m_nCurDialogMsgIndex)
            Show(count);
    }

    void Show(int count)
    {
        m_nCurDialogMsgIndex = count;
        IUITools.SetLabelText(m_Text, m_strMsg[..count]);
    }
}
