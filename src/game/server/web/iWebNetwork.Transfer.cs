/*
 * Carries a queued request from encoding to its callbacks. coSendWebPacket sets the access token
 * and yields coSendWebRequest, which tries the transfer up to three times. A reply waits in the
 * pool until UpdateWebRequestResult hands it to OnReceiveResult, which opens the envelope and
 * passes code and data to Answer. When every attempt fails, FailResult calls Lose directly. The
 * ServerCall is settled by Answer, or by SettleIfLost when no usable answer came.
 */
using System.Collections;
using Zorvel;

namespace kestavLib;

// The road of one request. The callers' callbacks are guarded: one that throws must not stop the queue or leave a waiter hanging.
public abstract partial class iWebNetwork<T>
{
    /// <summary>
    /// This counts all tries, the first included. The pause follows the last one too, so a lost
    /// request spends 3 x 0.1 = 0.3 seconds waiting besides its transfers.
    /// </summary>
    const int Attempts = 3;
    const float RetrySeconds = 0.1f;

    IEnumerator coSendWebPacket(WebData entry)
    {
        bool ended = false, lost = false;
        Trace(() => "START coSendWebPacket");
        entry.packet.SetAccessTokenKey(m_strAccessToken);
        yield return coSendWebRequest(entry.strURL, entry.packet, entry.listFileData, (code, data) => Answer(entry, code, data), Lose);
        InactiveNetworkDataPacket(entry.packet.GetNetworkDataType());
        Log.Guard(entry.EventDone);
        ended = true;
        SettleIfLost();

        // A quiet request skips only the error event; its loss is still recorded and settled.
        void Lose(string error)
        {
            if (!entry.Call.IsQuiet(IsOutageShown()))
                Log.Guard(() => EventNetworkError?.Invoke(error));
            lost = true;
            SettleIfLost();
        }

        // The loss may be known before the done callback or after it; the request settles when both have been.
        void SettleIfLost()
        {
            if (ended && lost)
                entry.Call.Settle(CallOutcome.Lost, (int)iWebErrorCodeType.ECT_WEB_NETWORK_ERROR);
        }
    }

    IEnumerator coSendWebRequest(
        string path, iWebNetworkData record, List<WebFileData>? files, Action<int, string> success, Action<string> fail)
    {
        // Built once, before the loop, so that all attempts carry the same idempotency key. Built
        // anew for each, a retry would look like a new request to the server.
        var request = BuildRequest(path, record, files);
        float started = Time.UnscaledNow;
        string error = "";
        m_bSending = true;
        for (int retries = 0; retries < Attempts; retries++)
        {
            var transfer = new HttpTransfer(request);
            yield return transfer;
            // A DataProcessing failure also ends the loop, since something did come back. It is
            // not retried, and OnReceiveResult sorts it out by the reply's Failed flag.
            if (transfer.Reply.Failure is HttpFailure.None or HttpFailure.DataProcessing)
            {
                Trace(() => $"{request.Url} answered in {Time.UnscaledNow - started:0.000} s after {retries} retries");
                // The callbacks do not run here but when the pool is next served, so the sending
                // routine can end before its answer is handled.
                m_poolWebRequestResult.Pop().SetInfo(
                    transfer.Reply, success, fail, (reply, read, failed) => OnReceiveResult(reply, request.Url, read, failed));
                m_bSending = false;
                yield break;
            }

            error = transfer.Reply.Error;
            yield return Wait.UnscaledSeconds(RetrySeconds);
        }

        m_bSending = false;
        FailResult(error, path, fail);
    }

    HttpRequest BuildRequest(string path, iWebNetworkData record, List<WebFileData>? files)
    {
        string url = strLocal.Clear().Append(GetAddress()).Append(path).ToString();
        string json = record.StartJsonEncodeToString();
        string data = Security.AESEncrypt256(json, Security.GetDafaultKey());
        Trace(() => $"{url} {json}");
        // A null or empty file list gives a plain form; one file or more makes it multipart.
        var form = files is { Count: > 0 }
            ? HttpForm.Multipart(url, "data", data, "file", files.Select(file => (file.strFileName, file.fileData)))
            : HttpForm.Plain(url, "data", data);

        // An attempt may fail after the server has acted. By this key it knows the next one, and only repeats its reply.
        return form with { Headers = [.. form.Headers, ("Idempotency-Key", Guid.NewGuid().ToString())] };
    }

    void UpdateWebRequestResult()
    {
        if (m_poolWebRequestResult.GetActiveFirst() is not { } oldest)
            return;
        // One call handles one result, so three waiting replies need three calls. The guard lets
        // the removal below happen even if the handler throws; otherwise the same result would
        // come up again.
        Log.Guard(oldest.OnResult);
        m_poolWebRequestResult.Remove(oldest);
        Trace(() => $"Results waiting: {m_poolWebRequestResult.GetActiveCount()}");
    }

    void OnReceiveResult(HttpReply reply, string url, Action<int, string>? success, Action<string>? fail)
    {
        if (reply.Failed)
        {
            FailResult(reply.Error, url, fail);
            return;
        }

        if (m_PacketResult.Open(reply.Text))
            Trace(m_PacketResult.GetJsonString);
        else
            Trace(() => "Unreadable reply: " + reply.Text, Log.Error);
        // Success here means only that a reply came. An unreadable one arrives with code -2 and
        // empty data, which Answer treats as a refusal.
        success?.Invoke(m_PacketResult.nResult, m_PacketResult.strData);
    }

    void FailResult(string error, string path, Action<string>? fail)
    {
        Trace(() => $"{error} = {path}", Log.Error);
        fail?.Invoke(error);
    }

    /// <summary>
    /// Code 0 runs the success callback. Any other goes to the request's own failure callback or,
    /// without one, to EventErrorDefault. Settling stays outside the guard, so a callback that
    /// throws still releases those who wait on the call.
    /// </summary>
    void Answer(WebData entry, int code, string data)
    {
        bool succeeded = code == (int)iWebErrorCodeType.ECT_WEB_SUCCESS;
        Trace(() => entry.packet.GetNetworkDataTypeString() + (succeeded ? " Success!" : " Fail!"));
        Log.Guard(() =>
        {
            if (succeeded)
                entry.EventSuccess?.Invoke(data);
            else if (entry.EventFail != null)
                entry.EventFail(code, data);
            else
                EventErrorDefault?.Invoke(code);
        });
        entry.Call.Settle(succeeded ? CallOutcome.Succeeded : CallOutcome.Refused, code);
    }
}
