using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>Players behind one public address, as in a household, a school, a café or behind a carrier's NAT.</summary>
public class SharedAddressTests
{
    const int Players = 100;

    /// <summary>
    /// A hundred players of one address, on a backend process of 1,024 descriptors with the shipped settings, each hold a room
    /// link at once, sit two by two in rooms and hear each other's packets.
    /// </summary>
    [Fact]
    public async Task AHundredPlayersOfOneAddressPlayAtOnce()
    {
        await using var backend = await BackendProcess.StartAsync(1024);
        var rooms = new List<WireRoom>();
        try
        {
            for (int i = 0; i < Players; i++)
            {
                // Each signs in and lets its HTTP connection go, so that only the room links are held at once.
                using var player = backend.Client();
                await player.LogInAsync($"player {i}");
                var room = await WireRoom.ConnectAsync(backend.Url, player);
                rooms.Add(room);
                await room.SendAsync(i % 2 == 0 ? new CreateRoom($"room {i / 2}", [], [], 2, true, 0, -1) : new JoinRandomRoom([], 2));
                Assert.Equal(i % 2 + 1, (await room.NextAsync<RoomJoined>()).Room.Players.Count());
            }

            for (int i = 1; i < Players; i += 2)
                await rooms[i].SendAsync(new PacketCall([(byte)i]));
            for (int i = 0; i < Players; i += 2)
            {
                await rooms[i].NextAsync<PlayerEntered>();
                Assert.Equal([(byte)(i + 1)], (await rooms[i].NextAsync<PacketReceived>()).Packet);
            }
            Assert.All(rooms, room => Assert.False(room.Closed.IsCompleted));
        }
        finally
        {
            foreach (var room in rooms)
                await room.DisposeAsync();
        }
    }
}
