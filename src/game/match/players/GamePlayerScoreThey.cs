using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The opponent, whose board replays packets. It counts its own points until the opponent's report overrules them.</summary>
public class GamePlayerScoreThey : GamePlayerScore
{
    public PlayerObjectScoreThey m_PlayerObjectScoreThey = null!;
    public BoardManagerThey m_BoardManagerThey = null!;
    bool m_bUseMatchMove;
    int m_nReportedScore;

    /// <summary>Every block that has died on the mirror in this round, whether it was counted or not.</summary>
    int m_nDeadCount;

    /// <summary>A report came while the mirror was still replaying what it covers; it settles the count once the mirror rests.</summary>
    bool m_bReportCoversReplay;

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
        (m_bUseMatchMove, m_nReportedScore, m_nDeadCount, m_bReportCoversReplay) = (false, 0, 0, false);
        m_BoardManagerThey.StopCountingReplays();
    }

    public override void CreateBlock() => m_BoardManagerThey.OnCreateBlock();

    public override void OnUpdate()
    {
        base.OnUpdate();

        // No report follows a swap that went back or was dropped.
        if (m_bUseMatchMove && !HasUnreportedPoints && !IsBoardEffectActive())
            m_bUseMatchMove = false;

        // The last report came while the mirror was busy, and nothing has been played since: whatever the mirror counted
        // beyond it, the opponent will never report, so waiting for it would only hold up the round.
        if (m_bReportCoversReplay && !IsBoardEffectActive())
        {
            m_bReportCoversReplay = false;
            if (!m_bUseMatchMove)
                m_nDeadCount = m_nReportedScore;
        }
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
        m_nDeadCount++;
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
        (m_nDeadCount, m_bReportCoversReplay) = (m_nReportedScore, false);
    }

    public virtual void doPK_BlockCreator(stBLOCK_CREATE packet) => m_BoardManagerThey.AddBlockCreator(packet);

    public virtual void doPK_ChangeMatchMove(stBLOCK_MATCH_MOVE packet)
    {
        m_bReportCoversReplay = false;
        m_bUseMatchMove |= m_BoardManagerThey.ChangeMatchMove(packet);
    }

    public virtual void doPK_BlockItemUse(stBLOCK_ITEM_USE packet)
    {
        m_bReportCoversReplay = false;
        if (m_BoardManagerThey.OnBlockItemUse(packet))
            OnUseMove();
    }

    public virtual void doPK_BlockShuffle(stBLOCK_SHUFFLE packet) => m_BoardManagerThey.OnBlockShuffle(packet);

    public virtual void doPK_BoosterAct(stSCORE_BOOSTER_ACT packet)
    {
        m_bReportCoversReplay = false;
        m_PlayerObjectScore.OnActBoosterItem(packet);
    }

    public virtual void doPK_RoundInfo(stROUND_INFO packet)
    {
        bool hadMoves = IsMovable();
        TakeReport(packet.nScore, packet.nMove, packet.arrBoosterInfo);

        // With the mirror at rest no later report is due: what it saw beyond this, the opponent lost to a resynchronisation.
        if (!IsBoardEffectActive())
            m_nDeadCount = m_nReportedScore;
        else
            m_bReportCoversReplay = true;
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
            m_nDeadCount++;
            CountInHistory(DeadBlock.Of(block, m_bCanAddBoosterGage));
        };
    }

    void TakeReport(int score, int moves, stBOOSTER_INFO[] boosters)
    {
        m_BoardManagerThey.StopCountingReplays();
        SetScore(score);
        SetMovable(moves);
        m_PlayerObjectScore.SetBoosterInfo(boosters);
        (m_nReportedScore, m_bUseMatchMove) = (m_nScore, false);
    }
}
