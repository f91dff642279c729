/*
 * Plays matches against players, computer opponents and the tutorials, and checks who may report a
 * result and what it pays. A duel has a strict order: both players queue with boosters, the rooms
 * seat them together, one names the other in score/enter, and the UUID from there goes into
 * score/result. StartDuel performs the steps up to the UUID, with Queue and Enter as its parts,
 * and Report sends a result from one player's side. Assertions look both at the replies and at the
 * state stored in the backend.
 */
using System.Text.Json.Nodes;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Game;

public class MatchTests : BackendTest
{
    /// <summary>
    /// In these tests a lost duel leaves the count of this booster as it was, while PaidBooster
    /// goes down by one.
    /// </summary>
    const int BaseBooster = 10000;
    const int PaidBooster = 10004;

    [Fact]
    public async Task ADuelReportedFiftyTimesFromBothSidesPaysOnce()
    {
        var (loser, match) = await StartDuel();
        // The second player to enter gets the id of the existing match, not a new one.
        Assert.Equal(match, await Enter(loser, Client.LoginId));
        Assert.Equal(PaidBooster, (await Call("user/info", new { user_login_id = loser.LoginId })).Int("BoosterIdx_2"));
        // Until a result is reported, the reply is an empty string and not an object.
        Assert.Equal("", (string?)await Call("score/get/result", new { matchUUID = match }));
        long gold = Me.Gold;

        // Even calls come from the winner as 2 to 0, odd ones from the loser as 0 to 2. The loser
        // sends an empty UUID, and the server still has to find the match.
        var replies = await FiftyAtOnce(i => i % 2 == 0 ? Report(Client, match, 2, 0) : Report(loser, "", 0, 2));

        // A repeated report gets the same answer as the first one from that side. The last value
        // names the paid booster that was lost, so it is 0 for the winner.
        Assert.All(replies.Index(), reply => Assert.Equal(
            reply.Index % 2 == 0 ? (1, 25, 0) : (2, -5, PaidBooster),
            (reply.Item.Int("State"), reply.Item.Int("MasterTrophy"), reply.Item.Int("MasterSubCardIndex_2"))));
        // These are the gains of one win, although 25 reports came from each side.
        Assert.Equal((25, 3, 1, gold + 50), (Me.State.Trophies, Me.State.Stars, Me.State.Wins, Me.Gold));
        Assert.Equal(2, Me.CountOf(PaidBooster));

        var stored = await loser.CallAsync("score/get/result", new { matchUUID = match });
        // The stored result is told from the side of the one who asks, so the loser comes first
        // here.
        Assert.Equal((loser.LoginId, 2, 0), (stored.Text("UserLogId_1"), stored.Int("State_1"), stored.Int("BoosterIdx_1_1")));
        var after = await loser.CallAsync("my/info");
        // The loser began with 5 trophies and lost 5, and one of the two paid boosters is gone.
        Assert.Equal((0, 1, 1), (after.Int("Trophy"), after.Item(PaidBooster).Int("Count"), after.Item(BaseBooster).Int("Count")));
        Assert.Contains(after.List("EditMission"), mission => (mission.Int("MissionIdx"), mission.Int("Count")) == (3001, 1));
        // The first my/info handed over the mission changes, so a second one has nothing left to
        // report.
        Assert.Empty((await loser.CallAsync("my/info")).List("EditMission"));
    }

    [Fact]
    public async Task ADrawCostsBothTheirBoostersAndNoTrophies()
    {
        var (other, match) = await StartDuel();
        var reply = await Report(Client, match, 1, 1);
        Assert.Equal((0, 0, 0), (reply.Int("State"), reply.Int("MasterTrophy"), reply.Int("EnemyTrophy")));
        Assert.Equal((1, 1), (Me.CountOf(PaidBooster), Backend.Player(other.LoginId).CountOf(PaidBooster)));
    }

    [Fact]
    public async Task OnlyThoseWhoPlayCanReportAndOnlyInTime()
    {
        var (other, matchUUID) = await StartDuel();
        var stranger = await NewPlayer("stranger");
        Assert.Equal(2000, await stranger.CodeAsync("score/result", new { matchUUID, scoreGameMasterUserLoginId = stranger.LoginId }));
        Assert.Equal(2000, await stranger.CodeAsync("score/get/result", new { matchUUID }));
        // Even a participant may not report in the opponent's name.
        await Refused(2000, "score/result", new { matchUUID, scoreGameMasterUserLoginId = other.LoginId });
        await Refused(8, "score/result", new { matchUUID, scoreGameMasterUserLoginId = Client.LoginId, enemyBombCount = -1 });
        // Covers a player who did not queue, the caller, and an id that belongs to nobody.
        foreach (string unwilling in new[] { stranger.LoginId, Client.LoginId, "nobody" })
            await Refused(2000, "score/enter", new { scoreGameEnemyUserLoginId = unwilling });

        Backend.Clock.Advance(TimeSpan.FromMinutes(61));
        await Refused(2000, "score/result", new { matchUUID, scoreGameMasterUserLoginId = Client.LoginId });
    }

    [Fact]
    public async Task NobodyIsDrawnIntoAMatchByAPlayerThatTheRoomsDidNotSeatBesideThem()
    {
        var victim = await NewPlayer("victim");
        // With trophies to lose, a defeat forced on the victim would show in the record taken
        // below.
        Backend.Player(victim.LoginId).SetTrophies(100);
        await Queue(victim);
        await Queue(Client);
        var before = Record();

        // Never in a room together: the victim cannot be named, and so no result of theirs can be reported.
        Assert.Equal(2000, await Client.CodeAsync("score/enter", new { scoreGameEnemyUserLoginId = victim.LoginId }));
        Assert.Equal(2000, await Client.CodeAsync("score/result", new { matchUUID = "", scoreGameMasterUserLoginId = Client.LoginId }));

        // A room shared before the victim asked for the match that they now wait for does not count either.
        await using (await SeatTogether(Client, victim))
        {
            // The clock moves so that the victim's new request is later than the shared room.
            // Queue sets the paid boosters to 2 again, so asking twice does not alter the record.
            Backend.Clock.Advance(TimeSpan.FromSeconds(1));
            await Queue(victim);
        }

        Assert.Equal(2000, await Client.CodeAsync("score/enter", new { scoreGameEnemyUserLoginId = victim.LoginId }));
        Assert.Equal(before, Record());

        (int, int, long) Record() => Backend.Player(victim.LoginId).State is var state
            ? (state.Matches, state.Trophies, state.CountOf(PaidBooster))
            : default;
    }

    [Theory]
    [InlineData(0, 0, 5004)]
    [InlineData(BaseBooster, BaseBooster, 5004)]
    [InlineData(Gold, 0, 5004)]
    [InlineData(10011, 0, 5004)]
    [InlineData(BaseBooster, PaidBooster, 5005)]
    public async Task AMatchNeedsBoostersThatThePlayerHas(int userBoosterIdx1, int userBoosterIdx2, int code)
    {
        // With no paid booster left, the last case gets 5005 for a booster that is valid but not
        // owned. The other cases fail earlier with 5004, among them the same booster chosen twice
        // and gold, which is no booster.
        Me.SetCount(PaidBooster, 0);
        await Refused(code, "score/match", new { userBoosterIdx1, userBoosterIdx2 });
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(900, false)]
    [InlineData(50_000, false)]
    public async Task AComputerOpponentIsNearThePlayer(int trophies, bool beginner)
    {
        // Someone without matches must be offered an opponent flagged FTUE, and someone with 20
        // matches must not.
        Me.SetTrophies(trophies).Edit(player => player.Matches = beginner ? 0 : 20);
        var bot = await Call("bot/info");
        Assert.InRange(bot.Int("Trophy"), trophies - 150, trophies + 150);
        Assert.Equal(beginner, (bool)bot.At("FTUE"));
        Assert.All([bot.Int("BoosterIdx_1"), bot.Int("BoosterIdx_2")],
            index => Assert.NotNull(Backend.Catalog.Item<rtDataItemBooster>(index)));

        // Brought near the player, the opponent is ranked where the leaderboard now lists it.
        var listed = (await Call("rank/get/trophy")).List("Ranks").Single(row => row.Text("LoginId") == bot.Text("LoginId"));
        Assert.Equal(listed.Long("Rank"), bot.Long("RankTrophy"));

        // The opponent's id comes with each round's score, and so does the trainer's, who is no player.
        await Enter(Client, bot.Text("LoginId"));
        foreach (string id in new[] { bot.Text("LoginId"), "tutorial" })
            await Call("rank/set/score", new { score = 500, scoreEnemy = 600, scoreGameEnemyUserLoginId = id });
        // The computer opponent has a stored player state too, so its own best score is updated
        // alongside the player's.
        Assert.Equal((500, 600), (Me.State.BestScore, Backend.Player(bot.Text("LoginId")).State.BestScore));
    }

    [Fact]
    public async Task ANewPlayerWalksThroughTheTutorialsAndIsPaidOnce()
    {
        var start = await Call("login");
        Assert.Equal(("", 0, true), (start.Text("Nickname"), start.Int("Tutorial"), (bool)start.At("Character").At("Equiped")));
        Assert.All([Gold, Ticket, 10000, 10001], index => start.Item(index));

        // No lesson has been entered yet, so there is no match that this result could belong to.
        await Refused(2000, "tutorial/first/result");
        for (int visit = 0; visit < 2; visit++)
        {
            await Call("tutorial/first/enter");
            var result = new { matchUUID = (await Call("tutorial/first/enter")).Text("UUID") };
            // The formula gives 3 stars on the first visit and 0 on the second. The fifty replies
            // agree with each other, while the total checked further down shows that the stars
            // were added once.
            Assert.All(await FiftyAtOnce(_ => Call("tutorial/first/result", result)),
                reply => Assert.Equal(3 - (visit * 3), reply.Int("UserStar")));
        }

        await Call("tutorial/second/enter", new { userBoosterIdx1 = 10000, userBoosterIdx2 = 10001 });
        var lost = await Call("tutorial/second/result", new { tutorialGameUserScore = 0, tutorialGameBotScore = 2 });
        // The 4 stars are 3 from the first lesson and 1 from this one, which pays even when lost
        // but gives no trophies.
        Assert.Equal((2, 0, 4), (lost.Int("State"), lost.Int("UserTrophy"), Me.State.Stars));
        string nickname = (await Call("nickname/auto_input", new { bioSample = "Hi" })).Text("Nickname");
        Assert.Matches("^[A-Za-z0-9]{2,12}$", nickname);
        Assert.Equal(nickname, (await Call("nickname/auto_input")).Text("Nickname"));

        // The guided spin is given away: less gold than its bet is enough, and none is taken.
        Me.SetGold(7);
        await Call("tutorial/fourth/start");
        // Starting again is allowed until the result is in; after that both calls get 6000.
        await Call("tutorial/fourth/start");
        var spin = await Call("tutorial/fourth/result");
        // The finished lessons are kept as bits: 2, 4 and 16 combine to 22.
        Assert.Equal((2 | 4 | 16, 3), (spin.Int("Tutorial"), spin.List("WheelResult").Single().Int("BetIndex")));
        Assert.DoesNotContain(spin.List("Items"), item => item.Int("Idx") == Gold);
        await Refused(6000, "tutorial/fourth/start");
        await Refused(6000, "tutorial/fourth/result");
    }

    [Fact]
    public async Task AMaintenanceClosesTheServerButLetsADuelFinish()
    {
        var (_, match) = await StartDuel();
        // The duel was begun before this, so its result can be reported while my/info is refused.
        // The maintenance starts now and ends after 30 minutes.
        Backend.SetMaintenance(TimeSpan.Zero, TimeSpan.FromMinutes(30), "Back soon");
        Backend.SetVersions("1.2.0", "1.3.0");

        var config = JsonNode.Parse(await Client.Http.GetStringAsync("/content//config.json"))!;
        Assert.Equal(Backend.Clock.GetUtcNow().AddMinutes(30), (DateTimeOffset)config.At("maintenance").At("end_at"));
        Assert.Equal(("Back soon", "1.2.0"),
            (config.At("maintenance").At("message").Text("en"), config.At("target_version").Text("min_target")));
        await Refused(9000, "my/info");
        await Report(Client, match, 2, 1);

        Backend.Clock.Advance(TimeSpan.FromMinutes(30));
        // The server is open again at exactly the end time, and the 25 trophies show that the
        // result reported during the closure counted.
        Assert.Equal(25, (await Call("my/info")).Int("Trophy"));
    }

    static async Task<string> Enter(WireClient client, string enemy) =>
        (await client.CallAsync("score/enter", new { scoreGameEnemyUserLoginId = enemy })).Text("UUID");

    /// <summary>
    /// Scores are given from the reporting client's side, so the two players describe the same duel
    /// with own and other swapped.
    /// </summary>
    static Task<JsonNode> Report(WireClient client, string matchUUID, int own, int other) => client.CallAsync(
        "score/result",
        new { matchUUID, scoreGameMasterUserLoginId = client.LoginId, scoreGameMasterWinScore = own, scoreGameEnemyWinScore = other });

    async Task Queue(WireClient client)
    {
        // Sets the count rather than adding to it, so a player has 2 paid boosters however often
        // they queue, and a lost or drawn duel leaves 1.
        Backend.Player(client.LoginId).SetCount(PaidBooster, 2);
        await client.CallAsync("score/match", new { userBoosterIdx1 = BaseBooster, userBoosterIdx2 = PaidBooster });
    }

    /// <summary>The two queue, and the room service seats them together, as matchmaking does.</summary>
    async Task<(WireClient Other, string Match)> StartDuel()
    {
        var other = await NewPlayer("other");
        Backend.Player(other.LoginId).SetTrophies(5);
        await Queue(Client);
        await Queue(other);
        // Seating has to come after both have queued, because a room shared before the latest
        // request does not count. The room is left when the method returns, after the match has
        // been entered.
        await using var room = await SeatTogether(Client, other);
        return (other, await Enter(Client, other.LoginId));
    }
}
