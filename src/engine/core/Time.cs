namespace Zorvel.Engine;

/// <summary>The engine's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float MaxDelta = 0.1f;

    /// <summary>The scaled, capped length of this frame; inside a fixed step, the step's length.</summary>
    public static float Delta { get; internal set; }

    /// <summary>The true length of this frame, time spent paused included.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>How much of the next fixed step has passed, from 0 to 1, for drawing between two steps.</summary>
    public static float FixedStepFraction { get; internal set; }

    public static float Scale { get; set; } = 1;

    public static float Now => (float)Elapsed;

    public static float UnscaledNow => (float)UnscaledElapsed;

    public static int FrameCount { get; private set; }

    internal static double Elapsed { get; private set; }

    internal static double UnscaledElapsed { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, MaxDelta) * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
    }
}
