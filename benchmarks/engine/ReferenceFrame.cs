using System.Diagnostics;
using SkiaSharp;
using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>
/// 300 sprites of 78 x 78 and 20 outlined labels: the yardstick for every other frame. Its sprite is a star on a page of its
/// own, 192 pixels square as the game's icons were when it was set, so that it measures the same work whatever resolution
/// the game's art is drawn at.
/// </summary>
sealed class ReferenceFrame
{
    const int SpriteCount = 300, LabelCount = 20, Side = 78, FontSize = 36, PageSide = 192;

    /// <summary>The page as a PNG, for the window's copy and the scene's.</summary>
    static readonly Lazy<byte[]> pagePng = new(DrawPage);

    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKImage page;
    readonly SKRect source;
    readonly SKTextBlob[] texts;
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKPaint outline = new() { Color = new SKColor(0xff1d1147), IsAntialias = true, IsStroke = true, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Needs the window to be open.</summary>
    public ReferenceFrame()
    {
        page = SKImage.FromEncodedData(pagePng.Value).ToTextureImage(Renderer.Context, mipmapped: true);
        source = SKRect.Create(PageSide, PageSide);
        var font = new SKFont(SKTypeface.FromFamilyName("NanumSquareRound", SKFontStyle.Bold), FontSize);
        texts = [.. Enumerable.Range(0, LabelCount).Select(i => SKTextBlob.Create(Caption(i), font)!)];
    }

    /// <summary>The same content as objects of the current scene.</summary>
    public static void BuildScene()
    {
        var canvas = Kit.Screen(SceneObject.Create().Transform);
        var star = new Sprite(Texture.Decode(pagePng.Value)!);
        for (int i = 0; i < SpriteCount; i++)
        {
            var image = canvas.Image(null, Side, Side).At(Anchor.TopLeft, SpritePlace(i).X + Side / 2, -SpritePlace(i).Y - Side / 2);
            image.Sprite = star;
        }

        for (int i = 0; i < LabelCount; i++)
            canvas.Text(FontSize, text: Caption(i)).AlignLeft().At(Anchor.TopLeft, LabelPlace(i).X, -LabelPlace(i).Y);
    }

    /// <summary>The median time of a frame, in milliseconds.</summary>
    public static double Time(Action frame, int count = 200)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(count / 2);
    }

    public double Time(GameWindow window) => Time(() => window.Present(Draw));

    /// <summary>A five-pointed star with a dark rim and a lighter middle, on a clear page.</summary>
    static byte[] DrawPage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var outline = new SKPathBuilder();
        for (int point = 0; point < 10; point++)
        {
            float radius = point % 2 == 0 ? 84 : 38, angle = MathF.PI * (point / 5f - 0.5f);
            var at = new SKPoint(PageSide / 2 + radius * MathF.Cos(angle), PageSide / 2 + 6 + radius * MathF.Sin(angle));
            if (point == 0)
                outline.MoveTo(at);
            else
                outline.LineTo(at);
        }

        outline.Close();
        using var star = outline.Detach();
        using var rim = new SKPaint { Color = new SKColor(0xff1d1147), IsAntialias = true, IsStroke = true, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round };
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 20), new(0, PageSide - 20), [new SKColor(0xffffe36b), new SKColor(0xffff9d1c)], SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawPath(star, rim);
        surface.Canvas.DrawPath(star, body);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static string Caption(int index) => $"Score 점수 {index * 1234:N0}";

    static SKPoint SpritePlace(int index) => new(index % 15 * 45, index / 15 * 62);

    static SKPoint LabelPlace(int index) => new(30 + index % 2 * 340, 80 + index / 2 * 120);

    void Draw(SKCanvas canvas)
    {
        for (int i = 0; i < SpriteCount; i++)
            canvas.DrawImage(page, source, SKRect.Create(SpritePlace(i), new SKSize(Side, Side)), sampling);
        for (int i = 0; i < LabelCount; i++)
        {
            canvas.DrawText(texts[i], LabelPlace(i).X, LabelPlace(i).Y, outline);
            canvas.DrawText(texts[i], LabelPlace(i).X, LabelPlace(i).Y, fill);
        }
    }
}
