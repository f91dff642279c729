using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>
/// The opponent, whose board replays packets. A report gives the opponent's score; the mirror adds the points it sees beyond it.
/// </summary>
public class GamePlayerScoreThey : GamePlayerScore
{
    /// <summary>
    /// The opponent reports once all its stars have landed: when it plays no more, a little over a second after its last block
    /// died, which was before the mirror's.
    /// </summary>
    const float ReportLimitSeconds = 3;

    public PlayerObjectScoreThey m_PlayerObjectScoreThey = null!;
    public BoardManagerThey m_BoardManagerThey = null!;
    bool m_bUseMatchMove;
    int m_nReportedScore;

    /// <summary>
    /// The blocks that have died on the mirror in this round. They die in the real board's order and later, so a report of n
    /// points covers the first n of them, whether they have died here yet or not; the rest are points of their own.
    /// </summary>
    int m_nDeadCount;

    /// <summary>How long the mirror has rested on points that no report has confirmed, while the opponent did nothing.</summary>
    float m_fUnconfirmedRest;

    /// <summary>Another client plays this side.</summary>
    public virtual bool IsRemote => true;

    /// <summary>The opponent has done something that it has not yet sent its score for.</summary>
    public bool IsReportAwaited => m_bUseMatchMove || HasUnreportedPoints;

    bool HasUnreportedPoints => IsRemote && m_nDeadCount > m_nReportedScore;

    public override void Init(PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode)
    {
        m_PlayerObjectScoreThey = (PlayerObjectScoreThey)view;
        base.Init(view, opponent, user, mode);
    }

    public override void InitRound(int moves)
    {
        base.InitRound(moves);
        (m_bUseMatchMove, m_nReportedScore, m_nDeadCount, m_fUnconfirmedRest) = (false, 0, 0, 0);
        m_BoardManagerThey.StopCountingReplays();
    }

    public override void CreateBlock() => m_BoardManagerThey.OnCreateBlock();

    public override void OnUpdate()
    {
        base.OnUpdate();

        // No report follows a swap that went back or was dropped.
        if (m_bUseMatchMove && !HasUnreportedPoints && !IsBoardEffectActive())
            m_bUseMatchMove = false;

        // The opponent has stopped, and has not confirmed what the mirror saw: the mirror must have strayed from the real board
        // and seen blocks die that never did over there. Waiting for the report would only hold up the round.
        m_fUnconfirmedRest = HasUnreportedPoints && !IsBoardEffectActive() ? m_fUnconfirmedRest + Time.Delta : 0;
        if (m_fUnconfirmedRest > ReportLimitSeconds)
            DropUnconfirmedPoints();
    }

    /// <summary>Makes up for time spent in the background. Only the computer needs to.</summary>
    public virtual void OnUpdate(float elapsedSeconds)
    {
    }

    /// <summary>A mirror goes on between rounds, for a last move that reaches it late.</summary>
    public override void OnGamePause()
    {
        if (!IsRemote)
            base.OnGamePause();
    }

    public override void OnBlockDead(Block block)
    {
        if (IsRemote)
            CountMirrorDeath(block);
        else
            base.OnBlockDead(block);
    }

    public override bool IsBoardEffectActive() => base.IsBoardEffectActive() || m_BoardManagerThey.HeldReplayCount > 0;

    /// <summary>Drops the points that the mirror has counted and the opponent has not confirmed.</summary>
    public void TakeReportedScore()
    {
        if (IsRemote)
            SetScore(m_nReportedScore);
    }

    public void SetUseMatchMove(bool inFlight) => m_bUseMatchMove = inFlight;

    public bool IsUseMatchMove() => m_bUseMatchMove;

    public virtual void SetAIUpdateActive(bool active)
    {
    }

    public virtual void doPK_CreateBlockInfo(stCREATE_BLOCK_INFO packet) => m_BoardManagerThey.OnCreateBlockInfo(packet.arrBlockIndex);

    public virtual void doPK_SyncBlockInfo(stSYNC_BLOCK_INFO packet) => m_BoardManagerThey.OnSyncBlockInfo(packet.arrBlockIndex);

    public virtual void doPK_SyncGameInfo(stSYNC_GAME_INFO packet)
    {
        m_BoardManagerThey.OnSyncBoardInfo(packet.arrBlockIndexEnemy);
        TakeReport(packet.nScore, packet.nMove, packet.arrBoosterInfo);

        // The mirror starts again from the opponent's board, so whatever dies on it from now on is new.
        m_nDeadCount = m_nReportedScore;
    }

    public virtual void doPK_BlockCreator(stBLOCK_CREATE packet) => m_BoardManagerThey.AddBlockCreator(packet);

    public virtual void doPK_ChangeMatchMove(stBLOCK_MATCH_MOVE packet)
    {
        m_fUnconfirmedRest = 0;
        m_bUseMatchMove |= m_BoardManagerThey.ChangeMatchMove(packet);
    }

    public virtual void doPK_BlockItemUse(stBLOCK_ITEM_USE packet)
    {
        m_fUnconfirmedRest = 0;
        if (m_BoardManagerThey.OnBlockItemUse(packet))
            OnUseMove();
    }

    public virtual void doPK_BlockShuffle(stBLOCK_SHUFFLE packet) => m_BoardManagerThey.OnBlockShuffle(packet);

    public virtual void doPK_BoosterAct(stSCORE_BOOSTER_ACT packet)
    {
        m_fUnconfirmedRest = 0;
        m_PlayerObjectScore.OnActBoosterItem(packet);
    }

    public virtual void doPK_RoundInfo(stROUND_INFO packet)
    {
        bool hadMoves = IsMovable();
        TakeReport(packet.nScore, packet.nMove, packet.arrBoosterInfo);
        if (m_bRoundClosed)
            return;

        EventAddScore?.Invoke();
        if (hadMoves && !IsMovable() && m_bBoardEffectActiveDoneOnce)
            ShowMoveDoneMessage();
    }

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        TakeBoard(new(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            OnSendBlockChange, OnBlockDead, OnUseMove, OnSendFlyAttackObstacle, OnBlockMatch));
    }

    /// <summary>Makes a new board this player's, at the scale of the view.</summary>
    protected void TakeBoard(BoardManagerThey board)
    {
        m_BoardManager = m_BoardManagerThey = board;
        board.SetEffectScale(m_PlayerObjectScoreThey.GetScale());
        board.EventUncountedBlockDead = block =>
        {
            if (IsRemote)
                CountMirrorDeath(block);
            else
                CountInHistory(DeadBlock.Of(block, m_bCanAddBoosterGage));
        };
    }

    /// <summary>
    /// A report's moves cover every move sent before it, so the replays under way or held no longer take moves. Its score covers
    /// only the points whose stars had landed, which may leave the end of a cascade or a later swap to the mirror.
    /// </summary>
    void TakeReport(int score, int moves, stBOOSTER_INFO[] boosters)
    {
        m_BoardManagerThey.StopCountingReplays();
        SetScore(score);
        SetMovable(moves);
        m_PlayerObjectScore.SetBoosterInfo(boosters);
        (m_nReportedScore, m_bUseMatchMove, m_fUnconfirmedRest) = (m_nScore, false, 0);

        // The mirror cannot have seen more than the opponent had scored, unless it has strayed; the report then stands.
        m_nDeadCount = Math.Min(m_nDeadCount, m_nReportedScore);
    }

    void DropUnconfirmedPoints()
    {
        (m_nDeadCount, m_fUnconfirmedRest) = (m_nReportedScore, 0);
        if (m_bRoundClosed)
            return;
        SetScore(m_nReportedScore);
        EventAddScore?.Invoke();
    }

    /// <summary>A point for a block that has died on the mirror, unless the last report already holds it.</summary>
    void CountMirrorDeath(Block block)
    {
        var dead = DeadBlock.Of(block, m_bCanAddBoosterGage);
        if (++m_nDeadCount > m_nScore)
            CountBlock(dead);
        else
            CountInHistory(dead);
    }
}
