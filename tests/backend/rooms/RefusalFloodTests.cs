using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Xunit.Abstractions;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>
/// A room service whose links are all taken, by thousands of players of twenty addresses, and a flood of upgrades from those
/// addresses, which hold the most and so are refused, as fast as a script without an account can ask on sockets kept open.
/// </summary>
public class RefusalFloodTests(ITestOutputHelper output)
{
    const int Crowd = 3000;
    const int CrowdAddresses = 20;
    const int Askers = 96;
    static readonly TimeSpan Length = TimeSpan.FromSeconds(4);

    static IPAddress At(int host) => IPAddress.Parse($"127.0.0.{host}");

    /// <summary>
    /// The packets of a duel beside them still arrive in a few milliseconds: refusing a newcomer costs the service the same whether it
    /// holds forty links or thousands, so the flood does not hold every room behind it.
    /// </summary>
    [Fact]
    public async Task ADuelsPacketsAreNotHeldUpByAFloodOfRefusedUpgradesBesideThousandsOfLinks()
    {
        var settings = new Dictionary<string, string> { ["Rooms:Connections"] = $"{Crowd + 2}" };
        await using var backend = await BackendProcess.StartAsync(20000, settings: settings);
        int port = new Uri(backend.Url).Port;
        using var stop = new CancellationTokenSource();
        var crowd = new WireRoom[Crowd];
        var beats = new List<Task>();
        try
        {
            var host = await LinkAsync(backend, "host", At(5));
            var guest = await LinkAsync(backend, "guest", At(5));
            Assert.IsType<RoomJoined>(await host.CreateAsync("duel"));
            await guest.SendAsync(new JoinRandomRoom([], 2));
            await guest.NextAsync<RoomJoined>();
            await host.NextAsync<PlayerEntered>();
            beats.AddRange([BeatAsync(host, stop.Token), BeatAsync(guest, stop.Token)]);

            // Each beats from the start: filling the service may take longer than a silent link lives on a busy machine.
            await Parallel.ForEachAsync(Enumerable.Range(0, Crowd), new ParallelOptions { MaxDegreeOfParallelism = 32 }, async (i, _) =>
            {
                crowd[i] = await LinkAsync(backend, $"crowd {i}", At(10 + i % CrowdAddresses));
                lock (beats)
                    beats.Add(BeatAsync(crowd[i], stop.Token));
            });

            double quiet = await PacketP50Async(host, guest, TimeSpan.FromSeconds(2));
            long refused = 0, other = 0;
            // A socket closed unanswered is refused too, by the bounds on sockets and connections of the addresses that hold the most.
            var askers = Enumerable.Range(0, Askers).Select(asker => Task.Run(() => AskAsync(port, At(10 + asker % CrowdAddresses), stop.Token, 
                status => Interlocked.Increment(ref status is 503 or -1 ? ref refused : ref other)))).ToArray();
            await Task.Delay(500);
            long before = Interlocked.Read(ref refused);
            var watch = Stopwatch.StartNew();
            double flooded = await PacketP50Async(host, guest, Length);
            double rate = (Interlocked.Read(ref refused) - before) / watch.Elapsed.TotalSeconds;
            await stop.CancelAsync();
            await Task.WhenAll(askers);

            string seen = $"packet p50 {quiet:F1} ms before the flood, {flooded:F1} ms in it; {rate:F0} upgrades refused a second, {other} answered otherwise; " +
                $"{crowd.Count(room => room.Closed.IsCompleted)} of the crowd closed, the duel {(host.Closed.IsCompleted || guest.Closed.IsCompleted ? "broken" : "whole")}";
            output.WriteLine(seen);
            // Held up behind the refusals, they took 45 to 85 ms here; a machine busy with other work slows them before the flood too.
            Assert.True(flooded < Math.Max(25, 3 * quiet) && rate > 0 && other == 0 && !host.Closed.IsCompleted && !guest.Closed.IsCompleted, seen);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(beats);
            await Parallel.ForEachAsync(crowd.Where(room => room != null), async (room, _) => await room.DisposeAsync());
        }
    }

    static async Task<WireRoom> LinkAsync(BackendProcess backend, string device, IPAddress from)
    {
        using var player = backend.Client();
        await player.LogInAsync(device);
        return await WireRoom.ConnectAsync(backend.Url, player, from: from);
    }

    /// <summary>The middle time for a packet of the guest's to reach the host, one after another.</summary>
    static async Task<double> PacketP50Async(WireRoom host, WireRoom guest, TimeSpan length)
    {
        var taken = new List<double>();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < length; await Task.Delay(5))
        {
            var one = Stopwatch.StartNew();
            await guest.SendAsync(new PacketCall([(byte)taken.Count]));
            while (await host.NextAsync<RoomEvent>() is not PacketReceived) { }
            taken.Add(one.Elapsed.TotalMilliseconds);
        }

        return taken.Order().ElementAt(taken.Count / 2);
    }

    /// <summary>Asks for a room link again and again on one socket, a new one when the service closes it, until stopped.</summary>
    static async Task AskAsync(int port, IPAddress from, CancellationToken stop, Action<int> answered)
    {
        byte[] ask = Encoding.ASCII.GetBytes($"GET {RoomRules.Path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nConnection: Upgrade\r\nUpgrade: websocket\r\n" +
            $"Sec-WebSocket-Version: 13\r\nSec-WebSocket-Key: {Convert.ToBase64String(new byte[16])}\r\n\r\n");
        var buffer = new byte[8192];
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stop);
                int status;
                do
                {
                    await socket.SendAsync(ask, stop);
                    answered(status = await AnswerAsync(socket, buffer, stop));
                }
                while (status == 503);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
            }
        }
    }

    /// <summary>The status of the next answer on the socket, once it has been read whole; -1 when the socket closes first.</summary>
    static async Task<int> AnswerAsync(Socket socket, byte[] buffer, CancellationToken stop)
    {
        int read = 0;
        while (true)
        {
            int got = await socket.ReceiveAsync(buffer.AsMemory(read), stop);
            if (got == 0)
                return -1;
            read += got;
            string text = Encoding.ASCII.GetString(buffer, 0, read);
            if (text.IndexOf("\r\n\r\n", StringComparison.Ordinal) is >= 0 and var end
                && (text.EndsWith("\r\n0\r\n\r\n", StringComparison.Ordinal) || !text[..end].Contains("chunked", StringComparison.OrdinalIgnoreCase)))
                return int.Parse(text.Split(' ')[1]);
        }
    }

    static async Task BeatAsync(WireRoom room, CancellationToken stop)
    {
        try
        {
            while (!room.Closed.IsCompleted)
            {
                await Task.Delay(RoomRules.HeartbeatInterval, stop);
                await room.SendAsync(new Heartbeat());
            }
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or OperationCanceledException)
        {
        }
    }
}
