/*
 * Feeds news entries to the scrolling list base: GetDataCount gives the total, and UpdateDragList
 * fills row slots from a given start index.
 */
namespace Zorvel;

public class UINewsList : UIListBase
{
    public LinkedList<NewsInfo> m_linkedInfo = [];
    public Action<NewsInfo>? EventClickNews;

    public override int GetDataCount() => m_linkedInfo.Count;

    public void SetInfo(LinkedList<NewsInfo> entries) => m_linkedInfo = entries;

    public void SetEvent(Action<NewsInfo>? clickNews) => EventClickNews = clickNews;

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // The limit is worked out once, before TakeSlot can change _nIndex: with m_nShowFullCount
        // at 5 and _nIndex at 2, at most three entries are shown.
        foreach (var (i, entry) in m_linkedInfo.Index().Skip(_nStartIndex).Take(m_nShowFullCount - _nIndex))
        {
            var item = TakeSlot<UINewsItem>(ref _nIndex, i, ref _fX, ref _fY);
            item.SetEvent(EventClickNews);
            item.SetInfo(entry);
        }
    }
}
