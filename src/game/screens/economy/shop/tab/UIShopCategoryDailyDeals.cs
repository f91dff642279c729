/*
 * Lays out the day's deals beside the free bonus and keeps them current. OnFrame runs the
 * countdown and asks the server for the shop when needed; OnShopInfo stores the reply and raises
 * EventShopInfoRefresh. After the first shop data it also waits for store prices and raises the
 * event again.
 */
using System.Collections;

namespace Zorvel;

/// <summary>The free bonus and the day's deals. It fetches the whole shop when their time is up, or if the title could not.</summary>
public class UIShopCategoryDailyDeals : UIShopCategory
{
    public Label m_textRefreshRemainTime = null!;

    readonly TimedRefresh refresh = new();
    readonly RemainTimeText countdown = new("H ", "M ", "S", "$strKey_Shop_Daily_Deals_Time_Left");

    public bool m_bRefreshShopInfo => refresh.IsUnderWay;

    public override void SetInfo(Vector3 position)
    {
        // Slot 0 is left for the free bonus: the first deal lands at (330, 0), the second at (0,
        // -310).
        LayOut(position, ZorvelDataManager.m_listShopDailyDeal, columns: 2, columnWidth: 330, firstSlot: 1);
        if (GetFreeBonusItem() is { } freeBonus)
            Fill(freeBonus, ZorvelDataManager.m_ShopFreeBonus, Vector3.Zero);
    }

    public override Vector3 GetLastPosition() => m_vLastPos + Vector3.Down * 150;

    protected override void OnFrame()
    {
        base.OnFrame();
        var left = TimedRefresh.Until(PlayerGameInfo.Instance.GetShopDailyDealChangeDate());
        if (left > TimeSpan.Zero && !UIShop.IsParked(this))
            countdown.Show(m_textRefreshRemainTime, left);
        else
            m_textRefreshRemainTime.Text = "";
        // Without the m_bRefreshShopInfo test a request would go out on every frame until the
        // reply came.
        if ((left <= TimeSpan.Zero || !ZorvelDataManager.HasShopInfo) && !m_bRefreshShopInfo)
            refresh.Follow(WebNetwork.Instance.sendShopInfo(GlobalFunction.GetShopMarketId(), OnShopInfo));
    }

    void OnShopInfo(string reply)
    {
        // Has to be read before SetShopInfo stores the reply.
        bool first = !ZorvelDataManager.HasShopInfo;
        ZorvelDataManager.SetShopInfo(reply);
        PlayerGameInfo.Instance.UpdateGameInfo(reply);
        // The data is kept even if the section has stopped running; just the display work is
        // skipped.
        if (!IsRunning)
            return;
        EventShopInfoRefresh?.Invoke();
        if (first)
            StartRoutine(coFetchPrices());
    }

    /// <summary>The store has not heard of the shop's products yet.</summary>
    IEnumerator coFetchPrices()
    {
        Shop.Instance.Init();
        yield return Wait.Until(() => ZorvelDataManager.m_listShopGoldPack.Exists(row => !string.IsNullOrEmpty(row.m_strLocalizedPrice)));
        EventShopInfoRefresh?.Invoke();
    }
}
