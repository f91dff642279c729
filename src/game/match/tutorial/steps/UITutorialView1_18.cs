/*
 * Waits for a tap on the booster, uses it on the board and restarts the clock.
 */
namespace Zorvel;

/// <summary>The player uses the booster, and the match ends.</summary>
public class UITutorialView1_18 : UITutorialViewDefault
{
    public BoosterGameControl m_BoosterGameControl = null!;
    public SceneObject m_objRoot = null!;
    public ClipPlayer m_AniFinger = null!;

    public void OnClickBoosterItem()
    {
        m_objRoot.SetActive(false);
        m_BoosterGameControl.OnUseBoosterItem(TutorialGame1Manager.LessonBooster);
        GameTimerStart();
        FinishGame();
    }

    public override void OnFinishGame()
    {
        // The end is requested here and not at the tap, so the step's closing delay and wait for
        // the boards come first.
        m_TutorialGameManager?.OnMakeGameOver();
        base.OnFinishGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_AniFinger.Play();
    }
}
