/*
 * Turns the catalogue's shop stock and the day's deals into the JSON that the client shows.
 * Shelves makes one entry per category, and the rows in it come from Row, which takes names and
 * icons from Look. Nothing here changes the player or the stock.
 */
using System.Text.Json.Nodes;
using static kestavData.CommDefine.ShopCategoryType;

namespace Zorvel.Backend.Game;

/// <summary>The shop's rows as the client reads them. Every row carries every key of its kind.</summary>
static class ShopView
{
    /// <summary>
    /// The deals are passed in because they depend on the day, while the other shelves come
    /// straight from the catalogue.
    /// </summary>
    public static JsonObject Shelves(Catalog catalog, IEnumerable<Offer> deals)
    {
        var stock = catalog.Shop;
        return new JsonObject
        {
            ["ShopSpecialOffer"] = SpecialOffer(catalog, stock.SpecialOffer),
            ["ShopDailyDeal"] = Shelf(deals, SCT_DailyDeal),
            ["ShopFreeBonus"] = Row(catalog, stock.FreeBonus, SCT_FreeBonus, slot: 1),
            ["ShopForSale"] = Shelf(stock.ForSale, SCT_ForSale),
            ["ShopGoldPack"] = Shelf(stock.GoldPacks, SCT_GoldPack),
            ["ShopQuick"] = Shelf(stock.Quick, SCT_QuickShop),
            ["ShopTicket"] = Shelf(stock.Tickets, SCT_TicketShop),
        };

        // Index counts from 0 and slots from 1, so the first offer gets slot 1, as the single rows
        // above do.
        JsonArray Shelf(IEnumerable<Offer> offers, ShopCategoryType category) =>
            offers.Index().ToJson(entry => Row(catalog, entry.Item, category, entry.Index + 1));
    }

    /// <summary>
    /// Row covers the first of the goods and these keys add the second, so the special offer must
    /// hold at least two.
    /// </summary>
    static JsonObject SpecialOffer(Catalog catalog, Offer offer) => Row(catalog, offer, SCT_SpecialOffer, slot: 1).With(new()
    {
        ["IndexBuyItem2"] = offer.Goods[1].Item,
        ["BuyItemCount2"] = offer.Goods[1].Count,
        ["BuyItemIconName2"] = Look(catalog, offer.Goods[1]).Icon,
        ["ResBack"] = "",
    });

    static JsonObject Row(Catalog catalog, Offer offer, ShopCategoryType category, int slot)
    {
        var (name, icon) = Look(catalog, offer.Goods[0]);
        // The order of the cases matters: an offer with a product is priced in cash even if it
        // also has a placement. A video offer costs 1 of the Ads item, and one with neither costs
        // its gold, so Gold = 500 gives (catalog.Gold, 500). Shop.Buy tests in the same order.
        var (paidWith, price) = offer switch
        {
            { Product: not "" } => (catalog.Cash, catalog.Prices[offer.Product]),
            { Placement: not "" } => (catalog.Ads, 1),
            _ => (catalog.Gold, offer.Gold),
        };
        return new JsonObject
        {
            ["Idx"] = offer.Id,
            ["PackageId"] = offer.Id,
            ["CategoryType"] = (int)category,
            ["SlotNumber"] = slot,
            ["TagType"] = (int)(offer.Best ? ShopGoldPackTagType.SGPTT_Best : ShopGoldPackTagType.SGPTT_None),
            ["ViewName"] = name,
            ["IconName"] = offer.Icon == "" ? icon : offer.Icon,
            ["IndexBuyItem"] = offer.Goods[0].Item,
            ["BuyItemCount"] = offer.Goods[0].Count,
            ["IndexBonusItem"] = 0,
            ["BonusItemCount"] = 0,
            ["IndexPaymentItem"] = paidWith,
            ["PaymentItemCount"] = price,
            ["Placement"] = offer.Placement,
            ["SKU"] = offer.Product,
        };
    }

    /// <summary>
    /// Goods can be a box instead of an item. An index without an item row is therefore looked up
    /// among the boxes.
    /// </summary>
    static (string Name, string Icon) Look(Catalog catalog, Amount goods) => catalog.Item<rtDataItem>(goods.Item) is { } row
        ? (row.m_strViewName, row.m_strIconName)
        : (catalog.Boxes[goods.Item].Name, catalog.Boxes[goods.Item].Icon);
}
