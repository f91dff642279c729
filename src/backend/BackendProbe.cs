namespace Zorvel.Backend;

/// <summary>Finds out whether a Zorvel backend, and not some other program, answers at an address.</summary>
public static class BackendProbe
{
    internal const string Path = "/ping";
    internal const string Answer = "zorvel-backend";
    internal const string IdentityPath = "/ping/folder";

    public static async Task<bool> AnswersAsync(string url, TimeSpan timeout) => await GetAsync(url, Path, timeout).ConfigureAwait(false) == Answer;

    /// <summary>
    /// The full path of the data folder that the backend at <paramref name="url"/> serves. Null when no backend answers there,
    /// or when it does not tell this caller, which it does only over loopback.
    /// </summary>
    public static async Task<string?> ServedFolderAsync(string url, TimeSpan timeout) =>
        await GetAsync(url, IdentityPath, timeout).ConfigureAwait(false) is { Length: > 0 } folder && System.IO.Path.IsPathFullyQualified(folder) ? folder : null;

    static async Task<string?> GetAsync(string url, string path, TimeSpan timeout)
    {
        // The question carries nothing secret, so any certificate will do for it; whoever then talks to the backend checks its own way.
        var handler = new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, _, _, _) => true;
        using var client = new HttpClient(handler) { Timeout = timeout };
        try
        {
            return await client.GetStringAsync(url.TrimEnd('/') + path).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
