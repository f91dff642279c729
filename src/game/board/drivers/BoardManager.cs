using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>
/// The engine of one board. Its owner calls <see cref="OnUpdate"/> every frame and <see cref="OnFixedUpdate"/> every fixed step,
/// and allows swaps again each time the board has come to rest.
/// </summary>
public partial class BoardManager
{
    public readonly Transform m_tranBoard;
    public readonly Transform m_tranBlock;
    public readonly Transform m_tranFly;
    public readonly Transform m_tranObstacle;
    public readonly Transform m_rectTranMaskArea;
    public LevelInfo? m_LevelInfo;

    /// <summary>Hidden cells included. Whole-board packets list the cells in this order.</summary>
    public readonly List<Board> m_listAllBoard = [];

    /// <summary>The playable cells, row by row.</summary>
    public readonly List<Board> m_listBoard = [];

    /// <summary>The spawners.</summary>
    public readonly List<BoardCreator> m_listCreator = [];

    /// <summary>The hidden cells.</summary>
    public readonly List<BoardCreator> m_listCreatedBoard = [];
    public readonly BlockManager m_BlockManager;
    public stCombineInfo m_FindHintInfo;
    public int m_nMatchComboCount;
    public bool m_bUsableMatch = true;
    public bool m_bMatchMove;

    /// <summary>The last pass ran on a settled board and found no combination.</summary>
    public bool m_bMatchAble;
    public bool m_bShuffle;

    /// <summary>Unsettled: something is moving, being hit or waiting for a refill.</summary>
    public bool m_bBlockMovable = true;
    public bool m_bGameStart;
    public bool m_bGameOver;
    public readonly Action<sbyte, sbyte, int>? EventBlockChange;
    protected readonly MatchCombineManager m_MatchCombineManager = new();

    /// <summary>Items at work that keep swaps and taps off the board.</summary>
    protected readonly List<Block> m_linkedMatchOff = [];
    readonly Func<bool>? EventUseMove;
    int m_nActiveBoosters;
    int m_nFeedPass;
    readonly Action<Block>? EventBlockDead;

    public BoardManager(
        Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea,
        Action<sbyte, sbyte, int>? blockChange = null, Action<Block>? blockDead = null, Func<bool>? useMove = null,
        Action<CombineType>? matchCount = null)
    {
        (m_tranBoard, m_tranBlock, m_tranFly, m_tranObstacle, m_rectTranMaskArea) = (tranBoard, tranBlock, tranFly, tranObstacle, maskArea);
        (EventBlockChange, EventBlockDead, EventUseMove) = (blockChange, blockDead, useMove);
        m_BlockManager = new(tranBlock, tranFly, tranObstacle, m_listBoard);
        m_BlockManager.SetEvent(
            m_MatchCombineManager.StartMatchCombine, ClearBoardBlock, OnBlockDead, OnSoundBlock, CreateFly, MatchOff, OnSyncBlockInfoDue);
        m_MatchCombineManager.SetEvent(OnMatchScore, OnSoundBlock, matchCount);
    }

    protected bool IsRunning => m_bGameStart && !m_bGameOver;

    public virtual void OnUpdate()
    {
        m_BlockManager.OnUpdate();
        UpdateShuffle();
        UpdateMatchMove();
        UpdateMatch();
        UpdateBoardMovable();
        UpdateBlockMove();
        if (m_bShuffleWaiting)
            OnStartShuffle();
    }

    public void OnFixedUpdate() => m_BlockManager.OnFixedUpdate();

    public void OnGameStart(bool started) => m_bGameStart = started;

    public void OnGameOver() => m_bGameOver = true;

    public void SetUsableMatch() => m_bUsableMatch = true;

    public void InitMatchComboCount() => m_nMatchComboCount = 0;

    public void SetEffectScale(float scale) => m_BlockManager.SetEffectScale(scale);

    /// <summary>A booster of this board has started or ended. Until it has ended, its hits may still come.</summary>
    public void SetBoosterActive(bool active)
    {
        m_nActiveBoosters += active ? 1 : -1;
        if (!active)
            MarkUnsettled();
    }

    public bool IsBoosterActive() => m_nActiveBoosters > 0;

    public bool IsShuffle() => m_bShuffle;

    public bool IsMatchAble() => m_bMatchAble;

    public bool IsMatchMove() => m_bMatchMove;

    public bool IsBlockMovable() => m_bBlockMovable;

    public bool IsBlockHitting() => m_BlockManager.IsHitting();

    /// <summary>Nothing is left to happen on the playable cells. The hidden stacks may still be filling.</summary>
    public bool IsAtRest() => m_bMatchAble && !m_bMatchMove && !m_bBlockMovable && !IsBlockHitting();

    /// <summary>No block moves, is hit or is about to fall, hidden cells included: every block stands in exactly one cell.</summary>
    public bool IsStill() => !m_bMatchMove && !m_listAllBoard.Exists(static cell => IsBusy(cell) || cell.FindFallTarget() != null);

    public int GetMatchComboCount() => m_nMatchComboCount;

    public stCombineInfo GetFindHintInfo() => m_FindHintInfo;

    public Transform GetBoardTransform() => m_tranBoard;

    public int GetBoardMaxRowCount() => m_LevelInfo?.m_nMaxRows ?? 0;

    public int GetBoardMaxColCount() => m_LevelInfo?.m_nMaxCols ?? 0;

    public void ClearBoardBlock(Block block)
    {
        foreach (var cell in m_listAllBoard)
        {
            if (cell.m_Block == block)
                cell.SetBlock(null);
        }
    }

    public virtual void MatchOff(Block item, bool on)
    {
    }

    public virtual void OnMatchScore(Board cell, byte color, CombineType type, int count) => m_nMatchComboCount++;

    public virtual void OnSoundBlock(string sound)
    {
    }

    public virtual void SoundCombineBlockItem(CombineType type)
    {
    }

    public virtual void OnSendSyncBlockInfo()
    {
    }

    /// <summary>Something has happened by chance that no packet describes.</summary>
    protected virtual void OnSyncBlockInfoDue()
    {
    }

    protected virtual void OnBlockDead(Block block) => EventBlockDead?.Invoke(block);

    protected virtual void UseMove() => EventUseMove?.Invoke();

    /// <summary>For a change made between two frames; the next frame finds out how the board really stands.</summary>
    protected void MarkUnsettled() => (m_bMatchAble, m_bBlockMovable) = (false, true);

    static bool IsBusy(Board cell) =>
        cell.IsObstacle() ? cell.IsObstacleHit() || cell.m_Block?.IsMoving() == true || cell.m_Block?.IsHit() == true
        : cell.IsBlockHit() || cell.m_Block?.IsMoving() == true;

    /// <summary>A cell under an obstacle is out of play, so a box in its break or a block hit beneath one holds no other cell.</summary>
    bool IsUnsettled() => m_listBoard.Exists(static cell => !cell.IsObstacle() && (IsBusy(cell) || IsStillFalling(cell)));

    /// <summary>A board that has only half fallen would show combinations that the other client never sees.</summary>
    bool IsClearingHeld() => m_listBoard.Exists(static cell =>
        IsStillFalling(cell) || cell.m_Block?.IsMoving() == true || !cell.IsBlockLockObstacle() && IsBusy(cell));

    static bool IsStillFalling(Board cell) => cell.FindFallTarget() != null || cell.IsAwaitingRefill();

    void UpdateMatch() => m_bMatchAble =
        IsRunning && !IsBlockHitting() && !IsClearingHeld() && m_MatchCombineManager.StartDescendingOrderMatchCombine(m_listBoard);

    void UpdateBoardMovable()
    {
        m_nFeedPass++;
        foreach (var spawner in m_listCreator)
            spawner.OnUpdateBlockMovable(m_nFeedPass);
        m_bBlockMovable = IsUnsettled();
    }

    void UpdateBlockMove()
    {
        for (int i = m_listAllBoard.Count - 1; i >= 0; i--)
        {
            var cell = m_listAllBoard[i];
            if (cell.FindFallTarget() is not { } next)
                continue;
            var block = cell.m_Block!;
            block.OnNextMove(cell, next);
            next.SetBlock(block);
            block.OnPlayAni("Block Down");
        }
    }
}
