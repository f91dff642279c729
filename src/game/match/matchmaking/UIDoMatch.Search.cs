using System.Collections;
using static kestavData.CommDefine;
using static Zorvel.RoomNetworkBehaviour;

namespace Zorvel;

// Into a room, then an opponent, then the match.
public partial class UIDoMatch
{
    const byte RoomSize = 2;
    const float RetrySeconds = 1, VersusSeconds = 2;

    string lobbyScene = "";

    static RoomClient Rooms => RoomNetwork.Client;

    // Seats of players who are away count here: the opponent's record is then asked only of those present, and with none the
    // room opens again, which gives their seats up.
    static bool IsRoomFull => Rooms.CurrentRoom is { } room && room.PlayerCount >= room.MaxPlayers;

    // A duel starts only with both players in the room.
    static bool IsEveryonePresent => Rooms.CurrentRoom is { } room && room.ActivePlayerCount >= room.MaxPlayers;

    static IEnumerable<RoomPlayer> OthersPresent => Rooms.OtherPlayers.Where(player => !player.IsInactive);

    /// <summary>The master has led this client out of the lobby. From then on the connection is the match controller's.</summary>
    bool HasFollowedMaster => Scenes.IsLoading || Scenes.Current != lobbyScene;

    public float GetWaitTimeLimit() => 5;

    public int GetActiveUserCount() => Rooms.CurrentRoom?.ActivePlayerCount ?? 0;

    public void LoadGame() => RoomNetwork.LoadScene("Loading");

    /// <summary>The room service makes no room for this player now. The search ends, and the player is told why.</summary>
    public void OnRoomRefused(string reason)
    {
        if (InRoom())
            return;

        OnClickCancel();
        GamePopupManager.OnMessageBox(KestavDataManager.ToLocalize("$strKey_UI_Notice"), reason);
    }

    public void OnClickCancel()
    {
        StopRoutine(m_Coroutine);
        if (InRoom())
            LeaveRoom();
        if (IsConnected())
            Disconnect();
        EventMatchCancel?.Invoke();
        GamePopupManager.HideBlock();
        AudioManager.Instance.PlayBGM(UIFunction.GetLobbySound(), 0.5f);
        m_Coroutine = StartRoutine(coCloseNextFrame());
    }

    protected virtual IEnumerator coProcess()
    {
        (m_bGetUserInfoSuccess, lobbyScene) = (false, Scenes.Current);
        RoomNetwork.AutomaticallySyncScene = true;
        GamePopupManager.ShowBlock();
        yield return coEnterRoom();
        do
        {
            while (!m_bGetUserInfoSuccess)
            {
                yield return coMatchGame();
                if (!InRoom())
                {
                    OnClickCancel();
                    yield break;
                }

                yield return m_bUserMatchSuccess ? coGetUserInfo() : coGetBotInfo();
            }

            Player.SetSceneFromScene(IsTutorial ? SceneFromSceneType.SFST_ToTutorialGame2 : SceneFromSceneType.SFST_ToScoreGame);
            yield return coGameStart();

            // An opponent who goes meanwhile is let go at once, so that the room is open again for whoever searches next.
            float versusEnd = Time.Now + VersusSeconds;
            while (Time.Now < versusEnd && !HasFollowedMaster && !(m_bUserMatchSuccess && InRoom() && !IsEveryonePresent))
                yield return null;
        }
        while (!HasFollowedMaster && IsOpponentGone());

        GamePopupManager.HideBlock();
        if (HasFollowedMaster)
            yield break;
        if (!IsConnected() || !InRoom())
            OnClickCancel();
        else if (Rooms.IsMasterClient)
            LoadGame();
    }

    /// <summary>
    /// The opponent who was found has left the room before the match began. A search that loses its room ends, so it will not be
    /// back: the search goes on in the same room, which opens again.
    /// </summary>
    bool IsOpponentGone()
    {
        if (!m_bUserMatchSuccess || !InRoom() || IsEveryonePresent)
            return false;

        Log.Info("The opponent left before the match began; searching again.");
        (m_bUserMatchSuccess, m_bGetUserInfoSuccess) = (false, false);
        Player.InitRoomOtherUserInfo();
        ShowOpponent(false);
        return true;
    }

    protected virtual void OnEndEnterRoom() { }

    IEnumerator coEnterRoom()
    {
        yield return null;
        float nextAttempt = 0;
        while (!InRoom())
        {
            if (!IsConnected() && Time.Now >= nextAttempt)
            {
                ConnectToMasterServer();
                nextAttempt = Time.Now + RetrySeconds;
            }
            else if (CanJoinRoom())
            {
                // When no room fits, the lobby makes one. None is made for one player, so a pupil always gets a room alone.
                JoinRandomRoom(new() { [g_strRoomkey] = m_GameMode }, IsTutorial ? (byte)1 : RoomSize);
            }

            yield return null;
        }

        IUITools.SetActive(m_objButtonCancel, false);
        OnEndEnterRoom();
    }

    IEnumerator coMatchGame()
    {
        yield return null;
        Rooms.SetRoomAccess(!IsTutorial, !IsTutorial);

        // Opening again gives up the seats of players who are gone; they are counted once that has been done.
        while (Rooms.CurrentRoom is { IsAccessPending: true })
            yield return null;
        m_fWaitTime = Time.Now + GetWaitTimeLimit();
        while (InRoom() && !IsRoomFull && Time.Now < m_fWaitTime)
            yield return null;

        Rooms.SetRoomAccess(false, false);
        while (Rooms.CurrentRoom is { IsAccessPending: true })
            yield return null;
        RememberRoom();
        m_bUserMatchSuccess = IsRoomFull;
        if (m_bUserMatchSuccess)
            Player.SetSceneFromScene(SceneFromSceneType.SFST_ToScoreGame);
    }

    IEnumerator coGetUserInfo()
    {
        yield return null;
        var others = OthersPresent.ToList();
        foreach (var other in others)
            yield return coRequire(WebNetwork.Instance.sendGetUserInfo(other.UserId, Player.SetRoomOtherUserInfo));
        m_bGetUserInfoSuccess = others.Count > 0;
    }

    IEnumerator coGetBotInfo()
    {
        const UserTutorialStateType Second = UserTutorialStateType.UTST_Second_InGame;
        bool isTaught = BitwiseOperation.CheckBitSet(Player.GetMyUserInfo().m_nTutorial, (int)Second);
        var state = isTaught ? UserTutorialStateType.UTST_None : Second;
        yield return coRequire(WebNetwork.Instance.sendGetBotInfo((byte)state, Player.SetRoomOtherUserInfo));
        m_bGetUserInfoSuccess = true;
    }

    IEnumerator coGameStart()
    {
        yield return null;
        var enemy = Player.GetRoomOtherUserInfo(0)!;
        ProfilePhotoManager.Instance.OnLoadProfilePhoto(enemy.m_strProfileName);
        RememberRoom();
        ShowOpponent(true);
        m_UIEnemyProfile.SetInfo(
            UIBaseProfile.PhotoOf(enemy), enemy.m_strNickname, enemy.m_strCountry, enemy.m_nTrophy, enemy.m_nRankTrophy);
        m_ani.Play(MatchCompleteClip);
        Kit.Sound("sfx_opponent_appear");

        var server = WebNetwork.Instance;
        if (IsTutorial)
        {
            yield return coRequire(
                server.sendTutorialSecondEnter(Player.GetBoosterIndex1(), Player.GetBoosterIndex2(), Player.SetGameMatchInfo));
            yield break;
        }

        // The other client stays here until the master's scene load takes it along, or the master goes.
        while (InRoom() && GetActiveUserCount() >= RoomSize && !Rooms.IsMasterClient)
            yield return null;
        if (Rooms.IsMasterClient)
            yield return coRequire(server.sendScoreGameEnter(enemy.m_LoginId, Player.SetGameMatchInfo));
    }

    /// <summary>Waits for a request. When it fails, the search ends as soon as its error box has been read.</summary>
    IEnumerator coRequire(ServerCall call)
    {
        yield return call;
        if (call.Succeeded)
            yield break;
        yield return GamePopupManager.WhileMessageBoxOpen();
        yield return Wait.While(() => Scenes.IsLoading);

        // The master may have led the way into the match meanwhile. It can be played only if the opponent is known.
        if (Scenes.Current is "Loading" or "ScoreGame")
        {
            if (Player.GetRoomOtherUserInfoCount() > 0)
                yield break;
            Player.SetSceneFromScene(SceneFromSceneType.SFST_GameToLobby);
            Scenes.Load("Loading");
        }

        OnClickCancel();
        yield return null;
    }

    IEnumerator coCloseNextFrame()
    {
        yield return null;
        CloseWindow();
    }

    static void RememberRoom()
    {
        if (Rooms.CurrentRoom is { } room)
            Player.SetRoomName(room.Name);
    }
}
