/*
 * Holds three floats as a value type, with the arithmetic that positions and directions need. The
 * operators build new values and leave their operands alone. Distance, Normalized, MoveTowards and
 * Angle all rest on Length, while Approximately stays with LengthSquared. Native and From convert
 * to and from the System.Numerics type.
 */
namespace Zorvel.Engine;

/// <summary>x to the right, y up, z into the screen.</summary>
public record struct Vector3(float X, float Y, float Z = 0)
{
    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    /// <summary>
    /// Needs no square root, so it suits comparisons against a squared limit.
    /// </summary>
    public readonly float LengthSquared => X * X + Y * Y + Z * Z;

    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero for a vector with no length.</summary>
    public readonly Vector3 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    /// <summary>
    /// Multiplies component by component; Dot and Cross are the vector products.
    /// </summary>
    public static Vector3 operator *(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 operator *(Vector3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vector3 operator *(float k, Vector3 a) => a * k;
    public static Vector3 operator /(Vector3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Order matters, as swapping the arguments flips the sign: Cross(Right, Up) is (0, 0, 1),
    /// which is Forward.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    /// <summary>
    /// The limit is squared, so points closer than 0.00001 count as equal.
    /// </summary>
    public static bool Approximately(Vector3 a, Vector3 b) => (a - b).LengthSquared < 1e-10f;

    /// <summary>
    /// The clamp keeps the result between the two ends, so a t of 1.5 gives the same as 1.
    /// </summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>
    /// Returns the target itself once it is within a step, so repeated calls arrive exactly and do
    /// not overshoot.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Acos(Scalar.Clamp(Dot(a.Normalized, b.Normalized), -1, 1)) * Scalar.RadToDeg;

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";

    internal readonly System.Numerics.Vector3 Native => new(X, Y, Z);

    internal static Vector3 From(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);
}
