/*
 * Marks the lobby's missions button with the count of completed missions, and plays the titles of
 * newly completed ones one at a time. SetInfo gathers these into three lists, clearing each
 * mission's new flag as it goes, and starts coShowTitles only if the star level opens missions,
 * the component is running and a list has an entry. The routine then walks the lists through
 * ShowNext, which formats a title and hands it to that kind's dialog. OnUpdateMissionComplete is
 * separate and refreshes only the mark and its number.
 */
using System.Collections;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>On the lobby's missions button: marks rewards that wait, and calls out the missions that have just been completed.</summary>
public partial class UIMissionBadge : Component
{
    public UIMissionBadgeDialog m_UIDialogBoxDaily = null!, m_UIDialogBoxWeekly = null!, m_UIDialogBoxChallenge = null!;
    public List<MissionInfo> m_listMissionDailyComplete = [], m_listMissionWeeklyComplete = [], m_listMissionChallengeComplete = [];
    public float m_fShowDialogDelay;
    public SceneObject m_objMissionExist = null!;
    public Label m_textCompleteCount = null!;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public void SetInfo()
    {
        m_listMissionDailyComplete = GetNewCompleteMissionList(Player.GetMissionDailyInfoList());
        m_listMissionWeeklyComplete = GetNewCompleteMissionList(Player.GetMissionWeeklyInfoList());
        m_listMissionChallengeComplete = GetNewCompleteMissionList(Player.GetMissionChallengeInfoList());
        bool open = GlobalFunction.IsStarLeveOpenContents(StarLevelOpenType.SLOT_Mission, Player.GetMyStar());
        if (open && IsRunning && HasNewCompleteMission())
            StartRoutine(coShowTitles());
    }

    public void OnUpdateMissionComplete()
    {
        int count = Player.GetMissionCompleteCount();
        m_objMissionExist.SetActive(count > 0);
        IUITools.SetLabelText(m_textCompleteCount, count);
    }

    /// <summary>The missions that were completed since the last call.</summary>
    public List<MissionInfo> GetNewCompleteMissionList(List<MissionInfo> missions)
    {
        // FindAll copies the matches into a new list before the flags are cleared, so the result
        // stays full while a second call returns only missions flagged since.
        var completed = missions.FindAll(mission => mission.IsNewComplete());
        completed.ForEach(mission => mission.SetNewComplete(false));
        return completed;
    }

    public bool HasNewCompleteMission() =>
        m_listMissionDailyComplete.Count + m_listMissionWeeklyComplete.Count + m_listMissionChallengeComplete.Count > 0;

    /// <summary>
    /// If the row's condition finds another mission, the text takes that mission's name and target;
    /// otherwise its only argument is the row's own count.
    /// </summary>
    public string GetMissionTitle(rtDataMission row)
    {
        string description = KestavDataManager.ToLocalize(row.m_strDescription);
        return Player.GetMissionInfo(row.m_nCondition) is { } named
            ? string.Format(description, named.GetViewName(), named.GetTargetCount())
            : string.Format(description, row.m_nCount);
    }

    IEnumerator coShowTitles()
    {
        // Each round sinks the old bubble, raises at most one title and waits. The && chain tries
        // weekly only when daily has run out, and challenge last: with 2 daily and 1 challenge,
        // three rounds show titles and the fourth only hides and ends.
        for (int daily = 0, weekly = 0, challenge = 0; ;)
        {
            m_UIDialogBoxDaily.Hide();
            m_UIDialogBoxWeekly.Hide();
            m_UIDialogBoxChallenge.Hide();
            if (!ShowNext(m_UIDialogBoxDaily, m_listMissionDailyComplete, ref daily)
                && !ShowNext(m_UIDialogBoxWeekly, m_listMissionWeeklyComplete, ref weekly)
                && !ShowNext(m_UIDialogBoxChallenge, m_listMissionChallengeComplete, ref challenge))
            {
                yield break;
            }

            yield return Wait.Seconds(m_fShowDialogDelay);
        }
    }

    /// <summary>
    /// The index is passed by ref, so the caller's place in the list moves on only when a title is
    /// shown.
    /// </summary>
    bool ShowNext(UIMissionBadgeDialog dialog, List<MissionInfo> missions, ref int next)
    {
        if (next >= missions.Count)
            return false;
        dialog.SetInfo(GetMissionTitle(missions[next++].m_dataMission));
        dialog.Show();
        return true;
    }
}
