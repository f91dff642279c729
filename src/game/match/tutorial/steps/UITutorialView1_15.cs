namespace Zorvel;

/// <summary>Shows until a tap or for a while, and then lets the match run.</summary>
public class UITutorialView1_15 : UITutorialViewGamePlayable
{
    public SceneObject m_objRoot = null!;

    public override void OnClickScreen() => FinishGame();

    public override void FinishGame()
    {
        base.FinishGame();
        GameStart();
        GameTimerStart();
        m_objRoot.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WaitUntil(m_fBeforeDelay, FinishGame);
    }
}
