using static Zorvel.LeaderboardRankTabType;

namespace Zorvel;

/// <summary>The rankings by trophies and by score, and the legends of past seasons.</summary>
public partial class UILeaderboard : UIPopup
{
    public UILeaderboardTrophy m_UILeaderboardTrophy = null!;
    public UILeaderboardScore m_UILeaderboardScore = null!;
    public UILeaderboardSeasonLegendList m_UILeaderboardLegendList = null!;
    public UILeaderboardRankTab[] m_arrRankTab = [];
    public UILeaderboardRankTab? m_curRankTab;
    public Action? EventUIUpdate;

    ServerCall? scoreCall;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_LEADERBOARD;

    public override void OnUpdateUI() => m_UILeaderboardTrophy.OnUpdateUI();

    public void SetEvent(Action? updateUI) => EventUIUpdate = updateUI;

    /// <summary>Call it once the trophy ranking is in the player's state; the popup fetches the other two itself.</summary>
    public void SetInfo()
    {
        m_UILeaderboardTrophy.SetInfo();
        m_UILeaderboardTrophy.SetEvent(EventUIUpdate, OnOpenMyProfile, OnOpenOtherProfile);
        m_UILeaderboardScore.SetInfo();
        m_UILeaderboardScore.SetEvent(EventUIUpdate, OnOpenMyProfile, OnOpenOtherProfile);
        m_UILeaderboardTrophy.ShareOpeners(m_UILeaderboardLegendList);
        m_curRankTab = null;
        OnClickTab(m_arrRankTab[0]);
        RequestScores();
    }

    public void OnClickTab(UILeaderboardRankTab tab)
    {
        if (tab == m_curRankTab)
            return;
        m_curRankTab = tab;
        foreach (var each in m_arrRankTab)
            each.OnSelect(each == tab);
        if (tab.m_eType == LRTT_Global)
            m_UILeaderboardTrophy.OnUpdateRankList();
        else if (tab.m_eType == LRTT_Score && m_UILeaderboardScore.m_bLoaded)
            m_UILeaderboardScore.UpdateRankList();
        else if (tab.m_eType == LRTT_Score)
            CoverUntilSettled(RequestScores());
    }

    public void OnOpenMyProfile() => UILobbyTopInfoProfile.OpenMyProfile(EventUIUpdate);

    // One player may be a legend of several seasons.
    public void OnOpenOtherProfile(string loginId, Action refresh) =>
        RankProfiles.OpenOther(loginId, refresh + m_UILeaderboardLegendList.OnUpdateItem);

    static void CoverUntilSettled(ServerCall call)
    {
        if (call.IsDone || GamePopupManager.ShowLoading() is not { } loading)
            return;

        // The indicator reads its wait as it opens, and other screens share it.
        float usualWait = loading.m_fLoadingWaitTime;
        loading.SetWaitTime(0);
        loading.Open();
        loading.SetWaitTime(usualWait);
        call.WhenSettled(_ => GamePopupManager.HideLoading());
    }

    ServerCall RequestScores() =>
        scoreCall = scoreCall is { IsDone: false } ? scoreCall : WebNetwork.Instance.sendGetRankScore(OnScores);

    void OnScores(string reply)
    {
        Player.UpdateRankScore(reply);

        // The lobby may have gone while the reply was on its way.
        if (!Exists(this))
            return;
        m_UILeaderboardScore.m_bLoaded = true;
        m_UILeaderboardScore.UpdateRankList();
        WebNetwork.Instance.sendGetSeasonLegend(legends =>
        {
            Player.UpdateSeasonLegend(legends);
            m_UILeaderboardLegendList.SetInfo(Player.GetSeasonLegendInfo());
        });
    }
}
