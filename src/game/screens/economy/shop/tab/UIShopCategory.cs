using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>One section of the shop tab. Its tiles are kept and used again when it is laid out anew.</summary>
public abstract class UIShopCategory : UIObject
{
    const float RowHeight = 310;

    public SceneObject m_objPrefab = null!;
    public SceneObject? m_objPrefabFreeBonus;
    public Transform m_tranList = null!;
    public readonly List<UIShopItem> m_listShopItem = [];
    public readonly Stack<UIShopItem> m_stackShopItem = [];
    public UIShopFreeBonusItem? m_UIShopFreeBonusItem;

    /// <summary>The category's position, and once it is laid out, its lower end.</summary>
    public Vector3 m_vLastPos;
    public Action? EventShopInfoRefresh;
    public Action<rtDataShop>? EventBuyItem;

    public abstract void SetInfo(Vector3 position);

    /// <summary>Where the next category begins.</summary>
    public abstract Vector3 GetLastPosition();

    public void SetEvent(Action? refresh, Action<rtDataShop>? buy) => (EventShopInfoRefresh, EventBuyItem) = (refresh, buy);

    /// <summary>Puts every tile away, so that none is left showing when fewer are needed.</summary>
    public void InitShopItem()
    {
        foreach (var tile in Enumerable.Reverse(m_listShopItem))
        {
            SetActive(tile, false);
            m_stackShopItem.Push(tile);
        }

        m_listShopItem.Clear();
    }

    public UIShopItem GetShopItem()
    {
        var tile = m_stackShopItem.TryPop(out var idle) ? idle : m_objPrefab.Instantiate(m_tranList).Get<UIShopItem>()!;
        SetActive(tile, true);
        m_listShopItem.Add(tile);
        return tile;
    }

    public UIShopFreeBonusItem? GetFreeBonusItem() =>
        m_UIShopFreeBonusItem ??= m_objPrefabFreeBonus?.Instantiate(m_tranList).Get<UIShopFreeBonusItem>();

    protected void Place(Vector3 position) => SetLocalPosition(m_vLastPos = position);

    /// <summary>Places the category and lays a tile for each row out in a grid, leaving the slots before the first free.</summary>
    protected void LayOut(Vector3 position, IEnumerable<rtDataShop> rows, int columns, float columnWidth, int firstSlot = 0)
    {
        Place(position);
        InitShopItem();
        var place = Vector3.Zero;
        foreach (var (i, row) in rows.Index())
        {
            var (line, column) = Math.DivRem(firstSlot + i, columns);
            Fill(GetShopItem(), row, place = new(column * columnWidth, -line * RowHeight));
        }

        m_vLastPos.Y += m_tranList.AnchoredPosition.Y + place.Y;
    }

    protected void Fill(UIShopItem tile, rtDataShop row, Vector3 place)
    {
        tile.SetEvent(EventBuyItem);
        tile.SetInfo(row);
        tile.SetLocalPosition(place);
    }
}
