using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>The server's clock: set from its time reply and advanced by the frames. Until then it follows the device.</summary>
public sealed class TimeManager : PersistentSingleton<TimeManager>
{
    DateTime m_dateCurTime = Application.Clock.GetLocalNow().DateTime;
    DateTime m_dateCurUtcTime = Application.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Takes the data of the server's time reply. A time that cannot be read leaves its clock as it was.</summary>
    public void SetTime(string? _strData)
    {
        var reply = Parse(_strData);
        if (TryRead(reply, "server_time", DateTimeStyles.RoundtripKind, out var local))
            m_dateCurTime = local;
        if (TryRead(reply, "server_utc_time", DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var utc))
            m_dateCurUtcTime = utc;
        else
            Log.Warning("The server's time reply holds no readable UTC time.");
    }

    public void SetTime(DateTime _dateTime, DateTime _dateUtcTime) => (m_dateCurTime, m_dateCurUtcTime) = (_dateTime, _dateUtcTime);

    public DateTime GetCurTime() => m_dateCurTime;

    public DayOfWeek GetDayOfWeek() => m_dateCurTime.DayOfWeek;

    public DateTime GetCurUtcTime() => m_dateCurUtcTime;

    public DayOfWeek GetUtcDayOfWeek() => m_dateCurUtcTime.DayOfWeek;

    protected override void OnFrame()
    {
        // In ticks: whole milliseconds would make the clock 2% fast at 60 frames a second.
        var frame = TimeSpan.FromTicks((long)Math.Round((double)Time.UnscaledDelta * TimeSpan.TicksPerSecond));
        m_dateCurTime += frame;
        m_dateCurUtcTime += frame;
    }

    static JsonObject? Parse(string? text)
    {
        try
        {
            return SerializerJson.ParseObject(text ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool TryRead(JsonObject? reply, string key, DateTimeStyles styles, out DateTime time) =>
        DateTime.TryParse(reply?[key]?.ToString(), CultureInfo.InvariantCulture, styles, out time);
}
