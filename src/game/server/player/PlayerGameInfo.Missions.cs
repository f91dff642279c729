/*
 * Keeps the player's missions as views, one per row of the daily, weekly and challenge tables.
 * InitMissionInfo rebuilds the four lists from the tables. After that, UpdateMissionInfo lets
 * m_GameData decode a reply and ties each record it created to the view with the same mission
 * index. The lookups and the complete counts read these views, while the two "Doing" counts and
 * the additional info read the records in m_GameData directly.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavData.rtDataEnum;

namespace Zorvel;

public partial class PlayerGameInfo
{
    public readonly List<MissionInfo> m_listMission = [];
    public readonly List<MissionInfo> m_listMissionDaily = [];
    public readonly List<MissionInfo> m_listMissionWeekly = [];
    public readonly List<MissionInfo> m_listMissionChallenge = [];

    /// <summary>Makes a view, as yet without a record, for every mission in the tables.</summary>
    public void InitMissionInfo()
    {
        // The lists are emptied in place because they are readonly and the getters hand them out.
        // Without this, a second call would add a second view for each row.
        m_listMission.Clear();
        m_listMissionDaily.Clear();
        m_listMissionWeekly.Clear();
        m_listMissionChallenge.Clear();
        TABLE[] tables = [TABLE.MissionDaily, TABLE.MissionWeekly, TABLE.MissionChallenge];
        foreach (var row in tables.SelectMany(GlobalFunction.Rows<rtDataMission>))
            CreateMissionInfo(row);
    }

    public void UpdateMissionInfo(string reply)
    {
        // Records that were edited in place are not returned, so SetInfo runs only for created
        // ones. The returned list is reused by the next update, so it is consumed here at once.
        foreach (var record in m_GameData.UpdateMissionInfo(reply))
            AddMissionInfo(record);
    }

    /// <summary>
    /// Finds the view by mission index, or makes one from the tables. A record whose index has no
    /// table row is dropped without an error.
    /// </summary>
    public void AddMissionInfo(GDMissionInfo record) =>
        (GetMissionInfo(record.m_nMissionIndex) ?? CreateMissionInfo(record.m_nMissionIndex))?.SetInfo(record);

    public MissionInfo CreateMissionInfo(rtDataMission row)
    {
        var view = new MissionInfo();
        view.SetData(row);
        // The row's own type picks the list, not the table it was read from. A row of another type
        // lands in m_listMission only, so GetMissionInfo finds it but the complete counts do not.
        switch (row.m_eMisstionType)
        {
            case MissionType.MT_DAILY: m_listMissionDaily.Add(view); break;
            case MissionType.MT_WEEKLY: m_listMissionWeekly.Add(view); break;
            case MissionType.MT_CHALLENGE: m_listMissionChallenge.Add(view); break;
        }

        m_listMission.Add(view);
        return view;
    }

    public MissionInfo? CreateMissionInfo(int missionIndex) =>
        GlobalFunction.GetMissionData(missionIndex) is { } row ? CreateMissionInfo(row) : null;

    public MissionInfo? GetMissionInfo(int missionIndex) => Find(m_listMission, missionIndex);

    public MissionInfo? GetMissionInfo(ulong id) => Find(m_listMission, id);

    public MissionInfo? GetMissionDailyInfo(int missionIndex) => Find(m_listMissionDaily, missionIndex);

    public MissionInfo? GetMissionDailyInfo(ulong id) => Find(m_listMissionDaily, id);

    public MissionInfo? GetMissionWeeklyInfo(int missionIndex) => Find(m_listMissionWeekly, missionIndex);

    public MissionInfo? GetMissionWeeklyInfo(ulong id) => Find(m_listMissionWeekly, id);

    public MissionInfo? GetMissionChallengeInfo(int missionIndex) => Find(m_listMissionChallenge, missionIndex);

    public MissionInfo? GetMissionChallengeInfo(ulong id) => Find(m_listMissionChallenge, id);

    /// <summary>
    /// Returns the live list, which InitMissionInfo empties and refills.
    /// </summary>
    public List<MissionInfo> GetMissionDailyInfoList() => m_listMissionDaily;

    public List<MissionInfo> GetMissionWeeklyInfoList() => m_listMissionWeekly;

    public List<MissionInfo> GetMissionChallengeInfoList() => m_listMissionChallenge;

    /// <summary>Missions that are complete and not yet claimed.</summary>
    public int GetMissionCompleteCount() =>
        GetMissionDailyCompleteCount() + GetMissionWeeklyCompleteCount() + GetMissionChallengeCompleteCount();

    /// <summary>
    /// Counts only MST_Complete, so a mission still in progress or already claimed adds nothing.
    /// </summary>
    public int GetMissionCompleteCount(List<MissionInfo> missions) =>
        missions.Count(view => view.GetMissionStateType() == MissionStateType.MST_Complete);

    public int GetMissionDailyCompleteCount() => GetMissionCompleteCount(m_listMissionDaily);

    public int GetMissionWeeklyCompleteCount() => GetMissionCompleteCount(m_listMissionWeekly);

    public int GetMissionChallengeCompleteCount() => GetMissionCompleteCount(m_listMissionChallenge);

    public bool IsInProgressMissionDaily() => m_listMissionDaily.Exists(view => view.IsInProgress());

    /// <summary>
    /// Counts the records received, not the views. With 20 daily rows in the tables and 5 daily
    /// records, this gives 5 while m_listMissionDaily here holds 20.
    /// </summary>
    public int GetDoingMissionDailyInfoCount() => m_GameData.m_MissionInfoManager.m_listMissionDaily.Count;

    public int GetDoingMissionWeeklyInfoCount() => m_GameData.m_MissionInfoManager.m_listMissionWeekly.Count;

    /// <summary>
    /// GDMissionInfoManager.Clear puts a new object in its place, so a kept reference goes stale.
    /// </summary>
    public GDMissionDailyAdditionalInfo GetMissionDailyAdditionalInfo() => m_GameData.m_MissionInfoManager.m_MissionDailyAdditional;

    static MissionInfo? Find(List<MissionInfo> missions, int missionIndex) => missions.Find(view => view.GetIndex() == missionIndex);

    static MissionInfo? Find(List<MissionInfo> missions, ulong id) => missions.Find(view => view.GetId() == id);
}
