/*
 * Sends the client's requests one after another as a single player and compares path and body keys
 * with what is expected, then checks what the replies did to the player. The Tour methods share
 * one world and run in a fixed order, because later ones read what earlier ones left behind, such
 * as the rank score of 40 set in the duel. Apply updates the player and stores the reply, and
 * Decoded reads that stored text as a typed record. A final count of distinct paths catches a call
 * that has dropped out of the tour.
 */
using System.Collections;
using System.Text.Json.Nodes;
using kestavLib;
using zorvelData;
using static kestavData.CommDefine;
using static kestavData.CommDefine.MissionConditionType;
using static Zorvel.WebNetwork;

namespace Zorvel.Tests.Game.Server;

/// <summary>Takes one player through every send operation, against the real backend.</summary>
public class EveryCallTests
{
    /// <summary>
    /// Body keys that the store purchases have in common, in the order they are sent. It has to
    /// stay const because WheelKeys is a constant built from it.
    /// </summary>
    const string Receipt = "merchant receipt currency price localizedPrice signature";

    static WebNetwork Server => WebNetwork.Instance;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    /// <summary>
    /// Holds the last reply given to Apply or to the profile/user callback. A call with another
    /// callback, or none, leaves the older text here, so decode right after the call that matters.
    /// </summary>
    static string Reply { get; set; } = "";

    [Fact]
    public void EveryCallReachesItsPathWithItsKeysAndItsReplyDecodes() => World.LoggedIn(() =>
    {
        // LoggedIn has already sent these requests while signing in. Their bodies lack the usual
        // accessToken and login_id pair, so they are checked by hand instead of through Sent.
        Assert.Equal(["{}", "{}"], new[] { "data/getTime", "data/getGameInfo" }.Select(path => Play.Network.Last(path).Json));
        Assert.Equal("accessToken country DUID deviceModel deviceType appVersion", Play.Network.Last("login").Keys);
        Assert.Equal("us", (string?)Play.Network.Last("login").Body["country"]);
        Sent("shop/info", "shopMarket");
        TourProfile();
        TourTutorials();
        TourDuel();
        TourMissions();
        TourShop();
        TourMiniWorld();
        TourAnalytics();
        TourCompetition();
        // Signing in accounts for 4 paths and the tours for 11, 7, 7, 8, 9, 4, 10 and 12, which
        // makes 72. Distinct is needed because some paths, such as analytic/video_ad, are used
        // twice. A call on a new path raises the number.
        Assert.Equal(72, Play.Network.GamePaths.Distinct().Count());
        // A reply that cannot be parsed leaves a line in the problem log, so the log is searched
        // once at the end for the whole tour.
        Assert.DoesNotContain(Play.World.Problems.Lines, line => line.Contains("Unable to parse"));
    });

    /// <summary>
    /// The assignment is evaluated before the call, so Reply already holds the new text when
    /// UpdateGameInfo runs, even if that throws.
    /// </summary>
    static void Apply(string reply) => Player.UpdateGameInfo(Reply = reply);

    /// <summary>
    /// Parses the stored text anew on each use, so two calls give separate records with equal
    /// content.
    /// </summary>
    static T Decoded<T>() where T : ServerRecord, new() => ServerRecord.From<T>(Reply);

    /// <summary>
    /// Compares keys as one string, so their order counts as well as their names. With no extra
    /// keys the expected text would end in a space, which TrimEnd removes. Last picks the newest
    /// request on the path, so an earlier one there is not looked at.
    /// </summary>
    static JsonObject Sent(string path, string keys)
    {
        Assert.Equal($"accessToken login_id {keys}".TrimEnd(), Play.Network.Last(path).Keys);
        return Play.Network.Last(path).Body;
    }

    /// <summary>
    /// Runs the call to success first, since the request is looked up only afterwards. The body is
    /// returned for callers that also check values.
    /// </summary>
    static JsonObject Check(ServerCall call, string path, string keys = "")
    {
        Play.Succeed(call);
        return Sent(path, keys);
    }

    /// <summary>
    /// A routine gives no success result to test here, so the absence of a message box stands for
    /// success; the path is the text shown if that assertion fails.
    /// </summary>
    static void Check(IEnumerator routine, string path, string keys)
    {
        Play.Run(routine);
        Assert.False(Play.IsShown<UIMessageBoxGame>(), path);
        Sent(path, keys);
    }

    static void TourProfile()
    {
        var auto = Check(
            Server.sendAutoInputNickName("x", 5, 1, "hi", Apply), "nickname/auto_input",
            "changeNickName itemCharacterIndex gender bioSample");
        // Skip(2) passes over accessToken and login_id. Of the four arguments only the bio arrives
        // as given: the name is sent as null, and 5 and 1 are both sent as 0.
        Assert.Equal([null, "0", "0", "hi"], auto.Skip(2).Select(pair => pair.Value?.ToString()));
        Check(Server.sendEditProfile("Tourist", 30, 2, "kr", "안녕", Apply), "profile/edit", "nickname age gender country bio");
        Assert.Equal(("Tourist", "kr", 2), (Player.GetMyNickname(), Player.GetMyCountry(), Player.GetMyGender()));
        Play.Me.Give(1002);
        // Give adds the character on the backend's side; my/info brings it to the client, and
        // GetItemInfo below relies on that.
        Check(Server.sendGetMyInfo(Apply), "my/info");
        var character = (ItemInfoCharacter)Player.GetItemInfo(1002)!;
        Check(Server.sendEditCollectionImage(character.GetItemUID(), Apply), "/profile/collection/edit", "item_id");
        Assert.Equal(character.GetThumbnail(), Player.GetMyProfileThumbnailName());

        // The two pictures differ in size so that the width of 4 below proves the thumbnail comes
        // from the small one.
        Play.Succeed(Server.sendUploadProfileImage(
            1, [new("big.png", new Texture(8, 8).EncodePng()), new("small.png", new Texture(4, 4).EncodePng())], Apply));
        var thumbnail = ProfilePhotoManager.Instance.OnLoadProfilePhoto(Player.GetMyProfileThumbnailName())!;
        Play.Until(thumbnail.IsLoaded);
        Assert.Equal(4, thumbnail.GetProfilePhotoTexture()!.Width);
        Check(Server.sendGetUserProfileInfo(Player.GetMyLoginId(), text => Reply = text), "profile/user", "user_login_id");
        // With reported set, the file name is that of the character, although an uploaded photo is
        // now the player's own thumbnail.
        Assert.Equal(
            ("안녕", character.GetFilename()),
            (Decoded<GDUserProfileInfo>().m_strBio, Decoded<GDUserProfileInfo>().GetProfileFileName(reported: true)));
        // Once the photo is deleted, the thumbnail falls back to the character chosen earlier.
        Check(Server.sendDeleteProfileImage(1, Apply), "profile/delete", "sort_num");
        Assert.Equal(character.GetThumbnail(), Player.GetMyProfileThumbnailName());

        Check(Server.sendPushToken("id", "token"), "push/one_signal", "oneSignalId pushToken");
        Check(Server.sendRateUs(false, Apply), "user/rateus", "rateusCheck");
        Check(NewsManager.Instance.LoadInfo(), "news/list");
        // Unread news runs from oldest to newest, so the last entry has the highest id, and
        // reading it moves the player's read mark there.
        ulong newest = NewsManager.Instance.GetUnreadNewsInfo(0)[^1].m_ulId;
        Check(Server.sendNewsRead(newest, Apply), "news/read", "newsId");
        Assert.Equal(newest, Player.GetNewsReadId());
    }

    static void TourTutorials()
    {
        string me = Player.GetMyLoginId();
        // SetGameMatchInfo takes the match id from this reply, and the result call sends it back.
        // Entering therefore has to come first, here and in the second tutorial.
        Check(Server.sendTutorialFirstEnter(Player.SetGameMatchInfo), "tutorial/first/enter");
        Check(Server.sendTutorialFirstGetResult(Player.GetGameMatchUUID(), Apply), "tutorial/first/result", "matchUUID");
        Assert.Equal(me, Decoded<TutorialGame1Result>().m_strUserLoginId);
        Check(
            Server.sendTutorialSecondEnter(10000, 10001, Player.SetGameMatchInfo), "tutorial/second/enter",
            "userBoosterIdx1 userBoosterIdx2");
        // The player wins 2 to 0 against a bot called "tutorial"; the four match counts are 1 to
        // 4.
        Check(
            Server.sendTutorialSecondGetResult(Player.GetGameMatchUUID(), me, "tutorial", 2, 0, 1, 2, 3, 4, Apply),
            "tutorial/second/result",
            "matchUUID tutorialGameUserLoginId tutorialGameBotLoginId tutorialGameUserScore tutorialGameBotScore userThreeMatchCount "
            + "userFireworksCount userBombsCount userMirrorBallCount");
        Assert.Equal(1, Decoded<TutorialGame2Result>().m_nState);
        Check(Server.sendTutorialFourthEnter(Apply), "tutorial/fourth/enter");
        Check(Server.sendTutorialFourthStart(Apply), "tutorial/fourth/start");
        Check(Server.sendTutorialFourthGetResult(Apply), "tutorial/fourth/result");
        Assert.Single(Decoded<RDMysteryWheelResult>().m_listResultItems);
    }

    static void TourDuel()
    {
        Check(Server.sendScoreGameMatch(10000, 10001), "score/match", "userBoosterIdx1 userBoosterIdx2");
        Check(Server.sendGetBotInfo(0, Player.SetRoomOtherUserInfo), "bot/info", "tutorialState");
        // bot/info put the opponent at index 0. Asking for the same user through user/info adds a
        // second entry at index 1, which is why the nicknames must agree.
        string me = Player.GetMyLoginId(), bot = Player.GetRoomOtherUserInfo(0)!.m_LoginId;
        Check(Server.sendGetUserInfo(bot, Player.SetRoomOtherUserInfo), "user/info", "user_login_id");
        Assert.Equal(Player.GetRoomOtherUserInfo(0)!.m_strNickname, Player.GetRoomOtherUserInfo(1)!.m_strNickname);
        Check(Server.sendScoreGameEnter(bot, Player.SetGameMatchInfo), "score/enter", "scoreGameEnemyUserLoginId");
        // The 40 is read back as the player's own rank score in TourCompetition, so change both
        // together.
        var round = Check(Server.sendSetRankScore(40, bot, 30), "rank/set/score", "score scoreEnemy scoreGameEnemyUserLoginId");
        Assert.Equal(30, (int?)round["scoreEnemy"]);

        var result = Check(
            Server.sendScoreGameResult(Player.GetGameMatchUUID(), me, bot, 2, 1, 3, 4, 5, 6, 7, 8, 9, 10, Apply), "score/result",
            "matchUUID scoreGameMasterUserLoginId scoreGameEnemyUserLoginId scoreGameMasterWinScore scoreGameEnemyWinScore "
            + "masterThreeMatchCount masterFireWorksCount masterBombCount masterMirrorBallCount "
            + "enemyThreeMatchCount enemyFireworksCount enemyBombCount enemyMirrorballCount");
        // Skip(5) passes over accessToken, login_id, the match id and the two login ids. The ten
        // numbers all differ, so two swapped arguments would show up here.
        Assert.Equal([2, 1, 3, 4, 5, 6, 7, 8, 9, 10], result.Skip(5).Select(pair => (int)pair.Value!));
        var reported = Decoded<RDScoreGameResult>();
        Assert.Equal((ScoreGameResultStateType.SGRST_Win, bot), (reported.m_eStateType, reported.m_strEnemyUserLoginId));
        Check(Server.sendGetScoreGameResult(Player.GetGameMatchUUID(), Apply), "score/get/result", "matchUUID");
        // Fetching the stored result must give the same trophies as the reply that first reported
        // it.
        Assert.Equal(
            (me, reported.m_nMasterTrophy),
            (Decoded<RDGetScoreGameResult>().m_strUserLoginId_1, Decoded<RDGetScoreGameResult>().m_nTrophy_1));
    }

    static void TourMissions()
    {
        // Progress is set before the missions are fetched so that a daily one is complete; First
        // throws if none is.
        Play.Me.SetStars(500).SetGold(10_000).Progress(MCT_GameThreeMatch, 9999).Progress(MCT_GameFireworks, 9999)
            .Progress(MCT_GameBomb, 9999).Progress(MCT_GameRandomMatching, 99).Progress(MCT_GamePerfactWin, 99)
            .Progress(MCT_RewardStar, 999);
        Check(Server.sendMissionDailyInit(Apply), "mission/dailyInit");
        Check(Server.sendMissionWeeklyInit(Apply), "mission/weeklyInit");
        Check(Server.sendMissionGet(Apply), "mission/get");
        var mission = Player.GetMissionDailyInfoList().First(view => view.GetMissionStateType() == MissionStateType.MST_Complete);
        Check(Server.sendMissionClaim(mission.GetIndex(), Apply), "mission/reward", "missionIdx");
        // This is the object taken before the claim, so it has to reflect the state Apply has just
        // updated.
        Assert.False(mission.IsInProgress());
        Check(Server.sendAdditionalMissionClaim(1, Apply), "mission/add_rewad", "missionIdx");
        Assert.NotEqual(0, Player.GetMissionDailyAdditionalInfo().m_nState);

        Check(Server.sendDailyBonusClaim(Apply), "daliybonus/claim");
        Assert.Equal(0, Player.GetDailyBonusDayReward());
        // The reply is dropped on purpose: the reward list read in the next call sits in a manager
        // on the server object, not in the player.
        Check(Server.sendGetMyEventReward(_ => { }), "event_reward/info");
        Check(
            Server.sendEventReward(Server.m_EventRewardInfoManager.m_listEventRewardInfo[0].m_ulId, Apply), "event_reward/reward",
            "eventrewardId");
    }

    static void TourShop()
    {
        Check(Server.sendShopFreeBonusRefresh(1, Apply), "shop/freebonus/refresh");
        Check(Server.sendShopTicketAdsRefresh(1, Apply), "shop/ticket_ads/refresh");
        Assert.True(Player.GetShopTicketAdsRefreshDate() > TimeManager.Instance.GetCurUtcTime());
        Check(Server.coSendShopBuyItem(ZorvelDataManager.m_listShopQuick[0].Index, Apply), "shop/buy", "shopIdx");
        Assert.NotEmpty(Decoded<ShopBuyReceipt>().m_strBuyToken);
        // Compares the client's gold with the figure kept by Play.Me, so a purchase booked on one
        // side alone fails.
        Assert.Equal(Play.Me.Gold, Player.GetItemCurrencyCount(CurrencyType.CT_Gold));
        Check(Server.sendMysteryWheelSpin(0, "visit", Apply), "mystery/mystery_wheel/spin", "betIndex contextId");
        // The prizes are text nested inside the decoded record. UpdateGameInfo accepts that text
        // just like a whole reply and returns what it changed.
        Assert.NotEmpty(Player.UpdateGameInfo(Decoded<RDMysteryWheelResult>().m_listResultItems[0].m_strResultItems));

        var pack = ZorvelDataManager.m_listShopGoldPack[0];
        // Data and signature belong to one purchase and are sent twice, first to buy and then to
        // check.
        var (data, signature) = Play.PayInStore(pack.m_SKU);
        Check(
            Server.coSendShopBuyItemIAP(pack.Index, "google", data, signature, "USD", "1200", "$", Apply), "shop/IAP",
            "shopIdx " + Receipt);
        Check(
            Server.coSendShopBuyItemIAPCheck(pack.Index, "google", data, signature, "USD", "1.5", "$", Apply), "shop/checkIAP",
            "shopIdx " + Receipt);
        // The price travels as a whole number: "1200" becomes 1200, while "1.5" is not a whole
        // number and becomes 0.
        Assert.Equal(
            (1200, 0), ((int)Play.Network.Last("shop/IAP").Body["price"]!, (int)Play.Network.Last("shop/checkIAP").Body["price"]!));
        Assert.Equal(pack.m_BuyItemCount, Assert.Single(Decoded<GDBuyItemManager>().m_listBuyItemInfo).lCount);

        // The wheel check takes no context argument yet still sends a contextId key, so one list
        // serves both wheel calls.
        const string WheelKeys = $"betIndex {Receipt} contextId";
        (data, signature) = Play.PayInStore("zorvel.megawheel.1");
        Check(
            Server.sendMegaWheelSpin(0, "google", data, signature, "USD", "1", "$1", "visit", Apply), "mystery/mega_wheel/spin", WheelKeys);
        Check(
            Server.coSendMegaWheelIAPCheck(0, "google", data, signature, "USD", "1", "$1", Apply), "mystery/mega_wheel/checkIAP",
            WheelKeys);
        Assert.NotEmpty(Decoded<RDMysteryWheelResult>().m_listResultItems);

        var acquired = Check(
            Server.sendAnalyticShopItemAcquired(1, "visit", data, null), "analytic/shop/item/acquired",
            "shopIdx contextId orderId purchaseToken buyToken");
        // The order id is taken out of the purchase data, which by now is that of the wheel
        // purchase, not of the gold pack.
        Assert.Contains((string)acquired["orderId"]!, data);
    }

    static void TourMiniWorld()
    {
        // Equips parts 20001 to 20006. The request needs the id of the owned item, not the part
        // number, so it is looked up in the state right after Give.
        foreach (int part in Enumerable.Range(20001, 6))
            Check(Server.sendMiniWorldEquip((ulong)Play.Me.Give(part).State.Item(part)!.Id, Apply), "miniworld/equip", "parts_id");
        Check(Server.sendMiniWorldGet(Apply), "miniworld/get");
        // Fetched once and checked after both claims, so Apply must update this object in place
        // for the two flags to turn true.
        var world = Player.GetMiniWorldInfo(1)!;
        Assert.Equal(6, Player.GetItemMiniWorldPartEquipList(1).Count);
        Check(Server.sendMiniWorldReward(world.m_ulId, Apply), "miniworld/reward", "miniworld_id");
        Check(Server.sendMiniWorldCollectReward(world.m_ulId, Apply), "miniworld/collect/reward", "miniworld_id");
        Assert.True(world.m_bItemRewarded && world.m_bCollectRewarded);
    }

    static void TourAnalytics()
    {
        // Click and complete share one path and one key list; the action value is what tells them
        // apart.
        const string Video = "shop_idx action type_of_ad placement";
        Check(Server.sendAnalyticLobbyEnter(), "analytic/lobby/enter");
        Check(Server.sendAnalyticMissionEnter(), "analytic/mission/enter");
        Check(Server.sendAnalyticWheelEnter(), "analytic/wheel/enter");
        // SetShopContextId stores the id from this reply, and the shop events that follow send it
        // as contextId. The wheel events get theirs as an argument instead.
        Check(Server.sendAnalyticShopEnter(Player.SetShopContextId), "analytic/shop/enter");
        Assert.NotEmpty((string)Check(Server.sendAnalyticShopItemClick(1), "analytic/shop/item_click", "shopIdx contextId")["contextId"]!);
        Check(Server.sendAnalyticIAPCreateProgress(1), "analytic/shop/iap/create_progress", "shopIdx contextId");
        Check(
            Server.sendAnalyticIAPTransaction(1, true, ""), "analytic/shop/iap/transaction", "shopIdx contextId success errorDescription");
        Assert.Equal("click", (string?)Check(Server.sendAnalyticDoVideoAdClick("here", 1), "analytic/video_ad", Video)["action"]);
        Assert.Equal("complete", (string?)Check(Server.sendAnalyticDoVideoAdComplete("here", 1), "analytic/video_ad", Video)["action"]);
        Check(Server.sendAnalyticWheelIAPCreateProgress(0, "visit"), "analytic/whee/iap/create_progress", "betIndex contextId");
        Check(
            Server.sendAnalyticWheelIAPTransaction(0, "visit", false, "no"), "analytic/whee/iap/transaction",
            "betIndex contextId success errorDescription");
    }

    static void TourCompetition()
    {
        // The trophies must be set before the claim; the same 100 is expected in the trophy
        // ranking below.
        Play.Me.SetTrophies(100);
        Check(Server.sendTrophyReward(Apply), "trophy/reward");
        Assert.NotEqual(0, Player.GetMyTrophyRewardedIndex());
        Check(Server.sendGetRankTrophy(Player.UpdateRankTrophy), "rank/get/trophy");
        Check(Server.sendGetRankScore(Player.UpdateRankScore), "rank/get/score");
        Assert.Equal(
            (100u, 40), (Player.GetRankTrophyInfoManager().m_MyRank.m_unTrophy, Player.GetRankScoreInfoManager().m_MyRank.m_nScore));
        Check(Server.sendGetSeasonLegend(Player.UpdateSeasonLegend), "season/legend/list");
        Assert.Equal([1, 2, 3], Player.GetSeasonLegendInfo().Values.First().Select(row => row.m_nRank));

        Check(Server.sendTournamentTicketRefresh(Apply), "tournament/ticket/refresh");
        Check(Server.sendTournamentGet(Player.UpdateTournamentInfo), "tournament/get");
        // The play count is read from this same object after entering, so UpdateTournamentInfo has
        // to change it in place.
        var tournament = Player.GetTournamentInfos()[0];
        Check(Server.sendTournamentEnter(tournament.m_ulId, Player.UpdateTournamentInfo), "tournament/enter", "tournamentId");
        Assert.Equal(1, tournament.m_nPlayCount);
        Check(Server.sendZadIvuDodozGameMatch(Player.SetGameZadIvuDodozInfo), "nomnom/match");
        Assert.NotEqual(0, Player.GetGameZadIvuDodozSymbolIndex());
        Check(
            Server.sendZadIvuDodozGameResult(Player.GetGameZadIvuDodozMatchUUID(), 20, 1, 2, 3, 4, Apply), "nomnom/result",
            "nomnomUUID symbolRedCount symbolYellowCount symbolGreenCount symbolPinkCount symbolBlueCount");
        // Kept in a local because the next Apply replaces Reply; the ranking and the tournament
        // reward are both compared with it.
        int score = Decoded<RDZadIvuDodozGameResult>().m_nSlimeScore;
        // Two send methods use this path. The one that passes UpdateRankZadIvuDodoz comes last,
        // just before the ranking is read.
        Check(Server.sendGetRankZadIvuDodoz(), "rank/get/nomnom");
        Check(Server.sendZadIvuDodozGameGetLeaderboard(Player.UpdateRankZadIvuDodoz), "rank/get/nomnom");
        Assert.True(score > 0 && score == Player.GetRankZadIvuDodozInfoManager().m_MyRank.m_nScore);

        // A week's jump takes the clock on to the time of the reward, so everything played for the
        // score has to come before it.
        Play.World.Jump(TimeSpan.FromDays(7));
        Play.Advance(0.2f);
        Check(Server.sendTournamentGetMyReward(), "tournament/get_reward");
        Assert.Equal(score, Assert.Single(Server.m_TournamentRewardManager.m_listRewardItemInfo).m_nScore);
        Check(Server.sendTournamentReward(tournament.m_ulId, Apply), "tournament/reward", "tournamentId");
    }
}
