/*
 * Lists the tournaments of the table, each in a row design of its own. SetInfo fetches the
 * player's tournament infos, reads the table on the first call and starts the base class's layout.
 * CreateItem picks the template for a row, and UpdateDragList places all rows and hands each its
 * data. Infos and table rows are matched by table index, and a row without an info gets null.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>A row for each tournament of the table; those that are only announced come last, under a header.</summary>
public class UITournamentList : UIListBase
{
    const float HeaderRise = 140, HeaderHeight = 60;

    public List<GDTournamentInfo> m_listInfo = [];
    public readonly List<rtDataTournament> m_listTournamentData = [];
    public Transform m_rectTranComingSoon = null!;
    public Action<rtDataTournament>? EventGamePlay;

    public override int GetDataCount() => m_listTournamentData.Count;

    public GDTournamentInfo? GetTournamentInfo(int tableIndex) => m_listInfo.Find(info => info.m_nTournamentIndex == tableIndex);

    public void SetInfo()
    {
        m_listInfo = PlayerGameInfo.Instance.GetTournamentInfos();
        // False sorts before true and OrderBy is stable, so playable rows come first and both
        // groups keep their table order.
        if (m_listTournamentData.Count == 0)
            m_listTournamentData.AddRange(GlobalFunction.Rows<rtDataTournament>(TABLE.Tournament).OrderBy(IsAnnounced));
        CalRectScroll();
        InitScrollView();
    }

    public override UIListItemBase CreateItem(int _nIndex, ref float _fX, ref float _fY)
    {
        // A row whose prefab is not found uses m_ItemPrefab; either template must carry a
        // UITournamentListItem, or the cast below throws.
        var template = GameResourceManager.Instance.GetUIPrefab(m_listTournamentData[_nIndex].m_strResource) ?? m_ItemPrefab;
        var row = (UITournamentListItem)CreateItem(template, _nIndex, ref _fX, ref _fY, m_nItemWidth, m_nItemHeight);
        row.EventGamePlay = EventGamePlay;
        return row;
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Each tournament has a design of its own, so a view cannot be recycled for another: all rows stand, from the first.
        (_fX, _fY) = (0, 0);
        // This is -1 when nothing is announced, which hides the header and matches no row in the
        // loop.
        int firstAnnounced = m_listTournamentData.FindIndex(IsAnnounced);
        IUITools.SetActive(m_rectTranComingSoon, firstAnnounced >= 0);
        foreach (var (i, row) in m_listTournamentData.Index())
        {
            if (i == firstAnnounced)
            {
                // Y falls as rows are added. With _fY at -680 the header goes to -540 and the next
                // row starts from -740.
                m_rectTranComingSoon.At(_fX, _fY + HeaderRise);
                _fY -= HeaderHeight;
            }

            TakeSlot<UITournamentListItem>(ref _nIndex, i, ref _fX, ref _fY).SetInfo(GetTournamentInfo(row.Index), row);
        }
    }

    static bool IsAnnounced(rtDataTournament row) => row.m_eGameType == TournamentGameType.TGT_None;
}
