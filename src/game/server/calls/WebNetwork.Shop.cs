/*
 * Sends the shop and wheel requests, both for in-game purchases and for those paid in a store.
 * Paid requests chain Paid onto the record, which adds the market, the purchase data, its
 * signature and the price details before sending. Methods that begin with send return a
 * ServerCall, while those that begin with coSend return an IEnumerator that the caller must run.
 * The check methods send the same purchase details as their buying counterparts, but to a checkIAP
 * route.
 */
using System.Collections;

namespace Zorvel;

public partial class WebNetwork
{
    /// <summary>
    /// Carries a bet and a context id but no purchase data; the paid wheel has its own method,
    /// sendMegaWheelSpin.
    /// </summary>
    public ServerCall sendMysteryWheelSpin(
        int betIndex, string? contextId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_MysteryWheelSpin { m_nBetIndex = betIndex, m_strContextId = contextId },
            "mystery/mystery_wheel/spin", success, fail, done);

    public ServerCall sendShopInfo(int shopMarket, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ShopInfo { m_nShopMarket = shopMarket }, "shop/info", success, fail, done);

    /// <summary>
    /// The seven strings, from the market to the context id, stand in a row, so a swapped pair
    /// compiles. The context id is last in the parameter list but is set on the record itself, and
    /// Paid takes the other six in the order given.
    /// </summary>
    public ServerCall sendMegaWheelSpin(
        int betIndex, string? market, string? purchaseData, string? signature, string? currency, string? price, string? localizedPrice,
        string? contextId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_MegaWheelSpin { m_nBetIndex = betIndex, m_strContextId = contextId }
                .Paid(market, purchaseData, signature, currency, price, localizedPrice),
            "mystery/mega_wheel/spin", success, fail, done);

    /// <summary>
    /// Builds the same record type as sendMegaWheelSpin but sets no context id, so m_strContextId
    /// keeps its default. A new field for the paid spin has to be considered here too.
    /// </summary>
    public IEnumerator coSendMegaWheelIAPCheck(
        int betIndex, string? market, string? purchaseData, string? signature, string? currency, string? price, string? localizedPrice,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        coSend(
            new ND_MegaWheelSpin { m_nBetIndex = betIndex }.Paid(market, purchaseData, signature, currency, price, localizedPrice),
            "mystery/mega_wheel/checkIAP", success, fail, done);

    /// <summary>The market is not sent.</summary>
    public ServerCall sendShopFreeBonusRefresh(
        int shopMarket, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ShopFreeBonusRefresh(), "shop/freebonus/refresh", success, fail, done);

    /// <summary>The market is not sent.</summary>
    public ServerCall sendShopTicketAdsRefresh(
        int shopMarket, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ShopTicketRefresh(), "shop/ticket_ads/refresh", success, fail, done);

    /// <summary>
    /// Sends only the shop index. An item paid for in a store goes through coSendShopBuyItemIAP,
    /// which adds the purchase details.
    /// </summary>
    public IEnumerator coSendShopBuyItem(
        int shopIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        coSend(new ND_ShopBuyItem { m_nShopIndex = shopIndex }, "shop/buy", success, fail, done);

    public IEnumerator coSendShopBuyItemIAP(
        int shopIndex, string? market, string? purchaseData, string? signature, string? currency, string? price, string? localizedPrice,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        coSend(
            new ND_ShopBuyItemIAP { m_nShopIndex = shopIndex }.Paid(market, purchaseData, signature, currency, price, localizedPrice),
            "shop/IAP", success, fail, done);

    /// <summary>
    /// Takes the same arguments and builds the same record as coSendShopBuyItemIAP; the route is
    /// the only difference. Keep the two in step, so that a purchase is checked with the same data
    /// it was sent with.
    /// </summary>
    public IEnumerator coSendShopBuyItemIAPCheck(
        int shopIndex, string? market, string? purchaseData, string? signature, string? currency, string? price, string? localizedPrice,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        coSend(
            new ND_ShopBuyItemIAP { m_nShopIndex = shopIndex }.Paid(market, purchaseData, signature, currency, price, localizedPrice),
            "shop/checkIAP", success, fail, done);
}
