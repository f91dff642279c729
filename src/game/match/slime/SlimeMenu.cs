using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>The table rows that the slime match's views share.</summary>
public static class SlimeMenu
{
    public static List<rtDataSlimeSymbol> Slimes => [.. GlobalFunction.Rows<rtDataSlimeSymbol>(TABLE.SlimeSymbol)];

    /// <summary>The slime that the server chose for the latest match.</summary>
    public static rtDataSlimeSymbol? Current => ZorvelDataManager.GetMethod()
        .GetData<rtDataSlimeSymbol>(TABLE.SlimeSymbol, PlayerGameInfo.Instance.GetGameZadIvuDodozSymbolIndex());

    /// <summary>A level's colours, without its unused places.</summary>
    public static List<rtDataBlock> Blocks(IEnumerable<int> indexes) =>
        [.. indexes.Select(index => ZorvelDataManager.GetMethod().GetData(GROUP.Block, index)).OfType<rtDataBlock>()];
}
