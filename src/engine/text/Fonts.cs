using System.Text;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>The game's typeface, and the system's for characters that it lacks.</summary>
static class Fonts
{
    /// <summary>Text is measured and drawn at this size, and scaled.</summary>
    public const float BaseSize = 100;

    const string Family = "NanumSquareRound";

    static readonly SKFont main = Open(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold));
    static readonly Dictionary<string, SKFont> fallbacks = [];
    static readonly Dictionary<Rune, Glyph> glyphs = [];

    public static Glyph Find(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var glyph))
            return glyph;
        if (rune.Value == '\t')
            return Find(new Rune(' ')) with { Advance = BaseSize };
        var font = main.ContainsGlyph(rune.Value) ? main : Fallback(rune);
        ushort id = font.GetGlyph(rune.Value);
        return glyphs[rune] = new Glyph(font, id, font.MeasureText([id]));
    }

    static SKFont Fallback(Rune rune)
    {
        // A face that calls itself bold may be far heavier than ours, so the weight is judged by the ink of a shared letter.
        var faces = Weights.Select(weight => SKFontManager.Default.MatchCharacter(Family, new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright), null, rune.Value))
            .OfType<SKTypeface>().DistinctBy(Key).ToList();
        if (faces.Count == 0)
            return main;
        float ours = StrokeWeight(main.Typeface);
        var face = faces.MinBy(face => MathF.Abs(StrokeWeight(face) - ours))!;
        return fallbacks.TryGetValue(Key(face), out var font) ? font : fallbacks[Key(face)] = Open(face);
    }

    static readonly SKFontStyleWeight[] Weights =
        [SKFontStyleWeight.Light, SKFontStyleWeight.Normal, SKFontStyleWeight.Medium, SKFontStyleWeight.SemiBold, SKFontStyleWeight.Bold, SKFontStyleWeight.ExtraBold, SKFontStyleWeight.Black];

    static readonly Dictionary<string, float> strokeWeights = [];

    static string Key(SKTypeface face) => $"{face.FamilyName} {face.FontWeight} {face.FontWidth} {face.FontSlant}";

    /// <summary>How thick the strokes of an "o" are, over its height; infinite for a face without one.</summary>
    static float StrokeWeight(SKTypeface face)
    {
        if (strokeWeights.TryGetValue(Key(face), out float known))
            return known;
        using var font = new SKFont(face, BaseSize);
        ushort id = font.GetGlyph('o');
        using var outline = id == 0 ? null : font.GetGlyphPath(id);
        float weight = float.PositiveInfinity;
        if (outline is { IsEmpty: false })
        {
            // The ink of a ring is about its stroke times half the length of its two edges.
            using var measure = new SKPathMeasure(outline, forceClosed: true);
            float length = 0;
            do
                length += measure.Length;
            while (measure.NextContour());
            weight = 2 * Ink(outline) / length / outline.Bounds.Height;
        }

        return strokeWeights[Key(face)] = weight;
    }

    static float Ink(SKPath outline)
    {
        var bounds = outline.Bounds;
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Width) + 2, (int)MathF.Ceiling(bounds.Height) + 2, SKColorType.Alpha8);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(1 - bounds.Left, 1 - bounds.Top);
            canvas.DrawPath(outline, paint);
        }

        long sum = 0;
        foreach (byte alpha in bitmap.GetPixelSpan())
            sum += alpha;
        return sum / 255f;
    }

    static SKFont Open(SKTypeface face) => new(face, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}

readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
