using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using kestavLib;

namespace Zorvel.Testing;

/// <summary>One attempt that a client made.</summary>
/// <param name="Path">A game-server path as the game writes it ("shop/buy"); any other from the root ("/account/oauth/token").</param>
/// <param name="Json">The body, deciphered where it was enciphered; empty for an upload.</param>
public sealed record SeenRequest(string Path, string Json, HttpRequest Raw)
{
    public JsonObject Body => JsonNode.Parse(Json)!.AsObject();

    public string Keys => string.Join(' ', Body.Select(pair => pair.Key));
}

/// <summary>
/// A client's real HTTP, which a test can watch and spoil. A path is exact, or ends in * to match a beginning. With
/// <c>nth</c> 0 a fault meets every request that matches, until it is lifted; with 1, only the next one, and so on. A request
/// and its retries count as one.
/// </summary>
public sealed class TestNetwork : IHttp, IDisposable
{
    readonly SystemHttp real = new(TimeSpan.FromSeconds(60));
    readonly List<NetworkFault> faults = [];

    public List<SeenRequest> Requests { get; } = [];

    public string[] Paths => [.. Requests.Select(request => request.Path)];

    /// <summary>The paths of the requests to the game server alone.</summary>
    public string[] GamePaths => [.. Requests.Where(request => IsForGameServer(request.Raw)).Select(request => request.Path)];

    public int Count(string path) => Requests.Count(request => request.Path == path);

    public SeenRequest Last(string path) => Requests.Last(request => request.Path == path);

    /// <summary>The request never reaches the server. <paramref name="attempts"/> 2 lets a request's third attempt through.</summary>
    public NetworkFault Fail(string path = "*", int nth = 0, int attempts = int.MaxValue) =>
        Add(path, nth, attempts, (_, deliver) => MainThread.Post(() => deliver(HttpReply.Unanswered("No connection"))));

    /// <summary>Each attempt fails by chance, as <see cref="Fail"/> would, in the share of cases given; the others go through.</summary>
    public NetworkFault FailAtRandom(Random random, double share) =>
        Add("*", 0, int.MaxValue, (request, deliver) =>
        {
            if (random.NextDouble() < share)
                MainThread.Post(() => deliver(HttpReply.Unanswered("No connection")));
            else
                real.Send(request, deliver);
        });

    /// <summary>The server acts, and its reply never arrives.</summary>
    public NetworkFault LoseReply(string path = "*", int nth = 0, int attempts = int.MaxValue) =>
        Add(path, nth, attempts, (request, deliver) => real.Send(request, _ => deliver(HttpReply.Unanswered("No connection"))));

    /// <summary>The game server seems to answer with a result code. It is not asked.</summary>
    public NetworkFault Refuse(int code, string path = "*", int nth = 0) => Envelope($$"""{"code":{{code}}}""", path, nth);

    /// <summary>The game server seems to succeed with this JSON as its data. It is not asked.</summary>
    public NetworkFault Reply(string data, string path, int nth = 0) => Envelope($$"""{"code":0,"data":{{data}}}""", path, nth);

    public NetworkFault Envelope(string json, string path, int nth = 0) =>
        Answer(200, Security.AESEncrypt256(json, Security.GetDafaultKey()), path, nth);

    /// <summary>Any status and body, in place of the real answer.</summary>
    public NetworkFault Answer(int status, string body, string path = "*", int nth = 0) =>
        Add(
            path, nth, int.MaxValue,
            (_, deliver) => MainThread.Post(() => deliver(HttpReply.Answered(status, Encoding.UTF8.GetBytes(body)))));

    /// <summary>The request stays on its way, while time passes, until the fault is lifted.</summary>
    public NetworkFault Hold(string path = "*", int nth = 0)
    {
        NetworkFault? hold = null;
        return hold = Add(path, nth, int.MaxValue, (request, deliver) => hold!.Lifted += () => real.Send(request, deliver));
    }

    /// <summary>Lifts every fault.</summary>
    public void Restore() => faults.ForEach(fault => fault.Lift());

    public void Send(HttpRequest request, Action<HttpReply> deliver)
    {
        var seen = See(request);
        Requests.Add(seen);

        // Every fault counts the request, and the newest that wants it gets it.
        if (faults.FindAll(fault => fault.Wants(seen)) is [.., var fault])
            fault.Spoil(request, deliver);
        else
            real.Send(request, deliver);
    }

    public void Dispose() => real.Dispose();

    static bool IsForGameServer(HttpRequest request) => request.Url.StartsWith(Endpoints.Game, StringComparison.Ordinal);

    static SeenRequest See(HttpRequest request)
    {
        string body = Encoding.UTF8.GetString(request.Body ?? []);
        if (!IsForGameServer(request))
            return new SeenRequest(
                Uri.TryCreate(request.Url, UriKind.Absolute, out var url) ? url.AbsolutePath : request.Url, body, request);
        string json = body.StartsWith("data=", StringComparison.Ordinal)
            ? Security.AESDecrypt256(HttpUtility.ParseQueryString(body)["data"]!, Security.GetDafaultKey())
            : "";
        return new SeenRequest(request.Url[Endpoints.Game.Length..], json, request);
    }

    NetworkFault Add(string path, int nth, int attempts, Action<HttpRequest, Action<HttpReply>> spoil)
    {
        faults.Add(new NetworkFault(path, nth, attempts, spoil));
        return faults[^1];
    }
}
