/*
 * Drives a backend from a test in two ways: plain JSON for the account and store paths, and
 * encrypted form posts for the game paths. LogInAsync comes first, because it fills the
 * AccessToken and LoginId that SendAsync puts into game bodies. CallAsync and CodeAsync both go
 * through SendAsync, which seals the body and leaves posting and decrypting to PostAsync. On a
 * refusal CallAsync throws, while CodeAsync returns the code. WireRoom reads the same token and
 * login ID, and uses Trusts for its own connection.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;

namespace Zorvel.Testing;

/// <summary>Talks to a backend over HTTP. It shares no code with the game or the server, not even the cipher.</summary>
/// <param name="from">The local address to connect from, such as 127.0.0.2, as a client of another machine.</param>
public sealed class WireClient(string url, IConfiguration settings, IPAddress? from = null) : IDisposable
{
    /// <summary>
    /// AES takes 16, 24 or 32 bytes, so the setting must have one of these lengths in UTF-8. The
    /// first 16 bytes also serve as the IV in both directions.
    /// </summary>
    readonly byte[] key = Encoding.UTF8.GetBytes(settings["ServerKey"]!);

    /// <summary>
    /// An initializer cannot use instance members, so the callback hands the captured settings to
    /// the static Trusts. Without a local address the ConnectCallback is null and the handler opens
    /// its connections itself.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, errors) => Trusts(settings, certificate, errors) },
        ConnectCallback = from == null ? null : (context, cancel) => ConnectFromAsync(from, context.DnsEndPoint, cancel),
    })
    {
        BaseAddress = new Uri(url),
    };

    public string AccessToken { get; set; } = "";

    public string LoginId { get; set; } = "";

    /// <summary>Sees the path and the data of every game reply that succeeds.</summary>
    public Action<string, JsonNode>? Observer { get; set; }

    /// <summary>Signs in as a device's guest and logs in to the game server.</summary>
    public async Task<JsonNode> LogInAsync(string deviceId, string country = "us")
    {
        var (_, tokens) = await AccountAsync(
            HttpMethod.Post, "/oauth/token", new { grantType = "authorization_code", deviceId, idType = "GUEST", deviceType = "ANDROID" });
        // The token has to be stored before the login call, since SendAsync copies it into the
        // body.
        AccessToken = (string)tokens["accessToken"]!;
        var me = await CallAsync("login", new { country, DUID = deviceId });
        LoginId = (string)me["LoginId"]!;
        return me;
    }

    /// <summary>
    /// Returns the status instead of throwing, so that a caller can examine a refusal; a body that
    /// is not JSON still throws. A secret given here replaces the configured one for this request
    /// alone.
    /// </summary>
    public async Task<(int Status, JsonNode Body)> AccountAsync(HttpMethod method, string path, object? body = null, string? secret = null)
    {
        using var request = new HttpRequestMessage(method, "/account" + path) { Content = Json(body) };
        request.Headers.Add("x-client-id", settings["Account:ClientId"]);
        request.Headers.Add("x-client-secret", secret ?? settings["Account:ClientSecret"]);
        request.Headers.Add("Authorization", "Bearer " + AccessToken);
        using var response = await Http.SendAsync(request);
        return ((int)response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    /// <summary>Buys a product in the store.</summary>
    public async Task<(string Receipt, string Signature)> PurchaseAsync(string productId)
    {
        using var response = await Http.PostAsync("/store/purchase", Json(new { productId }));
        var body = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        return ((string)body["purchaseData"]!, (string)body["signature"]!);
    }

    /// <summary>The data of a reply that has to succeed.</summary>
    public async Task<JsonNode> CallAsync(string path, object? fields = null, params byte[][] files) =>
        await SendAsync(path, fields, files) switch
        {
            (0, var data) => data,
            var (code, _) => throw new InvalidOperationException($"{path} was refused with {code}."),
        };

    /// <summary>
    /// A refusal comes back as its code, but an HTTP status other than 200 still throws in
    /// PostAsync.
    /// </summary>
    public async Task<int> CodeAsync(string path, object? fields = null, params byte[][] files) =>
        (await SendAsync(path, fields, files)).Code;

    public Task<(int Code, JsonNode Data)> SendAsync(string path, object? fields = null, params byte[][] files)
    {
        var body = JsonSerializer.SerializeToNode(fields ?? new { })!.AsObject();
        // TryAdd leaves a field that the caller has set: given new { login_id = "x" }, the body
        // keeps "x" and gains only the token.
        body.TryAdd("accessToken", AccessToken);
        body.TryAdd("login_id", LoginId);
        string data = Seal(Encoding.UTF8.GetBytes(body.ToJsonString()));
        if (files.Length == 0)
            return PostAsync(path, new FormUrlEncodedContent([new("data", data)]));

        var form = new MultipartFormDataContent { { new StringContent(data), "data" } };
        foreach (byte[] file in files)
            form.Add(new ByteArrayContent(file), "file", "../photo.png");
        return PostAsync(path, form);
    }

    /// <summary>
    /// Takes finished content, so a caller can post what SendAsync would not build. The reply is
    /// Base64 over AES-CBC over JSON, and the Observer hears of it only when its code is 0.
    /// </summary>
    public async Task<(int Code, JsonNode Data)> PostAsync(string path, HttpContent content)
    {
        using var response = await Http.PostAsync("/game/" + path, content);
        if (response.StatusCode != HttpStatusCode.OK)
            throw new InvalidOperationException($"{path} answered HTTP {response.StatusCode}.");

        using var aes = Cipher();
        byte[] sealedReply = Convert.FromBase64String(await response.Content.ReadAsStringAsync());
        var reply = JsonNode.Parse(aes.DecryptCbc(sealedReply, key.AsSpan(0, 16)))!;
        int code = (int)reply["code"]!;
        if (code == 0)
            Observer?.Invoke(path, reply["data"]!);
        return (code, reply["data"]!);
    }

    /// <summary>
    /// The default PKCS7 padding makes even a full block grow: 16 bytes become 32, which is 44
    /// characters of Base64.
    /// </summary>
    public string Seal(byte[] plain)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(plain, key.AsSpan(0, 16)));
    }

    public void Dispose() => Http.Dispose();

    static async ValueTask<Stream> ConnectFromAsync(IPAddress from, EndPoint server, CancellationToken cancel)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Port 0 lets the system pick a free port. Binding must come before connecting, or the
            // system would choose the local address too.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    static StringContent Json(object? body) => new(JsonSerializer.Serialize(body ?? new { }), Encoding.UTF8, "application/json");

    Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    /// <summary>What the system trusts, and the certificate whose SHA-256 the setting ServerCertificateFingerprint names.</summary>
    /// <summary>Whether the backend's certificate is one that this client trusts, by the system or by its fingerprint.</summary>
    public bool Trusts(X509Certificate? certificate, SslPolicyErrors errors) => Trusts(settings, certificate, errors);

    /// <summary>
    /// A certificate with system errors still passes if its SHA-256 equals the setting. Colons and
    /// case do not count, so "AB:CD" equals "abcd"; without the setting the comparison is with null
    /// and fails.
    /// </summary>
    static bool Trusts(IConfiguration settings, X509Certificate? certificate, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None || (certificate != null && string.Equals(
            Convert.ToHexString(SHA256.HashData(certificate.GetRawCertData())),
            settings["ServerCertificateFingerprint"]?.Replace(":", "", StringComparison.Ordinal),
            StringComparison.OrdinalIgnoreCase));
}
