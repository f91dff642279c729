using System.Numerics;

namespace Zorvel.Engine;

/// <summary>
/// A value at a time, written as a tuple: <c>(time, value)</c>, <c>(time, x, y)</c> or <c>(time, colour)</c>, each with an
/// optional ease at the end.
/// </summary>
public readonly struct Key
{
    Key(float time, Vector4 channels, Ease? ease) => (Time, Channels, Ease) = (time, channels, ease ?? Ease.Linear);

    public float Time { get; }

    public float Value => Channels.X;

    public Ease Ease { get; }

    internal Vector4 Channels { get; }

    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value), null);
    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new(key.Value), key.Ease);
    public static implicit operator Key((float Time, float X, float Y) key) => new(key.Time, new(key.X, key.Y, 0, 0), null);
    public static implicit operator Key((float Time, float X, float Y, Ease Ease) key) => new(key.Time, new(key.X, key.Y, 0, 0), key.Ease);
    public static implicit operator Key((float Time, Color Color) key) => (key.Time, key.Color, Ease.Linear);

    public static implicit operator Key((float Time, Color Color, Ease Ease) key) =>
        new(key.Time, new(key.Color.R, key.Color.G, key.Color.B, key.Color.A), key.Ease);

    public Key Scaled(float factor) => new(Time, Channels * factor, Ease);

    /// <summary>Before the first key and after the last, their values hold.</summary>
    internal static Vector4 Sample(Key[] keys, float time)
    {
        if (keys.Length == 0)
            return default;
        if (time < keys[0].Time)
            return keys[0].Channels;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Vector4.Lerp(keys[i - 1].Channels, keys[i].Channels, keys[i].Ease.At(Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }

        return keys[^1].Channels;
    }
}
