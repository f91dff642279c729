/*
 * Reports player actions to the game server: the send methods fill a record and pass it with a
 * route and the caller's callbacks to Send. Some shop records take their context id from the
 * player's data, while the wheel purchases and acquired items get it from the caller. Entering the
 * shop or the wheel returns such an id, which WithContextId decodes before the caller sees it. The
 * objects that decode context ids and receipts are shared fields, overwritten by each use.
 */
namespace Zorvel;

public partial class WebNetwork
{
    /// <summary>
    /// Read when a record is built, so the record carries the context id that is current at the
    /// time of the call.
    /// </summary>
    static string ShopContext => PlayerGameInfo.Instance.GetShopContextId();

    /// <summary>
    /// The success callback goes to Send unwrapped, unlike those for entering the shop or the
    /// wheel, which receive a decoded context id.
    /// </summary>
    public ServerCall sendAnalyticLobbyEnter(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AnalyticLobbyEnter(), "analytic/lobby/enter", success, fail, done);

    public ServerCall sendAnalyticShopItemClick(
        int shopIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_AnalyticShopItemClick { m_nShopIndex = shopIndex, m_strContextId = ShopContext },
            "analytic/shop/item_click", success, fail, done);

    public ServerCall sendAnalyticIAPCreateProgress(
        int shopIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_AnalyticIAPCreateProgress { m_nShopIndex = shopIndex, m_strContextId = ShopContext },
            "analytic/shop/iap/create_progress", success, fail, done);

    /// <summary>
    /// Reports failed payments as well as successful ones: paid tells them apart, and error may be
    /// null.
    /// </summary>
    public ServerCall sendAnalyticIAPTransaction(
        int shopIndex, bool paid, string? error, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AnalyticIAPTransaction
        {
            m_nShopIndex = shopIndex,
            m_strContextId = ShopContext,
            m_bSuccess = paid,
            m_strErrorDescription = error,
        }, "analytic/shop/iap/transaction", success, fail, done);

    public ServerCall sendAnalyticDoVideoAdClick(
        string? placement, int shopIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_AnalyticDoVideoAdClick { m_nShopIndex = shopIndex, m_strPlacement = placement },
            "analytic/video_ad", success, fail, done);

    /// <summary>
    /// Shares its route with the click report above, so only the record type separates a finished
    /// video from a click.
    /// </summary>
    public ServerCall sendAnalyticDoVideoAdComplete(
        string? placement, int shopIndex, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_AnalyticDoVideoAdComplete { m_nShopIndex = shopIndex, m_strPlacement = placement },
            "analytic/video_ad", success, fail, done);

    /// <summary>
    /// A wheel purchase is identified by its bet index, and its context id comes from the caller
    /// because ShopContext belongs to the shop.
    /// </summary>
    public ServerCall sendAnalyticWheelIAPCreateProgress(
        int betIndex, string? contextId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_AnalyticWheelIAPCreateProgress { m_nBetIndex = betIndex, m_strContextId = contextId },
            "analytic/whee/iap/create_progress", success, fail, done);

    public ServerCall sendAnalyticWheelIAPTransaction(
        int betIndex, string? contextId, bool paid, string? error,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AnalyticWheelIAPTransaction
        {
            m_nBetIndex = betIndex,
            m_strContextId = contextId,
            m_bSuccess = paid,
            m_strErrorDescription = error,
        }, "analytic/whee/iap/transaction", success, fail, done);

    /// <summary>The success callback receives the context id of this visit.</summary>
    public ServerCall sendAnalyticShopEnter(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AnalyticShopEnter(), "analytic/shop/enter", WithContextId(success), fail, done);

    /// <inheritdoc cref="sendAnalyticShopEnter"/>
    public ServerCall sendAnalyticWheelEnter(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_AnalyticMysteryWheelEnter(), "analytic/wheel/enter", WithContextId(success), fail, done);

    /// <summary>A refusal shows nothing.</summary>
    public ServerCall sendAnalyticMissionEnter() =>
        Send(new ND_AnalyticMissionEnter(), "analytic/mission/enter", null, (_, _) => { }, null);

    /// <summary>
    /// The context id is a parameter here, so a purchase can be reported under the visit it began
    /// in even if the player's current id has changed. The record is sent with or without a
    /// readable receipt.
    /// </summary>
    public ServerCall sendAnalyticShopItemAcquired(
        int shopIndex, string? contextId, string? receipt, string? buyToken,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null)
    {
        var record = new ND_AnalyticShopItemAcquired { m_nShopIndex = shopIndex, m_strContextId = contextId, m_strBuyToken = buyToken };
        // The ids are copied only after a successful decode, because the shared receipt object may
        // still hold those of an earlier purchase. Without a receipt the order id and purchase
        // token keep their defaults, and the buy token is still sent.
        if (m_ShopIAPReceipt.StartJsonDecode(receipt ?? ""))
            (record.m_strOrderId, record.m_strPurchaseToken) = (m_ShopIAPReceipt.m_strOrderId, m_ShopIAPReceipt.m_strPurchaseToken);
        return Send(record, "analytic/shop/item/acquired", success, fail, done);
    }

    /// <summary>
    /// Returns a callback that runs when the reply arrives. It decodes even if the caller passed no
    /// callback, so m_AEContextId is updated either way, and it hands on only the id instead of the
    /// raw reply.
    /// </summary>
    Action<string> WithContextId(Action<string>? success) => data =>
    {
        m_AEContextId.StartJsonDecode(data);
        success?.Invoke(m_AEContextId.m_strContextId);
    };
}
