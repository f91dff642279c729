namespace Zorvel.Testing;

/// <summary>A backend's clock that stands still until it is moved. Timers keep real time.</summary>
public sealed class BackendClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Wednesday noon: far from the turn of the day, of the week and of a tournament.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    long ticks = start.UtcTicks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
