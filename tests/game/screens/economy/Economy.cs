using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.Screens.Economy;

/// <summary>Steps that the tests of the shops and rewards share. They run inside a client that is in the lobby.</summary>
static class Economy
{
    public static ServerPlayer Me => Play.World.Server.Player(PlayerGameInfo.Instance.GetMyLoginId());

    public static long ShownGold => Play.The<UILobbyTopInfo>().GetCurGoldCount();

    public static ChangeItemInfo Change(int item, long count, int? from = null) => new()
    {
        ulId = PlayerGameInfo.Instance.GetItemInfo(item)?.GetItemUID() ?? 0, nIndex = item, lCount = count, nFromItemIndex = from ?? item,
    };

    public static UIBoosterSelect OpenSelection()
    {
        Play.Click("Play");
        Play.Advance(0.5f);
        return Play.The<UIBoosterSelect>();
    }

    public static UIShop OpenShop()
    {
        Play.The<UILobbyManager>().OnGotoShop();
        Play.Advance(0.6f);
        return Play.The<UIShop>();
    }

    /// <summary>Brings a part of the shop as near the middle of the screen as the scrolling allows.</summary>
    public static void ScrollTo(Component target)
    {
        var area = Play.The<UIShop>().m_rectTranArea;
        float y = area.AnchoredPosition.Y + Screen.Height / 2f - Play.ScreenPoint(target).Y;
        area.AnchoredPosition = new(0, Math.Clamp(y, 0, area.Size.Y - area.Parent!.Size.Y));
    }

    public static void Buy(Component tile, string button = "Buy")
    {
        ScrollTo(tile);
        Play.Click(button, tile);
    }

    /// <summary>Waits for a reward, and goes through its popups until none is left over <paramref name="screen"/>.</summary>
    /// <remarks>A box whose every draw is a mini-world part opens with the parts' popup, not with the items'.</remarks>
    public static void CollectAll(UIPopup? screen = null)
    {
        Play.Until(() => Play.IsShown<UIItemGetResult>() || Play.IsShown<UIMiniWorldUnlock>(), what: "A reward's popup is shown");
        for (int tries = 0; GamePopupManager.Instance.GetTopPopup() != screen; tries++)
        {
            Assert.True(tries < 60, "The reward's popups do not end.");
            if ((Play.FindButton("Open") ?? Play.FindButton("Collect") ?? Play.FindButton("OK")) is { } button)
                Play.Click(Play.ScreenPoint(button));
            else if (!Play.IsShown<UIItemGetResult>() && !Play.IsShown<UIBoosterUnlock>() && !Play.IsShown<UIMiniWorldUnlock>())
                Play.Back();
            Play.Advance(0.5f);
        }

        Play.Until(() => WebNetwork.Instance.IsIdle);
        Play.Step(2);
    }

    /// <summary>Lets the screen settle, and pictures it. No text on it may be a raw key.</summary>
    public static void Shot(string name, float after = 0.5f)
    {
        Play.Advance(after);
        Assert.DoesNotContain(Play.Texts(), text => text.Contains("$str", StringComparison.Ordinal));
        Play.Picture(name);
    }

    public static void AssertInStepWithServer()
    {
        var player = PlayerGameInfo.Instance;
        Assert.Equal((Me.Gold, Me.Gold), (player.GetItemCurrencyCount(CurrencyType.CT_Gold), ShownGold));
        Assert.All(player.m_listItemBooster, booster => Assert.Equal(Me.CountOf(booster.GetItemIndex()), booster.GetItemCount()));
    }

    /// <summary>There is an error box, and no second one behind it.</summary>
    public static void DismissOneError()
    {
        var box = Play.Await<UIMessageBoxGame>();
        Assert.Equal(MessageBoxType.MBT_Error, box.m_eMsgBoxType);
        Play.Click("OK", box);
        Play.Advance(5);
        Assert.False(Play.IsShown<UIMessageBoxGame>() || Play.IsShown<UILoading>() || Play.IsShown<UIBlock>());
    }
}
