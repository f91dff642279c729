using Zorvel.RoomProtocol;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The room operations the game uses, and the reconnecting that the lobby and the match share.</summary>
public abstract class RoomNetworkBehaviour : RoomCallbacks
{
    /// <summary>The room property that holds the game mode.</summary>
    public const string g_strRoomkey = "gm";

    /// <summary>The player property that says whether the match scene has started.</summary>
    public const string PlayerLoadedLevel = "PlayerLoadedLevel";

    const string GameVersion = "1";
    const float RetrySeconds = 1;

    public bool m_bEnableReconnect = true;
    DateTimeOffset? m_dateTimeDisconnected;
    float m_fRecoverTime;
    ConnectMode m_eConnectMode;

    /// <summary>Whether reconnect attempts show the loading indicator.</summary>
    public enum ConnectMode { Default = 0, Slient = 1 }

    protected static RoomClient Client => RoomNetwork.Client;

    public static bool InRoom() => Client.InRoom;

    public static bool IsConnected() => Client.IsConnected;

    public static bool InLobby() => Client.InLobby;

    public static bool IsConnectedAndReady() => Client.IsConnectedAndReady;

    public static bool IsRoomNetworkBusy() => Client.IsBusy;

    public static bool CanJoinRoom() => Client.CanJoinRoom;

    public static bool LeaveRoom() => Client.LeaveRoom();

    public static bool CreateRoom(string name, GameModeType mode, byte maxPlayers, bool publishUserId, int emptyRoomTtl, int playerTtl) =>
        Client.CreateRoom(name, new() { [g_strRoomkey] = mode }, maxPlayers, publishUserId, emptyRoomTtl, playerTtl);

    public static bool ConnectToMasterServer()
    {
        Client.GameVersion = GameVersion;
        return Client.Connect();
    }

    public static bool JoinRandomRoom(RoomProperties expected, byte maxPlayers) => Client.JoinRandomRoom(expected, maxPlayers);

    public static bool ReconnectAndRejoin() => Client.ReconnectAndRejoin();

    public static void Disconnect() => Client.Disconnect();

    public static bool SetRoomCustomProperties(RoomProperties changes) => Client.SetRoomProperties(changes);

    public static bool CanRecoverFromDisconnect(DisconnectCause cause) => cause is DisconnectCause.Exception
        or DisconnectCause.ServerTimeout or DisconnectCause.ClientTimeout
        or DisconnectCause.ByServerLogic or DisconnectCause.ByServerUnspecified;

    /// <summary>False when there was no connection to lose: a connection that failed, or that the service refused.</summary>
    public static bool IsDisconnected(DisconnectCause cause) => cause is not (DisconnectCause.ExceptionOnConnect
        or DisconnectCause.NameLookupFailed or DisconnectCause.InvalidServerAddress or DisconnectCause.ServiceFull or DisconnectCause.NetworkFull);

    public void SetConnectMode(ConnectMode mode) => m_eConnectMode = mode;

    /// <summary>Zero when the connection was never lost.</summary>
    public TimeSpan GetTimeFromDisconnected() => Application.Clock.GetLocalNow() - m_dateTimeDisconnected ?? TimeSpan.Zero;

    public void SwitchMasterClientToOther()
    {
        if (Client.IsMasterClient && Client.OtherPlayers.FirstOrDefault(player => !player.IsInactive) is { } other)
            Client.SetMasterClient(other);
    }

    public int GetActiveUserCount() => Client.CurrentRoom?.ActivePlayerCount ?? 0;

    public override void OnDisconnected(DisconnectCause cause)
    {
        if (!m_bEnableReconnect)
            return;

        if (IsDisconnected(cause))
            m_dateTimeDisconnected = Application.Clock.GetLocalNow();
        if (CanRecoverFromDisconnect(cause))
            Connect();
    }

    /// <summary>Takes the next step towards where this behaviour keeps the client.</summary>
    public abstract void Connect();

    /// <summary>Call once a frame. Returns whether reconnecting is on and the client is where it should be.</summary>
    public abstract bool UpdateReconnect();

    protected bool RetryUntil(bool isInPlace)
    {
        if (!m_bEnableReconnect || isInPlace || IsRoomNetworkBusy())
            return m_bEnableReconnect && isInPlace;

        m_fRecoverTime -= Time.Delta;
        if (m_fRecoverTime <= 0)
        {
            Connect();
            m_fRecoverTime = RetrySeconds;
        }

        return false;
    }

    protected void ShowAttempt(bool hasStarted)
    {
        if (hasStarted && m_eConnectMode != ConnectMode.Slient)
            GamePopupManager.ShowLoading();
    }

    /// <summary>The room behaviours' trace, which is switched off.</summary>
    public static class Logger
    {
        public static void Log(string tag, string message) { }
    }
}
