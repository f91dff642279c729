using System.Text.Json.Nodes;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Game;

/// <summary>At a season's end its best three become legends and the top of the ladder gets a gift. Trophies stay.</summary>
static class Seasons
{
    const int LegendsPerSeason = 3;
    const int PastSeasonsAtStart = 3;
    const int SeasonsListed = 20;

    /// <summary>Gives a new database a history, in which the best rivals took turns at the top.</summary>
    public static void BeginIfFresh(GameContext game)
    {
        if (game.Sql.Number($"SELECT count(*) FROM seasons") > 0)
            return;

        var best = Leaderboards.TopByTrophy(game);
        for (int season = 1; season <= PastSeasonsAtStart; season++)
        {
            int age = PastSeasonsAtStart - season;
            Honour(game, season, best.Skip(age).Select(standing => standing with { Value = standing.Value * (9 - age) / 10 }));
        }

        Begin(game, PastSeasonsAtStart + 1, game.Today);
    }

    /// <summary>Runs before anything else in a transaction, so the standings are still those of the season's last moment.</summary>
    public static void CloseDue(GameContext game)
    {
        var (season, endsAt) = game.Sql.Rows(
            $"SELECT number, ends_at FROM seasons ORDER BY number DESC LIMIT 1", row => (row.GetInt32(0), Sql.Time(row.GetInt64(1))))[0];
        if (endsAt > game.Now)
            return;

        var standings = Leaderboards.TopByTrophy(game);
        Honour(game, season, standings);
        foreach (var (index, standing) in standings.Index())
            Reward(game, standing, season, rank: index + 1);

        // Seasons in which nobody so much as logged in are not counted.
        var length = TimeSpan.FromDays(game.Rules.SeasonDays);
        Begin(game, season + 1, endsAt + (length * Math.Floor((game.Now - endsAt) / length)));
    }

    public static JsonObject Legends(Call call) => new()
    {
        ["SeasonLegends"] = call.Game.Sql.Rows(
            $"""
            SELECT login_id, nickname, picture, country, legends.trophy, season, rank FROM legends JOIN players ON players.id = player_id
            WHERE season >= (SELECT max(number) FROM seasons) - {SeasonsListed} ORDER BY season DESC, rank
            """,
            row => Standing.Read(row).Describe("Trophy").With(new() { ["SeasonNumber"] = row.GetInt32(5), ["Ranking"] = row.GetInt32(6) }))
            .ToJson(row => row),
    };

    static void Begin(GameContext game, int season, DateTimeOffset start) =>
        game.Sql.Execute($"INSERT INTO seasons VALUES ({season}, {start.AddDays(game.Rules.SeasonDays)})");

    static void Honour(GameContext game, int season, IEnumerable<Standing> standings)
    {
        foreach (var (index, legend) in standings.Take(LegendsPerSeason).Index())
        {
            game.Sql.Execute(
                $"INSERT INTO legends SELECT {season}, {index + 1}, id, {legend.Value} FROM players WHERE login_id = {legend.LoginId}");
        }
    }

    static void Reward(GameContext game, Standing standing, int season, int rank)
    {
        if (Array.Find(game.Rules.SeasonPrizes, prize => rank <= prize.UpToRank) is not { } prize
            || game.Players.Find(standing.LoginId) is not { IsRival: false } player)
        {
            return;
        }

        var (title, text) = player.ReadsKorean
            ? ($"시즌 {season}", $"시즌 {season} 최종 순위는 {rank}위예요!")
            : ($"Season {season}", $"You finished season {season} at rank {rank}!");
        Gifts.Send(player, new Gift(title, text, EventRewardType.ERT_Free, prize.Reward));
    }
}
