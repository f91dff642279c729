using System.Collections;
using System.Globalization;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>Announces a maintenance, stops the player during one, and sends an outdated game to the store.</summary>
public class MaintenanceSystem : PersistentSingleton<MaintenanceSystem>
{
    public readonly MaintenanceConfig m_MaintenanceConfig = new();

    /// <summary>Never ends for a player who may not go on.</summary>
    /// <param name="gotoTitle">Whether OK on the maintenance box leads to the title; otherwise it quits.</param>
    public IEnumerator coCheckMaintenance(bool gotoTitle)
    {
        var config = m_MaintenanceConfig;
        yield return config.coUpdateMaintenanceInfo();
        string start = ToText(config.GetMaintenanceStartTime()), end = ToText(config.GetMaintenanceEndTime());
        if (config.IsMaintenanceNotice())
        {
            yield return Notice(string.Format(ToLocalize("$strKey_Maintenance_Notice"), start, end), ok: null).Answer;
        }
        else if (config.IsMaintenanceDoing())
        {
            yield return coStop(
                $"{config.GetMaintenanceMessage()}\n\n{start} ~ {end}",
                gotoTitle ? GamePopupManager.GotoTitle : GamePopupManager.ApplicationQuit);
        }

        byte[] version = new byte[3];
        GlobalFunction.ParsingVersion(Application.Version, version);
        if (config.IsLowVersion(version))
            yield return coStop(ToLocalize("$strKey_Update_New"), GotoStore);
    }

    static string ToText(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, Application.Clock.LocalTimeZone).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    static UIMessageBoxGame Notice(string text, Action<UIMessageBox>? ok) =>
        GamePopupManager.OnMessageBox(ToLocalize("$strKey_UI_Notice"), text, "", ok);

    /// <summary>Shows a box that only its OK gets rid of. Should another message take the box, it comes back afterwards.</summary>
    static IEnumerator coStop(string text, Action<UIMessageBox> ok)
    {
        while (true)
        {
            var box = Notice(text, ok);
            var answer = box.Answer;
            box.SetDisableAndroidBackKey(true);
            yield return answer;
            yield return answer.Confirmed ? Wait.While(() => true) : GamePopupManager.WhileMessageBoxOpen();
        }
    }

    static void GotoStore(UIMessageBox box)
    {
        box.Close();
        PlatformServices.Links.Open(Device.StorePage);
        Application.Quit();
    }
}
