/*
 * Shows the current special offer and passes a tap on its button to EventBuyItem. SetInfo places
 * the banner, takes the row from ZorvelDataManager, fills both sides through ShowSlot, then writes
 * the price and the days left. It lays out no grid, so it works out its lower end from its own
 * height.
 */
using zorvelData;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>The banner at the top of the shop: two goods for one price.</summary>
public partial class UIShopCategorySpecialOffer : UIShopCategory
{
    public rtDataShopSpecialOffer m_dataShopItem = null!;
    public UIShopBoosterIcon m_leftUIShopBoosterIcon = null!, m_rightUIShopBoosterIcon = null!;
    public UIShopSpecialOfferItem m_leftUIShopSpecialOfferItem = null!, m_rightUIShopSpecialOfferItem = null!;
    public Label m_textPayCount = null!, m_textRemainDays = null!;

    public override void SetInfo(Vector3 position)
    {
        Place(position);
        m_vLastPos.Y -= m_rectTran.Size.Y;
        var row = m_dataShopItem = ZorvelDataManager.m_ShopSpecialOffer;
        ShowSlot(m_leftUIShopBoosterIcon, m_leftUIShopSpecialOfferItem, row.linkBuyItem, row.m_strShopIconName, row.m_BuyItemCount);
        ShowSlot(m_rightUIShopBoosterIcon, m_rightUIShopSpecialOfferItem, row.linkBuyItem2, row.m_strShopIconName2, row.m_BuyItemCount2);
        ShopOffers.ShowPrice(m_textPayCount, row);
        var left = TimedRefresh.Until(PlayerGameInfo.Instance.GetShopSpecialOfferChangeDate());
        // A started day counts as a whole one: 2 days and 3 hours give 3, 5 hours give 1, and an
        // offer that is over gives 0.
        int days = left > TimeSpan.Zero ? left.Days + 1 : 0;
        SetLabelText(m_textRemainDays, string.Format(ToLocalize("$strKey_Shop_Special_Offer_For_Days"), days));
    }

    public override Vector3 GetLastPosition() => m_vLastPos;

    public virtual void OnClickBuy() => EventBuyItem?.Invoke(m_dataShopItem);

    static void ShowSlot(UIShopBoosterIcon boosterView, UIShopSpecialOfferItem itemView, rtDataItem? item, string icon, long count)
    {
        SetActive(boosterView, item is rtDataItemBooster);
        // A null item also counts as no booster, so its icon name alone decides; with an empty
        // name both views stay hidden.
        SetActive(itemView, item is not rtDataItemBooster && !string.IsNullOrEmpty(icon));
        if (item is rtDataItemBooster booster)
            boosterView.SetInfo(booster, count);
        else if (GetActive(itemView))
            itemView.SetInfo(icon, count);
    }
}
