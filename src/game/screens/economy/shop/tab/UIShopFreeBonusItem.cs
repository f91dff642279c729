/*
 * Picks one of three looks for the free bonus on each frame: video on offer, pause running, or
 * nothing to be had. The state comes from PlayerGameInfo's count and dates through static members,
 * so UIShopForSalesItem can ask IsReady without a tile of this class. When the period is over,
 * OnFrame asks the server for a refresh, one request at a time.
 */
namespace Zorvel;

/// <summary>A box for a video: a few times in a period, with a pause after each.</summary>
public class UIShopFreeBonusItem : UIShopItem
{
    const int BonusesPerPeriod = 4;

    public SceneObject m_objBuy = null!, m_objRemainTime = null!, m_objAds = null!, m_objAdsDisable = null!;
    public Label m_textRemainTime = null!;

    readonly TimedRefresh refresh = new();
    readonly RemainTimeText countdown = new();

    public static bool IsReady => !AllTaken && Pause <= TimeSpan.Zero;

    public bool m_bRefresh => refresh.IsUnderWay;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static bool AllTaken => Player.GetShopFreeBonusCount() >= BonusesPerPeriod;

    static TimeSpan Pause => TimedRefresh.Until(Player.GetShopFreeBonusChangeDate());

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Free", "$strKey_UI_Free");

    public override void SetInfo(rtDataShop row)
    {
        base.SetInfo(row);
        // Chooses the look at once, so the tile does not wait for the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool periodOver = TimedRefresh.Until(Player.GetShopFreeBonusRefreshDate()) <= TimeSpan.Zero;
        // With 4 taken the box is disabled; with 2 taken and 90 seconds of pause left it counts
        // down.
        var look = AllTaken || (periodOver && m_bRefresh) ? m_objAdsDisable : IsReady ? m_objAds : m_objRemainTime;
        ShopOffers.ShowOnly(look, m_objBuy, m_objRemainTime, m_objAds, m_objAdsDisable);
        if (look == m_objRemainTime && !UIShop.IsParked(this))
            countdown.Show(m_textRemainTime, Pause);
        if (periodOver && !m_bRefresh)
        {
            refresh.Follow(WebNetwork.Instance.sendShopFreeBonusRefresh(
                GlobalFunction.GetShopMarketId(), reply => Player.UpdateGameInfo(reply)));
        }
    }
}
