/*
 * Joins a mission's fixed table row with the progress that the server reports. SetData must come
 * first, as the texts, target and rewards are read from the row unchecked. SetInfo may come later:
 * until then the id and count are 0, the state is proceeding and nothing is newly complete.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>A mission's row, joined with its server record once the server has sent one.</summary>
public class MissionInfo
{
    public rtDataMission m_dataMission = null!;
    public GDMissionInfo? m_MissionInfo;

    rtDataItem? m_dataItemReward_1;
    rtDataItem? m_dataItemReward_2;

    public virtual void SetData(rtDataMission row) => m_dataMission = row;

    public virtual void SetInfo(GDMissionInfo record) => m_MissionInfo = record;

    /// <summary>
    /// The flag lives on the server record, so without one the call does nothing.
    /// </summary>
    public virtual void SetNewComplete(bool isNew) => m_MissionInfo?.m_bNewComplete = isNew;

    public ulong GetId() => m_MissionInfo?.m_ulId ?? 0;

    public int GetIndex() => m_dataMission.Index;

    public MissionType GetMissionType() => m_dataMission.m_eMisstionType;

    public MissionConditionType GetConditionType() => m_dataMission.m_eConditionType;

    public int GetCondition() => m_dataMission.m_nCondition;

    public string GetViewName() => KestavDataManager.ToLocalize(m_dataMission.m_strViewName);

    public string GetViewDescription() => KestavDataManager.ToLocalize(m_dataMission.m_strDescription);

    public int GetCount() => m_MissionInfo?.m_nCount ?? 0;

    public int GetTargetCount() => m_dataMission.m_nCount;

    /// <summary>
    /// Found on first use and then kept; SetData does not clear it, so a view should stay with one
    /// row. A null is not kept but worked out again at each call.
    /// </summary>
    public rtDataItem? GetItemReaward_1() => m_dataItemReward_1 ??= Reward(m_dataMission.m_nItemIndex1);

    public rtDataItem? GetItemReaward_2() => m_dataItemReward_2 ??= Reward(m_dataMission.m_nItemIndex2);

    public int GetItemRewardCount_1() => m_dataMission.m_nItemCount1;

    public int GetItemRewardCount_2() => m_dataMission.m_nItemCount2;

    public MissionStateType GetMissionStateType() => m_MissionInfo?.m_eState ?? MissionStateType.MST_MST_Proceeding;

    public bool IsNewComplete() => m_MissionInfo?.m_bNewComplete ?? false;

    /// <summary>True until the reward has been claimed.</summary>
    public bool IsInProgress() => GetMissionStateType() != MissionStateType.MST_Reciept;

    /// <summary>
    /// An index of 0 or less means that this slot has no reward, so the tables are not asked.
    /// </summary>
    static rtDataItem? Reward(int itemIndex) => itemIndex > 0 ? ZorvelDataManager.GetItem(itemIndex) : null;
}
