using System.Diagnostics;
using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>
/// Whole frames of one side of a duel between two automatic players, drawn on the window at 60 frames a second, from the duel's
/// first frame to the result, so that the first use of each effect counts; against the reference frame of the same run. The
/// loading runs from the load of the scene between the lobby and the duel to the end of the duel's first frame.
/// </summary>
public sealed class DuelFrameBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        GameContent.Mount(Path.Combine(Repository.Content, "game"));
        using var window = new GameWindow("Zorvel", fitMonitor: false);
        var reference = new ReferenceFrame();
        double before = reference.Time(window);

        using var world = World.Start();
        world.FrameSeconds = 1 / 60f;
        var (a, b) = (world.PlayerInLobby("a"), world.PlayerInLobby("b"));
        a.AutoPlay();
        b.AutoPlay();
        world.PairUp(a, b);

        // From the search on, as the player sees it: the loading scene draws on the window too.
        var drawn = new DrawnClient(a, window);
        long loading = drawn.UntilScene("Loading");
        drawn.UntilScene("ScoreGame");
        drawn.UpdateTimes.Clear();
        List<double> times = [drawn.Frame()];
        double loadingSeconds = Stopwatch.GetElapsedTime(loading).TotalSeconds;
        drawn.PlayToTheEnd(times);
        double after = reference.Time(window);

        double referenceMs = Math.Min(before, after);
        double[] sorted = [.. times.Order()];
        return
        [
            new("match_frame_reference_ms", referenceMs),
            new("match_frame_mean_ms", times.Average()),
            new("duel_loading_s", loadingSeconds, AtMost: 1.5),
            new("match_frame_ratio", times.Average() / referenceMs, AtMost: 1.7),
            new("match_frame_p99_ms", sorted[sorted.Length * 99 / 100], AtMost: 16.7),
            new("match_frame_worst_ms", sorted[^1], AtMost: 50),
            new("match_frame_update_mean_ms", drawn.UpdateTimes.Average()),
            new("match_frames", times.Count),
        ];
    }
}
