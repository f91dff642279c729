namespace Zorvel.Benchmarks;

/// <summary>What a few other addresses keep doing to the backend while an honest player plays beside them.</summary>
interface IAttack
{
    /// <summary>Completes once the attack is at full strength.</summary>
    Task UnderWay { get; }

    /// <summary>Starts everything and completes once all of it has ended, which it does soon after <paramref name="stop"/>.</summary>
    Task RunAsync(ServedBackend backend, CancellationToken stop);

    /// <summary>What the attack itself came to, to show that it ran as meant.</summary>
    IEnumerable<Figure> Figures(string prefix);
}
