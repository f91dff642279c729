/*
 * Checks the arithmetic of transforms: anchored positions and sizes, world and screen places,
 * Euler angles and stacked rows. Most results are compared through Near, which allows for
 * rounding.
 */
namespace Zorvel.Tests.Engine.Scenes;

public class TransformTests
{
    [Fact]
    public void PositionsAndSizesHoldThroughAnchorsScalesAndNewParents() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        var panel = canvas.Node().Sized(400, 200).At(100, -200).Scaled(0.5f);
        var corner = panel.Node().At(Anchor.TopRight, -20, -10);
        var sheet = panel.Node().Stretch(10, 20, 30, 40);
        // The corner's anchor is at (200, 100) in a panel of 400 by 200, less (20, 10). In the
        // world that is (100 + 180 x 0.5, -200 + 90 x 0.5) = (190, -155) canvas units, at 100 to a
        // world unit.
        Near(new(180, 90), corner.LocalPosition);
        Near(new(1.9f, -1.55f), corner.Position);
        Near(new(360, 140), sheet.Size);

        panel.Size = new(600, 300);
        Near(new(560, 240), sheet.Size);
        Near(new(600, 510), corner.LocalToScreen(Vector2.Zero));

        var before = corner.Position;
        corner.SetParent(canvas.Node().Turned(90).Scaled(2));
        Near(before, corner.Position);
        Near(new(0, 0, 270), corner.LocalEulerAngles);
        // To keep its world size the corner takes 0.5 / 2 = 0.25 in x and y, while its z scale
        // stays 1.
        Near(Vector3.One * 0.25f, corner.LocalScale * new Vector3(1, 1, 0.25f));

        // Under a parent of zero scale no local position can reach the wanted place, so the
        // division by the scale has to be handled.
        corner.Parent!.LocalScale = Vector3.Zero;
        corner.Position = Vector3.One;
        Near(Vector3.Zero, corner.LocalPosition.Normalized);
    });

    [Theory]
    [InlineData(0, 0, -30, 0, 0, 330)]
    [InlineData(20, 200, 725, 20, 200, 5)]
    [InlineData(-10, 0, 360, 350, 0, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Quaternion.Euler(x, y, z).EulerAngles;
        Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0, MathF.BitDecrement(360)));
        // Different angles can describe the same turn, so the test compares where each rotation
        // takes a vector.
        Near(Quaternion.Euler(readX, readY, readZ) * Vector3.One, Quaternion.Euler(read) * Vector3.One);
    }

    [Fact]
    public void AStackRearrangesAtOnce() => World.Alone(() =>
    {
        var stack = Play.NewCanvas().Stack(spacing: 10);
        var rows = new[] { 100, 50, 20 }.Select(height => stack.Node().Sized(300, height)).ToArray();
        // The height is 100 + 50 + 20 and two gaps of 10. The last row's position is its middle,
        // 170 + 10 below the top; no frame has to run first.
        Assert.Equal((190, -180), (stack.Size.Y, rows[2].AnchoredPosition.Y));
        rows[1].Hidden();
        Assert.Equal((130, -120), (stack.Size.Y, rows[2].AnchoredPosition.Y));
    });

    /// <summary>
    /// A NaN fails here as well, because the distance is then not below the limit.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
