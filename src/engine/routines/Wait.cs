namespace Zorvel.Engine;

/// <summary>Something a routine can wait for, such as a transfer. It is asked once a frame.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields, besides null for the next frame, an <see cref="System.Collections.IEnumerator"/> to run it
/// as a nested routine, and a <see cref="Routine"/> to wait for its end.
/// </summary>
public static class Wait
{
    public static readonly object EndOfFrame = new();

    /// <summary>Scaled seconds, counted from the yield. Even 0 waits for the next frame.</summary>
    public static object Seconds(float seconds) => new TimedWait(seconds, Scaled: true);

    public static object UnscaledSeconds(float seconds) => new TimedWait(seconds, Scaled: false);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static IWait Until(Func<bool> condition) => new Condition(condition, true);

    public static IWait While(Func<bool> condition) => new Condition(condition, false);

    sealed class Condition(Func<bool> test, bool awaited) : IWait
    {
        public bool IsDone => test() == awaited;
    }
}

sealed record TimedWait(float Seconds, bool Scaled)
{
    public double Clock => Scaled ? Time.Elapsed : Time.UnscaledElapsed;
}
