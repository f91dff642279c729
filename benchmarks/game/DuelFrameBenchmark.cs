using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>
/// Whole frames of one side of a duel between two automatic players, drawn on the window at 60 frames a second, from the first
/// round's start to the result, so that the first use of each effect counts; against the reference frame of the same run.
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
        world.StartDuel(a, b);
        a.AutoPlay();
        b.AutoPlay();
        var drawn = new DrawnClient(a, window);
        var times = drawn.PlayToTheEnd();
        double after = reference.Time(window);

        double referenceMs = Math.Min(before, after);
        double[] sorted = [.. times.Order()];
        return
        [
            new("match_frame_reference_ms", referenceMs),
            new("match_frame_mean_ms", times.Average()),
            new("match_frame_ratio", times.Average() / referenceMs, AtMost: 2),
            new("match_frame_p99_ms", sorted[sorted.Length * 99 / 100], AtMost: 16.7),
            new("match_frame_worst_ms", sorted[^1]),
            new("match_frame_update_mean_ms", drawn.UpdateTimes.Average()),
            new("match_frames", times.Count),
        ];
    }
}
