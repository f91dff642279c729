using System.Diagnostics;

namespace Zorvel.Benchmarks;

/// <summary>200 players read and write over loopback HTTP. The server has a process, and so a heap and threads, of its own.</summary>
public sealed class BackendLoadBenchmark : IBenchmark
{
    const int Players = 200;
    const int OfferedPerSecond = 1200;
    const string ServeSwitch = "BACKEND_BENCHMARK_SERVES";

    static readonly (string Path, object Fields)[] Mix =
    [
        ("my/info", new { }),
        ("mystery/mystery_wheel/spin", new { betIndex = 0 }),
        ("rank/get/trophy", new { }),
        ("score/match", new { userBoosterIdx1 = 10000 }),
        ("shop/info", new { }),
        ("shop/buy", new { shopIdx = 601 }),
        ("mission/get", new { }),
        ("analytic/lobby/enter", new { }),
    ];

    public IEnumerable<Figure> Run() =>
        (Environment.GetEnvironmentVariable(ServeSwitch) == null ? RunAsync() : ServeAsync()).GetAwaiter().GetResult();

    /// <summary>Prints the address once the players are set up, and serves until its input is closed.</summary>
    static async Task<Figure[]> ServeAsync()
    {
        await using var backend = await TestBackend.StartAsync();
        for (int index = 0; index < Players; index++)
        {
            using var client = new WireClient(backend.Url, backend.Settings);
            await client.LogInAsync(DeviceOf(index));
            backend.Player(client.LoginId).SkipTutorials().SetGold(100_000_000).SetTrophies(index * 10);
        }

        Console.WriteLine(backend.Url);
        await Console.In.ReadToEndAsync();
        return [];
    }

    static async Task<Figure[]> RunAsync()
    {
        var watch = Stopwatch.StartNew();
        var backend = await TestBackend.StartAsync();
        double firstStart = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        var another = await TestBackend.StartAsync();
        double laterStart = watch.Elapsed.TotalMilliseconds;
        await backend.DisposeAsync();
        await another.DisposeAsync();

        using var server = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--one", nameof(BackendLoadBenchmark)])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, Environment = { [ServeSwitch] = "1" },
        })!;
        string url = (await server.StandardOutput.ReadLineAsync())!;
        var settings = TestBackend.OptionsFor(Path.GetTempPath()).Settings;
        var clients = Enumerable.Range(0, Players).Select(_ => new WireClient(url, settings)).ToArray();
        foreach (var (index, client) in clients.Index())
            await client.LogInAsync(DeviceOf(index));

        await Play(clients, TimeSpan.FromSeconds(4), pace: TimeSpan.Zero);
        var paced = await Play(clients, TimeSpan.FromSeconds(6), TimeSpan.FromSeconds((double)Players / OfferedPerSecond));
        var flatOut = await Play(clients, TimeSpan.FromSeconds(3), pace: TimeSpan.Zero);
        Array.ForEach(clients, client => client.Dispose());
        server.StandardInput.Close();
        await server.WaitForExitAsync();
        return
        [
            new("backend.first_start_ms", firstStart),
            new("backend.later_start_ms", laterStart),
            new("backend.requests_per_s", paced.PerSecond, AtLeast: 1000),
            new("backend.p99_ms", paced.P99, AtMost: 50),
            new("backend.peak_requests_per_s", flatOut.PerSecond),
        ];
    }

    /// <summary>Each player sends on a timetable. A request that starts late because the last one was slow counts the wait.</summary>
    static async Task<(double PerSecond, double P99)> Play(WireClient[] clients, TimeSpan length, TimeSpan pace)
    {
        var clock = Stopwatch.StartNew();
        var samples = await Task.WhenAll(clients.Select(async (client, index) =>
        {
            List<double> latencies = [];
            for (var due = pace * index / clients.Length; clock.Elapsed < length; due += pace)
            {
                if (due - clock.Elapsed is { Ticks: > 0 } early)
                    await Task.Delay(early);
                var (path, fields) = Mix[(index + latencies.Count) % Mix.Length];
                await client.CallAsync(path, fields);
                latencies.Add((clock.Elapsed - due).TotalMilliseconds);
            }

            return latencies;
        }));
        double[] sorted = [.. samples.SelectMany(latencies => latencies).Order()];
        return (sorted.Length / clock.Elapsed.TotalSeconds, sorted[sorted.Length * 99 / 100]);
    }

    static string DeviceOf(int player) => $"device {player}";
}
