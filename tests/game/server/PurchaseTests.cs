/*
 * Checks that money paid in the store turns into gold exactly once, whatever interrupts the
 * purchase, and that purchases with gold or a watched video also settle. A payment leaves a
 * transaction with InAppPurchase until the game finishes it. The tests break a chosen request
 * through Play.Network, often kill the client, and start another under the same name, which finds
 * the transaction again. Leftovers are then settled by calling Replay or by the lobby on its own,
 * and the client's gold is compared with the server's.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Server;

public class PurchaseTests
{
    static rtDataShop Pack => ZorvelDataManager.m_listShopGoldPack[0];

    /// <summary>
    /// Transactions not yet finished; zero means that nothing paid for is still waiting to be
    /// settled.
    /// </summary>
    static int Pending => InAppPurchase.Instance.GetTransctions().Count;

    /// <summary>
    /// The client's own count. It is compared with Play.Me.Gold, because a grant that reaches only
    /// one side would otherwise go unseen.
    /// </summary>
    static long Gold => PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold);

    /// <summary>
    /// The cases differ in what the server knows: a lost request never reached it, a lost reply
    /// leaves the client unaware of a grant already made, and a held request is still unanswered
    /// when the client dies.
    /// </summary>
    [Theory]
    [InlineData("request lost")]
    [InlineData("reply lost")]
    [InlineData("refused")]
    [InlineData("crash")]
    public void AnInterruptedPurchaseIsGrantedExactlyOnceLater(string trouble)
    {
        using var world = World.Start();
        long expected = 0;
        var client = world.NewClient("buyer");
        client.Do(() =>
        {
            Play.LogIn();
            expected = Gold + Pack.m_BuyItemCount;
            var fault = trouble switch
            {
                "request lost" => Play.Network.Fail("shop/IAP"),
                "reply lost" => Play.Network.LoseReply("shop/IAP"),
                "refused" => Play.Network.Refuse(9, "shop/IAP"),
                _ => Play.Network.Hold("shop/IAP"),
            };
            Shop.Instance.OnBuyShopItem(Pack, () => Assert.Fail("Nothing was delivered."));
            Play.Click("Pay");
            Play.Advance(2);
            Assert.True(fault.Hits > 0);
            // The payment stays pending in all four cases. Only the held request keeps the loading
            // popup open, since the others have already come to an end.
            Assert.Equal((1, trouble == "crash"), (Pending, GamePopupManager.IsOpenedLoading()));
        });
        client.Kill();

        world.NewClient("buyer").Do(() =>
        {
            Play.LogIn();
            // Code 9000 from the check must leave the transaction in place, so that a later replay
            // can still deliver it.
            using (Play.Network.Refuse(9000, "shop/checkIAP"))
                Replay();
            Assert.Equal(1, Pending);
            // Fetched before the replay that settles it, so that the same transaction can be
            // presented once more after it is finished. That last replay must add no gold on
            // either side.
            var pending = InAppPurchase.Instance.GetTransctions();
            Replay();
            Assert.Equal((0, expected, expected), (Pending, Gold, Play.Me.Gold));
            Replay(pending);
            Assert.Equal((expected, expected), (Gold, Play.Me.Gold));
        });
    }

    [Fact]
    public void ARetryAfterALostReplyIsNotChargedAgain() => World.LoggedIn(() =>
    {
        var quick = ZorvelDataManager.m_listShopQuick[0];
        long price = (long)quick.m_PaymentItemCount;
        // Ten times the price makes the balance easy to follow: nine prices are left after the
        // first purchase and eight after the second.
        Play.Me.SetGold(10 * price);
        foreach (int bought in (int[])[1, 2])
        {
            bool done = false;
            // Two lost replies make the client send the same purchase three times, so the counts
            // are 3 and then 6, while the gold falls by one price per purchase.
            using var loss = Play.Network.LoseReply("shop/buy", attempts: 2);
            Shop.Instance.OnBuyShopItem(quick, () => done = true);
            UntilRewarded(() => done);
            Assert.Equal((3 * bought, (10 - bought) * price, Gold), (Play.Network.Count("shop/buy"), Gold, Play.Me.Gold));
        }

        Play.Me.SetGold(100_000);
        string State() => System.Text.Json.JsonSerializer.Serialize(Play.Me.State);
        Play.Network.LoseReply("mystery/mystery_wheel/spin", attempts: 2);
        var spin = WebNetwork.Instance.sendMysteryWheelSpin(0, "");
        // By the time the second request is counted, the server has handled the first spin. The
        // repeats must leave its whole state as it was, so the player neither pays nor wins twice.
        Play.Until(() => Play.Network.Count("mystery/mystery_wheel/spin") == 2);
        string afterFirstAttempt = State();
        Play.Succeed(spin);
        Assert.Equal(afterFirstAttempt, State());
    });

    /// <summary>
    /// Here nothing calls Replay: entering the lobby has to find the unfinished payment and deliver
    /// it.
    /// </summary>
    [Theory]
    [InlineData("crash before sending")]
    [InlineData("request lost")]
    [InlineData("reply lost")]
    [InlineData("crash in flight")]
    public void TheNextLobbyDeliversWhatWasPaidForExactlyOnce(string trouble)
    {
        using var world = World.Start();
        world.Problems.Expect("No connection");
        long expected = 0;
        var client = world.PlayerInLobby("buyer");
        client.Do(() =>
        {
            expected = Gold + Pack.m_BuyItemCount;
            if (trouble == "crash before sending")
            {
                // Pays in the store without going through Shop, which leaves a paid transaction
                // for which shop/IAP was never sent.
                Play.PayInStore(Pack.m_SKU);
                return;
            }

            var fault = trouble switch
            {
                "request lost" => Play.Network.Fail("shop/IAP"),
                "reply lost" => Play.Network.LoseReply("shop/IAP"),
                _ => Play.Network.Hold("shop/IAP"),
            };
            Shop.Instance.OnBuyShopItem(Pack, () => Assert.Fail("Nothing was delivered."));
            Play.Click("Pay");
            Play.Until(() => fault.Hits > 0);
            Play.Advance(2);
            Assert.Equal(1, Pending);
        });
        client.Kill();

        world.PlayerInLobby("buyer", quiet: false).Do(() =>
        {
            // The lobby announces the recovered purchase in a message box, and the test answers it
            // before waiting for the reward.
            Play.Click("OK", Play.Await<UIMessageBoxGame>());
            UntilRewarded(() => Pending == 0);
            Assert.Equal((expected, expected), (Gold, Play.Me.Gold));
        });
    }

    [Fact]
    public void OnlyWhatTheServerSettledIsFinished() => World.LoggedIn(() =>
    {
        // Two payments are left over before the shop is used. Buying the pack must finish its own
        // transaction only, so both are still pending afterwards.
        Play.PayInStore("zorvel.megawheel.3");
        Play.PayInStore(ZorvelDataManager.m_listShopGoldPack[1].m_SKU);
        long before = Gold;
        bool done = false;
        Shop.Instance.OnBuyShopItem(Pack, () => done = true);
        // Called while the first purchase is under way, this one must be ignored; its callback
        // would fail the test.
        Shop.Instance.OnBuyShopItem(Pack, () => Assert.Fail("A second purchase must wait."));
        Play.Click("Pay");
        UntilRewarded(() => done);
        Assert.Equal((2, before + Pack.m_BuyItemCount), (Pending, Gold));

        // The refusal code decides what becomes of a transaction. 7001 finishes the gold pack,
        // while 9 leaves the wheel's payment pending; the unknown product disappears as well, so a
        // single transaction remains.
        Play.Network.Refuse(7001, "shop/checkIAP");
        using (Play.Network.Refuse(9, "mystery/mega_wheel/checkIAP"))
            Replay([.. InAppPurchase.Instance.GetTransctions(), new StoreTransaction("unknown", TransactionState.Purchased, "{}")]);
        Assert.Equal("zorvel.megawheel.3", Assert.Single(InAppPurchase.Instance.GetTransctions()).ProductId);
        Replay();
        var check = Play.Network.Last("mystery/mega_wheel/checkIAP").Body;
        // The bet is worked out from the product paid for: zorvel.megawheel.3 is sent as betIndex
        // 1, with a price above zero.
        Assert.Equal((0, 1), (Pending, (int)check["betIndex"]!));
        Assert.True((int)check["price"]! > 0);
        Assert.False(GamePopupManager.IsOpenedAllPopup());

        // A product that the shop has stopped selling can never be settled, so it must not come back at every lobby.
        var retired = ZorvelDataManager.m_listShopGoldPack[2];
        Play.PayInStore(retired.m_SKU);
        retired.m_SKU = "zorvel.retired";
        // Both check paths are counted, because the unchanged sum shows that the retired product
        // was dropped without a request.
        int checks = Play.Network.Count("shop/checkIAP") + Play.Network.Count("mystery/mega_wheel/checkIAP");
        Replay();
        Assert.Equal((0, checks), (Pending, Play.Network.Count("shop/checkIAP") + Play.Network.Count("mystery/mega_wheel/checkIAP")));
    });

    [Fact]
    public void APurchaseThatFailsLeavesTheScreenUsable() => World.LoggedIn(() =>
    {
        var quick = ZorvelDataManager.m_listShopQuick[0];
        Abandon(Pack, () => Play.Click("Cancel"));
        Abandon(Pack, () =>
        {
            Play.Await<PurchaseSheet>();
            Play.Back();
            // The sheet has used up the key press, so nothing behind it can react to the same
            // Escape.
            Assert.False(Input.GetKeyDown(KeyCode.Escape));
        });
        Abandon(ZorvelDataManager.m_ShopFreeBonus, () => Play.Click("Close"));
        // Giving up before paying must not reach the game server at all, neither for the store
        // pack nor for the free bonus.
        Assert.Equal((0, 0), (Play.Network.Count("shop/buy"), Play.Network.Count("shop/IAP")));
        using (Play.Network.Fail("/store/purchase"))
            Abandon(Pack, () => Array.ForEach(["Pay", "OK"], button => Play.Click(button)));
        using (Play.Network.Fail("shop/buy"))
            Abandon(quick, () => Play.Click("OK"));
        Play.Me.SetGold(0);
        // With no gold the purchase ends by itself and leaves no popup to close, hence the empty
        // action.
        Abandon(quick, () => { });
        ((SimulatedVideo)PlatformServices.Video).IsAvailable = false;
        Play.Step();
        Abandon(ZorvelDataManager.m_ShopFreeBonus, () => Play.Click("OK"));

        // Starts a purchase, gives it up, and checks that the shop is ready for the next: not
        // busy, no popup or system sheet left, and nothing pending. Any delivery fails the test.
        static void Abandon(rtDataShop row, Action giveUp)
        {
            Shop.Instance.OnBuyShopItem(row, () => Assert.Fail("Nothing was bought."));
            giveUp();
            Play.Advance(1);
            Assert.False(Shop.Instance.m_bDoing || GamePopupManager.IsOpenedAllPopup() || Play.IsShown<SystemSheet>());
            Assert.Equal(0, Pending);
        }
    });

    [Fact]
    public void AWatchedVideoPaysAndANewPartRefreshesTheMiniWorlds() => World.LoggedIn(() =>
    {
        bool done = false;
        Shop.Instance.OnBuyShopItem(ZorvelDataManager.m_ShopFreeBonus, () => done = true);
        // The Collect button is given one second more than the video lasts, since it appears only
        // once the video has played.
        Play.Click("Collect", patience: VideoSheet.Seconds + 1);
        UntilRewarded(() => done);
        Assert.Equal((1, 2), (PlayerGameInfo.Instance.GetShopFreeBonusCount(), Play.Network.Count("analytic/video_ad")));

        Play.Me.Give(20001);
        // Stays null until the result popup closes, then holds the number of mini worlds at that
        // very moment. The refresh must therefore be complete before the callback runs, not merely
        // some time later.
        int? worldsAtClose = null;
        GetItemResult.Instance.OnGetItemResult(
            [new ChangeItemInfo { nIndex = 20001, lCount = 1 }], () => worldsAtClose = PlayerGameInfo.Instance.GetMiniWorldInfos().Count);
        UntilRewarded(() => worldsAtClose != null);
        Assert.True(worldsAtClose > 0);
    });

    /// <summary>
    /// Hands the given transactions to the shop, or the pending ones when null, and returns only
    /// when the shop reports completion.
    /// </summary>
    static void Replay(IReadOnlyList<StoreTransaction>? transactions = null)
    {
        bool completed = false;
        Shop.Instance.OnBillingTransaction(transactions ?? InAppPurchase.Instance.GetTransctions(), () => completed = true);
        UntilRewarded(() => completed);
    }

    /// <summary>Waits, putting each reward popup away as it comes.</summary>
    static void UntilRewarded(Func<bool> condition) => Play.Until(() =>
    {
        // Popups with an id below UI_INPUT_ID are left alone. The condition is read after the
        // closing, so a callback run by CloseWindow can end the wait in the same pass.
        if (GamePopupManager.Instance.GetTopPopup() is { } top && top.GetPopupID() >= (int)GAME_UI_ID.UI_INPUT_ID)
            top.CloseWindow();
        return condition();
    });
}
