/*
 * Shows a centred row of dots and lights the one for the page in view. SetInfo hides the dots of
 * the last use, then places as many as there are pages and lights the first; OnPage moves the
 * light afterwards.
 */
namespace Zorvel;

/// <summary>A row of dots, one for each page, with that of the page in view lit.</summary>
public class UIPagination : Component
{
    public readonly List<UIPaginationItem> m_listPaginationItem = [];
    public SceneObject m_prefab = null!;

    public Transform m_tran => Transform;

    public void SetInfo(int pageCount, float gap)
    {
        m_listPaginationItem.ForEach(dot => dot.Hidden());
        for (int i = 0; i < pageCount; i++)
        {
            var dot = GetPaginationItem(i);
            IUITools.SetActive(dot, true);
            dot.SetLocalPosition(new(KestavMath.GetPosForCenterSort(pageCount, i, gap), 0));
        }

        OnPage(0);
    }

    public void OnPage(int pageIndex)
    {
        // The loop covers hidden spare dots too, and an index outside the row lights none.
        foreach (var (i, dot) in m_listPaginationItem.Index())
            dot.OnActive(i == pageIndex);
    }

    public UIPaginationItem GetPaginationItem(int index)
    {
        // Dots are kept between uses and made only when a longer row is needed.
        while (m_listPaginationItem.Count <= index)
            m_listPaginationItem.Add(m_prefab.Instantiate(m_tran).Get<UIPaginationItem>()!);
        return m_listPaginationItem[index];
    }
}
