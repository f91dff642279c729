using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>A mirror ball that turns every target into one kind of item. A swap does not fire it.</summary>
public abstract class BlockItemSpecialVariant(CombineType changeType) : BlockItemSpecial
{
    public override bool OnHit(Board cell, Hit hit)
    {
        if (GlobalFunction.GetCombineBlockData(changeType, Colorless) is not { } item)
            return false;

        // A copy, because the hit goes on to other cells, and those must not take the row for an item of their own.
        var own = hit.Copy();
        (own.dataCombine, own.combineBoard) = (item, null);
        return base.OnHit(cell, own);
    }
}

public sealed class BlockItemSpecialHVRand() : BlockItemSpecialVariant(CT_Special_HV_Rand);

public sealed class BlockItemSpecialBomb() : BlockItemSpecialVariant(CT_Bomb);

public sealed class BlockItemSpecialFly() : BlockItemSpecialVariant(CT_Fly);
