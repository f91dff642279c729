using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>An item that hits its four neighbours and asks the board for flyers.</summary>
/// <param name="cargo">What the hit becomes. It is changed in place, so a combination that holds a flyer leaves no item.</param>
public abstract class BlockItemFlyer(CombineType cargo, int flyerCount) : BlockItem
{
    Action<Board, int, Hit>? EventFlyHit;

    public void SetFlyEvent(Action<Board, int, Hit>? flyHit) => EventFlyHit = flyHit;

    public override void UpdateDeadTime()
    {
        if (m_bHit && !m_bDead && Countdown.Step(ref m_fDeadTime))
            OnDead();
    }

    protected override void Remember(Board cell, Hit hit)
    {
        if (cargo == CT_None)
            base.Remember(cell, hit);
    }

    protected override void Fire(Board cell, Hit hit)
    {
        (hit.eCombineType, hit.combineBoard, hit.dataCombine) = (cargo, null, null);
        m_fDeadTime = DeadTime;
        SetBlockImageEnable(false);
        foreach (var dir in (ReadOnlySpan<NeighborDir>)[ND_Left, ND_Bottom, ND_Right, ND_Top])
            cell.GetNeighbor(dir)?.OnHit(hit);
        EventFlyHit?.Invoke(cell, flyerCount, hit);
        DeadEffect();
    }
}

public class BlockItemFly(CombineType cargo = CT_None) : BlockItemFlyer(cargo, 1);

public sealed class BlockItemFlyH() : BlockItemFly(CT_Horiz);

public sealed class BlockItemFlyV() : BlockItemFly(CT_Vert);

public sealed class BlockItemFlyBomb() : BlockItemFly(CT_Bomb);

public sealed class BlockItemFlySuper() : BlockItemFlyer(CT_None, 2);
