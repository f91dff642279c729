/*
 * Keeps the mission records in three lists by type and applies mission replies to them.
 * UpdateMissionInfo first refills whole lists, then applies single edits, and gathers the created
 * records in m_listNewMissionInfo so that the caller can attach views to them. An edit finds its
 * record by id, or creates one in the list that the mission tables name.
 */
using static kestavData.CommDefine;

namespace Zorvel;

public class GDMissionInfoManager : ServerRecord
{
    public readonly List<GDMissionInfo> m_listMissionDaily = [];
    public GDMissionDailyAdditionalInfo m_MissionDailyAdditional = new();
    public readonly List<GDMissionInfo> m_listMissionWeekly = [];
    public readonly List<GDMissionInfo> m_listMissionChallenge = [];
    public readonly List<GDMissionInfo> m_listNewMissionInfo = [];

    IEnumerable<GDMissionInfo> All => m_listMissionDaily.Concat(m_listMissionWeekly).Concat(m_listMissionChallenge);

    /// <summary>Missions change only through <see cref="UpdateMissionInfo"/>.</summary>
    public override void JsonDecode()
    {
    }

    /// <summary>
    /// The lists are emptied in place, but the additional info is replaced, which resets its values
    /// to zero.
    /// </summary>
    public void Clear()
    {
        m_listMissionDaily.Clear();
        m_listMissionWeekly.Clear();
        m_listMissionChallenge.Clear();
        m_listNewMissionInfo.Clear();
        m_MissionDailyAdditional = new GDMissionDailyAdditionalInfo();
    }

    /// <summary>Applies a reply and returns the records it created; those edited in place are not among them.</summary>
    public List<GDMissionInfo> UpdateMissionInfo(string? text)
    {
        m_listNewMissionInfo.Clear();
        Decode(text, () =>
        {
            Refill("MissionDaily", m_listMissionDaily);
            m_MissionDailyAdditional.StartJsonDecode(GetJsonValue("MissionDailyAdditional"));
            Refill("MissionWeekly", m_listMissionWeekly);
            Refill("MissionChallenge", m_listMissionChallenge);
            // Edits come after the refills, so they apply to the new records and not to ones a
            // refill would throw away.
            foreach (string element in Elements("EditMission"))
                Edit(element);
        });
        return m_listNewMissionInfo;
    }

    public GDMissionInfo? GetMissionInfo(ulong id) => All.FirstOrDefault(record => record.m_ulId == id);

    public GDMissionInfo? GetMissionInfoByIndex(int missionIndex) => All.FirstOrDefault(record => record.m_nMissionIndex == missionIndex);

    void Refill(string key, List<GDMissionInfo> list)
    {
        // A replaced list counts as created in full, so each of its records is returned.
        if (Replace(key, list))
            m_listNewMissionInfo.AddRange(list);
    }

    void Edit(string element)
    {
        var (id, missionIndex) = GDMissionInfo.GetJsonMissionSimpleInfo(element);
        // Skips an element with id 0, and one whose id is not held and whose mission index has no
        // known type.
        if (id == 0 || (GetMissionInfo(id) ?? Create(missionIndex)) is not { } record)
            return;
        record.StartJsonDecode(element);
        // Follows the state after this edit: true when it is complete, and false again once a
        // later edit marks the mission claimed.
        record.m_bNewComplete = record.IsComplete();
    }

    /// <summary>Null for a mission that this build's tables do not know.</summary>
    GDMissionInfo? Create(int missionIndex)
    {
        var list = GlobalFunction.GetMissionData(missionIndex)?.m_eMisstionType switch
        {
            MissionType.MT_DAILY => m_listMissionDaily,
            MissionType.MT_WEEKLY => m_listMissionWeekly,
            MissionType.MT_CHALLENGE => m_listMissionChallenge,
            _ => null,
        };
        if (list == null)
            return null;
        var record = new GDMissionInfo();
        list.Add(record);
        // The record is still blank here; Edit decodes into it right after, before the list is
        // returned.
        m_listNewMissionInfo.Add(record);
        return record;
    }
}
