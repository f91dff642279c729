/*
 * Breaks text greedily into lines at a width limit, summing the advances that Fonts gives for each
 * rune. Break throws away the previous result and refills the lines, the widest width and the
 * split flag, so Label can call it again on one instance while it tries smaller sizes. Lines hold
 * index ranges, not text, and are valid only for the characters last given to Break.
 */
using System.Text;

namespace Zorvel.Engine;

/// <summary>A text broken into lines. Lengths are at <see cref="Fonts.BaseSize"/>.</summary>
sealed class TextLayout
{
    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>A word was too long for a line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    public static float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += Fonts.Find(rune).Advance;
        return width;
    }

    public void Break(ReadOnlySpan<char> text, float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        int start = 0, lastBlank = -1;
        float width = 0;
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out int length);
            if (rune.Value == '\n')
            {
                Add(text, start, i);
                (start, lastBlank, width) = (++i, -1, 0);
                continue;
            }

            width += Fonts.Find(rune).Advance;
            if (rune.Value == ' ')
            {
                lastBlank = i;
            }
            else if (width > maxWidth && i > start)
            {
                // Without a blank to break at, the cut falls before this rune. Requiring i > start
                // leaves at least one rune on each such line, so the loop advances even when a
                // single glyph exceeds the limit.
                SplitsAWord |= lastBlank < 0;
                Add(text, start, lastBlank < 0 ? i : lastBlank);
                i = start = lastBlank < 0 ? i : lastBlank + 1;
                (lastBlank, width) = (-1, 0);
                continue;
            }

            i += length;
        }

        // Runs even for empty text, so there is at least one line, which Label relies on when it
        // indexes row 0.
        Add(text, start, text.Length);
    }

    void Add(ReadOnlySpan<char> text, int start, int end)
    {
        var line = new TextLine(start, end, Measure(text[start..end]));
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
    }
}

readonly record struct TextLine(int Start, int End, float Width);
