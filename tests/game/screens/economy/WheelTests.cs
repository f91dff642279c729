/*
 * Spins the gold wheel and the mega wheel, which is paid for in cash, and checks that the slot at
 * the pointer, the prize and the counters agree with the server. AtTheWheel brings a player to the
 * open wheel, CollectAll gets through the rewards, and AssertTrueNumbers compares the client with
 * Stored, the server's record. Failures are made by stopping the backend or through Play.Network,
 * and DismissTheErrorBox also restores the network, so a fault set before it does not reach the
 * next spin. Pictures uses scripted replies, built by Won and its helpers, so that the prizes
 * shown are fixed.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Screens.Economy;

public class WheelTests
{
    const string SpinPath = "mystery/mystery_wheel/spin", MegaPath = "mystery/mega_wheel/spin";

    /// <summary>
    /// Looked up through the login id of the running client, so it can be used only once a player
    /// is logged in.
    /// </summary>
    static ServerPlayer Stored => Play.World.Server.Player(PlayerGameInfo.Instance.GetMyLoginId());

    [Fact]
    public void TheWheelRestsOnTheServersSlotAndThePlayerGetsThatPrize()
    {
        using var world = World.Start();
        AtTheWheel(world, gold: 2000).Do(() =>
        {
            var wheel = Play.The<UIMysteryWheel>();
            // The index is the bet's number and the value its price in gold. The two stay in step
            // with the screen because each round ends by pressing plus once.
            foreach (var (bet, price) in new[] { 50, 100, 200, 400 }.Index())
            {
                var (before, gold) = (Stored.State, Stored.Gold);
                Play.Click("Spin");
                // The stake leaves the shown gold as soon as the spin is pressed, before the wheel
                // has come to rest.
                Assert.Equal(gold - price, wheel.m_UIMysteryWheelBetting.m_lMyGoldCount);

                // Leaving, switching wheels, spinning again and Back must all be ignored during a
                // spin. The request count at the end of the round shows that the second spin was
                // never sent.
                wheel.OnClickExit();
                wheel.OnClickMega();
                wheel.m_UIMysteryWheelBetting.OnClickSpin();
                Play.Back();
                Assert.Equal((false, MysteryWheelType.MWT_Mystery), (wheel.IsClosing(), wheel.m_eWheelType));

                Play.Await<UIMysteryWheelReward>();
                var slot = UnderThePointer(wheel.m_listMysteryItem);
                Assert.Equal(wheel.m_WheelResult.m_listResultItems.Single().m_nWheelIndex, slot.GetDataIndex());
                var (item, count) = slot.GetData()!.Prize(bet);
                long gained = Stored.CountOf(item!.Index) - before.CountOf(item.Index);
                // The stored gain is taken across the whole spin, so a gold prize shows up less
                // its stake: 300 gold won on a bet of 50 adds 250. A random box is opened at once
                // and never stored as an item, so for it the opening screen is checked instead.
                if (item.m_eItemType == ItemType.IT_RandomBox)
                    Assert.Same(item, Play.The<UIItemGetResultEventBox>().GetDataItemRandomBox());
                else
                    Assert.Equal(count - (item.m_eItemType == ItemType.IT_Currency ? price : 0), gained);

                CollectAll(wheel);
                AssertTrueNumbers(wheel);
                Assert.Equal(bet + 1, Play.Network.Count(SpinPath));
                wheel.m_UIMysteryWheelBetting.OnClickBetPlus();
            }

            Assert.NotEmpty(wheel.m_strWheelContextId);
            Play.Back();
            Play.Until(() => !GamePopupManager.IsOpenedAllPopup());
        });
    }

    [Fact]
    public void AFailedSpinGivesTheStakeBackAndOneGoldShortSendsNothing()
    {
        using var world = World.Start();
        // 99 gold pay for the first bet of 50 but are one short of the second, which costs 100.
        AtTheWheel(world, gold: 99).Do(() =>
        {
            var wheel = Play.The<UIMysteryWheel>();
            // Once nothing answers, and once the server answers with a refusal. Both have to end
            // the spin and give the stake back.
            foreach (bool stopped in new[] { true, false })
            {
                if (stopped)
                    Play.World.StopBackend();
                else
                    Play.Network.Refuse(8, SpinPath);
                Play.Click("Spin");
                DismissTheErrorBox();
                if (stopped)
                    Play.World.StartBackend();
                Assert.False(wheel.m_bSpinStart);
                AssertTrueNumbers(wheel);
            }

            // Neither an empty result nor a prize of no known source may leave the screen waiting.
            foreach (string results in new[] { "[]", """[{"WheelIndex":999,"BetIndex":0}]""" })
            {
                Play.Network.Reply($$"""{"WheelResult":{{results}}}""", SpinPath);
                Play.Click("Spin");
                Play.Until(() => !wheel.m_bSpinStart);
                Play.Network.Restore();
            }

            // An unknown slot number must not leave the wheel between two slots; it rests on the
            // first one.
            Assert.Same(wheel.m_listMysteryItem[0], UnderThePointer(wheel.m_listMysteryItem));
            int sent = Play.Network.Count(SpinPath);
            Play.Click("BetPlus");
            Play.Advance(1);
            Play.Picture("115_UIMysteryWheel_short");
            Play.Click("Spin");
            Play.Click("OK");
            Play.Advance(1);
            // Being short of gold is settled on the client: no spin is sent, and OK leads to the
            // shop tab with every popup closed.
            Assert.Equal((sent, UnderMenuType.UMT_Shop), (Play.Network.Count(SpinPath), Play.The<UIUnderMenu>().m_eSelectMenu));
            Assert.False(GamePopupManager.IsOpenedAllPopup());

            // However a spin was cut short, the next opening takes the back key.
            wheel.m_bSpinStart = true;
            Play.Click("HomeTab");
            Play.Advance(0.6f);
            Play.Click("Wheel");
            Play.Advance(1);
            Play.Back();
            Play.Until(() => !wheel.IsOpened());
        });
    }

    [Fact]
    public void AMegaBetOfFiveSpinsShowsFiveAndFinishesOnlyItsOwnPurchase()
    {
        using var world = World.Start();
        AtTheWheel(world, gold: 0).Do(() =>
        {
            var wheel = Play.The<UIMysteryWheel>();
            var bets = wheel.m_UIMegaWheelBetting;
            Play.Click("Mega");
            // The highlight has moved to the second bet after about five seconds. It does not stay
            // lit for its whole turn, as no button has it three seconds later.
            Play.Advance(5.1f);
            Assert.Equal(1, bets.m_nShowBettingIndex);
            Assert.Equal([false, true, false, false], bets.m_arrMegaButton.Select(bet => bet.m_objSelectEffect.ActiveSelf));
            Play.Advance(3);
            Assert.DoesNotContain(true, bets.m_arrMegaButton.Select(bet => bet.m_objSelectEffect.ActiveSelf));

            // A purchase given up lets the highlight go on, and the prizes of the bet pressed stay until it moves.
            Play.Click("MegaBet3");
            Play.Click("Cancel");
            Play.Advance(0.5f);
            var slot = wheel.m_listMegaItem[0];
            Assert.Equal((true, 1), (bets.m_bShowBettingEffect, bets.m_nShowBettingIndex));
            // The highlight is on bet 1, yet the wheel still shows the prizes of bet 3, the one
            // that was pressed.
            Assert.Equal(KestavFunction.FormatNumber(slot.GetData()!.Prize(3).Count), slot.m_textItemCount.Text);

            // This spin is paid for but its request is lost, so its transaction stays open. The
            // rest of the test depends on that: the next purchase must not finish it, and the
            // lobby has to deliver it.
            Play.Network.Fail(MegaPath);
            Play.Click("MegaBet0");
            Play.Click("Pay");
            DismissTheErrorBox();
            Assert.False(wheel.m_bSpinStart || wheel.m_bMegaWheelWait);

            Play.Click("MegaBet2");
            Play.Click("Pay");
            Play.Until(() => wheel.m_bMegaWheelWait);
            List<string> counted = [];
            // Runs its checks again and again for as long as the countdown lasts: the wheel must
            // stand still throughout, and each text shown is collected.
            Play.Until(() =>
            {
                if (!wheel.m_bMegaWheelWait)
                    return true;
                Assert.False(wheel.m_UIObjectMegaWheel.IsDoingRotation());
                counted.Add(wheel.m_textMegWheelStartCount.Text);
                return false;
            });
            Assert.Equal(["3", "2", "1", "0"], counted.Distinct());
            // Distinct keeps only the first sight of each text, so this is what shows that the
            // countdown ends on 0 and does not start over.
            Assert.Equal("0", counted[^1]);
            foreach (var (i, result) in wheel.m_WheelResult.m_listResultItems.Index())
            {
                // The button counts the spins still to come. It shows 4 when the first of the five
                // results is at the pointer and 0 at the last.
                Play.Until(() => bets.m_arrMegaButton[2].m_nShowSpinCount == 4 - i);
                Assert.Equal(result.m_nWheelIndex, UnderThePointer(wheel.m_listMegaItem).GetDataIndex());
            }

            var tiles = Play.Await<UIMysteryWheelRewardMega>().m_listRewardItem;
            // Back cuts the reveal short, so that the tiles are already at their final places:
            // three above and two below.
            Play.Back();
            Assert.Equal([(-186, 120), (0, 120), (186, 120), (-93, -120), (93, -120)],
                tiles.Select(tile => ((int)tile.GetLocalPosition().X, (int)tile.GetLocalPosition().Y)));
            Play.Click("Collect", patience: 30);
            CollectAll(wheel);
            AssertTrueNumbers(wheel);
            // The five-spin purchase is finished and gone; the one still open is the single spin
            // that was lost.
            Assert.Equal("zorvel.megawheel.1", InAppPurchase.Instance.GetTransctions().Single().ProductId);

            // The spin that was paid for and lost comes with the next visit to the lobby.
            Play.LoadScene("Lobby");
            Play.Click("OK");
            Assert.Single(Play.Await<UIMysteryWheelRewardMega>().m_listRewardItem);
            Play.Click("Collect", patience: 30);
            Play.Until(() => !GamePopupManager.IsOpenedAllPopup());
            Assert.Empty(InAppPurchase.Instance.GetTransctions());
            Assert.Equal(Stored.Gold, PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold));
        });
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void Pictures(string language)
    {
        using var world = World.Start();
        AtTheWheel(world, gold: 12480, language).Do(() =>
        {
            var wheel = Play.The<UIMysteryWheel>();
            Play.Click("BetPlus");
            Play.Advance(0.5f);
            Play.Picture("115_UIMysteryWheel");
            // One prize of each kind, because gold, a booster and a box each have their own look
            // in the reward popup. The replies are scripted before the spin and removed after
            // collecting.
            foreach (var (name, prize) in new[] { ("gold", Gold(1)), ("booster", Won(2, Item(10004, 10004))), ("box", Boxes(4, 201)) })
            {
                Play.Network.Reply($$"""{"WheelResult":[{{prize}}]}""", SpinPath);
                Play.Click("Spin");
                if (name == "gold" && language == "English")
                    Play.Strip("115_UIMysteryWheel_spin", 16, 0.26f, scale: 0.33f);
                Play.Await<UIMysteryWheelReward>();
                Play.Advance(2);
                Play.Picture("116_UIMysteryWheelReward_" + name);
                CollectAll(wheel);
                Play.Network.Restore();
            }

            Play.Click("Mega");
            Play.Advance(0.8f);
            Play.Picture("115_UIMysteryWheel_mega");
            // Three results for the bet of three spins. The box comes first, so that its contents
            // are the first prizes in the strip.
            Play.Network.Reply($$"""{"WheelResult":[{{Boxes(102, 203)}},{{Gold(101)}},{{Won(104, Item(10010, 10010))}}]}""", MegaPath);
            Play.Click("MegaBet1");
            Play.Click("Pay");
            Play.Until(() => wheel.m_bMegaWheelWait);
            Play.Advance(0.5f);
            Play.Picture("115_UIMysteryWheel_countdown");
            Play.Until(() => wheel.m_objMegaWheelRewardDark.ActiveSelf);
            Play.Advance(0.35f);
            Play.Picture("115_UIMysteryWheel_flight");
            Play.Await<UIMysteryWheelReward>();
            if (language == "English")
                Play.Strip("116_UIMysteryWheelReward_mega_prizes", 16, 0.5f, scale: 0.33f);
            // Collect appears only once all prizes have been revealed, so waiting for it puts the
            // picture at the end of the reveal.
            Play.Until(() => Play.FindButton("Collect") != null);
            Play.Advance(0.6f);
            Play.Picture("116_UIMysteryWheelReward");
        });
    }

    /// <summary>
    /// The reply's form of one item. The id is worked out so that the same item from different
    /// offsets stays apart: 10002 gets 910002 with offset 0 and 1113002 with offset 203.
    /// </summary>
    static string Item(int index, int source, int offset = 0) =>
        $$"""{"Id":{{900000 + index + offset * 1000}},"Idx":{{index}},"Count":1,"FromItemIdx":{{source}},"FromItemOffset":{{offset}}}""";

    /// <summary>
    /// The bet is fixed at 1, which agrees with Pictures: it presses plus once on the gold wheel
    /// and takes MegaBet1 on the other.
    /// </summary>
    static string Won(int slot, params string[] items) =>
        $$"""{"WheelIndex":{{slot}},"BetIndex":1,"Items":[{{string.Join(',', items)}}]}""";

    static string Boxes(int slot, int box) =>
        Won(slot, Item(10002, box, box), Item(10005, box, box), Item(10007, box, box), Item(10003, box, box));

    /// <summary>
    /// Currency is reported as the new total under the player's own item id, not as a gain. With
    /// 12480 gold the reply says 12780, and the client shows the 300 between them as the prize.
    /// </summary>
    static string Gold(int slot)
    {
        var gold = PlayerGameInfo.Instance.GetItemCurrency(CurrencyType.CT_Gold)!;
        return Won(slot, $$"""{"Id":{{gold.GetItemUID()}},"Idx":102,"Count":{{gold.GetItemCount() + 300}},"FromItemIdx":102}""");
    }

    [Fact]
    public void AMegaBetThatIsNotSoldKeepsItsPrizesOnTheWheelAndBuysNothing()
    {
        using var world = World.Start();
        AtTheWheel(world, gold: 0).Do(() =>
        {
            var wheel = Play.The<UIMysteryWheel>();
            var bets = wheel.m_UIMegaWheelBetting;
            var products = bets.GetMegaWheelData()[0].m_arrSKU!;
            string product = products[1];
            // An empty product id is what marks this bet as not sold. The array belongs to the
            // game's own data, so the old id is put back in the finally block even when a check
            // fails.
            products[1] = "";
            try
            {
                Play.Click("Mega");
                Play.Click("MegaBet1");

                // Two turns of the highlight would have moved the wheel on to another bet's prizes.
                Play.Advance(11);
                var slot = wheel.m_listMegaItem[0];
                // The highlight has stopped and not moved on, which keeps the prizes of the
                // pressed bet on the wheel.
                Assert.Equal((false, 0), (bets.m_bShowBettingEffect, bets.m_nShowBettingIndex));
                Assert.Equal(KestavFunction.FormatNumber(slot.GetData()!.Prize(1).Count), slot.m_textItemCount.Text);
                Assert.Equal(0, Play.Network.Count(MegaPath));
                Assert.Empty(InAppPurchase.Instance.GetTransctions());
            }
            finally
            {
                products[1] = product;
            }
        });
    }

    /// <summary>
    /// Returns the client with the wheel open and its opening animation over. Callers go on with a
    /// Do of their own.
    /// </summary>
    static Client AtTheWheel(World world, long gold, string language = "English")
    {
        var client = world.PlayerInLobby(null, language, player => player.SetStars(5).SetGold(gold));
        client.Do(() =>
        {
            Play.Click("Wheel");
            Play.Advance(0.6f);
        });
        return client;
    }

    /// <summary>
    /// Finds the one slot standing upright. The remainder brings angles close to a full turn back
    /// to zero, so 359.95 counts as -0.05 and is accepted. Single throws when no slot, or more than
    /// one, is within a tenth of a degree, so a wheel resting between slots fails the test.
    /// </summary>
    static UIMysteryWheelItem UnderThePointer(List<UIMysteryWheelItem> slots) =>
        slots.Single(slot => MathF.Abs(MathF.IEEERemainder(slot.Transform.EulerAngles.Z, 360)) < 0.1f);

    /// <summary>Backs out of the reward popup and of any announcement of a new booster.</summary>
    static void CollectAll(UIMysteryWheel wheel) => Play.Until(() =>
    {
        if (wheel.m_bSpinStart)
            Play.Back();
        return !wheel.m_bSpinStart;
    });

    /// <summary>
    /// Answers the error box and then requires the wheel to be the top popup, which fails if a
    /// second box has come up. The network is restored here, but a stopped backend has to be
    /// started by the caller.
    /// </summary>
    static void DismissTheErrorBox()
    {
        Play.Click("OK", Play.Await<UIMessageBoxGame>());
        Play.Advance(0.5f);
        Assert.IsType<UIMysteryWheel>(GamePopupManager.Instance.GetTopPopup());
        Play.Network.Restore();
    }

    /// <summary>
    /// The gold has to agree in three places: on the server, on the wheel and in the lobby's top
    /// bar. Boosters are compared one by one with the stored counts, which catches a prize that is
    /// shown but not granted, or the other way round.
    /// </summary>
    static void AssertTrueNumbers(UIMysteryWheel wheel)
    {
        Assert.Equal(Stored.Gold, wheel.m_UIMysteryWheelBetting.m_lMyGoldCount);
        Assert.Equal(Stored.Gold, Play.The<UILobbyTopInfo>().GetCurGoldCount());
        Assert.All(PlayerGameInfo.Instance.GetItemBoosterList(),
            owned => Assert.Equal(Stored.CountOf(owned.GetItemIndex()), owned.GetItemCount()));
    }
}
