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
        var face = SKFontManager.Default.MatchCharacter(Family, SKFontStyle.Bold, null, rune.Value);
        if (face == null)
            return main;
        return fallbacks.TryGetValue(face.FamilyName, out var font) ? font : fallbacks[face.FamilyName] = Open(face);
    }

    static SKFont Open(SKTypeface face) => new(face, BaseSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}

readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
