using System.Collections;
using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

// The end of the match. The game server has the last word: each client asks it, and reports only when it knows nothing yet.
public abstract partial class ScoreGameBaseManager
{
    const int ResultPopup = (int)GLOBAL_UI_ID.UI_SCORE_GAME_RESULT;

    /// <summary>Play is over for good; only the result is still to come.</summary>
    bool m_bMatchEnded;

    /// <summary>What one player got from the match.</summary>
    readonly record struct Share(string LoginId, int Stars, int Trophies, int Gold, int SubItem1, int SubItem2);

    public virtual void GameOver()
    {
        AudioManager.Instance.StopBGM(0.5f);
        SendGetScoreGameResult();
    }

    public void SendGetScoreGameResult() =>
        LeaveUnlessAnswered(WebNetwork.Instance.sendGetScoreGameResult(Player.GetGameMatchUUID(), OnStoredResult));

    public void SendScoreGameResult()
    {
        var (me, enemy) = (m_GamePlayerMy, m_GamePlayerEnemy);
        var report = WebNetwork.Instance.sendScoreGameResult(
            Player.GetGameMatchUUID(), Player.GetMyLoginId(), Player.GetRoomOtherUserInfo(0)?.m_LoginId,
            me.GetRoundWinScore(), enemy.GetRoundWinScore(),
            me.GetThreeMatchCount(), me.GetFireWorksMatchCount(), me.GetBombUseCount(), me.GetMirrorBallUseCount(),
            enemy.GetThreeMatchCount(), enemy.GetFireWorksMatchCount(), enemy.GetBombUseCount(), enemy.GetMirrorBallUseCount(),
            OnReportedResult, IgnoreFailure);
        LeaveUnlessAnswered(report);
    }

    /// <summary>Once the match has ended the room serves only for emoticons, and losing it is no reason to leave.</summary>
    public override void OnJoinRoomFailed(short code, string message)
    {
        if (m_bMatchEnded)
            m_bEnableReconnect = false;
        else
            base.OnJoinRoomFailed(code, message);
    }

    /// <summary>Opens the result screen, once a match.</summary>
    protected void ShowGameResult(stSCORE_GAME_RESULT packet)
    {
        if (m_bGameResult)
            return;

        m_bGameResult = true;
        if (!m_bMatchEnded)
        {
            // The other client finished without us.
            StopRoundRoutines();
            MatchmakingScreen.Close();
            AudioManager.Instance.StopBGM(0.5f);
            EndMatch();
        }

        StopRoutine(m_coGameResult);
        m_coGameResult = StartRoutine(coScoreGameResultEffect(packet));
    }

    /// <summary>Watches a request for the result. When neither it nor the opponent brings one, an error box leads to the lobby.</summary>
    protected void LeaveUnlessAnswered(ServerCall call)
    {
        if (m_bGameResult)
            return;

        StopRoutine(m_coGameResult);
        m_coGameResult = StartRoutine(coLeaveUnlessAnswered(call));
    }

    /// <summary>Stops the clock and both boards for good.</summary>
    protected void EndMatch()
    {
        (m_bMatchEnded, m_bGameOver) = (true, false);
        (m_bRoundResult, m_bRoundWinLose) = (false, true);
        m_GamePlayerMy.OnGameOver();
        m_GamePlayerEnemy.OnGameOver();
        StopPlay();
        HideRoundMessages();
        SetConnectMode(ConnectMode.Slient);
        GamePopupManager.HideLoading();
    }

    static void IgnoreFailure(int code, string data)
    {
    }

    /// <summary>The state is the first player's. A draw travels with the second in the winner's fields.</summary>
    static void ShareResult(ScoreGameResultStateType state, Share first, Share second)
    {
        if (!Enum.IsDefined(state))
            return;

        var (winner, loser) = state == ScoreGameResultStateType.SGRST_Win
            ? (first with { SubItem1 = 0, SubItem2 = 0 }, second)
            : (second, first);
        Packets.SendPK_SCORE_GAME_RESULT(
            winner.LoginId, loser.LoginId, winner.Stars, winner.Trophies, winner.Gold, winner.SubItem1, winner.SubItem2,
            loser.Stars, loser.Trophies, loser.SubItem1, loser.SubItem2, (byte)state);
    }

    void doPK_GameOver(stGAME_OVER packet)
    {
        if (!m_bGameOver)
            return;

        EndMatch();
        GameOver();
    }

    void OnStoredResult(string data)
    {
        Log.Info("SendGetScoreGameResult: " + data);
        if (IsGone)
            return;

        if (string.IsNullOrEmpty(data))
        {
            SendScoreGameResult();
            return;
        }

        var r = ServerRecord.From<WebNetwork.RDGetScoreGameResult>(data);
        ShareResult(
            r.m_eStateType_1,
            new(r.m_strUserLoginId_1, r.m_nStar_1, r.m_nTrophy_1, r.m_nGold_1, r.m_nBoosterIndex_1_1, r.m_nBoosterIndex_1_2),
            new(r.m_strUserLoginId_2, r.m_nStar_2, r.m_nTrophy_2, r.m_nGold_2, r.m_nBoosterIndex_2_1, r.m_nBoosterIndex_2_2));
    }

    void OnReportedResult(string data)
    {
        Log.Info(data);
        if (IsGone || string.IsNullOrEmpty(data))
            return;

        var r = ServerRecord.From<WebNetwork.RDScoreGameResult>(data);
        Player.UpdateMissionInfo(data);
        ShareResult(
            r.m_eStateType,
            new(r.m_strMasterUserLoginId, r.m_nMasterStar, r.m_nMasterTrophy, r.m_nMasterGold,
                r.m_nMasterSubItemIndex_1, r.m_nMasterSubItemIndex_2),
            new(r.m_strEnemyUserLoginId, r.m_nEnemyStar, r.m_nEnemyTrophy, r.m_nEnemyGold,
                r.m_nEnemySubItemIndex_1, r.m_nEnemySubItemIndex_2));
    }

    IEnumerator coLeaveUnlessAnswered(ServerCall call)
    {
        yield return call;
        if (!IsMessageBoxOpen())
        {
            if (IsOpponentPresent)
                yield return Wait.Seconds(PatienceSeconds);
            GamePopupManager.OnNetworkErrorMessage(call.Code, "");
        }

        yield return GamePopupManager.WhileMessageBoxOpen();

        // The box of an ended session leads to the title by itself.
        if (!Scenes.IsLoading)
            OnGoToLobby();
    }

    static bool IsMessageBoxOpen() => GamePopupManager.Instance.IsOpenedPopup((int)UI_ID.UI_MESSAGEBOX);

    IEnumerator coScoreGameResultEffect(stSCORE_GAME_RESULT packet)
    {
        yield return null;
        GamePopupManager.Instance.AllCloseOpenPopup();
        if (GlobalPopupManager.Instance.OpenPopup(ResultPopup) is not UIScoreGameResult result)
            yield break;

        result.SetEvent(OnSendEmoticon, OnGoToLobby);
        result.SetInfo(packet, m_GamePlayerMy.GetScore(), m_GamePlayerEnemy.GetScore());
    }
}
