/*
 * Runs the lobby and match behaviours inside clients of a simulated world whose time moves only
 * when a test advances it. The helpers build on one another: InLobby signs in one client, InRoom
 * brings two into a room, and InMatch closes that room and loads the match scene. The tests then
 * stop the backend, cut a cable, or stall or minimise a client, and read what the Match behaviour
 * wrote to its Heard list. Client state is reached through Do and Get, which run code as that
 * client. The last two tests need no second player and use World.Alone.
 */
using GameSocket;
using OkrumSocket;
using Zorvel.RoomProtocol;
using static kestavData.CommDefine;

namespace Zorvel.Tests.Game.MatchNet;

/// <summary>The room behaviours and transports inside running clients, with scenes that stand in for the game's.</summary>
public class RoomBehaviourTests
{
    sealed class Lobby : RoomNetworkLobbyBehaviour
    {
        /// <summary>
        /// This is how a first searcher gets a room: the failed search is answered with a room for
        /// two, named after the player's own id, which the next searcher can find.
        /// </summary>
        public override void OnJoinRandomFailed(short code, string message) =>
            CreateRoom(Client.LocalPlayer.UserId, GameModeType.GMT_Score, 2, true, 0, -1);

        protected override void OnCreate() => SetConnectMode(ConnectMode.Slient);

        /// <summary>
        /// Retries come from this call in each frame; without it a lost connection would stay lost.
        /// </summary>
        protected override void OnFrame() => UpdateReconnect();
    }

    /// <summary>
    /// Writes packets, disconnects and resumes into one list, so that a test can check their order
    /// relative to each other.
    /// </summary>
    sealed class Match : RoomNetworkRoomBehaviour, IPacketReceiver
    {
        public List<string> Heard { get; } = [];

        public Dictionary<int, int> Integers => propertiesValue;

        public void PacketCall(byte[] packet, RoomMessageInfo info) =>
            Heard.Add($"{(PACKET_TYPE)PacketConvert.ReadHeader(packet)!.Value.sType}");

        public override void OnDisconnected(DisconnectCause cause)
        {
            // The base runs first, so the state noted below is the one after its reaction.
            // "Exception, then ConnectingToMasterServer" thus shows that reconnecting has already
            // begun.
            base.OnDisconnected(cause);
            Heard.Add($"{cause}, then {Client.State}");
        }

        protected override void OnCreate()
        {
            SetConnectMode(ConnectMode.Slient);
            // Looks for the RoomView on the same scene object, which is why the Match scene adds
            // the view before this behaviour.
            GameSocketPacket.Instance.SetInfo(new GameSocketRoom(Get<RoomView>(), null, "me"));
        }

        protected override void OnFrame() => UpdateReconnect();

        protected override void OnPauseChange(bool paused)
        {
            // The master role is handed over while the client can still send. On the way back only
            // the state is noted, which shows what the client believes before it has read its
            // queue.
            if (paused)
                SwitchMasterClientToOther();
            else
                Heard.Add($"resumed {Client.State}");
        }
    }

    [Fact]
    public void TheLobbyRetriesOnceASecondWhileTheServiceIsStoppedAndRecovers()
    {
        using var world = World.Start();
        var player = InLobby(world);
        Assert.Equal(TimeSpan.Zero, player.Get(() => Play.The<Lobby>().GetTimeFromDisconnected()));

        world.StopBackend();
        // The count starts half-way between two retries, so the 5.1 seconds that follow hold
        // exactly five of them. The outage then measures 1.5 + 5.1 = 6.6 seconds.
        world.Advance(1.5f);
        int attempts = player.Cable.ConnectionAttempts;
        world.Advance(5.1f);
        Assert.Equal(5, player.Cable.ConnectionAttempts - attempts);
        Assert.Equal(6.6, player.Get(() => Play.The<Lobby>().GetTimeFromDisconnected()).TotalSeconds, tolerance: 0.1);

        world.StartBackend();
        world.Until(() => player.Get(() => RoomNetworkBehaviour.InLobby()), seconds: 2.2f);
    }

    [Fact]
    public void TheOtherPlayerFollowsTheMastersScenesAndMissesNoPacket()
    {
        using var world = World.Start();
        var (master, other) = InRoom(world);
        other.Do(() => Scenes.Loaded += scene => Log.Info($"followed to {scene}"));

        // The stalled client runs no frames while the master changes scene twice, sends two
        // packets and leaves. Afterwards it has to work through all of that from its queue, in
        // order.
        other.Stalled = true;
        master.Do(() =>
        {
            foreach (string scene in new[] { "Between", "Match" })
            {
                RoomNetwork.LoadScene(scene);
                Play.Step();
            }

            GameSocketPacket.Instance.SendPK_GAME_READY("id");
            GameSocketPacket.Instance.SendPK_ROUND_INFO(1, 2, null);
            // No frame has passed since the sends: a packet to all reaches its own sender at once,
            // and PT_ROUND_INFO does not come back to the master.
            Assert.Equal(["PT_GAME_READY"], Play.The<Match>().Heard);
            RoomNetworkBehaviour.LeaveRoom();
            // Loaded after leaving the room, so the other player must not follow; "Waiting" is
            // absent from the list checked below.
            RoomNetwork.LoadScene("Waiting");
        });
        other.Stalled = false;
        world.Advance(1);

        var followed = world.Problems.Lines.Where(line => line.Contains("followed")).Select(line => line.Split(' ')[^1]);
        Assert.Equal(["Between", "Match"], followed);
        Assert.Equal(["PT_GAME_READY", "PT_ROUND_INFO"], other.Get(() => Play.The<Match>().Heard));
    }

    [Fact]
    public void AMatchComesBackToItsRoomAfterAnOutage()
    {
        using var world = World.Start();
        var (a, b) = InMatch(world);
        // Set before the cut, because the first attempt to reconnect follows the disconnect
        // immediately and would otherwise succeed.
        a.Cable.RefusesConnections = true;
        a.Cable.Cut();
        world.Advance(3);
        b.Do(() =>
        {
            Assert.Equal((true, 1), (RoomNetwork.Client.IsMasterClient, Play.The<Match>().GetActiveUserCount()));
            // Sent while the other player is away. The checks on that player's Heard list leave no
            // place for a PT_PING, so it must not be delivered later.
            GameSocketPacket.Instance.SendPK_PING();
        });

        a.Cable.RefusesConnections = false;
        world.Until(() => a.Get(() => RoomNetworkBehaviour.InRoom()), seconds: 1.2f);
        // Changed after the return, so the value 8 under key 7 shows that the rejoined client
        // receives new properties again.
        b.Do(() => Play.The<Match>().UpdateRoomProperties(7, 8));
        world.Step();

        a.Do(() =>
        {
            Assert.Equal("Exception, then ConnectingToMasterServer", Play.The<Match>().Heard[0]);
            // The number of refused retries is left open; only their kind is checked.
            Assert.Equal(["ExceptionOnConnect, then Disconnected"], Play.The<Match>().Heard.Skip(1).Distinct());
            // Three seconds of outage plus at most 1.2 until the rejoin. The time can still be
            // read after the client is back.
            Assert.InRange(Play.The<Match>().GetTimeFromDisconnected().TotalSeconds, 3, 4.3);
            Assert.Equal(8, Play.The<Match>().Integers[7]);
        });
    }

    [Fact]
    public void AfterALongPauseTheHookRunsBeforeAnythingQueuedAndTheClientRejoins()
    {
        using var world = World.Start();
        var (a, b) = InMatch(world);
        a.Minimised = true;
        b.Do(() => GameSocketPacket.Instance.SendPK_PING());
        world.Advance(29);
        // After 29 seconds the role has moved, through the pause hook, but the seat still counts
        // as active. Two seconds later, at 31, it no longer does.
        Assert.Equal((true, 2), b.Get(() => (RoomNetwork.Client.IsMasterClient, Play.The<Match>().GetActiveUserCount())));
        world.Advance(2);
        Assert.Equal(1, b.Get(() => Play.The<Match>().GetActiveUserCount()));

        a.Minimised = false;
        world.Advance(0.1f);
        var heard = a.Get(() => Play.The<Match>().Heard);
        // The resumed client first believes it is still joined, then reads the ping that was
        // queued before the timeout, and only then learns of the timeout. A tenth of a second is
        // enough for it to rejoin.
        Assert.Equal(["resumed Joined", "PT_PING", "ServerTimeout, then ConnectingToMasterServer"], heard);
        Assert.Equal(2, b.Get(() => Play.The<Match>().GetActiveUserCount()));
    }

    [Fact]
    public void TheLoopBackDeliversAtOnceUntilItsControllerIsGone() => World.Alone(() =>
    {
        // Sent before any sender is installed, so it must neither throw nor turn up later.
        GameSocketPacket.Instance.SendPK_GAME_OVER();
        var match = SceneObject.Create().Add<Match>();
        match.m_bEnableReconnect = false;
        // Must follow Add, since the behaviour's OnCreate installs a room sender of its own, which
        // this one replaces.
        GameSocketPacket.Instance.SetInfo(new GameSocketSingle(match, "me"));
        GameSocketPacket.Instance.SendPK_ROUND_INFO(1, 2, null);
        match.DestroyNow();
        GameSocketPacket.Instance.SendPK_PING();

        Assert.Equal(["PT_ROUND_INFO"], match.Heard);
    });

    [Fact]
    public void TheRecorderWritesTheTimesOfPacketsSentToOthers() => World.Alone(() =>
    {
        var recorder = new GameSocketRecording("me");
        var sender = new GameSocketRoom(SceneObject.Create().Add<RoomView>(), recorder, "me");
        // Sent before the recording starts, as another is after it ends; neither may leave an
        // entry.
        sender.SendPK_PING();
        recorder.OnStartRecord(GameModeType.GMT_Score, "master");
        Play.World.FrameSeconds = 0.05f;
        for (int i = 0; i < 3; i++)
        {
            Play.Step();
            recorder.OnUpdate();
            sender.SendPK_PING();
            sender.SendPK_GAME_OVER();
        }

        recorder.OnQuitRecord();
        sender.SendPK_PING();

        byte[] file = File.ReadAllBytes(Path.Combine(Application.DataFolder, "zv_GMT_Score_20270310120000.zvr"));
        Assert.Equal([0, 0, 0, 0, 2, .. "master"u8, 0], file[..12]);
        // Six packets are sent while recording, but only three entries of 16 bytes follow the 69
        // bytes at the start: one of the two kinds is left out.
        Assert.Equal(69 + 3 * 16, file.Length);
        // An entry begins with its time as a float. The third was sent after three frames of 0.05
        // seconds, hence 0.15.
        Assert.Equal(0.15, BitConverter.ToSingle(file, 69 + 2 * 16), tolerance: 0.001);

        // With the folder missing, the start must fail without an exception and leave the recorder
        // switched off.
        Application.DataFolder = Path.Combine(Application.DataFolder, "missing");
        recorder.OnStartRecord(GameModeType.GMT_Score, "master");
        Assert.False(recorder.m_bRecording);
    });

    static Client InLobby(World world)
    {
        var (userId, token) = RoomRig.SignInGuest(world);
        var client = world.NewClient();
        client.Do(() =>
        {
            // Scenes are registered as functions, so each load builds new objects. Add returns the
            // behaviour, and its SceneObject leads back to the object that the function must
            // return.
            Scenes.Register("Waiting", () => new SceneObject().Add<Lobby>().SceneObject);
            Scenes.Register("Between", () => new SceneObject());
            Scenes.Register("Match", () => new SceneObject().Add<RoomView>().SceneObject.Add<Match>().SceneObject);
            RoomNetwork.AutomaticallySyncScene = true;
            // The identity and the token are in place before the lobby scene loads, because its
            // behaviour connects with them.
            RoomNetwork.Client.AuthValues = new(userId);
            RoomNetwork.Client.AccessToken = () => token;
            Play.LoadScene("Waiting");
            Play.Until(RoomNetworkBehaviour.InLobby, seconds: 2);
        });
        return client;
    }

    /// <summary>The first is the master.</summary>
    static (Client, Client) InRoom(World world)
    {
        Client[] pair = [InLobby(world), InLobby(world)];
        // One after the other on purpose: the first finds no room and creates one, which makes it
        // the master, and the second joins that room.
        foreach (var client in pair)
        {
            client.Do(() =>
            {
                Play.The<Lobby>().m_bEnableReconnect = false;
                RoomNetworkBehaviour.JoinRandomRoom(new() { [RoomNetworkBehaviour.g_strRoomkey] = GameModeType.GMT_Score }, 2);
                Play.Until(RoomNetworkBehaviour.InRoom, seconds: 1);
            });
        }

        return (pair[0], pair[1]);
    }

    static (Client, Client) InMatch(World world)
    {
        var (master, other) = InRoom(world);

        // Closed, as the search closes it once the opponent is there: only then is a lost player's seat kept.
        master.Do(() => RoomNetwork.Client.SetRoomAccess(open: false, visible: false));
        // Lets the closing take effect before the scene changes; the step after the load lets the
        // other player follow.
        world.Step();
        master.Do(() => RoomNetwork.LoadScene("Match"));
        world.Step();
        return (master, other);
    }
}
