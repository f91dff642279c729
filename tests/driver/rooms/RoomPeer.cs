using Zorvel.RoomProtocol;

namespace Zorvel.Testing;

/// <summary>A bare room client, without the game around it, that notes its callbacks and packets.</summary>
public sealed class RoomPeer : IRoomListener, IPacketReceiver
{
    public RoomPeer(World world, string userId, string token)
    {
        Cable = world.NewCable();
        Client = new()
        {
            CreateLink = () => Cable.Carry(new HubRoomLink(world.Url)),
            AccessToken = () => token,
            Clock = world.Clock,
            AuthValues = new(userId),
            GameVersion = "1",
            Receiver = this,
        };
        Client.AddListener(this);
        Client.LedToScene += scene => Heard.Add($"scene {scene}");
    }

    public RoomClient Client { get; }

    public RoomCable Cable { get; }

    public string UserId => Client.LocalPlayer.UserId;

    public List<string> Heard { get; } = [];

    public List<(string? Sender, byte[] Bytes)> Packets { get; } = [];

    public Action<byte[]>? PacketArrived { get; set; }

    /// <summary>Searches as the game does: a failed random join is followed by creating a room.</summary>
    public void Search(byte mode = 2)
    {
        Client.JoinRandomRoom(new() { ["gm"] = mode }, 2);
        Mode = mode;
    }

    /// <summary>The mode of the room to create after a failed random join; null to create none.</summary>
    public byte? Mode { get; set; }

    public void PacketCall(byte[] packet, RoomMessageInfo info)
    {
        Packets.Add((info.Sender?.UserId, packet));
        PacketArrived?.Invoke(packet);
    }

    public void OnJoinRandomFailed(short code, string message)
    {
        Heard.Add("no room");
        if (Mode is { } mode)
            Client.CreateRoom(UserId, new() { ["gm"] = mode }, 2, true, 0, -1);
    }

    public void OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");

    public void OnCreateRoomFailed(short code, string message) => Heard.Add($"create failed {code}");

    public void OnJoinRoomFailed(short code, string message) => Heard.Add($"join failed {code}");

    public void OnPlayerEnteredRoom(RoomPlayer player) => Heard.Add($"entered {player.Number}");

    public void OnPlayerLeftRoom(RoomPlayer player) => Heard.Add($"left {player.Number}");

    public void OnMasterClientSwitched(RoomPlayer master) => Heard.Add($"master {master.Number}");

    public void OnErrorInfo(string message) => Heard.Add(message);
}
