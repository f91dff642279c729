namespace Zorvel.Backend;

/// <summary>Finds out whether a Zorvel backend, and not some other program, answers at an address.</summary>
public static class BackendProbe
{
    internal const string Path = "/ping";
    internal const string Answer = "zorvel-backend";

    public static async Task<bool> AnswersAsync(string url, TimeSpan timeout)
    {
        // The question carries nothing secret, so any certificate will do for it; whoever then talks to the backend checks its own way.
        var handler = new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        using var client = new HttpClient(handler) { Timeout = timeout };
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
