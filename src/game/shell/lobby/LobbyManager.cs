using Zorvel.RoomProtocol;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Keeps the lobby connected to the room service, starts matchmaking, and makes a room when there is none to join.</summary>
public class LobbyManager : RoomNetworkLobbyBehaviour
{
    const byte Seats = 2;
    const int SeatKeptForGood = -1;

    public UILobbyManager m_UILobbyManager = null!;
    GameModeType m_eGameModeType;
    int m_nRoomNumber;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public static string MakeRoomName(int number) =>
        GlobalFunction.strLocal.Clear().Append(Player.GetMyLoginId()).Append('_').Append(Player.GetMyNickname()).Append(number).ToString();

    public void OnJoinRoom(GameModeType mode)
    {
        Log.Info("OnJoinRoom: " + mode);
        (m_bEnableReconnect, m_eGameModeType) = (false, mode);
        string? level = mode switch { GameModeType.GMT_Score => "score_mode", GameModeType.GMT_Tutorial => "tutorial_mode", _ => null };
        if (level != null)
            Player.SelectLevelInfo(level);
        if (InRoom())
            LeaveRoom();
        if (level == null)
            return;
        var matchmaking = GlobalPopupManager.Instance.OpenPopup((int)GLOBAL_UI_ID.UI_DO_MATCH_SCORE_GAME) as UIDoMatch;
        matchmaking?.SetEventMatchCancel(OnMatchCancel);
        matchmaking?.SetInfo(mode);
    }

    public void OnMatchCancel() => m_bEnableReconnect = true;

    public override void OnJoinRandomFailed(short code, string message)
    {
        base.OnJoinRandomFailed(code, message);
        m_nRoomNumber = 0;
        CreateNextRoom();
    }

    public override void OnCreateRoomFailed(short code, string message)
    {
        base.OnCreateRoomFailed(code, message);
        if (code == RoomErrorCode.NameTaken)
            CreateNextRoom();

        // Joining and creating again would be refused again, in a loop that the player never hears of.
        else if (code == RoomErrorCode.TooManyRooms)
            MatchmakingScreen.Opened?.OnRoomRefused("$strKey_Match_Too_Many_Searches");
    }

    public override void OnDisconnected(DisconnectCause cause)
    {
        base.OnDisconnected(cause);

        // The search would connect again every second, refused each time, while the player waits without a word. A full service
        // is not always a crowded network: the box says which it is.
        if (cause == DisconnectCause.ServiceFull)
            MatchmakingScreen.Opened?.OnRoomRefused("$strKey_Match_Service_Full");
        else if (cause == DisconnectCause.NetworkFull)
            MatchmakingScreen.Opened?.OnRoomRefused("$strKey_Match_Network_Full");
    }

    protected override void OnCreate()
    {
        SetConnectMode(ConnectMode.Slient);
        AudioManager.Instance.PlayBGM(UIFunction.GetLobbySound());
        Player.m_GameMatchInfo.InitGameMatchUUID();
    }

    protected override void OnFirstFrame()
    {
        m_UILobbyManager.SetEvent(OnJoinRoom);
        Client.SetPlayerProperties(new() { [PlayerLoadedLevel] = false });
    }

    protected override void OnFrame() => UpdateReconnect();

    void CreateNextRoom() =>
        CreateRoom(MakeRoomName(m_nRoomNumber++), m_eGameModeType, Seats, publishUserId: true, emptyRoomTtl: 0, SeatKeptForGood);
}
