/*
 * Names the moments that the room client reports. The empty bodies let a listener implement just
 * those it needs. One event may raise several in a fixed order, such as OnCreatedRoom before
 * OnJoinedRoom.
 */
using Zorvel.RoomProtocol;

namespace Zorvel;

/// <summary>The room client's callbacks. They run on the main thread, between frames, after the client's state has changed.</summary>
public interface IRoomListener
{
    void OnConnected() { }
    /// <summary>
    /// Follows OnLeftRoom too, but is left out when a new connection goes straight into rejoining a
    /// room.
    /// </summary>
    void OnConnectedToMaster() { }
    void OnDisconnected(DisconnectCause cause) { }
    void OnCustomAuthenticationFailed(string message) { }
    void OnJoinedLobby() { }
    void OnLeftLobby() { }
    void OnCreatedRoom() { }
    void OnCreateRoomFailed(short code, string message) { }
    void OnJoinedRoom() { }
    void OnJoinRoomFailed(short code, string message) { }
    void OnJoinRandomFailed(short code, string message) { }
    void OnLeftRoom() { }
    void OnPlayerEnteredRoom(RoomPlayer player) { }
    /// <summary>
    /// Also raised for a player who turns inactive and keeps the seat.
    /// </summary>
    void OnPlayerLeftRoom(RoomPlayer player) { }
    void OnRoomPropertiesChanged(RoomProperties changes) { }
    void OnPlayerPropertiesChanged(RoomPlayer player, RoomProperties changes) { }
    void OnMasterClientSwitched(RoomPlayer master) { }
    void OnErrorInfo(string message) { }
}
