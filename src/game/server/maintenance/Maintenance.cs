/*
 * Decodes the start, end and message of a maintenance, and judges its state by comparing the two
 * dates with the time from TimeManager. The state is worked out at each call, so it changes as
 * time passes without a new decode.
 */
namespace Zorvel;

/// <summary>The maintenance window, judged by the server's clock.</summary>
public class Maintenance : ServerRecord
{
    static readonly TimeSpan noticePeriod = TimeSpan.FromHours(1);

    public DateTime m_dateStart;
    public DateTime m_dateEnd;
    public readonly MaintenanceMessage m_Message = new();

    static DateTime Now => TimeManager.Instance.GetCurUtcTime();

    public override void JsonDecode()
    {
        GetJsonValue("start_at", ref m_dateStart);
        GetJsonValue("end_at", ref m_dateEnd);
        m_Message.StartJsonDecode(GetJsonValue("message"));
    }

    public DateTime GetMaintenanceStartTime() => m_dateStart;

    public DateTime GetMaintenanceEndTime() => m_dateEnd;

    public string GetMaintenanceMessage() => m_Message.m_dicMessage.GetValueOrDefault(MaintenanceMessage.Language, "");

    /// <summary>
    /// For a start at 10:00 this holds from 09:00 exactly until just before 10:00, when
    /// IsMaintenanceDoing takes over.
    /// </summary>
    public bool IsMaintenanceNotice() => Now < m_dateStart && m_dateStart - Now <= noticePeriod;

    /// <summary>
    /// The end itself is outside. With both dates still at their defaults this is false, as is the
    /// notice.
    /// </summary>
    public bool IsMaintenanceDoing() => m_dateStart <= Now && Now < m_dateEnd;
}

public class MaintenanceMessage : ServerRecord
{
    public const string Language = "en";

    public readonly Dictionary<string, string> m_dicMessage = [];

    /// <summary>A file without the English text keeps the one read before.</summary>
    public override void JsonDecode()
    {
        string? text = null;
        GetJsonValue(Language, ref text);
        if (text != null)
            m_dicMessage[Language] = text;
    }
}
