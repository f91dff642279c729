/*
 * Shows one ticket offer and decides which of four looks stands at its foot. A row that is not for
 * video gets the buy button once, in SetInfo. A video row is looked at again on every frame: the
 * watch button while no video has been used, then the countdown, and when that has run out, a
 * request for fresh player data. Both buttons end in Buy, which hands the row to the callback from
 * SetEvent.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>One offer of tickets. The one for a video can be taken once in a period, and counts down to the next.</summary>
public class UITicketShopItem : Component
{
    public rtDataShop? m_dataShop;
    public SceneObject m_objButtonBuyActive = null!, m_objButtonAdsActive = null!;
    public SceneObject m_objButtonAdsInActive = null!, m_objButtonAdsTimer = null!;
    public Image m_imgTicketIcon = null!;
    public Label m_textBuyCount = null!, m_textPayCount = null!, m_textRefreshRemainTime = null!;
    public Label[] m_textLocalize = [];
    public Action<rtDataShop>? EventBuyItem;

    readonly TimedRefresh refresh = new();
    /// <summary>
    /// One for each tile, because it remembers the last second that it formatted.
    /// </summary>
    readonly RemainTimeText countdown = new();

    public bool m_bRefresh => refresh.IsUnderWay;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public void SetEvent(Action<rtDataShop>? buy) => EventBuyItem = buy;

    public void SetInfo(rtDataShop row)
    {
        m_dataShop = row;
        SetLabelText(m_textBuyCount, "x" + row.m_BuyItemCount);
        SetLabelText(m_textPayCount, row.m_PaymentItemCount);
        // For a video row this hides all four looks, and OnFrame below picks one at once. For
        // other rows OnFrame does nothing, so the buy button stays.
        ShowOnly(ShopOffers.IsForVideo(row) ? null : m_objButtonBuyActive);
        OnFrame();
    }

    public void OnClickBuy() => Buy(nameof(OnClickBuy));

    public void OnClickWatchAd() => Buy(nameof(OnClickWatchAd));

    protected override void OnFrame()
    {
        // Frames may come before SetInfo has given a row.
        if (m_dataShop != null && ShopOffers.IsForVideo(m_dataShop))
            ShowOnly(Player.GetShopTicketAdsCount() == 0 ? m_objButtonAdsActive : AwaitNextPeriod());
    }

    /// <summary>Returns the look to show meanwhile.</summary>
    SceneObject AwaitNextPeriod()
    {
        var left = TimedRefresh.Until(Player.GetShopTicketAdsRefreshDate());
        if (left > TimeSpan.Zero)
        {
            countdown.Show(m_textRefreshRemainTime, left);
            return m_objButtonAdsTimer;
        }

        // Keeps a request from being sent on every frame while one is under way.
        if (m_bRefresh)
            return m_objButtonAdsInActive;
        // The reply goes into the player's data, where the next frame reads the count and the date
        // again.
        refresh.Follow(WebNetwork.Instance.sendShopTicketAdsRefresh(
            GlobalFunction.GetShopMarketId(), reply => Player.UpdateGameInfo(reply)));
        return m_objButtonAdsActive;
    }

    void ShowOnly(SceneObject? shown) =>
        ShopOffers.ShowOnly(shown, m_objButtonBuyActive, m_objButtonAdsActive, m_objButtonAdsInActive, m_objButtonAdsTimer);

    void Buy(string button)
    {
        Log.Info(button);
        EventBuyItem?.Invoke(m_dataShop!);
    }
}
