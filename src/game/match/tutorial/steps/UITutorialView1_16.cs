namespace Zorvel;

/// <summary>A swap that then gets out of the way, so that its outcome can be watched.</summary>
public class UITutorialView1_16 : UITutorialView1_14
{
    public SceneObject m_objRoot = null!;

    public override void FinishGame()
    {
        base.FinishGame();
        GameTimerStart();
        m_objRoot.SetActive(false);
    }
}
