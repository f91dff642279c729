/*
 * Shows one news entry in a list row and reports a click on it. The list calls SetEvent and
 * SetInfo whenever it gives the row an entry, so a click carries the entry that was set last.
 */
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A row of the news list: title picture, date and version.</summary>
public class UINewsItem : UIListItemBase
{
    public NewsInfo? m_info;
    public Image m_img = null!;
    public Label m_textUpdate = null!, m_textVersion = null!;
    public Action<NewsInfo>? EventClickNews;

    public void SetEvent(Action<NewsInfo>? clickNews) => EventClickNews = clickNews;

    public void SetInfo(NewsInfo entry)
    {
        m_info = entry;
        IUITools.SetSprite(m_img, entry.m_texTitle, true);
        // The stored date is taken as UTC, so the day shown can differ from the UTC day: 23:00 UTC
        // is already the next day at UTC+9.
        var day = TimeZoneInfo.ConvertTimeFromUtc(entry.m_dateUpdate, Application.Clock.LocalTimeZone);
        m_textUpdate.Text = string.Format(ToLocalize("$strKey_New_Update"), day.Year, day.Month, day.Day);
        m_textVersion.Text = string.Format(ToLocalize("$strKey_New_Update_Version"), entry.m_strVersion);
    }

    public override void OnClick()
    {
        if (m_info != null)
            EventClickNews?.Invoke(m_info);
    }
}
