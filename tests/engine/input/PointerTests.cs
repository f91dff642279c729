/*
 * Checks where pointer input lands: which graphic a hit test picks among cameras, masks and
 * sorting orders, which handler a drag stays with, and how a scroll view answers taps, drags and
 * the wheel. Play feeds in the input and runs the frames, after which the tests read hits, pixels
 * or positions. Points are in screen units with y upwards.
 */
namespace Zorvel.Tests.Engine.Input;

public class PointerTests
{
    static readonly Vector2 middle = new(360, 640);

    [Fact]
    public void TheHighestCameraIsDrawnLastAndHitFirstEvenWhenTransparent() => World.Alone(() =>
    {
        (Image Sheet, Camera Camera) Layer(Color color, float depth)
        {
            var canvas = Play.NewCanvas();
            canvas.Parent!.Position = new(0, -depth);
            canvas.Get<Canvas>()!.Camera!.Depth = depth;
            return (canvas.Wash(color).Blocking(), canvas.Get<Canvas>()!.Camera!);
        }

        var (top, bottom) = (Layer(Color.Hex(0xff0000), 105), Layer(Color.Hex(0x0000ff), 100));
        Assert.Equal(Color.Hex(0xff0000), Play.Pixel(middle));
        top.Sheet.Faded(0);
        Assert.Equal(Color.Hex(0x0000ff), Play.Pixel(middle));
        Assert.Same(top.Sheet, Pointer.HitTest(middle));
        // The tier outranks the depth: the bottom camera now wins the hit with 100 against 105.
        bottom.Camera.Tier = 1;
        Assert.Same(bottom.Sheet, Pointer.HitTest(middle));
    });

    [Fact]
    public void MasksGroupsAndSortingOrderAgreeBetweenPictureAndPointer() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        // The right inset of 700 leaves a strip 20 units wide at the left edge. It is made before
        // the red sheet that also covers it, so only its raised order puts it on top at x = 10.
        var lifted = canvas.Wash(Color.Hex(0x00ff00)).Blocking().Stretch(0, 0, 700, 0).Above(1);
        var hole = canvas.Node().Sized(200).Add<Mask>();
        var inside = hole.Wash(Color.White).Blocking().Stretch(-2000);
        var outside = hole.Wash(Color.Hex(0xff0000)).Blocking().Stretch(-2000);
        outside.OutsideMask = true;
        hole.Add<CanvasGroup>().Alpha = 0.5f;
        inside.Add<CanvasGroup>().Alpha = 0.5f;

        (Vector2 Point, Graphic Hit, Color Drawn)[] cases =
            [(middle, inside, new(0.25f, 0.25f, 0.25f)), (new(600, 640), outside, new(0.5f, 0, 0)), (new(10, 640), lifted, new(0, 1, 0))];
        foreach (var (point, hit, drawn) in cases)
        {
            Assert.Same(hit, Pointer.HitTest(point));
            var pixel = Play.Pixel(point);
            Assert.True(MathF.Abs(pixel.R - drawn.R) + MathF.Abs(pixel.G - drawn.G) < 0.02f, $"{pixel} at {point}");
        }
    });

    [Fact]
    public void DragAndReleaseGoToWhatWasPressed() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        int clicks = 0;
        canvas.Button("Other", Tone.Green, () => clicks++).At(0, 300);
        // The insets leave an area of 120 by 80 around the middle, so the drag ends far outside
        // it, on the button 300 units higher.
        var events = canvas.Cover().Stretch(300, 600, 300, 600).Add<PointerEvents>();
        List<TouchPhase> phases = [];
        events.Pressed = events.Dragged = events.Released = () => phases.Add(Zorvel.Engine.Input.GetTouch(0).Phase);

        Play.Drag(middle, new(360, 940), frames: 2);
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(0, clicks);
        Play.Step();
        // The touch can still be read, as Ended, while the release is handled, and is gone a frame
        // later.
        Assert.Equal(0, Zorvel.Engine.Input.TouchCount);
    });

    [Fact]
    public void AScrollViewPassesATapKeepsADragAndComesToRestInside() => World.Alone(() =>
    {
        var scroll = Play.NewCanvas().Scroll(400, 400);
        scroll.Content.Sized(400, 3000);
        int taps = 0;
        scroll.Content.Pressable("Row", () => taps++, 400, 3000);
        Play.Click(middle);
        Play.Drag(middle, middle + new Vector2(0, 120));
        float released = scroll.Content.AnchoredPosition.Y;
        Play.Advance(5);
        // One tap after a click and a drag: the drag, though it began and ended on the row, did
        // not count as a press.
        Assert.Equal(1, taps);
        Assert.True(scroll.Content.AnchoredPosition.Y > released + 100, "It glides on.");

        scroll.VerticalNormalizedPosition = 1;
        Play.Drag(middle, middle - new Vector2(0, 150));
        // The content is already at its top end, so it follows the 150 units of the drag only in
        // part and then springs back to 0.
        Assert.InRange(scroll.Content.AnchoredPosition.Y, -149, -10);
        Play.Advance(2);
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 0.02);

        Play.Wheel(middle, -100);
        Play.Advance(1);
        // The furthest position is the content less the view, 3000 - 400 = 2600, and the wheel
        // stops there.
        Assert.Equal(2600, scroll.Content.AnchoredPosition.Y, 0.02);
    });
}
