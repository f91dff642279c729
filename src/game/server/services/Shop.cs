/*
 * Takes a shop row from the request to its reward by one of three roads, chosen by the type of its
 * payment item. A store payment continues in coBuyShopItemIAP, while a watched video and every
 * other type go through coBuyShopItem. Both routines ask the server, call Deliver on success and
 * end with EndPurchase. Two fields are shared: m_bDoing turns new purchases away while it is set,
 * and EventBuyItemDone holds the caller's callback until the reward takes it over.
 */
using System.Collections;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Runs one purchase at a time, paid in the store, with a video or with the player's currency. Refusals show nothing.</summary>
public partial class Shop : PersistentSingleton<Shop>
{
    public bool m_bDoing;

    Action? EventBuyItemDone;

    static WebNetwork Server => WebNetwork.Instance;

    static string Market => GlobalFunction.GetShopMarketNameForPlatform();

    public void Init() => InAppPurchase.Instance.Init();

    /// <param name="done">Runs only after a successful purchase, when its rewards have been shown.</param>
    public void OnBuyShopItem(rtDataShop row, Action? done)
    {
        if (m_bDoing)
            return;
        EventBuyItemDone = done;
        // A row without a payment item gives null here and takes the default road, straight to the
        // server.
        switch (row.linkPaymentItem?.m_eItemType)
        {
            case ItemType.IT_Cash: BuyInStore(row); break;
            case ItemType.IT_Ads: BuyWithVideo(row); break;
            default: StartRoutine(coBuyShopItem(row)); break;
        }
    }

    public void OnFailBuyShopItem()
    {
    }

    public IEnumerator coBuyShopItem(rtDataShop row)
    {
        m_bDoing = true;
        GamePopupManager.HideBlock();
        GamePopupManager.ShowLoading();
        // Two flags tell three endings apart: delivered, refused, and neither, as when the reply
        // is lost. Only the last calls Resync with afterLoss true.
        bool delivered = false, refused = false;
        yield return Server.coSendShopBuyItem(row.Index, reply =>
        {
            delivered = true;
            // The receipt must be decoded first, because the call to Deliver reads the buy token
            // from it.
            Server.m_ShopBuyReceipt.StartJsonDecode(reply);
            Deliver(row, reply, receipt: null, Server.m_ShopBuyReceipt.m_strBuyToken);
        }, fail: (_, _) => refused = true);

        // An attempt whose reply went missing may have been paid for and granted.
        if (!delivered)
            RewardClaim.Resync(afterLoss: !refused);
        m_bDoing = false;
        EndPurchase();
    }

    public IEnumerator coBuyShopItemIAP(rtDataShop row, string purchaseData, string signature)
    {
        GamePopupManager.HideBlock();
        GamePopupManager.ShowLoading();
        yield return Server.coSendShopBuyItemIAP(
            row.Index, Market, purchaseData, signature, row.m_strPriceCurrencyCode, row.m_strPrice, row.m_strLocalizedPrice, reply =>
            {
                Deliver(row, reply, purchaseData, buyToken: null);
                // The transaction is finished only after Deliver. If that throws, it stays open in
                // the store and can be replayed by coStartBillingTransaction.
                InAppPurchase.Instance.OnBuyProductFinish(purchaseData);
            }, (code, _) => InAppPurchase.Instance.OnBuyProductRefused(code, purchaseData));
        EndPurchase();
    }

    void BuyInStore(rtDataShop row)
    {
        var store = InAppPurchase.Instance;
        // This check comes before m_bDoing is set, so leaving here does not lock the shop.
        if (!store.IsAvailable() || !store.IsCanPayments())
            return;
        m_bDoing = true;
        Server.sendAnalyticIAPCreateProgress(row.Index).QuietBehindOutage();
        store.OnBuyProduct(row.m_SKU, (paid, purchaseData, signature, error) =>
        {
            m_bDoing = false;
            Server.sendAnalyticIAPTransaction(row.Index, paid, error).QuietBehindOutage();
            if (paid)
                StartRoutine(coBuyShopItemIAP(row, purchaseData, signature));
            else
                GamePopupManager.HideBlock();
        });
        // The block covers the game while the store is open. After a payment coBuyShopItemIAP
        // hides it, otherwise the store callback does.
        GamePopupManager.ShowBlock();
    }

    void BuyWithVideo(rtDataShop row)
    {
        if (string.IsNullOrEmpty(row.m_Placement))
            return;
        if (!Ads.Instance.IsRewardedVideoAvailability())
        {
            GamePopupManager.OnMessageBox(KestavDataManager.ToLocalize("$strKey_UI_Notice"), "$strKey_ADS_Preparation");
            return;
        }

        m_bDoing = true;
        Server.sendAnalyticDoVideoAdClick(row.m_Placement, row.Index).QuietBehindOutage();
        Ads.Instance.OnShowRewardedVideo(row.m_Placement, rewarded =>
        {
            m_bDoing = false;
            // A video that earned no reward ends here: nothing is bought, and the shop is already
            // free for the next attempt.
            if (!rewarded)
                return;
            Server.sendAnalyticDoVideoAdComplete(row.m_Placement, row.Index).QuietBehindOutage();
            StartRoutine(coBuyShopItem(row));
        });
    }

    /// <summary>
    /// A store purchase passes its receipt and no buy token, any other purchase the reverse.
    /// EventBuyItemDone must still be set here, which holds because EndPurchase runs only after the
    /// request has settled.
    /// </summary>
    void Deliver(rtDataShop row, string reply, string? receipt, string? buyToken)
    {
        Server.sendAnalyticShopItemAcquired(row.Index, PlayerGameInfo.Instance.GetShopContextId(), receipt, buyToken);
        GetItemResult.Instance.OnGetItemResult(reply, EventBuyItemDone);
    }

    void EndPurchase()
    {
        // This keeps the callback from running for a later purchase. The result screen was handed
        // its own reference, so clearing the field does not cancel it there.
        EventBuyItemDone = null;
        GamePopupManager.HideLoading();
    }
}
