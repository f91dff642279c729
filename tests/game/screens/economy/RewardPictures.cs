/*
 * Walks through the booster, shop, result and small popup screens in two languages and saves a
 * picture of each. Nothing is asserted about the looks; the pictures are the outcome, and a run
 * fails only when a step cannot be carried out. The four groups share one lobby session and run in
 * a fixed order, with CloseAll clearing popups between screens that would otherwise cover each
 * other.
 */
namespace Zorvel.Tests.Game.Screens.Economy;

public class RewardPictures
{
    [Theory, InlineData("English"), InlineData("Korean")]
    public void BoostersRewardsAndShops(string language)
    {
        using var world = World.Start();
        // The counts serve the later steps: 10004 is set to zero because BoosterScreens presses
        // Buy on its card, and 10006 is owned because the unlock popup is shown for it.
        var player = world.PlayerInLobby(language: language, prepare: me => me.SetGold(1240).Give(10002, 12).Give(10003, 5)
            .SetCount(10004, 0).Give(10005, 2).Give(10006).Give(10007, 3).Give(10010));
        player.Do(() =>
        {
            BoosterScreens();
            ShopTab();
            Results();
            SmallPopups();
        });
    }

    /// <summary>
    /// Lets the game play on for the given time first, so that opening animations are over, or a
    /// moving effect is at the wanted point, when the picture is taken.
    /// </summary>
    static void Picture(string name, float after = 1)
    {
        Play.Advance(after);
        Play.Picture(name);
    }

    static void CloseAll() => GamePopupManager.Instance.AllCloseOpenPopup();

    static void BoosterScreens()
    {
        var list = Economy.OpenSelection().m_UIBoosterSelectList;
        Play.Click("Select", list.GetItemByDataIndex(10000));
        Play.Click("Select", list.GetItemByDataIndex(10002));
        Picture("120_BoosterSelect");
        Play.Click("Select", list.GetItemByDataIndex(10003));
        Play.Click("Info", list.GetItemByDataIndex(10005));
        Picture("120_BoosterSelect_hint");
        Play.Click("Buy", list.GetItemByDataIndex(10004));
        Picture("124_QuickShop");
        CloseAll();
        // The frost owl, whose picture must not look locked, with its long description over the lobby's nameplate.
        var owl = PlayerGameInfo.Instance.m_listItemBooster.First(booster => booster.IsThisItemIndex(10006));
        GamePopupManager.Open<UIBoosterUnlock>(GAME_UI_ID.UI_BOOSTER_UNLOCK)!.SetInfo([owl]);
        Picture("121_BoosterUnlock");
        CloseAll();
    }

    static void ShopTab()
    {
        var shop = Economy.OpenShop();
        Picture("scene_Lobby_Shop");
        Economy.ScrollTo(shop.m_UIShopForSales.m_listShopItem[0]);
        // Opened by hand after the scroll, so that the notice and the chests share the next
        // picture.
        shop.m_UIShopGoldNotEnough.Open();
        Picture("scene_Lobby_Shop_chests");
        Economy.ScrollTo(shop.m_UIShopGoldPack.m_listShopItem[^1]);
        Picture("scene_Lobby_Shop_gold", 2);
    }

    static void Results()
    {
        // The first five changes name 203 as their source and are shown together as the contents
        // of that box. The last three have no source and get a screen each, in this order:
        // booster, gold, ticket. That makes the four Collect presses below, and the suffixes
        // follow the same order.
        List<ChangeItemInfo> changes =
        [
            Economy.Change(102, 100, from: 203), Economy.Change(10005, 2, from: 203), Economy.Change(10007, 1, from: 203),
            Economy.Change(10010, 1, from: 203), Economy.Change(105, 1, from: 203),
            Economy.Change(10007, 3), Economy.Change(102, 2750), Economy.Change(105, 5),
        ];
        GetItemResult.Instance.OnGetItemResult(changes, null, tapToOpen: true);
        Picture("122_ItemGetResult_tap");
        Play.Click("Open");
        foreach (string suffix in (string[])["", "_booster", "_gold", "_ticket"])
        {
            Picture("122_ItemGetResult" + suffix, 1.6f);
            Play.Click("Collect");
        }

        Play.Advance(0.5f);
        // The same five box items again, this time without waiting for a tap, so the strip can
        // catch the box opening on its own.
        GetItemResult.Instance.OnGetItemResult(changes[..5], null);
        Play.Strip("box_opening", frames: 12, interval: 0.16f, scale: 0.3f);
        CloseAll();
        var flights = Play.The<UIGetItemManager>();
        // Both kinds of flight are started before time moves on, so that one picture holds them
        // both. The four seconds after it let them land before the popups of the next group.
        flights.OnShowGetRandomItems(null, Vector3.Zero, Vector3.Up, Vector3.Zero, changes[..3]);
        flights.OnShowGetItems(null, Vector3.Down * 2, Vector3.Zero, GetItemType.GIT_Gold, "icon_item_gold", 100, 10);
        Picture("scene_Lobby_flights", 1.3f);
        Play.Advance(4);
    }

    static void SmallPopups()
    {
        GamePopupManager.Open<UITicketShop>(GAME_UI_ID.UI_TICKET_SHOP)!.SetInfo();
        Picture("125_TicketShop");
        CloseAll();
        GamePopupManager.Open<UIRateUs>(GAME_UI_ID.UI_RATE_US);
        Picture("131_RateUs");
        CloseAll();
        // The gifts are sent on the server and then fetched, so the popup is fed with real
        // replies. The suffixes are paired by position and rely on the plain gift being listed
        // before the special one.
        Economy.Me.SendGift(202).SendGift(203, kind: kestavData.CommDefine.EventRewardType.ERT_Special);
        List<WebNetwork.GDEventRewardInfo> gifts = [];
        Play.Succeed(WebNetwork.Instance.sendGetMyEventReward(gifts.AddRange));
        foreach (var (gift, suffix) in gifts.Zip(["", "_special"]))
        {
            GamePopupManager.Open<UIEventReward>(GAME_UI_ID.UI_EVENT_REWARD)!.SetInfo(gift, null);
            Picture("105_EventReward" + suffix);
        }
    }
}
