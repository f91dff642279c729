using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

public sealed class SceneFrameBenchmark : IBenchmark
{
    const int Rounds = 5, StillFrames = 100;

    public IEnumerable<Figure> Run()
    {
        GameContent.Mount(Path.Combine(Repository.Content, "game"));
        using var window = new GameWindow("Zorvel", fitMonitor: false);
        var reference = new ReferenceFrame();
        ReferenceFrame.BuildScene();
        void SceneFrame()
        {
            Loop.Frame(1 / 60f);
            window.Present(Renderer.Draw);
        }

        // Taking turns keeps a busy moment of the machine from falling on one side only.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Direct: reference.Time(window), Scene: ReferenceFrame.Time(SceneFrame))).ToArray();
        double direct = rounds.Min(round => round.Direct), scene = rounds.Min(round => round.Scene);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < StillFrames; i++)
            SceneFrame();
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)StillFrames;
        return [new("reference_frame_ms", direct), new("scene_frame_ratio", scene / direct, AtMost: 1.3), new("scene_bytes_per_frame", bytes, AtMost: 0)];
    }
}
