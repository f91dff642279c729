namespace Zorvel;

/// <summary>Darkens every other cell of a board, by where the cell stands.</summary>
public sealed class CheckeredTile : Component
{
    protected override void OnFirstFrame()
    {
        // Cells stand on whole or half steps, so a quarter keeps the rounding away from the edge.
        var steps = Transform.Parent!.LocalPosition / EffectKit.Cell;
        if ((MathF.Floor(steps.X + 0.25f) + MathF.Floor(steps.Y + 0.25f)) % 2 != 0)
            Get<Image>()!.Sprite = Sprites.Get("board_tile_dark");
    }
}
