/*
 * Holds the fixed colours that the kit's builders read for label text, outlines and full-screen
 * washes, so a change here reaches each place that names the colour.
 */
namespace Zorvel;

/// <summary>The colours of text and tints. Frames and buttons have theirs in their sprites.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1d1147);
    public static readonly Color PaperText = Color.Hex(0x5b3f8f);
    public static readonly Color PaperHint = Color.Hex(0x9a82b8);
    public static readonly Color Lilac = Color.Hex(0xd9ccff);
    public static readonly Color Violet = Color.Hex(0x5730c9);
    public static readonly Color Night = Color.Hex(0x25135f);
    public static readonly Color Gold = Color.Hex(0xffe766);
    public static readonly Color Amber = Color.Hex(0xffa516);
    public static readonly Color Green = Color.Hex(0xa4f04a);
    public static readonly Color Blue = Color.Hex(0x5fd0ff);
    public static readonly Color Red = Color.Hex(0xff8577);
    public static readonly Color Danger = Color.Hex(0xec2f55);
    /// <summary>
    /// The alpha of 0.76 lets about a quarter of the scene behind show through a popup's wash.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x0e0628, 0.76f);
    /// <summary>
    /// Must stay below the colours it reuses: static fields are set in textual order, so higher up
    /// it would copy Gold, Green, Blue and Red before they had their values.
    /// </summary>
    public static readonly Color[] Confetti = [Gold, Green, Blue, Red, Color.Hex(0xff7ae0), Color.White];
}
