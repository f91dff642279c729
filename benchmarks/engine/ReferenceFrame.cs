using System.Diagnostics;
using SkiaSharp;
using Zorvel.Desktop;

namespace Zorvel.Benchmarks;

/// <summary>300 sprites of 78 x 78 and 20 outlined labels: the yardstick for every other frame.</summary>
sealed class ReferenceFrame
{
    const int SpriteCount = 300, LabelCount = 20, Side = 78, FontSize = 36;
    const string SpriteName = "icon_star";

    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKImage page;
    readonly SKRect source;
    readonly SKTextBlob[] texts;
    readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKPaint outline = new() { Color = new SKColor(0xff1d1147), IsAntialias = true, IsStroke = true, StrokeWidth = 8, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Reads the same atlas as the engine does, but by itself. Needs the window to be open.</summary>
    public ReferenceFrame()
    {
        string content = Path.Combine(Repository.Content, "game");
        string[] entry = Directory.GetFiles(content, "*.atlas", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines).Select(line => line.Split('\t')).First(fields => fields[0] == SpriteName);
        page = SKImage.FromEncodedData(Path.Combine(content, entry[1] + ".png")).ToTextureImage(Renderer.Context, mipmapped: true);
        source = SKRect.Create(float.Parse(entry[2]), float.Parse(entry[3]), float.Parse(entry[4]), float.Parse(entry[5]));
        var font = new SKFont(SKTypeface.FromFamilyName("NanumSquareRound", SKFontStyle.Bold), FontSize);
        texts = [.. Enumerable.Range(0, LabelCount).Select(i => SKTextBlob.Create(Caption(i), font)!)];
    }

    /// <summary>The same content as objects of the current scene.</summary>
    public static void BuildScene()
    {
        var canvas = Kit.Screen(SceneObject.Create().Transform);
        for (int i = 0; i < SpriteCount; i++)
            canvas.Image(SpriteName, Side, Side).At(Anchor.TopLeft, SpritePlace(i).X + Side / 2, -SpritePlace(i).Y - Side / 2);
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
