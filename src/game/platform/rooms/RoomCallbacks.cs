using Zorvel.RoomProtocol;

namespace Zorvel;

/// <summary>A component that hears the room client while it is active. Overrides of the two hooks must call the base.</summary>
public abstract class RoomCallbacks : Component, IRoomListener
{
    public virtual void OnConnected() { }
    public virtual void OnConnectedToMaster() { }
    public virtual void OnDisconnected(DisconnectCause cause) { }
    public virtual void OnCustomAuthenticationFailed(string message) { }
    public virtual void OnCreatedRoom() { }
    public virtual void OnCreateRoomFailed(short code, string message) { }
    public virtual void OnJoinedRoom() { }
    public virtual void OnJoinRoomFailed(short code, string message) { }
    public virtual void OnJoinRandomFailed(short code, string message) { }
    public virtual void OnLeftRoom() { }
    public virtual void OnPlayerEnteredRoom(RoomPlayer player) { }
    public virtual void OnPlayerLeftRoom(RoomPlayer player) { }
    public virtual void OnRoomPropertiesChanged(RoomProperties changes) { }
    public virtual void OnPlayerPropertiesChanged(RoomPlayer player, RoomProperties changes) { }
    public virtual void OnMasterClientSwitched(RoomPlayer master) { }
    public virtual void OnJoinedLobby() { }
    public virtual void OnLeftLobby() { }
    public virtual void OnErrorInfo(string message) { }

    // Our room service has no regions, friends, room lists, statistics or web calls, so it never raises these.
    public virtual void OnRegionListReceived(IReadOnlyList<string> regions) { }
    public virtual void OnCustomAuthenticationResponse(RoomProperties data) { }
    public virtual void OnFriendListUpdate(IReadOnlyList<string> userIds) { }
    public virtual void OnRoomListUpdate(IReadOnlyList<string> roomNames) { }
    public virtual void OnLobbyStatisticsUpdate(int players, int rooms) { }
    public virtual void OnWebCallResponse(RoomProperties response) { }

    protected override void OnActivated() => RoomNetwork.Client.AddListener(this);

    protected override void OnDeactivated() => RoomNetwork.Client.RemoveListener(this);
}
