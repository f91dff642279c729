using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>Takes the weakest move from a cell, for the computer opponent of a first-time player.</summary>
public sealed class FTUEAICombineManager : MoveFinder
{
    public CombineType StartAICombine(Board source, out Board? target) => ChooseSwap(source, out target);

    protected override bool Prefers(CombineType found, CombineType held) => found != CT_None && (held == CT_None || found < held);
}
