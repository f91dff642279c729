namespace Zorvel.Backend.Rooms;

/// <summary>
/// What one player may make the service keep: connections, rooms made in the last minute, rooms made that still stand, and how long
/// an empty room stands. A player may have several connections, so the counts go by user id. Read from the settings at each use.
/// </summary>
sealed class RoomLimits(BackendOptions options, TimeProvider clock, ConnectionBounds bounds)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, Queue<long>> made = [];
    long lastSweep;

    int PerMinute => options.Number("Rooms:CreatedPerMinute", 20);

    public int HeldAtOnce => options.Number("Rooms:HeldAtOnce", 4);

    /// <summary>Signed-in connections of one player; the oldest gives way to a new one, which is most often the same game come back.</summary>
    public int ConnectionsPerPlayer => options.Number("Rooms:ConnectionsPerPlayer", 4);

    /// <summary>
    /// Open connections in all, each counted from the upgrade that asks for it. It stays below the web server's own bound on room
    /// links by an eighth, so that a newcomer is always taken in far enough to be weighed against those who hold the most (see
    /// <c>RoomService.MakeWayFor</c>), while those closed to make way for it are still winding up.
    /// </summary>
    public int Connections => options.Number("Rooms:Connections", (int)Math.Max(1, bounds.Upgraded - Math.Max(8, bounds.Upgraded / 8)));

    /// <summary>What may wait to be written to all connections together: 64 MB, whatever the number of connections.</summary>
    public long QueuedBytes => options.Number("Rooms:QueuedMegabytes", 64) * 1024L * 1024;

    /// <summary>How fast one connection may change properties (<see cref="RoomPace"/>): 16 KB a second.</summary>
    public long PropertyBytesPerSecond => options.Number("Rooms:PropertyKilobytesPerSecond", 16) * 1024L;

    public TimeSpan EmptyRoomLimit => TimeSpan.FromSeconds(options.Number("Rooms:EmptyRoomSeconds", 60, least: 0));

    /// <summary>Whether the player may make one more room now. Called under the service's lock.</summary>
    public bool MayCreate(string userId, int held)
    {
        var now = clock.GetTimestamp();
        Sweep(now);
        if (held >= HeldAtOnce)
            return false;

        var times = made.TryGetValue(userId, out var known) ? known : made[userId] = new();
        while (times.TryPeek(out long first) && clock.GetElapsedTime(first, now) >= Window)
            times.Dequeue();
        if (times.Count >= PerMinute)
            return false;

        times.Enqueue(now);
        return true;
    }

    /// <summary>Forgets the players who have made no room for a minute, now and then.</summary>
    void Sweep(long now)
    {
        if (clock.GetElapsedTime(lastSweep, now) < Window)
            return;

        lastSweep = now;
        foreach (var (userId, times) in made.ToArray())
        {
            if (times.Count == 0 || clock.GetElapsedTime(times.Last(), now) >= Window)
                made.Remove(userId);
        }
    }
}
