namespace Zorvel.Engine;

/// <summary>A sprite at its own size and pivot, whatever the object's rectangle. It takes no input.</summary>
public sealed class SpriteRenderer : Image
{
    public SpriteRenderer() => BlocksInput = false;

    private protected override Rect DrawnArea() =>
        Sprite is { Size: var size, Pivot: var pivot } ? new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y) : default;
}
