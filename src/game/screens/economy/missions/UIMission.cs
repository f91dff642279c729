/*
 * Fills three mission lists from the player's data, shows one tab at a time and marks the tabs
 * that have something completed. SetInfo does the first fill; after that OnFrame checks whether
 * the day or week on show has ended and requests the new missions. The reply goes through
 * UpdateGameInfo, which refills the lists and notes their new end dates. Both resets share one
 * TimedRefresh, so only one is started at a time.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The daily, weekly and challenge missions. While it is open it asks for the new ones when a day or a week ends.</summary>
public partial class UIMission : UIPopup
{
    public UIMissionList m_UIMissionDailyList = null!, m_UIMissionWeeklyList = null!, m_UIMissionChallengeList = null!;
    public UIMissionTab[] m_arrMissionTab = [];
    public UIMissionTab? m_curMissionTab;
    public Action? EventUpdateUI;

    /// <summary>The lobby's reward flights. Missions show their rewards in popups, so these are only kept.</summary>
    public ShowGetItems? EventShowGetItems;
    public ShowGetRandomItems? EventShowGetRandomItems;

    /// <summary>When the missions on show end. The player's own dates move on with any reply, which refills no list.</summary>
    DateTime dailyEnd, weeklyEnd;
    readonly TimedRefresh reset = new();

    public bool m_bRefresh => reset.IsUnderWay;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MISSION;

    public void SetEvent(Action? updateUI, ShowGetItems? showGetItems, ShowGetRandomItems? showGetRandomItems)
    {
        (EventUpdateUI, EventShowGetItems, EventShowGetRandomItems) = (updateUI, showGetItems, showGetRandomItems);
        m_UIMissionDailyList.SetEvent(updateUI);
        m_UIMissionWeeklyList.SetEvent(updateUI);
        m_UIMissionChallengeList.SetEvent(updateUI);
    }

    public void SetInfo()
    {
        FillLists();
        OnClickTab(m_arrMissionTab[0]);
        OnUpdateUI();
        WebNetwork.Instance.sendAnalyticMissionEnter();
    }

    public void OnClickTab(UIMissionTab tab)
    {
        // Pressing the tab already shown changes nothing and makes no sound.
        if (tab == m_curMissionTab)
            return;
        Kit.Sound("sfx_ui_button");
        m_curMissionTab = tab;
        foreach (var other in m_arrMissionTab)
            other.OnSelect(other == tab);
    }

    public override void OnUpdateUI()
    {
        // A mark depends on the completed count alone, so it also shows on the tab that is open.
        foreach (var tab in m_arrMissionTab)
            tab.SetNewTag(CompleteCount(tab.GetMissionType()) > 0);
    }

    public void UpdateRefreshDaily()
    {
        // Called on each frame, so the check for a reset under way keeps it from sending the
        // request again while the first is pending.
        if (!m_bRefresh && IsDailyOver())
            AwaitReset(WebNetwork.Instance.sendMissionDailyInit(UpdateGameInfo, null, GamePopupManager.HideLoading), IsDailyOver);
    }

    public void UpdateRefreshWeekly()
    {
        // If day and week end together, the daily request goes first, since OnFrame asks for it
        // first, and this one waits until that reset is no longer under way.
        if (!m_bRefresh && IsWeeklyOver())
            AwaitReset(WebNetwork.Instance.sendMissionWeeklyInit(UpdateGameInfo, null, GamePopupManager.HideLoading), IsWeeklyOver);
    }

    public void UpdateGameInfo(string reply)
    {
        // The player's data must be updated first, as the lists, the marks and the listener behind
        // EventUpdateUI are all refreshed after it.
        Player.UpdateGameInfo(reply);
        FillLists();
        OnUpdateUI();
        EventUpdateUI?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A list measures itself when it is first shown, which must be before it is filled.
        foreach (var tab in m_arrMissionTab)
            tab.OnSelect(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateRefreshDaily();
        UpdateRefreshWeekly();
    }

    /// <summary>
    /// With no daily mission in progress nothing is requested, however old the date.
    /// </summary>
    bool IsDailyOver() => Player.GetDoingMissionDailyInfoCount() > 0 && HasPassed(dailyEnd);

    bool IsWeeklyOver() => Player.GetDoingMissionWeeklyInfoCount() > 0 && HasPassed(weeklyEnd);

    /// <summary>
    /// The exact moment counts as passed: an end at 00:00:00 is over at 00:00:00.
    /// </summary>
    static bool HasPassed(DateTime time) => time <= TimeManager.Instance.GetCurUtcTime();

    static int CompleteCount(MissionType kind) => kind switch
    {
        MissionType.MT_DAILY => Player.GetMissionDailyCompleteCount(),
        MissionType.MT_WEEKLY => Player.GetMissionWeeklyCompleteCount(),
        MissionType.MT_CHALLENGE => Player.GetMissionChallengeCompleteCount(),
        _ => 0,
    };

    /// <summary>
    /// The condition travels with the request, so the refresh can check whether the period shown is
    /// still over.
    /// </summary>
    void AwaitReset(ServerCall request, Func<bool> isStillOver) => reset.Follow(GamePopupManager.ShowLoadingFor(request), isStillOver);

    /// <summary>
    /// The end dates are taken together with the lists, so that they describe the missions on show.
    /// </summary>
    void FillLists()
    {
        (dailyEnd, weeklyEnd) = (Player.GetMissionDailyChangeDate(), Player.GetMissionWeeklyChangeDate());
        m_UIMissionDailyList.SetInfo(Player.GetMissionDailyInfoList());
        m_UIMissionWeeklyList.SetInfo(Player.GetMissionWeeklyInfoList());
        m_UIMissionChallengeList.SetInfo(Player.GetMissionChallengeInfoList());
    }
}
