/*
 * Holds two indexes that must not be mixed up: m_nIndex is the slot, which scrolling leaves alone,
 * and m_nDataIndex is the entry now shown. The list sets the first through SetInfo and the second
 * each time it binds the slot.
 */
namespace kestavLib;

/// <summary>One slot of a <see cref="UIListBase"/>, which shows whichever entry is scrolled to it.</summary>
public class UIListItemBase : Component
{
    public int m_nIndex, m_nDataIndex;
    public bool m_bSelected;
    public Label[] m_textLocalize = [];
    public Func<int, UIListItemBase?>? EventClick;

    public Transform m_rectTran => Transform;

    public virtual void SetLocalize() { }

    public virtual void OnUpdateItem() { }

    public virtual void OnLanguageChange() => SetLocalize();

    public virtual void OnSelected(bool _bSelected) => m_bSelected = _bSelected;

    /// <summary>
    /// Sends the entry, not the slot. For items made by the list this reaches
    /// OnSelectItemByDataIndex, which answers through OnSelected.
    /// </summary>
    public virtual void OnClick() => EventClick?.Invoke(m_nDataIndex);

    public void SetInfo(int _nIndex, Func<int, UIListItemBase?>? _evtClick) => (m_nIndex, EventClick) = (_nIndex, _evtClick);

    public void SetLocalPosition(Vector3 _vPosition) => m_rectTran.AnchoredPosition = _vPosition;

    public void SetDataIndex(int _nDataIndex) => m_nDataIndex = _nDataIndex;

    public int GetDataIndex() => m_nDataIndex;

    public Vector3 GetPosition() => m_rectTran.Position;

    public Vector3 GetLocalPosition() => m_rectTran.AnchoredPosition;

    public bool IsSelectItem() => m_bSelected;

    /// <summary>
    /// Clears only the flag, without running an override of OnSelected.
    /// </summary>
    public void InitSelectItem() => m_bSelected = false;

    /// <summary>
    /// Call it after SetDataIndex, since it compares with the entry stored there.
    /// </summary>
    public void OnUpdateSelect(int _nSelectDataIndex) => OnSelected(_nSelectDataIndex == m_nDataIndex);

    protected override void OnCreate()
    {
        SetLocalize();
        OnSelected(false);
    }
}
