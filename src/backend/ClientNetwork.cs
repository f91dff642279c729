using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Zorvel.Backend;

/// <summary>
/// What the backend counts a client by wherever it bounds one: its IPv4 address, or its IPv6 network of 64 bits, which a
/// machine on IPv6 commonly has whole and can spread over as many addresses as it likes.
/// </summary>
static class ClientNetwork
{
    public static UInt128 Key(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        if (address.AddressFamily == AddressFamily.InterNetworkV6)
            bytes[8..].Clear();
        else
            bytes[15] = 4;
        return BinaryPrimitives.ReadUInt128BigEndian(bytes);
    }

    /// <summary>The same grouping as <see cref="Key"/>, as text: "192.0.2.7", or "2001:db8:1:2::/64".</summary>
    public static string? Name(IPAddress? address)
    {
        if (address == null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}
