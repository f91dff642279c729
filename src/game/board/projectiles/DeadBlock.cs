using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>What is worth knowing of a block that has died. The block itself is recycled long before its score star lands.</summary>
/// <param name="CanCharge">Whether its owner's booster gauges were allowed to fill when it died.</param>
public readonly record struct DeadBlock(byte LinkType, CombineType CombineType, CombineType CreateCombineType, bool CanCharge)
{
    public static DeadBlock Of(Block block, bool canCharge = true) =>
        new(block.GetBlockLinkType(), block.GetCombineType(), block.GetCreateCombineType(), canCharge);
}
