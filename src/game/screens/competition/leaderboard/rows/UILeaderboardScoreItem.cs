/*
 * A rank card for score rows, whose ValueOf hands m_nScore to the base card as its value.
 */
namespace Zorvel;

public class UILeaderboardScoreItem : UIRankCard<GDRankScoreInfo>
{
    public GDRankScoreInfo? m_GDRankScoreInfo => Row;

    public Label m_textScore => m_textValue;

    protected override long ValueOf(GDRankScoreInfo row) => row.m_nScore;
}
