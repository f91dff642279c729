using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>A block that clears more than its own cell when it is hit.</summary>
public abstract class BlockItem : Block
{
    protected rtDataCombine m_dataCombine = null!;
    readonly List<Board> m_listExceptBoard = [];
    Hit? m_Hit;
    Board? m_boardHit;
    CombineType m_eCreateCombineType;

    /// <summary>The state the view plays when the item is born.</summary>
    protected virtual string? AppearAni => null;

    public override BlockClassType GetClassBlockType() => BlockManager.GetClassBlockTypeForBlockItem(m_dataCombine.m_eCombineType);

    public override bool OnHit(Board cell, Hit hit)
    {
        if (m_bHit)
            return true;
        (m_bHit, m_DeadBoard) = (true, cell);
        Remember(cell, hit);
        Fire(cell, hit);
        return true;
    }

    public override bool OnAroundHit(Hit hit) => false;

    public override void Init()
    {
        base.Init();
        Forget();
        m_eCreateCombineType = CT_None;
        if (AppearAni != null)
            OnPlayAni(AppearAni);
    }

    /// <summary>An item's time lets go of its cell; it dies when its work is done.</summary>
    public override void UpdateDeadTime()
    {
        if (m_bHit && !m_bDead && m_fDeadTime > 0 && Countdown.Step(ref m_fDeadTime) && m_DeadBoard?.m_Block == this)
            m_DeadBoard.SetBlock(null);
    }

    public override void OnDead()
    {
        base.OnDead();
        CreateCombine(m_Hit, m_boardHit);
        Forget();
    }

    /// <summary>An item that stood where its combination leaves a new one leaves it at its own death.</summary>
    public virtual void CreateCombine(Hit? hit, Board? cell)
    {
        if (hit?.dataCombine != null && cell != null && cell == hit.combineBoard)
            EventCreateBlockItem?.Invoke(cell, hit.dataCombine);
    }

    public override void SetData(rtDataBlock data)
    {
        base.SetData(data);
        m_dataCombine = (rtDataCombine)data;
    }

    public override CombineType GetCombineType() => m_dataCombine.m_eCombineType;

    public override CombineType GetCreateCombineType() => m_eCreateCombineType;

    public void SetCreateCombineType(CombineType type) => m_eCreateCombineType = type;

    public rtDataCombine GetCombineData() => m_dataCombine;

    public bool IsExceptHitBoard(Board cell) => m_listExceptBoard.Contains(cell);

    // No mode gives items a skill, so there is nothing to collect or use.
    public void AddSkillBlockInfo(Board cell)
    {
    }

    public void AddSkillBlockInfo(List<Board> cells)
    {
    }

    public void UseItemSkill()
    {
    }

    /// <summary>A bare hit that names a cell fires the item from there.</summary>
    protected static Board CenterOf(Board cell, Hit hit) => hit is { eCombineType: CT_None, hitBoard: { } named } ? named : cell;

    protected static void ReserveBlock(Board? cell)
    {
        if (cell != null && cell.IsPlayable() && !cell.IsBlockLockObstacle())
            cell.m_Block?.SetHittable(true);
    }

    /// <summary>Starts the item's work. Runs once, with the item already marked as hit.</summary>
    protected abstract void Fire(Board cell, Hit hit);

    protected virtual void Remember(Board cell, Hit hit)
    {
        if (hit.listExceptBoard != null)
            m_listExceptBoard.AddRange(hit.listExceptBoard);
        (m_Hit, m_boardHit) = (hit, cell);
    }

    void Forget()
    {
        m_listExceptBoard.Clear();
        (m_Hit, m_boardHit) = (null, null);
    }
}
