using System.Text;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A countdown in hours, minutes and seconds, formatted only when its second changes.</summary>
public sealed class RemainTimeText(string hours = "h", string minutes = "m", string seconds = "s", string? formatKey = null)
{
    readonly StringBuilder shown = new();
    long shownSecond = -1;

    /// <summary>Shows the time left on the label from characters that are reused, so that a ticking countdown allocates nothing.</summary>
    public void Show(Label label, TimeSpan left)
    {
        if (shownSecond != (long)left.TotalSeconds)
        {
            shownSecond = (long)left.TotalSeconds;
            KestavFunction.WriteRemainTimeLanguage(shown, formatKey == null ? "{0}" : ToLocalize(formatKey), left, hours, minutes, seconds);
        }

        label.SetText(shown);
    }
}
