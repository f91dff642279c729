/*
 * Fire settles the targets and what they turn into, then Launch reserves their blocks and sends a
 * beam to each. Every fixed update first moves the beams; once none is moving, HitTargets runs
 * until no beam waits, and the ball dies. Beams that arrive with a change block replace the target
 * with an item through EventCreateBlockItem. Release, reached through the base class on death or
 * abandonment, returns the beams to the stack for the next use.
 */
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>The mirror ball. Its beams hit their targets together, or turn them into items that fire one by one.</summary>
public class BlockItemSpecial : BlockItemExclusive
{
    const string ArrivalSound = "sfx_mirrorball_change";
    const float LaunchGap = 0.05f, FiringGap = 0.1f;

    readonly List<InfoSpecialEffect> m_linkedEffect = [];
    readonly Stack<InfoSpecialEffect> m_stackEffect = new();
    Board? m_boardCombine;
    List<Board> m_listBoard = [];
    ManagedParticleRes? m_effect;
    /// <summary>
    /// Null when the targets are simply hit; otherwise the item they become.
    /// </summary>
    rtDataCombine? m_dataChangeBlock;

    /// <summary>The targets were drawn by chance, so the other client's mirror has drawn different ones.</summary>
    bool m_bSyncBlockInfo;

    protected override string AppearAni => "Special Block Appear Mirrorball";

    public void SetBoardList(List<Board> cells) => m_listBoard = cells;

    public IReadOnlyList<InfoSpecialEffect> GetInfoSpecialEffectList() => m_linkedEffect;

    public InfoSpecialEffect GetInfoEffect() => m_stackEffect.TryPop(out var idle) ? idle : new();

    public void AddSpecialSkillBlockInfo()
    {
    }

    public override void Init()
    {
        base.Init();
        (m_dataChangeBlock, m_bSyncBlockInfo) = (null, false);
    }

    public override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        // HitTargets is skipped while MoveBeams is true, so no target is hit before the last beam
        // lands. Without beams both are false, and the ball dies at once.
        if (!m_bHit || m_bDead || MoveBeams() || HitTargets())
            return;
        SetBlockImageEnable(false);
        OnDead();
    }

    /// <summary>
    /// Left empty so that the inherited countdown cannot take the ball off its cell while its beams
    /// are working.
    /// </summary>
    public override void UpdateDeadTime()
    {
    }

    public override void OnDead()
    {
        // Ends in Release, so beams and reservations are given up before the block info is
        // synchronised below.
        base.OnDead();
        PlayEffect("FX_Block_Bomb_Electric");
        if (m_bSyncBlockInfo)
            EventSyncBlockInfo?.Invoke();
    }

    protected override void Fire(Board cell, Hit hit)
    {
        base.Fire(cell, hit);
        (m_boardCombine, m_dataChangeBlock) = (hit.combineBoard, hit.dataCombine);
        m_effect = DeadEffect();
        // The partner gives its data and dies without firing. This ball is already marked as hit,
        // so it cannot be taken for its own partner. The cell stays reserved until Release.
        if (m_boardCombine?.m_Block is BlockItem partner && !partner.IsHit())
        {
            m_dataChangeBlock = partner.GetCombineData();
            m_boardCombine.SetBoardHittable(true);
            partner.OnDead();
        }

        // An empty list counts as none, and the targets are then drawn from the cells set by
        // SetBoardList.
        var given = hit.listSpecialHitBoard is { Count: > 0 } ? hit.listSpecialHitBoard : null;
        m_bSyncBlockInfo = given == null || hit.eCombineType == CT_UseSpecial;
        Launch(given ?? GlobalFunction.GetSpecialItemRandomHitBoard(m_listBoard, GlobalFunction.ITEM_SPECIAL_RANDOM_COUNT));
        PlaySound(FireSound);
        hit.listSpecialHitBoard = null;
    }

    protected override void Release()
    {
        foreach (var beam in m_linkedEffect)
        {
            beam.Release();
            m_stackEffect.Push(beam);
        }

        m_linkedEffect.Clear();
        m_boardCombine?.SetBoardHittable(false);
        m_boardCombine = null;
        BoardEffects.Release(ref m_effect);
    }

    void Launch(List<Board> targets)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            // A cell without a block gets no beam but keeps its place in the timing: if the second
            // of three is empty, the others get delays of 0 and 0.1 s.
            if (targets[i].m_Block is not { } block)
                continue;
            block.SetHittable(true);
            var beam = GetInfoEffect();
            beam.SetInfo(targets[i], PickChangeBlock(), m_BlockObject, i % 2, i * LaunchGap, m_fEffectScale);
            m_linkedEffect.Add(beam);
        }
    }

    /// <summary>
    /// Drawn anew for each beam, so one ball can leave both vertical and horizontal items.
    /// </summary>
    rtDataCombine? PickChangeBlock() => m_dataChangeBlock?.m_eCombineType == CT_Special_HV_Rand
        ? GlobalFunction.GetCombineBlockData(GameRandom.Range(0, 100) <= 50 ? CT_Vert : CT_Horiz, m_dataChangeBlock.m_byBlockLinkType)
        : m_dataChangeBlock;

    /// <summary>True while a beam is still on its way.</summary>
    bool MoveBeams()
    {
        bool moving = false;
        for (int i = 0; i < m_linkedEffect.Count; i++)
        {
            var beam = m_linkedEffect[i];
            if (beam.OnUpdateMove())
            {
                PlaySound(ArrivalSound);
                // The wait follows the beam's place in the list, not its arrival: the third item
                // waits 0.2 s.
                Convert(beam, i * FiringGap);
            }

            moving |= beam.GetPahse() == SpecialEffectPhase.SEP_Move;
        }

        return moving;
    }

    void Convert(InfoSpecialEffect beam, float wait)
    {
        // A block that is already hit, this ball among them, has its own death to die.
        if (beam.GetChangeBlock() is not { } item || beam.GetHitBoard().m_Block is not { } block || block.IsMoving() || block.IsHit())
            return;
        beam.SetHitInfo(wait);
        EventCreateBlockItem?.Invoke(beam.GetHitBoard(), item)?.SetCreateCombineType(CT_Special);
    }

    /// <summary>True while a beam still waits to hit.</summary>
    bool HitTargets()
    {
        var hit = InfoHit.gHit.Init();
        bool waiting = false;
        foreach (var beam in m_linkedEffect)
        {
            // The compound assignment calls OnHit for every beam, even when an earlier one is
            // still waiting.
            waiting |= beam.OnHit(hit);
            if (m_dataChangeBlock != null)
                continue;
            PlaySound(GlobalFunction.GetNormalBlockBrokenSouneName());
            PlaySound(ArrivalSound);
        }

        return waiting;
    }
}
