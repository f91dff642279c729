/*
 * Lists past seasons, one recycled item each. SetInfo sorts the seasons by key, highest first, and
 * lays them out at once only if the list is active; otherwise OnActivated does it when the tab is
 * shown.
 */
namespace Zorvel;

/// <summary>The past seasons, newest first.</summary>
public class UILeaderboardSeasonLegendList : UIListBase, IOpensProfiles
{
    public Dictionary<int, List<GDRankSeasonLegendInfo>> m_dicInfo = [];
    public List<KeyValuePair<int, List<GDRankSeasonLegendInfo>>> m_sortInfo = [];

    public Action? EventOpenMyProfile { get; set; }

    public Action<string, Action>? EventOpenOtherProfile { get; set; }

    public override int GetDataCount() => m_sortInfo.Count;

    public void SetInfo(Dictionary<int, List<GDRankSeasonLegendInfo>> seasons)
    {
        (m_dicInfo, m_sortInfo) = (seasons, [.. seasons.OrderByDescending(season => season.Key)]);
        if (SceneObject.ActiveInHierarchy)
            ShowFromStart();
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Stops at the last season or when the slots are used up, whichever comes first.
        for (int i = _nStartIndex; i < m_sortInfo.Count && _nIndex < m_nShowFullCount; i++)
        {
            var item = TakeSlot<UILeaderboardSeasonLegendItem>(ref _nIndex, i, ref _fX, ref _fY);
            // A slot may be new to this list's openers, so it gets them on every pass, before its
            // cards are filled.
            this.ShareOpeners(item);
            item.SetInfo(m_sortInfo[i].Value, m_sortInfo[i].Key);
        }
    }

    // The seasons usually arrive while another tab is shown.
    protected override void OnActivated() => ShowFromStart();

    void ShowFromStart()
    {
        CalRectScroll();
        InitScrollView();
    }
}
