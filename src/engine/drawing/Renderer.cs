using System.Numerics;
using SkiaSharp;

namespace Zorvel.Engine;

/// <summary>Draws the scene: on the window's GL surface in play, on a raster surface in tests.</summary>
public static class Renderer
{
    static readonly Painter painter = new();
    static readonly List<Postponed> postponed = [];

    static bool rehearsing;

    /// <summary>When set, pictures move to the graphics card as they are first drawn.</summary>
    public static GRContext? Context { get; set; }

    /// <summary>Set by the host: draws on the surface that frames are shown on, and finishes the work, without showing it.</summary>
    public static Action<Action<SKCanvas>>? DrawUnseen { get; set; }

    /// <summary>
    /// The canvas's matrix must map the 720 x 1280 screen, with y down, to its pixels. Its scale picks the set of art that is
    /// drawn, so a picture drawn small loads the lighter pages.
    /// </summary>
    public static void Draw(SKCanvas canvas)
    {
        ArtSet.Follow(canvas.TotalMatrix.ScaleX);
        int saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        painter.Begin(canvas);
        var cameras = Camera.InOrder();
        for (int i = Math.Max(0, cameras.FindLastIndex(static camera => camera.HidesBelow)); i < cameras.Count; i++)
        {
            var view = cameras[i].WorldToScreenMatrix;
            DrawCanvases(cameras[i], view);
            DrawCanvases(null, view);
            DebugDraw.Draw(painter, view);
        }

        painter.DrawPlacedStamps();
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Readies the scene for its first frame: its pictures and <paramref name="pages"/> are decoded side by side and moved to
    /// the graphics card, then the scene, hidden objects too, and every kind of paint are drawn unseen, so that the driver has
    /// built its code for each of them before play needs it. Without a host to draw on, nothing is done.
    /// </summary>
    public static void Rehearse(IEnumerable<Texture> pages)
    {
        if (DrawUnseen == null)
            return;
        List<Texture> given = [.. pages];
        DrawUnseen(canvas =>
        {
            // Settled before any page is readied: a change of set frees every page, and these would be gone before they are drawn.
            ArtSet.Follow(canvas.TotalMatrix.ScaleX);
            HashSet<Texture> all = [.. given];
            foreach (var graphic in Scenes.FindAll<Graphic>(includeHidden: true))
            {
                if (graphic.PaintedSprite?.Texture is { } page)
                    all.Add(page);
            }

            foreach (var page in all)
                page.Preload();
            List<SKImage> uploaded = [.. all.Select(page => page.Image).OfType<SKImage>()];
            rehearsing = true;
            try
            {
                Draw(canvas);
                PaintKinds.Draw(canvas, uploaded);
            }
            finally
            {
                rehearsing = false;
            }
        });
    }

    /// <summary>The present frame as a picture.</summary>
    public static SKImage Capture(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale)));
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.Scale(scale);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Moves a picture to the graphics card, when there is one; with <paramref name="mipmapped"/>, with its smaller copies for drawing it small.</summary>
    internal static SKImage Upload(SKImage raster, bool mipmapped = true)
    {
        if (Context == null || raster.ToTextureImage(Context, mipmapped, budgeted: false) is not { } uploaded)
            return raster;
        raster.Dispose();
        return uploaded;
    }

    /// <summary>Gives the card back the memory of pictures that are no longer drawn, which its cache would otherwise keep for reuse.</summary>
    internal static void ReleaseUnused() => Context?.PurgeUnlockedResources(scratchResourcesOnly: true);

    static void DrawCanvases(Camera? camera, in Matrix4x4 view)
    {
        foreach (var canvas in Canvas.Active)
        {
            if (!ReferenceEquals(canvas.Camera, camera))
                continue;
            Draw(canvas.Transform, canvas.Transform.WorldMatrix * view, 1, 0);
            while (postponed.Count > 0)
                DrawLowestPostponed();
        }
    }

    static void DrawLowestPostponed()
    {
        int lowest = 0;
        for (int i = 1; i < postponed.Count; i++)
        {
            if (postponed[i].Target.SceneObject.SortingOrder < postponed[lowest].Target.SceneObject.SortingOrder)
                lowest = i;
        }

        var (target, space, alpha, clip) = postponed[lowest];
        postponed.RemoveAt(lowest);
        painter.Canvas.Save();
        painter.ClipToDevice(clip);
        Draw(target, space, alpha, target.SceneObject.SortingOrder);
        painter.Canvas.Restore();
    }

    static void Draw(Transform target, in Matrix4x4 space, float alpha, int order)
    {
        var owner = target.SceneObject;
        if (owner.Group is { Enabled: true } group && !rehearsing)
            alpha *= group.Alpha;
        if (alpha <= 0.002f || space.M11 * space.M22 - space.M12 * space.M21 == 0)
            return;
        if (owner.Graphic is { Enabled: true } graphic)
        {
            painter.SetSpace(space);
            graphic.Draw(painter, alpha);
        }

        var mask = owner.Mask is { Enabled: true } ? owner.Mask : null;
        foreach (var child in target.ChildList)
        {
            if ((!child.SceneObject.ActiveSelf && !rehearsing) || child.SceneObject.Canvas is not null)
                continue;
            if (mask is not null)
            {
                painter.Canvas.Save();
                painter.SetSpace(space);
                painter.Clip(target.Rect, mask.CornerRadius, child.SceneObject.Graphic?.OutsideMask == true);
            }

            if (child.SceneObject.SortingOrder > order)
                postponed.Add(new(child, child.LocalMatrix * space, alpha, painter.Canvas.DeviceClipBounds));
            else if (mask is null || !painter.Canvas.IsClipEmpty)
                Draw(child, child.LocalMatrix * space, alpha, order);
            if (mask is not null)
                painter.Canvas.Restore();
        }
    }

    readonly record struct Postponed(Transform Target, Matrix4x4 Space, float Alpha, SKRectI Clip);
}
