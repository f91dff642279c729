/*
 * Clicks through the booster selection popup in a running client and checks what it shows against
 * the requests that go out. Each test starts its own world, sets the player's gold and booster
 * counts before the lobby opens, and runs its steps inside that client through Do. The steps build
 * on one another: later assertions rely on the selection, stock, gold and request counts that
 * earlier clicks left behind, so none can be moved alone.
 */
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Screens.Economy;

public class BoosterSelectTests
{
    const int Whirlwind = 10000, CherryBomb = 10001, Rocket = 10002, Bee = 10003, Rainbow = 10004;

    [Fact]
    public void AtMostTwoUsableBoostersGoIntoTheMatchRequest()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.Give(Rocket, 2).SetCount(Bee, 0)).Do(() =>
        {
            // Bee has a count of 0, so it must not be taken over from this remembered pair. Only
            // Rainbow starts selected, and the single click on it below has to leave the selection
            // empty.
            PlayerGameInfo.Instance.SetBoosterIndex(Bee, Rainbow);
            var popup = Economy.OpenSelection();
            var list = popup.m_UIBoosterSelectList;
            List<GameModeType> joined = [];
            popup.EventJoinRoom = joined.Add;

            Play.Click("Select", list.GetItemByDataIndex(Rainbow));
            Play.Click("Play", popup);
            Assert.Empty(list.m_listSelectItemIndex);
            Assert.True(popup.m_objInfoMustSelectItem.ActiveSelf);
            Play.Advance(3.1f);
            Assert.False(popup.m_objInfoMustSelectItem.ActiveSelf);
            Assert.Equal(0, Play.Network.Count("score/match"));

            // Two is the limit: CherryBomb comes third and only raises the hint. The second click
            // on Whirlwind deselects it, which leaves Rocket alone.
            foreach (int booster in (int[])[Whirlwind, Rocket, CherryBomb])
                Play.Click("Select", list.GetItemByDataIndex(booster));
            Assert.True(popup.m_objInfoOverSelectItem.ActiveSelf);
            Play.Click("Select", list.GetItemByDataIndex(Whirlwind));

            // The cards are reused as the list scrolls; the choice has to come back on the right one.
            Play.Drag(new(360, 400), new(360, 900));
            Play.Advance(2);
            Play.Drag(new(360, 900), new(360, 300));
            Play.Advance(2);
            Assert.Equal([Rocket], list.m_listItem.Where(card => card.m_bSelected).Select(card => card.m_nDataIndex));

            Play.Network.Fail("score/match");
            // EventJoinRoom may be raised only after a successful reply. The popup keeps its
            // selection through the failure, so the retry needs no new choice.
            Play.Click("Play", popup);
            Economy.DismissOneError();
            Assert.Empty(joined);
            Play.Network.Restore();
            Play.Click("Play", popup);
            Play.Until(() => !popup.IsOpened());
            Assert.Equal([GameModeType.GMT_Score], joined);
            // With one booster chosen the second slot holds 0, and the reopened popup selects from
            // these slots.
            Assert.Equal((Rocket, 0), (PlayerGameInfo.Instance.GetBoosterIndex1(), PlayerGameInfo.Instance.GetBoosterIndex2()));
            Assert.Equal([Rocket], Economy.OpenSelection().m_UIBoosterSelectList.m_listSelectItemIndex);
        });
    }

    [Fact]
    public void ARunOutBoosterIsRefilledForExactlyItsPriceAndShortGoldLeadsToTheShop()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => me.SetGold(120).SetCount(Rocket, 0).SetCount(Bee, 0)).Do(() =>
        {
            var popup = Economy.OpenSelection();
            var card = (UIBoosterSelectItem)popup.m_UIBoosterSelectList.GetItemByDataIndex(Rocket)!;
            Play.Click("Select", card);
            Play.Click("Buy", Play.Await<UIQuickShop>());
            Play.Click("Collect");
            Play.Until(() => !Play.IsShown<UIQuickShop>());
            // Gold goes from 120 to 0 and the count from 0 to 3, so a different price would show
            // here. The card is the one fetched before the purchase, so it has to be refreshed in
            // place.
            Assert.Equal(("3", false, "0"), (card.m_textCount.Text, card.m_objBuy.ActiveSelf, popup.m_UICountGold.m_textCount!.Text));
            Economy.AssertInStepWithServer();

            Play.Click("Buy", popup.m_UIBoosterSelectList.GetItemByDataIndex(Bee));
            Play.Click("Buy", Play.Await<UIQuickShop>());
            Play.Click("OK", Play.Await<UIMessageBoxGame>());
            Play.Advance(1);
            // Still 1, from the Rocket purchase: with 0 gold, buying Bee must not reach the
            // server.
            Assert.Equal(1, Play.Network.Count("shop/buy"));
            Assert.False(GamePopupManager.Instance.IsOpenedPopup());
            Assert.Equal(UnderMenuType.UMT_Shop, Play.The<UIUnderMenu>().m_eSelectMenu);
        });
    }
}
