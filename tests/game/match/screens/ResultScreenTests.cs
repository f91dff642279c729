/*
 * Opens the result screen with packets built by hand, so that no duel has to be played, and checks
 * its panels, its flying rewards and its way out. Win builds a packet in which the player beats
 * Rival, and Show opens the popup, fills it and lets time pass before handing it back. Packets
 * name the player through Me, so a client must be logged in before one is built.
 */
using GameSocket;

namespace Zorvel.Tests.Game.Match.Screens;

public class ResultScreenTests
{
    const string Rival = "rival";

    /// <summary>
    /// Read again at each use, since the id belongs to whoever is logged in when the packet is
    /// built.
    /// </summary>
    static string Me => PlayerGameInfo.Instance.GetMyLoginId();

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EachOutcomeShowsItsPanelStarsAndItems(string language)
    {
        using var world = World.Start();
        world.NewClient(language: language).Do(() =>
        {
            Play.LogIn();
            PlayerGameInfo.Instance.GetMyUserInfo().m_strNickname = "Juniper";
            PlayerGameInfo.Instance.SetRoomOtherUserInfo(
                new GDUserInfo { m_LoginId = Rival, m_strNickname = "Mirae", m_strCountry = "kr" });
            // Items are compared as count@x in list order, so one string fixes their values, order
            // and layout: two stand at -98 and 98, three at -196, 0 and 196.
            void Check(string picture, stSCORE_GAME_RESULT packet, string panel, int stars, string items)
            {
                var screen = Show(packet);
                Assert.Equal((panel, stars), (Play.ShownResult, screen.m_arrStar.Count(star => star.ActiveSelf)));
                var shown = screen.m_listResultItem.Select(item => $"{item.m_textCount.Text}@{item.GetLocalPosition().X}");
                Assert.Equal(items, string.Join(' ', shown));
                Play.Picture($"10003_ScoreGameResult_{picture}");
            }

            var loss = new stSCORE_GAME_RESULT
            {
                byResultState = 2, strWinLoginId = Rival, strLoseLoginId = Me, nLoseStarCount = 1, nLoseTrophyCount = -12,
                nLoseSubItemIndex_1 = Duels.FirstBooster, nLoseSubItemIndex_2 = Duels.SecondBooster,
            };
            // The copy still carries the loss of 12 trophies, yet only the two boosters are
            // expected: a draw shows no trophy item.
            var draw = loss with { byResultState = 0, nLoseStarCount = 2 };
            Check("win", Win(stars: 1000, trophies: 25, gold: 50), "W", 3, "+25@-98 +50@98");
            Check("lose", loss, "L", 1, "-12@-196 -1@0 -1@196");
            Check("draw", draw, "D", 2, "-1@-98 -1@98");
            // With the ids swapped the player is on the winning side, whose item fields are unset,
            // so no items remain although the boosters are still in the packet.
            Check("draw_bare", draw with { strWinLoginId = Me, strLoseLoginId = Rival }, "D", 2, "");
            // The player is named on neither side, so no panel, star or item may show.
            Check("none", loss with { strLoseLoginId = "stranger" }, "", 0, "");

            var nameless = Play.The<UIScoreGameResult>();
            // Without a launcher, a flight check or a top bar the screen must still close by
            // itself.
            nameless.OnRewardEffect(null, null, null);
            Play.Until(() => !nameless.IsOpened(), 2);
        });
    }

    [Fact]
    public void RewardsFlyInBatchesFromCountersLoweredByJustThatMuch()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: player => player.SetGold(500).SetStars(20)).Do(() =>
        {
            var topBar = Play.The<UILobbyTopInfo>();
            // In 35/7 a batch of 35 trophies flies at 7 an icon. Stars fly in batches of one, so
            // three stars give 1/1 three times.
            foreach (var (stars, trophies, gold, expected) in new[] { (3, 35, 120, "35/7 120/12 1/1 1/1 1/1"), (1, 3, 7, "3/3 7/1 1/1") })
            {
                var (screen, batches, flying) = (Show(Win(stars, trophies, gold)), new List<string>(), true);
                int Launch(Transform? parent, Vector3 start, Vector3 offset, GetItemType type, string icon, int total, int perIcon)
                {
                    batches.Add($"{total}/{perIcon}");
                    return 1;
                }

                screen.OnRewardEffect(Launch, () => flying, topBar);
                Assert.Equal(expected, string.Join(' ', batches));
                // The bar drops by the reward before the icons arrive: 500 - 120 = 380 gold and 20
                // - 3 = 17 stars. The second round counts from 500 and 20 again, giving 493 and
                // 19.
                Assert.Equal((500 - gold, 20 - stars), (topBar.GetCurGoldCount(), topBar.GetCurStarCount()));
                Play.Advance(2);
                Assert.True(screen.IsOpened());
                // The screen polls this flag: it stayed open for two seconds while icons were in
                // flight, and may close only now.
                flying = false;
                Play.Until(() => !screen.IsOpened(), 1);
            }
        });
    }

    [Fact]
    public void EmoticonsAreSentUntilThePlayerLeavesWhichHappensOnce() => World.LoggedIn(() =>
    {
        var (screen, sent, leavings) = (Show(Win(3, 25, 50)), new List<int>(), 0);
        screen.SetEvent(sent.Add, () => leavings++);
        Play.Click("Emoticons");
        Play.Click("emoticon_08");
        // An emoticon numbered 99 must bring up nothing on the opponent's side, whose scale stays
        // 0.
        screen.OnReciveEmoticon(99);
        Play.Advance(0.5f);
        Assert.Equal((1f, 0f), (screen.m_UIEmoticonMy.GetScale().X, screen.m_UIEmoticonEnemy.GetScale().X));

        // Back and OK both ask to leave, but only one leaving is reported, and the emoticon sent
        // afterwards is dropped. The screen itself stays open.
        screen.OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
        Play.Click("OK");
        screen.OnSendEmoticon(1);
        Assert.Equal([8], sent);
        Assert.Equal(1, leavings);
        Assert.True(screen.IsOpened());
    });

    static stSCORE_GAME_RESULT Win(int stars, int trophies, int gold) => new()
    {
        byResultState = 1, strWinLoginId = Me, strLoseLoginId = Rival,
        nWinStarCount = stars, nWinTrophyCount = trophies, nWinGoldCount = gold,
    };

    static UIScoreGameResult Show(stSCORE_GAME_RESULT packet)
    {
        var screen = (UIScoreGameResult)GlobalPopupManager.Instance.OpenPopup((int)GLOBAL_UI_ID.UI_SCORE_GAME_RESULT)!;
        screen.SetInfo(packet, 0, 0);
        // Callers read the stars and items at once, so the time for them to appear passes here.
        Play.Advance(1.6f);
        return screen;
    }
}
