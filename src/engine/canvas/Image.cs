using SkiaSharp;

namespace Zorvel.Engine;

public enum FillMethod { None, LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

/// <summary>A sprite stretched over the rectangle, nine-sliced when it has a border. Without a sprite it draws nothing, unless solid.</summary>
public class Image : Graphic
{
    [NotCopied] SKPath? wedge;
    [NotCopied] (float Amount, Rect Area) wedgeFor;

    public Sprite? Sprite { get; set; }

    /// <summary>Draws a plain rectangle of <see cref="Graphic.Color"/> while there is no sprite.</summary>
    public bool Solid { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distortion.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The round fills start at the top.</summary>
    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Transform.Size = Sprite.Size;
    }

    protected override void OnDestroy() => wedge?.Dispose();

    internal override void Draw(Painter painter, float alpha)
    {
        var color = Color.WithAlpha(Color.A * alpha);
        bool partial = FillMethod != FillMethod.None && FillAmount < 1;
        if (color.A <= 0.002f || (partial && FillAmount <= 0) || (Sprite == null && !Solid))
            return;

        var area = DrawnArea();
        if (partial && Sprite is { HasBorder: true } && FillMethod < FillMethod.Clockwise)
        {
            // A sliced bar shrinks instead of being cut, so that it keeps its round end.
            (area, partial) = (FilledPart(area), false);
        }

        if (partial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }

        if (Sprite != null)
            painter.DrawSprite(Sprite, area, color, Additive);
        else
            painter.DrawRect(area, color, Additive);
        if (partial)
            painter.Canvas.Restore();
    }

    private protected virtual Rect DrawnArea()
    {
        var area = Transform.Rect;
        if (!PreserveAspect || Sprite == null || Sprite.HasBorder)
            return area;
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new(area.Center.X - size.X / 2, area.Center.Y - size.Y / 2, size.X, size.Y);
    }

    Rect FilledPart(Rect area) => FillMethod switch
    {
        FillMethod.LeftToRight => area with { Width = area.Width * FillAmount },
        FillMethod.RightToLeft => area with { X = area.Right - area.Width * FillAmount, Width = area.Width * FillAmount },
        FillMethod.BottomToTop => area with { Height = area.Height * FillAmount },
        _ => area with { Y = area.Top - area.Height * FillAmount, Height = area.Height * FillAmount },
    };

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillMethod < FillMethod.Clockwise)
        {
            canvas.ClipRect(Painter.ToNative(FilledPart(area)));
            return;
        }

        if (wedge == null || wedgeFor != (FillAmount, area))
        {
            wedge?.Dispose();
            (wedge, wedgeFor) = (Wedge(area), (FillAmount, area));
        }

        canvas.ClipPath(wedge, antialias: true);
    }

    SKPath Wedge(Rect area)
    {
        var bounds = Painter.ToNative(area);
        bounds.Inflate(area.Width, area.Height);
        using var path = new SKPathBuilder();
        path.MoveTo(bounds.MidX, bounds.MidY);
        path.ArcTo(bounds, -90, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360), false);
        path.Close();
        return path.Detach();
    }
}
