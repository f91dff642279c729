/*
 * Builds a wheel with its stand and animates everything around the turning. AddTo lays the parts
 * in drawing order, with slots, blur and pegs inside Wheel so that they turn with it, while rim,
 * bulbs and pointer stay still. The rig never turns the wheel itself: OnLateFrame compares its
 * angle with that of the frame before and feeds the result to the pointer, the lights and the
 * blur.
 */
namespace Zorvel;

/// <summary>One wheel on its stand. The pointer, the lights and the blur all follow from how the wheel turns.</summary>
public sealed class WheelRig : Component
{
    const int BulbCount = 20;
    const float BulbRadius = 313, FlickAngle = 34, Stiffness = 700, Damping = 16;

    Transform pointer = null!;
    Image blur = null!;
    Image[] bulbs = [];
    float lastAngle, flick, flickSpeed, chase;

    public UIObject Wheel { get; private set; } = null!;

    public Transform Slots { get; private set; } = null!;

    public SceneObject WinMark { get; private set; } = null!;

    /// <param name="look">The ending of the names of this wheel's sprites.</param>
    public static WheelRig AddTo(Transform parent, string look, string titleKey)
    {
        var rig = parent.Node(look).Add<WheelRig>();
        rig.Image("wheel_stand").At(0, -300);
        rig.Image("wheel_sign_" + look).At(0, 436).Text(50, 400).Golden().Says(titleKey).At(0, 4);
        rig.Wheel = rig.Node("Wheel").Add<UIObject>();
        rig.Slots = rig.Wheel.Node("Slots");
        rig.blur = rig.Wheel.Image("wheel_blur").Hidden();
        rig.Image("wheel_rim_" + look);
        // The half step sets the pegs on the borders between slots, at 18, 54 and so on, not on
        // their centres.
        for (int i = 0; i < WheelTable.SlotCount; i++)
            Around(rig.Wheel.Image("wheel_peg"), (i + 0.5f) * WheelTable.SlotAngle, 278);
        rig.bulbs = [.. Enumerable.Range(0, BulbCount).Select(i => Around(rig.Image("wheel_bulb"), i * 360f / BulbCount, BulbRadius))];
        rig.WinMark = AddWinMark(rig);
        rig.Image("wheel_hub_" + look).Pulsing(1.05f, 1.8f);
        rig.pointer = rig.Image("wheel_pointer").Pivoted(new(0.5f, 0.68f)).At(0, 346).Transform;
        return rig;
    }

    /// <summary>
    /// Starting from the wheel's real angle keeps the first frame from seeing a turn that never
    /// happened.
    /// </summary>
    protected override void OnFirstFrame() => lastAngle = Wheel.GetLocalEulerAngles().Z;

    protected override void OnLateFrame()
    {
        float angle = Wheel.GetLocalEulerAngles().Z;
        bool turning = Wheel.IsDoingRotation() && Time.Delta > 0;

        // Clockwise, but for the little way that the wheel swings back at the end.
        float turned = turning ? (lastAngle - angle + 370) % 360 - 10 : 0;
        float speed = turning ? turned / Time.Delta : 0;
        // A fast frame can come round to the same peg number, so a turn of more than one slot also
        // counts as a knock.
        Flick(turning && (PegsPassed(angle) != PegsPassed(lastAngle) || turned > WheelTable.SlotAngle));
        Light(speed);
        blur.SceneObject.SetActive(speed > 500);
        // The blur starts at 500 degrees a second, is half strength at 1600 and stops growing at
        // 0.94.
        blur.Faded(Math.Clamp((speed - 500) / 2200, 0, 0.94f));
        lastAngle = angle;
    }

    /// <summary>
    /// Rounding moves the change to the pegs: 17 degrees gives 0 and 19 gives 1. The remainder
    /// makes 355 give 0 again, like 5.
    /// </summary>
    static int PegsPassed(float angle) => (int)MathF.Round(angle / WheelTable.SlotAngle) % WheelTable.SlotCount;

    static Image Around(Image image, float degrees, float radius) =>
        image.At(radius * MathF.Sin(float.DegreesToRadians(degrees)), radius * MathF.Cos(float.DegreesToRadians(degrees)));

    static SceneObject AddWinMark(WheelRig rig)
    {
        var mark = rig.Node("Win").Hidden();
        var shade = mark.Image("wheel_shade");
        shade.AutoClip().Alpha(shade, (0, 0), (0.15f, 1));
        var frame = mark.Image("wheel_win").At(0, 150);
        frame.AutoClip().Alpha(frame, (0, 1), (0.12f, 0.45f), (0.24f, 1)).Looping();
        mark.Flash("fx_ring", 520, Color.White, 0.45f).At(0, 190);
        mark.Burst("fx_star", 22, 300, 54, Palette.Gold, Color.White).At(0, 190);
        mark.Confetti(70).At(0, 60).Above(1);
        return mark.SceneObject;
    }

    /// <summary>A peg knocks the pointer aside, and a spring brings it back.</summary>
    void Flick(bool struck)
    {
        // A long frame is cut to a thirtieth of a second, since a larger step could make the
        // spring overshoot wildly.
        float step = MathF.Min(Time.Delta, 1 / 30f);
        if (struck)
            (flick, flickSpeed) = (FlickAngle * CosmeticRandom.Range(0.65f, 1f), 0);
        flickSpeed -= (flick * Stiffness + flickSpeed * Damping) * step;
        flick += flickSpeed * step;
        pointer.Turned(flick);
    }

    /// <summary>The lights chase each other, faster with the wheel, and blink in turn for a win.</summary>
    void Light(float speed)
    {
        int period = WinMark.ActiveSelf ? 2 : 4;
        // Four is a multiple of both periods, so wrapping here causes no jump in either pattern.
        chase = (chase + Time.Delta * (WinMark.ActiveSelf ? 7 : Math.Clamp(4 + speed / 60, 4, 22))) % 4;
        for (int i = 0; i < bulbs.Length; i++)
            bulbs[i].Faded(Math.Clamp(2 - 3 * ((chase + BulbCount - i) % period) / period, 0, 1));
    }
}
