/*
 * Offers one shop row for gold and passes the purchase to Shop. SetInfo stores the row, fills the
 * view and reports that the shop was entered; the reply brings a context id, after which the item
 * click is reported. A tap on the button either buys or, when gold is short, offers the way to the
 * shop. SetEvent supplies the callbacks for both outcomes, and either may be null.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>Sells a pack of one booster, from its card in the selection.</summary>
public partial class UIQuickShop : UIPopup
{
    public rtDataShop m_dataShop = null!;
    public UIItemGetResultBooster m_UIItemBooseter = null!;
    public Label m_textDescription = null!, m_textPayCount = null!;
    public Action? EventUpdateUI, EventGotoShop;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_QUICK_SHOP;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }

    public void SetEvent(Action? updateUI, Action? gotoShop) => (EventUpdateUI, EventGotoShop) = (updateUI, gotoShop);

    public void SetInfo(rtDataShop row)
    {
        // Stored before the request below, whose callback reads it.
        m_dataShop = row;
        if (row.linkBuyItem is rtDataItemBooster booster)
            m_UIItemBooseter.SetInfo(booster, row.m_BuyItemCount);
        SetLabelText(m_textDescription, ToLocalize(row.linkBuyItem?.m_strDescription));
        SetLabelText(m_textPayCount, row.m_PaymentItemCount);
        WebNetwork.Instance.sendAnalyticShopEnter(OnAnalyticShopEnter);
    }

    public void OnAnalyticShopEnter(string contextId)
    {
        // The context id is stored before the click is reported, so that it is in place by then.
        PlayerGameInfo.Instance.SetShopContextId(contextId);
        WebNetwork.Instance.sendAnalyticShopItemClick(m_dataShop.Index);
    }

    public void OnClickBuy()
    {
        if (IsClosing())
            return;
        // Gold equal to the price is enough: 100 buys a row of 100, while 99 leads to the offer.
        // Shop is called directly because the click was already reported on entry; ShopOffers.Buy
        // would report it again.
        if (m_dataShop.m_PaymentItemCount <= PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold))
            Shop.Instance.OnBuyShopItem(m_dataShop, OnBuyQuickShopItemResult);
        else
            ShopOffers.OfferShop(OnGotoShop);
    }

    public void OnBuyQuickShopItemResult()
    {
        EventUpdateUI?.Invoke();
        Close();
    }

    public void OnGotoShop(UIMessageBox box)
    {
        // Closes only the message box; this popup is left to the handler.
        box.Close();
        EventGotoShop?.Invoke();
    }
}
