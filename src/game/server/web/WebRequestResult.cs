/*
 * Keeps a reply together with its callbacks and the handler that will process them. SetInfo fills
 * it when a transfer ends, and OnResult later runs the handler and empties it for reuse.
 */
using Zorvel;

namespace kestavLib;

/// <summary>A finished transfer that waits its turn to be handed over.</summary>
public sealed class WebRequestResult
{
    HttpReply? m_WebRequest;
    Action<int, string>? EventSuccess;
    Action<string>? EventFail;
    Handler? EventResult;

    public delegate void Handler(HttpReply reply, Action<int, string>? success, Action<string>? fail);

    public void SetInfo(HttpReply? reply, Action<int, string>? success, Action<string>? fail, Handler? result) =>
        (m_WebRequest, EventSuccess, EventFail, EventResult) = (reply, success, fail, result);

    public void OnResult()
    {
        // An emptied holder has no handler, so the null reply is never passed on.
        EventResult?.Invoke(m_WebRequest!, EventSuccess, EventFail);
        SetInfo(null, null, null, null);
    }
}
