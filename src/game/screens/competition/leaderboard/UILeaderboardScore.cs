/*
 * Shows the player's own score card above the score list, both from one manager that SetInfo takes
 * from the player. SetInfo draws nothing: the popup sets m_bLoaded and calls UpdateRankList when
 * the reply comes.
 */
namespace Zorvel;

/// <summary>The score tab.</summary>
public class UILeaderboardScore : UILeaderboardPanel
{
    public GDRankScoreInfoManager m_infoMgr = new();
    public UILeaderboardScoreMyRank m_UILeaderboardScoreMyRank = null!;
    public UILeaderboardScoreList m_UILeaderboardScoreList = null!;

    /// <summary>The ranking has arrived since the popup was opened.</summary>
    public bool m_bLoaded;

    public void SetInfo() => (m_bLoaded, m_infoMgr) = (false, Player.GetRankScoreInfoManager());

    public void UpdateRankList()
    {
        m_UILeaderboardScoreMyRank.SetInfo(m_infoMgr.m_MyRank);
        m_UILeaderboardScoreMyRank.EventOpenMyProfile = OpenMyProfile;
        m_UILeaderboardScoreList.SetInfo(m_infoMgr.m_listRankScoreInfo);
        this.ShareOpeners(m_UILeaderboardScoreList);
    }

    public void OnUpdateUI()
    {
        // The player's own row is appended because it is held apart from the list and could
        // otherwise keep the old name and photo.
        UpdateOwnRows(m_infoMgr.m_listRankScoreInfo.Append(m_infoMgr.m_MyRank), Player.GetMyLoginId());
        UpdateRankList();
    }

    protected override void OnCreate() => m_UILeaderboardScoreMyRank.SetInfo(null);
}
