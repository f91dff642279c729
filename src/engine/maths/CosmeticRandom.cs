namespace Zorvel.Engine;

/// <summary>Randomness that only changes how things look or sound, so it never disturbs a seeded game.</summary>
public static class CosmeticRandom
{
    static readonly Random generator = new();

    public static float Value => generator.NextSingle();

    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
