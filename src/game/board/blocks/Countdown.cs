namespace Zorvel;

static class Countdown
{
    /// <summary>Takes a fixed step off a timer. True once it has run out.</summary>
    public static bool Step(ref float seconds) => FrameTimer.RunDown(ref seconds, Time.FixedDelta);
}
