/*
 * Adapts the generic rank card to trophy records: the base card draws the row, and ValueOf gives
 * it the trophy count to print.
 */
namespace Zorvel;

public class UILeaderboardTrophyItem : UIRankCard<GDRankTrophyInfo>
{
    public GDRankTrophyInfo? m_GDRankTrophyInfo => Row;

    public Label m_textTrophy => m_textValue;

    protected override long ValueOf(GDRankTrophyInfo row) => row.m_unTrophy;
}

/// <summary>A place on the podium.</summary>
public class UILeaderboardTrophyTopRankItem : UILeaderboardTrophyItem;
