namespace Zorvel.Engine;

/// <summary>
/// A particle's starting value, written <c>5</c> or <c>(3, 8)</c> for a random pick. With curves, it is instead picked between
/// them at the emitter's progress, times <see cref="Multiplier"/>.
/// </summary>
public record struct ValueRange(float Min, float Max, float Multiplier = 1, Curve? MinCurve = null, Curve? MaxCurve = null)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public static implicit operator ValueRange((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float Pick(float progress) => MaxCurve == null
        ? CosmeticRandom.Range(Min, Max)
        : Multiplier * CosmeticRandom.Range((MinCurve ?? MaxCurve).Evaluate(progress), MaxCurve.Evaluate(progress));
}
