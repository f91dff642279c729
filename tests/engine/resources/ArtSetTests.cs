using SkiaSharp;

namespace Zorvel.Tests.Engine.Resources;

public class ArtSetTests
{
    /// <summary>A sprite of 8 units whose page is red at 2 pixels a unit and blue at 1, as the content build writes it.</summary>
    static Sprite PackagedSprite()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        Page(folder, "UI/SpriteAtlas/probe_0.png", 16, SKColors.Red);
        Page(folder, "UI/SpriteAtlas/probe_0.half.png", 8, SKColors.Blue);
        File.WriteAllText(Path.Combine(folder, "UI/SpriteAtlas/probe.atlas"),
            "probe\tUI/SpriteAtlas/probe_0\t0\t0\t16\t16\t2\t0\t0\t0\t0\tUI/SpriteAtlas/probe_0.half\t0\t0\t8\t8\t1\n");
        File.WriteAllText(Path.Combine(folder, Zorvel.Engine.Resources.IndexFile),
            "UI/SpriteAtlas/probe.atlas\nUI/SpriteAtlas/probe_0.half.png\nUI/SpriteAtlas/probe_0.png");
        Zorvel.Engine.Resources.Mount(folder);
        return Sprites.Find("probe")!;
    }

    static void Page(string folder, string path, int side, SKColor colour)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(colour);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, path), png.ToArray());
    }

    [Fact]
    public void APictureDrawsFromTheSetThatItsScaleCallsForAndChangesSetWhenTheScaleCrossesOnePixelAUnit() => World.Alone(() =>
    {
        var sprite = PackagedSprite();
        var image = Play.NewCanvas().Image().Sized(200, 200);
        image.Sprite = sprite;
        Play.Step();

        // A unit in a pixel or less takes the half set, the window's default size among them; anything finer takes the full one.
        foreach (var (scale, colour) in new[] { (1f, SKColors.Blue), (1.5f, SKColors.Red), (0.5f, SKColors.Blue), (1.01f, SKColors.Red), (1f, SKColors.Blue) })
        {
            using var frame = SKBitmap.FromImage(Renderer.Capture(scale));
            Assert.True(frame.GetPixel(frame.Width / 2, frame.Height / 2) == colour, $"at {scale} pixels a unit");
            Assert.Equal(new Vector2(8, 8), sprite.Size);
        }
    });

    [Fact]
    public void ARehearsalBeforeAnyFrameSettlesTheSetBeforeItReadiesThePages() => World.Alone(() =>
    {
        var sprite = PackagedSprite();
        var image = Play.NewCanvas().Image().Sized(200, 200);
        image.Sprite = sprite;
        Play.Step();

        // Nothing has been drawn, so the pages handed over are the full set's, and the host draws at a pixel a unit.
        SKColor seen = default;
        Renderer.DrawUnseen = draw =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            draw(surface.Canvas);
            using var picture = SKBitmap.FromImage(surface.Snapshot());
            seen = picture.GetPixel(360, 640);
        };
        Renderer.Rehearse([sprite.Texture]);
        Renderer.DrawUnseen = null;
        Assert.Equal(SKColors.Blue, seen);
    });
}
