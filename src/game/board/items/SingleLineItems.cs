/*
 * Fires the one-cell-wide line items through their StartSweeps overrides. The horizontal and
 * vertical ones send two opposite sweeps from CenterOf(cell, hit), while the cross sends its
 * sweeps from the struck cell itself.
 */
using static Zorvel.NeighborDir;

namespace Zorvel;

public sealed class BlockItemHorizontal : BlockItemLine
{
    protected override string AppearAni => "Special Block Appear Hori";

    public override string GetBlockItemSoundResource() => "sfx_widthline_blast";

    protected override void StartSweeps(Board cell, Hit hit)
    {
        DeadEffect();
        CreateLineBreakEffect(CenterOf(cell, hit), ND_Left);
        CreateLineBreakEffect(CenterOf(cell, hit), ND_Right);
    }
}

public sealed class BlockItemVertical : BlockItemLine
{
    protected override string AppearAni => "Special Block Appear Verti";

    public override string GetBlockItemSoundResource() => "sfx_lengthline_blast";

    protected override void StartSweeps(Board cell, Hit hit)
    {
        DeadEffect();
        CreateLineBreakEffect(CenterOf(cell, hit), ND_Top);
        CreateLineBreakEffect(CenterOf(cell, hit), ND_Bottom);
    }
}

public sealed class BlockItemHV : BlockItemLine
{
    public override string GetBlockItemSoundResource() => "sfx_crossline_blast";

    protected override void StartSweeps(Board cell, Hit hit)
    {
        PlayEffect("FX_Block_Bomb_Cross");
        // This counts through the enum's values, so ND_Left must stay the lowest and ND_Bottom the
        // highest of the four directions, with nothing else between them.
        for (var dir = ND_Left; dir <= ND_Bottom; dir++)
            CreateLineBreakEffect(cell, dir);
    }
}
