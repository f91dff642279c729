using System.Text;

namespace kestavLib;

public static partial class KestavFunction
{
    const string Place = "{0}";

    public static string FormatRemainTime(
        float _fSeconds, bool _bViewDay, bool _bViewHours, bool _bViewMinutes, bool _bViewSeconds, bool _bViewMilliseconds,
        bool _bDayHours, bool _bForceDay, bool _bForceHour, bool _bForceMinutes, bool _bForceSeconds, bool _bForceMilliseconds)
    {
        double milliseconds = _fSeconds > 0 ? Math.Round(Math.Min(_fSeconds, int.MaxValue) * 1000.0, MidpointRounding.AwayFromZero) : 0;
        return FormatRemainTime(TimeSpan.FromMilliseconds((long)milliseconds), _bViewDay, _bViewHours, _bViewMinutes, _bViewSeconds,
            _bViewMilliseconds, _bDayHours, _bForceDay, _bForceHour, _bForceMinutes, _bForceSeconds, _bForceMilliseconds);
    }

    /// <summary>"01:30". A field is written when it is viewed, and either forced or above 0. A negative span counts as zero.</summary>
    public static string FormatRemainTime(
        TimeSpan _span, bool _bViewDay, bool _bViewHours, bool _bViewMinutes, bool _bViewSeconds, bool _bViewMilliseconds,
        bool _bDayHours, bool _bForceDay, bool _bForceHour, bool _bForceMinutes, bool _bForceSeconds, bool _bForceMilliseconds) =>
        WriteRemainTime(_span, _bDayHours, [_bViewDay, _bViewHours, _bViewMinutes, _bViewSeconds, _bViewMilliseconds],
            [_bForceDay, _bForceHour, _bForceMinutes, _bForceSeconds, _bForceMilliseconds], []);

    /// <summary>"05m03s": the same fields, each followed by its word.</summary>
    public static string FormatRemainTimeLanguage(
        TimeSpan _span, bool _bViewDay, bool _bViewHours, bool _bViewMinutes, bool _bViewSeconds, bool _bViewMilliseconds,
        bool _bDayHours, bool _bForceDay, bool _bForceHour, bool _bForceMinutes, bool _bForceSeconds, bool _bForceMilliseconds,
        string _strDay, string _strHour, string _strMinute, string _strSecond, string _strMillisecond = "") =>
        WriteRemainTime(_span, _bDayHours, [_bViewDay, _bViewHours, _bViewMinutes, _bViewSeconds, _bViewMilliseconds],
            [_bForceDay, _bForceHour, _bForceMinutes, _bForceSeconds, _bForceMilliseconds],
            [_bDayHours ? _strHour : _strDay, _strHour, _strMinute, _strSecond, _strMillisecond]);

    /// <summary>
    /// A text with the same time in the place of its "{0}", made as one text: a countdown in a sentence makes no
    /// second text every time it ticks. Other kinds of placeholder are left to <see cref="string.Format(string, object)"/>.
    /// </summary>
    public static string FormatRemainTimeLanguage(
        string _strText, TimeSpan _span, bool _bViewDay, bool _bViewHours, bool _bViewMinutes, bool _bViewSeconds,
        bool _bViewMilliseconds, bool _bDayHours, bool _bForceDay, bool _bForceHour, bool _bForceMinutes, bool _bForceSeconds,
        bool _bForceMilliseconds, string _strDay, string _strHour, string _strMinute, string _strSecond, string _strMillisecond = "")
    {
        if (!HasOnePlace(_strText))
        {
            return string.Format(_strText, FormatRemainTimeLanguage(
                _span, _bViewDay, _bViewHours, _bViewMinutes, _bViewSeconds, _bViewMilliseconds, _bDayHours, _bForceDay,
                _bForceHour, _bForceMinutes, _bForceSeconds, _bForceMilliseconds, _strDay, _strHour, _strMinute, _strSecond,
                _strMillisecond));
        }

        return WriteRemainTime(_span, _bDayHours, [_bViewDay, _bViewHours, _bViewMinutes, _bViewSeconds, _bViewMilliseconds],
            [_bForceDay, _bForceHour, _bForceMinutes, _bForceSeconds, _bForceMilliseconds],
            [_bDayHours ? _strHour : _strDay, _strHour, _strMinute, _strSecond, _strMillisecond], _strText);
    }

    public static string FormatDateTime(DateTime _date, string _strSeparator) =>
        strKestav.Clear().Append($"{_date.Year:00}{_strSeparator}{_date.Month:00}{_strSeparator}{_date.Day:00}").ToString();

    public static string FormatDateTimeString(DateTime _date, string _strYear, string _strMonth, string _strDay) =>
        strKestav.Clear().Append($"{_date.Year}{_strYear} {_date.Month:00}{_strMonth} {_date.Day:00}{_strDay}").ToString();

    public static string FormatMinuteToDay(uint _uMinutes) => FormatNumber(_uMinutes / 1440 % 365);

    public static string FormatSecToDay(uint _uSeconds) => FormatNumber(_uSeconds / 86400 % 365);

    /// <summary>True when both fall on the same day.</summary>
    public static bool DiffDate(DateTime _date1, DateTime _date2) => _date1.Date == _date2.Date;

    public static DateTime ConvertFromUnixTimestamp(double _dSeconds) =>
        DateTime.UnixEpoch.AddTicks((long)(_dSeconds * TimeSpan.TicksPerSecond));

    public static double ConvertToUnixTimestamp(DateTime _date) => (_date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ConvertFromUnixNanoTimestamp(double _dNanoseconds) =>
        DateTime.UnixEpoch.AddTicks((long)(_dNanoseconds / 1e6) * TimeSpan.TicksPerMillisecond);

    /// <summary>
    /// The lists run from days to milliseconds. With no words, separators go between the fields. A text around the time
    /// holds one "{0}" and no other brace.
    /// </summary>
    static string WriteRemainTime(
        TimeSpan span, bool dayHours, ReadOnlySpan<bool> view, ReadOnlySpan<bool> force, ReadOnlySpan<string> words,
        string around = "{0}")
    {
        AppendRemainTime(span, dayHours, view, force, words, around);
        return BuiltText();
    }

    /// <summary>
    /// Hours, minutes and seconds in the place of the "{0}" of <paramref name="around"/>, written into <paramref name="target"/> as
    /// <see cref="FormatRemainTimeLanguage(string, TimeSpan, bool, bool, bool, bool, bool, bool, bool, bool, bool, bool, bool, string, string, string, string, string)"/>
    /// writes them with the minutes and seconds forced; it makes no string, for a countdown that a label shows.
    /// </summary>
    public static void WriteRemainTimeLanguage(StringBuilder target, string around, TimeSpan span, string hours, string minutes, string seconds)
    {
        target.Clear();
        if (!HasOnePlace(around))
        {
            target.Append(FormatRemainTimeLanguage(around, span, true, true, true, true, false, true, false, false, true, true, false, "", hours, minutes, seconds));
            return;
        }

        AppendRemainTime(span, dayHours: true, [true, true, true, true, false], [false, false, true, true, false], [hours, hours, minutes, seconds, ""], around);
        target.Append(strKestav);
    }

    static void AppendRemainTime(
        TimeSpan span, bool dayHours, ReadOnlySpan<bool> view, ReadOnlySpan<bool> force, ReadOnlySpan<string> words, string around)
    {
        const int Day = 0, Hour = 1, Millisecond = 4;
        if (span < TimeSpan.Zero)
            span = TimeSpan.Zero;
        ReadOnlySpan<int> values = [span.Days, span.Hours, span.Minutes, span.Seconds, span.Milliseconds];
        int place = around.IndexOf(Place, StringComparison.Ordinal);
        strKestav.Clear().Append(around, 0, place);
        int start = strKestav.Length;
        for (int field = Day; field <= Millisecond; field++)
        {
            if (!view[field] || (values[field] == 0 && !force[field]) || (field == Hour && dayHours && span.Days != 0))
                continue;
            if (words.IsEmpty && strKestav.Length > start)
                strKestav.Append(field == Millisecond ? '.' : ':');
            int shown = field switch
            {
                Day when dayHours => span.Days * 24 + span.Hours,
                Millisecond => span.Milliseconds / 10,
                _ => values[field],
            };
            Write(shown, field == Day && !dayHours && !words.IsEmpty ? "0" : "00");
            if (!words.IsEmpty)
                strKestav.Append(words[field]);
        }

        if (strKestav.Length == start)
            strKestav.Append(span.Seconds);
        strKestav.Append(around, place + Place.Length, around.Length - place - Place.Length);
    }

    static bool HasOnePlace(string text)
    {
        int place = text.IndexOf(Place, StringComparison.Ordinal);
        return place >= 0 && text.AsSpan(0, place).IndexOfAny('{', '}') < 0 && text.AsSpan(place + Place.Length).IndexOfAny('{', '}') < 0;
    }
}
