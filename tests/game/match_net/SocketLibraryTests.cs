/*
 * Tests the socket layer from the bottom up: the ring buffer, the cutting of packets out of a byte
 * stream, and a client on a real loopback connection. Accept connects the client to the test's own
 * listener, and Until polls because sockets work in real time. NextRound builds the 12-byte record
 * that most of the tests send.
 */
using System.Net;
using System.Net.Sockets;
using CsCheck;
using GameSocket;
using OkrumSocket;

namespace Zorvel.Tests.Game.MatchNet;

public sealed class SocketLibraryTests : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly SocketClient client = new(null);

    public void Dispose()
    {
        client.DisConnect();
        listener.Dispose();
    }

    [Fact]
    public void TheRingBehavesLikeAQueueOfOneByteLessThanItsSize() => Gen.Select(Gen.Bool, Gen.Byte.Array[1, 17]).List.Sample(steps =>
    {
        var (ring, model) = (new BufferManager(16), new List<byte>());
        foreach (var (pushes, bytes) in steps)
        {
            // A ring of 16 holds at most 15 bytes, so a push of 15 into an empty one works and a
            // push of 16 does not. Pushes and pops are all or nothing: a refused one must leave
            // the size as it was.
            bool possible = pushes ? model.Count + bytes.Length < 16 : model.Count >= bytes.Length;
            var popped = new byte[bytes.Length];
            Assert.Equal(possible, pushes ? ring.Push(bytes, bytes.Length) : ring.Pop(popped, popped.Length) == popped.Length);
            if (possible && pushes)
            {
                model.AddRange(bytes);
            }
            else if (possible)
            {
                Assert.Equal(model.Take(popped.Length), popped);
                model.RemoveRange(0, popped.Length);
            }

            Assert.Equal(model.Count, ring.Size());
        }
    });

    [Fact]
    public void WholePacketsAreCutOutOfTheStream()
    {
        var packets = new PacketManager(256);
        byte[] round = PacketConvert.StructureToByte(NextRound(5));
        packets.Push(round, 11);
        Assert.Null(packets.CheckPacket());
        // With the 11 bytes before, these 25 make three packets of 12. Only two are handed out
        // below before PopPacket gives -1: the read as stPING returns null, and its packet does
        // not come back.
        packets.Push([round[11], .. round, .. round], 25);

        Assert.Equal((ushort)127, packets.CheckPacket()?.sType);
        Assert.Null(packets.GetPacket(typeof(stPING)));
        Assert.Equal(NextRound(5), packets.GetPacket(typeof(stSCORE_NEXT_ROUND)));
        var body = new List<int>();
        Assert.True(packets.ReadStructureAry(packets.PopPacket(), body));
        Assert.Equal([5], body);
        Assert.Equal(-1, packets.PopPacket());
    }

    [Fact]
    public void RecordsGoOutInOrderAndComeBack()
    {
        using var server = Accept();
        for (int i = 0; i < 100; i++)
            client.SendPacket(NextRound(i));
        Until(() => client.ProcessSend() && server.Available == 1200);
        var echo = new byte[1200];
        // The argument is evaluated first, so Receive fills the buffer before Send returns the
        // same bytes.
        server.Send(echo, server.Receive(echo), SocketFlags.None);
        Until(() => client.m_PacketManager.Size() == 1200);

        for (int i = 0; i < 100; i++)
            Assert.Equal(NextRound(i), client.m_PacketManager.GetPacket(typeof(stSCORE_NEXT_ROUND)));
    }

    /// <summary>
    /// A length of 7 is less than the header, and 4097 is just too long. A length of 4096 is
    /// allowed, but CheckPacket takes nothing out, so 81920 bytes overfill the ring. With no bytes
    /// at all, the server only ends its side.
    /// </summary>
    [Theory]
    [InlineData(7, 8)]
    [InlineData(4097, 8)]
    [InlineData(4096, 81920)]
    [InlineData(8, 0)]
    public void AnImpossibleLengthAFullRingOrAClosedPeerDisconnectsWithTheErrorFlag(int claimedLength, int byteCount)
    {
        using var server = Accept();
        byte[] stream = [.. BitConverter.GetBytes((ushort)claimedLength), .. new byte[byteCount]];
        if (byteCount == 0)
            server.Shutdown(SocketShutdown.Send);
        else
            server.Send(stream, byteCount, SocketFlags.None);

        Until(() =>
        {
            client.m_PacketManager.CheckPacket();
            return !client.Connected;
        });
        Assert.True(client.ConnectError);
        Assert.False(client.ProcessSend());
    }

    /// <summary>
    /// The number in braces is no index. The values after the "?" are used in order, so {7} takes
    /// "a"; once they run out, {0} and {} get the "?". {x} is no placeholder and stays.
    /// </summary>
    [Fact]
    public void PlaceholdersAreFilledInOrderOfAppearance() =>
        Assert.Equal("a {x} ? {?", SocketUtils.FormatOpt("{7} {x} {0} {{}", "?", "a"));

    /// <summary>
    /// The size must be true, since the stream is cut by it: 8 bytes of header and 4 of index.
    /// </summary>
    static stSCORE_NEXT_ROUND NextRound(int index) => new() { header = new() { sSize = 12, sType = 127 }, nRoundIndex = index };

    static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    Socket Accept()
    {
        listener.Start();
        // The listener must already be started; the system completes the connection before
        // AcceptSocket is called, so one thread is enough.
        client.ConnectToServer("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        return listener.AcceptSocket();
    }
}
