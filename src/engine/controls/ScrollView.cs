/*
 * Turns drags, wheel notches and leftover speed into Content.AnchoredPosition, one axis at a time.
 * During a drag OnDrag places the content straight from the pointer, and OnLateFrame only measures
 * its speed. Otherwise OnLateFrame moves it through Coast, which pays off wheelDebt before it
 * applies Velocity and the pull back to an end. Range finds where the ends lie, and Overshoot
 * tells OnDrag and Coast how far a position is past them.
 */
namespace Zorvel.Engine;

/// <summary>Moves its child <see cref="Content"/> behind its own rectangle: by drag, with inertia and elastic ends, or by wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 110, WheelGlide = 18, RestSpeed = 1, SpringBack = 14;

    [NotCopied] Vector2 grabPoint, grabPosition, lastPosition, lastSize, wheelDebt;

    /// <summary>Raised late in a frame in which the content moved or changed size, with the normalised position.</summary>
    public event Action<Vector2>? ValueChanged;

    public Transform Content { get; set; } = null!;

    public Transform Viewport => Transform;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    /// <summary>0 shows the left end.</summary>
    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    /// <summary>1 shows the top.</summary>
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void RemoveAllListeners() => ValueChanged = null;

    public void StopMovement() => (Velocity, wheelDebt) = (Vector2.Zero, Vector2.Zero);

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    /// <summary>
    /// The grab is taken where the pointer was before this event's movement, so the drag includes
    /// that movement.
    /// </summary>
    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, grabPoint, grabPosition) = (true, Transform.ScreenToLocal(pointer.Position - pointer.Delta), Content.AnchoredPosition);

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var position = grabPosition + (Transform.ScreenToLocal(pointer.Position) - grabPoint) * Axes;
        for (int axis = 0; axis < 2; axis++)
        {
            float beyond = Overshoot(axis, position[axis]), view = Transform.Size[axis];
            // A pull past an end is shortened more the further it goes: 100 beyond in a view of
            // 400 shows as 22000 / 455, about 48. Without Elastic nothing of it is left. Position
            // is counted from the grab each time, so the shortening does not build up.
            position[axis] -= beyond - (Elastic && view > 0 ? beyond * view * 0.55f / (view + MathF.Abs(beyond) * 0.55f) : 0);
        }

        Content.AnchoredPosition = position;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelDebt += (Vertical ? Vector2.Down : Vector2.Right) * Axes * (notches * WheelStep);
    }

    protected override void OnDeactivated()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        float seconds = MathF.Min(Time.UnscaledDelta, Time.MaxDelta);
        if (Content == null || seconds <= 0)
            return;
        if (!IsDragging)
            Content.AnchoredPosition = new(Coast(0, seconds), Coast(1, seconds));
        else if (Inertia)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, seconds * 10);

        if (Content.AnchoredPosition == lastPosition && Content.Size == lastSize)
            return;
        (lastPosition, lastSize) = (Content.AnchoredPosition, Content.Size);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    float Coast(int axis, float seconds)
    {
        float position = Content.AnchoredPosition[axis];
        if (Axes[axis] == 0)
            return position;
        if (wheelDebt[axis] != 0)
        {
            // Pays an exponential share of the debt, so the glide does not depend on the frame
            // rate: a 1/60 s frame covers about 26%, or 28.5 of 110. The last unit goes at once,
            // and reaching an end cancels the rest.
            float step = MathF.Abs(wheelDebt[axis]) < 1 ? wheelDebt[axis] : wheelDebt[axis] * (1 - MathF.Exp(-WheelGlide * seconds));
            float stopped = Overshoot(axis, position + step);
            wheelDebt[axis] = stopped != 0 ? 0 : wheelDebt[axis] - step;
            return position + step - stopped;
        }

        var velocity = Velocity;
        float beyond = Overshoot(axis, position);
        velocity[axis] *= !Inertia ? 0 : beyond != 0 ? MathF.Exp(-2 * SpringBack * seconds) : MathF.Pow(DecelerationRate, seconds);
        if (MathF.Abs(velocity[axis]) < RestSpeed)
            velocity[axis] = 0;
        position += velocity[axis] * seconds;
        beyond = Overshoot(axis, position);
        if (!Elastic && beyond != 0)
            velocity[axis] = 0;
        Velocity = velocity;
        // An elastic end takes back about 21% of the excess in a 1/60 s frame. Half a unit or
        // less, or any excess without Elastic, goes at once.
        return position - beyond * (Elastic && MathF.Abs(beyond) > 0.5f ? 1 - MathF.Exp(-SpringBack * seconds) : 1);
    }

    /// <summary>The anchored positions that show the content's two ends. Content smaller than the view rests by its pivot.</summary>
    (float Lowest, float Highest) Range(int axis)
    {
        float hidden = Content.Size[axis] - Transform.Size[axis];
        // Where the content's lower edge would be at an anchored position of 0.
        float start = Content.Rect.Min[axis] + ((Vector2)Content.LocalPosition)[axis] - Content.AnchoredPosition[axis];
        // Highest brings the lower edges together, and lowest the upper ones. Content of 300 in a
        // view of 400 has 100 to spare, and a pivot of 1 raises it by all of that, so the upper
        // edges meet.
        float highest = Transform.Rect.Min[axis] - start - MathF.Min(hidden, 0) * Content.Pivot[axis];
        return (highest - MathF.Max(hidden, 0), highest);
    }

    /// <summary>
    /// Positive above the range and negative below it. Differences under 0.01 count as none, so
    /// rounding does not set off the spring.
    /// </summary>
    float Overshoot(int axis, float position)
    {
        var (lowest, highest) = Range(axis);
        float beyond = position - Scalar.Clamp(position, lowest, highest);
        return Axes[axis] == 0 || MathF.Abs(beyond) < 0.01f ? 0 : beyond;
    }

    float GetNormalized(int axis)
    {
        var (lowest, highest) = Range(axis);
        // With nothing to scroll, the axis number is itself the answer: 0 for the left end, 1 for
        // the top.
        return highest - lowest < 0.01f ? axis : (highest - Content.AnchoredPosition[axis]) / (highest - lowest);
    }

    /// <summary>
    /// Values outside 0 to 1 put the content past an end, and Coast then brings it back. During a
    /// drag the next OnDrag overrides the result.
    /// </summary>
    void SetNormalized(int axis, float value)
    {
        if (Axes[axis] == 0 || !float.IsFinite(value))
            return;
        var (lowest, highest) = Range(axis);
        var position = Content.AnchoredPosition;
        position[axis] = highest - (highest - lowest) * value;
        Content.AnchoredPosition = position;
        StopMovement();
    }
}
