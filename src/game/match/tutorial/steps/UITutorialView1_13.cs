/*
 * Has the trainer swap two cells after a short delay, then shows an animation and finishes the
 * step.
 */
namespace Zorvel;

/// <summary>The trainer makes a swap.</summary>
public class UITutorialView1_13 : UITutorialViewDefault
{
    const float SwapSeconds = 0.2f;

    public float m_fDelay = 0.5f;
    public ClipPlayer m_ani = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        WaitUntil(m_fDelay, () =>
        {
            // Same column, from row 4 to row 3.
            m_TutorialGameManager?.OnChangeMatchMoveThey(new(5, 4), new(5, 3), SwapSeconds);
            m_ani.SceneObject.SetActive(true);
            FinishGame();
        });
    }
}
