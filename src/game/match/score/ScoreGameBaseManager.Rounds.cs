using System.Collections;
using GameSocket;
using static Zorvel.RoundMegType;
using static Zorvel.ScoreGameRoundWinType;

namespace Zorvel;

// The end of a round, its result and the next one.
public abstract partial class ScoreGameBaseManager
{
    /// <summary>Longer than any cascade. A mirror whose player has frozen waits for refills, and would hold the round for ever.</summary>
    const float MirrorLimitSeconds = 12;

    /// <summary>Time enough for the opponent's last stars to land and be reported.</summary>
    const float ReportLimitSeconds = 3;

    bool m_bRoundMarked;

    protected bool IsTimeOver => m_StageInfo.GetPlayTime() <= 0;

    bool IsOpponentGone => m_GamePlayerEnemy.IsRemote && IsAloneInRoom;

    bool IsMatchDecided =>
        m_GamePlayerMy.IsMatchWin() || m_GamePlayerEnemy.IsMatchWin() || m_StageInfo.GetRoundIndex() >= ScoreStageInfo.RoundCount - 1;

    public virtual void CheckRoundEnd()
    {
        if (m_bRoundWinLose || m_bNextRoundReady || m_bGameOver || m_bTimeUp)
            return;

        if (IsTimeOver || !(m_GamePlayerMy.IsMovable() || m_GamePlayerEnemy.IsMovable()))
            m_coTimeUp = StartRoutine(coTimeUp());
    }

    public virtual IEnumerator coTimeUp()
    {
        yield return coSettleBoards();
        yield return Wait.Seconds(0.1f);
        yield return coAnnounceRoundEnd(pauseAfterMoves: 0.2f);
        yield return coDecide(() => m_bRoundResult, () =>
        {
            var result = MakeRoundResult();
            Packets.SendPK_SCORE_ROUND_WIN_LOSE(
                result.nRoundIndex, result.nMasterScore, result.nEnemyScore, result.nMasterWinLose, result.nEnemyWinLose);
        });
    }

    /// <summary>The round's result for this client and for the opponent, by the scores as they stand.</summary>
    public (ScoreGameRoundWinType Mine, ScoreGameRoundWinType Theirs) GetResultWinLose() =>
        m_GamePlayerMy.GetScore().CompareTo(m_GamePlayerEnemy.GetScore()) switch
        {
            > 0 => (SGRWT_Win, SGRWT_Lose),
            < 0 => (SGRWT_Lose, SGRWT_Win),
            _ => (SGRWT_Draw, SGRWT_Draw),
        };

    /// <summary>The first half of a round's end: no more moves, both boards come to rest, and the game pauses.</summary>
    protected IEnumerator coSettleBoards()
    {
        m_bTimeUp = true;
        StopPlay();
        yield return Wait.While(m_GamePlayerMy.IsBoardEffectActive);
        yield return WhileAtMost(MirrorLimitSeconds, () => !IsOpponentGone && m_GamePlayerEnemy.IsBoardEffectActive());

        // The opponent's last booster may have stirred our board again.
        yield return Wait.While(m_GamePlayerMy.IsBoardEffectActive);
        GamePause();
    }

    /// <summary>The second half: the messages play, and both scores become final.</summary>
    protected IEnumerator coAnnounceRoundEnd(float pauseAfterMoves)
    {
        yield return Wait.While(m_GamePlayerMy.IsShowComboMessage);
        if (IsTimeOver)
        {
            Display.OnShowEnemyRoundMessage(RMT_TimeUp, null);
            yield return coShowRoundMessage(RMT_TimeUp);
        }
        else
        {
            yield return Wait.While(Display.IsShowRoundMessage);
            yield return Wait.Seconds(pauseAfterMoves);
        }

        yield return WhileAtMost(ReportLimitSeconds, AreScoresOpen);
        if (!IsOpponentGone)
            m_GamePlayerEnemy.TakeReportedScore();
        HideRoundMessages();
    }

    /// <summary>The decision as this client would make it: its own side is in the master fields.</summary>
    protected stSCORE_ROUND_WIN_LOSE MakeRoundResult()
    {
        var (mine, theirs) = GetResultWinLose();
        return new()
        {
            nRoundIndex = m_StageInfo.GetRoundIndex(),
            nMasterScore = m_GamePlayerMy.GetScore(),
            nEnemyScore = m_GamePlayerEnemy.GetScore(),
            nMasterWinLose = (int)mine,
            nEnemyWinLose = (int)theirs,
        };
    }

    /// <summary>
    /// Takes a decision, once a round. The master fields are its maker's, who need not be the master any more by the time it arrives.
    /// </summary>
    protected void TakeRoundResult(stSCORE_ROUND_WIN_LOSE packet, bool isOwn)
    {
        int round = packet.nRoundIndex;
        var mine = (ScoreGameRoundWinType)(isOwn ? packet.nMasterWinLose : packet.nEnemyWinLose);
        if (!m_StageInfo.HasRound(round) || round < m_StageInfo.GetRoundIndex() || m_GamePlayerMy.GetRoundWin(round) != SGRWT_None
            || Opposite(mine) == SGRWT_None || m_bMatchEnded)
            return;

        StopRoundRoutines();
        if (round != m_StageInfo.GetRoundIndex())
        {
            EnterRound(round);
            Display.OnChangeRound(round, m_StageInfo.GetPlayTime());
        }

        RecordRoundResult(round, mine);
        CloseRound();
        m_GamePlayerMy.TakeFinalScore(isOwn ? packet.nMasterScore : packet.nEnemyScore);
        m_GamePlayerEnemy.TakeFinalScore(isOwn ? packet.nEnemyScore : packet.nMasterScore);
        m_coRoundResult = StartRoutine(coRoundWinLoseEffect(mine));
    }

    protected IEnumerator coShowRoundMessage(RoundMegType message)
    {
        Display.OnShowRoundMessage(message, null);
        yield return Wait.While(Display.IsShowRoundMessage);
    }

    static ScoreGameRoundWinType Opposite(ScoreGameRoundWinType result) => result switch
    {
        SGRWT_Win => SGRWT_Lose,
        SGRWT_Lose => SGRWT_Win,
        SGRWT_Draw => SGRWT_Draw,
        _ => SGRWT_None,
    };

    bool AreScoresOpen() => m_GamePlayerMy.HasStarsInFlight || (!IsOpponentGone && m_GamePlayerEnemy.IsReportAwaited);

    void StopPlay()
    {
        m_GamePlayerMy.RefuseMoves();
        m_GamePlayerEnemy.SetAIUpdateActive(false);
        m_StageInfo.OnStart(false);
        Display.OnTextCountHide();
    }

    void HideRoundMessages()
    {
        Display.OnHideRoundMessage();
        Display.OnHideEnemyRoundMessage();
    }

    void StopRoundRoutines()
    {
        StopRoutine(m_coTimeUp);
        StopRoutine(m_coRoundResult);
        StopRoutine(m_coRoundOpening);
    }

    void RecordRoundResult(int round, ScoreGameRoundWinType mine)
    {
        m_GamePlayerMy.SetRoundWin(round, mine);
        m_GamePlayerEnemy.SetRoundWin(round, Opposite(mine));
    }

    void MarkRound(int round) => Display.OnResultRound(round, m_GamePlayerMy.GetRoundWin(round));

    void SetRoundWinEffects(ScoreGameRoundWinType mine)
    {
        m_PlayerObjectScore.SetRoundWinEffect(mine == SGRWT_Win);
        m_EnemyObjectScore.SetRoundWinEffect(mine == SGRWT_Lose);
    }

    /// <summary>Sets the flags of a round that is still to be decided.</summary>
    void OpenRound()
    {
        m_bRoundResult = true;
        m_bRoundWinLose = m_bTimeUp = m_bNextRound = m_bNextRoundReady = m_bGameOver = m_bRoundMarked = false;
    }

    /// <summary>Makes a round the current one, with a full clock, full moves and no points.</summary>
    void EnterRound(int round)
    {
        m_StageInfo.SetRoundIndex(round);
        m_StageInfo.SetRoundNextIndex(round + 1);
        m_StageInfo.SetPlayTime(m_StageInfo.GetFullPlayTime());
        InitPlayersForRound();
    }

    /// <summary>The round is decided. On a client that lags this comes in the middle of play, and what is under way runs out.</summary>
    void CloseRound()
    {
        (m_bRoundResult, m_bRoundWinLose) = (false, true);
        StopPlay();
        m_GamePlayerMy.CloseRound();
        m_GamePlayerEnemy.CloseRound();
        HideRoundMessages();
        m_PlayerObjectScore.HideWinningEffect();
        m_EnemyObjectScore.HideWinningEffect();
    }

    void SendRankScore()
    {
        var (enemyId, enemyScore) = IsSinglePlay() ? (m_GamePlayerEnemy.GetPlayerLoginID(), m_GamePlayerEnemy.GetScore()) : ("", 0);
        WebNetwork.Instance.sendSetRankScore(m_GamePlayerMy.GetScore(), enemyId, enemyScore, fail: IgnoreFailure);
    }

    IEnumerator coRoundWinLoseEffect(ScoreGameRoundWinType mine)
    {
        SendRankScore();
        StartRoutine(m_GamePlayerMy.coStartWinLoseEffect(mine));
        yield return Wait.Seconds(0.7f);
        MarkRound(m_StageInfo.GetRoundIndex());
        m_bRoundMarked = true;
        yield return coShowRoundMessage(mine switch
        {
            SGRWT_Win => RMT_RoundEnd_YouWin,
            SGRWT_Lose => RMT_RoundEnd_OpponentWin,
            _ => RMT_RoundEnd_Draw,
        });
        yield return coAfterRound(mine);
    }

    IEnumerator coAfterRound(ScoreGameRoundWinType mine)
    {
        if (!IsMatchDecided)
        {
            m_bNextRoundReady = m_bNextRound = true;
            yield return coDecide(() => m_bNextRound, () => Packets.SendPK_SCORE_NEXT_ROUND(m_StageInfo.GetRoundNextIndex()));
            yield break;
        }

        m_bGameOver = true;
        if (mine == SGRWT_Win)
            AudioManager.Instance.SoundPlay("sfx_celebratewin");
        SetRoundWinEffects(mine);
        yield return Wait.Seconds(2);
        SetRoundWinEffects(SGRWT_None);
        yield return coDecide(() => m_bGameOver, Packets.SendPK_GAME_OVER);
    }

    void doPK_NextRound(stSCORE_NEXT_ROUND packet)
    {
        int round = packet.nRoundIndex;
        bool isChangingRound = m_bNextRoundReady && !m_bNextRound;
        if (round <= m_StageInfo.GetRoundIndex() || !m_StageInfo.HasRound(round) || isChangingRound || m_bMatchEnded)
            return;

        StopRoundRoutines();
        if (m_bRoundWinLose && !m_bRoundMarked)
            MarkRound(m_StageInfo.GetRoundIndex());
        OpenRound();
        m_bNextRoundReady = true;
        m_coRoundOpening = StartRoutine(coNextRoundEffect(round));
    }

    IEnumerator coNextRoundEffect(int round)
    {
        m_StageInfo.OnStart(false);
        GamePause();
        yield return null;
        SetRoundWinEffects(SGRWT_None);
        yield return StartRoutine(m_GamePlayerMy.coStartWinLoseDoneEffect());
        EnterRound(round);
        Display.OnChangeRound(round, m_StageInfo.GetPlayTime());
        m_bNextRoundReady = false;
        yield return coShowRoundMessage((RoundMegType)round);
        GameStart();
    }
}
