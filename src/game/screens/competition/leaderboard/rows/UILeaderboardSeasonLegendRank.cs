/*
 * A podium card for a season's legend, with m_unTrophy as its value.
 */
namespace Zorvel;

public class UILeaderboardSeasonLegendRank : UIRankCard<GDRankSeasonLegendInfo>
{
    public GDRankSeasonLegendInfo? m_GDRankInfo => Row;

    public Label m_textTrophy => m_textValue;

    protected override long ValueOf(GDRankSeasonLegendInfo row) => row.m_unTrophy;
}
