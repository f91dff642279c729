/*
 * Carries a plain block through its death. OnHit records the hit and starts the death time, then
 * either hides the picture, leaving the flying pieces, or slides the block into the cell where an
 * item is to be born. In that case MergeInto's arrival callback ends the block and has the item
 * made through EventCreateBlockItem.
 */
using static kestavLib.KestavMath;
using static Zorvel.BlockClassType;

namespace Zorvel;

public sealed class BlockNormal : Block
{
    public override BlockClassType GetClassBlockType() => BCT_Normal;

    public override bool OnHit(Board cell, Hit hit)
    {
        // A second hit is still answered with true but must not restart the death time or play the
        // effects again.
        if (m_bHit)
            return true;
        (m_bHit, m_DeadBoard, m_fDeadTime) = (true, cell, DeadTime);
        StopMoving();
        if (DeadEffect() is { } pieces)
            pieces.Transform.LocalScale *= BlockEffects.BreakScale(hit.dataCombine);
        OnPlayAni("Block Disappear");
        if (hit.bRandomBlockSound)
            PlaySound(GlobalFunction.GetNormalBlockBrokenSouneName());

        // A merge needs both the item and its birthplace; if either is null, the block simply
        // breaks.
        if (hit is { dataCombine: { } item, combineBoard: { } birthplace })
            MergeInto(item, birthplace);
        else
            SetBlockImageEnable(false);
        return true;
    }

    public override bool OnAroundHit(Hit hit) => true;

    public override void UpdateDeadTime()
    {
        // The death time stands still for as long as the block is moving.
        if (!m_bMove)
            base.UpdateDeadTime();
    }

    void MergeInto(rtDataCombine item, Board birthplace) =>
        m_BlockObject.OnLocalMove(birthplace.GetLocalPosition(), DeadTime, EaseType.easeOutQuad, () =>
        {
            // Each block of the match slides to the birthplace and ends there, but only the one
            // that was hit in that cell goes on. A match of four therefore makes one item, not
            // four.
            OnDead();
            if (m_DeadBoard != birthplace)
                return;
            BoardEffects.Play("FX_Block_Item_Birth", m_BlockObject.GetTransformParent(), GetPosition(), m_fEffectScale * BlockEffects.BreakScale(item));
            EventCreateBlockItem?.Invoke(birthplace, item);
        });
}
