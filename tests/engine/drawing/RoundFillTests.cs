/*
 * Checks which quarters of a square a round fill leaves visible, for a sprite and for a plain
 * colour. One numbering, clockwise from the top right, ties everything together: Quarter returns
 * it, and quarters, paints and the swept string are indexed by it, so they must change together.
 */
namespace Zorvel.Tests.Engine.Drawing;

public class RoundFillTests
{
    const int Side = 200;

    // The quarters in the order that a clockwise hand from the top passes them.
    static readonly (string Name, float X, float Y)[] quarters = [("top right", 50, 50), ("bottom right", 50, -50), ("bottom left", -50, -50), ("top left", -50, 50)];
    static readonly int[] paints = [0xff0000, 0x00ff00, 0x0000ff, 0xffff00];

    [Theory]
    [InlineData(FillMethod.Clockwise, 0.3f, "1000")]
    [InlineData(FillMethod.Clockwise, 0.7f, "1110")]
    [InlineData(FillMethod.Clockwise, 0.9f, "1111")]
    [InlineData(FillMethod.Anticlockwise, 0.3f, "0001")]
    [InlineData(FillMethod.Anticlockwise, 0.7f, "0111")]
    public void ARoundFillShowsTheSweptQuartersOfItsSpriteAndOfAPlainColour(FillMethod method, float amount, string swept) => World.Alone(() =>
    {
        // An amount of 0.3 is 108 degrees, past the middle of the first quarter at 45 but short of
        // the second's at 135; 0.9 is 324 degrees, past the last middle at 315.
        var canvas = Play.NewCanvas();
        var quartered = new Texture(Side, Side);
        for (int x = 0; x < Side; x++)
        {
            // The added half takes each pixel at its centre, from -99.5 to 99.5, so none lies on
            // the line between two quarters.
            for (int y = 0; y < Side; y++)
                quartered.SetPixel(x, y, Color.Hex(paints[Quarter(x - Side / 2 + 0.5f, y - Side / 2 + 0.5f)]));
        }

        var sprite = canvas.Image().Sized(Side, Side).At(-200, 0);
        sprite.Sprite = new Sprite(quartered);
        var plain = canvas.Image().Sized(Side, Side).At(200, 0);
        plain.Solid = true;
        foreach (var dial in new[] { sprite, plain })
            (dial.FillMethod, dial.FillAmount) = (method, amount);
        Play.Step();

        using var frame = SkiaSharp.SKBitmap.FromImage(Renderer.Capture());
        // The middle of each quarter, and a point near its corner, which a fill shaped by a circle must reach as well.
        foreach (float reach in new[] { 1, 1.9f })
        {
            for (int i = 0; i < quarters.Length; i++)
            {
                // A reach of 1.9 gives 95 on both axes, about 134 from the centre: outside a
                // circle of radius 100, yet inside the square.
                var (name, x, y) = (quarters[i].Name, (int)(quarters[i].X * reach), (int)(quarters[i].Y * reach));
                // The two pictures are centred at 360 - 200 = 160 and 360 + 200 = 560.
                var (inSprite, inPlain) = (frame.GetPixel(160 + x, 640 - y), frame.GetPixel(560 + x, 640 - y));
                var (wantSprite, wantPlain) = swept[i] == '1' ? (new SkiaSharp.SKColor(0xff000000 | (uint)paints[i]), SkiaSharp.SKColors.White) : (SkiaSharp.SKColors.Black, SkiaSharp.SKColors.Black);
                Assert.True((inSprite, inPlain) == (wantSprite, wantPlain), $"{name} at ({x}, {y}): {inSprite} and {inPlain}, not {wantSprite} and {wantPlain}");
            }
        }
    });

    static int Quarter(float x, float y) => x >= 0 ? (y >= 0 ? 0 : 1) : (y < 0 ? 2 : 3);
}
