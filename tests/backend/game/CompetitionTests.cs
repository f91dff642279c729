/*
 * Checks the rank lists, the closing of a season and a tournament from ticket to reward, as a
 * player meets them through the server's paths. The tests set trophies, scores and tickets
 * directly on the backend and move its clock to reach deadlines without waiting. A tournament run
 * follows a fixed order: tournament/enter, nomnom/match, nomnom/result, and after the end
 * tournament/get_reward and tournament/reward. Report builds the result body whose counts the
 * scoring test works out by hand.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Tests.Backend.Game;

public class CompetitionTests : BackendTest
{
    [Theory]
    [InlineData("rank/get/trophy", "Trophy")]
    [InlineData("rank/get/score", "Score")]
    public async Task TheOwnRankIsTheOwnRowOfTheList(string path, string key)
    {
        // Before the tutorials are skipped and a score is set, the player has no place in the
        // list, which reads as rank 0.
        Assert.Equal(0, (await Call(path)).At("MyRank").Int("Rank"));

        var tied = await NewPlayer("other");
        foreach (var client in new[] { Client, tied })
            Backend.Player(client.LoginId).SkipTutorials().SetTrophies(630).Edit(player => player.BestScore = 60);
        foreach (var client in new[] { Client, tied })
        {
            var board = await client.CallAsync(path);
            var rows = board.List("Ranks");
            Assert.Equal(rows.Select(row => row.Int(key)).OrderDescending(), rows.Select(row => row.Int(key)));
            // Ranks start at 1, so rank 1 is rows[0]. The two players tie, so a rank that merely
            // counted better players would be the same for both and would miss the row of one of
            // them.
            Assert.Equal(rows[board.At("MyRank").Int("Rank") - 1].ToJsonString(), board.At("MyRank").ToJsonString());
        }
    }

    [Fact]
    public async Task ASeasonClosesOnceByTheClockAndHonoursTheBest()
    {
        Assert.Equal(9, (await Call("season/legend/list")).List("SeasonLegends").Count);
        Me.SkipTutorials().SetTrophies(9000).QuietLobby();
        Backend.Clock.Advance(TimeSpan.FromDays(27));
        Assert.Empty((await Call("event_reward/info")).List("EventRewards"));

        // A hundred days pass in one step, yet the single reward below shows that the season was
        // paid once. The list grows from 9 rows to 12, with season 4 first.
        Backend.Clock.Advance(TimeSpan.FromDays(100));
        var legends = (await Call("season/legend/list")).List("SeasonLegends");
        Assert.Equal((12, 4, Client.LoginId), (legends.Count, legends[0].Int("SeasonNumber"), legends[0].Text("LoginId")));
        Assert.Contains("rank 1", (await Call("event_reward/info")).List("EventRewards").Single().Text("Description"));
    }

    [Fact]
    public async Task ATicketBuysOneRunWhoseBestScoreIsRankedAndPaid()
    {
        var tournament = (await Call("tournament/get")).List("Tournaments").Single();
        var entry = new { tournamentId = tournament.Long("Id") };
        await Refused(5600, "nomnom/match");
        await Call("tournament/enter", entry);
        // Entering again before the run is played buys nothing more: PlayCount stays at 1 and 2
        // tickets are left.
        var entered = await Call("tournament/enter", entry);
        Assert.Equal((2, 1), (entered.Item(Ticket).Int("Count"), entered.At("EditUserTournament").Int("PlayCount")));

        var run = await Call("nomnom/match");
        Assert.All([1, 2, 3], slot => Assert.NotNull(Backend.Catalog.Item<rtDataItemInGame>(run.Int($"ItemIdx_{slot}"))));
        var slime = Backend.Catalog.Tables.GetData<rtDataSlimeSymbol>(rtDataEnum.TABLE.SlimeSymbol, run.Int("SlimeIdx"))!;
        // The counts 2 to 5 repeat those fixed in Report, and 1000 is the red count passed to it
        // below.
        int score = (1000 * slime.m_nRedCookieScore) + (2 * slime.m_nYellowCookieScore) + (3 * slime.m_nGreenCookieScore)
            + (4 * slime.m_nPinkCookieScore) + (5 * slime.m_nBlueCookieScore);
        var result = await Report(run, red: 1000);
        Assert.Equal((score, Client.LoginId), (result.Int("SlimeScore"), result.List("Ranks")[0].Text("LoginId")));
        // A second report of the same run gets the first score back, even though it claims 2000
        // reds.
        Assert.Equal(score, (await Report(run, red: 2000)).Int("SlimeScore"));
        await Refused(5600, "nomnom/match");

        await Call("tournament/enter", entry);
        // A weaker second run leaves the ranked score at the best one.
        Assert.Equal(score, (await Report(await Call("nomnom/match"), red: 0)).At("MyRank").Int("Score"));
        await Refused(5600, "tournament/reward", entry);

        // This lands exactly on EndAt: entry is already closed, but no reward is listed until the
        // clock has moved 30 minutes further.
        Backend.Clock.Advance((DateTimeOffset)tournament.At("EndAt") - Backend.Clock.GetUtcNow());
        await Refused(5600, "tournament/enter", entry);
        Assert.Empty((await Call("tournament/get_reward")).List("RankRewards"));
        Backend.Clock.Advance(TimeSpan.FromMinutes(30));
        var reward = (await Call("tournament/get_reward")).List("RankRewards").Single();
        Assert.Equal(1, reward.Int("UserRanking"));
        // One of the fifty simultaneous claims pays and the other 49 get 5602, so the item count
        // below equals a single reward.
        Assert.Equal(49, (await FiftyAtOnce(_ => Client.CodeAsync("tournament/reward", entry))).Count(code => code == 5602));
        Assert.Equal(reward.Int("RewardItemCount_1"), Me.CountOf(reward.Int("RewardItemIdx_1")));
        Assert.Empty((await Call("tournament/get_reward")).List("RankRewards"));
    }

    [Fact]
    public async Task RunsAreLimitedByTicketsAndByTheTournament()
    {
        var entry = new { tournamentId = (await Call("tournament/get")).List("Tournaments")[0].Long("Id") };
        Me.SetCount(Ticket, 0);
        // A refresh on the same day brings no ticket, so the entry fails with 5001. One day later
        // it brings 3.
        await Call("tournament/ticket/refresh");
        await Refused(5001, "tournament/enter", entry);
        Backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, (await Call("tournament/ticket/refresh")).Item(Ticket).Int("Count"));

        // With 99 tickets for 20 runs, the 5601 below comes from the tournament's own limit. Each
        // entry needs its nomnom/match, because a repeated entry without one is not counted as a
        // new play.
        Me.SetCount(Ticket, 99);
        for (int play = 0; play < 20; play++)
        {
            await Call("tournament/enter", entry);
            await Call("nomnom/match");
        }

        await Refused(5601, "tournament/enter", entry);
    }

    Task<JsonNode> Report(JsonNode run, int red) => Call("nomnom/result", new
    {
        nomnomUUID = run.Text("UUID"),
        symbolRedCount = red,
        symbolYellowCount = 2,
        symbolGreenCount = 3,
        symbolPinkCount = 4,
        symbolBlueCount = 5,
    });
}
