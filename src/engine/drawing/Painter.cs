using System.Numerics;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>Draws in an object's own space. Skia's y points down, so local y is negated on the way in.</summary>
sealed class Painter
{
    const int MaxTints = 512;

    /// <summary>The share of a sliced sprite's middle row that is never squeezed out: its gradient would show a seam.</summary>
    const float KeptMiddle = 0.4f;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>
    /// For a label's picture. It is made at up to twice the screen's density and drawn at about half its size, where a linear
    /// sample already averages the pixels under it. Smaller copies would cost memory and a step each time the text changes, and
    /// the card's drawing of a picture with them takes the slower path that cannot join the sprites' draws.
    /// </summary>
    static readonly SKSamplingOptions Flat = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly SKPaint paint = new();
    readonly SKRoundRect roundRect = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly StampBatch stamps = new();

    // Stamps already placed on the device, kept back so that the next emitter or trail on the same page, with the same blend and
    // clip, joins their call: each call is a draw of its own for the card, and effects come in crowds.
    readonly StampBatch placed = new();
    SKImage? placedImage;
    bool placedAdditive;
    SKRectI placedClip;
    SKMatrix screenToDevice;
    SKColor tint = SKColors.White;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Lent to labels while they draw their text into a picture, so that a changing text makes no new ones.</summary>
    public SKPaint TextPaint { get; } = new();

    /// <inheritdoc cref="TextPaint"/>
    public SKTextBlobBuilder TextRuns { get; } = new();

    /// <summary>Pixels to a unit for text: twice the screen's where that is cheap, so that it stays sharp at any offset.</summary>
    public float TextDensity { get; private set; }

    public static SKRect ToNative(Rect area) => new(area.X, -area.Top, area.Right, -area.Y);

    /// <summary>The canvas's present matrix maps the screen, with y down, to the device.</summary>
    public void Begin(SKCanvas canvas)
    {
        placed.Clear();
        Canvas = canvas;
        screenToDevice = canvas.TotalMatrix;
        TextDensity = MathF.Min(screenToDevice.ScaleX * 2, MathF.Max(2, screenToDevice.ScaleX));
    }

    public void SetSpace(in Matrix4x4 m)
    {
        float x = screenToDevice.ScaleX, y = screenToDevice.ScaleY;
        Canvas.SetMatrix(new SKMatrix(
            m.M11 * x, -m.M21 * x, m.M41 * x + screenToDevice.TransX,
            -m.M12 * y, m.M22 * y, (Screen.Height - m.M42) * y + screenToDevice.TransY,
            0, 0, 1));
    }

    public void Clip(Rect area, float cornerRadius, bool outside)
    {
        DrawPlacedStamps();
        var operation = outside ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (cornerRadius <= 0)
        {
            Canvas.ClipRect(ToNative(area), operation);
            return;
        }

        roundRect.SetRect(ToNative(area), cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, operation, antialias: true);
    }

    /// <summary>Clips to a rectangle on the device, which the matrix is reset to.</summary>
    public void ClipToDevice(SKRectI clip)
    {
        Canvas.ResetMatrix();
        var kept = Canvas.DeviceClipBounds;
        if (placed.Count > 0 && !(Canvas.IsClipRect && kept.IntersectsWith(clip) && SKRectI.Intersect(kept, clip) == placedClip))
            DrawPlacedStamps();
        Canvas.ClipRect(clip);
    }

    /// <summary>Draws the stamps that are kept back. Whatever changes the clip on the canvas directly calls this first.</summary>
    public void DrawPlacedStamps()
    {
        if (placed.Count == 0)
            return;
        int saved = Canvas.Save();
        Canvas.ResetMatrix();

        // A clip can only have grown since, by a restore, and was a rectangle.
        if (Canvas.DeviceClipBounds != placedClip)
            Canvas.ClipRect(placedClip);
        Prepare(Color.White, placedAdditive);
        placed.Flush(Canvas, placedImage, Smooth, paint);
        Canvas.RestoreToCount(saved);
    }

    public void DrawRect(Rect area, Color color, bool additive)
    {
        DrawPlacedStamps();
        Prepare(Color.White, additive);
        paint.Color = color.Native;
        Canvas.DrawRect(ToNative(area), paint);
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color)
    {
        DrawPlacedStamps();
        Prepare(Color.White, additive: false);
        paint.Color = color.Native;
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
    }

    public void DrawPicture(SKImage picture, Rect area, float alpha)
    {
        DrawPlacedStamps();
        Prepare(Color.White.WithAlpha(alpha), additive: false);
        Canvas.DrawImage(picture, ToNative(area), Flat, paint);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color color, bool additive)
    {
        var target = ToNative(area);
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(target) || sprite.Texture.Image is not { } image)
            return;
        DrawPlacedStamps();
        Prepare(color, additive);
        if (sprite.HasBorder)
            DrawSliced(sprite, image, target);
        else
            Canvas.DrawImage(image, sprite.Source, target, Smooth, paint);
    }

    /// <summary>
    /// Fills the part of <paramref name="area"/> that a hand turning from the top sweeps through <paramref name="sweepDegrees"/>
    /// (clockwise when positive), with a sprite as it would lie over the area, or with the colour alone. A circle's wedge
    /// reaching past the corners, cut by the rectangle, is drawn by the card without a mask of its own.
    /// </summary>
    public void FillWedge(Rect area, float sweepDegrees, Sprite? sprite, ref ShapeFill fill, Color color, bool additive)
    {
        var target = ToNative(area);
        if (area.Width <= 0 || area.Height <= 0 || Canvas.QuickReject(target))
            return;
        SKImage? image = null;
        if (sprite != null && (image = sprite.Texture.Image) == null)
            return;
        DrawPlacedStamps();
        Prepare(sprite == null ? Color.White : color, additive);
        if (image != null)
            paint.Shader = fill.For(image, sprite!.Source, target, Smooth);
        else
            paint.Color = color.Native;
        float radius = MathF.Sqrt(target.Width * target.Width + target.Height * target.Height) / 2 + 1;
        var circle = new SKRect(target.MidX - radius, target.MidY - radius, target.MidX + radius, target.MidY + radius);
        paint.IsAntialias = true;
        Canvas.Save();
        Canvas.ClipRect(target, antialias: true);
        Canvas.DrawArc(circle, -90, sweepDegrees, useCenter: true, paint);
        Canvas.Restore();
        paint.IsAntialias = false;
        paint.Shader = null;
    }

    public void Stamp(Sprite sprite, Vector2 position, float width, float degrees, Color color) => stamps.Add(sprite, position, width, degrees, color);

    public void FlushStamps(Sprite sprite, bool additive)
    {
        var image = sprite.Texture.Image;
        var matrix = Canvas.TotalMatrix;
        if (image == null || stamps.Count == 0)
        {
            stamps.Clear();
            return;
        }

        if (KeepsShape(matrix) && Canvas.IsClipRect)
        {
            var clip = Canvas.DeviceClipBounds;
            if (!ReferenceEquals(image, placedImage) || additive != placedAdditive || clip != placedClip || placed.Count + stamps.Count > StampBatch.Capacity)
                DrawPlacedStamps();
            stamps.MoveTo(placed, matrix);
            (placedImage, placedAdditive, placedClip) = (image, additive, clip);
            return;
        }

        DrawPlacedStamps();
        Prepare(Color.White, additive);
        stamps.Flush(Canvas, image, Smooth, paint);
    }

    /// <summary>Whether the matrix only turns, moves and scales evenly, so that a stamp placed by it is still a stamp.</summary>
    static bool KeepsShape(in SKMatrix m)
    {
        float tolerance = 1e-4f * MathF.Max(MathF.Abs(m.ScaleX) + MathF.Abs(m.SkewY), 1e-6f);
        return m.Persp0 == 0 && m.Persp1 == 0 && m.Persp2 == 1
            && MathF.Abs(m.ScaleX - m.ScaleY) <= tolerance && MathF.Abs(m.SkewX + m.SkewY) <= tolerance;
    }

    void DrawSliced(Sprite sprite, SKImage image, SKRect target)
    {
        // Corners that do not fit shrink on both axes, so a pill stays a pill at any height.
        var (border, source, density) = (sprite.Border, sprite.Source, sprite.Density);
        float leastHeight = Scalar.Lerp(border.Top + border.Bottom, sprite.Size.Y, KeptMiddle);
        float fit = MathF.Min(1, MathF.Min(target.Width / (border.Left + border.Right), target.Height / leastHeight));
        ReadOnlySpan<float> fromX = [source.Left, source.Left + border.Left * density, source.Right - border.Right * density, source.Right];
        ReadOnlySpan<float> fromY = [source.Top, source.Top + border.Top * density, source.Bottom - border.Bottom * density, source.Bottom];
        ReadOnlySpan<float> toX = [target.Left, target.Left + border.Left * fit, target.Right - border.Right * fit, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + border.Top * fit, target.Bottom - border.Bottom * fit, target.Bottom];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (to.Width > 0 && to.Height > 0)
                    Canvas.DrawImage(image, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]), to, Smooth, paint);
            }
        }
    }

    void Prepare(Color color, bool additive)
    {
        var native = color.Native;
        paint.Color = SKColors.White.WithAlpha(native.Alpha);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (native.WithAlpha(255) == tint)
            return;
        tint = native.WithAlpha(255);
        paint.ColorFilter = tint == SKColors.White ? null : TintFilter();
    }

    SKColorFilter TintFilter()
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count == MaxTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
