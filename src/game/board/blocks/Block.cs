/*
 * Keeps a piece's data, view and state, and takes it from Init to its death. OnFixedUpdate moves
 * the block, refreshes its moving state and then counts down its death. Once m_bHit is set,
 * UpdateDeadTime runs the countdown and OnDead raises the clearing and death events through the
 * delegates given to SetEvent. SetBlockObject has to come before Init, SetData and anything else
 * that touches the view.
 */
using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>The piece on a cell. It falls and dies in the fixed step; its view slides in the frame.</summary>
public abstract partial class Block
{
    /// <summary>The colour of items that match nothing.</summary>
    public const byte Colorless = 99;

    protected const float DeadTime = 0.2f;

    public rtDataBlock m_dataBlock = null!;
    public BlockObject m_BlockObject = null!;
    public readonly long m_lUID = GlobalFunction.GetCreateCUID();
    public Board? m_ShuffleBoard;
    public bool m_bMove;
    protected Board? m_DeadBoard;
    protected float m_fDeadTime;
    protected float m_fEffectScale = 1;
    /// <summary>
    /// Reserved, hit and dead are the steps towards death. Either of the first two halts a fall.
    /// </summary>
    protected bool m_bHittable;
    protected bool m_bHit;
    protected bool m_bDead;
    protected Action<Block>? EventClaerBoardBlcok;
    protected Func<Board?, CombineType>? EventMatchCombine;
    protected Func<Board, rtDataCombine?, BlockItem?>? EventCreateBlockItem;
    protected Action<Block>? EventBlockDead;
    protected Action<string>? EventBlockSound;

    public abstract BlockClassType GetClassBlockType();

    public abstract bool OnHit(Board cell, Hit hit);

    public abstract bool OnAroundHit(Hit hit);

    /// <summary>
    /// Puts the block back to rest. Its data, delegates and m_fDeadTime are kept.
    /// </summary>
    public virtual void Init()
    {
        StopMoving();
        (m_MoveStartBoard, m_MoveNextBoard, m_DeadBoard) = (null, null, null);
        m_BlockObject.SetScale(Vector3.One);
        SetBlockImageEnable(true);
        // If m_bDead stayed set, a block used again could not die a second time, because
        // UpdateDeadTime skips dead blocks.
        m_bMove = m_bHittable = m_bHit = m_bDead = false;
    }

    public virtual void OnFixedUpdate()
    {
        // The move comes first, so a block that lands in this step already stops counting as
        // moving in the same step.
        UpdateMove();
        UpdateMoveState();
        UpdateDeadTime();
    }

    public virtual void UpdateDeadTime()
    {
        // The countdown is reached only for a block that is hit and not yet dead, so m_fDeadTime
        // does not run down early and OnDead is not repeated from here.
        if (m_bHit && !m_bDead && Countdown.Step(ref m_fDeadTime))
            OnDead();
    }

    public virtual void OnDead()
    {
        // Set before the events, so their handlers already see IsDead as true.
        m_bDead = true;
        EventClaerBoardBlcok?.Invoke(this);
        EventBlockDead?.Invoke(this);
    }

    /// <summary>Lets go of everything the block holds, because it is taken off the board without dying.</summary>
    public virtual void Abandon()
    {
        // The fall must end before the cells are dropped, or the next UpdateMove could reach
        // PassThrough with a null cell.
        StopMoving();
        (m_MoveStartBoard, m_MoveNextBoard) = (null, null);
        // EventBlockDead is not raised, so its listeners do not take this for a death.
        EventClaerBoardBlcok?.Invoke(this);
    }

    /// <summary>
    /// OnDead does not play this effect; that is left to the caller.
    /// </summary>
    public virtual ManagedParticleRes? DeadEffect() => PlayEffect(m_dataBlock.m_strBreakEffect);

    public virtual void SetData(rtDataBlock data)
    {
        m_dataBlock = data;
        SetBlockImage(data.m_strResource);
        m_BlockObject.m_nIndex = data.Index;
    }

    /// <summary>
    /// The base answers None here and in GetCreateCombineType, and false in GetUseBlockItem; a kind
    /// of block that differs overrides them.
    /// </summary>
    public virtual CombineType GetCombineType() => CT_None;

    public virtual CombineType GetCreateCombineType() => CT_None;

    public virtual bool GetUseBlockItem() => false;

    /// <summary>
    /// Replaces all the delegates at once, so a null argument drops an earlier one. The clearing,
    /// death and sound events are raised with a null check and may be left out.
    /// </summary>
    public void SetEvent(
        Action<Block>? clearBoardBlock, Func<Board?, CombineType>? matchCombine, Func<Board, rtDataCombine?, BlockItem?>? createBlockItem,
        Action<Block>? blockDead, Action<string>? blockSound)
    {
        (EventClaerBoardBlcok, EventMatchCombine, EventCreateBlockItem) = (clearBoardBlock, matchCombine, createBlockItem);
        (EventBlockDead, EventBlockSound) = (blockDead, blockSound);
    }

    public void SetBlockObject(BlockObject view)
    {
        m_BlockObject = view;
        // The view carries the block's id, and takes the new one when it is given to another
        // block.
        view.m_lUID = m_lUID;
    }

    public void SetActive(bool on) => m_BlockObject.SetActive(on);

    public void SetBlockImage(string sprite) => m_BlockObject.SetBlockImage(sprite);

    public void SetBlockImageEnable(bool on) => m_BlockObject.SetEnable(on);

    public void SetShuffleBoard(Board? cell) => m_ShuffleBoard = cell;

    public void SetEffectScale(float scale) => m_fEffectScale = scale;

    public void SetHittable(bool on) => m_bHittable = on;

    public void SetPosition(Vector3 position) => m_BlockObject.SetPosition(position);

    public void SetLocalPosition(Vector3 position) => m_BlockObject.SetLocalPosition(position);

    public Vector3 GetPosition() => m_BlockObject.GetPosition();

    public Vector3 GetLocalPosition() => m_BlockObject.GetLocalPosition();

    public void OnPlayAni(string state) => m_BlockObject.OnPlayAni(state);

    public void OnWinLoseEffect(ScoreGameRoundWinType result) => m_BlockObject.OnWinLoseEffect(result);

    public void OnWinLoseDoneEffect() => m_BlockObject.OnWinLoseDoneEffect();

    public rtDataBlock GetData() => m_dataBlock;

    /// <summary>
    /// Gives 0 while SetData has not yet run.
    /// </summary>
    public byte GetBlockLinkType() => m_dataBlock?.m_byBlockLinkType ?? 0;

    public Board? GetShuffleBoard() => m_ShuffleBoard;

    /// <summary>
    /// True for falls and slides, false during the bounce after landing.
    /// </summary>
    public bool IsMoving() => m_bMove;

    /// <summary>Reserved by a hit that is on its way.</summary>
    public bool IsHittable() => m_bHittable;

    public bool IsHit() => m_bHit;

    public bool IsDead() => m_bDead;

    /// <summary>
    /// The effect is given the view's parent, not the view itself, and starts at the block's
    /// current position.
    /// </summary>
    protected ManagedParticleRes? PlayEffect(string name) =>
        BoardEffects.Play(name, m_BlockObject.GetTransformParent(), GetPosition(), m_fEffectScale);

    protected void PlaySound(string name) => EventBlockSound?.Invoke(name);
}
