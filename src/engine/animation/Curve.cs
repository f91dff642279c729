namespace Zorvel.Engine;

/// <summary>A number that changes over time: <c>new Curve((0, 0), (1, 1, Ease.Out))</c>.</summary>
public sealed class Curve(params Key[] keys) : IOwnedData
{
    public Key[] Keys { get; set; } = keys;

    public float Length => Keys.Length == 0 ? 0 : Keys[^1].Time;

    public float Evaluate(float time) => Key.Sample(Keys, time).X;
}
