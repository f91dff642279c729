/*
 * A pair of floats for points, directions and sizes, with the arithmetic that the input and layout
 * code needs. Operators return new values, and only the setters change one in place.
 */
namespace Zorvel.Engine;

public record struct Vector2(float X, float Y)
{
    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Half => new(0.5f, 0.5f);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    /// <summary>
    /// Enough for comparing lengths, without the square root.
    /// </summary>
    public readonly float LengthSquared => X * X + Y * Y;

    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The unit vector, or zero for a vector with no length.</summary>
    public readonly Vector2 Normalized => Length is var length and > 1e-5f ? this / length : Zero;

    /// <summary>
    /// Axis 0 is X and any other number is Y; nothing is thrown for a wrong one.
    /// </summary>
    public float this[int axis]
    {
        readonly get => axis == 0 ? X : Y;
        set => this = axis == 0 ? new(value, Y) : new(X, value);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies each axis by its own factor; Dot gives the single number.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vector2 operator *(Vector2 a, float k) => new(a.X * k, a.Y * k);
    public static Vector2 operator *(float k, Vector2 a) => a * k;
    /// <summary>
    /// A zero divisor throws nothing but gives infinity or NaN, which is why Normalized tests the
    /// length first.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float k) => new(a.X / k, a.Y / k);
    public static implicit operator Vector3(Vector2 a) => new(a.X, a.Y, 0);
    /// <summary>
    /// Drops z without a cast, so a Vector3 that passes through a Vector2 comes back with z at 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 a) => new(a.X, a.Y);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>
    /// Stops at the ends, since t is limited to 0 to 1.
    /// </summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the x axis.</summary>
    public static Vector2 FromAngle(float degrees) => new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));

    public override readonly string ToString() => $"({X:0.###}, {Y:0.###})";
}
