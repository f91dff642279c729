using System.Diagnostics;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>
/// How fast one connection may change properties. Each change costs the service its reading, its merging and a copy of it waiting
/// for every player in the room, so thousands of connections that change all they may without pause would take the processor and
/// the memory from everyone. A game changes a few small properties now and then; a connection that goes past the allowance is
/// closed, and its client comes back as after any cut. It goes by the real time, as what it guards is the processor.
/// </summary>
sealed class RoomPace
{
    /// <summary>What may be changed at once, in seconds of the allowance: at the usual 16 KB, two of a player's properties filled whole.</summary>
    const int BurstSeconds = 4;

    long credit = long.MaxValue;
    long last = Stopwatch.GetTimestamp();

    /// <summary>Whether the connection may make this request now. Called under the service's lock.</summary>
    public bool Allows(RoomRequest request, long perSecond)
    {
        var changes = request switch
        {
            SetPlayerProperties set => set.Changes,
            SetRoomProperties set => set.Changes,
            _ => null,
        };
        if (changes == null)
            return true;

        long now = Stopwatch.GetTimestamp();
        long refill = (long)Math.Min(BurstSeconds * perSecond, Stopwatch.GetElapsedTime(last, now).TotalSeconds * perSecond);
        credit = Math.Min(BurstSeconds * perSecond, credit > long.MaxValue - refill ? long.MaxValue : credit + refill);
        last = now;
        credit -= changes.Sum(entry => 64L + 2 * entry.Key.Length + (entry.Value?.Length ?? 0));
        return credit >= 0;
    }
}
