/*
 * Shows one season's title and fills its podium from the season's rows. SetInfo keeps the rows, so
 * that OnUpdateItem can fill the places again without new data. The list must share its openers
 * with this item, since touches on the cards are passed to them.
 */
namespace Zorvel;

/// <summary>One past season with its best players.</summary>
public class UILeaderboardSeasonLegendItem : UIListItemBase, IOpensProfiles
{
    public List<GDRankSeasonLegendInfo> m_listInfo = [];
    public Label m_textSeasonLegendTitle = null!;
    public UILeaderboardSeasonLegendRank[] m_arrLeaderboardTopRank = [];

    public Action? EventOpenMyProfile { get; set; }

    public Action<string, Action>? EventOpenOtherProfile { get; set; }

    public void SetInfo(List<GDRankSeasonLegendInfo> rows, int season)
    {
        m_listInfo = rows;
        m_textSeasonLegendTitle.Text = string.Format(KestavDataManager.ToLocalize("$strKey_Leaderboard_Season_Legends"), season);
        OnUpdateItem();
    }

    public override void OnUpdateItem() => this.FillPlaces(m_arrLeaderboardTopRank, m_listInfo);
}
