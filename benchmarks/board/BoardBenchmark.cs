using System.Diagnostics;

namespace Zorvel.Benchmarks;

/// <summary>Whole engine frames, without drawing, of a board and its mirror: logic, packets, views, clips and particles.</summary>
public sealed class BoardBenchmark : IBenchmark
{
    const float Frame = 1 / 60f;
    const int WarmUpFrames = 20000, Frames = 20000, RestFrames = 1000;

    public IEnumerable<Figure> Run()
    {
        double[] figures = new double[3];
        World.Alone(() => Measure().CopyTo(figures, 0));
        return
        [
            new("board_cascade_median_ms", figures[0]),
            new("board_cascade_p99_ms", figures[1], AtMost: 0.5),
            new("board_rest_bytes_per_frame", figures[2], AtMost: 0),
        ];
    }

    static double[] Measure()
    {
        using var local = BoardRig.Local(BoardRig.ScoreLevel(1));
        using var mirror = BoardRig.MirrorOf(BoardRig.ScoreLevel(1));
        List<double> times = [];
        while (times.Count < WarmUpFrames + Frames)
        {
            if (local.Board.IsAtRest() && local.Board.GetFindHintInfo() is { m_boardSource: { } source } hint)
            {
                if (hint.m_boardTarget == null)
                    source.ItemUse();
                else
                    local.Board.ChangeMatchMove(source, hint.m_boardTarget, Board.SwapTime);
            }

            long start = Stopwatch.GetTimestamp();
            mirror.Receive(local.Sent);
            local.Sent.Clear();
            Loop.Frame(Frame);
            if (!local.Board.IsAtRest() && !mirror.Board.IsAtRest())
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        // Long enough for the last effect to end and the timed snapshot to go out.
        BoardRig.Run(90, Frame);
        long before = GC.GetAllocatedBytesForCurrentThread();
        BoardRig.Run(RestFrames * Frame, Frame);
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)RestFrames;

        double[] sorted = [.. times.Skip(WarmUpFrames).Order()];
        return [sorted[Frames / 2], sorted[Frames * 99 / 100], bytes];
    }
}
