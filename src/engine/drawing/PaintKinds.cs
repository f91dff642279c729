using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>
/// A little of every kind of drawing that the painter does, in each blend, tint and clip, over the given pictures. A software
/// driver builds code for each new kind when it first meets it, which takes longer than a frame has.
/// </summary>
static class PaintKinds
{
    const float Side = 48;

    static readonly SKColor tint = new(0xffc08040);

    public static void Draw(SKCanvas canvas, IReadOnlyList<SKImage> pictures)
    {
        if (pictures.Count == 0)
            return;
        using var paint = new SKPaint();
        using var tinting = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var rounded = new SKRoundRect(SKRect.Create(Side * 4, Side * 4), Side / 2, Side / 2);
        int saved = canvas.Save();

        // Each page once, so that every one has been on the card and sampled before play draws from it.
        foreach (var picture in pictures)
            canvas.DrawImage(picture, SKRect.Create(picture.Width, picture.Height), SKRect.Create(Side, Side), Painter.Smooth, paint);

        var first = pictures[0];
        var whole = SKRect.Create(first.Width, first.Height);
        var place = SKRect.Create(Side, Side);
        using var shader = first.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, SKMatrix.CreateScale(Side / first.Width, Side / first.Height));
        foreach (var blend in new[] { SKBlendMode.SrcOver, SKBlendMode.Plus })
        {
            paint.BlendMode = blend;
            canvas.DrawAtlas(first, [whole], [SKRotationScaleMatrix.CreateDegrees(Side / first.Width, 17, Side, Side, 0, 0)], [tint], SKBlendMode.Modulate, Painter.Smooth, paint);
            foreach (var filter in new[] { null, tinting })
            {
                paint.ColorFilter = filter;
                foreach (float turn in new[] { 0f, 17 })
                {
                    canvas.Save();
                    canvas.RotateDegrees(turn);
                    canvas.DrawImage(first, whole, place, Painter.Smooth, paint);
                    canvas.Restore();
                }

                // A round fill: a wedge of a circle inside a soft-edged rectangle clip.
                paint.IsAntialias = true;
                paint.Shader = shader;
                canvas.Save();
                canvas.ClipRect(SKRect.Create(0.5f, 0.5f, Side, Side), antialias: true);
                canvas.DrawArc(SKRect.Create(-Side / 2, -Side / 2, Side * 2, Side * 2), -90, 250, useCenter: true, paint);
                canvas.Restore();
                paint.Shader = null;
                paint.IsAntialias = false;
            }
        }

        (paint.BlendMode, paint.ColorFilter, paint.Color) = (SKBlendMode.SrcOver, null, SKColors.White.WithAlpha(128));
        canvas.DrawRect(place, paint);
        canvas.DrawImage(first, place, Painter.Smooth, paint);
        canvas.ClipRoundRect(rounded, SKClipOperation.Intersect, antialias: true);
        canvas.DrawImage(first, whole, place, Painter.Smooth, paint);
        canvas.DrawImage(first, place, Painter.Smooth, paint);
        canvas.RestoreToCount(saved);
    }
}
