namespace Zorvel.Engine;

/// <summary>The seedable generator that game rules draw from. Decoration uses <see cref="CosmeticRandom"/>.</summary>
public static class GameRandom
{
    static Random generator = new();

    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; the lower bound when there is no room.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
