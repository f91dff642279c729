/*
 * Exercises the room service through its real clients: matching, closing, packets, the master
 * role, rejoining, timeouts and refusals. A RoomRig supplies the backend and the connected peers,
 * and nothing moves until a test steps it by Frames or Seconds. Each peer notes its events in
 * Heard and its packets in Packets, which the tests compare with exact lists. Where a client's own
 * checks would stop a request, Talk sends it over a bare link.
 */
using Zorvel.RoomProtocol;

namespace Zorvel.Tests.Game.Platform.Rooms;

/// <summary>Real room clients against the real backend, over loopback sockets and on a stepped clock.</summary>
public sealed class RoomServiceTests : IDisposable
{
    readonly RoomRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PlayersWhoSearchInTheSameMomentShareRoomsByMode()
    {
        var peers = new List<RoomPeer>();
        for (int i = 0; i < 6; i++)
            peers.Add(rig.Connect());
        // Set before the search, so the value has to travel with the join for the opponent to see
        // it.
        peers[0].Client.SetPlayerProperties(new() { ["PlayerLoadedLevel"] = false });

        // Four players search in mode 2 and two in mode 1, which must give three full rooms, each
        // with one master.
        for (int i = 0; i < 6; i++)
            peers[i].Search(mode: i < 4 ? (byte)2 : (byte)1);
        Assert.True(peers[0].Client.IsBusy);
        // A client that is still searching turns down a second search by returning false.
        Assert.False(peers[0].Client.JoinRandomRoom([], 2));
        rig.Frames(6);

        Assert.All(peers.GroupBy(peer => peer.Client.CurrentRoom!.Name), room => Assert.Equal(2, room.Count()));
        Assert.Equal(3, peers.Count(peer => peer.Client.IsMasterClient));
        Assert.Equal(peers[5].UserId, peers[4].Client.OtherPlayers.Single().UserId);
        var seenByOpponent = peers.SelectMany(peer => peer.Client.OtherPlayers).Single(player => player.UserId == peers[0].UserId);
        Assert.Equal(false, seenByOpponent.Properties["PlayerLoadedLevel"]);
    }

    [Fact]
    public void AJoinIsHeldOneSecondForARoomThatNeverComes()
    {
        var (first, second) = (rig.Connect(), rig.Connect());
        // A bare join, without the follow-up by which Search makes a room. The service therefore
        // waits for a room from this player that never comes.
        first.Client.JoinRandomRoom(new() { ["gm"] = (byte)2 }, 2);
        rig.Frames(1);

        second.Search();
        rig.Seconds(0.9);
        // Still held after 0.9 seconds. By 1.2 the wait is over, and the second player has a room
        // of its own, named after its user id.
        Assert.Equal(RoomClientState.Joining, second.Client.State);
        rig.Seconds(0.3);
        Assert.Equal(second.UserId, second.Client.CurrentRoom?.Name);
    }

    [Fact]
    public void APlayerWhoGotInJustBeforeTheCloseIsCountedWhenItIsAcknowledged()
    {
        var (host, guest, late) = (rig.Connect(), rig.Connect(), rig.Connect());
        host.Search();
        rig.Frames(3);
        // Only the host's cable is slow. The service lets the guest in at once, while the host
        // closes the room without knowing of it.
        host.Cable.LatencyFrames = 5;
        guest.Search();
        rig.Frames(1);

        host.Client.SetRoomAccess(open: false, visible: false);
        var room = host.Client.CurrentRoom!;
        rig.Frames(2);
        // Until the answer arrives, the host sees a pending change and only itself. The
        // acknowledgement must come together with the right count, or the host would take the room
        // for empty and closed.
        Assert.Equal((true, 1), (room.IsAccessPending, room.PlayerCount));
        rig.Frames(5);
        Assert.Equal((false, false, 2), (room.IsAccessPending, room.IsOpen, room.PlayerCount));

        late.Search();
        rig.Frames(3);
        // Closed but visible, unlike the host's room. The guest, searching again, must enter
        // neither, and so ends up in a room named after itself.
        late.Client.SetRoomAccess(open: false, visible: true);
        guest.Client.LeaveRoom();
        rig.Frames(1);
        guest.Search();
        rig.Frames(3);
        Assert.Equal(guest.UserId, guest.Client.CurrentRoom?.Name);
    }

    [Fact]
    public void PacketsArriveInOrderAndACallToAllIsNotOvertakenByItsOwnAnswer()
    {
        var (a, b) = rig.Pair();
        // The answer is sent from within the delivery of the first packet, while that PacketCall
        // is still running. The other player must nevertheless get [2] before [50].
        a.PacketArrived = _ => a.Client.PacketCall([50], RoomTarget.Others);
        a.Client.PacketCall([2], RoomTarget.All);
        // The sender's own copy arrives without a frame being stepped.
        Assert.Equal(a.UserId, Assert.Single(a.Packets).Sender);

        // Every fiftieth packet has 9788 bytes and the others 8, so a small one that overtook a
        // large one would show. The fill byte wraps after 255, but the order of the whole list is
        // still compared.
        var sent = Enumerable.Range(0, 300).Select(i => Enumerable.Repeat((byte)i, i % 50 == 0 ? 9788 : 8).ToArray()).ToList();
        sent.ForEach(packet => a.Client.PacketCall(packet, RoomTarget.Others));
        rig.Frames(1);

        Assert.Equal([[2], [50], .. sent], b.Packets.Select(packet => packet.Bytes));
        Assert.All(b.Packets, packet => Assert.Equal(a.UserId, packet.Sender));
        Assert.Single(a.Packets);
    }

    [Fact]
    public void TheMasterRoleIsGivenTakenAndInheritedAndOnlyTheMasterIsFollowed()
    {
        var (a, b) = rig.Pair();
        a.Client.SetMasterClient(a.Client.OtherPlayers.Single());
        // The role was given away one line earlier, so this scene must not reach the other player.
        a.Client.LeadToScene("TooLate");
        rig.Frames(1);
        Assert.Equal((false, true), (a.Client.IsMasterClient, b.Client.IsMasterClient));

        // A player who is not the master may take the role back.
        a.Client.SetMasterClient(a.Client.LocalPlayer);
        rig.Frames(1);
        a.Client.LeadToScene("Loading");
        // The scene was sent just before leaving and must still arrive, ahead of the news that its
        // sender left.
        a.Client.LeaveRoom();
        Assert.False(a.Client.LeadToScene("Lobby"));
        rig.Frames(1);

        Assert.Equal(["master 2", "master 1", "scene Loading", "left 1", "master 2"], b.Heard);

        // A seat left on purpose is given up at once.
        Assert.Equal((1, 1), (b.Client.CurrentRoom!.PlayerCount, b.Client.CurrentRoom.ActivePlayerCount));
        Assert.True(a.Client.CanJoinRoom);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerRejoinsAClosedRoomAndIsSentNothingOld(bool serviceNoticed)
    {
        var (a, b) = rig.Pair();
        a.Client.SetRoomAccess(open: false, visible: false);
        a.Client.SetRoomProperties(new() { ["IntegerProperties"] = new Dictionary<int, int> { [3] = -4 } });
        rig.Frames(1);
        if (serviceNoticed)
        {
            // After a cut the service knows that the player is gone. In the other case the cable
            // is dead, so the service still takes the old connection for alive when the player
            // returns. What the other player hears must be the same.
            a.Cable.Cut();
        }
        else
        {
            a.Cable.GoDead();
            a.Client.Disconnect();
        }

        // Sent while the player is away; only the later [2] may arrive.
        b.Client.PacketCall([1], RoomTarget.Others);
        rig.Frames(1);
        Assert.True(a.Client.ReconnectAndRejoin());
        rig.Frames(2);
        b.Client.PacketCall([2], RoomTarget.Others);
        rig.Frames(1);

        Assert.Equal([2], Assert.Single(a.Packets).Bytes);
        Assert.Equal(["left 1", "master 2", "entered 1"], b.Heard);
        // The player gets the old number 1 back but not the master role, which stays with the
        // player who inherited it.
        Assert.Equal((1, false, 2), (a.Client.LocalPlayer.Number, a.Client.IsMasterClient, b.Client.CurrentRoom!.ActivePlayerCount));
        Assert.Equal(new Dictionary<int, int> { [3] = -4 }, a.Client.CurrentRoom!.Properties["IntegerProperties"]);
    }

    [Fact]
    public void TheRoomGoesWithItsLastActivePlayer()
    {
        var (a, b) = rig.Pair();
        a.Cable.Cut();
        // The seat of the cut player is inactive and does not keep the room, so leaving ends it
        // and the rejoin fails.
        b.Client.LeaveRoom();
        rig.Frames(1);
        a.Client.ReconnectAndRejoin();
        rig.Frames(2);

        Assert.Equal(["disconnected Exception", "join failed 32758"], a.Heard);
    }

    [Fact]
    public void SeatsAndEmptyRoomsLastForTheirTimeToLive()
    {
        var (a, b) = (rig.Connect(), rig.Connect());
        // Times are in milliseconds: a lost player's seat lasts three seconds and a room without
        // active players one. The seat is therefore still there at 2.8 seconds and gone at 3.2.
        a.Client.CreateRoom("room", [], 2, true, emptyRoomTtl: 1000, playerTtl: 3000);
        rig.Frames(1);
        b.Client.JoinRandomRoom([], 2);
        rig.Frames(1);
        a.Client.SetRoomAccess(open: false, visible: false);
        rig.Frames(1);
        b.Cable.Cut();
        rig.Seconds(2.8);
        Assert.Equal(2, a.Client.CurrentRoom!.PlayerCount);
        rig.Seconds(0.4);
        Assert.Equal(1, a.Client.CurrentRoom!.PlayerCount);

        // Now the only player drops out. Its seat would last three seconds, but the empty room
        // lasts one, so it can return after 0.5 seconds and not after 1.2.
        foreach (var (away, isBack) in new[] { (0.5, true), (1.2, false) })
        {
            a.Cable.Cut();
            rig.Seconds(away);
            a.Client.ReconnectAndRejoin();
            rig.Frames(2);
            Assert.Equal(isBack, a.Client.IsMasterClient);
        }
    }

    [Fact]
    public void AThirdClientCanNeitherEnterNorSendNorPoseAsAMember()
    {
        var (a, b) = rig.Pair();
        string room = a.Client.CurrentRoom!.Name;
        a.Cable.Cut();
        var third = rig.Connect();
        // The ways in that the client itself offers: a search, a rejoin by name, and creating a
        // room under the name that is taken.
        Action[] attempts =
        [
            () => third.Client.JoinRandomRoom(new() { ["gm"] = (byte)2 }, 2),
            () => third.Client.RejoinRoom(room),
            () => third.Client.CreateRoom(room, [], 2, true, 0, -1),
        ];
        foreach (var attempt in attempts)
        {
            attempt();
            rig.Frames(1);
        }

        Assert.Equal(["no room", "join failed 32748", "create failed 32766"], third.Heard);

        var token = third.Client.AccessToken();
        RoomRequest[] trespasses = [new PacketCall([1]), new SetRoomProperties([]), new SetMaster(1), new SetRoomAccess(true, true)];
        // Properly introduced but in no room, so each request that needs membership is refused.
        var answers = Talk([new Introduce(third.UserId, token, "", "1", []), .. trespasses]);
        Assert.Equal(trespasses.Length, answers.OfType<RequestRefused>().Count());
        // A member's id with another player's token ends the connection, and the rejoin after it
        // gets no answer.
        Assert.Equal([new Disconnected(DisconnectCause.InvalidAuthentication)],
            Talk(new Introduce(a.UserId, token, "", "1", []), new RejoinRoom(room)));
        // A request before any introduction is likewise answered with a disconnect.
        Assert.Equal([new Disconnected(DisconnectCause.ByServerLogic)], Talk(new RejoinRoom(room)));

        Assert.Empty(b.Packets);
        Assert.Equal(["left 1", "master 2"], b.Heard);
    }

    [Fact]
    public void OversizedPacketsAndPropertiesAreRefused()
    {
        var (a, b) = rig.Pair();
        a.Client.PacketCall(new byte[RoomRules.MaxPacketBytes + 1], RoomTarget.Others);
        // The text alone has as many characters as the bytes allowed, so together with its key it
        // goes over the limit.
        a.Client.SetRoomProperties(new() { ["long"] = new string('x', RoomRules.MaxPropertyBytes) });
        // Unlike the oversized value, this fails only in part: properties are kept up to the
        // limit, and the five beyond it are dropped.
        for (int i = 0; i < RoomRules.MaxProperties + 5; i++)
            a.Client.SetPlayerProperties(new() { [$"key{i}"] = i });
        rig.Frames(1);

        Assert.Empty(b.Packets);
        Assert.Equal(["gm"], b.Client.CurrentRoom!.Properties.Keys);
        Assert.Equal(RoomRules.MaxProperties, b.Client.OtherPlayers.Single().Properties.Count);
    }

    [Fact]
    public void ARoomBeyondThePlayersBoundIsRefusedAndTheClientSaysWhy()
    {
        rig.World.Settings["Rooms:HeldAtOnce"] = "1";
        var peer = rig.Connect();
        // With an empty-room time of 60 seconds the room outlives its maker's leaving and still
        // counts against the limit of one.
        peer.Client.CreateRoom("kept", [], 2, true, emptyRoomTtl: 60_000, playerTtl: -1);
        rig.Frames(1);
        peer.Client.LeaveRoom();
        rig.Frames(1);
        peer.Heard.Clear();

        peer.Client.CreateRoom("another", [], 2, true, emptyRoomTtl: 0, playerTtl: -1);
        rig.Frames(1);
        Assert.Equal(
            ["Too many rooms were made by this player; try again in a minute.", $"create failed {RoomErrorCode.TooManyRooms}"], peer.Heard);

        // The empty room stands for a minute at most, and then the player holds none.
        rig.Seconds(61);
        peer.Client.CreateRoom("another", [], 2, true, emptyRoomTtl: 0, playerTtl: -1);
        rig.Frames(1);
        Assert.Equal("another", peer.Client.CurrentRoom?.Name);
    }

    [Fact]
    public void ASilentPeerGoesInactiveWithinTenSeconds()
    {
        var (a, b) = rig.Pair();
        // An idle connection must survive; only one that has really gone silent may be dropped.
        // Nothing is heard 7.5 seconds after that, and at 10.1 both sides have noticed.
        rig.Seconds(15);
        a.Cable.GoDead();
        rig.Seconds(7.5);
        Assert.Empty(b.Heard);
        rig.Seconds(2.6);

        Assert.Equal(["left 1", "master 2"], b.Heard);
        Assert.Equal(["disconnected ClientTimeout"], a.Heard);
    }

    [Theory]
    [InlineData(29.5, true)]
    [InlineData(30.5, false)]
    public void APausedClientKeepsItsPlaceForThirtySeconds(double seconds, bool keepsPlace)
    {
        var (a, b) = rig.Pair();
        b.Client.SetPaused(true);
        a.Client.PacketCall([1], RoomTarget.Others);
        rig.Seconds(seconds);

        b.Client.SetPaused(false);
        // On waking, the client still believes it is in the room, even if the service gave up its
        // place half a second earlier. The queued packet and the timeout come only with the next
        // frames.
        Assert.True(b.Client.InRoom);
        Assert.Empty(b.Packets);
        rig.Seconds(1);

        // The packet was queued before the limit passed, so it is delivered in both cases.
        Assert.Single(b.Packets);
        Assert.Equal(keepsPlace ? [] : ["disconnected ServerTimeout"], b.Heard);
        Assert.Equal(keepsPlace ? [] : ["left 2"], a.Heard);
    }

    [Fact]
    public void PacketsWaitForAReceiver()
    {
        var (a, b) = rig.Pair();
        b.Client.Receiver = null;
        a.Client.PacketCall([1], RoomTarget.Others);
        rig.Frames(2);
        b.Client.Receiver = b;
        // The first packet was held back while there was no receiver, and must be handed over
        // ahead of this one.
        a.Client.PacketCall([2], RoomTarget.Others);
        rig.Frames(1);

        Assert.Equal([[1], [2]], b.Packets.Select(packet => packet.Bytes));
    }

    [Fact]
    public void SigningInAsSomebodyElseEndsTheConnection()
    {
        var peer = rig.Connect();
        // The same user with another kind of sign-in keeps the connection; only a different id
        // ends it.
        peer.Client.AuthValues = new(peer.UserId, RoomAuthType.Custom);
        Assert.True(peer.Client.IsConnected);
        peer.Client.AuthValues = new("somebody else");
        rig.Frames(1);

        Assert.Equal(["disconnected ByClientLogic"], peer.Heard);
        Assert.Equal(0, rig.World.Backend.Rooms.ConnectedClients);
    }

    [Theory]
    [InlineData("no address", DisconnectCause.InvalidServerAddress)]
    [InlineData("http://127.0.0.1:1", DisconnectCause.ExceptionOnConnect)]
    public async Task AFailedConnectNamesItsCause(string url, DisconnectCause cause)
    {
        var outcome = new TaskCompletionSource<RoomEvent>();
        // SetResult throws when called twice, so the task takes a single event, the failure.
        new HubRoomLink(url).Open(Guid.NewGuid(), outcome.SetResult);
        Assert.Equal(new Disconnected(cause), await outcome.Task);
    }

    /// <summary>Sends requests past the client's own checks and returns the service's answers.</summary>
    List<RoomEvent> Talk(params RoomRequest[] requests)
    {
        var (cable, answers) = (rig.World.NewCable(), new List<RoomEvent>());
        var link = cable.Carry(new HubRoomLink(rig.World.Url));
        link.Open(Guid.NewGuid(), answers.Add);
        Array.ForEach(requests, link.Send);
        // The world's step lets the service answer. This cable belongs to no client, so it is
        // stepped by hand to bring the answers in. The frame after Close lets the service see that
        // the link is gone.
        rig.World.Step();
        cable.Step();
        link.Close();
        rig.Frames(1);
        return answers;
    }
}
