using System.Text;

namespace Zorvel.Engine;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Plain text in a rectangle. It shrinks to fit before it overflows; a side of size 0 sets no limit.</summary>
public partial class Label : Graphic
{
    const float MinWrappedSize = 14;

    [NotCopied] readonly TextLayout layout = new();
    [NotCopied] (int Change, Vector2 Room, float FontSize, float LineHeight, bool Wrap, bool Fit) laidOut;
    [NotCopied] float shownSize;

    // A text that changes while it is shown, such as a countdown, is kept in a buffer that is reused; its string is made only when asked for.
    string? text = "";
    char[]? characters;
    int characterCount;
    int change = 1;

    public Label() => BlocksInput = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text ??= new string(characters!, 0, characterCount);
        set
        {
            value ??= "";
            if (text == null || !value.Equals(text, StringComparison.Ordinal))
                (text, change) = (value, change + 1);
        }
    }

    /// <summary>The text as it stands, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => text != null ? text : characters.AsSpan(0, characterCount);

    /// <summary>Shows the text that the builder holds. Unlike <see cref="Text"/>, this allocates nothing once the buffer is big enough.</summary>
    public void SetText(StringBuilder builder)
    {
        if (builder.Equals(Characters))
            return;
        if (characters == null || characters.Length < builder.Length)
            characters = new char[Math.Max(16, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)builder.Length))];
        builder.CopyTo(0, characters, 0, builder.Length);
        (text, characterCount, change) = (null, builder.Length, change + 1);
    }

    public float FontSize { get; set; } = 30;

    /// <summary>In font sizes.</summary>
    public float LineHeight { get; set; } = 1.22f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches, in font sizes.</summary>
    public float Outline { get; set; }

    /// <summary>How far a copy in the outline's colour drops, in font sizes.</summary>
    public float Shadow { get; set; }

    /// <summary>When set, each line fades from <see cref="Graphic.Color"/> down to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The font size after fitting.</summary>
    public float ShownSize
    {
        get
        {
            LayOut();
            return shownSize;
        }
    }

    /// <summary>The space that the text takes after wrapping and fitting.</summary>
    public Vector2 TextSize => ShownSize * new Vector2(layout.Width / Fonts.BaseSize, layout.Lines.Count * LineHeight);

    /// <summary>The middle of the caret before a character, in the label's own space.</summary>
    public Vector2 CaretPosition(int index)
    {
        LayOut();
        int row = Math.Max(0, layout.Lines.FindLastIndex(line => line.Start <= index));
        var line = layout.Lines[row];
        float along = TextLayout.Measure(Characters[line.Start..Math.Clamp(index, line.Start, line.End)]);
        return LineOrigin(row) + new Vector2(along * shownSize / Fonts.BaseSize, 0);
    }

    /// <summary>For each line that holds some of the characters from start to end: the left end of that part's middle, and its width.</summary>
    public List<(Vector2 From, float Width)> Spans(int start, int end)
    {
        LayOut();
        List<(Vector2, float)> spans = [];
        float scale = shownSize / Fonts.BaseSize;
        foreach (var (row, line) in layout.Lines.Index())
        {
            var (from, to) = (Math.Clamp(start, line.Start, line.End), Math.Clamp(end, line.Start, line.End));
            if (from >= to)
                continue;
            float left = TextLayout.Measure(Text.AsSpan(line.Start, from - line.Start));
            float right = TextLayout.Measure(Text.AsSpan(line.Start, to - line.Start));
            spans.Add((LineOrigin(row) + new Vector2(left * scale, 0), (right - left) * scale));
        }

        return spans;
    }

    /// <summary>The left end of a line's middle.</summary>
    Vector2 LineOrigin(int row)
    {
        var area = Transform.Rect;
        float lineHeight = shownSize * LineHeight;
        float x = area.X + (area.Width - layout.Lines[row].Width * shownSize / Fonts.BaseSize) * (int)Align / 2;
        float top = area.Top - (area.Height - layout.Lines.Count * lineHeight) * (int)VerticalAlign / 2;
        return new(x, top - (row + 0.5f) * lineHeight);
    }

    void LayOut()
    {
        var wanted = (change, Transform.Size, FontSize, LineHeight, Wrap, ShrinkToFit);
        if (laidOut == wanted)
            return;
        laidOut = wanted;
        var room = new Vector2(Limit(Transform.Size.X), Limit(Transform.Size.Y));
        for (shownSize = FontSize; ; shownSize *= 0.95f)
        {
            layout.Break(Characters, Wrap ? room.X * Fonts.BaseSize / shownSize : float.PositiveInfinity);
            if (!Wrap || !ShrinkToFit || shownSize <= MinWrappedSize || (Fit(room) >= 1 && !(layout.SplitsAWord && shownSize > FontSize * 0.7f)))
                break;
        }

        if (ShrinkToFit)
            shownSize *= MathF.Min(1, Fit(room));
    }

    float Fit(Vector2 room) => MathF.Min(
        room.X / MathF.Max(layout.Width * shownSize / Fonts.BaseSize, 0.001f),
        room.Y / (shownSize * (1 + (layout.Lines.Count - 1) * LineHeight)));

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
}
