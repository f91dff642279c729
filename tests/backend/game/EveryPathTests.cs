/*
 * Walks through the server's paths with valid bodies, then sends damaged versions of those bodies
 * and checks that the answers stay within the expected codes. The four Tour methods play through
 * the game in an order in which later calls use ids and progress from earlier ones. They go
 * through Visit, which stores each body in the shared dictionary; Mutations then derives the
 * damaged bodies from it. Two further tests cover broken envelopes and wrong credentials.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static kestavData.CommDefine.MissionConditionType;

namespace Zorvel.Tests.Backend.Game;

public class EveryPathTests : BackendTest
{
    /// <summary>
    /// The order matters. The credentials test skips the first three entries, and
    /// tutorial/fourth/start must come before tutorial/fourth/result, since it is refused once the
    /// result is in.
    /// </summary>
    static readonly string[] PathsWithoutFields =
    [
        "data/getTime", "data/getGameInfo", "login", "my/info", "news/list", "mission/get", "mission/dailyInit", "mission/weeklyInit",
        "shop/freebonus/refresh", "shop/ticket_ads/refresh", "daliybonus/claim", "trophy/reward", "rank/get/trophy", "rank/get/score",
        "rank/get/nomnom", "season/legend/list", "tournament/ticket/refresh", "tutorial/fourth/enter", "tutorial/fourth/start",
        "tutorial/fourth/result", "analytic/lobby/enter", "analytic/shop/enter", "analytic/wheel/enter", "analytic/mission/enter",
    ];

    static readonly string[] AnalyticsEvents =
    [
        "shop/item_click", "shop/iap/create_progress", "shop/iap/transaction", "shop/item/acquired", "video_ad",
        "whee/iap/create_progress", "whee/iap/transaction",
    ];

    /// <summary>
    /// These are raw JSON texts, spliced into a body without a serializer. That permits values such
    /// as 1e999 or a lone surrogate, which could not be written from ordinary typed fields.
    /// </summary>
    static readonly string[] HostileValues =
    [
        "null", "true", "-1", "0", "2147483647", "-2147483648", "18446744073709551615", "1.5", "1e999", "[]", "{}", "\"\"",
        "\"\\ud800\"", "\"\\u0000\"", "\"'; DROP TABLE players; --\"", $"\"{new string('x', 3000)}\"",
    ];

    /// <summary>
    /// Maps a path to the fields of its latest visit. The tours fill it, and the mutation loop
    /// reads it.
    /// </summary>
    readonly Dictionary<string, JsonObject> sent = [];

    [Fact]
    public async Task EveryPathSucceedsAndNoMutationOfItsBodyBreaksTheServer()
    {
        await TourProfile();
        await TourMatches();
        await TourEconomy();
        await TourTournament();
        // The tours add 40, 11, 15 and 6 distinct paths. A path added to a tour must raise this
        // number, and a visit dropped by mistake makes it fail.
        Assert.Equal(72, sent.Count);

        // The loop posts through Client and not through Visit, because Visit would write to the
        // dictionary while it is being enumerated.
        foreach (var (path, fields) in sent)
        {
            foreach (byte[] body in Mutations(fields))
            {
                var (code, _) = await Client.PostAsync(path, new FormUrlEncodedContent([new("data", Client.Seal(body))]));
                // Code 0 is success, 8 is the answer to a malformed request, and codes from 1000
                // up are the game's own refusals. Another code, such as the 1 given for an unknown
                // path, fails the test and prints the body that caused it.
                Assert.True(code is 0 or 8 or >= 1000, $"{path} answered {code} to {Encoding.UTF8.GetString(body)}");
            }
        }

        // Checked after the whole barrage: no mutated amount may have pushed an item below zero,
        // and the access token must not have reached the log.
        Assert.All(Me.State.Items, item => Assert.True(item.Count >= 0));
        Assert.DoesNotContain(Backend.Log.Lines, line => line.Contains(Client.AccessToken));
    }

    [Fact]
    public async Task ABrokenEnvelopeGetsACode()
    {
        // The bodies fail at successive stages: no form, a form without the data field, text that
        // is not Base64, Base64 whose bytes are no sealed message, a sealed JSON array where an
        // object is expected, and a multipart body that breaks off.
        HttpContent[] bodies =
        [
            new StringContent("{}"),
            new FormUrlEncodedContent([]),
            new FormUrlEncodedContent([new("data", "not Base64")]),
            new FormUrlEncodedContent([new("data", Convert.ToBase64String(new byte[33]))]),
            new FormUrlEncodedContent([new("data", Client.Seal("[1]"u8.ToArray()))]),
            new StringContent("--x\r\ncut", System.Net.Http.Headers.MediaTypeHeaderValue.Parse("multipart/form-data; boundary=x")),
        ];
        foreach (var body in bodies)
            Assert.Equal(8, (await Client.PostAsync("my/info", body)).Code);
        await Refused(1, "no/such/path");
    }

    [Fact]
    public async Task EveryPathButTheFirstTwoChecksWhoIsAsking()
    {
        var other = await NewPlayer("other");
        // Skips data/getTime, data/getGameInfo and login. Login is checked separately below, with
        // an empty token.
        foreach (string path in PathsWithoutFields.Skip(3))
        {
            await Refused(1006, path, new { accessToken = "forged" });
            // This token is genuine but belongs to another player, so it gets 1005, where an
            // invented one gets 1006.
            await Refused(1005, path, new { accessToken = other.AccessToken });
        }

        await Refused(1006, "login", new { accessToken = "" });
        Assert.Equal(Backend.Clock.GetUtcNow(), (DateTimeOffset)(await NewClient().CallAsync("data/getTime")).At("server_utc_time"));
    }

    IEnumerable<byte[]> Mutations(JsonObject fields)
    {
        // Values are kept as JSON text so that one of them can be swapped for a hostile text. The
        // credentials are added because a body without them would be turned away before its fields
        // were looked at.
        var valid = fields.ToDictionary(pair => pair.Key, pair => pair.Value!.ToJsonString());
        (valid["accessToken"], valid["login_id"]) = ($"\"{Client.AccessToken}\"", $"\"{Client.LoginId}\"");
        // Credentials stay intact while there are other fields to damage; a path without fields
        // gets its accessToken damaged instead. With 16 hostile values and 4 damaged bodies,
        // shop/IAP with its three fields yields 3 * 16 + 4 = 52 bodies.
        foreach (string key in fields.Count > 0 ? fields.Select(pair => pair.Key) : ["accessToken"])
        {
            foreach (string hostile in HostileValues)
                yield return Write(new(valid) { [key] = hostile });
        }

        // Seeding with the number of fields makes the damage repeatable, so a failure can be
        // reproduced.
        var random = new Random(fields.Count);
        for (int i = 0; i < 4; i++)
        {
            // The body is written afresh in each round, so the changed bytes do not add up. The
            // first round also cuts the body in half.
            byte[] body = Write(valid);
            body[random.Next(body.Length)] = (byte)random.Next(256);
            yield return i == 0 ? body[..(body.Length / 2)] : body;
        }

        static byte[] Write(Dictionary<string, string> pairs) =>
            Encoding.UTF8.GetBytes($"{{{string.Join(',', pairs.Select(pair => $"\"{pair.Key}\":{pair.Value}"))}}}");
    }

    Task<JsonNode> Visit(string path, object? fields = null, params byte[][] files)
    {
        // A later visit to the same path replaces the earlier body: after six calls of
        // miniworld/equip, the last part's body is the one that gets mutated.
        sent[path] = JsonSerializer.SerializeToNode(fields ?? new { })!.AsObject();
        return Client.CallAsync(path, fields, files);
    }

    async Task TourProfile()
    {
        Me.SetTrophies(40);
        await Visit("nickname/auto_input", new { bioSample = "Hello" });
        foreach (string path in PathsWithoutFields)
            await Visit(path);
        foreach (string name in AnalyticsEvents)
            await Visit("analytic/" + name, new { shopIdx = 1, contextId = "visit", success = true });
        await Visit("push/one_signal", new { oneSignalId = "id", pushToken = "token" });
        await Visit("user/rateus", new { rateusCheck = false });
        await Visit("news/read", new { newsId = 1 });
        await Visit("profile/edit", new { nickname = "Tourist", age = 30, gender = 1, country = "kr", bio = "Hi" });
        // The path takes the id of the player's own item, not the catalog index 1002, so the id is
        // looked up first.
        await Visit("/profile/collection/edit", new { item_id = Me.State.Item(1002)!.Id });
        // The photo comes first and its thumbnail second. The upload has to precede the delete of
        // the same slot.
        await Visit("profile/upload", new { sort_num = 1 }, Pictures.Encode(8), Pictures.Encode(4));
        await Visit("profile/delete", new { sort_num = 1 });
        await Visit("profile/user", new { user_login_id = Client.LoginId });
    }

    async Task TourMatches()
    {
        var boosters = new { userBoosterIdx1 = 10000, userBoosterIdx2 = 10001 };
        // The inner visit runs first, because its UUID is needed to build the outer body. The same
        // nesting is used for the later calls that depend on a fresh id.
        await Visit("tutorial/first/result", new { matchUUID = (await Visit("tutorial/first/enter")).Text("UUID") });
        string lesson = (await Visit("tutorial/second/enter", boosters)).Text("UUID");
        await Visit("tutorial/second/result", new { matchUUID = lesson, tutorialGameUserScore = 2, tutorialGameBotScore = 0 });

        await Visit("score/match", boosters);
        string bot = (await Visit("bot/info", new { tutorialState = 0 })).Text("LoginId");
        await Visit("user/info", new { user_login_id = bot });
        // The opponent has to be known before this call, and the UUID returned here ties the two
        // result calls below to the match.
        string matchUUID = (await Visit("score/enter", new { scoreGameEnemyUserLoginId = bot })).Text("UUID");
        await Visit("rank/set/score", new { score = 40, scoreEnemy = 30, scoreGameEnemyUserLoginId = bot });
        await Visit("score/result", new { matchUUID, scoreGameMasterUserLoginId = Client.LoginId, scoreGameMasterWinScore = 2 });
        await Visit("score/get/result", new { matchUUID });
    }

    async Task TourEconomy()
    {
        // Progress is set before shop/info is read, because the mission lookup below needs a daily
        // mission in state 1 and First throws if there is none.
        Me.SetGold(10_000).Progress(MCT_GameThreeMatch, 9999).Progress(MCT_GameFireworks, 9999).Progress(MCT_GameRandomMatching, 99)
            .Progress(MCT_GameBomb, 9999).Progress(MCT_GamePerfactWin, 99).Progress(MCT_RewardStar, 999);
        var shop = await Visit("shop/info", new { shopMarket = 1 });
        await Visit("mission/reward", new { missionIdx = shop.List("MissionDaily").First(row => row.Int("State") == 1).Int("MissionIdx") });
        await Visit("mission/add_rewad", new { missionIdx = 1 });
        await Visit("event_reward/reward", new { eventrewardId = (await Visit("event_reward/info")).List("EventRewards")[0].Long("Id") });
        await Visit("shop/buy", new { shopIdx = shop.List("ShopQuick")[0].Int("Idx") });
        await Visit("mystery/mystery_wheel/spin", new { betIndex = 0 });

        var pack = shop.List("ShopGoldPack")[0];
        var (receipt, signature) = await Client.PurchaseAsync(pack.Text("SKU"));
        // Both paths get the same receipt, so the second call presents a purchase that the first
        // has already handled.
        foreach (string path in new[] { "shop/IAP", "shop/checkIAP" })
            await Visit(path, new { shopIdx = pack.Int("Idx"), receipt, signature });
        (receipt, signature) = await Client.PurchaseAsync("zorvel.megawheel.1");
        foreach (string path in new[] { "mystery/mega_wheel/spin", "mystery/mega_wheel/checkIAP" })
            await Visit(path, new { betIndex = 0, receipt, signature });

        // Gives and equips the parts 20001 to 20006. Together they bring one world to a count of
        // 6, which is how the world to be rewarded is found below.
        foreach (int part in Enumerable.Range(20001, 6))
            await Visit("miniworld/equip", new { parts_id = Me.Give(part).State.Item(part)!.Id });
        long world = (await Visit("miniworld/get")).List("MiniWorlds").First(row => row.Int("Count") == 6).Long("Id");
        await Visit("miniworld/reward", new { miniworld_id = world });
        await Visit("miniworld/collect/reward", new { miniworld_id = world });
    }

    async Task TourTournament()
    {
        long tournamentId = (await Visit("tournament/get")).List("Tournaments")[0].Long("Id");
        await Visit("tournament/enter", new { tournamentId });
        await Visit("nomnom/result", new { nomnomUUID = (await Visit("nomnom/match")).Text("UUID"), symbolRedCount = 20 });
        // Moves past the end of the tournament, since a reward claimed while it is running is
        // refused.
        Backend.Clock.Advance(TimeSpan.FromDays(7));
        await Visit("tournament/get_reward");
        await Visit("tournament/reward", new { tournamentId });
    }
}
