using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.Backend;
using Zorvel.Backend.Game;

namespace Zorvel.Benchmarks;

/// <summary>
/// 200 players read and write over loopback HTTP against the backend that <c>./play --serve</c> runs, in a process of its own.
/// The tail is measured from each request's planned time, so a late client counts; the figures from the actual send and the
/// backend's own time (its Server-Timing header) tell the client's delays from the server's.
/// </summary>
public sealed partial class BackendLoadBenchmark : IBenchmark
{
    const int Players = 200;
    const int OfferedPerSecond = 1200;

    /// <summary>Another build's game to serve, to compare backends under the same load.</summary>
    const string ServerSwitch = "BACKEND_BENCHMARK_SERVER";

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

    public IEnumerable<Figure> Run() => RunAsync().GetAwaiter().GetResult();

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

        var data = Directory.CreateTempSubdirectory("zorvel-load-");
        try
        {
            await SetUpPlayers(Path.Combine(data.FullName, "backend"));
            using var server = Serve(data.FullName, out string url);
            var settings = TestBackend.OptionsFor(data.FullName).Settings;
            var players = Enumerable.Range(0, Players).Select(index => new Player(new WireClient(url, settings), index, settings)).ToArray();
            double warmUp;
            Round paced, flatOut;
            try
            {
                foreach (var player in players)
                    await player.Client.LogInAsync(DeviceOf(player.Index));
                warmUp = await WarmUp(players);
                paced = await Play(players, TimeSpan.FromSeconds(6), TimeSpan.FromSeconds((double)Players / OfferedPerSecond));
                flatOut = await Play(players, TimeSpan.FromSeconds(3), pace: TimeSpan.Zero);
            }
            finally
            {
                Array.ForEach(players, player => player.Client.Dispose());
                Stop(server);
            }

            return
            [
                new("backend.first_start_ms", firstStart),
                new("backend.later_start_ms", laterStart),
                new("backend.warm_up_s", warmUp),
                new("backend.requests_per_s", paced.PerSecond, AtLeast: 1000),
                new("backend.p99_ms", paced.P99, AtMost: 50),
                new("backend.p99_from_send_ms", paced.P99FromSend),
                new("backend.peak_requests_per_s", flatOut.PerSecond),
                .. double.IsNaN(paced.ServerP99) ? [] : new Figure[] { new("backend.server_p99_ms", paced.ServerP99) },
            ];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The players are made and arranged by a backend in this process, on the folder that the served one then opens.</summary>
    static async Task SetUpPlayers(string folder)
    {
        await using var host = await BackendHost.StartAsync(TestBackend.OptionsFor(folder));
        var game = host.Services.GetRequiredService<GameServer>();
        for (int index = 0; index < Players; index++)
        {
            using var client = new WireClient(host.Url, TestBackend.OptionsFor(folder).Settings);
            await client.LogInAsync(DeviceOf(index));
            new ServerPlayer(game, client.LoginId).SkipTutorials().SetGold(100_000_000).SetTrophies(index * 10);
        }
    }

    /// <summary>Starts the built game as <c>./play --serve</c> does, on a port that the system chooses, and reads where it listens.</summary>
    static Process Serve(string dataFolder, out string url)
    {
        string game = Environment.GetEnvironmentVariable(ServerSwitch) ?? Path.Combine(Repository.Artifacts, "bin", "Zorvel", "release", "Zorvel.dll");
        var server = Process.Start(new ProcessStartInfo("dotnet", [game, "--serve", "--data", dataFolder, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        List<string> said = [];
        while (server.StandardOutput.ReadLine() is { } line)
        {
            said.Add(line);
            if (ListensOn().Match(line) is { Success: true } found)
            {
                url = found.Groups[1].Value;

                // Its log goes on arriving, and a pipe that nobody reads would stop it.
                _ = server.StandardOutput.ReadToEndAsync();
                _ = server.StandardError.ReadToEndAsync();
                return server;
            }
        }

        throw new InvalidOperationException($"The backend did not start: {string.Join(" / ", said)} {server.StandardError.ReadToEnd()}");
    }

    /// <summary>An orderly stop, as Ctrl+C would ask for.</summary>
    static void Stop(Process server)
    {
        using (var kill = Process.Start("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)]))
            kill.WaitForExit();
        if (!server.WaitForExit(10_000))
            server.Kill();
    }

    /// <summary>
    /// Flat out until the rate settles: a new process spends its first seconds compiling its code again, optimised, and serves
    /// slower meanwhile, which a backend that has served for a while no longer does. Settled is three seconds in a row within
    /// 5% of each other, after 8 s at least and 30 s at most.
    /// </summary>
    static async Task<double> WarmUp(Player[] players)
    {
        var watch = Stopwatch.StartNew();
        List<double> rates = [];
        while (watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            rates.Add((await Play(players, TimeSpan.FromSeconds(1), pace: TimeSpan.Zero)).PerSecond);
            if (watch.Elapsed >= TimeSpan.FromSeconds(8) && rates[^3..].Max() < 1.05 * rates[^3..].Min())
                break;
        }

        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Each player sends on a timetable. A request that starts late because the last one was slow counts the wait.</summary>
    static async Task<Round> Play(Player[] players, TimeSpan length, TimeSpan pace)
    {
        var clock = Stopwatch.StartNew();
        var samples = await Task.WhenAll(players.Select(async player =>
        {
            List<(double FromDue, double FromSend, double Server)> latencies = [];
            for (var due = pace * player.Index / players.Length; clock.Elapsed < length; due += pace)
            {
                if (due - clock.Elapsed is { Ticks: > 0 } early)
                    await Task.Delay(early);
                var (path, fields) = Mix[(player.Index + latencies.Count) % Mix.Length];
                var sent = clock.Elapsed;
                double server = await player.CallAsync(path, fields);
                latencies.Add(((clock.Elapsed - due).TotalMilliseconds, (clock.Elapsed - sent).TotalMilliseconds, server));
            }

            return latencies;
        }));
        var all = samples.SelectMany(latencies => latencies).ToArray();
        double P99(Func<(double FromDue, double FromSend, double Server), double> of)
        {
            double[] sorted = [.. all.Select(of).Order()];
            return sorted[sorted.Length * 99 / 100];
        }

        return new(all.Length / clock.Elapsed.TotalSeconds, P99(sample => sample.FromDue), P99(sample => sample.FromSend), P99(sample => sample.Server));
    }

    static string DeviceOf(int player) => $"device {player}";

    [GeneratedRegex(@"The backend listens on (\S+?)\.? ")]
    private static partial Regex ListensOn();

    sealed record Round(double PerSecond, double P99, double P99FromSend, double ServerP99);

    /// <summary>One player's connection, and the backend's own time for each of its requests.</summary>
    sealed class Player(WireClient client, int index, Microsoft.Extensions.Configuration.IConfiguration settings)
    {
        readonly byte[] key = Encoding.UTF8.GetBytes(settings["ServerKey"]!);

        public WireClient Client => client;

        public int Index => index;

        /// <summary>The milliseconds that the backend says it took; the reply has to succeed.</summary>
        public async Task<double> CallAsync(string path, object fields)
        {
            var body = JsonSerializer.SerializeToNode(fields)!.AsObject();
            body["accessToken"] = client.AccessToken;
            body["login_id"] = client.LoginId;
            using var form = new FormUrlEncodedContent([new("data", client.Seal(Encoding.UTF8.GetBytes(body.ToJsonString())))]);
            using var response = await client.Http.PostAsync("/game/" + path, form);
            using var aes = Aes.Create();
            aes.Key = key;
            var reply = JsonNode.Parse(aes.DecryptCbc(Convert.FromBase64String(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()), key.AsSpan(0, 16)))!;
            if ((int)reply["code"]! != 0)
                throw new InvalidOperationException($"{path} was refused with {reply["code"]}.");
            string timing = response.Headers.TryGetValues("Server-Timing", out var values) ? values.First() : "";
            int at = timing.IndexOf("dur=", StringComparison.Ordinal);
            return at >= 0 && double.TryParse(timing[(at + 4)..], CultureInfo.InvariantCulture, out double ms) ? ms : double.NaN;
        }
    }
}
