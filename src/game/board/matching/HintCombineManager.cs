using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Takes the strongest move from a cell.</summary>
public sealed class HintCombineManager : MoveFinder
{
    public CombineType StartHitCombine(Board source, out Board? target) => ChooseSwap(source, out target);

    protected override bool Prefers(CombineType found, CombineType held) => found > held;
}
