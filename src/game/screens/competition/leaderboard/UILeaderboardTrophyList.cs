namespace Zorvel;

/// <summary>The trophy ranking from the fourth row on; the first three stand on the podium.</summary>
public class UILeaderboardTrophyList : UILeaderboardRankList
{
    public List<GDRankTrophyInfo> m_listInfo = [];

    public override int GetDataCount() => Math.Max(0, m_listInfo.Count - TopRows);

    public void SetInfo(List<GDRankTrophyInfo> rows)
    {
        m_listInfo = rows;
        CalRectScroll();
        InitScrollView();
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        for (int i = _nStartIndex + TopRows; i < m_listInfo.Count && _nIndex < m_nShowFullCount; i++)
            this.Fill(TakeSlot<UILeaderboardTrophyItem>(ref _nIndex, i, ref _fX, ref _fY), m_listInfo[i]);
    }
}
