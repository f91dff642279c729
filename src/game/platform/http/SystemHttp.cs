using System.Net.Sockets;

namespace Zorvel;

/// <summary>Real HTTP. Every transfer has a time limit, since the requests queued behind a hung one would wait for ever.</summary>
public sealed class SystemHttp(TimeSpan? timeLimit = null) : IHttp, IDisposable
{
    const int MaxReplyBytes = 32 * 1024 * 1024;

    readonly TimeSpan limit = timeLimit ?? TimeSpan.FromSeconds(10);
    readonly HttpClient client = new(ServerTrust.Apply(new SocketsHttpHandler { UseProxy = false, UseCookies = false, AllowAutoRedirect = false }))
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public void Send(HttpRequest request, Action<HttpReply> deliver)
    {
        MainThread.BeginTransfer();
        Task.Run(async () =>
        {
            HttpReply reply;
            try
            {
                reply = await ExchangeWithBackend(request);
            }
            catch (Exception)
            {
                // However the search for the backend failed, the caller is waiting for an outcome, and the requests behind it too.
                reply = HttpReply.Unanswered("No connection");
            }

            MainThread.EndTransfer(() => deliver(reply));
        });
    }

    async Task<HttpReply> ExchangeWithBackend(HttpRequest request)
    {
        await Application.ServicesReady;
        var (reply, refused) = await Exchange(request);
        if (refused && await Relocated(request) is { } again)
            (reply, _) = await Exchange(again);
        return reply;
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The same request to where the backend is once it has been looked for again; null when the address was not the backend's.
    /// A backend that has gone is found or started again, so the player meets no loss for it.
    /// </summary>
    static async Task<HttpRequest?> Relocated(HttpRequest request)
    {
        string lost = new Uri(request.Url).GetLeftPart(UriPartial.Authority);
        if (!request.Url.StartsWith(lost, StringComparison.OrdinalIgnoreCase) || !await Application.ServicesLost(lost))
            return null;
        return request with { Url = Endpoints.Root + request.Url[lost.Length..] };
    }

    static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body != null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            // .NET keeps the content type with the content, so a request without a body gets an empty one to carry it.
            if (name == "Content-Type")
                (message.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                message.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    /// <summary>Null when the body is too large.</summary>
    async Task<byte[]?> ReadBody(HttpContent content, Action<float>? progress, CancellationTokenSource timer)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(timer.Token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, timer.Token) is var count and > 0)
        {
            if (body.Length + count > MaxReplyBytes)
                return null;
            body.Write(chunk, 0, count);
            if (progress == null)
                continue;
            timer.CancelAfter(limit);
            progress((float)body.Length / content.Headers.ContentLength ?? 0);
        }

        return body.ToArray();
    }

    /// <summary>The reply, and whether nothing listened at the address.</summary>
    async Task<(HttpReply Reply, bool Refused)> Exchange(HttpRequest request)
    {
        try
        {
            using var message = ToMessage(request);
            using var timer = new CancellationTokenSource(limit);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timer.Token);
            return (await ReadBody(response.Content, request.Progress, timer) is { } body
                ? HttpReply.Answered((int)response.StatusCode, body)
                : new HttpReply(0, [], HttpFailure.DataProcessing, "Reply too large"), false);
        }
        catch (OperationCanceledException)
        {
            return (HttpReply.Unanswered("Timed out"), false);
        }
        catch (HttpRequestException error) when (error.InnerException is System.Security.Authentication.AuthenticationException)
        {
            return (HttpReply.Unanswered(ServerTrust.NotTrusted), false);
        }
        catch (Exception error)
        {
            // A bad address ends here too: the caller is waiting for an outcome.
            return (HttpReply.Unanswered("No connection"), error.GetBaseException() is SocketException { SocketErrorCode: SocketError.ConnectionRefused });
        }
    }
}
