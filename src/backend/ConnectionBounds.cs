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
    readonly Dictionary<UInt128, Holding> holders = new();
    readonly SortedSet<(int Plain, UInt128 Holder)> byPlain = new();
    readonly ConcurrentDictionary<string, Held> byId = new();
    readonly Lazy<(long Sockets, long Plain, long Upgraded)> figures;
    long plain;

    /// <summary>While every HTTP connection is taken, the address that holds the most of them; set under <see cref="gate"/>.</summary>
    volatile StrongBox<UInt128>? fullest;

    /// <param name="descriptors">The limit on open files.</param>
    /// <param name="inUse">Those open already: the loaded assemblies and the database alone hold more than a hundred.</param>
    /// <param name="memory">What the process may fill.</param>
    public ConnectionBounds(Func<long> descriptors, Func<long> inUse, long memory) => figures = new(() =>
    {
        long kept = inUse() + Math.Max(256, descriptors() / 4);
        long sockets = Math.Clamp(Math.Min(descriptors() - kept, memory / 2 / BytesPerConnection), 64, 1_000_000);
        long upgraded = sockets / 4;

        // The web server takes half again as many as these (below), and a quarter of what the room links leave is for sockets
        // that are being refused or closed, which a flood that reconnects at once keeps busy.
        return (sockets, (sockets - upgraded) / 2, upgraded);
    });

    /// <summary>Sockets open at once, however far each has come: being accepted, served, refused or closed.</summary>
    public long Sockets => figures.Value.Sockets;

    /// <summary>HTTP connections at once; a connection that becomes a room link leaves this count for <see cref="Upgraded"/>.</summary>
    public long Plain => figures.Value.Plain;

    public long Upgraded => figures.Value.Upgraded;

    /// <summary>
    /// Counted at first use, as the web server is set up: by then the database is open and more of the assemblies that serve are
    /// loaded than at the host's first step.
    /// </summary>
    public static ConnectionBounds ForThisProcess() =>
        new(() => OpenFileLimit() ?? FallbackDescriptors, OpenFiles, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes);

    /// <summary>The transport that accepts no more than <see cref="Sockets"/> at once.</summary>
    public SocketBound Bound(IConnectionListenerFactory transport) => new(transport, (int)Sockets);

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

        var held = new Held(connection, ClientNetwork.Key(address));

        // A flood from the fullest address is refused without the gate, which thousands a second would otherwise queue on.
        if (fullest is { } most && most.Value == held.Holder || !Admit(held, out var victim))
        {
            connection.Abort();
            return;
        }

        victim?.Connection.Abort();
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
            var mine = holders.TryGetValue(held.Holder, out var found) ? found : null;
            if (plain >= Plain)
            {
                // Between addresses a connection apart the newcomer is closed: taking each other's places would only churn.
                if (byPlain.Count == 0 || byPlain.Max.Plain <= (mine?.Plain ?? 0) + 1)
                    return false;
                var most = holders[byPlain.Max.Holder];
                victim = most.All.FirstOrDefault(other => !other.Upgraded && !other.Requested)
                    ?? most.All.FirstOrDefault(other => !other.Upgraded && other.Serving == 0)
                    ?? most.All.First(other => !other.Upgraded);
                Forget(victim);
            }

            if (mine == null)
                holders[held.Holder] = mine = new Holding();
            held.Node = mine.All.AddLast(held);
            Count(held.Holder, mine, +1);
            return true;
        }
    }

    /// <summary>Under <see cref="gate"/>; a connection closed to make room is forgotten then, and not again when it ends.</summary>
    void Forget(Held held)
    {
        if (held.Node?.List is not { } list)
            return;
        var holding = holders[held.Holder];
        list.Remove(held.Node);
        if (!held.Upgraded)
            Count(held.Holder, holding, -1);
        if (list.Count == 0)
            holders.Remove(held.Holder);
    }

    /// <summary>Under <see cref="gate"/>: one plain connection more or fewer for a holder, kept in order of how many it holds.</summary>
    void Count(UInt128 holder, Holding holding, int change)
    {
        byPlain.Remove((holding.Plain, holder));
        holding.Plain += change;
        plain += change;
        if (holding.Plain > 0)
            byPlain.Add((holding.Plain, holder));
        fullest = plain < Plain || byPlain.Count == 0 ? null : fullest?.Value == byPlain.Max.Holder ? fullest : new(byPlain.Max.Holder);
    }

    void BecameLink(Held held)
    {
        lock (gate)
        {
            if (held.Upgraded || held.Node?.List is not { } list)
                return;
            held.Upgraded = true;
            Count(held.Holder, holders[held.Holder], -1);

            // From here the room service bounds it by its own fair shares: an address's share here is of HTTP connections.
            list.Remove(held.Node);
            if (list.Count == 0)
                holders.Remove(held.Holder);
        }
    }

    sealed class Held(ConnectionContext connection, UInt128 holder)
    {
        public ConnectionContext Connection { get; } = connection;

        public UInt128 Holder { get; } = holder;

        public LinkedListNode<Held>? Node { get; set; }

        public volatile bool Requested;

        public int Serving;

        public bool Upgraded { get; set; }
    }

    /// <summary>The connections of one address, oldest first, and how many of them are plain HTTP.</summary>
    sealed class Holding
    {
        public LinkedList<Held> All { get; } = new();

        public int Plain { get; set; }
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
