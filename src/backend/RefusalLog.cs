using Microsoft.Extensions.Logging;

namespace Zorvel.Backend;

/// <summary>
/// Writes what the bounds refuse to the backend's log, so that whoever runs it sees an attack or a crowd that meets a bound: the
/// first refusal of a bound to an address at once, and then at most one line a minute for that bound and address, with how many
/// it refused meanwhile. A flood from many addresses writes a line for each of the first few and one for all the rest, so the log
/// grows by a few kilobytes a minute at most, whatever is refused.
/// </summary>
public sealed class RefusalLog
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Bounds and addresses that are followed at once; refusals beyond them are counted together, by bound.</summary>
    internal const int MostFollowed = 64;

    /// <summary>Of the refusals counted together, how many addresses are told apart; beyond them the line says "or more".</summary>
    internal const int MostCounted = 10_000;

    readonly object gate = new();
    readonly Dictionary<(string Bound, string Network), Tally> followed = [];
    readonly Dictionary<string, Tally> others = [];
    readonly TimeProvider clock;
    ITimer? sweep;
    ILogger? log;

    public RefusalLog(TimeProvider clock) => this.clock = clock;

    /// <summary>Where the lines go, once the host's logging is set up; refusals before that are counted and written with the next.</summary>
    internal void WriteTo(ILogger destination) => log = destination;

    /// <param name="bound">What was refused, as a plural: "sockets", "connections", "room links", "uploads".</param>
    /// <param name="network">The address as <see cref="ClientNetwork.Name"/> gives it; null when unknown.</param>
    /// <param name="reason">Why, as the end of a sentence: "the sockets were all taken and that address holds the most".</param>
    public void Note(string bound, string? network, string reason)
    {
        network ??= "an unknown address";
        bool first = false;
        lock (gate)
        {
            if (followed.TryGetValue((bound, network), out var tally))
            {
                tally.Add(reason);
            }
            else if (followed.Count < MostFollowed)
            {
                followed[(bound, network)] = new Tally(clock.GetTimestamp());
                first = true;
            }
            else
            {
                (others.TryGetValue(bound, out var rest) ? rest : others[bound] = new Tally(clock.GetTimestamp())).Add(reason, network);
            }

            sweep ??= clock.CreateTimer(_ => Sweep(), null, Window / 4, Window / 4);
        }

        if (first)
            log?.LogWarning("Refused {Bound} from {Network}: {Reason}. Further refusals are counted for a minute.", bound, network, reason);
    }

    /// <summary>Writes the minutes that have ended, and stops once nothing has been refused for a minute.</summary>
    void Sweep()
    {
        var lines = new List<(string Bound, string Network, Tally Tally)>();
        lock (gate)
        {
            long now = clock.GetTimestamp();
            foreach (var ((bound, network), tally) in followed.ToArray())
            {
                if (clock.GetElapsedTime(tally.Since, now) < Window)
                    continue;
                if (tally.Count == 0)
                    followed.Remove((bound, network));
                else
                    lines.Add((bound, network, tally.Restart(now)));
            }

            foreach (var (bound, tally) in others.ToArray())
            {
                if (clock.GetElapsedTime(tally.Since, now) < Window)
                    continue;
                others.Remove(bound);
                if (tally.Count > 0)
                    lines.Add((bound, "", tally));
            }

            if (followed.Count == 0 && others.Count == 0)
            {
                sweep?.Dispose();
                sweep = null;
            }
        }

        foreach (var (bound, network, tally) in lines)
        {
            if (network.Length > 0)
            {
                log?.LogWarning("Refused {Count} {Bound} from {Network} in the last minute: {Reason}.", tally.Count, bound, network, tally.Reason);
            }
            else
            {
                int networks = tally.Networks?.Count ?? 0;
                log?.LogWarning("Refused {Count} {Bound} from {Networks} other addresses in the last minute: {Reason}.",
                    tally.Count, bound, networks < MostCounted ? $"{networks}" : $"{MostCounted} or more", tally.Reason);
            }
        }
    }

    sealed class Tally(long since)
    {
        public long Since { get; private set; } = since;

        public long Count { get; private set; }

        public string Reason { get; private set; } = "";

        /// <summary>Of the refusals counted together: their addresses, up to a bound, so that a count of them can be given.</summary>
        public HashSet<string>? Networks { get; private set; }

        public void Add(string reason, string? network = null)
        {
            Count++;
            Reason = reason;
            if (network != null && (Networks ??= []).Count < MostCounted)
                Networks.Add(network);
        }

        /// <summary>Hands over this minute's count and begins the next.</summary>
        public Tally Restart(long now)
        {
            var ended = new Tally(Since) { Count = Count, Reason = Reason };
            (Since, Count) = (now, 0);
            return ended;
        }
    }
}
