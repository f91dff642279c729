/*
 * Holds the image an Obstacle draws on and shows its round badge; the animation is skipped when
 * there is no animator.
 */
namespace Zorvel;

/// <summary>An obstacle's view.</summary>
public partial class ObstacleObject : Component
{
    public Image m_img = null!;
    public Image? m_imgWinLose;
    public StateAnimator? m_ani;

    public void OnWinLoseEffect(ScoreGameRoundWinType result)
    {
        BoardEffects.SetRoundBadge(m_imgWinLose, result);
        m_ani?.Play("Obstacle Round Appear");
    }

    public void OnWinLoseDoneEffect() => m_ani?.Play("Obstacle Round Disappear");
}
