/*
 * Checks how rewards reach the player: the result popup, the flying items, the gift popup, the
 * rating prompt and the banner strip. The popup and flight tests hand made-up changes straight to
 * the screens through Show, GetItemResult or UIGetItemManager, so the server grants nothing there.
 * The gift and rating tests go through the server and make a request fail before letting it
 * succeed. Several tests keep a popup variable across a second opening and so rely on the manager
 * handing out the same instance again.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Screens.Economy;

public class RewardTests
{
    const int Gold = 102, Ticket = 105, GoldBox = 203, Rocket = 10002, Bee = 10003;

    [Fact]
    public void EveryKindOfResultCanBeCollectedAtAnyMoment()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.Give(Rocket).Give(Bee)).Do(() =>
        {
            ChangeItemInfo[] box = [.. new[] { Gold, Ticket, Rocket, Bee, Gold }.Select(item => Economy.Change(item, 1, GoldBox))];
            // Eight changes make three groups. The gold with count 0 comes from the box but must
            // add no card, which is why five places are expected below.
            var popup = Show([.. box, Economy.Change(Gold, 0, GoldBox), Economy.Change(Ticket, 2), Economy.Change(1001, 1)], true);
            var cards = popup.m_UIGetEventBox.m_listUIItemGetResultItem;
            Play.Advance(2);
            // Until the box is tapped there is nothing to collect, and the cards exist but are
            // scaled to nothing.
            Assert.Null(Play.FindButton("Collect"));
            Assert.All(cards, card => Assert.Equal(0, card.GetScale().X));
            Play.Click("Open");
            Play.Advance(2);
            // Five cards lie in a row of three and a row of two, each centred on zero and 186
            // apart, which puts the lower pair at 93 on either side.
            Vector3[] places = [new(-186, 125), new(0, 125), new(186, 125), new(-93, -125), new(93, -125)];
            Assert.Equal(places, cards.Select(card => card.GetLocalPosition()));
            Assert.All(cards, card => Assert.Equal(1, card.GetScale().X, 3));
            // Only a single step passes between presses, so each group is collected before its
            // animation can have finished.
            for (int group = 0; group < 3; group++)
            {
                Play.Click("Collect");
                Play.Step();
            }

            Assert.False(popup.IsOpened());

            // Back cuts the box's clip short while it has the button hidden; a tap during the closing must not stop that.
            Show([box[0], Economy.Change(Ticket, 2)], false);
            Play.Back();
            Play.Click("Collect");
            Play.Step();
            Show([box[0]], true);
            Play.Back();
            Play.Step();
            // Called directly, as the tap of a player who hits the box while Back is already
            // closing it. The popup still has to be gone within a second.
            popup.OnClickTabToOpen();
            Play.Until(() => !popup.IsOpened(), 1);
            Assert.False(Show([Economy.Change(Gold, 5, from: 0)], false).IsOpened());

            var boosters = PlayerGameInfo.Instance.m_listItemBooster.GetRange(0, 3);
            boosters.ForEach(booster => booster.SetNew(true));
            // No change is passed at all: the boosters marked as new must be announced even then.
            // The count is read while an announcement is up and has already dropped by one, so
            // with three boosters it goes 2, 1, 0.
            GetItemResult.Instance.OnGetItemResult([], null);
            for (int left = 2; left >= 0; left--)
            {
                Assert.Equal(left, PlayerGameInfo.Instance.GetNewItemBoosterList().Count);
                Play.Click("OK", Play.The<UIBoosterUnlock>());
                Play.Step();
            }

            Play.Until(() => !GamePopupManager.Instance.IsOpenedPopup(), 1);
        });
    }

    [Fact]
    public void FlightsAddTheirSharesAndEndEvenWhenTheirPopupCloses()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.Give(Rocket)).Do(() =>
        {
            var flights = Play.The<UIGetItemManager>();
            List<long> shares = [];
            // The first callback receives the amount of every piece that lands, which lets the
            // test add up what a flight has credited.
            flights.SetEvent(shares.Add, null, () => 0, null);
            int Launch(int total, int each, Transform? popup = null) => flights.OnShowGetItems(
                popup, popup?.Position ?? Vector3.Zero, popup?.Position ?? Vector3.Zero, GetItemType.GIT_Gold, "icon_gold", total, each);

            (int Total, int Each, long[] Shares)[] cases =
                [(10, 4, [2, 4, 4]), (10, 3, [3, 3, 3]), (2, 4, [2]), (1, 4, []), (2, 0, [1, 1])];
            // The total is cut into pieces of the given size, and a remainder flies as a smaller
            // piece unless it is just 1. So 10 by 4 gives 4, 4 and 2, while 10 by 3 gives three
            // pieces of 3 and 1 by 4 gives none. A size of 0 counts as 1. Launch returns the
            // number of pieces, and the shares are sorted because the order of landing does not
            // matter.
            foreach (var (total, each, expected) in cases)
            {
                shares.Clear();
                Assert.Equal(expected.Length, Launch(total, each));
                Play.Until(() => !flights.IsShowGetItems(), 2);
                Assert.Equal(expected, shares.Order());
            }

            // No case needed more than three pieces, so three must be all that were made: landed
            // pieces go back on the stack and are used again.
            Assert.Equal(3, flights.m_stackGetItem.Count);
            shares.Clear();
            List<ChangeItemInfo> changes = [Economy.Change(Ticket, 1), Economy.Change(Gold, 40), Economy.Change(Rocket, 1)];
            flights.OnShowGetRandomItems(null, Vector3.Zero, Vector3.Up, Vector3.Zero, changes);
            // Three changes go in but two are listed as flying items. The gold travels as a share
            // instead and arrives below as 40.
            Assert.Equal(2, flights.m_linkedGetRandomItem.Count);
            Play.Until(() => flights.m_linkedGetRandomItem.Count == 0, 5);
            Assert.Equal([40], shares);

            shares.Clear();
            var popup = GamePopupManager.Instance.OpenPopup((int)GAME_UI_ID.UI_COMING_SOON)!;
            Play.Advance(0.5f);
            // Taken once the popup has opened and before the launch. A different colour at the
            // same point afterwards shows that the flight is drawn over the popup and not hidden
            // behind it.
            var paper = Play.Pixel(Screen.Size / 2);
            Launch(50, 1, popup.Transform);
            Assert.NotEqual(paper, Play.Pixel(Screen.Size / 2));
            Play.Until(() => shares.Count > 0, 2);
            // At least one piece has landed and others are still in the air. Closing the popup
            // must end the flight and credit the rest at once, so the sum is the full 50.
            popup.CloseWindow();
            Play.Step(2);
            Assert.Equal((false, 50), (flights.IsShowGetItems(), shares.Sum()));
        });
    }

    [Fact]
    public void BackCollectsAGiftAndTheLobbyGoesOnWithoutOneThatFails()
    {
        using var world = World.Start();
        var player = world.PlayerInLobby(prepare: me => me.SetGold(0));
        player.Do(() =>
        {
            Economy.Me.SendGift(Gold, 70).SendGift(Gold, 70, EventRewardType.ERT_Special);
            // Set before the lobby loads, because entering the lobby is what offers the gifts. It
            // stays in force until Restore, so the first gift cannot be claimed.
            Play.Network.Fail("event_reward/reward");
            Play.LoadScene("Lobby");
            var popup = Play.Await<UIEventReward>();
            var first = popup.m_info;
            // A gift cannot be declined at first; the Close button comes only after a failed
            // claim, and is gone again for the next gift.
            Assert.Null(Play.FindButton("Close", popup));
            Play.Click("Collect");
            Economy.DismissOneError();

            // The gift stays on offer, to try again or to leave for the next visit.
            Assert.True(popup.IsOpened() && popup.m_info == first);
            Play.Click("Close", popup);
            Play.Until(() => popup.IsOpened() && popup.m_info != first);
            Assert.Null(Play.FindButton("Close", popup));

            Play.Network.Restore();
            // Back counts as collecting here. Only the second gift is claimed, so the gold ends at
            // 70 and not at 140.
            Play.Back();
            Economy.CollectAll();
            Play.Until(() => Play.The<UILobbyManager>().IsFirstProcessDone);
            Assert.Equal(70, Economy.Me.Gold);
            Economy.AssertInStepWithServer();
        });
    }

    [Fact]
    public void TheRatingPromptReportsItsAnswerAndCanBeLeftAfterAFailure()
    {
        using var world = World.Start();
        world.PlayerInLobby().Do(() =>
        {
            var popup = GamePopupManager.Open<UIRateUs>(GAME_UI_ID.UI_RATE_US)!;
            Play.Network.Fail("user/rateus");
            Play.Click("Rate");
            Economy.DismissOneError();
            // The store page opens even though the report of the answer is lost.
            Assert.Equal([Device.StorePage], Play.Desktop.OpenedLinks);
            Assert.True(popup.IsOpened());
            Play.Back();
            Play.Until(() => !popup.IsOpened(), 1);

            Play.Network.Restore();
            int asked = PlayerGameInfo.Instance.GetRateUs();
            GamePopupManager.Open<UIRateUs>(GAME_UI_ID.UI_RATE_US);
            Play.Click("Close", popup);
            Play.Until(() => !popup.IsOpened());
            // Closing the prompt without rating is an answer too and raises the count by one.
            Assert.Equal(asked + 1, PlayerGameInfo.Instance.GetRateUs());
        });
    }

    [Fact]
    public void BannersKeepTheirSpacingAsTheyComeRound() => World.Alone(() =>
    {
        Play.Prepare();
        var strip = GameResourceManager.Instance.GetUIPrefab("UI_Event")!.Instantiate(Play.NewCanvas()).Get<UIEvent>()!;
        Play.Advance(6.2f);
        // The places are 280 apart: -30, 250 and 530. After 6.2 seconds the first banner has gone
        // round to the far right and the second has taken the front, with 3 units of tolerance for
        // movement.
        Assert.All(strip.m_arrEventItem.Zip([530f, -30, 250]), pair => Assert.Equal(pair.Second, pair.First.GetLocalPosition().X, 3f));
    });

    /// <summary>
    /// Opens the result popup with the given changes. It is returned even if it has already closed
    /// itself, as it does when there is nothing to collect, so callers have to check IsOpened.
    /// </summary>
    static UIItemGetResult Show(List<ChangeItemInfo> changes, bool tapToOpen)
    {
        var popup = GamePopupManager.Open<UIItemGetResult>(GAME_UI_ID.UI_ITEM_GET_RESULT)!;
        popup.SetInfo(changes, null, tapToOpen);
        return popup;
    }
}
