namespace Zorvel.Backend;

/// <summary>Tells a launcher whether anybody is still using the backend.</summary>
public sealed class BackendActivity(TimeProvider time)
{
    long lastRequestTicks = time.GetUtcNow().UtcTicks;

    /// <summary>When the last request arrived, or the start when there was none. Probes do not count.</summary>
    public DateTimeOffset LastRequestAt => new(Volatile.Read(ref lastRequestTicks), TimeSpan.Zero);

    internal void NoteRequest() => Volatile.Write(ref lastRequestTicks, time.GetUtcNow().UtcTicks);
}
