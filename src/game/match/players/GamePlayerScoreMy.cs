/*
 * Runs the local player's side, where each dead block fires a star and its point is counted when
 * the star lands. Once no star is left in flight, SendRoundInfo reports score, moves and boosters.
 * Moves are taken only while CanMoveNow agrees, and RefuseMoves blocks them until the next
 * OnGameStart. The doPK methods apply what the opponent's client sends, while two coroutines sweep
 * the round's result over the board row by row.
 */
using System.Collections;
using GameSocket;
using static kestavData.CommDefine;
using static Zorvel.ScoreGameRoundWinType;

namespace Zorvel;

/// <summary>The player at this device. A point counts when its star lands, and the opponent is told once the last star has.</summary>
public class GamePlayerScoreMy : GamePlayerScore
{
    public const string ScoreStar = "UI_Score_Star_Bullet";
    const float RowSeconds = 0.1f;

    public PlayerObjectScoreMy m_PlayerObjectScoreMy = null!;
    public BoardManagerMy m_BoardManagerMy = null!;
    /// <summary>
    /// Stars fired and not yet landed: OnBlockDead raises it and OnFireScoreMoveDone lowers it,
    /// also after the round has closed.
    /// </summary>
    int m_nFireCount;
    bool m_bRefusesMoves;

    public bool HasStarsInFlight => m_nFireCount > 0;

    public bool IsShowingWinLose { get; private set; }

    static GameSocketPacket Packets => GameSocketPacket.Instance;

    public override void Init(PlayerObjectScore view, GamePlayerScore? opponent, GDUserInfo? user, GameModeType mode)
    {
        // The view must be a PlayerObjectScoreMy, or the cast throws.
        m_PlayerObjectScoreMy = (PlayerObjectScoreMy)view;
        // Set before base.Init, which hands the user to the view; without a user it is skipped.
        user?.m_strProfileName = PlayerGameInfo.Instance.GetMyProfileThumbnailName();
        base.Init(view, opponent, user, mode);
    }

    public override void OnGameStart()
    {
        base.OnGameStart();
        m_bRefusesMoves = false;
    }

    /// <summary>The round is over, though the board still runs until both sides are at rest. The next start lifts it.</summary>
    public void RefuseMoves() => m_bRefusesMoves = true;

    public override bool CanMoveNow() => IsMovable() && !m_bRefusesMoves;

    /// <summary>
    /// Waits for a combo message on screen to finish. The base method checks m_bRoundClosed when it
    /// finally runs, so a round that closes meanwhile gets no message.
    /// </summary>
    public override void ShowMoveDoneMessage()
    {
        if (IsShowComboMessage())
            m_PlayerObjectScoreMy.SetShowComboMessageDoneEvent(base.ShowMoveDoneMessage);
        else
            base.ShowMoveDoneMessage();
    }

    public bool IsShowComboMessage() => m_PlayerObjectScoreMy.IsShowComboMessage();

    public void OnShuffle() => m_PlayerObjectScoreMy.OnShuffle(m_BoardManager.OnStartShuffle);

    public override void OnBlockDead(Block block)
    {
        m_nFireCount++;
        var target = m_PlayerObjectScore.GetShowScoreGetEffectPosition();
        // The charge flag is handed over at the block's death, so a board that comes to rest while
        // the star flies does not change whether this block charges a booster.
        ProjectileManager.Instance.OnFireScore(block, target, ScoreStar, OnFireScoreMoveDone, m_bCanAddBoosterGage);
    }

    public override void TakeFinalScore(int score)
    {
        // An unchanged score needs no new report.
        if (score == m_nScore)
            return;

        // A report of the points that came too late may be on its way.
        base.TakeFinalScore(score);
        SendRoundInfo();
    }

    public void SendRoundInfo() => Packets.SendPK_ROUND_INFO(m_nScore, m_nMoveCount, m_PlayerObjectScore.GetBoosterInfo());

    public override void OnSendFlyAttackObstacle(sbyte row, sbyte col, string aniName1, string aniName2, int obstacleIndex, int count)
    {
        if (m_eGameModeType != GameModeType.GMT_Score || m_TargetPlayer == null)
            return;

        var targets = GetTargetPlayerRandomNonObstacleBoards(count);
        // Tops up with arbitrary cells when too few are free of obstacles: for a count of 5 and 3
        // free cells, 2 more are drawn.
        if (targets.Count < count)
            targets.AddRange(GetTargetPlayerRandomBoards(count - targets.Count));
        foreach (var (i, cell) in targets.Index())
        {
            // The turn number rises with each target, so a count of 3 gives turns 3, 4 and 5. The
            // packet and the local call below get the same cells and turns, which keeps both
            // clients showing the same attack.
            Packets.SendPK_FLY_ATTACK_OBSTACLE(row, col, cell.m_sRow, cell.m_sCol, aniName1, aniName2, obstacleIndex, count + i);
            m_TargetPlayer.OnFlyAttackObstacle(GetBoard(row, col), cell.m_sRow, cell.m_sCol, aniName1, aniName2, obstacleIndex, count + i);
        }
    }

    public override void SendActBooster(int boosterIndex, int[] targets) => Packets.SendPK_SCORE_BOOSTER_ACT(boosterIndex, targets);

    /// <param name="mirror">The asking client's board, as this client shows it.</param>
    public void OnSendSyncInfo(bool gameReady, bool hasBlocks, string matchId, stSYNC_BOARD_INFO[] mirror, int round, float playTime)
    {
        Packets.SendPK_SYNC_GAME_INFO(
            gameReady, hasBlocks, matchId, mirror, GetBoardInfo(), m_nScore, m_nMoveCount, m_PlayerObjectScore.GetBoosterInfo(),
            m_arrRoundWin, round, playTime);

        // A board in motion cannot be described exactly.
        if (IsUnsettled)
            m_BoardManagerMy.SendSyncBlockInfoSoon();
    }

    public virtual void doPK_SyncGameInfo(stSYNC_GAME_INFO packet)
    {
        // A client that started without our blocks has an empty mirror. Our own board then stands, and fills that one.
        bool hadOurBlocks = Array.Exists(packet.arrBlockIndexMy, cell => cell.nBlockIndex != 0);
        m_BoardManager.OnSyncBoardInfo(hadOurBlocks ? packet.arrBlockIndexMy : GetBoardInfo());
        // Makes the done hooks run at the next rest, even if the synchronised board never moves.
        m_bBoardEffectActiveDoneOnce = false;
    }

    public virtual void doPK_FlyAttackObstacle(stFLY_ATTACK_OBSTACLE packet) => OnFlyAttackObstacle(
        GetTargetPlayerBoard(packet.sbStartRow, packet.sbStartCol), packet.sbTargetRow, packet.sbTargetCol,
        packet.strAniName1, packet.strAniName2, packet.nObstacleIndex, packet.nTurn);

    /// <summary>A draw shows a win on the left half of the board and a loss on the right.</summary>
    public IEnumerator coStartWinLoseEffect(ScoreGameRoundWinType result)
    {
        // Set at the call itself, since this method is no iterator and only returns one. The flag
        // in coStartWinLoseDoneEffect changes only when that coroutine takes its first step.
        IsShowingWinLose = true;
        // Whole division: with 7 columns half is 3, so in a draw columns 0 to 2 show a win and 3
        // to 6 a loss.
        int half = GetBoardMaxColCount() / 2;
        return coSweepRows((cell, column) => cell.OnWinLoseEffect(result != SGRWT_Draw ? result : column < half ? SGRWT_Win : SGRWT_Lose));
    }

    public IEnumerator coStartWinLoseDoneEffect()
    {
        IsShowingWinLose = false;
        yield return coSweepRows((cell, _) => cell.OnWinLoseDoneEffect());
        yield return Wait.Seconds(0.2f);
    }

    protected override void CreateBoardManager()
    {
        var view = m_PlayerObject;
        // Both fields hold the same manager, so code in the base classes and here works on one
        // board.
        m_BoardManager = m_BoardManagerMy = new(
            view.m_tranBoard, view.m_tranBlock, view.m_tranFly, view.m_tranObstacle, view.m_rectTranMaskArea,
            OnSendBlockChange, OnBlockDead, CanMoveNow, OnUseMove, OnShuffle, OnSendFlyAttackObstacle, OnBlockMatch);
    }

    protected override void BoardEffectActiveDoneOnce()
    {
        // Must come before the base call, which may announce the end of the moves:
        // ShowMoveDoneMessage looks for a combo message on screen to decide whether to wait.
        m_PlayerObjectScoreMy.OnShowComboMessage(m_BoardManager.GetMatchComboCount());
        CheerLongCombo();
        base.BoardEffectActiveDoneOnce();
    }

    void OnFireScoreMoveDone(DeadBlock block)
    {
        // Lowered before the round check, so HasStarsInFlight still falls to false for stars that
        // land after the close.
        m_nFireCount = Math.Max(0, m_nFireCount - 1);
        if (m_bRoundClosed)
            return;

        CountBlock(block);
        m_PlayerObjectScore.OnShowScoreGetEffect();
        // With three stars in flight the first two landings send nothing and the third sends the
        // total. The point is counted above, so the report includes it.
        if (!HasStarsInFlight)
            SendRoundInfo();
    }

    IEnumerator coSweepRows(Action<Board, int> visit)
    {
        AudioManager.Instance.SoundPlay("sfx_roundend_open");
        // Cuts the flat cell list into rows of the board's width, which relies on the list running
        // row by row. Chunk throws for a size below 1, hence the minimum.
        foreach (var (i, row) in m_BoardManager.m_listBoard.Chunk(Math.Max(1, GetBoardMaxColCount())).Index())
        {
            // The first row starts at once and each later one waits, so 9 rows take 0.8 seconds.
            if (i > 0)
                yield return Wait.Seconds(RowSeconds);
            foreach (var (column, cell) in row.Index())
                visit(cell, column);
        }
    }
}
