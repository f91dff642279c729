namespace Zorvel.Testing;

/// <summary>A clock that moves only when told to. Timers that fall due fire inside <see cref="Advance"/>.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Wednesday noon: far from the turn of the day, of the week and of a tournament.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    readonly List<Timer> timers = [];
    long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>A periodic timer fires once, however many periods a jump covers.</summary>
    public void Advance(TimeSpan span)
    {
        long now = Interlocked.Add(ref ticks, span.Ticks);
        Timer[] due;
        lock (timers)
            due = [.. timers.Where(timer => timer.Due <= now).OrderBy(timer => timer.Due)];
        foreach (var timer in due)
            timer.Fire();
    }

    sealed class Timer(SteppedClock clock, Action callback) : ITimer
    {
        TimeSpan period;

        public long Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.timers)
            {
                clock.timers.Remove(this);
                (Due, this.period) = (clock.GetTimestamp() + dueTime.Ticks, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
            }

            return true;
        }

        public void Fire()
        {
            Change(period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan, period);
            callback();
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
