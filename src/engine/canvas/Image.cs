using SkiaSharp;

namespace Zorvel.Engine;

public enum FillMethod { None, LeftToRight, RightToLeft, BottomToTop, TopToBottom, Clockwise, Anticlockwise }

/// <summary>A sprite stretched over the rectangle, nine-sliced when it has a border. Without a sprite it draws nothing, unless solid.</summary>
public class Image : Graphic
{
    [NotCopied] SKPath? wedge;
    [NotCopied] (float Amount, Rect Area) wedgeFor;
    [NotCopied] ShapeFill fill;

    public Sprite? Sprite { get; set; }

    /// <summary>Draws a plain rectangle of <see cref="Graphic.Color"/> while there is no sprite.</summary>
    public bool Solid { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distortion.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The round fills start at the top.</summary>
    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    internal override Sprite? PaintedSprite => Sprite;

    public void SetNativeSize()
    {
        if (Sprite != null)
            Transform.Size = Sprite.Size;
    }

    protected override void OnDestroy()
    {
        wedge?.Dispose();
        fill.Dispose();
    }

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

        if (partial && FillMethod >= FillMethod.Clockwise && Sprite is not { HasBorder: true })
        {
            // The wedge is drawn as a shape of its own: a clip with soft edges would cost a pass through another framebuffer.
            float sweep = FillAmount * 360 * (FillMethod == FillMethod.Clockwise ? 1 : -1);
            painter.FillWedge(area, sweep, Sprite, ref fill, color, Additive);
            return;
        }

        if (partial)
        {
            painter.DrawPlacedStamps();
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
            canvas.ClipRect(Painter.ToNative(FilledPart(area)));
        else
            canvas.ClipPath(WedgeOf(area), antialias: true);
    }

    SKPath WedgeOf(Rect area)
    {
        if (wedge == null || wedgeFor != (FillAmount, area))
        {
            wedge?.Dispose();
            (wedge, wedgeFor) = (Wedge(Painter.ToNative(area)), (FillAmount, area));
        }

        return wedge;
    }

    /// <summary>The part of the rectangle that a hand turning from the top has swept: the middle, then the edge it passed.</summary>
    SKPath Wedge(SKRect bounds)
    {
        // Angles run clockwise on screen, as y points down here.
        const float Top = -MathF.PI / 2;
        float direction = FillMethod == FillMethod.Clockwise ? 1 : -1, sweep = FillAmount * 2 * MathF.PI;
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        Span<(float Turn, SKPoint Point)> corners =
        [
            (0, new(bounds.Right, bounds.Top)), (0, new(bounds.Right, bounds.Bottom)),
            (0, new(bounds.Left, bounds.Bottom)), (0, new(bounds.Left, bounds.Top)),
        ];
        foreach (ref var corner in corners)
        {
            float turn = (MathF.Atan2(corner.Point.Y - middle.Y, corner.Point.X - middle.X) - Top) * direction;
            corner.Turn = turn - 2 * MathF.PI * MathF.Floor(turn / (2 * MathF.PI));
        }

        corners.Sort(static (a, b) => a.Turn.CompareTo(b.Turn));
        using var path = new SKPathBuilder();
        path.MoveTo(middle);
        path.LineTo(OnEdge(bounds, middle, Top));
        foreach (var corner in corners)
        {
            if (corner.Turn < sweep)
                path.LineTo(corner.Point);
        }

        path.LineTo(OnEdge(bounds, middle, Top + sweep * direction));
        path.Close();
        return path.Detach();
    }

    /// <summary>Where a ray from the middle at an angle leaves the rectangle.</summary>
    static SKPoint OnEdge(SKRect bounds, SKPoint middle, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float reach = MathF.Min(
            MathF.Abs(cos) > 1e-6f ? bounds.Width / 2 / MathF.Abs(cos) : float.MaxValue,
            MathF.Abs(sin) > 1e-6f ? bounds.Height / 2 / MathF.Abs(sin) : float.MaxValue);
        return new(middle.X + cos * reach, middle.Y + sin * reach);
    }
}
