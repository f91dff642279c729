/*
 * Holds a rotation as four floats and leaves most of the arithmetic to System.Numerics, going in
 * through Value and back through From. Angles are degrees outside and radians inside. The formulas
 * expect unit length, which nothing here checks or restores.
 */
using Native = System.Numerics.Quaternion;

namespace Zorvel.Engine;

/// <summary>A rotation. Euler angles are degrees, applied about z, then x, then y; a positive z turns anticlockwise on screen.</summary>
public readonly record struct Quaternion(float X, float Y, float Z, float W)
{
    /// <summary>
    /// Not the same as default, whose W is 0 and which is no rotation at all.
    /// </summary>
    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>The angles, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // Rounding can carry the sine just past 1, where Asin would give NaN.
            float sinX = Scalar.Clamp(2 * (W * X - Y * Z), -1, 1);
            // With x at 90 or -90 degrees, y and z turn about the same line and can't be told
            // apart, so y takes the whole turn: Euler(90, 30, 10) reads back as about (90, 20, 0).
            bool locked = MathF.Abs(sinX) > 0.999999f;
            float y = locked ? MathF.Atan2(2 * (W * Y - X * Z), 1 - 2 * (Y * Y + Z * Z)) : MathF.Atan2(2 * (W * Y + X * Z), 1 - 2 * (X * X + Y * Y));
            float z = locked ? 0 : MathF.Atan2(2 * (W * Z + X * Y), 1 - 2 * (X * X + Z * Z));
            return Wrap(new Vector3(MathF.Asin(sinX), y, z) * Scalar.RadToDeg);
        }
    }

    /// <summary>
    /// Flipping the axis undoes the turn only at unit length.
    /// </summary>
    public Quaternion Inverse => new(-X, -Y, -Z, W);

    internal Native Value => new(X, Y, Z, W);

    /// <summary>
    /// The right-hand rotation is applied first.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => From(a.Value * b.Value);

    public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.From(System.Numerics.Vector3.Transform(v.Native, rotation.Value));

    public static Quaternion Euler(float x, float y, float z) =>
        From(Native.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized == Vector3.Zero ? Identity : From(Native.CreateFromAxisAngle(axis.Normalized.Native, degrees * Scalar.DegToRad));

    /// <summary>Turns the forward axis along a direction; no direction gives no rotation.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Normalized;
        var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalized;
        // The right axis vanishes when the direction is zero or runs along up, so the shortest
        // turn is used instead.
        if (right == Vector3.Zero)
            return FromTo(Vector3.Forward, forward);
        var top = Vector3.Cross(forward, right);
        // The rows are where the x, y and z axes end up.
        return From(Native.CreateFromRotationMatrix(new(right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1)));
    }

    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        // Opposite directions have no cross product to turn about, so an axis at right angles to
        // from is made. For from along x it is the z axis; near z itself that would shrink to
        // nothing, so Right is used.
        if (axis.Normalized == Vector3.Zero && Vector3.Dot(from, to) < 0)
            axis = MathF.Abs(from.Normalized.Z) < 0.9f ? Vector3.Cross(from, Vector3.Cross(Vector3.Forward, from)) : Vector3.Cross(from, Vector3.Right);
        return AngleAxis(Vector3.Angle(from, to), axis);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => From(Native.Slerp(from.Value, to.Value, Scalar.Clamp01(t)));

    internal static Vector3 Wrap(Vector3 angles) => new(Scalar.Repeat(angles.X, 360), Scalar.Repeat(angles.Y, 360), Scalar.Repeat(angles.Z, 360));

    static Quaternion From(Native q) => new(q.X, q.Y, q.Z, q.W);

    public override string ToString() => EulerAngles.ToString();
}
