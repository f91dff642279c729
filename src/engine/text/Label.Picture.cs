using SkiaSharp;

namespace Zorvel.Engine;

// The text is drawn once into a picture: stroking glyphs anew at every step of a scale animation is far too slow.
public partial class Label
{
    const float BaselineBelowMiddle = 0.35f;
    const int MaxPictureSide = 4096;

    static readonly List<SKTextBlob?> lineRuns = [];

    [NotCopied] SKImage? picture;
    [NotCopied] Rect pictureArea;
    [NotCopied] Look pictured;

    protected override void OnDeactivated() => DropPicture();

    internal override void Draw(Painter painter, float alpha)
    {
        if (Characters.Length == 0 || Color.A * alpha <= 0.002f)
            return;
        var look = new Look(change, Transform.Rect, ShownSize, Align, VerticalAlign, Color.WithAlpha(1), BottomColor, OutlineColor, Outline, Shadow, painter.TextDensity);
        bool stale = picture == null || look != pictured;

        // What a mask hides is not laid out into a picture: a long list would make one for every row at once.
        if (painter.Canvas.QuickReject(Painter.ToNative(stale ? Reach() : pictureArea)))
            return;
        if (stale)
        {
            DropPicture();
            (picture, pictured) = (Rasterise(painter, look.Density), look);
        }

        if (picture != null)
            painter.DrawPicture(picture, pictureArea, Color.A * alpha);
    }

    /// <summary>Where the text may reach: its rectangle, and its outline and shadow beyond that.</summary>
    Rect Reach()
    {
        float margin = ShownSize * (1 + Outline + Shadow) + 1;
        var area = Transform.Rect;
        return new(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);
    }

    void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }

    SKImage? Rasterise(Painter painter, float density)
    {
        float margin = shownSize * (Outline + Shadow + 0.12f) + 1;
        var size = TextSize + new Vector2(margin, margin) * 2;
        float left = float.PositiveInfinity;
        for (int row = 0; row < layout.Lines.Count; row++)
            left = MathF.Min(left, LineOrigin(row).X);
        left -= margin;
        float top = LineOrigin(0).Y + shownSize * LineHeight / 2 + margin;
        density = MathF.Min(density, MaxPictureSide / MathF.Max(size.X, size.Y));
        var info = new SKImageInfo((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        pictureArea = new(left, top - info.Height / density, info.Width / density, info.Height / density);

        // A bitmap and its own canvas cost the managed heap a fraction of what a surface does, which matters for
        // countdowns that are drawn anew every second.
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(info))
            return null;
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        canvas.Translate(-left, top);

        // The builder starts afresh after every line it builds.
        var (builder, paint) = (painter.TextRuns, painter.TextPaint);
        BuildLines(builder);
        paint.Reset();
        (paint.IsAntialias, paint.StrokeJoin, paint.Style) = (true, SKStrokeJoin.Round, SKPaintStyle.StrokeAndFill);
        (paint.Color, paint.StrokeWidth) = (OutlineColor.Native, Outline * 2 * Fonts.BaseSize);
        if (Shadow > 0)
            DrawLines(canvas, paint, Shadow);
        if (Outline > 0)
            DrawLines(canvas, paint, 0);

        // A hair of stroke on the face gives the chunky weight that the typeface lacks.
        using var gradient = BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(new(0, -0.7f * Fonts.BaseSize), default, [Color.WithAlpha(1).Native, bottom.Native], SKShaderTileMode.Clamp)
            : null;
        (paint.Color, paint.StrokeWidth, paint.Shader) = (Color.WithAlpha(1).Native, (Outline > 0 ? 0.035f : 0.026f) * Fonts.BaseSize, gradient);
        DrawLines(canvas, paint, 0);
        paint.Shader = null;
        DropLines();
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap) is { } image ? Renderer.Upload(image, mipmapped: false) : null;
    }

    /// <summary>Each line's glyphs, built once for all of the picture's layers.</summary>
    void BuildLines(SKTextBlobBuilder builder)
    {
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            float x = 0;
            foreach (var rune in Characters[line.Start..line.End].EnumerateRunes())
            {
                var glyph = Fonts.Find(rune);
                builder.AddRun([glyph.Id], glyph.Font, new SKPoint(x, 0));
                x += glyph.Advance;
            }

            lineRuns.Add(builder.Build());
        }
    }

    void DrawLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        for (int row = 0; row < lineRuns.Count; row++)
        {
            if (lineRuns[row] is not { } blob)
                continue;
            var origin = LineOrigin(row);
            canvas.Save();
            canvas.Translate(origin.X, -origin.Y + shownSize * (BaselineBelowMiddle + drop));
            canvas.Scale(shownSize / Fonts.BaseSize);
            canvas.DrawText(blob, 0, 0, paint);
            canvas.Restore();
        }
    }

    static void DropLines()
    {
        foreach (var blob in lineRuns)
            blob?.Dispose();
        lineRuns.Clear();
    }

    readonly record struct Look(
        int Change, Rect Area, float Size, TextAlign Align, VerticalAlign VerticalAlign,
        Color Color, Color? BottomColor, Color OutlineColor, float Outline, float Shadow, float Density);
}
