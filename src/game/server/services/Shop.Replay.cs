/*
 * Settles open store transactions one after another behind the loading screen.
 * coStartBillingTransaction looks up each product id among the shop rows and then among the
 * wheels, and yields the matching replay routine, which sends the receipt to the server. A success
 * updates the player's data, finishes the transaction and opens a reward screen, while a refusal
 * passes its code to InAppPurchase.
 */
using System.Collections;
using kestavData;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

// Purchases that were paid for and never confirmed. One that the server does not settle now stays pending for the next time;
// one for a product that nothing sells any more can never be settled, so it is finished.
public partial class Shop
{
    public void OnBillingTransaction(IReadOnlyList<StoreTransaction> transactions, Action? completed) =>
        StartRoutine(coStartBillingTransaction(transactions, completed));

    /// <summary>
    /// The completed callback runs after the last transaction however each one ended, and also for
    /// an empty list.
    /// </summary>
    public IEnumerator coStartBillingTransaction(IReadOnlyList<StoreTransaction> transactions, Action? completed)
    {
        GamePopupManager.ShowLoading();
        foreach (var transaction in transactions)
        {
            // The shop is asked first, so a product id found in both tables is replayed as a shop
            // item.
            if (ZorvelDataManager.GetShopInfoIAP(transaction.ProductId) is { } row)
                yield return coReplayShopItem(transaction, row);
            else if (FindMegaWheel(transaction.ProductId) is { } wheel)
                yield return coReplayMegaWheel(transaction, wheel);
            else
                InAppPurchase.Instance.OnBuyProductFinish(transaction.PurchaseData);
        }

        GamePopupManager.HideLoading();
        completed?.Invoke();
    }

    /// <summary>
    /// Rows of type MWT_Mystery are passed over even if they list the product, and a row without
    /// SKUs matches nothing.
    /// </summary>
    static rtDataMysteryWheel? FindMegaWheel(string productId) => GlobalFunction.Rows<rtDataMysteryWheel>(rtDataEnum.TABLE.MysteryWheel)
        .FirstOrDefault(row => row.m_eWheelType != MysteryWheelType.MWT_Mystery && row.m_arrSKU?.Contains(productId) == true);

    static IEnumerator coReplayShopItem(StoreTransaction paid, rtDataShop row)
    {
        yield return Server.coSendShopBuyItemIAPCheck(
            row.Index, Market, paid.PurchaseData, paid.Signature, row.m_strPriceCurrencyCode, row.m_strPrice, row.m_strLocalizedPrice,
            reply =>
            {
                // The reply is applied before the transaction is finished. If applying it throws,
                // the finish is not reached and the purchase stays pending.
                var changes = PlayerGameInfo.Instance.UpdateGameInfo(reply);
                InAppPurchase.Instance.OnBuyProductFinish(paid.PurchaseData);
                Server.sendAnalyticShopItemAcquired(row.Index, "", paid.PurchaseData, null);

                // A purchase granted before its reply was lost changes no count now, but the player has yet to see it.
                var bought = Server.m_BuyItemManager;
                // If the reply has no readable list of bought items, or an empty one, the result
                // screen shows the changes found by the update instead.
                bool listed = bought.StartJsonDecode(reply) && bought.m_listBuyItemInfo.Count > 0;
                GetItemResult.Instance.OnGetItemResult(listed ? bought.m_listBuyItemInfo : changes, null);
            }, (code, _) => InAppPurchase.Instance.OnBuyProductRefused(code, paid.PurchaseData));
        yield return GamePopupManager.WhileOpen(GAME_UI_ID.UI_ITEM_GET_RESULT);
    }

    static IEnumerator coReplayMegaWheel(StoreTransaction paid, rtDataMysteryWheel wheel)
    {
        // The position of the product serves as the bet and as the index into the price arrays:
        // with SKUs a, b, c and b paid, both are 1. FindMegaWheel has checked that the product is
        // in the array, so the search cannot give -1.
        int bet = Array.IndexOf(wheel.m_arrSKU!, paid.ProductId);
        yield return Server.coSendMegaWheelIAPCheck(
            bet, Market, paid.PurchaseData, paid.Signature, wheel.m_arrPriceCurrencyCode?[bet], wheel.m_arrPrice?[bet],
            wheel.m_arrLocalizedPrice?[bet], reply =>
            {
                PlayerGameInfo.Instance.UpdateGameInfo(reply);
                InAppPurchase.Instance.OnBuyProductFinish(paid.PurchaseData);
                GamePopupManager.Open<UIMysteryWheelReward>(GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD)
                    ?.SetMegaWheelInfo(ServerRecord.From<WebNetwork.RDMysteryWheelResult>(reply));
            }, (code, _) => InAppPurchase.Instance.OnBuyProductRefused(code, paid.PurchaseData));
        yield return GamePopupManager.WhileOpen(GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD);
    }
}
