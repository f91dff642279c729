using System.Globalization;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>A region of a texture, with its size in canvas units and its nine-slice border.</summary>
public sealed class Sprite : EngineObject
{
    /// <summary>The whole of a picture, a pixel to a canvas unit.</summary>
    public Sprite(Texture texture) : this(texture, SKRect.Create(texture.Width, texture.Height), 1, default)
    {
    }

    /// <summary>A region in pixels from the bottom left; <paramref name="pixelsPerWorldUnit"/> 100 is a pixel to a canvas unit.</summary>
    public Sprite(Texture texture, Rect region, Vector2 pivot, float pixelsPerWorldUnit = Canvas.UnitsPerWorldUnit)
        : this(texture, SKRect.Create(region.X, texture.Height - region.Top, region.Width, region.Height), pixelsPerWorldUnit / Canvas.UnitsPerWorldUnit, default)
    {
        Pivot = pivot;
    }

    Sprite(Texture texture, SKRect source, float density, SKRect border) => (Texture, Source, Density, Border) = (texture, source, density, border);

    public Texture Texture { get; }

    public Vector2 Size => new Vector2(Source.Width, Source.Height) / Density;

    /// <summary>Used by a <see cref="SpriteRenderer"/>; an image follows its own rectangle.</summary>
    public Vector2 Pivot { get; } = Vector2.Half;

    public bool HasBorder => Border != default;

    internal SKRect Source { get; }

    /// <summary>Pixels to a canvas unit.</summary>
    internal float Density { get; }

    /// <summary>The four widths, in canvas units.</summary>
    internal SKRect Border { get; }

    /// <summary>Reads a line of a built atlas: name, page, region, density and border, between tabs.</summary>
    internal static Sprite Parse(string line)
    {
        string[] fields = line.Split('\t');
        float Number(int index) => float.Parse(fields[index], CultureInfo.InvariantCulture);
        var page = Resources.Load<Texture>(fields[1]) ?? throw new FileNotFoundException("The atlas page is missing.", fields[1]);
        var source = SKRect.Create(Number(2), Number(3), Number(4), Number(5));
        return new Sprite(page, source, Number(6), new SKRect(Number(7), Number(8), Number(9), Number(10))) { Name = fields[0] };
    }
}
