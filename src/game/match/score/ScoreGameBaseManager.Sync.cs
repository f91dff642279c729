using System.Collections;
using GameSocket;
using static Zorvel.ScoreGameRoundWinType;

namespace Zorvel;

// Coming back after a pause or a lost connection: the other client's view of the match is taken over, or the computer is caught up.
public abstract partial class ScoreGameBaseManager
{
    /// <summary>A frame this long has left the round clock far enough behind the opponent's to ask for it.</summary>
    const float StallSeconds = 2;

    /// <summary>Shorter than the asking client's patience.</summary>
    const float AnswerLimitSeconds = 4;

    Routine? m_coSyncAnswer;

    public override void OnApplicationPauseStart() => SwitchMasterClientToOther();

    public override void OnApplicationPauseDone(TimeSpan elapsed)
    {
        if (IsConnected() && InRoom() && (IsSinglePlay() || IsOpponentPresent))
            OnSyncRequest(elapsed);
    }

    public override void OnSyncRequest(TimeSpan elapsed)
    {
        if (m_bMatchEnded)
            return;

        if (IsSinglePlay())
            SyncWithBot((float)elapsed.TotalSeconds);
        else if (m_GamePlayerEnemy.IsRemote)
            StartGameSync();
    }

    /// <summary>Plays the time away in one go. A round that ends the match is left at 0 s, to be decided in the ordinary way.</summary>
    public void SyncWithBot(float seconds)
    {
        if (!m_bGameStart || !m_StageInfo.m_bStart || seconds <= 0)
            return;

        if (seconds > m_StageInfo.GetRemainTotalPlayTime())
        {
            OnGoToLobby();
            return;
        }

        while (true)
        {
            float step = MathF.Min(seconds, m_StageInfo.GetPlayTime());
            m_StageInfo.OnUpdate(step);
            m_GamePlayerEnemy.OnUpdate(step);
            seconds -= step;
            if (seconds <= 0 || !SkipToNextRound())
                break;
        }

        OnShowWinningEffect();
    }

    bool SkipToNextRound()
    {
        int round = m_StageInfo.GetRoundIndex();
        RecordRoundResult(round, GetResultWinLose().Mine);
        if (IsMatchDecided)
        {
            RecordRoundResult(round, SGRWT_None);
            return false;
        }

        MarkRound(round);
        m_StageInfo.OnStartNextRound();
        SetRoundWinEffects(SGRWT_None);
        InitPlayersForRound();
        HideRoundMessages();
        Display.OnTextCountHide();
        Display.OnChangeRound(round + 1, m_StageInfo.GetPlayTime());
        return true;
    }

    /// <summary>A frozen process is told of no pause; all it sees is one long frame.</summary>
    void ResyncAfterStall()
    {
        if (Time.UnscaledDelta > StallSeconds && IsHandshakeDone && !IsSinglePlay() && IsOpponentPresent)
            OnSyncRequest(TimeSpan.FromSeconds(Time.UnscaledDelta));
    }

    void doPK_SyncRequest(stSYNC_REQUEST packet)
    {
        if (m_coSyncAnswer is not { IsDone: false })
            m_coSyncAnswer = StartRoutine(coAnswerSyncRequest());
    }

    IEnumerator coAnswerSyncRequest()
    {
        // A snapshot cannot describe a cascade or a change of rounds, so it waits for their end.
        yield return WhileAtMost(AnswerLimitSeconds, () => IsEnableGameUpdate() && !m_bMatchEnded
            && (IsRoundOpening || (m_bGameStart && (m_GamePlayerMy.IsUnsettled || m_GamePlayerEnemy.IsUnsettled))));
        m_GamePlayerMy.OnSendSyncInfo(
            m_bGameReady, m_bGameCreatedBlockInfo, Player.GetGameMatchUUID(), m_GamePlayerEnemy.GetBoardInfo(),
            m_StageInfo.GetRoundIndex(), m_StageInfo.GetPlayTime());
    }

    void doPK_SyncGameInfo(stSYNC_GAME_INFO packet)
    {
        if (!m_bIsSyncGameInfo || !m_StageInfo.HasRound(packet.nRoundIndex) || !float.IsFinite(packet.fPlayTime)
            || BoardManager.NamesNothing([.. packet.arrBlockIndexMy, .. packet.arrBlockIndexEnemy], "game information"))
            return;

        // A round cannot be played twice. The other client, which is coming back too or lags, will be here by the next request.
        if (packet.nRoundIndex < m_StageInfo.GetRoundIndex())
            return;

        GamePopupManager.HideLoading();
        StopGameSync();
        TakeMatchId(packet.strSenderLoginId, packet.strMatchUUID);
        if (packet.bGameCreatedBlockInfo)
            FollowMatch(packet);
        else
            FinishHandshake(packet);
    }

    /// <summary>The other client is still waiting for our blocks, so the match has not begun there.</summary>
    void FinishHandshake(stSYNC_GAME_INFO packet)
    {
        if (m_bGameReady)
            Packets.SendPK_CREATE_BLOCK_INFO(m_GamePlayerMy.GetBlockInfo());
        if (!packet.bGameReady)
            return;

        TakeGameReady();
        m_GamePlayerEnemy.doPK_SyncGameInfo(packet);
        if (!m_bGameCreatedBlockInfo)
            BeginMatch();
    }

    /// <summary>Drops whatever this client was doing, and goes on from where the other one stands.</summary>
    void FollowMatch(stSYNC_GAME_INFO packet)
    {
        TakeGameReady();
        m_bGameCreatedBlockInfo = true;
        MatchmakingScreen.Close();
        StopRoundRoutines();

        int round = packet.nRoundIndex, myRound = m_StageInfo.GetRoundIndex();
        bool isScoreUnranked = !m_bRoundWinLose && packet.arrRoundWin[m_StageInfo.GetRoundIndex()] != (int)SGRWT_None;
        if (isScoreUnranked)
            SendRankScore();
        if (round != m_StageInfo.GetRoundIndex())
            EnterRound(round);
        m_StageInfo.SetPlayTime(MathF.Min(packet.fPlayTime, m_StageInfo.GetFullPlayTime()));
        m_GamePlayerMy.doPK_SyncGameInfo(packet);
        m_GamePlayerEnemy.doPK_SyncGameInfo(packet);
        TakeRoundResults(packet.arrRoundWin, myRound, round);
        ResumeRound(m_GamePlayerMy.GetRoundWin(round));

        // What we scored while we were cut off never reached the other client.
        m_GamePlayerMy.SendRoundInfo();
    }

    /// <summary>Rounds this client has left behind stay as it decided them, and a round the other has not decided keeps ours.</summary>
    void TakeRoundResults(int[] theirs, int myRound, int theirRound)
    {
        for (int round = Math.Max(myRound, 0); round < theirs.Length; round++)
        {
            if (theirs[round] == (int)SGRWT_None)
                continue;
            RecordRoundResult(round, Opposite((ScoreGameRoundWinType)theirs[round]));
            if (round != theirRound)
                MarkRound(round);
        }
    }

    void ResumeRound(ScoreGameRoundWinType mine)
    {
        int round = m_StageInfo.GetRoundIndex();
        OpenRound();
        HideRoundMessages();
        SetRoundWinEffects(SGRWT_None);
        Display.OnTextCountHide();
        Display.InitRound(round, m_StageInfo.GetFullPlayTime());
        UpdateUI();
        GameStart();
        if (mine == SGRWT_None)
        {
            if (m_GamePlayerMy.IsShowingWinLose)
                StartRoutine(m_GamePlayerMy.coStartWinLoseDoneEffect());
            OnShowWinningEffect();
            return;
        }

        CloseRound();
        GamePause();
        MarkRound(round);
        m_bRoundMarked = true;
        m_coRoundResult = StartRoutine(coAfterRound(mine));
    }
}
