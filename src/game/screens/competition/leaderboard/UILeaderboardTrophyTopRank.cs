/*
 * Puts the leading rows on the podium places through FillPlaces and keeps the list it was given;
 * places without a row get null.
 */
namespace Zorvel;

/// <summary>The podium of the trophy ranking.</summary>
public class UILeaderboardTrophyTopRank : UILeaderboardPanel
{
    public List<GDRankTrophyInfo> m_listInfo = [];
    public UILeaderboardTrophyTopRankItem[] m_arrLeaderboardTopRank = [];

    public void SetInfo(List<GDRankTrophyInfo> rows) => this.FillPlaces(m_arrLeaderboardTopRank, m_listInfo = rows);
}
