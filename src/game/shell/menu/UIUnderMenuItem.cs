/*
 * Moves a tab to its place in the bar and cross-fades two stacked looks of it. OnMove picks a pose
 * of height, scale and alpha for each look, and Pose applies it at once or over m_fAniTime.
 */
namespace Zorvel;

/// <summary>One tab of the bottom menu, which fades between its chosen and its plain icon.</summary>
public class UIUnderMenuItem : UIObject
{
    public UIObject m_UIObjIconOn = null!, m_UIObjIconOff = null!;
    public UnderMenuType m_eMenuType;
    public float m_fAniTime = 0.2f;

    public void OnMove(float x, float y, float z, bool selected, bool animated)
    {
        if (animated)
            OnLocalMove(new Vector3(x, y, z), m_fAniTime, EaseType.easeOutQuad);
        else
            SetLocalPosition(new Vector3(x, y, z));
        Pose(m_UIObjIconOn, selected ? (-20, 1, 1) : (0, 0.9f, 0), animated);
        // The plain icon grows while it fades out: 84 * 1.32 is about 111, close to the chosen
        // icon's 112, so the two seem to be one icon growing.
        Pose(m_UIObjIconOff, selected ? (-20, 1.32f, 0) : (-30, 1, 1), animated);
    }

    void Pose(UIObject icon, (float Y, float Scale, float Alpha) pose, bool animated)
    {
        var place = new Vector3(0, pose.Y, 0);
        if (animated)
        {
            icon.OnLocalMove(place, m_fAniTime, EaseType.easeOutQuad);
            icon.OnScale(pose.Scale, m_fAniTime, EaseType.easeOutQuad);
            icon.OnAlpha(pose.Alpha, m_fAniTime, EaseType.easeOutQuad);
        }
        else
        {
            icon.SetLocalPosition(place);
            icon.SetScale(pose.Scale);
            icon.SetAlpha(pose.Alpha);
        }
    }
}
