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
    /// service is full, a newcomer takes the place of a player's older links, the oldest first, and not of the player's newest or
    /// anyone's only link; with none left, one more is refused with the reason as the answer to its upgrade, and one that goes
    /// makes room.
    /// </summary>
    [Fact]
    public async Task ConnectionsAreBoundedByPlayerAndAPlayersOlderLinksMakeWayFirst()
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

        // The older links go, the least used first: those in the lobby, then the one in a room; the newest stands, in the lobby.
        // Each newcomer ends one link, so a wrong one would leave the awaited one open.
        Assert.IsType<RoomJoined>(await own[2].CreateAsync("own"));
        var others = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
            others.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"other {i}")));
        foreach (int i in (int[])[3, 4, 2])
        {
            others.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"newcomer {i}")));
            await own[i].Closed.WaitAsync(TimeSpan.FromSeconds(30));
        }

        var stranger = await NewPlayer("stranger");
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, stranger));
        var (status, refusal, reason) = await UpgradeAnswerAsync(Backend.Url);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "Network"), (status, refusal));
        Assert.Contains("full", reason, StringComparison.Ordinal);
        Assert.Equal(10, Backend.Host.Rooms.ConnectedClients);
        await own[5].SendAsync(new Heartbeat());
        await own[5].NextAsync<HeartbeatEcho>();
        Assert.All(others, room => Assert.False(room.Closed.IsCompleted));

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
    /// A household has one player in the lobby; another address holds every other link, six players of two links each, seated two by
    /// two with each other. The household's second player takes the place of one of those players' older links, so each of them
    /// still plays; the household's first stays.
    /// </summary>
    [Fact]
    public async Task AHouseholdIsTakenInBesideAnAddressThatFillsTheService()
    {
        Backend.Settings["Rooms:Connections"] = "13";
        await using var household = await WireRoom.ConnectAsync(Backend.Url, Client);
        var players = new List<WireClient>();
        for (int i = 0; i < 6; i++)
            players.Add(await NewPlayer($"crowd {i}", from: Crowd));

        // Each player's older link sits with the next player's older one, and its newer with the next but one's newer.
        var links = new List<WireRoom>();
        foreach (int round in (int[])[0, 1])
        {
            for (int pair = 0; pair < 3; pair++)
            {
                var host = await WireRoom.ConnectAsync(Backend.Url, players[2 * pair], from: Crowd);
                var guest = await WireRoom.ConnectAsync(Backend.Url, players[(2 * pair + 1 + 2 * round) % 6], from: Crowd);
                Assert.IsType<RoomJoined>(await host.CreateAsync($"crowd {round} {pair}"));
                await guest.SendAsync(new JoinRandomRoom([], 2));
                Assert.Equal(2, (await guest.NextAsync<RoomJoined>()).Room.Players.Count());
                links.AddRange([host, guest]);
            }
        }

        await using var second = await WireRoom.ConnectAsync(Backend.Url, await NewPlayer("household"));
        var closed = await Task.WhenAny(links.Select(link => link.Closed)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.InRange(links.FindIndex(link => link.Closed == closed), 0, 5);
        await household.SendAsync(new Heartbeat());
        await household.NextAsync<HeartbeatEcho>();
        Assert.Equal(13, Backend.Host.Rooms.ConnectedClients);
        foreach (var link in links)
            await link.DisposeAsync();
    }

    /// <summary>
    /// A full service refuses a newcomer with a reason that is true: its network holds the most links or one fewer, or no network
    /// holds more than one. The log has a line for the first refusal of an address, and a minute later one with how many followed.
    /// </summary>
    [Theory]
    [InlineData("2 2 3", "2", "Network")]
    [InlineData("2 2 3", "3", "Network")]
    [InlineData("2 3", "4", "Full")]
    public async Task ARefusalSaysTrulyWhy(string holders, string newcomer, string refusal)
    {
        var addresses = holders.Split(' ').Select(host => IPAddress.Parse($"127.0.0.{host}")).ToList();
        Backend.Settings["Rooms:Connections"] = $"{addresses.Count}";
        var links = new List<WireRoom>();
        foreach (var (i, address) in addresses.Index())
            links.Add(await WireRoom.ConnectAsync(Backend.Url, await NewPlayer($"holder {i}", from: address), from: address));

        var from = IPAddress.Parse($"127.0.0.{newcomer}");
        Assert.Null(await WireRoom.TryConnectAsync(Backend.Url, await NewPlayer("newcomer", from: from), from: from));
        for (int i = 0; i < 4; i++)
            Assert.Equal((HttpStatusCode.ServiceUnavailable, refusal), await RefusalAsync(Backend.Url, from));
        Assert.All(links, link => Assert.False(link.Closed.IsCompleted));

        string[] Logged() => [.. Backend.Log.Lines.Where(line => line.Contains($"room links from {from}", StringComparison.Ordinal))];
        Assert.Single(Logged());
        Backend.Clock.Advance(TimeSpan.FromMinutes(1.1));
        Assert.Equal(2, Logged().Length);
        Assert.Contains($"Refused 4 room links from {from} in the last minute", Logged()[1], StringComparison.Ordinal);
        foreach (var link in links)
            await link.DisposeAsync();
    }

    /// <summary>
    /// Newcomers of more addresses than the log tells apart are refused within a minute: the line for them all says how many were
    /// refused, and that they came from at least as many addresses as it counts, not exactly that many.
    /// </summary>
    [Fact]
    public async Task TheLogOfAFloodFromManyAddressesSaysNoFewerAddressesThanItRefused()
    {
        Backend.Settings["Rooms:Connections"] = "1";
        await using var holder = await WireRoom.ConnectAsync(Backend.Url, Client, from: Crowd);
        // The first 64 addresses have lines of their own; the rest, of which 10,000 are told apart, share one.
        const int Followed = 64, Counted = 10_000, Flood = Followed + Counted + 100;
        await Parallel.ForEachAsync(Enumerable.Range(0, Flood), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (n, _) =>
            Assert.Equal((HttpStatusCode.ServiceUnavailable, "Full"), await RefusalAsync(Backend.Url, IPAddress.Parse($"127.1.{n / 250}.{n % 250 + 1}"))));

        Backend.Clock.Advance(TimeSpan.FromMinutes(1.1));
        string all = Assert.Single(Backend.Log.Lines, line => line.Contains("other addresses", StringComparison.Ordinal));
        Assert.Contains($"Refused {Flood - Followed} room links from {Counted} or more other addresses", all, StringComparison.Ordinal);
        Assert.False(holder.Closed.IsCompleted);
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
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "Taken"), await RefusalAsync(Backend.Url, Elsewhere));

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

    static async Task<(HttpStatusCode, string?)> RefusalAsync(string url, IPAddress from) =>
        await UpgradeAnswerAsync(url, from) is var (status, refusal, _) ? (status, refusal) : default;

    /// <summary>The status, the reason and the text that the service answers a room link's upgrade with, when it does not take the link.</summary>
    static async Task<(HttpStatusCode Status, string? Refusal, string Text)> UpgradeAnswerAsync(string url, IPAddress? from = null)
    {
        using var client = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from ?? IPAddress.Loopback, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
            },
        });
        using var request = new HttpRequestMessage(HttpMethod.Get, url.TrimEnd('/') + RoomRules.Path);
        request.Headers.Connection.Add("Upgrade");
        request.Headers.Upgrade.Add(new("websocket"));
        request.Headers.Add("Sec-WebSocket-Version", "13");
        request.Headers.Add("Sec-WebSocket-Key", Convert.ToBase64String(new byte[16]));
        using var answer = await client.SendAsync(request);
        string? refusal = answer.Headers.TryGetValues(RoomRules.RefusalHeader, out var values) ? values.Single() : null;
        return (answer.StatusCode, refusal, await answer.Content.ReadAsStringAsync());
    }

    static async Task Until(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The condition did not come to hold.");
    }
}
