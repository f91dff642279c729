/*
 * Feeds effect names to a scrolling list and raises EventEffectSelect with the name of the chosen
 * row. SetInfo stores the names before it recalculates the scroll area, since GetDataCount answers
 * from that array.
 */
namespace ZorvelTest;

public class EffectTestList : UIListBase
{
    public string[] m_arrEffectName = [];
    public Action<string>? EventEffectSelect;

    public override int GetDataCount() => m_arrEffectName.Length;

    public void SetInfo(string[] names)
    {
        m_arrEffectName = names;
        CalRectScroll();
        InitScrollView();
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Filling stops at the last name or at m_nShowFullCount slots; the loop leaves advancing
        // _nIndex to TakeSlot.
        for (int i = _nStartIndex; i < m_arrEffectName.Length && _nIndex < m_nShowFullCount; i++)
            TakeSlot<EffectTestListItem>(ref _nIndex, i, ref _fX, ref _fY).SetInfo(m_arrEffectName[i]);
    }

    public override UIListItemBase? OnSelectItemByDataIndex(int _nDataIndex)
    {
        var item = base.OnSelectItemByDataIndex(_nDataIndex);
        if (item is EffectTestListItem chosen)
            EventEffectSelect?.Invoke(chosen.m_strName);
        return item;
    }
}
