/*
 * Takes mini-worlds from locked to complete: parts are given on the server or won as gifts, placed
 * one by one, and then two rewards are claimed. The same buttons are also pressed with the backend
 * stopped or a reply lost. The tests read progress from the scene itself, through Offers for the
 * buttons present and PartsStanding for the parts placed. UnlockTab has to run before Enter,
 * because the tab has no Enter button until then.
 */
using static Zorvel.Tests.Game.Screens.Economy.Economy;

namespace Zorvel.Tests.Game.Screens.Economy;

public class MiniWorldTests
{
    /// <summary>
    /// The parts of a world are numbered on from its first: the garden's six are 20001 to 20006, so
    /// GardenPart + 5 is the last.
    /// </summary>
    const int GardenPart = 20001, HarborPart = 20101;

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void AWorldIsBuiltPartByPartAndBothRewardsAreClaimed(string language)
    {
        using var world = World.Start();
        // Five of the garden's six parts, so that the world stays incomplete until the sixth is
        // won further down.
        world.PlayerInLobby(language: language, prepare: me => Give(me.SetStars(999), GardenPart, 5)).Do(() =>
        {
            Play.Click("MiniWorldTab");
            Shot("scene_Lobby_miniworld", after: 0.7f);
            Assert.Contains(KestavDataManager.ToLocalize("$strKey_UI_CommingSoon"), Play.Texts(Play.The<UIMiniWorldLobby>()));
            Assert.Null(Play.FindButton("Enter"));

            var (garden, harbor) = UnlockTab();
            Shot("scene_Lobby_miniworld_open");
            var popup = Enter(harbor);
            Shot("129_MiniWorld_locked");
            // No harbor part was given, so the popup has nothing to place or claim.
            Assert.Equal("", Offers());
            Play.Back();

            // The popup variable was fetched for the harbor and is read for the garden from here
            // on, so both worlds have to share one popup object.
            Enter(garden);
            for (int placed = 1; placed <= 5; placed++)
            {
                // The package reward may be claimed while parts wait to be placed.
                Assert.Equal("NewPart Claim", Offers());
                PlaceNextPart();
                // The waiting count sits on the lobby card, which has to follow while the popup is
                // open: after the third part, 3 stand and the card says 2.
                Assert.Equal((placed, $"{5 - placed}"), (PartsStanding(popup), garden.m_textNewPartsCount.Text));
                if (placed == 3)
                    Shot("129_MiniWorld_new_part");
            }

            Shot("129_MiniWorld");
            // With 5 of 6 placed, NewPart is gone, and CollectWorld is not offered before the
            // sixth part stands.
            Assert.Equal(("Claim", "5/6"), (Offers(), popup.m_textProgress.Text));
            Play.Back();

            WinPart(GardenPart + 5);
            Shot("130_MiniWorldUnlock_known_world", after: 1.4f);
            Play.Click("Collect");
            // A won part only waits to be placed, so five still stand after it is collected.
            Assert.Equal(5, PartsStanding(Enter(garden)));
            PlaceNextPart();
            Shot("129_MiniWorld_complete");

            long gold = Me.Gold;
            // Each pair is a button and what Offers must give once its reward is collected.
            // CollectAll stops at the mini-world popup, so that popup has to stay open underneath.
            foreach (var (button, left) in new[] { ("Claim", "CollectWorld"), ("CollectWorld", "") })
            {
                Play.Click(button);
                CollectAll(popup);
                Assert.Equal(left, Offers());
                AssertInStepWithServer();
            }

            Assert.Equal((gold + 900, 2), (Me.Gold, Me.CountOf(10007)));
            Play.Back();
            Shot("scene_Lobby_miniworld_complete");
            Assert.True(garden.m_arrObjCompleteCheck.ActiveSelf && !garden.m_objProgress.ActiveSelf);
        });
    }

    [Fact]
    public void EveryButtonSurvivesAStoppedBackendAndAPartPlacedUnheardIsShown()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: me => Give(me, HarborPart, 6)).Do(() =>
        {
            Play.Click("MiniWorldTab");
            var popup = Enter(UnlockTab().Harbor);
            PressWithoutBackend("NewPart");
            Assert.Equal(0, PartsStanding(popup));

            Play.Network.LoseReply("miniworld/equip", nth: 1);
            Play.Click("NewPart");

            // The part was placed with its reply lost: one error box, and the screen catches up by itself.
            DismissOneError();
            Assert.Equal(1, PartsStanding(popup));
            AssertInStepWithServer();
            // One of the six parts already stands from the lost reply, which leaves five.
            for (int left = 5; left > 0; left--)
                PlaceNextPart();
            Shot("129_MiniWorld_harbor");

            PressWithoutBackend("Claim");
            PressWithoutBackend("CollectWorld");
            // Both claims failed, so both buttons must still be there to try again.
            Assert.Equal("Claim CollectWorld", Offers());
            AssertInStepWithServer();
        });
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void PartsAreRevealedOneByOneAndTheFirstOpensItsWorld(string language)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language).Do(() =>
        {
            var popup = WinPart(HarborPart);
            Assert.True(popup.m_aniOpenClose!.IsPlayingClip("MiniWorld Unlock_Open"));
            Shot("130_MiniWorldUnlock", after: 1.7f);
            Play.Back();
            Play.Until(() => PlayerGameInfo.Instance.GetMiniWorldInfo(2) != null);

            int closed = 0;
            // Item 102 is not a part and must get no tile, so four changes make three tiles.
            List<ChangeItemInfo> changes = [Change(102, 5), Change(GardenPart, 1), Change(GardenPart + 2, 1), Change(HarborPart + 4, 1)];
            GamePopupManager.Open<UIMiniWorldUnlock>(GAME_UI_ID.UI_MINIWORLD_UNLOCK)!.SetInfo(changes, () => closed++);
            // Emptying the list shows that the popup no longer depends on the caller's list once
            // SetInfo has returned.
            changes.Clear();
            Play.Advance(1.2f);
            // Back during the reveal must not close the popup, since Collect has to turn up
            // afterwards.
            Play.Back();
            Play.Until(() => Play.FindButton("Collect") != null);
            Shot("130_MiniWorldUnlock_three");
            // The first two parts end up at half size on either side, and the last one at full
            // size in the middle.
            Assert.Equal(
                [(-80, 0.5f), (80, 0.5f), (0, 1)],
                popup.SceneObject.GetAllInChildren<UIMiniWorldPartsItem>()
                    .Select(tile => (tile.GetLocalPosition().X, tile.Transform.LocalScale.X)));
            Assert.False(popup.m_objNewParts.ActiveSelf || popup.m_arrObjMiniWorldUnlocked[0].ActiveSelf);
            Play.Click("Collect");
            Play.Advance(0.5f);
            Assert.Equal((1, false), (closed, popup.IsOpened()));

            // A list without parts and without a callback must still end at a Collect button, or
            // the player would be stuck.
            GamePopupManager.Open<UIMiniWorldUnlock>(GAME_UI_ID.UI_MINIWORLD_UNLOCK)!.SetInfo([Change(102, 5)], null);
            Play.Click("Collect", patience: 1);
        });
    }

    static void Give(ServerPlayer me, int firstPart, int count)
    {
        foreach (int part in Enumerable.Range(firstPart, count))
            me.Give(part);
    }

    /// <summary>
    /// Sends the part as a gift, claims it as the client would, and hands the reply to
    /// GetItemResult, which brings up the unlock popup. Gifts[0] has to be the gift just sent.
    /// </summary>
    static UIMiniWorldUnlock WinPart(int part)
    {
        ulong gift = (ulong)Me.SendGift(part).State.Gifts[0].Id;
        WebNetwork.Instance.sendEventReward(gift, reply => GetItemResult.Instance.OnGetItemResult(reply, null));
        return Play.Await<UIMiniWorldUnlock>();
    }

    /// <summary>
    /// The cards are told apart only by their order in the scene: the garden first, the harbor
    /// second.
    /// </summary>
    static (UIMiniWorldListLobbyItem Garden, UIMiniWorldListLobbyItem Harbor) UnlockTab()
    {
        var tab = Play.The<UIMiniWorldLobby>();
        tab.Unlock();
        var cards = tab.SceneObject.GetAllInChildren<UIMiniWorldListLobbyItem>();
        return (cards[0], cards[1]);
    }

    static UIMiniWorld Enter(UIMiniWorldListLobbyItem card)
    {
        Play.Click("Enter", card);
        Play.Advance(0.5f);
        return Play.The<UIMiniWorld>();
    }

    static void PlaceNextPart()
    {
        Play.Click("NewPart");
        Play.Advance(0.5f);
    }

    /// <summary>
    /// The backend starts again only after the error is dismissed, so the press cannot succeed
    /// late.
    /// </summary>
    static void PressWithoutBackend(string button)
    {
        Play.World.StopBackend();
        Play.Click(button);
        DismissOneError();
        Play.World.StartBackend();
    }

    /// <summary>
    /// A place holds a standing part when its child has no Image. Single also makes the test fail
    /// if a place has no child or more than one, such as a leftover placeholder.
    /// </summary>
    static int PartsStanding(UIMiniWorld popup) =>
        popup.m_UIMiniWorldPackage!.m_tranParts.Count(place => place.Children.Single().Get<Image>() == null);

    /// <summary>
    /// The names come in this fixed order whatever the layout, so expected strings must follow it,
    /// as in "NewPart Claim". No button gives an empty string.
    /// </summary>
    static string Offers() => string.Join(' ', new[] { "NewPart", "Claim", "CollectWorld" }.Where(name => Play.FindButton(name) != null));
}
