namespace Zorvel;

/// <summary>Keeps the client connected and in the room service's lobby.</summary>
public class RoomNetworkLobbyBehaviour : RoomNetworkBehaviour
{
    public override void OnJoinedLobby() => GamePopupManager.HideLoading();

    public override void Connect() => ShowAttempt(IsConnected() ? Client.JoinLobby() : Client.Reconnect() || ConnectToMasterServer());

    public override bool UpdateReconnect() => RetryUntil(InLobby());
}
