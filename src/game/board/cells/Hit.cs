using static kestavData.CommDefine;
using static kestavData.CommDefine.CombineType;

namespace Zorvel;

/// <summary>What a combination, an item or a booster tells the cell it strikes.</summary>
public sealed class Hit
{
    public Board? hitBoard;

    /// <summary>Where a combination leaves its item; for a swapped mirror ball, the partner's cell.</summary>
    public Board? combineBoard;
    public List<Board>? listSpecialHitBoard;
    public List<Board>? listExceptBoard;
    public CombineType eCombineType;
    public rtDataCombine? dataCombine;
    public bool bRandomBlockSound;

    public Hit Init()
    {
        (hitBoard, combineBoard, listSpecialHitBoard, listExceptBoard) = (null, null, null, null);
        (eCombineType, dataCombine, bRandomBlockSound) = (CT_None, null, false);
        return this;
    }

    public Hit Copy() => (Hit)MemberwiseClone();
}

public static class InfoHit
{
    /// <summary>Shared by every board: reset it, fill it and deliver it in one go.</summary>
    public static readonly Hit gHit = new();
}
