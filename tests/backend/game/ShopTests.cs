using System.Text.Json.Nodes;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Game;

public class ShopTests : BackendTest
{
    static readonly string[] Lists = ["ShopDailyDeal", "ShopForSale", "ShopGoldPack", "ShopQuick", "ShopTicket"];

    [Fact]
    public async Task EveryRowCanBeBoughtAndStoreRowsNeverRotateOut()
    {
        var products = JsonNode.Parse(await Client.Http.GetStringAsync("/store/products"))!.List("products");
        var listed = new HashSet<string>();
        for (int day = 0; day < 4; day++)
        {
            Me.SetGold(100_000);
            var shop = await Call("shop/info");
            List<JsonNode> rows = [shop.At("ShopSpecialOffer"), shop.At("ShopFreeBonus"), .. Lists.SelectMany(shop.List)];
            Assert.Distinct(rows.Select(row => row.Int("Idx")));
            foreach (var row in rows)
                await Buy(row, products);
            listed.Add(string.Join(' ', rows.Select(row => row.Text("SKU"))));
            Assert.Equal(
                Backend.Catalog.Items<rtDataItemBooster>().Where(booster => !booster.m_bBaseGive).Select(booster => booster.Index),
                shop.List("ShopQuick").Where(row => row.Int("IndexPaymentItem") == Gold).Select(row => row.Int("IndexBuyItem")));

            Backend.Clock.Advance(TimeSpan.FromDays(1));
            await Refused(5000, "shop/buy", new { shopIdx = shop.List("ShopDailyDeal")[0].Int("Idx") });
        }

        Assert.Single(listed);
    }

    [Fact]
    public async Task TheAttemptsOfOneRequestActOnceAndGetTheSameReply()
    {
        var row = (await Call("shop/info")).List("ShopQuick")[0];
        int price = row.Int("PaymentItemCount");
        var other = await NewPlayer("other");
        Task<(int Code, JsonNode Data)> Buy(WireClient client) => client.SendAsync("shop/buy", new { shopIdx = row.Int("Idx") });

        // A refusal is not remembered.
        Key(Client, "first");
        Me.SetGold(0);
        Assert.Equal(5001, (await Buy(Client)).Code);
        Me.SetGold(100 * price);
        var replies = await FiftyAtOnce(_ => Buy(Client));
        Assert.Equal(0, Assert.Single(replies.Select(reply => (reply.Code, reply.Data.ToJsonString())).Distinct()).Code);
        Assert.Equal(99 * price, Me.Gold);

        // A key is its sender's own.
        Key(other, "first");
        Backend.Player(other.LoginId).SetGold(price);
        Assert.Equal((0, 0), ((await Buy(other)).Code, Backend.Player(other.LoginId).Gold));

        // Sixteen replies are kept, so after that many the first is a new request.
        for (int later = 1; later <= 16; later++)
        {
            Key(Client, "later" + later);
            await Buy(Client);
            Key(Client, "first");
            await Buy(Client);
            Assert.Equal((99 - later - later / 16) * price, Me.Gold);
        }

        Key(Client, new string('k', 65));
        await Refused(8, "shop/buy", new { shopIdx = row.Int("Idx") });

        static void Key(WireClient client, string key)
        {
            client.Http.DefaultRequestHeaders.Clear();
            client.Http.DefaultRequestHeaders.Add("Idempotency-Key", key);
        }
    }

    [Fact]
    public async Task FiftyPurchasesAtOnceStopWhenTheGoldRunsOut()
    {
        var row = (await Call("shop/info")).List("ShopQuick")[0];
        Me.SetGold((row.Int("PaymentItemCount") * 3) + 1);
        int[] codes = await FiftyAtOnce(_ => Client.CodeAsync("shop/buy", new { shopIdx = row.Int("Idx") }));
        Assert.Equal((3, 47), (codes.Count(code => code == 0), codes.Count(code => code == 5001)));
        Assert.Equal((1, 3 * row.Int("BuyItemCount")), (Me.Gold, Me.CountOf(row.Int("IndexBuyItem"))));
    }

    [Fact]
    public async Task VideosPayFourBonusesAndOneTicketADay()
    {
        var shop = await Call("shop/info");
        var bonus = new { shopIdx = shop.At("ShopFreeBonus").Int("Idx") };
        var ticket = new { shopIdx = shop.List("ShopTicket")[0].Int("Idx") };
        for (int taken = 1; taken <= 4; taken++)
        {
            Assert.True((DateTimeOffset)(await Call("shop/freebonus/refresh")).At("ShopFreeBonusNextAt") < Backend.Clock.GetUtcNow());
            var reply = await Call("shop/buy", bonus);
            Assert.Equal(taken, reply.Int("ShopFreeBonusCount"));
            await Refused(taken < 4 ? 7003 : 7002, "shop/buy", bonus);
            Backend.Clock.Advance((DateTimeOffset)reply.At("ShopFreeBonusNextAt") - Backend.Clock.GetUtcNow());
        }

        await Call("shop/buy", ticket);
        await Refused(7004, "shop/buy", ticket);
        Backend.Clock.Advance(TimeSpan.FromDays(1));
        var fresh = await Call("shop/ticket_ads/refresh");
        Assert.Equal((0, 0), (fresh.Int("ShopFreeBonusCount"), fresh.Int("ShopTicketAdsCount")));
    }

    [Fact]
    public async Task AReceiptPaysOnceAndOnlyForItsProductAndBuyer()
    {
        var packs = (await Call("shop/info")).List("ShopGoldPack");
        var (receipt, signature) = await Client.PurchaseAsync(packs[0].Text("SKU"));
        var purchase = new { shopIdx = packs[0].Int("Idx"), receipt, signature };
        var dearer = purchase with { shopIdx = packs[5].Int("Idx") };
        await Refused(7001, "shop/buy", purchase);
        await Refused(7001, "shop/IAP", dearer);
        await Refused(7001, "shop/IAP", dearer with { receipt = receipt.Replace(packs[0].Text("SKU"), packs[5].Text("SKU")) });
        await Refused(7001, "shop/IAP", purchase with { signature = "" });
        await Refused(7001, "mystery/mega_wheel/spin", new { betIndex = 0, receipt, signature });

        // The key has to outlast the process, or a purchase that was interrupted would be lost.
        await Backend.RestartAsync();
        long expected = Me.Gold + packs[0].Int("BuyItemCount");
        var replies = await FiftyAtOnce(i => Call(i % 2 == 0 ? "shop/IAP" : "shop/checkIAP", purchase));
        Assert.Equal(expected, Me.Gold);
        Assert.All(replies, reply => Assert.Equal(expected, reply.Item(Gold).Long("Count")));
        Assert.Equal(7001, await (await NewPlayer("other")).CodeAsync("shop/checkIAP", purchase));

        Me.SetGold(5);
        var late = await Call("shop/checkIAP", purchase);
        Assert.Equal((5, packs[0].Int("BuyItemCount")), (late.Item(Gold).Int("Count"), late.List("BuyItems").Single().Int("ItemCount")));
    }

    [Fact]
    public async Task TheMegaWheelSellsEachBetAndRepeatsItsResultForTheSameReceipt()
    {
        var bets = Backend.Catalog.Wheel(CommDefine.MysteryWheelType.MWT_Mega)[0];
        foreach (var (betIndex, product) in bets.m_arrSKU!.Index())
        {
            var (receipt, signature) = await Client.PurchaseAsync(product);
            var spin = await Call("mystery/mega_wheel/spin", new { betIndex, receipt, signature });
            var check = await Call("mystery/mega_wheel/checkIAP", new { betIndex, receipt, signature });
            Assert.Empty(spin.List("Items"));
            Assert.Equal(bets.m_arrSpinCount![betIndex], spin.List("WheelResult").Count);
            Assert.Equal(spin.At("WheelResult").ToJsonString(), check.At("WheelResult").ToJsonString());
        }
    }

    [Fact]
    public async Task SpinsReadAsTheGameReadsThemAddUpToTheServersItems()
    {
        Me.SetGold(1_000_000);
        var held = (await Call("my/info")).List("Items").ToDictionary(item => item.Long("Id"), item => item.Long("Count"));
        var slots = Backend.Catalog.Wheel(CommDefine.MysteryWheelType.MWT_Mystery);
        for (int turn = 0; turn < 200; turn++)
        {
            int betIndex = turn % 4;
            var reply = await Call("mystery/mystery_wheel/spin", new { betIndex });
            Assert.Equal(-slots[0].m_arrBet![betIndex], Apply(reply.List("Items").Single()));

            var result = reply.List("WheelResult").Single();
            var slot = slots.Single(row => row.Index == result.Int("WheelIndex"));
            Assert.Single(result.List("Items").DistinctBy(item => item.Int("FromItemOffset")));
            foreach (var item in result.List("Items"))
            {
                Assert.Equal(slot.m_arrItemIndex![betIndex], item.Int("FromItemIdx"));
                Assert.True(Apply(item) > 0);
            }
        }

        Assert.Equal(Me.State.Items.ToDictionary(item => item.Id, item => item.Count), held);
        await Refused(8, "mystery/mystery_wheel/spin", new { betIndex = 4 });
        Me.SetGold(49);
        await Refused(5001, "mystery/mystery_wheel/spin", new { betIndex = 0 });

        long Apply(JsonNode item) => -held.GetValueOrDefault(item.Long("Id")) + (held[item.Long("Id")] = item.Long("Count"));
    }

    async Task Buy(JsonNode row, List<JsonNode> products)
    {
        string sku = row.Text("SKU");
        var (receipt, signature) = sku == "" ? ("", "") : await Client.PurchaseAsync(sku);
        var reply = await Call(sku == "" ? "shop/buy" : "shop/IAP", new { shopIdx = row.Int("Idx"), receipt, signature });
        Assert.Contains(reply.List("Items"), item => item.Int("FromItemIdx") == row.Int("IndexBuyItem"));
        if (sku != "")
            Assert.Equal($"{row.Int("PaymentItemCount")}", products.Single(product => product.Text("productId") == sku).Text("price"));
    }
}
