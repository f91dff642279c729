/*
 * Sells the shop's offers for gold, for a watched video or against a store receipt. Buy handles
 * the first two and refuses offers that have a product; those go through BuyWithReceipt, where
 * Receipts.Redeem decides whether goods are delivered or an earlier delivery is repeated. The
 * daily deals are worked out from the date rather than stored, and the video allowances are kept
 * on the player.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class Shop
{
    const int FreeBonusesPerDay = 4;

    public static JsonObject Info(Call call) =>
        Missions.List(call).With(StockDates(call.Game)).With(ShopView.Shelves(call.Catalog, TodaysDeals(call.Game)));

    public static JsonObject StockDates(GameContext game) =>
        new() { ["ShopSpecialOfferNextAt"] = game.NextWeek.ToIso(), ["ShopDailyDealNextAt"] = game.Tomorrow.ToIso() };

    /// <summary>What the player has had for watching videos today.</summary>
    public static JsonObject Allowances(GameContext game, Player player) => new()
    {
        ["ShopFreeBonusCount"] = player.FreeBonuses.On(game.Today),

        // Well in the past while a bonus is on offer, because the client's copy of the clock runs a little behind.
        ["ShopFreeBonusNextAt"] = (player.NextFreeBonusAt > game.Now ? player.NextFreeBonusAt : game.Today.AddDays(-1)).ToIso(),
        ["ShopFreeBonusRefreshAt"] = game.Tomorrow.ToIso(),
        ["ShopTicketAdsCount"] = player.AdTickets.On(game.Today),
        ["ShopTicketAdsRefreshAt"] = game.Tomorrow.ToIso(),
    };

    public static JsonObject Buy(Call call)
    {
        var offer = Named(call);
        Refusal.Unless(offer.Product == "", ErrorCode.BadReceipt);
        // A daily deal can be bought only on a day that shows it; offers outside the DailyDeals
        // list pass this test.
        Refusal.Unless(!call.Catalog.Shop.DailyDeals.Contains(offer) || TodaysDeals(call.Game).Contains(offer), ErrorCode.InvalidItem);
        // Payment comes before the goods, so a refusal in CountVideo leaves nothing granted.
        if (offer.Placement == "")
            call.Inventory.Spend(call.Catalog.Gold, offer.Gold);
        else
            CountVideo(call, offer);

        Array.ForEach(offer.Goods, call.Inventory.Grant);
        return call.Changes().With(new() { ["BuyToken"] = Guid.NewGuid().ToString() });
    }

    public static JsonObject BuyWithReceipt(Call call)
    {
        var offer = Named(call);
        var goods = Receipts.Redeem(call, offer.Product, () =>
        {
            // Runs only for a receipt that has not been redeemed. TakeChanges puts the granted
            // items into the prize that Redeem stores, and the single prize returned here is why
            // index 0 is read below.
            Array.ForEach(offer.Goods, call.Inventory.Grant);
            return [new Prize(offer.Id, call.Inventory.TakeChanges())];
        })[0].Items;

        return call.Changes().With(new()
        {
            ["Items"] = goods.ToJson(change => PlayerView.Item(call.Me, change)),
            ["BuyItems"] = goods.ToJson(change => new JsonObject
            {
                ["BuyItemIdx"] = change.From,
                ["BuyItemOffset"] = change.Offset,
                ["ItemIdx"] = change.Item,
                ["ItemCount"] = change.Change,
            }),
        });
    }

    static Offer Named(Call call)
    {
        int id = call.Body.Int("shopIdx");
        return call.Catalog.Shop.All().FirstOrDefault(offer => offer.Id == id) ?? throw new Refusal(ErrorCode.InvalidItem);
    }

    static IEnumerable<Offer> TodaysDeals(GameContext game)
    {
        var stock = game.Catalog.Shop;
        // The window moves on by DealsPerDay each day and wraps around. With 3 deals a day and a
        // list of 8, day 10 starts at 30 and shows positions 6, 7 and 0; day 11 goes on from 1.
        int first = (game.Today - DateTimeOffset.UnixEpoch).Days * stock.DealsPerDay;
        return Enumerable.Range(first, stock.DealsPerDay).Select(turn => stock.DailyDeals[turn % stock.DailyDeals.Length]);
    }

    static void CountVideo(Call call, Offer offer)
    {
        var (game, me) = (call.Game, call.Me);
        if (offer == call.Catalog.Shop.FreeBonus)
        {
            Refusal.Unless(me.FreeBonuses.On(game.Today) < FreeBonusesPerDay, ErrorCode.FreeBonusesUsed);
            Refusal.Unless(me.NextFreeBonusAt <= game.Now, ErrorCode.FreeBonusNotYet);
            me.FreeBonuses = me.FreeBonuses.OneMore(game.Today);
            // The pause is a point in time, apart from the daily count, so one begun just before
            // the day turns reaches into the next day.
            me.NextFreeBonusAt = game.Now.AddMinutes(call.Catalog.Shop.FreeBonusPauseMinutes);
        }
        else
        {
            // Video offers other than the free bonus share this allowance, so taking one blocks
            // the rest until tomorrow.
            Refusal.Unless(me.AdTickets.On(game.Today) == 0, ErrorCode.AdTicketUsed);
            me.AdTickets = me.AdTickets.OneMore(game.Today);
        }

        // Refusals above leave the method early, so only an accepted video counts towards
        // missions.
        call.Missions.Advance(MissionConditionType.MCT_RewardAds, 1);
    }
}
