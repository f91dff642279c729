/*
 * Pairs a tab with its mission type and shows or hides its new tag.
 */
using static kestavData.CommDefine;

namespace Zorvel;

public class UIMissionTab : UITabObject
{
    public MissionType m_eMissionType;
    public SceneObject? m_objNewTag;

    public MissionType GetMissionType() => m_eMissionType;

    public void SetNewTag(bool shown) => IUITools.SetActive(m_objNewTag, shown);
}
