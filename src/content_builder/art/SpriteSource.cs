namespace Zorvel.ContentBuilder.Art;

/// <summary>
/// One sprite as a self-contained SVG document, with its size and nine-slice border in canvas units. <paramref name="Atlas"/> names the
/// atlas that it goes to when that is not its folder's.
/// </summary>
public sealed record SpriteSource(string Name, string File, int Line, string Svg, float Width, float Height, float Scale, float[] Border, string? Atlas = null)
{
    public int PixelWidth => (int)MathF.Ceiling(Width * Scale);

    public int PixelHeight => (int)MathF.Ceiling(Height * Scale);

    /// <summary>The same sprite drawn at half its pixels per unit, for screens that show a unit in a pixel or less.</summary>
    public SpriteSource Halved() => this with { Scale = Scale / 2 };
}
