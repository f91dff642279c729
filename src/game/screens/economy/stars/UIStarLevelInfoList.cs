/*
 * Feeds the star level table to the scrolling list and works out how many stars reach each row.
 * SetInfo loads the rows before the scroll area is set up, as GetDataCount answers from them.
 */
using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

public class UIStarLevelInfoList : UIListBase
{
    /// <summary>In table order.</summary>
    public List<rtDataStarLevel> m_dicData = [];

    public override int GetDataCount() => m_dicData.Count;

    public void SetInfo()
    {
        m_dicData = [.. GlobalFunction.Rows<rtDataStarLevel>(TABLE.StarLevel)];
        CalRectScroll();
        InitScrollView();
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // The levels scrolled past take their stars too.
        int starsLeft = PlayerGameInfo.Instance.GetMyStar();
        for (int i = 0; i < m_dicData.Count && _nIndex < m_nShowFullCount; i++)
        {
            if (i >= _nStartIndex)
                TakeSlot<UIStarLevelInfoItem>(ref _nIndex, i, ref _fX, ref _fY).SetInfo(m_dicData[i], starsLeft);
            // Taken off after the row is filled, so a row sees the stars before its own cost; the
            // result may go below zero.
            starsLeft -= m_dicData[i].m_nStarCount;
        }
    }
}
