/*
 * Works its way back to the match room through Connect, one step a call, and keeps a local copy of
 * the room's integer map.
 */
namespace Zorvel;

/// <summary>Keeps the client in its match room. The loading indicator it shows is for the match controller to hide.</summary>
public class RoomNetworkRoomBehaviour : RoomNetworkBehaviour
{
    protected const string propertiesInteger = "IntegerProperties";

    protected Dictionary<int, int> propertiesValue = [];

    static string JoinedRoomName => PlayerGameInfo.Instance.GetRoomName();

    public void UpdateRoomProperties(int key, int value)
    {
        propertiesValue[key] = value;
        // The whole map is sent, so keys set earlier go along with the changed one.
        SetRoomCustomProperties(new() { [propertiesInteger] = propertiesValue });
    }

    public override void OnJoinedRoom() => Log.Info($"Joined the room. Players: {Client.Players.Count}");

    public override void OnRoomPropertiesChanged(RoomProperties changes)
    {
        if (changes.TryGetValue(propertiesInteger, out object? value))
            propertiesValue = value is Dictionary<int, int> map ? new(map) : [];
    }

    /// <summary>
    /// If the reconnect cannot start, this call only heads for the master server; a later call
    /// finds the client connected and rejoins by name.
    /// </summary>
    public override void Connect() =>
        ShowAttempt(IsConnected() ? Client.RejoinRoom(JoinedRoomName) : ReconnectAndRejoin() || ConnectToMasterServer());

    public override bool UpdateReconnect() => RetryUntil(InRoom());
}
