/*
 * Captures what the renderer draws, either to save it as PNG for people to look at or to read one
 * colour for a test. Picture and Strip both write through Save, below the screens folder of the
 * artifacts. Screen points count upwards from the bottom and image rows downwards from the top, so
 * Strip and Pixel flip the vertical axis.
 */
using SkiaSharp;

namespace Zorvel.Testing;

public static partial class Play
{
    /// <summary>Saves the screen as artifacts/screens/LANGUAGE/NAME.png. Names are "scene_Lobby" or "123_Mission".</summary>
    public static void Picture(string name)
    {
        using var image = Renderer.Capture();
        Save(image, Path.Combine(Client.Language, name));
    }

    /// <summary>Saves frames side by side as artifacts/screens/strips/NAME.png, letting time pass between them.</summary>
    public static void Strip(string name, int frames = 8, float interval = 0.1f, Rect? region = null, float scale = 0.5f)
    {
        const int PerRow = 6;
        var area = region ?? new Rect(0, 0, Screen.Width, Screen.Height);
        int width = (int)(area.Width * scale), height = (int)(area.Height * scale);
        // Rounds the rows up: 8 frames take 6 columns and (8 + 5) / 6 = 2 rows.
        using var sheet = SKSurface.Create(new SKImageInfo(width * Math.Min(frames, PerRow), height * ((frames + PerRow - 1) / PerRow)));
        for (int i = 0; i < frames; i++)
        {
            using var frame = Renderer.Capture(scale);
            var source = SKRect.Create(area.X * scale, (Screen.Height - area.Top) * scale, width, height);
            // Frame 7 lands in column 1 of row 1, counting from 0.
            sheet.Canvas.DrawImage(frame, source, SKRect.Create(i % PerRow * width, i / PerRow * height, width, height), SKSamplingOptions.Default);
            Advance(interval);
        }

        using var image = sheet.Snapshot();
        Save(image, Path.Combine("strips", name));
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public static Color Pixel(Vector2 screen)
    {
        using var image = Renderer.Capture();
        using var pixels = image.PeekPixels();
        // Screen row 0 is the last image row, hence the extra 1.
        var color = pixels.GetPixelColor((int)screen.X, Screen.Height - 1 - (int)screen.Y);
        return Color.FromBytes(color.Red, color.Green, color.Blue);
    }

    static void Save(SKImage image, string name)
    {
        using var pixels = image.PeekPixels();
        // Light compression favours quick saving over small files.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        AtomicFile.Write(Path.Combine(Repository.Artifacts, "screens", name + ".png"), png!.AsSpan());
    }
}
