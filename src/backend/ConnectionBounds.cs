using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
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

    readonly ConcurrentDictionary<UInt128, int> open = new();

    /// <param name="inUse">Those open already: the loaded assemblies alone hold about 200.</param>
    public ConnectionBounds(long descriptors, long inUse)
    {
        long kept = inUse + Math.Max(256, descriptors / 4);
        long connections = Math.Clamp(descriptors - kept, 64, 1_000_000);
        Upgraded = connections / 4;
        Plain = connections - Upgraded;
        PerAddress = Math.Max(16, connections / 8);
    }

    /// <summary>HTTP connections at once; a connection that becomes a room link leaves this count for <see cref="Upgraded"/>.</summary>
    public long Plain { get; }

    public long Upgraded { get; }

    /// <summary>Connections of any kind from one address, or from one IPv6 network of 64 bits, which one holder usually has whole.</summary>
    public long PerAddress { get; }

    public static ConnectionBounds ForThisProcess() => new(OpenFileLimit() ?? FallbackDescriptors, OpenFiles());

    public void Apply(KestrelServerLimits limits)
    {
        limits.MaxConcurrentConnections = Plain;
        limits.MaxConcurrentUpgradedConnections = Upgraded;
        limits.KeepAliveTimeout = IdleTimeout;
        limits.RequestHeadersTimeout = IdleTimeout;
    }

    /// <summary>Closes a connection at once when its address already holds its share.</summary>
    public ConnectionDelegate PerAddressBound(ConnectionDelegate next) => async connection =>
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var address })
        {
            await next(connection).ConfigureAwait(false);
            return;
        }

        var holder = Holder(address);
        try
        {
            if (open.AddOrUpdate(holder, 1, (_, count) => count + 1) > PerAddress)
                connection.Abort();
            else
                await next(connection).ConfigureAwait(false);
        }
        finally
        {
            if (open.AddOrUpdate(holder, 0, (_, count) => count - 1) == 0)
                open.TryRemove(new KeyValuePair<UInt128, int>(holder, 0));
        }
    };

    static UInt128 Holder(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
            bytes[8..].Clear();
        else
            bytes[15] = 4;
        return System.Buffers.Binary.BinaryPrimitives.ReadUInt128BigEndian(bytes);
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
