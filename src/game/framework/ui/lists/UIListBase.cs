namespace kestavLib;

/// <summary>A scroll list that shows any number of entries on the few item objects that fit its view.</summary>
public abstract partial class UIListBase : Component
{
    public readonly List<UIListItemBase> m_listItem = [];
    public Transform m_rectTrans = null!;

    /// <summary>May be left unset: the list is then <see cref="ScrollMovement.Custom"/>.</summary>
    public ScrollView m_ScrollRect = null!;

    /// <summary>The scroll content.</summary>
    public Transform m_Rect = null!;

    /// <summary>The items' parent: a point at the middle of the first cell, so half a cell into the content.</summary>
    public Transform m_Grid = null!;
    public SceneObject m_ItemPrefab = null!;
    public int m_nItemHeight, m_nItemWidth;
    public int m_nHorizontalCount = 1, m_nVerticalCount = 1;
    public int m_nStartOffset;
    public bool m_bReverse, m_bShowEmptySlotCount;

    /// <summary>The number of slots.</summary>
    public int m_nShowFullCount;
    public Vector2 m_vScrollSize, m_vScrollPosition;
    public int m_nSelectItemDataIndex = -1;

    public abstract int GetDataCount();

    public virtual UIListItemBase CreateItem(int _nIndex, ref float _fX, ref float _fY) =>
        CreateItem(m_ItemPrefab, _nIndex, ref _fX, ref _fY, m_nItemWidth, m_nItemHeight);

    public UIListItemBase CreateItem(SceneObject _objTemplate, int _nIndex, ref float _fX, ref float _fY, int _nWidth, int _nHeight)
    {
        var item = _objTemplate.Instantiate(m_Grid).Get<UIListItemBase>()!;
        (item.Transform.LocalPosition, item.Transform.LocalScale) = (new(_fX, _fY), Vector3.One);
        item.SetInfo(_nIndex, OnSelectItemByDataIndex);
        item.OnSelected(false);
        m_listItem.Add(item);
        CalRectScroll();
        CalNextItemPosition(ref _fX, ref _fY, _nWidth, _nHeight);
        return item;
    }

    /// <summary>Lays every item out from the first cell.</summary>
    public virtual void RePosition()
    {
        float x = 0, y = 0;
        for (int i = 0; i < m_listItem.Count; i++)
        {
            m_listItem[i].m_nIndex = i;
            RePosition(m_listItem[i], ref x, ref y);
        }
    }

    public void RePosition(UIListItemBase _item, ref float _fX, ref float _fY)
    {
        _item.SetLocalPosition(new(_fX, _fY));
        CalNextItemPosition(ref _fX, ref _fY, m_nItemWidth, m_nItemHeight);
    }

    /// <summary>An entry that no item shows cannot be selected: that clears the selection and gives null.</summary>
    public virtual UIListItemBase? OnSelectItemByDataIndex(int _nDataIndex)
    {
        InitSelectItem();
        var item = GetItemByDataIndex(_nDataIndex);
        m_nSelectItemDataIndex = item == null ? -1 : _nDataIndex;
        item?.OnSelected(true);
        return item;
    }

    public virtual void InitSelectItem() => m_listItem.ForEach(item => item.OnSelected(false));

    public virtual UIListItemBase? GetItem(int _nIndex)
    {
        foreach (var item in m_listItem)
        {
            if (item.m_nIndex == _nIndex)
                return item;
        }

        return null;
    }

    public virtual UIListItemBase? GetItemByDataIndex(int _nDataIndex) => m_listItem.Find(item => item.m_nDataIndex == _nDataIndex);

    public virtual void OnUpdateItem() => m_listItem.ForEach(item => item.OnUpdateItem());

    public void OnLanguageChange() => m_listItem.ForEach(item => item.OnLanguageChange());

    public void AllDelItem()
    {
        m_listItem.ForEach(item => item.SceneObject.Destroy());
        m_listItem.Clear();
    }

    public int GetItemCount() => m_listItem.Count;

    /// <summary>Binds slots to the entries from the start index on, usually with <see cref="TakeSlot"/>.</summary>
    public virtual void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY) { }

    /// <summary>Hides the slots that no entry needed, or fills them with empty items.</summary>
    public virtual void UpdateRemainList(int _nIndex, int _nStartIndex, float _fX, float _fY)
    {
        if (m_bShowEmptySlotCount)
        {
            for (int spare = m_nShowFullCount - _nIndex; spare > 0; spare--)
                CreateEmptyItem(ref _nIndex, _nStartIndex, ref _fX, ref _fY);
        }
        else
        {
            for (int i = _nIndex; i < m_listItem.Count; i++)
                IUITools.SetActive(m_listItem[i], false);
        }
    }

    public virtual UIListItemBase? CreateEmptyItem(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY) => null;

    /// <summary>
    /// Makes or shows the next slot's item, places it, gives it its data index and selection, and moves on a cell:
    /// <c>for (int i = start; i &lt; count &amp;&amp; slot &lt; m_nShowFullCount; i++)
    ///     TakeSlot&lt;Row&gt;(ref slot, i, ref x, ref y).Show(i);</c>
    /// </summary>
    protected T TakeSlot<T>(ref int slot, int dataIndex, ref float x, ref float y) where T : UIListItemBase
    {
        var item = GetItem(slot);
        if (item == null)
            item = CreateItem(slot, ref x, ref y);
        else
            RePosition(item, ref x, ref y);
        IUITools.SetActive(item, true);
        item.SetDataIndex(dataIndex);
        item.OnUpdateSelect(m_nSelectItemDataIndex);
        slot++;
        return (T)item;
    }

    protected override void OnCreate() => SetScrollSize();
}
