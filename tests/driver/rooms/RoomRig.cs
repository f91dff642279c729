namespace Zorvel.Testing;

/// <summary>Bare room clients, without the game around them, in a world of their own.</summary>
public sealed class RoomRig : IDisposable
{
    readonly List<RoomPeer> peers = [];

    public RoomRig() => World.FrameSeconds = 0.1f;

    public World World { get; } = World.Start();

    public static (string UserId, string Token) SignInGuest(World world)
    {
        using var wire = new WireClient(world.Url, world.Settings);
        Task.Run(() => wire.LogInAsync(Guid.NewGuid().ToString())).Wait();
        return (wire.LoginId, wire.AccessToken);
    }

    /// <summary>A new player, connected to the master server.</summary>
    public RoomPeer Connect()
    {
        var (userId, token) = SignInGuest(World);
        var peer = new RoomPeer(World, userId, token);
        peers.Add(peer);
        peer.Client.Connect();
        Frames(1);
        return peer;
    }

    /// <summary>Two players in one room, which the first, its master, has closed as a match does.</summary>
    public (RoomPeer, RoomPeer) Pair()
    {
        RoomPeer[] pair = [Connect(), Connect()];
        foreach (var peer in pair)
        {
            peer.Search();
            Frames(2);
        }

        pair[0].Client.SetRoomAccess(open: false, visible: false);
        Frames(1);

        Array.ForEach(pair, peer => peer.Heard.Clear());
        return (pair[0], pair[1]);
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / World.FrameSeconds));

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step();
            peers.ForEach(peer => peer.Cable.Step());
            peers.ForEach(peer => peer.Client.Service());
        }
    }

    public void Dispose() => World.Dispose();
}
