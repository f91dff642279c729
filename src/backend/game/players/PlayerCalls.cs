/*
 * Creates a player and answers the requests about the player's own state, another player's public
 * view, push address and rating prompt. Register builds the record through Inventory, so starting
 * items follow the same rules as later gains. Login and MyInfo share Everything, which refills
 * tickets before it gathers the view.
 */
using System.Text.Json.Nodes;
using Zorvel.Backend.Accounts;

namespace Zorvel.Backend.Game;

static class PlayerCalls
{
    const string DefaultCountry = "us";

    public static Player Register(GameContext game, TokenOwner owner, JsonBody login)
    {
        string country = Profiles.KnownCountry(game.Catalog, login.Text("country")) ?? DefaultCountry;
        var player = game.Players.Add(new Player { LoginId = owner.LoginId, Country = country }, owner.AccountId);
        var inventory = new Inventory(game, player);
        // Gold and tickets get a record even if the starting items include neither.
        inventory.Record(game.Catalog.Gold);
        inventory.Record(game.Catalog.Ticket);
        foreach (var amount in game.Rules.StartingItems)
            inventory.Grant(amount);
        // Settlement does not take boosters marked m_bBaseGive, so this one lasts through lost
        // duels.
        foreach (var booster in game.Catalog.Items<rtDataItemBooster>().Where(row => row.m_bBaseGive))
            inventory.Grant(booster.Index, 1);
        // This must follow the grants, as First throws when the player has no character; the
        // starting items have to supply one.
        player.Items.First(item => game.Catalog.Item<rtDataItemCharacter>(item.Index) != null).Equipped = true;
        Gifts.Send(player, player.ReadsKorean ? game.Rules.WelcomeGiftKorean : game.Rules.WelcomeGift);
        return player;
    }

    public static JsonObject Login(Call call) => Everything(call).With(Shop.StockDates(call.Game));

    public static JsonObject MyInfo(Call call) => call.Changes().With(Everything(call));

    public static JsonObject UserInfo(Call call) =>
        PlayerView.Public(call.Game, call.Game.Players.Find(call.Body.Text("user_login_id")) ?? throw new Refusal(ErrorCode.NoAccount));

    public static JsonObject RegisterPush(Call call)
    {
        call.Me.Push = new PushAddress(call.Body.Text("oneSignalId", 256), call.Body.Text("pushToken", 512));
        return [];
    }

    /// <summary>A player who rated is never asked again; one who declined is asked at the next threshold not yet reached.</summary>
    public static JsonObject RateUs(Call call)
    {
        int[] thresholds = call.Rules.RateUsWins;
        // With thresholds 5, 20 and 50, 25 wins and step 0, next is max(1, 2) = 2, which leaves 50
        // as the next threshold. Rating sets the step to 3, past the last.
        int next = Math.Max(call.Me.RateUsStep + 1, thresholds.Count(wins => wins <= call.Me.Wins));
        call.Me.RateUsStep = call.Body.Bool("rateusCheck") ? thresholds.Length : Math.Min(next, thresholds.Length);
        return call.Changes();
    }

    /// <summary>
    /// Refill stands first in the chain because the later parts are built after it and so show the
    /// refilled tickets.
    /// </summary>
    static JsonObject Everything(Call call) => Tickets.Refill(call)
        .With(PlayerView.Own(call.Game, call.Me))
        .With(PlayerView.Rank(call.Game, call.Me))
        .With(MiniWorlds.List(call))
        .With(new() { ["Items"] = call.Me.Items.ToJson(PlayerView.Item) });
}
