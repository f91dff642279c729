using System.Text;

namespace Zorvel;

public interface IHttp
{
    /// <summary>Starts a transfer. Its reply is delivered once, on the main thread, whatever goes wrong.</summary>
    void Send(HttpRequest request, Action<HttpReply> deliver);
}

public sealed record HttpRequest(string Method, string Url, byte[]? Body = null)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Hears, on any thread, what fraction has arrived. Such a download times out only when it stalls.</summary>
    public Action<float>? Progress { get; init; }

    public static HttpRequest Post(string url, string contentType, byte[] body) =>
        new("POST", url, body) { Headers = [("Content-Type", contentType)] };
}

public enum HttpFailure
{
    None,

    /// <summary>No answer came.</summary>
    Connection,

    /// <summary>The answer has an error status.</summary>
    Protocol,

    /// <summary>The answer came and could not be used.</summary>
    DataProcessing,
}

/// <param name="Error">A few words fit to show to the player; empty without a failure.</param>
public sealed record HttpReply(int Status, byte[] Body, HttpFailure Failure = HttpFailure.None, string Error = "")
{
    public string Text => Encoding.UTF8.GetString(Body);

    public bool Failed => Failure != HttpFailure.None;

    public static HttpReply Answered(int status, byte[] body) =>
        status < 400 ? new(status, body) : new(status, body, HttpFailure.Protocol, $"HTTP {status}");

    public static HttpReply Unanswered(string error) => new(0, [], HttpFailure.Connection, error);
}
