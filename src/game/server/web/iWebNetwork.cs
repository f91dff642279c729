/*
 * Sends requests one at a time from a queue. sendWebPacket marks the request's type as in flight,
 * appends a WebData entry and returns its ServerCall; OnFrame later takes the oldest entry and
 * gives it to the coSendWebPacket routine, but only while m_bSending is false. The same frame step
 * then advances the token timer and turns to the results. The timer raises the refresh event once
 * for a token, and stands still until SetAccessToken starts it again.
 */
using System.Text;

namespace kestavLib;

/// <summary>
/// The client of a game server: it sends one request at a time, hands over one reply a frame, and says when the access
/// token is due for a refresh. It knows no particular call.
/// </summary>
public abstract partial class iWebNetwork<T> : PersistentSingleton<T> where T : iWebNetwork<T>, new()
{
    /// <summary>
    /// GetFindErrorMsg compares these ordinally, so upper and lower case must match the page
    /// exactly.
    /// </summary>
    static readonly string[] errorPageMarks = ["error</b>:", "Notice", "Warning", "Oops!!!", "Server Error", "Cannot connect", "Failed to"];

    readonly List<WebData> m_listNetwrokDataPacket = [];
    /// <summary>
    /// Holds one flag for each request type, not a count: two queued requests of one type share it,
    /// and clearing it for one clears it for both.
    /// </summary>
    readonly Dictionary<int, bool> m_dicDoingNetwrokDataPacket = [];
    readonly PacketResultData m_PacketResult = new();
    readonly ClassPoolManager<WebRequestResult> m_poolWebRequestResult = new();
    readonly StringBuilder strLocal = new(1024);
    string m_strAccessToken = "";
    float m_fAccessTokenRefreshTime;
    /// <summary>
    /// True also means that no timer runs, so nothing is asked for before the first token is set.
    /// </summary>
    bool m_bAccessTokenRefresh = true;
    bool m_bShowDebugLog;
    /// <summary>
    /// In the unit of Time.UnscaledDelta, whose sum it is compared with; Init replaces it.
    /// </summary>
    float ACCESSTOKEN_REFRESH_TIME = 1500;
    Action? EventSendRefreshToken;
    Action<string>? EventNetworkError;
    Action<int>? EventErrorDefault;
    string m_strAddress = "http://127.0.0.1:10000/";
    bool m_bSending;

    public bool ShowDebugLog { get => m_bShowDebugLog; set => m_bShowDebugLog = value; }

    /// <summary>Nothing is queued, in transfer or waiting to be handed over.</summary>
    public bool IsIdle => !m_bSending && m_listNetwrokDataPacket.Count == 0 && m_poolWebRequestResult.GetActiveCount() == 0;

    public virtual void Init(string address, float refreshPeriod) => (m_strAddress, ACCESSTOKEN_REFRESH_TIME) = (address, refreshPeriod);

    /// <summary>The base address that a request's path is appended to, as it stands when the request is built.</summary>
    protected virtual string GetAddress() => m_strAddress;

    /// <summary>
    /// A code that the enum does not name comes out as its digits.
    /// </summary>
    public virtual string GetErrorCodeTypeString(int code) => ((iWebErrorCodeType)code).ToString();

    /// <summary>Whether the player is being told of a lost request at this moment.</summary>
    protected virtual bool IsOutageShown() => false;

    public void SetEvent(Action? refreshToken) => EventSendRefreshToken = refreshToken;

    public void SetNetworkErrorEvent(Action<string>? networkError, Action<int>? defaultError) =>
        (EventNetworkError, EventErrorDefault) = (networkError, defaultError);

    /// <summary>Also restarts the refresh timer.</summary>
    public void SetAccessToken(string token) => (m_strAccessToken, m_fAccessTokenRefreshTime, m_bAccessTokenRefresh) = (token, 0, false);

    public string GetAccessToken() => m_strAccessToken;

    /// <summary>
    /// A type that was never marked reads as false.
    /// </summary>
    public bool IsDoingNetworkDataPacket(int type) => m_dicDoingNetwrokDataPacket.GetValueOrDefault(type);

    public void ActiveNetworkDataPacket(int type) => SetDoingNetworkDataPacket(type, true);

    public void InactiveNetworkDataPacket(int type) => SetDoingNetworkDataPacket(type, false);

    public void SetDoingNetworkDataPacket(int type, bool doing)
    {
        m_dicDoingNetwrokDataPacket[type] = doing;
        Trace(() => $"Type {type} in flight: {doing}");
    }

    public ServerCall sendWebPacket(
        iWebNetworkData record, string path, Action<string>? success, Action<int, string>? fail, Action? done) =>
        sendWebPacket(record, path, "", null, success, fail, done);

    /// <summary>
    /// A null file becomes a null list, while an empty array still makes one file entry.
    /// </summary>
    public ServerCall sendWebPacket(
        iWebNetworkData record, string path, string fileName, byte[]? file, Action<string>? success, Action<int, string>? fail,
        Action? done) =>
        sendWebPacket(record, path, file == null ? null : [new WebFileData(fileName, file)], success, fail, done);

    public ServerCall sendWebPacket(
        iWebNetworkData record, string path, List<WebFileData>? files, Action<string>? success, Action<int, string>? fail, Action? done)
    {
        var entry = new WebData(path, record, files, success, fail, done);
        // Marked before the entry is sent, so the type already reads as busy while it waits in the
        // queue.
        ActiveNetworkDataPacket(record.GetNetworkDataType());
        m_listNetwrokDataPacket.Add(entry);
        Trace(DescribeQueue);
        return entry.Call;
    }

    /// <summary>Whether a text reads like a web server's error page.</summary>
    public bool GetFindErrorMsg(string text) => errorPageMarks.Any(mark => text.IndexOf(mark, StringComparison.Ordinal) > 1);

    protected override void OnFrame()
    {
        if (!m_bSending && m_listNetwrokDataPacket is [var next, ..])
        {
            // Taken out before the routine starts, so a later frame cannot pick the same entry
            // again.
            m_listNetwrokDataPacket.RemoveAt(0);
            StartRoutine(coSendWebPacket(next));
        }

        UpdateAccessToken();
        UpdateWebRequestResult();
    }

    void UpdateAccessToken()
    {
        // Without a token, or with a refresh already asked for, the timer does not advance.
        if (string.IsNullOrEmpty(m_strAccessToken) || m_bAccessTokenRefresh)
            return;
        m_fAccessTokenRefreshTime += Time.UnscaledDelta;
        if (m_fAccessTokenRefreshTime < ACCESSTOKEN_REFRESH_TIME)
            return;
        // Set before the event: a handler that calls SetAccessToken at once clears it again. In
        // the other order this line would overwrite that and stop the timer for the new token.
        m_bAccessTokenRefresh = true;
        EventSendRefreshToken?.Invoke();
    }

    string DescribeQueue() =>
        $"Sending: {m_bSending}; {m_listNetwrokDataPacket.Count} queued: "
        + $"{string.Join(", ", m_listNetwrokDataPacket.Select(entry => entry.strURL))}; "
        + $"in flight: {string.Join(", ", m_dicDoingNetwrokDataPacket.Keys.Where(IsDoingNetworkDataPacket))}";

    /// <summary>
    /// Takes a delegate so that the text is built only while logging is on. The text passes through
    /// SecretMask before it is written; without a writer it goes to Log.Info.
    /// </summary>
    void Trace(Func<string> line, Action<string>? write = null)
    {
        if (m_bShowDebugLog)
            (write ?? Log.Info)(SecretMask.Apply(line()));
    }
}
