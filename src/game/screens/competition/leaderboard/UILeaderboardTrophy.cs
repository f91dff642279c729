/*
 * Drives the podium, the list and the player's own row from one ranking taken from the player.
 * SetInfo binds only the own row; podium and list wait for OnUpdateRankList, which the popup calls
 * when the tab is chosen. OnUpdateUI writes an edited profile into the rows first and then redraws
 * all three.
 */
namespace Zorvel;

/// <summary>The trophy tab: podium, list and the player's own row.</summary>
public class UILeaderboardTrophy : UILeaderboardPanel
{
    public GDRankTrophyInfoManager m_infoMgr = new();
    public UILeaderboardTrophyTopRank m_UILeaderboardTrophyTopRank = null!;
    public UILeaderboardTrophyItemMy m_UILeaderboardTrophyMy = null!;
    public UILeaderboardTrophyList m_UILeaderboardTrophyList = null!;

    public void SetInfo()
    {
        m_infoMgr = Player.GetRankTrophyInfoManager();
        m_UILeaderboardTrophyMy.SetInfo(m_infoMgr.m_MyRank);
        m_UILeaderboardTrophyMy.EventClickMyProfile = OpenMyProfile;
    }

    public void OnUpdateRankList()
    {
        // Podium and list both get the whole ranking: the podium fills its places from the start,
        // and the list skips the first three.
        m_UILeaderboardTrophyTopRank.SetInfo(m_infoMgr.m_listRankTrophyInfo);
        this.ShareOpeners(m_UILeaderboardTrophyTopRank);
        m_UILeaderboardTrophyList.SetInfo(m_infoMgr.m_listRankTrophyInfo);
        this.ShareOpeners(m_UILeaderboardTrophyList);
    }

    public void OnUpdateUI()
    {
        UpdateOwnRows(m_infoMgr.m_listRankTrophyInfo.Append(m_infoMgr.m_MyRank), m_infoMgr.m_MyRank.m_LoginId);
        m_UILeaderboardTrophyMy.SetInfo(m_infoMgr.m_MyRank);
        OnUpdateRankList();
    }
}
