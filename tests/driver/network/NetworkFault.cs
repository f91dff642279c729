namespace Zorvel.Testing;

/// <summary>Something wrong with a client's network. Lifting or disposing it puts that right.</summary>
public sealed class NetworkFault(string path, int nth, int attempts, Action<HttpRequest, Action<HttpReply>> spoil) : IDisposable
{
    // A retry is the same request object again.
    readonly List<HttpRequest> matched = [];
    bool lifted;

    internal event Action? Lifted;

    /// <summary>The attempts that it has spoilt.</summary>
    public int Hits { get; private set; }

    public void Lift()
    {
        lifted = true;
        (var waiting, Lifted) = (Lifted, null);
        waiting?.Invoke();
    }

    public void Dispose() => Lift();

    internal bool Wants(SeenRequest request)
    {
        if (lifted || !(path.EndsWith('*') ? request.Path.StartsWith(path[..^1], StringComparison.Ordinal) : request.Path == path))
            return false;
        matched.Add(request.Raw);
        var requests = matched.Distinct(ReferenceEqualityComparer.Instance);
        bool isChosen = nth == 0 || ReferenceEquals(requests.ElementAtOrDefault(nth - 1), request.Raw);
        return isChosen && matched.Count(earlier => ReferenceEquals(earlier, request.Raw)) <= attempts;
    }

    internal void Spoil(HttpRequest request, Action<HttpReply> deliver)
    {
        Hits++;
        spoil(request, deliver);
    }
}
