namespace yarvLib;

public class YarvDataFail : Util.ReplyRecord
{
    public StatusCode m_eStatusCode;
    public string m_strError = "";
    public string m_strMessage = "";

    /// <summary>
    /// False when the latest failure had no readable body, such as a lost connection: the fields are then an earlier one's.
    /// </summary>
    public bool WasAnswered { get; private set; }

    public override bool StartDecode(string? text) => WasAnswered = base.StartDecode(text);

    public override void JsonDecode()
    {
        int status = 0;
        GetJsonValue("m_eStateCode", ref status);
        m_eStatusCode = (StatusCode)status;
        GetJsonValue("error", ref m_strError);
        GetJsonValue("message", ref m_strMessage);
    }

    public override string ToString() => WasAnswered ? $"{(int)m_eStatusCode} {m_strError}: {m_strMessage}" : "No answer";
}
