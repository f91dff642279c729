/*
 * Triggers the start effect once the base class has set the match up.
 */
namespace Zorvel;

/// <summary>Opens the round.</summary>
public class UITutorialView1_9 : UITutorialViewDefault
{
    protected override void OnCreate()
    {
        base.OnCreate();
        m_TutorialGameManager?.OnGameStartEffect();
    }
}
