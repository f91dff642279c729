using System.Collections.Concurrent;
using System.Net;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Zorvel.Backend;

/// <summary>
/// How many connections the process takes at once, counted against the descriptors it may open: a process that runs out of
/// them cannot accept, open the database or start a thread, and ends. A share is kept for everything that is not a connection.
/// </summary>
sealed class ConnectionBounds
{
    /// <summary>Why a connection that has sent no request, or nothing since its last reply, is closed.</summary>
    public static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(10);

    const int FallbackDescriptors = 1024;

    /// <summary>
    /// What one connection may come to hold: the 64 KB that its socket reads ahead, a body of up to 64 KB read slowly, and the
    /// web server's own, with room to spare. Half the memory goes at most to connections, so a limit on open files far above
    /// the memory (half a million where a connection that sends slowly holds some 90 KB) does not let them fill it.
    /// </summary>
    const long BytesPerConnection = 256 * 1024;

    readonly object gate = new();

    /// <summary>The plain HTTP connections of each address, oldest first, and how many each holds; under <see cref="gate"/>.</summary>
    readonly Dictionary<UInt128, LinkedList<Held>> holders = new();
    readonly Shares<UInt128> plain = new();
    readonly ConcurrentDictionary<string, Held> byId = new();
    readonly Lazy<(long Sockets, long Plain, long Upgraded)> figures;
    readonly RefusalLog refusals;

    /// <summary>While every HTTP connection is taken, the address that holds the most of them; set under <see cref="gate"/>.</summary>
    volatile StrongBox<UInt128>? fullest;

    /// <param name="descriptors">The limit on open files.</param>
    /// <param name="inUse">Those open already: the loaded assemblies and the database alone hold more than a hundred.</param>
    /// <param name="memory">What the process may fill.</param>
    /// <param name="refusals">Where the connections closed to keep the bounds are logged.</param>
    public ConnectionBounds(Func<long> descriptors, Func<long> inUse, long memory, RefusalLog refusals)
    {
        this.refusals = refusals;
        figures = new(() =>
        {
            long kept = inUse() + Math.Max(256, descriptors() / 4);
            long sockets = Math.Clamp(Math.Min(descriptors() - kept, memory / 2 / BytesPerConnection), 64, 1_000_000);
            long upgraded = sockets / 4;

            // The web server takes half again as many as these (below), and a quarter of what the room links leave is for sockets
            // that are being refused or closed, which a flood that reconnects at once keeps busy.
            return (sockets, (sockets - upgraded) / 2, upgraded);
        });
    }

    /// <summary>Sockets open at once, however far each has come: being accepted, served, refused or closed.</summary>
    public long Sockets => figures.Value.Sockets;

    /// <summary>HTTP connections at once; a connection that becomes a room link leaves this count for <see cref="Upgraded"/>.</summary>
    public long Plain => figures.Value.Plain;

    public long Upgraded => figures.Value.Upgraded;

    /// <summary>
    /// Counted at first use, as the web server is set up: by then the database is open and more of the assemblies that serve are
    /// loaded than at the host's first step.
    /// </summary>
    public static ConnectionBounds ForThisProcess(RefusalLog refusals) =>
        new(() => OpenFileLimit() ?? FallbackDescriptors, OpenFiles, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes, refusals);

    /// <summary>The transport that holds no more than <see cref="Sockets"/> at once, beyond a small margin for a moment.</summary>
    public SocketBound Bound(IConnectionListenerFactory transport) => new(transport, (int)Sockets, refusals);

    public void Apply(KestrelServerLimits limits)
    {
        // Half again our own bound, so that a newcomer reaches it and makes room while those closed or refused for it are still
        // winding up: a flood of reconnections that filled a narrower margin kept out the very newcomers who would make room.
        limits.MaxConcurrentConnections = Plain * 3 / 2;
        limits.MaxConcurrentUpgradedConnections = Upgraded;
        limits.KeepAliveTimeout = IdleTimeout;
        limits.RequestHeadersTimeout = IdleTimeout;
    }

    /// <summary>
    /// Lets any address in while there is room, for a household or a carrier may put many players behind one. When the process
    /// holds all the HTTP connections it takes, a newcomer makes room by closing one of the address (or IPv6 network of 64 bits)
    /// that holds the most, one that has sent nothing if it can, and is closed itself when its own address holds the most:
    /// so a few addresses that keep reconnecting cannot hold the whole bound and keep every other newcomer out.
    /// </summary>
    public ConnectionDelegate PerAddressBound(ConnectionDelegate next) => async connection =>
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var address })
        {
            await next(connection).ConfigureAwait(false);
            return;
        }

        var held = new Held(connection, ClientNetwork.Key(address), ClientNetwork.Name(address));

        // A flood from the fullest address is refused without the gate, which thousands a second would otherwise queue on.
        if (fullest is { } most && most.Value == held.Holder || !Admit(held, out var victim))
        {
            refusals.Note("connections", held.Network, "the HTTP connections were all taken and that address holds the most, or one fewer");
            connection.Abort();
            return;
        }

        if (victim != null)
        {
            refusals.Note("connections", victim.Network, "closed to make room for a connection of an address that held fewer");
            victim.Connection.Abort();
        }

        byId[connection.ConnectionId] = held;
        try
        {
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            byId.TryRemove(connection.ConnectionId, out _);
            lock (gate)
                Forget(held);
        }
    };

    /// <summary>Notes which connections have sent a request, which are serving one, and which became room links.</summary>
    public async Task NoteRequest(HttpContext context, RequestDelegate next)
    {
        if (!byId.TryGetValue(context.Connection.Id, out var held))
        {
            await next(context).ConfigureAwait(false);
            return;
        }

        // Read under the gate only to choose whom to close, where a moment's stale value does no harm.
        held.Requested = true;
        Interlocked.Increment(ref held.Serving);
        if (context.Features.Get<IHttpUpgradeFeature>() is { IsUpgradableRequest: true } upgrade)
            context.Features.Set<IHttpUpgradeFeature>(new NotedUpgrade(upgrade, this, held));
        try
        {
            await next(context).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref held.Serving);
        }
    }

    bool Admit(Held held, out Held? victim)
    {
        victim = null;
        lock (gate)
        {
            if (plain.Total >= Plain)
            {
                // Between addresses a connection apart the newcomer is closed: taking each other's places would only churn.
                if (!plain.TryYielder(held.Holder, 1, out var most))
                    return false;
                var all = holders[most];
                victim = all.FirstOrDefault(other => !other.Upgraded && !other.Requested)
                    ?? all.FirstOrDefault(other => !other.Upgraded && other.Serving == 0)
                    ?? all.First(other => !other.Upgraded);
                Forget(victim);
            }

            if (!holders.TryGetValue(held.Holder, out var mine))
                holders[held.Holder] = mine = new();
            held.Node = mine.AddLast(held);
            Count(held.Holder, +1);
            return true;
        }
    }

    /// <summary>Under <see cref="gate"/>; a connection closed to make room is forgotten then, and not again when it ends.</summary>
    void Forget(Held held)
    {
        if (held.Node?.List is not { } list)
            return;
        list.Remove(held.Node);
        if (!held.Upgraded)
            Count(held.Holder, -1);
        if (list.Count == 0)
            holders.Remove(held.Holder);
    }

    /// <summary>Under <see cref="gate"/>: one plain connection more or fewer for a holder.</summary>
    void Count(UInt128 holder, int change)
    {
        plain.Add(holder, change);
        fullest = plain.Total < Plain || !plain.TryFullest(out var most, out _) ? null : fullest?.Value == most ? fullest : new(most);
    }

    void BecameLink(Held held)
    {
        lock (gate)
        {
            if (held.Upgraded || held.Node?.List is not { } list)
                return;
            held.Upgraded = true;
            Count(held.Holder, -1);

            // From here the room service bounds it by its own fair shares: an address's share here is of HTTP connections.
            list.Remove(held.Node);
            if (list.Count == 0)
                holders.Remove(held.Holder);
        }
    }

    sealed class Held(ConnectionContext connection, UInt128 holder, string? network)
    {
        public ConnectionContext Connection { get; } = connection;

        public UInt128 Holder { get; } = holder;

        public string? Network { get; } = network;

        public LinkedListNode<Held>? Node { get; set; }

        public volatile bool Requested;

        public int Serving;

        public bool Upgraded { get; set; }
    }

    /// <summary>A room link leaves the HTTP connections for its own bound once the web server has let it through.</summary>
    sealed class NotedUpgrade(IHttpUpgradeFeature inner, ConnectionBounds bounds, Held held) : IHttpUpgradeFeature
    {
        public bool IsUpgradableRequest => inner.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync()
        {
            var stream = await inner.UpgradeAsync().ConfigureAwait(false);
            bounds.BecameLink(held);
            return stream;
        }
    }

    static long OpenFiles()
    {
        try
        {
            return Directory.EnumerateFileSystemEntries("/proc/self/fd").LongCount();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The soft limit on open files, which is the one that refuses.</summary>
    static long? OpenFileLimit()
    {
        try
        {
            string? line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            string[] words = line?[14..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
            return words is ["unlimited", ..] ? 1_000_000 : words.Length > 0 && long.TryParse(words[0], out long soft) ? soft : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
