/*
 * Runs the part of a match that the modes share, leaving rules, drawing and packet handling to the
 * abstract methods. Each frame goes through the reconnect check, then sync requests and pings, and
 * then the mode's UpdateGame and UpdateUI if the game has started and updates are allowed.
 * Incoming packets enter at PacketCall, are filtered while a sync runs, recorded, and passed to
 * PacketProcess. A sync lasts from StartGameSync to StopGameSync; in between, game updates stop by
 * default and the request is repeated. The room callbacks end or restart that state when players
 * join, leave or fail to rejoin.
 */
using GameSocket;
using OkrumSocket;
using Zorvel.RoomProtocol;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>
/// The controller that every match scene has one of: the packet entry, the frame loop, the connection and the way back to the lobby.
/// It fills the views when it is created, so it comes after them in the scene.
/// </summary>
public abstract class GameManager : RoomNetworkRoomBehaviour, IPacketReceiver
{
    const float PingSeconds = 1;
    const float SyncRetrySeconds = 5;
    const int PlayersInMatch = 2;

    static readonly string[] singleSounds =
    [
        "sfx_block_cascading1", "sfx_block_cascading2", "sfx_block_cascading3", "sfx_block_cascading4", "sfx_block_cascading5",
        "sfx_block_broken1", "sfx_block_broken2", "sfx_block_broken3", "sfx_block_broken4",
        "sfx_helicopter_boom", "sfx_wood_fence_broken", "sfx_point",
    ];

    public Transform m_tranEffectParent = null!;

    /// <summary>On the controller's own object; none in a mode that has no room.</summary>
    public RoomView? m_RoomView;
    public IGameSocketPacket? m_GameSocketPacket;
    public GameSocketRecording? m_GameSocketRecording;
    /// <summary>
    /// Seconds left until the next ping, not a clock time. It counts down only on frames when
    /// UpdatePing passes its other checks.
    /// </summary>
    float m_fSendPingTime;
    float m_fSendSyncGameInfoTime;
    protected bool m_bGameStart;
    protected bool m_bGameReady;
    protected bool m_bGameCreatedBlockInfo;
    protected bool m_bGameOver;
    protected bool m_bIsSyncGameInfo;
    /// <summary>
    /// Set when a request falls due and sent by UpdateSyncRequest on its next run, so a sync that
    /// stops in between sends nothing.
    /// </summary>
    bool m_bNeedSyncGameInfo;

    protected static PlayerGameInfo Player => PlayerGameInfo.Instance;

    protected static GameSocketPacket Packets => GameSocketPacket.Instance;

    protected bool IsOpponentPresent => GetActiveUserCount() == PlayersInMatch;

    /// <summary>False while the connection is down, when nothing is known of the others.</summary>
    protected bool IsAloneInRoom => GetActiveUserCount() == 1;

    public abstract void UpdateGame();

    public abstract void FixedUpdateGame();

    public abstract void UpdateUI();

    public abstract void PacketProcess(PACKET_HEADER header, byte[] data, RoomMessageInfo info);

    public abstract void OnApplicationPauseStart();

    public abstract void OnApplicationPauseDone(TimeSpan elapsed);

    public abstract void OnSyncRequest(TimeSpan elapsed);

    /// <summary>
    /// Called from OnCreate, so an override must work before the rest of a mode's own setup. The
    /// recording is handed over as it stands at that moment; one assigned later still gets the
    /// packets from PacketCall, but this sender does not know it.
    /// </summary>
    public virtual IGameSocketPacket CreateGameSocketPacket() =>
        new GameSocketRoom(m_RoomView ?? Get<RoomView>(), m_GameSocketRecording, Player.GetMyLoginId());

    public virtual void GameStart() => m_bGameStart = true;

    /// <summary>
    /// Clears the same flag that GameStart sets, so IsGameStart is also false during a pause and
    /// GameStart resumes play.
    /// </summary>
    public virtual void GamePause() => m_bGameStart = false;

    /// <summary>
    /// A player whose property is missing counts as not loaded, because only a boxed true matches.
    /// Each client sets its own in OnFirstFrame.
    /// </summary>
    public virtual bool CheckAllPlayerLoadedLevel() =>
        Client.Players.All(player => player.Properties.GetValueOrDefault(PlayerLoadedLevel) is true);

    public virtual void OnSendEmoticon(int index) => Packets.SendPK_SEND_EMOTICON(index);

    public virtual void OnGoToLobby()
    {
        GamePopupManager.ShowLoading();
        if (InRoom())
            LeaveRoom();
        GoToLobby();
    }

    public virtual bool IsSinglePlay() => false;

    public virtual bool IsEnableGameUpdate() => IsInRoomAndInSync();

    public void GoToLobby()
    {
        m_bEnableReconnect = false;

        // The matchmaking screen outlives scenes, and is still up when a match ends before it has begun.
        MatchmakingScreen.Close();
        Player.m_eSceneFromScene = SceneFromSceneType.SFST_GameToLobby;
        Scenes.Load("Loading");
    }

    public bool IsGameStart() => m_bGameStart;

    /// <summary>
    /// Also true before any sync has begun, as it only says that none is running.
    /// </summary>
    public bool IsSyncDone() => !m_bIsSyncGameInfo;

    /// <summary>
    /// The zero timer makes the first request due at once instead of after SyncRetrySeconds.
    /// </summary>
    public void StartGameSync() => (m_bIsSyncGameInfo, m_fSendSyncGameInfoTime) = (true, 0);

    public void StopGameSync() => (m_bIsSyncGameInfo, m_bNeedSyncGameInfo, m_fSendSyncGameInfoTime) = (false, false, 0);

    public void PacketCall(byte[] packet, RoomMessageInfo info)
    {
        if (PacketConvert.ReadHeader(packet) is not { } header)
            return;

        var type = (PACKET_TYPE)header.sType;
        // Dropped before the recording, so a recording holds only the packets that reached
        // PacketProcess.
        if (m_bIsSyncGameInfo && !PassesDuringSync(type))
            return;

        m_GameSocketRecording?.RecordPacket(type, packet);
        PacketProcess(header, packet, info);
    }

    public override void OnJoinedRoom()
    {
        base.OnJoinedRoom();
        GamePopupManager.HideLoading();
        // In a two-player match nothing is synced while the other seat is empty, as there would be
        // nobody to answer.
        if (IsSinglePlay() || IsOpponentPresent)
            OnSyncRequest(GetTimeFromDisconnected());
    }

    public override void OnPlayerLeftRoom(RoomPlayer player)
    {
        // Outside a sync, a player's leaving changes nothing here; a mode that must react
        // overrides this.
        if (!m_bIsSyncGameInfo)
            return;

        StopGameSync();
        GamePopupManager.HideLoading();
    }

    public override void OnJoinRoomFailed(short code, string message)
    {
        // Other failures return with the loading indicator untouched and the player still in the
        // match scene.
        if (code is not (RoomErrorCode.RoomGone or RoomErrorCode.UnknownRejoiner))
            return;

        GamePopupManager.HideLoading();
        // A single-player match can go on without its old room, so a new one is made under the
        // same name. A two-player match cannot, and ends in the lobby.
        if (IsSinglePlay())
            CreateRoom(Player.m_strJoinedRoomName, GameModeType.GMT_Duel, PlayersInMatch, true, emptyRoomTtl: 0, playerTtl: -1);
        else
            GoToLobby();
    }

    protected override void OnCreate()
    {
        CanvasEffectPoolManager.Instance.SetCanvasParent(m_tranEffectParent);
        ProjectileManager.Instance.SetParent(m_tranEffectParent);
        Packets.SetInfo(m_GameSocketPacket = CreateGameSocketPacket());
        foreach (string sound in singleSounds)
            GlobalFunction.AddSoundSetting(sound, 1);
        m_fSendPingTime = PingSeconds;
    }

    protected override void OnFirstFrame() => Client.SetPlayerProperties(new() { [PlayerLoadedLevel] = true });

    protected override void OnFrame()
    {
        if (UpdateReconnect())
        {
            // Any loading indicator shown outside a sync is taken down here on the next connected
            // frame, so a mode cannot keep one up without starting a sync.
            if (!m_bIsSyncGameInfo && GamePopupManager.IsOpenedLoading())
                GamePopupManager.HideLoading();
            UpdateSyncRequest();
            UpdatePing();
        }

        m_GameSocketRecording?.OnUpdate();
        if (m_bGameStart && IsEnableGameUpdate())
        {
            UpdateGame();
            UpdateUI();
        }
    }

    /// <summary>
    /// Not held back by the start flag or by a sync, unlike UpdateGame; an override that depends on
    /// them must check them itself.
    /// </summary>
    protected override void OnFixedStep() => FixedUpdateGame();

    protected bool IsInRoomAndInSync() => IsConnected() && InRoom() && !m_bIsSyncGameInfo;

    static bool PassesDuringSync(PACKET_TYPE type) => type is PACKET_TYPE.PT_SYNC_REQUEST or PACKET_TYPE.PT_SYNC_BLOCK_INFO
        or PACKET_TYPE.PT_SYNC_GAME_INFO or PACKET_TYPE.PT_ROUND_INFO;

    void UpdateSyncRequest()
    {
        // Comes first because StopGameSync also clears the pending request, which would otherwise
        // go out to an empty room.
        if (m_bIsSyncGameInfo && IsAloneInRoom)
            StopGameSync();

        if (m_bNeedSyncGameInfo)
        {
            m_bNeedSyncGameInfo = false;
            GamePopupManager.ShowLoading();
            Packets.SendPK_SYNC_REQUEST();
        }

        // After StartGameSync the timer is 0, so the first run sets it to 5 and marks a request,
        // the second run sends it, and another falls due about 5 seconds later until the sync
        // stops.
        if (m_bIsSyncGameInfo && (m_fSendSyncGameInfoTime -= Time.Delta) <= 0)
            (m_fSendSyncGameInfoTime, m_bNeedSyncGameInfo) = (SyncRetrySeconds, true);
    }

    void UpdatePing()
    {
        // The countdown stands last so that it runs only for the master client of a two-player
        // match outside a sync; otherwise the timer keeps its value.
        if (IsSinglePlay() || !Client.IsMasterClient || m_bIsSyncGameInfo || (m_fSendPingTime -= Time.Delta) > 0)
            return;

        Packets.SendPK_PING();
        // Adding keeps the overshoot: a timer at -0.02 becomes 0.98, so the average rate stays at
        // one a second. After a long frame, at -1.5, it pings on successive frames until it is
        // above zero again.
        m_fSendPingTime += PingSeconds;
    }
}
