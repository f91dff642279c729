using SkiaSharp;

namespace Zorvel.Tests.Engine.Drawing;

public class StampTests
{
    /// <summary>
    /// Trails that follow one another share a call to the card, so this covers what that call must keep: each trail's place,
    /// under a turned and scaled parent too, its layer among the sprites drawn between them, and a mask's clip.
    /// </summary>
    [Fact]
    public void TrailsDrawnTogetherKeepTheirPlaceTheirLayerAndTheirClip() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        var dot = new Texture(8, 8);
        for (int i = 0; i < 64; i++)
            dot.SetPixel(i % 8, i / 8, Color.White);
        var sprite = new Sprite(dot);

        List<(Trail Trail, float FromX, float ToX, float Y)> paths = [];
        Trail Add(Transform parent, Color color, float fromX, float toX, float y, float width = 40)
        {
            var trail = parent.Node("Trail").Add<Trail>().Tinted(color);
            (trail.Sprite, trail.Duration, trail.Width) = (sprite, 1000, new((0, width), (1, width)));
            paths.Add((trail, fromX, toX, y));
            return trail;
        }

        // Red, then a blue cover over both paths where they cross x = -200, then green: red is under the cover, green over it.
        Add(canvas.Transform, Color.Hex(0xff0000), -300, -100, 300);
        var cover = canvas.Image().Sized(60, 200).At(-200, 250);
        (cover.Sprite, cover.Color, cover.PreserveAspect) = (sprite, Color.Hex(0x0000ff), false);
        Add(canvas.Transform, Color.Hex(0x00ff00), -300, -100, 200);

        // Yellow runs out of a mask of 100 x 100 around (200, 300).
        var well = canvas.Node("Well").Sized(100, 100).At(200, 300);
        well.Add<Mask>();
        Add(well, Color.Hex(0xffff00), -100, 100, 0);

        // Cyan runs 50 units along its parent's x, which is turned a quarter and doubled: 100 units up or down from (200, -200).
        var turned = canvas.Node("Turned").At(200, -200);
        (turned.LocalEulerAngles, turned.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2, 2, 1));
        Add(turned, Color.Hex(0x00ffff), 0, 50, 0, width: 20);

        foreach (float along in new[] { 0f, 0.5f, 1f })
        {
            foreach (var (trail, fromX, toX, y) in paths)
                trail.Transform.At(fromX + (toX - fromX) * along, y);
            Play.Step();
        }

        using var frame = SKBitmap.FromImage(Renderer.Capture());
        SKColor At(float x, float y) => frame.GetPixel((int)(Screen.Width / 2 + x), (int)(Screen.Height / 2 - y));
        bool Is(SKColor want, float x, float y)
        {
            var got = At(x, y);
            return Math.Max(Math.Abs(got.Red - want.Red), Math.Max(Math.Abs(got.Green - want.Green), Math.Abs(got.Blue - want.Blue))) <= 8;
        }

        (string What, SKColor Want, float X, float Y)[] seen =
        [
            ("red under the cover", SKColors.Blue, -200, 300), ("red", SKColors.Red, -280, 300), ("green over the cover", SKColors.Lime, -200, 200),
            ("yellow in the mask", SKColors.Yellow, 230, 300), ("yellow beyond the mask", SKColors.Black, 270, 300),
            ("cyan unturned", SKColors.Black, 260, -200),
        ];
        Assert.All(seen, spot => Assert.True(Is(spot.Want, spot.X, spot.Y), $"{spot.What}: {At(spot.X, spot.Y)}, not {spot.Want}"));
        Assert.True(Is(SKColors.Cyan, 200, -150) != Is(SKColors.Cyan, 200, -250), $"Cyan should run one way: {At(200, -150)} above, {At(200, -250)} below.");
    });
}
