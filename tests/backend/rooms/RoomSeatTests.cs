using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>Who holds a seat, and who is held to account for a room, when players come and go as the game's searches do.</summary>
public class RoomSeatTests : BackendTest
{
    static readonly Dictionary<string, byte[]> ScoreMode = new() { ["gm"] = [2] };

    /// <summary>
    /// A searcher who leaves, or whose connection drops, while the room is still looking for players is not waited for: the founder
    /// hears that the seat is free, and the next searcher sits down. Once the room has closed, a dropped player keeps the seat to come
    /// back to, until the room looks for players again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ASearcherWhoGoesLeavesTheRoomToTheNext(bool onPurpose)
    {
        await using var founder = await WireRoom.ConnectAsync(Backend.Url, Client);
        Assert.IsType<RoomJoined>(await Found(founder, "founded"));

        var gone = await Search(await NewPlayer("gone"));
        await founder.NextAsync<PlayerEntered>();
        if (onPurpose)
            await gone.LeaveAsync();
        await gone.DisposeAsync();
        Assert.False((await founder.NextAsync<PlayerLeft>()).KeepsSeat);

        var next = await NewPlayer("next");
        await using (var nextRoom = await Search(next))
        {
            Assert.Equal(next.LoginId, (await founder.NextAsync<PlayerEntered>()).Player.UserId);
            await founder.SendAsync(new SetRoomAccess(false, false));
            await founder.NextAsync<RoomAccessChanged>();
        }

        Assert.True((await founder.NextAsync<PlayerLeft>()).KeepsSeat);
        await founder.SendAsync(new SetRoomAccess(true, true));
        await founder.NextAsync<RoomAccessChanged>();
        Assert.False((await founder.NextAsync<PlayerLeft>()).KeepsSeat);
        await using var last = await Search(await NewPlayer("last"));
        await founder.NextAsync<PlayerEntered>();
    }

    /// <summary>Rooms that others sit on in after their founder has gone are not the founder's to answer for.</summary>
    [Fact]
    public async Task RoomsThatOthersKeepAreNotChargedToTheirFounder()
    {
        await using var founder = await WireRoom.ConnectAsync(Backend.Url, Client);
        var sitters = new List<WireRoom>();
        for (int i = 0; i < 6; i++)
        {
            Assert.IsType<RoomJoined>(await Found(founder, $"room{i}"));
            sitters.Add(await Search(await NewPlayer($"sitter {i}")));
            await founder.NextAsync<PlayerEntered>();
            await founder.SendAsync(new SetRoomAccess(false, false));
            await founder.NextAsync<RoomAccessChanged>();
            await founder.LeaveAsync();
        }

        Assert.Equal(6, Backend.Host.Rooms.RoomCount);
        foreach (var sitter in sitters)
            await sitter.DisposeAsync();
    }

    static async Task<RoomEvent> Found(WireRoom founder, string name)
    {
        await founder.SendAsync(new CreateRoom(name, ScoreMode, ["gm"], 2, true, 0, -1));
        return await founder.NextAsync<RoomEvent>();
    }

    async Task<WireRoom> Search(WireClient player)
    {
        var room = await WireRoom.ConnectAsync(Backend.Url, player);
        await room.SendAsync(new JoinRandomRoom(ScoreMode, 2));
        await room.NextAsync<RoomJoined>();
        return room;
    }
}
