namespace Zorvel.ContentBuilder.Art;

/// <summary>Sprites laid out in shelves on one texture.</summary>
public sealed class AtlasPage
{
    public const int MaxSide = 2048;
    public const int Padding = 4;

    int shelfTop;
    int shelfUsed;
    bool alone;

    public List<(SpriteSource Sprite, int X, int Y)> Placed { get; } = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>A picture with nothing around it.</summary>
    public static AtlasPage Alone(SpriteSource sprite) =>
        new() { Placed = { (sprite, 0, 0) }, Width = sprite.PixelWidth, Height = sprite.PixelHeight, alone = true };

    public static List<AtlasPage> Pack(IEnumerable<SpriteSource> sprites)
    {
        List<AtlasPage> shared = [], own = [];
        foreach (var sprite in sprites.OrderByDescending(each => each.PixelHeight).ThenBy(each => each.Name, StringComparer.Ordinal))
        {
            if (IsBig(sprite))
            {
                own.Add(Alone(sprite));
            }
            else if (!shared.Any(page => page.TryPlace(sprite)))
            {
                shared.Add(new AtlasPage());
                shared[^1].TryPlace(sprite);
            }
        }

        return [.. shared, .. own];
    }

    /// <summary>The same sprites at half their pixels per unit, on one page that is laid out anew.</summary>
    public AtlasPage Halved()
    {
        if (alone)
            return Alone(Placed[0].Sprite.Halved());
        var page = new AtlasPage();
        foreach (var (sprite, _, _) in Placed)
        {
            // Every shelf of the page shrinks, so what fitted at the full size always fits at half.
            if (!page.TryPlace(sprite.Halved()))
                throw new InvalidOperationException($"\"{sprite.Name}\" does not fit on its page at half its size.");
        }

        return page;
    }

    static bool IsBig(SpriteSource sprite) =>
        Math.Max(sprite.PixelWidth, sprite.PixelHeight) + 2 * Padding > MaxSide
        || sprite.PixelWidth * sprite.PixelHeight > MaxSide * MaxSide / 5;

    bool TryPlace(SpriteSource sprite)
    {
        int width = sprite.PixelWidth + 2 * Padding, height = sprite.PixelHeight + 2 * Padding;
        var (x, y) = shelfUsed + width <= MaxSide ? (shelfUsed, shelfTop) : (0, Height);
        if (y + height > MaxSide)
            return false;

        Placed.Add((sprite, x + Padding, y + Padding));
        (shelfUsed, shelfTop) = (x + width, y);
        (Width, Height) = (Math.Max(Width, shelfUsed), Math.Max(Height, y + height));
        return true;
    }
}
