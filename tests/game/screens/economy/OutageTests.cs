/*
 * Puts the client through lost connections and checks that the player is told once of each and can
 * play on. Every test starts a World, enters the lobby and does its work inside Do. An outage is
 * made in one of two ways: WhileStopped halts the whole backend around an action, while
 * Play.Network fails a single path or drops its reply. PayInVain covers purchases that go through
 * the payment sheet and has to be called with the backend already stopped; BuyInVain covers popups
 * bought from directly and stops the backend itself.
 */
namespace Zorvel.Tests.Game.Screens.Economy;

public class OutageTests
{
    [Fact]
    public void WithTheBackendStoppedEachPurchaseSaysSoOnceAndLeavesTheLobbyUsable()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetStars(20).SetGold(5000)).Do(() =>
        {
            var shop = Economy.OpenShop();
            WhileStopped(() =>
            {
                Economy.Buy(shop.m_UIShopGoldPack.m_listShopItem[0]);
                PayInVain();
            });
            WhileStopped(() =>
            {
                // The video itself plays to its end without the backend; only the claim behind
                // Collect has nobody to answer it.
                Economy.Buy(shop.m_UIShopDailyDeals.m_UIShopFreeBonusItem!, "Watch");
                Play.Click("Collect", patience: 30);
                Play.Advance(1);
                Economy.DismissOneError();
            });

            var quick = GamePopupManager.Open<UIQuickShop>(GAME_UI_ID.UI_QUICK_SHOP)!;
            quick.SetInfo(ZorvelDataManager.m_listShopQuick[0]);
            // The popup is its own offer here, as its Buy button is looked for in the whole of it.
            // The ticket shop has several tiles, so there one tile is passed to say which Buy is
            // meant.
            BuyInVain(quick, quick);
            var tickets = GamePopupManager.Open<UITicketShop>(GAME_UI_ID.UI_TICKET_SHOP)!;
            tickets.SetInfo();
            BuyInVain(tickets, tickets.m_listTicketShopItem[1]);

            Play.Click("HomeTab");
            Play.Advance(0.6f);
            Play.Click("Wheel");
            Play.Click("Mega");
            // A mega bet is paid for in cash, so it fails by way of the payment sheet like the
            // gold pack and not like the two popups above.
            WhileStopped(() =>
            {
                Play.Click("MegaBet0");
                PayInVain();
            });
            Play.Click("Close");
            Economy.OpenShop();
            // The backend is up again, so this purchase has to succeed. A box, popup or pending
            // request left behind by any failure above would show here.
            Economy.Buy(shop.m_UIShopDailyDeals.m_listShopItem[0]);
            Economy.CollectAll();
            Economy.AssertInStepWithServer();
        });
    }

    [Fact]
    public void AReportLostOnItsOwnSaysSoAndACatchUpAfterALossDoesNot()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetStars(20)).Do(() =>
        {
            using (Play.Network.Fail("analytic/mission/enter"))
            {
                Play.Click("Missions");
                Play.Advance(1);
                Economy.DismissOneError();
                Play.Back();
            }

            var shop = Economy.OpenShop();
            // Each report is lost in a round of its own, and the loss is disposed at the end of
            // the round so that the next one starts with a working network. Cancelling the payment
            // leaves the report as the thing that failed.
            foreach (string report in (string[])["analytic/shop/item_click", "analytic/shop/iap/create_progress", "analytic/shop/iap/transaction"])
            {
                using var loss = Play.Network.Fail(report);
                Economy.Buy(shop.m_UIShopGoldPack.m_listShopItem[0]);
                Play.Click("Cancel");
                Play.Advance(1);
                // Without a hit the report was never sent, and the box dismissed below would prove
                // nothing about it.
                Assert.True(loss.Hits > 0, report);
                Economy.DismissOneError();
            }

            using (Play.Network.Fail("analytic/video_ad"))
            {
                Economy.Buy(shop.m_UIShopDailyDeals.m_UIShopFreeBonusItem!, "Watch");
                Play.Click("Close", patience: 30);
                Play.Advance(1);
                Economy.DismissOneError();
            }

            using (Play.Network.Fail("my/info"))
            {
                // The same failing request is made twice. The catch-up after a loss comes first,
                // so that a box found after it could not stem from the ordinary call, which does
                // have to raise one.
                RewardClaim.Resync(afterLoss: true);
                Play.Advance(1);
                Assert.False(Play.IsShown<UIMessageBoxGame>());
                RewardClaim.Resync();
                Play.Advance(1);
                Economy.DismissOneError();
            }
        });
    }

    [Fact]
    public void ATimedRefreshReportsALostConnectionOnceAndKeepsTrying()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            Play.World.StopBackend();
            // A day's jump makes the timed refreshes fall due together while nothing answers, and
            // still one box has to do for them.
            Play.World.Jump(TimeSpan.FromDays(1));
            Play.Advance(3);
            Economy.DismissOneError();
            // Counted after the first box is gone: the next 30 seconds must add at least one
            // request, and no second box.
            int tries = Play.Network.Count("shop/info");
            Play.Advance(30);
            Assert.True(Play.Network.Count("shop/info") > tries);
            Assert.False(Play.IsShown<UIMessageBoxGame>());
        });
    }

    [Fact]
    public void WhatWasGrantedWithItsReplyLostShowsInTheCounters()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetStars(20).SetGold(5000)).Do(() =>
        {
            // The server carries out the spin but the client never hears of it, so the counters
            // can only be right if the client asks for its state again after the error.
            Play.Network.LoseReply("mystery/mystery_wheel/spin");
            Play.Click("Wheel");
            Play.Click("Spin");
            Economy.DismissOneError();
            Economy.AssertInStepWithServer();
            Assert.Equal(Economy.Me.Gold, Play.The<UIMysteryWheel>().m_UIMysteryWheelBetting.m_lMyGoldCount);

            Play.Network.LoseReply("shop/buy");
            Economy.Buy(Economy.OpenShop().m_UIShopDailyDeals.m_listShopItem[0]);
            Economy.DismissOneError();
            Economy.AssertInStepWithServer();

            // Every attempt is granted once and answered into the void.
            Economy.Me.Edit(state => state.DailyBonusDay = default);
            // The edit changes the server's state alone. Without this refresh the client would
            // still take the bonus for claimed when the menu is opened.
            RewardClaim.Resync();
            Play.Advance(1);
            Play.Network.LoseReply("daliybonus/claim", nth: 1);
            Play.ChooseFromMenu(MenuType.MT_DailyBonus);
            Play.Click("Claim");
            Economy.DismissOneError();
            Economy.AssertInStepWithServer();
            // The popup must still offer its button after the loss, or the player would have no
            // way on from it.
            Assert.True(Play.The<UIDailyBonus>().m_objBtnOK.ActiveSelf);
        });
    }

    /// <summary>
    /// Plays on for 0.6 seconds before the stop, so that what the previous step set going can still
    /// reach the backend. The backend is running again when this returns, so calls can follow one
    /// another.
    /// </summary>
    static void WhileStopped(Action act)
    {
        Play.Advance(0.6f);
        Play.World.StopBackend();
        act();
        Play.World.StartBackend();
    }

    /// <summary>
    /// The store is down with the backend and says so itself; under its word, the game's one box tells of the lost reports. The
    /// player reads a moment before answering, and the report of the failed payment adds nothing to the box still up.
    /// </summary>
    static void PayInVain()
    {
        Play.Click("Pay");
        Play.Advance(1);
        // This OK answers the store's own message, which lies on top; the game's box can be
        // dismissed only after it.
        Play.Click("OK");
        Economy.DismissOneError();
        Assert.False(Play.IsShown<PurchaseSheet>());
    }

    /// <summary>
    /// Stops the backend, presses the Buy button found within the offer and leaves the popup with
    /// Back. The wait for it to close is still part of the outage, so closing may not depend on an
    /// answer from the server.
    /// </summary>
    static void BuyInVain(UIPopup popup, Component offer) => WhileStopped(() =>
    {
        Play.Click("Buy", offer);
        Play.Advance(1);
        Economy.DismissOneError();
        Play.Back();
        Play.Until(() => !popup.IsOpened());
    });
}
