/*
 * Fills the grid with one item per entry of m_arrEmoticonIndex on the first frame. The grid,
 * template and indices must be set before then.
 */
namespace Zorvel;

/// <summary>The emoticons to choose from, five to a row.</summary>
public partial class UIEmoticonList : Component
{
    const int PerRow = 5, ColumnWidth = 132, RowHeight = 144;

    public Transform m_tranGrid = null!;
    public SceneObject m_prefabEmoticon = null!;
    public int[] m_arrEmoticonIndex = [];
    readonly List<UIEmoticonListItem> m_listEmoticonItem = [];
    Action<int>? EventSendEmoticon;

    public void SetEvent(Action<int>? evtSendEmoticon) => EventSendEmoticon = evtSendEmoticon;

    protected override void OnFirstFrame()
    {
        foreach (var (i, emoticon) in m_arrEmoticonIndex.Index())
        {
            var item = m_prefabEmoticon.Instantiate(m_tranGrid).Get<UIEmoticonListItem>()!;
            // The seventh item has i = 6, so it goes to column 1, row 1: x 132, y -144.
            item.SetInfo(emoticon, i % PerRow * ColumnWidth, i / PerRow * -RowHeight, 0);
            // The field is read at the click, so a handler set after the items exist still works.
            item.SetEvent(chosen => EventSendEmoticon?.Invoke(chosen));
            m_listEmoticonItem.Add(item);
        }
    }
}
