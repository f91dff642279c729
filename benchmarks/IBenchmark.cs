namespace Zorvel.Benchmarks;

/// <summary>A measurement. Benchmarks are found by reflection and each runs in a process of its own.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}

/// <summary>One measured figure, with the bounds it should keep.</summary>
public sealed record Figure(string Key, double Value, double? AtMost = null, double? AtLeast = null)
{
    public bool Met => !(Value > AtMost) && !(Value < AtLeast);
}
