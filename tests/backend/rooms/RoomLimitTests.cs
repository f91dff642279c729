using System.Net;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

public class RoomLimitTests : BackendTest
{
    static readonly IPAddress Crowd = IPAddress.Parse("127.0.0.2");
    static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.3");

    /// <summary>Rooms left behind to live on are bounded by how many a player holds; rooms that go at once, by how many a minute.</summary>
    [Theory]
    [InlineData(int.MaxValue, 4)]
    [InlineData(0, 20)]
    public async Task OnePlayerCannotFillTheServiceWithRooms(int emptyRoomTtl, int bound)
    {
        var heavy = Enumerable.Range(0, RoomRules.MaxProperties).ToDictionary(i => $"p{i}", _ => new byte[1000]);
        await using var first = await WireRoom.ConnectAsync(Backend.Url, Client);
        await using var second = await WireRoom.ConnectAsync(Backend.Url, Client);
        int created = 0;
        for (int i = 0; i < bound + 10; i++)
        {
            var connection = i % 2 == 0 ? first : second;
            var answer = await connection.CreateAsync($"room{i}", heavy, emptyRoomTtl);
            if (answer is RoomJoined)
            {
                created++;
                await connection.LeaveAsync();
            }
            else
            {
                Assert.Equal(RoomErrorCode.TooManyRooms, Assert.IsType<EntryRefused>(answer).Code);
            }
        }

        Assert.Equal(bound, created);
        Assert.True(Backend.Host.Rooms.RoomCount <= 4);

        // The empty rooms go within their capped time, and a minute later the player may make rooms again.
        Backend.Clock.Advance(TimeSpan.FromMinutes(1.1));
        Assert.Equal(0, Backend.Host.Rooms.RoomCount);
        await using var later = await WireRoom.ConnectAsync(Backend.Url, Client);
        Assert.IsType<RoomJoined>(await later.CreateAsync("later", heavy, emptyRoomTtl));
    }

    /// <summary>
    /// A player's newest connections stand and the oldest give way. One address may take every place while there is room; once the
    /// service is full, one more from it is refused with the reason as the answer to its upgrade, and one that goes makes room.
    /// </summary>
    [Fact]
    public async Task ConnectionsAreBoundedByPlayerAndAnAddressUsesTheRoomThereIs()
    {
        Backend.Settings["Rooms:Connections"] = "10";
        var own = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            own.Add(await WireRoom.ConnectAsync(Backend.Url, Client));
        await Task.WhenAll(own[0].Closed, own[1].Closed).WaitAsync(TimeSpan.FromSeconds(30));
        foreach (var room in own[2..])
        {
            await room.SendAsync(new Heartbeat());
            await room.NextAsync<HeartbeatEcho>();
        }

        var others = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            others.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"other {i}")));
        var stranger = await NewPlayer("stranger");
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, stranger));
        var (status, reason) = await UpgradeAnswerAsync(Backend.Url);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
        Assert.Contains("full", reason, StringComparison.Ordinal);
        Assert.Equal(10, Backend.Host.Rooms.ConnectedClients);

        await others[0].DisposeAsync();
        await Until(() => Backend.Host.Rooms.ConnectedClients == 9);
        await using var admitted = await WireRoom.ConnectAsync(Backend.Url, stranger);
        foreach (var room in own.Concat(others))
            await room.DisposeAsync();
    }

    /// <summary>
    /// When the service holds all the links it may, a newcomer from another address takes the place of one from the address that holds
    /// the most, and one more from that address is refused: a crowd on a few addresses cannot keep a player out.
    /// </summary>
    [Fact]
    public async Task AFullServiceMakesWayForAPlayerOfAnotherAddress()
    {
        Backend.Settings["Rooms:Connections"] = "6";
        var crowd = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            crowd.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"crowd {i}"), from: Crowd));

        // The one of them in the lobby goes, not one who sits in a room.
        foreach (var (i, room) in crowd.Index().Where(room => room.Index != 3))
            Assert.IsType<RoomJoined>(await room.CreateAsync($"crowd {i}"));
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, await NewPlayer("one more"), from: Crowd));
        await using var newcomer = await WireRoom.ConnectAsync(Backend.Url, await NewPlayer("newcomer"), from: Elsewhere);
        Assert.Same(crowd[3].Closed, await Task.WhenAny(crowd.Select(room => room.Closed)).WaitAsync(TimeSpan.FromSeconds(30)));
        await newcomer.SendAsync(new Heartbeat());
        await newcomer.NextAsync<HeartbeatEcho>();
        Assert.Equal(6, Backend.Host.Rooms.ConnectedClients);
        foreach (var room in crowd)
            await room.DisposeAsync();
    }

    /// <summary>
    /// A crowd behind one address plays two by two, and another address holds a little fewer links, links that never sign in or sit in
    /// the lobby. A newcomer of that address is refused rather than break a match of the crowd, and is taken in once those have gone.
    /// </summary>
    [Fact]
    public async Task ANewcomerBreaksNoMatchWhileItsOwnAddressHoldsLinksLessInUse()
    {
        Backend.Settings["Rooms:Connections"] = "6";
        var crowd = new List<WireRoom>();
        for (int i = 0; i < 4; i++)
        {
            crowd.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"crowd {i}"), from: Crowd));
            await crowd[i].SendAsync(i % 2 == 0 ? new CreateRoom($"crowd {i / 2}", [], [], 2, true, 0, -1) : new JoinRandomRoom([], 2));
            Assert.Equal(i % 2 + 1, (await crowd[i].NextAsync<RoomJoined>()).Room.Players.Count());
            if (i % 2 == 1)
                await crowd[i - 1].NextAsync<PlayerEntered>();
        }

        using var unsigned = await UnsignedLinkAsync(Backend.Url, Elsewhere);
        var lobby = await WireRoom.ConnectAsync(Backend.Url, await NewPlayer("lobby"), from: Elsewhere);
        await Until(() => Backend.Host.Rooms.ConnectedClients == 6);

        var newcomer = await NewPlayer("newcomer");
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, newcomer, from: Elsewhere));

        // Links in the lobby alone keep it out too.
        unsigned.Dispose();
        await Until(() => Backend.Host.Rooms.ConnectedClients == 5);
        var second = await WireRoom.ConnectAsync(Backend.Url, await NewPlayer("second"), from: Elsewhere);
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, newcomer, from: Elsewhere));
        foreach (var room in crowd)
        {
            await room.SendAsync(new Heartbeat());
            await room.NextAsync<HeartbeatEcho>();
        }

        Assert.All(crowd, room => Assert.False(room.Closed.IsCompleted));
        await lobby.DisposeAsync();
        await second.DisposeAsync();
        await Until(() => Backend.Host.Rooms.ConnectedClients == 4);
        await using var admitted = await WireRoom.ConnectAsync(Backend.Url, newcomer, from: Elsewhere);
        foreach (var room in crowd)
            await room.DisposeAsync();
    }

    /// <summary>
    /// A newcomer who takes a place and goes, again and again while the crowd fills it each time, takes a few places a minute: those it
    /// took count as its own, and past them it is refused until the minute has passed.
    /// </summary>
    [Fact]
    public async Task ANewcomerWhoComesAndGoesTakesOnlyAFewPlacesAMinute()
    {
        Backend.Settings["Rooms:Connections"] = "6";
        var crowd = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            crowd.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"crowd {i}"), from: Crowd));

        var visitor = await NewPlayer("visitor");
        int admitted = 0;
        for (int visit = 0; visit < 8; visit++)
        {
            if (await WireRoom.TryConnectAsync(Backend.Url, visitor, from: Elsewhere) is { } room)
            {
                admitted++;
                await room.DisposeAsync();
                await Until(() => Backend.Host.Rooms.ConnectedClients == 5);
                crowd.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"crowd {crowd.Count}"), from: Crowd));
            }
        }

        Assert.Equal(5, admitted);

        // A minute on, the crowd's silent links have gone; a new crowd fills the service, and the visitor takes a place again.
        Backend.Clock.Advance(TimeSpan.FromMinutes(1));
        await Until(() => Backend.Host.Rooms.ConnectedClients == 0);
        var next = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            next.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"next {i}"), from: Crowd));
        await using var later = await WireRoom.ConnectAsync(Backend.Url, visitor, from: Elsewhere);
        await Task.WhenAny(next.Select(room => room.Closed)).WaitAsync(TimeSpan.FromSeconds(30));
        foreach (var room in crowd.Concat(next))
            await room.DisposeAsync();
    }

    /// <summary>
    /// Many clients that read nothing, each within its own bound, together pass the bound on what waits for all: those with the most
    /// waiting are cut, and a player who has little waiting stays. The guests' sockets read nothing, so that what waits does not
    /// depend on how fast the service writes.
    /// </summary>
    [Fact]
    public async Task WhatWaitsForAllConnectionsTogetherIsBounded()
    {
        Backend.Settings["Rooms:QueuedMegabytes"] = "1";
        Backend.Settings["Rooms:PropertyKilobytesPerSecond"] = "1000000";
        await using var honest = await WireRoom.ConnectAsync(Backend.Url, Client, stalled: true);
        await honest.SendAsync(new CreateRoom("honest", [], [], 2, true, 0, -1));
        var full = Enumerable.Range(0, RoomRules.MaxProperties).ToDictionary(i => $"p{i}", _ => new byte[RoomRules.MaxPropertyBytes]);
        var guests = new List<WireRoom>();
        for (int i = 0; i < 24; i++)
            guests.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"guest {i}"), deaf: true));

        // Each sends a little less than what may wait for one connection.
        await Task.WhenAll(guests.Select(async (guest, i) =>
        {
            await guest.SendAsync(new CreateRoom($"room {i}", [], [], 2, true, 0, -1));
            for (int sent = 0; sent < 24 && !guest.Closed.IsCompleted; sent++)
            {
                try
                {
                    await guest.SendAsync(new SetPlayerProperties(full));
                }
                catch (Exception error) when (error is InvalidOperationException or IOException or OperationCanceledException)
                {
                    return;
                }
            }
        }));

        // A client that reads nothing does not see its link close, so the service's own count of links tells who was cut.
        await Until(() => Backend.Host.Rooms.ConnectedClients <= 1 + guests.Count - 4);
        Assert.False(honest.Closed.IsCompleted);
        honest.ReadOn();
        Assert.IsType<RoomJoined>(await honest.NextAsync<RoomEvent>());
        await honest.SendAsync(new Heartbeat());
        await honest.NextAsync<HeartbeatEcho>();
        foreach (var guest in guests)
            await guest.DisposeAsync();
    }

    /// <summary>A game that changes a few small properties now and then goes on; a connection that changes all it may at once is closed.</summary>
    [Theory]
    [InlineData(1, 16, 50, false)]
    [InlineData(RoomRules.MaxProperties, RoomRules.MaxPropertyBytes, 1, false)]
    [InlineData(RoomRules.MaxProperties, RoomRules.MaxPropertyBytes, 3, true)]
    public async Task PropertiesChangeAtABoundedPace(int properties, int bytes, int times, bool closed)
    {
        await using var room = await WireRoom.ConnectAsync(Backend.Url, Client);
        var changes = Enumerable.Range(0, properties).ToDictionary(i => $"p{i}", _ => new byte[bytes]);
        for (int i = 0; i < times && !room.Closed.IsCompleted; i++)
            await room.SendAsync(new SetPlayerProperties(changes));

        if (closed)
        {
            await room.Closed.WaitAsync(TimeSpan.FromSeconds(30));
            return;
        }

        await room.SendAsync(new Heartbeat());
        await room.NextAsync<HeartbeatEcho>();
        Assert.False(room.Closed.IsCompleted);
    }

    /// <summary>The status and the text that the service answers a room link's upgrade with, when it does not take the link.</summary>
    static async Task<(HttpStatusCode, string)> UpgradeAnswerAsync(string url)
    {
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Get, url.TrimEnd('/') + RoomRules.Path);
        request.Headers.Connection.Add("Upgrade");
        request.Headers.Upgrade.Add(new("websocket"));
        request.Headers.Add("Sec-WebSocket-Version", "13");
        request.Headers.Add("Sec-WebSocket-Key", Convert.ToBase64String(new byte[16]));
        using var answer = await client.SendAsync(request);
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    /// <summary>A room link from this address that finishes its handshake and never signs in.</summary>
    static async Task<System.Net.Sockets.Socket> UnsignedLinkAsync(string url, IPAddress from)
    {
        var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, new Uri(url).Port));
        await socket.SendAsync(System.Text.Encoding.ASCII.GetBytes($"GET {RoomRules.Path} HTTP/1.1\r\nHost: localhost\r\nConnection: Upgrade\r\n" +
            $"Upgrade: websocket\r\nSec-WebSocket-Version: 13\r\nSec-WebSocket-Key: {Convert.ToBase64String(new byte[16])}\r\n\r\n"));

        // The reply to the upgrade and to the handshake may come together; a frame from the service is never masked.
        byte[] handshake = System.Text.Encoding.ASCII.GetBytes("{\"protocol\":\"messagepack\",\"version\":1}\u001e");
        var buffer = new byte[4096];
        int read = await socket.ReceiveAsync(buffer);
        Assert.StartsWith("HTTP/1.1 101", System.Text.Encoding.ASCII.GetString(buffer, 0, read), StringComparison.Ordinal);
        await socket.SendAsync((byte[])[0x81, (byte)(0x80 | handshake.Length), 0, 0, 0, 0, .. handshake]);
        return socket;
    }

    static async Task Until(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The condition did not come to hold.");
    }
}
