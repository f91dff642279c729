/*
 * Builds the shop tab: a scrolling area between the top bar and the bottom menu, four categories
 * in it, and a notice for when gold is short. Shelf makes a category with its ribbon, list node
 * and tile template; the special offer builds itself. Categories are left at the top of the area,
 * and UIShop.SetInfo later gives each its place.
 */
namespace Zorvel;

partial class UIShop
{
    public static UIShop AddTo(Transform windows) => AddTo<UIShop>(windows, UnderMenuType.UMT_Shop, (shop, open, _) =>
    {
        const float Foot = BottomMenuHeight - 4;
        // The centre moves by half the difference of the bars. With a screen of 1000, a top bar of
        // 100 and Foot at 150, the area is 750 tall and moves up 25, so it spans -350 to 400.
        var scroll = open.Scroll(Screen.Width, Screen.Height - TopBarHeight - Foot).At(0, (Foot - TopBarHeight) / 2);
        var area = shop.m_rectTranArea = scroll.Content;
        shop.m_UIShopSpecialOffer = UIShopCategorySpecialOffer.AddTo(area, out var offer);
        area.Image("shop_awning").At(Anchor.Top, 0, -30);

        shop.m_UIShopDailyDeals = Shelf<UIShopCategoryDailyDeals>(area, Tone.Blue, -70, new(-165, -330), ShopTiles.Deal, out var deals);
        shop.m_UIShopDailyDeals.m_objPrefabFreeBonus = SceneObject.Template(ShopTiles.FreeBonus);
        shop.m_UIShopDailyDeals.Pill(out shop.m_UIShopDailyDeals.m_textRefreshRemainTime, 420, 44, "icon_clock").At(0, -144);
        shop.m_UIShopForSales = Shelf<UIShopCategoryForSales>(area, Tone.Green, -10, new(-165, -222), ShopTiles.ForSale, out var sales);
        shop.m_UIShopGoldPack = Shelf<UIShopCategoryGoldPack>(area, Tone.Gold, -10, new(-220, -222), ShopTiles.GoldPack, out var gold);
        // SetInfo stacks the categories in this order, from the top down.
        shop.m_arrUIShopCategory = [shop.m_UIShopSpecialOffer, shop.m_UIShopDailyDeals, shop.m_UIShopForSales, shop.m_UIShopGoldPack];

        var notice = open.Toast(out var shortOfGold, 480);
        notice.Add<CanvasGroup>();
        shop.m_UIShopGoldNotEnough = notice.Add<UIShopGoldNotEnough>();
        // Must keep the order of the keys in SetLocalize, which are matched by position.
        shop.m_textLocalize = [offer, deals, sales, gold, shortOfGold];
    });

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Shop_Special_Offer_Title", "$strKey_Shop_Daily_Deals_Title", "$strKey_Shop_For_Sales_Title",
        "$strKey_Shop_Gold_Packs_Title", "$strKey_Shop_Gold_Not_Enough");

    /// <summary>
    /// Here firstTile places the list node, and so the origin for its tiles, below the heading.
    /// Daily deals start lower than the others to leave room for their countdown.
    /// </summary>
    static T Shelf<T>(Transform area, Tone tone, float headingY, Vector2 firstTile, Func<SceneObject> tile, out Label heading)
        where T : UIShopCategory, new()
    {
        var category = area.Node(typeof(T).Name).At(Anchor.Top, 0, 0).Add<T>();
        category.Ribbon(out heading, tone).At(0, headingY);
        (category.m_tranList, category.m_objPrefab) = (category.Node("List").At(firstTile.X, firstTile.Y), SceneObject.Template(tile));
        return category;
    }
}
