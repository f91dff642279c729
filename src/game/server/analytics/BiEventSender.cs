/*
 * Posts JSON records to the analytics host in requests signed with HMAC-SHA256. Init or Initialize
 * has to supply the settings first; until then SendBiEvent drops its records. The records of one
 * call form a single array body, which PutRecord posts and, on any status but 200, posts again
 * after a growing wait. SignedRequest runs anew for each attempt, so the signed time is that of
 * the attempt.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zorvel;

namespace VriskCode;

/// <summary>Posts signed event records to an analytics endpoint that is apart from the game server.</summary>
public class BiEventSender : PersistentSingleton<BiEventSender>
{
    const int DEFAULT_WAIT_INTERVAL = 200;
    const int MAX_WAIT_INTERVAL = 5000;
    const string BI_RESPONSE_KEY_DATA = "data";
    const string BI_RESPONSE_KEY_FAILEDRECORDCOUNT = "FailedRecordCount";
    const string ContentType = "application/json; charset=utf-8";
    const string SignedHeaders = "content-type;host;x-vrisk-date";

    static readonly SHA256 sha256 = SHA256.Create();

    readonly int maxRetryCount = 10;
    string accessKey = "", secretKey = "", addressFull = "", appName = "", env = "", addressHost = "", addressEnd = "";

    public static void SendBiEvent(string record)
    {
        if (Instance.IsInitialized())
            Instance.StartToPutRecord(record);
    }

    /// <summary>
    /// Retries count from 1: the first waits 200 ms, the second 400, the fifth 3200, and from the
    /// sixth on the 5000 limit holds, as 6400 would exceed it.
    /// </summary>
    public static int GetWaitTimeMs(int retryCount) =>
        (int)Math.Min(DEFAULT_WAIT_INTERVAL * Math.Pow(2, retryCount - 1), MAX_WAIT_INTERVAL);

    /// <summary>
    /// A reply that lacks the field, is not JSON or holds another type gives 0, the same as a reply
    /// that reports no failures.
    /// </summary>
    public static int GetRecordResponseFailedCount(string reply)
    {
        try
        {
            return JsonNode.Parse(reply)?[BI_RESPONSE_KEY_DATA]?[BI_RESPONSE_KEY_FAILEDRECORDCOUNT]?.GetValue<int>() ?? 0;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return 0;
        }
    }

    public void Init()
    {
        if (Resources.Load<BiEventSetting>(BiEventSetting.Production) is { } setting)
            Initialize(setting.DATA_KEY_ID, setting.DATA_SECRET_KEY, setting.DATA_HOST, setting.DATA_APP_NAME, setting.DATA_APP_ENV);
    }

    public void Initialize(string keyId, string secret, string address, string application, string environment)
    {
        (accessKey, secretKey, addressFull, appName, env) = (keyId, secret, address, application, environment);
        (addressHost, addressEnd) = address.Contains("https://") && address.Split(".com", 2) is [var host, var path]
            ? (host.Replace("https://", "") + ".com", path)
            : ("", "");
    }

    public bool IsInitialized() =>
        !new[] { accessKey, secretKey, addressFull, appName, env, addressHost, addressEnd }.Any(string.IsNullOrEmpty);

    public void StartToPutRecord(string record) => StartToPutRecordList([record]);

    /// <summary>
    /// Records are joined as they are, so each must already be valid JSON: {"a":1} and {"b":2}
    /// become [{"a":1},{"b":2}].
    /// </summary>
    public void StartToPutRecordList(IEnumerable<string> records) =>
        StartRoutine(PutRecord(Encoding.UTF8.GetBytes($"[{string.Join(',', records)}]"), retryCount: 0));

    static string Hash(byte[] bytes) => Convert.ToHexStringLower(sha256.ComputeHash(bytes));

    static byte[] Hmac(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    IEnumerator PutRecord(byte[] body, int retryCount)
    {
        if (retryCount > 0)
            yield return Wait.Seconds(GetWaitTimeMs(retryCount) / 1000f);
        var transfer = new HttpTransfer(SignedRequest(body));
        yield return transfer;
        // The limit counts the first attempt too: retryCount runs from 0 to 9, and after the tenth
        // failure the records are dropped.
        if (transfer.Reply.Status == 200)
            GetRecordResponseFailedCount(transfer.Reply.Text);
        else if (retryCount + 1 < maxRetryCount)
            StartRoutine(PutRecord(body, retryCount + 1));
    }

    HttpRequest SignedRequest(byte[] body)
    {
        string scheme = BiEventSetting.Read("Scheme");
        string time = Application.Clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string[] scopeSteps = [time[..8], appName, env, BiEventSetting.Read("ScopeTerminator")];
        string scope = string.Join('/', scopeSteps);

        string headers = $"content-type:{ContentType}\nhost:{addressHost}\nx-vrisk-date:{time}";
        // The empty strings stand for the query line, which has no content, and the blank line
        // after the headers. The header lines must keep the order named in SignedHeaders, or the
        // signature will not match.
        string canonical = string.Join('\n', "POST", addressEnd, "", headers, "", SignedHeaders, Hash(body));
        // Each HMAC result is the key for the next step: date, application, environment,
        // terminator. The same array forms the scope, so key and scope cannot drift apart.
        byte[] key = scopeSteps.Aggregate(Encoding.UTF8.GetBytes(BiEventSetting.Read("KeyPrefix") + secretKey), Hmac);
        string textToSign = string.Join('\n', scheme, time, scope, Hash(Encoding.UTF8.GetBytes(canonical)));
        string signature = Convert.ToHexStringLower(Hmac(key, textToSign));

        string authorization = $"{scheme} Credential={accessKey}/{scope}, SignedHeaders={SignedHeaders}, Signature={signature}";
        return new HttpRequest("POST", addressFull, body)
        {
            Headers = [("Content-Type", ContentType), ("X-Vrisk-Date", time), ("Authorization", authorization)],
        };
    }
}
