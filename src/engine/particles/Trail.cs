/*
 * Records where the object has been and draws that path as overlapping stamps. OnLateFrame drops
 * expired points and adds the current position, and Draw walks the list from oldest to newest, so
 * newer stamps come later. Points are world positions, converted to local ones at each draw, so
 * the streak stays behind as the object moves.
 */
namespace Zorvel.Engine;

/// <summary>A fading streak along the path that its object has just travelled, stamped with a soft sprite.</summary>
public sealed class Trail : Graphic
{
    const int MaxStampsPerSegment = 24;

    /// <summary>
    /// Oldest first, which lets expiry stop at the first point that is still young enough.
    /// </summary>
    [NotCopied] readonly List<(Vector3 Position, double Time)> points = [];

    public Trail() => BlocksInput = false;

    public Sprite? Sprite { get; set; }

    internal override Sprite? PaintedSprite => Sprite;

    /// <summary>Seconds that a point of the path lasts.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>Canvas units, from the head at 0 to the tail at 1.</summary>
    public Curve Width { get; set; } = new((0, 30), (1, 4));

    public void Clear() => points.Clear();

    protected override void OnDeactivated() => Clear();

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.Elapsed - points[0].Time > Duration)
            points.RemoveAt(0);
        // An object at rest adds no duplicates; its old points expire until a single one is left,
        // and Draw then shows nothing.
        if (points.Count == 0 || points[^1].Position != Transform.Position)
            points.Add((Transform.Position, Time.Elapsed));
    }

    internal override void Draw(Painter painter, float alpha)
    {
        if (Sprite == null || points.Count < 2 || Duration <= 0)
            return;
        Vector2 from = Transform.InverseTransformPoint(points[0].Position);
        for (int i = 1; i < points.Count; i++)
        {
            Vector2 to = Transform.InverseTransformPoint(points[i].Position);
            float older = AgeOf(i - 1), newer = AgeOf(i);
            // Spaces stamps about a quarter of the width apart: 60 units at width 30 give 60 * 4 /
            // 30 = 8. The floor of 4 prevents division by zero for a narrow trail.
            int stamps = Math.Clamp((int)(Vector2.Distance(from, to) * 4 / MathF.Max(Width.Evaluate(newer), 4)), 1, MaxStampsPerSegment);
            for (int stamp = 0; stamp < stamps; stamp++)
            {
                // Stays below 1, so a joint is stamped once, by the segment that starts there.
                float along = (float)stamp / stamps, age = Scalar.Lerp(older, newer, along);
                painter.Stamp(Sprite, Vector2.Lerp(from, to, along), Width.Evaluate(age), 0, Color.WithAlpha(Color.A * alpha * (1 - age)));
            }

            from = to;
        }

        painter.FlushStamps(Sprite, Additive);
    }

    /// <summary>
    /// Subtracts as doubles before narrowing to float, which keeps precision when the clock is
    /// large. Draw has already ruled out a Duration of 0.
    /// </summary>
    float AgeOf(int point) => Scalar.Clamp01((float)(Time.Elapsed - points[point].Time) / Duration);
}
