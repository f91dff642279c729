/*
 * Checks that a rehearsal draws pictures that are faded out or switched off, and needs
 * Renderer.DrawUnseen to be set for that. The test puts one picture of each kind on a canvas,
 * rehearses without and then with a host, and ends with a normal capture in which both must still
 * be unseen.
 */
using SkiaSharp;

namespace Zorvel.Tests.Engine.Drawing;

public class RehearsalTests
{
    [Fact]
    public void ARehearsalDrawsHiddenObjectsAndEveryPageUnseenAndOnlyWhereThereIsAHost() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        var hidden = canvas.Node("Hidden");
        var fade = hidden.Add<CanvasGroup>();
        fade.Alpha = 0;
        var page = new Texture(8, 8);
        for (int x = 0; x < 8; x++)
        {
            for (int y = 0; y < 8; y++)
                page.SetPixel(x, y, Color.Hex(0xff0000));
        }

        var image = hidden.Image().Sized(200, 200);
        image.Sprite = new Sprite(page);
        var asleep = canvas.Image().Sized(200, 200).At(0, 300);
        (asleep.Solid, asleep.Color) = (true, Color.Hex(0x00ff00));
        asleep.SceneObject.SetActive(false);
        Play.Step();

        Renderer.Rehearse([]);
        List<SKColor> seen = [];
        Renderer.DrawUnseen = draw =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            draw(surface.Canvas);
            using var picture = SKBitmap.FromImage(surface.Snapshot());
            // Canvas y runs up and bitmap y runs down, so the green picture, 300 units above the
            // centre, is read at 640 - 300 = 340.
            seen.AddRange([picture.GetPixel(360, 640), picture.GetPixel(360, 340)]);
        };
        Renderer.Rehearse([]);
        // Exactly two colours also means that the host was asked to draw just once.
        Assert.Equal([new SKColor(0xffff0000), new SKColor(0xff00ff00)], seen);

        using var shown = SKBitmap.FromImage(Renderer.Capture());
        Assert.Equal((SKColors.Black, SKColors.Black), (shown.GetPixel(360, 640), shown.GetPixel(360, 340)));
    });
}
