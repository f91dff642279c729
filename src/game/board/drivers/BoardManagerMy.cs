/*
 * Adds to the base board what the local player's side needs: stricter checks on input, packets for
 * the mirror, sounds, and a shuffle when no move is left. Swaps, taps and shuffles go through the
 * base class first and are sent only once they have happened. Each frame OnUpdate runs the base
 * step, refills the spawners, searches for a hint and passes the result to UpdateBlockSync.
 * m_bSync and m_fSyncTime together decide when a snapshot of the blocks is sent.
 */
using GameSocket;
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>Sends flying attacks from a cell of the owner's board.</summary>
public delegate void FlyAttackHandler(sbyte row, sbyte col, string aniName1, string aniName2, int obstacleIndex, int count);

/// <summary>The board of the player at this device. It sends everything that the opponent's mirror needs to replay it.</summary>
public class BoardManagerMy(
    Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea,
    Action<sbyte, sbyte, int>? blockChange = null, Action<Block>? blockDead = null, Func<bool>? isMovable = null,
    Func<bool>? useMove = null, Action? shuffle = null, FlyAttackHandler? flyAttack = null, Action<CombineType>? matchCount = null)
    : BoardManager(tranBoard, tranBlock, tranFly, tranObstacle, maskArea, blockChange, blockDead, useMove, matchCount)
{
    const float SyncInterval = 60;
    const int HighestComboSound = 8;

    public readonly FlyAttackHandler? EventFlyAttackObstacle = flyAttack;
    readonly Action? EventShuffle = shuffle;
    readonly Func<bool>? EventIsMovable = isMovable;
    float m_fSyncTime;
    bool m_bSync;

    public override void CreateLevel(LevelInfo level)
    {
        // Only the first level is built; later calls do nothing.
        if (m_LevelInfo != null)
            return;
        base.CreateLevel(level);
        if (m_LevelInfo == null)
            return;
        // The seed must be set before CreateBlock for it to govern the first blocks. Zero or a
        // negative seed leaves the generator as it is.
        if (level.m_nRandomSeed > 0)
            GameRandom.Seed(level.m_nRandomSeed);
        CreateBlock();
    }

    public override void CreateBlock()
    {
        base.CreateBlock();
        SendCreateBlockInfo();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateBlockCreator();
        UpdateBlockSync(UpdateBlockHint());
    }

    /// <summary>
    /// Returns true when a search was made in this frame, which UpdateBlockSync takes as one of its
    /// conditions.
    /// </summary>
    public override bool UpdateBlockHint()
    {
        if (!base.UpdateBlockHint())
            return false;
        if (m_FindHintInfo.m_eComboType == CT_None)
        {
            // Set before the callback, so swaps and taps are already refused while the owner
            // reacts.
            m_bShuffle = true;
            EventShuffle?.Invoke();
        }

        return true;
    }

    public void UpdateBlockSync(bool searched)
    {
        // The timer runs only while a snapshot is wanted. Once it has run down, the snapshot still
        // waits for a frame with a finished search and a still board.
        if (m_bSync && FrameTimer.RunDown(ref m_fSyncTime, Time.Delta) && searched && IsStill())
            OnSendSyncBlockInfo();
    }

    public override bool ChangeMatchMove(Board? source, Board? target, float duration)
    {
        // The base call stands last because it starts the swap; the packet below is sent only if
        // it did.
        if (source?.m_Block == null || target?.m_Block == null || IsBlockHitting() || m_bBlockMovable || EventIsMovable?.Invoke() == false
            || !base.ChangeMatchMove(source, target, duration))
            return false;
        GameSocketPacket.Instance.SendPK_BLOCK_MATCH_MOVE(source.m_sRow, source.m_sCol, target.m_sRow, target.m_sCol);
        // The first swap after a snapshot starts the count from 60, and later swaps do not restart
        // it. A snapshot that is already due keeps its zero time and is not put off.
        if (!m_bSync && m_fSyncTime <= 0)
            (m_fSyncTime, m_bSync) = (SyncInterval, true);
        return true;
    }

    public override void OnItemUse(Board cell)
    {
        // CanUseItem is asked here as well because the base method does not report a refusal, and
        // a refused tap must not be sent.
        if (EventIsMovable?.Invoke() == false || !CanUseItem())
            return;
        base.OnItemUse(cell);
        if (cell.m_Block == null)
            return;
        // Read after the hit, so that the packet can name the cells the beams went to. An item of
        // another kind sends an empty list.
        var beams = (cell.m_Block as BlockItemSpecial)?.GetInfoSpecialEffectList() ?? [];
        var targets = TargetList.Of(beams.Select(beam => beam.GetHitBoard()));
        GameSocketPacket.Instance.SendPK_BLOCK_ITEM_USE(cell.m_sRow, cell.m_sCol, cell.GetBlockIndex(), targets);
    }

    public override void OnStartShuffle()
    {
        if (ShuffleMustWait())
            return;
        base.OnStartShuffle();
        // The hidden blocks go in the order of m_listCreatedBoard, which is the order in which the
        // mirror puts them back.
        GameSocketPacket.Instance.SendPK_BLOCK_SHUFFLE(m_arrShuffleBoardInfo, [.. m_listCreatedBoard.Select(cell => cell.GetBlockIndex())]);
    }

    public override void MatchOff(Block item, bool on)
    {
        // An item may be listed more than once, but a single call with false removes all its
        // entries. Swaps and taps stay blocked until the list is empty.
        if (on)
            m_linkedMatchOff.Add(item);
        else
            m_linkedMatchOff.RemoveAll(other => other == item);
    }

    public virtual void SendCreateBlockInfo() => GameSocketPacket.Instance.SendPK_CREATE_BLOCK_INFO(GetBlockInfo());

    public override void SendBlockCreate(int spawnerIndex, int blockIndex) =>
        GameSocketPacket.Instance.SendPK_BLOCK_CREATE(spawnerIndex, blockIndex);

    public override void OnSendSyncBlockInfo()
    {
        (m_bSync, m_fSyncTime) = (false, 0);
        GameSocketPacket.Instance.SendPK_SYNC_BLOCK_INFO(GetBlockInfo());
    }

    /// <summary>Sends a snapshot of the blocks as soon as the board is still.</summary>
    public void SendSyncBlockInfoSoon() => OnSyncBlockInfoDue();

    public void OnSyncBlockInfo(int[] blockIndexes) => ReplaceBlocks(m_listAllBoard, blockIndexes);

    /// <summary>The mirror that this came from may have been in mid-fall, so it gets a snapshot of the outcome.</summary>
    public override void OnSyncBoardInfo(stSYNC_BOARD_INFO[] entries)
    {
        base.OnSyncBoardInfo(entries);
        OnSyncBlockInfoDue();
    }

    public override void OnMatchScore(Board cell, byte color, CombineType type, int count)
    {
        if (m_bGameOver)
            return;
        // The base call raises the combo count first, so the first match after a swap plays
        // sfx_combo1.
        base.OnMatchScore(cell, color, type, count);
        OnSoundBlockCombo();
    }

    /// <summary>
    /// The number stops at HighestComboSound: a count of 3 plays sfx_combo3, a count of 12 plays
    /// sfx_combo8.
    /// </summary>
    public void OnSoundBlockCombo() => OnSoundBlock("sfx_combo" + Math.Min(m_nMatchComboCount, HighestComboSound));

    public override void OnSoundBlock(string sound)
    {
        if (!m_bGameOver)
            AudioManager.Instance.SoundPlay(sound);
    }

    public override void SoundCombineBlockItem(CombineType type)
    {
        // Relies on the order of the enum. ClearSwapped calls this for both cells, even if one of
        // them made nothing.
        if (type >= CT_Horiz)
            OnSoundBlock("sfx_made_item");
    }

    public List<Board> GetBoardList() => m_listBoard;

    /// <summary>
    /// Zero time skips the 60 count, so the snapshot goes out at the next searched frame on which
    /// the board is still.
    /// </summary>
    protected override void OnSyncBlockInfoDue() => (m_bSync, m_fSyncTime) = (true, 0);

    protected override Board CreateBoardObject(SceneObject template, Vector2 position)
    {
        var cell = base.CreateBoardObject(template, position);
        cell.SetController(true);
        return cell;
    }
}
