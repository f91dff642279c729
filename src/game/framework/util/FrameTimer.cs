namespace kestavLib;

/// <summary>
/// The one rule for timers that run on frame times. Frame lengths summed in floats fall a little short of the time they
/// stand for, so a timer of 3 s at 0.02 s frames would end a frame late; what is left below a tenth of a frame is rounding.
/// </summary>
public static class FrameTimer
{
    const float Slack = 0.1f;

    /// <summary>Takes a frame off a timer. True once it has run out.</summary>
    public static bool RunDown(ref float seconds, float frame) => (seconds -= frame) <= frame * Slack;

    /// <summary>Adds a frame to a time that counts up. True once it has come to the length.</summary>
    public static bool RunUp(ref float elapsed, float length, float frame) => (elapsed += frame) >= length - frame * Slack;
}
