using SkiaSharp;

namespace Zorvel.Testing;

public static partial class Play
{
    /// <summary>
    /// What this client allocates to run and draw a frame while nobody touches it. The wall clock stands still meanwhile,
    /// so the room service's heartbeat and countdowns that tick with it are not counted.
    /// </summary>
    public static double IdleBytesPerFrame(int frames = 480)
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        long Run()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                Loop.Frame(World.FrameSeconds);
                Renderer.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Caches and particle pools stop growing after a while; what a frame really costs shows in every round.
        return (double)Enumerable.Range(0, 4).Min(_ => Run()) / frames;
    }
}
