using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;
using static Zorvel.NeighborDir;

namespace Zorvel;

/// <summary>A move and its strength. Without a target it is a tap on a mirror ball.</summary>
public record struct stCombineInfo(CombineType m_eComboType, Board? m_boardSource, Board? m_boardTarget);

/// <summary>Chooses among the moves that start at a cell.</summary>
public abstract class MoveFinder : CombineManager
{
    stCombineInfo m_CombineInfo;

    public stCombineInfo StartHintCombine(Board? cell)
    {
        InitInfo();
        CheckCombineCombine(cell);
        return m_CombineInfo;
    }

    public void InitInfo() => m_CombineInfo = default;

    public void CheckCombineCombine(Board? cell)
    {
        if (cell?.m_Block is not { } block || !cell.IsBoard() || cell.IsBlockHit() || block.IsDead())
            return;
        Board? target = null;
        var type = block.GetCombineType() == CT_Special ? CT_Special : ChooseSwap(cell, out target);
        if (type > m_CombineInfo.m_eComboType)
            m_CombineInfo = new(type, cell, target);
    }

    protected abstract bool Prefers(CombineType found, CombineType held);

    /// <summary>Only the arrival of the source's block is scored; the other block has its turn when its cell is the source.</summary>
    protected CombineType ChooseSwap(Board source, out Board? target)
    {
        (var held, target) = (CT_None, null);
        for (var dir = ND_Left; dir <= ND_Bottom; dir++)
        {
            if (source.GetNeighbor(dir) is not { m_Block: not null } neighbor || !neighbor.IsPlayable() || neighbor.IsBlockLockObstacle())
                continue;
            var run = Collect(neighbor, source.m_Block!.GetBlockLinkType(), source);
            if (Prefers(run, held))
                (held, target) = (run, neighbor);
            var pair = CheckItemCombine(source, neighbor);
            if (Prefers(pair, held))
                (held, target) = (pair, neighbor);
        }

        return held;
    }
}
