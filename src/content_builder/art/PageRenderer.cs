/*
 * Draws an atlas page and returns it as PNG bytes. Render first draws the sprites in parallel,
 * each on a surface of its own, then lays them on the page one after another. A sprite that fails
 * is reported through the callback, and the page is still finished.
 */
using SkiaSharp;
using Svg.Skia;

namespace Zorvel.ContentBuilder.Art;

/// <summary>Draws a page's sprites and encodes it as PNG.</summary>
public static class PageRenderer
{
    public static byte[] Render(AtlasPage page, Action<string, int, string> error)
    {
        var images = new SKImage[page.Placed.Count];
        // Each index fills its own slot, so the images stay in the order of Placed for the Zip
        // below.
        Parallel.For(0, images.Length, i => images[i] = Draw(page.Placed[i].Sprite, error));

        using var surface = SKSurface.Create(Format(page.Width, page.Height));
        foreach (var ((_, x, y), image) in page.Placed.Zip(images))
        {
            // Clamping repeats the edge pixels into the padding, so filtering never picks up a neighbour.
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(x, y));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            // A 10 by 10 image at (4, 4) fills the square from 0 to 18. On a page made by Alone
            // the overhang falls outside the surface and is clipped.
            var cell = SKRect.Inflate(SKRect.Create(x, y, image.Width, image.Height), AtlasPage.Padding, AtlasPage.Padding);
            surface.Canvas.DrawRect(cell, paint);
            image.Dispose();
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    static SKImage Draw(SpriteSource sprite, Action<string, int, string> error)
    {
        using var surface = SKSurface.Create(Format(sprite.PixelWidth, sprite.PixelHeight));
        try
        {
            using var svg = new SKSvg();
            // Sizes were rounded up to whole pixels, so the picture is stretched to fill them:
            // 10.3 units at scale 2 become 21 pixels, a factor of about 2.04.
            surface.Canvas.Scale(sprite.PixelWidth / sprite.Width, sprite.PixelHeight / sprite.Height);
            surface.Canvas.DrawPicture(svg.FromSvg(sprite.Svg) ?? throw new FormatException("it holds no picture"));
        }
        catch (Exception exception)
        {
            error(sprite.File, sprite.Line, $"\"{sprite.Name}\" cannot be drawn: {exception.Message}");
        }

        return surface.Snapshot();
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
