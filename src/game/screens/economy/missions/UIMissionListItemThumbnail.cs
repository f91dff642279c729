/*
 * Shows itself when the mission's condition type is among its own, with the target count in the
 * corner. SetInfo settles the type, the visibility and the text, and Animate swings the picture
 * until the mission is claimed.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The picture of some kinds of goal. A row holds them all, and each shows itself only for its own kinds.</summary>
public class UIMissionListItemThumbnail : Component
{
    public ClipPlayer? m_ani;
    public MissionConditionType[] m_arrConditionType = [];
    public Label m_textCount = null!;

    bool claimed;

    public void SetInfo(MissionInfo mission)
    {
        var (type, value) = (mission.GetConditionType(), mission.GetTargetCount());
        // A goal of completing another mission borrows that mission's type and count, so it shows
        // the picture of the underlying goal.
        if (type == MissionConditionType.MCT_CompleteMission && GlobalFunction.GetMissionData(mission.GetCondition()) is { } named)
            (type, value) = (named.m_eConditionType, named.m_nCount);

        // Set before SetActive, because being activated runs Animate, which reads it.
        claimed = !mission.IsInProgress();
        SceneObject.SetActive(m_arrConditionType.Contains(type));
        if (!SceneObject.ActiveSelf)
            return;
        string sign = type == MissionConditionType.MCT_RewardStar ? "+" : "";
        IUITools.SetLabelText(m_textCount, sign + KestavFunction.GetNumberUnitString(value));
        Animate();
    }

    public void OnDone()
    {
        claimed = true;
        Animate();
    }

    protected override void OnCreate() => m_ani = Get<ClipPlayer>();

    protected override void OnActivated() => Animate();

    void Animate()
    {
        if (claimed)
            m_ani?.Stop();
        else
            m_ani?.Play();
    }
}
