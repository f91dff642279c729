/*
 * Maps each request path to the function that answers it. GameServer looks in Public first, whose
 * functions get the catalog, the request and a clock but no player. It then looks in SignedIn,
 * whose functions run inside a database transaction with a Call for the authenticated player. A
 * path in neither table is refused as Unknown. Keys are matched exactly, case included, so
 * spellings such as "daliybonus/claim" are part of the protocol.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>Every path below "/game/", spelt as the client spells it.</summary>
static class GamePaths
{
    /// <summary>
    /// Named because GameServer treats this path apart: it skips the login_id comparison, and it
    /// may register a player who does not exist yet.
    /// </summary>
    public const string Login = "login";
    /// <summary>
    /// GameRoutes compares against this to choose the multipart reader, and to answer PhotoNotSaved
    /// when a body cannot be read. A post to this path that is not multipart is read as an ordinary
    /// form.
    /// </summary>
    public const string Upload = "profile/upload";

    /// <summary>
    /// These are answered before the maintenance check and before any token is looked at, so they
    /// keep working while the game is closed.
    /// </summary>
    public static readonly Dictionary<string, Func<Catalog, GameRequest, TimeProvider, JsonNode>> Public = new()
    {
        ["data/getTime"] = (_, _, time) => GameInfo.Time(time),
        ["data/getGameInfo"] = (catalog, request, _) => GameInfo.Describe(catalog, request.Origin),
    };

    /// <summary>A match that was under way when a maintenance began can still be finished.</summary>
    public static readonly HashSet<string> ServedInMaintenance = ["score/result", "score/get/result", "rank/set/score", "nomnom/result"];

    /// <summary>
    /// Several paths may share one function, which can tell them apart only by call.Request.Path;
    /// the analytics entries rely on that to store which event occurred. The two shop refresh paths
    /// have no rule of their own and just send the usual changes. Entries are set through the
    /// indexer, so a path listed twice would silently keep the later function instead of failing at
    /// start-up.
    /// </summary>
    public static readonly Dictionary<string, Func<Call, JsonNode>> SignedIn = new()
    {
        [Login] = PlayerCalls.Login,
        ["my/info"] = PlayerCalls.MyInfo,
        ["user/info"] = PlayerCalls.UserInfo,
        ["push/one_signal"] = PlayerCalls.RegisterPush,
        ["user/rateus"] = PlayerCalls.RateUs,
        ["news/list"] = News.List,
        ["news/read"] = News.MarkRead,

        ["nickname/auto_input"] = Profiles.InventNickname,
        ["profile/edit"] = Profiles.Edit,
        ["profile/collection/edit"] = Profiles.EquipCharacter,
        [Upload] = Profiles.Upload,
        ["profile/delete"] = Profiles.DeletePhoto,
        ["profile/user"] = PlayerCalls.UserInfo,

        ["bot/info"] = Rivals.Choose,
        ["score/match"] = ScoreMatches.Queue,
        ["score/enter"] = ScoreMatches.Enter,
        ["score/result"] = ScoreMatches.Report,
        ["score/get/result"] = ScoreMatches.StoredResult,
        ["nomnom/match"] = SlimeMatches.Start,
        ["nomnom/result"] = SlimeMatches.Report,

        ["tutorial/first/enter"] = Tutorials.EnterFirst,
        ["tutorial/first/result"] = Tutorials.FinishFirst,
        ["tutorial/second/enter"] = Tutorials.EnterSecond,
        ["tutorial/second/result"] = Tutorials.FinishSecond,
        ["tutorial/fourth/enter"] = Tutorials.EnterWheel,
        ["tutorial/fourth/start"] = Tutorials.StartWheel,
        ["tutorial/fourth/result"] = Tutorials.FinishWheel,

        ["mission/get"] = Missions.List,
        ["mission/dailyInit"] = Missions.List,
        ["mission/weeklyInit"] = Missions.List,
        ["mission/reward"] = Missions.Claim,
        ["mission/add_rewad"] = Missions.ClaimTrack,

        ["miniworld/get"] = MiniWorlds.List,
        ["miniworld/equip"] = MiniWorlds.Place,
        ["miniworld/reward"] = MiniWorlds.ClaimPackage,
        ["miniworld/collect/reward"] = MiniWorlds.ClaimCollection,

        ["mystery/mystery_wheel/spin"] = Wheels.SpinMystery,
        ["mystery/mega_wheel/spin"] = Wheels.SpinMega,
        ["mystery/mega_wheel/checkIAP"] = Wheels.SpinMega,

        ["shop/info"] = Shop.Info,
        ["shop/freebonus/refresh"] = call => call.Changes(),
        ["shop/ticket_ads/refresh"] = call => call.Changes(),
        ["shop/buy"] = Shop.Buy,
        ["shop/IAP"] = Shop.BuyWithReceipt,
        ["shop/checkIAP"] = Shop.BuyWithReceipt,

        ["daliybonus/claim"] = DailyBonus.Claim,
        ["event_reward/info"] = Gifts.List,
        ["event_reward/reward"] = Gifts.Collect,
        ["trophy/reward"] = TrophyRoad.Claim,

        ["rank/set/score"] = Leaderboards.ReportScore,
        ["rank/get/trophy"] = Leaderboards.ByTrophy,
        ["rank/get/score"] = Leaderboards.ByScore,
        ["rank/get/nomnom"] = Tournaments.Leaderboard,
        ["season/legend/list"] = Seasons.Legends,

        ["tournament/get"] = Tournaments.List,
        ["tournament/ticket/refresh"] = Tickets.Refresh,
        ["tournament/enter"] = Tournaments.Enter,
        ["tournament/get_reward"] = TournamentRewards.List,
        ["tournament/reward"] = TournamentRewards.Collect,

        ["analytic/lobby/enter"] = Analytics.OpenContext,
        ["analytic/shop/enter"] = Analytics.OpenContext,
        ["analytic/wheel/enter"] = Analytics.OpenContext,
        ["analytic/mission/enter"] = Analytics.OpenContext,
        ["analytic/shop/item_click"] = Analytics.Record,
        ["analytic/shop/iap/create_progress"] = Analytics.Record,
        ["analytic/shop/iap/transaction"] = Analytics.Record,
        ["analytic/shop/item/acquired"] = Analytics.Record,
        ["analytic/video_ad"] = Analytics.Record,
        ["analytic/whee/iap/create_progress"] = Analytics.Record,
        ["analytic/whee/iap/transaction"] = Analytics.Record,
    };
}
