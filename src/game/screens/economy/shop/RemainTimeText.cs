using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A countdown in hours, minutes and seconds, formatted only when its second changes.</summary>
public sealed class RemainTimeText(string hours = "h", string minutes = "m", string seconds = "s", string? formatKey = null)
{
    long shownSecond = -1;
    string text = "";

    public string Of(TimeSpan left)
    {
        if (shownSecond == (long)left.TotalSeconds)
            return text;
        shownSecond = (long)left.TotalSeconds;
        return text = KestavFunction.FormatRemainTimeLanguage(
            formatKey == null ? "{0}" : ToLocalize(formatKey), left, _bViewDay: true, _bViewHours: true, _bViewMinutes: true,
            _bViewSeconds: true, _bViewMilliseconds: false, _bDayHours: true, _bForceDay: false, _bForceHour: false,
            _bForceMinutes: true, _bForceSeconds: true, _bForceMilliseconds: false, "", hours, minutes, seconds);
    }
}
