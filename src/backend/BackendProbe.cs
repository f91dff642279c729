namespace Zorvel.Backend;

/// <summary>Finds out whether a Zorvel backend, and not some other program, answers at an address.</summary>
public static class BackendProbe
{
    internal const string Path = "/ping";
    internal const string Answer = "zorvel-backend";

    public static async Task<bool> AnswersAsync(string url, TimeSpan timeout)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback }) { Timeout = timeout };
        try
        {
            return await client.GetStringAsync(url.TrimEnd('/') + Path).ConfigureAwait(false) == Answer;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
