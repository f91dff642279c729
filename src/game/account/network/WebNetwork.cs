/*
 * Sends the account library's HTTP requests. SendAuthRequest joins the address from the settings
 * given to Init with the path and starts a routine, which waits for the transfer and then picks
 * the success or the fail callback. SendAuthRequest does not look at m_bSending itself, so callers
 * such as AccountCall ask IsSending first.
 */
using System.Collections;
using System.Text;
using Zorvel;

namespace yarvLib.Network;

public enum Method { GET = 1, POST = 2, PUT = 3, DELETE = 4 }

/// <summary>The account platform's transport. It carries one request at a time, and neither queues nor retries.</summary>
public class WebNetwork : Util.Singleton<WebNetwork>
{
    readonly StringBuilder m_strLocal = new(1024);
    YarvSettings? m_Settings;
    bool m_bActive;
    bool m_bSending;

    /// <summary>
    /// A value without a name, such as 0, becomes GET.
    /// </summary>
    public static string GetRequestMethod(Method method) => Enum.GetName(method) ?? "GET";

    public void Init(YarvSettings settings) => (m_Settings, m_bActive) = (settings, true);

    public bool IsSending() => m_bSending;

    public void SendAuthRequest(
        string path, Method method, Dictionary<string, string>? headers, string? body, Action<string>? success, Action<string>? fail)
    {
        string address = m_strLocal.Clear().Append(m_Settings?.authAddress).Append(path).ToString();
        StartRoutine(coSendWebRequest(address, method, headers, body, success, fail));
    }

    IEnumerator coSendWebRequest(
        string address, Method method, Dictionary<string, string>? headers, string? body, Action<string>? success, Action<string>? fail)
    {
        if (!m_bActive)
        {
            // Told nothing, a caller such as the start-up login would wait for ever.
            Log.Error("[YARV]ERROR : WebNetwork not active. Please activate it using the Yarv.Instance.Init() function.");
            Log.Guard(() => fail?.Invoke(""));
            yield break;
        }

        // Set only past the check above, so a refused request does not leave the library marked as
        // busy.
        m_bSending = true;
        // A null or empty body is passed on as null, not as an empty array.
        byte[]? bytes = string.IsNullOrEmpty(body) ? null : Encoding.UTF8.GetBytes(body);
        var transfer = new HttpTransfer(new HttpRequest(GetRequestMethod(method), address, bytes)
        {
            Headers =
            [
                ("x-client-id", m_Settings!.appID), ("x-client-secret", m_Settings.secret),
                ("Content-Type", "application/json; charset=UTF-8"),
                .. (headers ?? []).Select(header => (header.Key, header.Value)),
            ],
        });
        yield return transfer;

        // The body of a success is never logged: it may hold tokens.
        var reply = transfer.Reply;
        if (reply.Failed)
            YarvLog.LogError($"{reply.Text} = {address}");
        else
            YarvLog.Log(address);
        // m_bSending falls only after this line, so a request tried from a callback that runs here
        // is still turned away by AccountCall.Send.
        Log.Guard(() => (reply.Failed ? fail : success)?.Invoke(reply.Text));
        m_bSending = false;
    }
}
