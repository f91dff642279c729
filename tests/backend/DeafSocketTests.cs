using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend;

/// <summary>Sockets that ask for answers and never read them, against a backend process of 1,024 descriptors.</summary>
public class DeafSocketTests(ITestOutputHelper output)
{
    const int Descriptors = 1024, Deaf = 900, Pings = 420, TcpMaxSegment = 2, TcpInfo = 11, TcpClose = 7, TcpCloseWait = 8;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// One address opens more sockets than the backend holds, each with a receive buffer of a byte, sends 420 pipelined pings on
    /// each, the last asking to close, and never reads nor closes one. The answers wait in the backend's buffers, and the web
    /// server is done with each at once. A player of another address still gets every fresh connection and a room link, and the
    /// backend resets the deaf sockets within seconds, giving back what they held.
    /// </summary>
    [Fact]
    public async Task APlayerGetsInWhileAnotherAddressHoldsSocketsThatNeverReadTheirAnswers()
    {
        await using var backend = await BackendProcess.StartAsync(Descriptors);
        var to = new IPEndPoint(IPAddress.Loopback, new Uri(backend.Url).Port);
        var player = IPAddress.Parse("127.0.0.7");
        using var honest = new WireClient(backend.Url, backend.Options.Settings, player) { Http = { Timeout = Patience } };
        await honest.LogInAsync("honest");
        int before = backend.Descriptors;

        byte[] ask = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Range(1, Pings).Select(ping =>
            $"GET /ping HTTP/1.1\r\nHost: x\r\n{(ping == Pings ? "Connection: close\r\n" : "")}\r\n")));
        var deaf = new List<Socket>();
        try
        {
            // Fifty at a time; those that the backend does not take at once are given up.
            var opened = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Task.Run(async () =>
            {
                var mine = new List<Socket>();
                for (int index = 0; index < Deaf / 50; index++)
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 1 };
                    socket.SetRawSocketOption((int)SocketOptionLevel.Tcp, TcpMaxSegment, BitConverter.GetBytes(536));
                    socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                    mine.Add(socket);
                    using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                    try
                    {
                        await socket.ConnectAsync(to, patience.Token);
                        await socket.SendAsync(ask, patience.Token);
                    }
                    catch (Exception error) when (error is SocketException or OperationCanceledException)
                    {
                    }
                }

                return mine;
            })));
            deaf.AddRange(opened.SelectMany(mine => mine));

            // Every fresh connection of the player is answered: a ping, the game server, and a room link.
            for (int fresh = 0; fresh < 3; fresh++)
            {
                using var probe = new WireClient(backend.Url, backend.Options.Settings, player) { Http = { Timeout = Patience } };
                Assert.Equal("zorvel-backend", await probe.Http.GetStringAsync("/ping"));
                await probe.LogInAsync("honest");
            }

            await using (var room = await WireRoom.TryConnectAsync(backend.Url, honest, from: player).WaitAsync(Patience))
                Assert.IsType<RoomJoined>(await room!.CreateAsync("honest").WaitAsync(Patience));

            // The deaf sockets are reset, not kept for minutes, and the backend holds what it held before them.
            var waited = Stopwatch.StartNew();
            while (deaf.Count(IsOpen) is > 0 and var open)
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"{open} deaf sockets are still open.");
                await Task.Delay(200);
            }

            output.WriteLine($"{deaf.Count} deaf sockets reset within {waited.Elapsed.TotalSeconds:F1} s; {before} descriptors before, {backend.Descriptors} after");
            Assert.InRange(backend.Descriptors, 1, before + 32);
            await honest.CallAsync("my/info");
            Assert.False(backend.HasExited);
        }
        finally
        {
            deaf.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>Whether the backend has still to close the connection; a reset closes it on this side too.</summary>
    static bool IsOpen(Socket socket)
    {
        byte[] info = new byte[8];
        try
        {
            return socket.Connected && socket.GetRawSocketOption((int)SocketOptionLevel.Tcp, TcpInfo, info) > 0 && info[0] is not (TcpClose or TcpCloseWait);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
