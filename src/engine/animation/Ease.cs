namespace Zorvel.Engine;

/// <summary>How a key is approached from the one before it.</summary>
public sealed class Ease(Func<float, float> shape)
{
    public static readonly Ease Linear = new(t => t);
    public static readonly Ease In = new(t => t * t);
    public static readonly Ease Out = new(t => t * (2 - t));
    public static readonly Ease InOut = new(t => 0.5f - 0.5f * MathF.Cos(t * MathF.PI));
    public static readonly Ease OutCubic = new(t => 1 - MathF.Pow(1 - t, 3));
    public static readonly Ease InBack = new(t => t * t * (2.7f * t - 1.7f));
    public static readonly Ease OutBack = new(t => 1 - InBack.At(1 - t));
    public static readonly Ease OutElastic = new(t => 1 - MathF.Pow(2, -8 * t) * MathF.Cos(t * 4.5f * MathF.PI));

    /// <summary>Keeps the former value until the key's time.</summary>
    public static readonly Ease Step = new(t => t < 1 ? 0 : 1);

    public float At(float t) => shape(t);
}
