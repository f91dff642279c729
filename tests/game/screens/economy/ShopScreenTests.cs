/*
 * Buys in the shop with gold, cash and videos and checks what arrives both on the server, through
 * Economy.Me, and on the client's screens. The first test covers ordinary purchases, the second
 * the refreshes that fall due with time, and the third a cash purchase cut off before the client
 * hears that it was granted. Time is moved with Play.Advance for running animations and timers and
 * with Play.World.Jump for the waits of minutes or days between offers.
 */
namespace Zorvel.Tests.Game.Screens.Economy;

public class ShopScreenTests
{
    const int Ticket = 105;

    [Fact]
    public void GoldCashAndVideoPurchasesDeliverAndOneGoldShortSendsNothing()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetGold(249)).Do(() =>
        {
            var shop = Economy.OpenShop();
            var (deals, boxes) = (shop.m_UIShopDailyDeals.m_listShopItem, shop.m_UIShopForSales.m_listShopItem);
            Assert.Equal([new(330, 0), new(0, -310), new(330, -310)], deals.Select(tile => tile.GetLocalPosition()));
            // Emptied so that the check for no requests below covers only the purchase that is one
            // gold short. The client has to turn it down by itself.
            Play.Network.Requests.Clear();
            Economy.Buy(boxes[1]);
            Play.Advance(1.8f);
            // The notice is still fully opaque after 1.8 seconds and has gone half a second later.
            Assert.Equal((true, 1), (Play.IsShown<UIShopGoldNotEnough>(), shop.m_UIShopGoldNotEnough.m_canvasGroup.Alpha));
            Play.Advance(0.5f);
            Assert.False(Play.IsShown<UIShopGoldNotEnough>());
            Assert.Empty(Play.Network.GamePaths);

            foreach (var tile in (Component[])[shop.m_UIShopGoldPack.m_listShopItem[0], shop.m_UIShopSpecialOffer])
            {
                Economy.Buy(tile);
                Play.Click("Pay");
                Economy.CollectAll();
            }

            // The 249 gold from the start are still there, 1000 come from the gold pack and the
            // other 3000 from the special offer, which also brings the ten of item 10010.
            Assert.Equal((4249, 10), (Economy.ShownGold, Economy.Me.CountOf(10010)));
            long had = Economy.Me.CountOf(deals[0].m_data.linkBuyItem!.Index);
            foreach (var tile in (Component[])[deals[0], boxes[1]])
            {
                Economy.Buy(tile);
                Economy.CollectAll();
                Economy.AssertInStepWithServer();
            }

            // At least, and not exactly, because the chest bought after the deal may hold the same
            // item.
            Assert.True(Economy.Me.CountOf(deals[0].m_data.linkBuyItem!.Index) >= had + deals[0].m_data.m_BuyItemCount);
            var free = shop.m_UIShopDailyDeals.m_UIShopFreeBonusItem!;
            // Four videos can be taken. After each of the first three a countdown shows, and the
            // jump of five minutes runs it out; after the fourth the offer is disabled instead.
            for (int taken = 1; taken <= 4; taken++)
            {
                Economy.Buy(free, "Watch");
                Play.Click("Collect", patience: 30);
                Economy.CollectAll();
                Assert.NotEmpty(shop.m_UIShopDailyDeals.m_textRefreshRemainTime.Text);
                Assert.Equal((taken < 4, taken == 4), (free.m_objRemainTime.ActiveSelf, free.m_objAdsDisable.ActiveSelf));
                Assert.False(((UIShopForSalesItem)boxes[0]).m_objBuy.ActiveSelf);
                Play.World.Jump(TimeSpan.FromMinutes(5));
            }

            Economy.AssertInStepWithServer();
            Play.World.StopBackend();
            Economy.Buy(deals[1]);
            Play.Advance(1);
            Economy.DismissOneError();
            Play.World.StartBackend();
            // The same deal again: the failed attempt must have left it on sale and the client
            // free to ask once more.
            Economy.Buy(deals[1]);
            Economy.CollectAll();
            Economy.AssertInStepWithServer();
        });
    }

    [Fact]
    public void EachTimedRefreshIsAskedOnceAndAfterAFailureNotForThirtySeconds()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetGold(100)).Do(() =>
        {
            var shop = Economy.OpenShop();
            // These tiles are checked again after the popup has been reopened, which works because
            // the manager reuses the popup.
            var tiles = OpenTicketShop().m_listTicketShopItem;
            long tickets = Economy.Me.CountOf(Ticket);
            Play.Click("Watch", tiles[0]);
            Play.Click("Collect", patience: 30);
            Economy.CollectAll();
            Play.Click("Buy", OpenTicketShop().m_listTicketShopItem[1]);
            Economy.CollectAll();
            // The video and the purchase together bring two tickets, and the purchase uses up all
            // 100 gold.
            Assert.Equal((tickets + 2, 0), (Economy.Me.CountOf(Ticket), Economy.ShownGold));
            Assert.Equal([-270, 0, 270], OpenTicketShop().m_listTicketShopItem.Select(tile => tile.Transform.LocalPosition.X));
            Play.Step();
            Assert.True(tiles[0].m_objButtonAdsTimer.ActiveSelf);

            string[] paths = ["shop/info", "shop/freebonus/refresh", "shop/ticket_ads/refresh", "tournament/ticket/refresh"];
            int[] yesterday = [.. shop.m_UIShopDailyDeals.m_listShopItem.Select(tile => tile.m_data.Index)];
            Play.Network.Requests.Clear();
            // Each path is answered with an error, not left without a reply, so what is tested is
            // the pause after a refusal.
            Array.ForEach(paths, path => Play.Network.Refuse(1, path));
            Play.World.Jump(TimeSpan.FromDays(1));
            // Stops just short of thirty seconds, when exactly one request for each path may have
            // gone out. The further 40 seconds below reach past the pause, with the network
            // working again.
            Play.Advance(29);
            Assert.Equal([1, 1, 1, 1], paths.Select(Play.Network.Count));
            Assert.True(tiles[0].m_objButtonAdsInActive.ActiveSelf);
            Play.Network.Restore();
            Play.Advance(40);

            // The shop's reply renews the others as well, and may come before they ask again.
            Assert.Equal(2, Play.Network.Count("shop/info"));
            Assert.All(paths, path => Assert.InRange(Play.Network.Count(path), 1, 2));
            Assert.True(tiles[0].m_objButtonAdsActive.ActiveSelf);
            // The new day must bring other deals, and not merely reset the timers of the old ones.
            Assert.NotEqual(yesterday, shop.m_UIShopDailyDeals.m_listShopItem.Select(tile => tile.m_data.Index));

            // Leaves two gold packs in the list. Filling the shop again has to take away the tiles
            // that no longer have a pack, and not just fill the first two.
            ZorvelDataManager.m_listShopGoldPack.RemoveRange(2, 4);
            shop.SetInfo();
            Assert.Equal(2, shop.SceneObject.GetAllInChildren<UIShopGoldItem>().Length);
        });
    }

    [Theory, InlineData("request lost"), InlineData("reply lost"), InlineData("process killed")]
    public void AnUnconfirmedPurchaseIsGrantedOnceAtALaterLobbyEntry(string mishap)
    {
        using var world = World.Start();
        var client = world.PlayerInLobby("buyer", prepare: me => me.SetGold(0));
        client.Do(() =>
        {
            // The three mishaps stop at different points. A failed request never gets its answer
            // from the shop, a lost reply means that the server has already granted the gold, and
            // a held request leaves the client waiting until it is killed.
            _ = mishap switch
            {
                "request lost" => Play.Network.Fail("shop/IAP"),
                "reply lost" => Play.Network.LoseReply("shop/IAP"),
                _ => Play.Network.Hold("shop/IAP"),
            };
            Economy.Buy(Economy.OpenShop().m_UIShopGoldPack.m_listShopItem[0]);
            Play.Click("Pay");
            // The payment is complete once this request goes out, so from here on the purchase is
            // owed whatever happens to the client.
            Play.Until(() => Play.Network.Count("shop/IAP") > 0);
            // A held request has neither failed nor succeeded, so in that case there is no box to
            // dismiss.
            if (mishap != "process killed")
                Economy.DismissOneError();
        });
        if (mishap == "process killed")
        {
            client.Kill();
            // The same name brings back the same player, now in a fresh client that knows of the
            // purchase only what outlived the old one.
            client = world.PlayerInLobby("buyer", quiet: false);
        }
        else
        {
            client.Do(() => Play.LoadScene("Lobby"));
        }

        client.Do(() =>
        {
            Play.Click("OK", Play.Await<UIMessageBoxGame>());
            Assert.Equal("1000", Play.Await<UIItemGetResult>().m_UIGetGold.m_texGoldCount.Text);
            Economy.CollectAll();
            Play.Until(() => Play.The<UILobbyManager>().IsFirstProcessDone);
            Economy.AssertInStepWithServer();

            Play.LoadScene("Lobby");
            Play.Until(() => Play.The<UILobbyManager>().IsFirstProcessDone);
            // A second entry must find nothing left to confirm: the gold stays at 1000 and the
            // check is not sent again.
            Assert.Equal((1000, 1), (Economy.Me.Gold, Play.Network.Count("shop/checkIAP")));
        });
    }

    /// <summary>
    /// Opens the ticket shop, or fills it anew if it is reused, and has it call the lobby's
    /// UpdateUI, so that the counters there follow a purchase.
    /// </summary>
    static UITicketShop OpenTicketShop()
    {
        var popup = GamePopupManager.Open<UITicketShop>(GAME_UI_ID.UI_TICKET_SHOP)!;
        popup.SetEvent(Play.The<UILobbyManager>().UpdateUI, null);
        popup.SetInfo();
        return popup;
    }
}
