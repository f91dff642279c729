namespace Zorvel.Backend.Rooms;

/// <summary>
/// When the room service last seated two players in one room. The game server takes a duel only between such players, so a
/// client cannot draw somebody into a match, and report its result, by naming them.
/// </summary>
public sealed class RoomPairings(TimeProvider clock)
{
    /// <summary>Longer than any matchmaking takes; a pair older than this is forgotten.</summary>
    static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    readonly Lock gate = new();
    readonly Dictionary<(string, string), DateTimeOffset> seatedAt = [];
    DateTimeOffset lastSweep = DateTimeOffset.MinValue;

    /// <summary>When these two were last seated together, or null.</summary>
    public DateTimeOffset? Since(string one, string other)
    {
        lock (gate)
            return seatedAt.TryGetValue(Key(one, other), out var at) && clock.GetUtcNow() - at <= Memory ? at : null;
    }

    internal void Seat(string one, string other)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            seatedAt[Key(one, other)] = now;
            if (now - lastSweep < TimeSpan.FromMinutes(1))
                return;

            lastSweep = now;
            foreach (var (pair, at) in seatedAt.ToArray())
            {
                if (now - at > Memory)
                    seatedAt.Remove(pair);
            }
        }
    }

    static (string, string) Key(string one, string other) => string.CompareOrdinal(one, other) < 0 ? (one, other) : (other, one);
}
