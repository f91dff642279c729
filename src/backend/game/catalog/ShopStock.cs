namespace Zorvel.Backend.Game;

/// <summary>The rows of content/server/shop.json, by the shelf they stand on.</summary>
public sealed record ShopStock(
    Offer SpecialOffer,
    Offer FreeBonus,
    int FreeBonusPauseMinutes,
    int DealsPerDay,
    Offer[] DailyDeals,
    Offer[] ForSale,
    Offer[] GoldPacks,
    Offer[] Quick,
    Offer[] Tickets)
{
    public IEnumerable<Offer> All() => [SpecialOffer, FreeBonus, .. DailyDeals, .. ForSale, .. GoldPacks, .. Quick, .. Tickets];
}

/// <summary>Paid for with a store product, by watching the video of a placement, or else in gold.</summary>
public sealed record Offer(
    int Id, Amount[] Goods, int Gold = 0, string Product = "", string Placement = "", string Icon = "", bool Best = false);
