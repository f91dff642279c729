namespace Zorvel;

/// <summary>Shows for a while, and then lets the match run.</summary>
public class UITutorialView1_11 : UITutorialViewGamePlayable
{
    public SceneObject m_objRoot = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        WaitUntil(m_fBeforeDelay, () =>
        {
            GameStart();
            GameTimerStart();
            m_objRoot.SetActive(false);
            FinishGame();
        });
    }
}
