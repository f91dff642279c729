using System.Globalization;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>
/// A region of a texture, with its size in canvas units and its nine-slice border. A packaged sprite also has a region on a
/// page drawn at half its pixels per unit, which it draws from while <see cref="ArtSet.IsHalf"/> holds.
/// </summary>
public sealed class Sprite : EngineObject
{
    const int FieldsOfAFace = 6;

    readonly Face full;
    readonly Face? half;

    /// <summary>The whole of a picture, a pixel to a canvas unit.</summary>
    public Sprite(Texture texture) : this(new Face(texture, SKRect.Create(texture.Width, texture.Height), 1), null, default)
    {
    }

    /// <summary>A region in pixels from the bottom left; <paramref name="pixelsPerWorldUnit"/> 100 is a pixel to a canvas unit.</summary>
    public Sprite(Texture texture, Rect region, Vector2 pivot, float pixelsPerWorldUnit = Canvas.UnitsPerWorldUnit)
        : this(new Face(texture, SKRect.Create(region.X, texture.Height - region.Top, region.Width, region.Height), pixelsPerWorldUnit / Canvas.UnitsPerWorldUnit), null, default)
    {
        Pivot = pivot;
    }

    Sprite(Face full, Face? half, SKRect border) => (this.full, this.half, Border) = (full, half, border);

    public Texture Texture => Drawn.Texture;

    /// <summary>In units, the same in either set.</summary>
    public Vector2 Size => new Vector2(full.Source.Width, full.Source.Height) / full.Density;

    /// <summary>Used by a <see cref="SpriteRenderer"/>; an image follows its own rectangle.</summary>
    public Vector2 Pivot { get; } = Vector2.Half;

    public bool HasBorder => Border != default;

    internal SKRect Source => Drawn.Source;

    /// <summary>Pixels to a canvas unit.</summary>
    internal float Density => Drawn.Density;

    /// <summary>The four widths, in canvas units.</summary>
    internal SKRect Border { get; }

    Face Drawn => ArtSet.IsHalf && half is { } halved ? halved : full;

    /// <summary>
    /// Reads a line of a built atlas, between tabs: name; page, region and density; border; then, when the line goes on, the
    /// page, region and density of the half set.
    /// </summary>
    internal static Sprite Parse(string line)
    {
        string[] fields = line.Split('\t');
        var border = new SKRect(Number(fields, 7), Number(fields, 8), Number(fields, 9), Number(fields, 10));
        var half = fields.Length >= 11 + FieldsOfAFace ? ReadFace(fields, 11) : (Face?)null;
        return new Sprite(ReadFace(fields, 1), half, border) { Name = fields[0] };
    }

    static Face ReadFace(string[] fields, int at)
    {
        var page = Resources.Load<Texture>(fields[at]) ?? throw new FileNotFoundException("The atlas page is missing.", fields[at]);
        var source = SKRect.Create(Number(fields, at + 1), Number(fields, at + 2), Number(fields, at + 3), Number(fields, at + 4));
        return new Face(page, source, Number(fields, at + 5));
    }

    static float Number(string[] fields, int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);

    readonly record struct Face(Texture Texture, SKRect Source, float Density);
}
