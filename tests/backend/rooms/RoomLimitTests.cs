using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

public class RoomLimitTests : BackendTest
{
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
    /// A player's newest connections stand and the oldest give way; past the bound for one address, a connection is closed before it
    /// is welcomed, and one that goes makes room for the next.
    /// </summary>
    [Fact]
    public async Task ConnectionsAreBoundedByPlayerAndByAddress()
    {
        Backend.Settings["Rooms:ConnectionsPerAddress"] = "10";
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
        Assert.Equal(10, Backend.Host.Rooms.ConnectedClients);

        await others[0].DisposeAsync();
        await Until(() => Backend.Host.Rooms.ConnectedClients == 9);
        await using var admitted = await WireRoom.ConnectAsync(Backend.Url, stranger);
        foreach (var room in own.Concat(others))
            await room.DisposeAsync();
    }

    static async Task Until(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); await Task.Delay(10))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The condition did not come to hold.");
    }
}
