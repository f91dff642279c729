namespace Zorvel;

/// <summary>A step that stands on the scores and the clock.</summary>
public class UITutorialView1_7 : UITutorialViewDefault
{
    protected override void OnCreate()
    {
        // First, or the groups would be carried off their targets.
        if (m_rectTranTargetGameInfo != null)
            Transform.Position = m_rectTranTargetGameInfo.Position;
        base.OnCreate();
    }
}
