/*
 * Shows one shop row: its picture, count, name and price. Tiles are reused, so the owner calls
 * SetEvent and SetInfo each time it fills one, and OnClickBuy hands the row last set to the buy
 * handler. Derived tiles extend SetInfo and may fill in SetLocalize, which Init calls.
 */
using zorvelData;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A tile that shows one shop row and buys it.</summary>
public class UIShopItem : UIObject
{
    public rtDataShop m_data = null!;
    public UIShopBoosterIcon m_UIShopBoosterIcon = null!;
    public Image m_imgIcon = null!;
    public Label m_textBuyCount = null!, m_textPayCount = null!;
    public Label[] m_textLocalize = [];
    public Action<rtDataShop>? EventBuyItem;

    /// <summary>The goods' name, on the tiles that have room for it.</summary>
    public Label? NameLabel { get; set; }

    public override void Init()
    {
        base.Init();
        SetLocalize();
    }

    public virtual void SetLocalize() { }

    public void SetEvent(Action<rtDataShop>? buy) => EventBuyItem = buy;

    public virtual void SetInfo(rtDataShop row)
    {
        m_data = row;
        var booster = row.linkBuyItem as rtDataItemBooster;
        // A booster has its own view and needs no icon here. Otherwise the row's own icon name
        // wins, and the linked item's is used if that is null or empty; with neither, the image is
        // hidden.
        string? icon = booster != null ? null : row.m_strShopIconName is { Length: > 0 } own ? own : row.linkBuyItem?.m_strIconName;
        SetActive(m_UIShopBoosterIcon, booster != null);
        SetActive(m_imgIcon, !string.IsNullOrEmpty(icon));
        if (booster != null)
            m_UIShopBoosterIcon.SetInfo(booster, row.m_BuyItemCount);
        else if (GetActive(m_imgIcon))
            SetSpriteAtlas(m_imgIcon, icon);
        SetLabelText(m_textBuyCount, KestavFunction.FormatNumber(row.m_BuyItemCount));
        SetLabelText(NameLabel, ToLocalize(row.linkBuyItem?.m_strViewName));
        ShopOffers.ShowPrice(m_textPayCount, row);
    }

    public virtual void OnClickBuy() => EventBuyItem?.Invoke(m_data);
}
