using System.Diagnostics;

namespace Zorvel.Benchmarks;

/// <summary>Both leaderboards over 100,000 players, asked for by the last of them, whose rank takes longest to count.</summary>
public sealed class LeaderboardBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<Figure[]> RunAsync()
    {
        await using var backend = await TestBackend.StartAsync();
        using var client = new WireClient(backend.Url, backend.Settings);
        await client.LogInAsync("device");
        backend.Player(client.LoginId).SkipTutorials().Edit(player => player.BestScore = 1);
        backend.Game.Run(game => game.Sql.Execute(
            $"""
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < 100000)
            INSERT INTO players (login_id, nickname, trophy, best_score, state)
            SELECT 'crowd' || n, 'Crowd' || n, 1 + n * 7919 % 3000, 2 + n * 104729 % 300, state FROM numbers, players
            WHERE login_id = {client.LoginId}
            """));

        return
        [
            new("backend.trophy_board_ms", await Median(client, "rank/get/trophy"), AtMost: 20),
            new("backend.score_board_ms", await Median(client, "rank/get/score"), AtMost: 20),
        ];
    }

    static async Task<double> Median(WireClient client, string path)
    {
        List<double> times = [];
        for (int i = 0; i < 101; i++)
        {
            long start = Stopwatch.GetTimestamp();
            await client.CallAsync(path);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Order().ElementAt(times.Count / 2);
    }
}
