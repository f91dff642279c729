/*
 * Fills the country picker's list and keeps its selection as a table index, which SetInfo sets
 * from an ISO code and GetSelectCountry turns back into a row.
 */
namespace Zorvel;

/// <summary>The countries. A row's data index is its index in the table.</summary>
public class UISelectCountryList : UIListBase
{
    public readonly List<rtDataCountry> m_listData = [];

    public override int GetDataCount() => m_listData.Count;

    public void SetInfo(string isoCode)
    {
        if (m_listData.Count == 0)
            m_listData.AddRange(GlobalFunction.Rows<rtDataCountry>(rtDataEnum.TABLE.Country));
        // An unknown code leaves the selection as it was.
        m_nSelectItemDataIndex = m_listData.Find(row => row.m_strIsoCode == isoCode)?.Index ?? m_nSelectItemDataIndex;
        CalRectScroll();
        ScrollToSelection();
    }

    public rtDataCountry? GetSelectCountry() => m_listData.Find(row => row.Index == m_nSelectItemDataIndex);

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Stops when the slots run out, so a long table needs only a screenful of rows.
        for (int i = _nStartIndex; i < m_listData.Count && _nIndex < m_nShowFullCount; i++)
            TakeSlot<UISelectCountryListItem>(ref _nIndex, m_listData[i].Index, ref _fX, ref _fY).SetInfo(m_listData[i], i);
    }

    void ScrollToSelection()
    {
        float view = m_ScrollRect.Transform.Size.Y;
        // Row 10 at a height of 84 has its middle at 882; in a view of 714 the list scrolls to
        // 525. With no selection FindIndex gives -1, and the clamp turns the result into 0.
        float middle = (m_listData.FindIndex(row => row.Index == m_nSelectItemDataIndex) + 0.5f) * m_nItemHeight;
        m_ScrollRect.StopMovement();
        m_Rect.AnchoredPosition = new(0, Scalar.Clamp(middle - view / 2, 0, m_Rect.Size.Y - view));
        OnDrageValueChanged(Vector2.Zero);
    }
}
