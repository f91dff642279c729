/*
 * Plays a list of localized messages one at a time and ends the tutorial step after the last. A
 * tap lands in Skip, which asks the animator first and the index second to choose between
 * completing the text, moving on and finishing. Skip, Play and OnFinishDialog share the index,
 * which OnCreate sets to 0.
 */
namespace Zorvel;

/// <summary>Types out messages. A tap completes the one being typed, or goes on to the next.</summary>
public class UITutorialViewDialog : UITutorialViewBase
{
    public int m_nCurDialogMsgIndex;
    public string[] m_arrDialogMsg = [];
    public UITextAnimator m_UITextAnimator = null!;
    public SceneObject? m_objSkipArrowAnimation;
    bool m_bIsPlaying;

    bool HasNext => m_nCurDialogMsgIndex + 1 < m_arrDialogMsg.Length;

    public override bool IsPlaying() => m_bIsPlaying;

    public override void Play()
    {
        // An index past the end or a null entry gives null, so nothing is typed.
        if (m_arrDialogMsg.ElementAtOrDefault(m_nCurDialogMsgIndex) is not { } key)
            return;
        m_UITextAnimator.SetMessage(KestavDataManager.ToLocalize(key));
        m_UITextAnimator.Play();
    }

    public override void OnClickScreen() => Skip();

    public override void Skip()
    {
        if (m_UITextAnimator.IsPlaying())
        {
            m_UITextAnimator.Skip();
        }
        else if (HasNext)
        {
            m_UITextAnimator.Stop();
            m_nCurDialogMsgIndex++;
            // Read after the increment: with two messages the index is now 1, 2 < 2 is false, and
            // the arrow is hidden.
            IUITools.SetActive(m_objSkipArrowAnimation, HasNext);
            Play();
        }
        else
        {
            FinishGame();
        }
    }

    public void OnFinishDialog()
    {
        m_bIsPlaying = HasNext;
        m_nCurDialogMsgIndex++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (m_bIsPlaying, m_nCurDialogMsgIndex) = (true, 0);
        m_UITextAnimator.Stop();
    }
}
