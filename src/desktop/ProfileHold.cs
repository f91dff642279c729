using kestavData;
using kestavLib;

namespace Zorvel.Desktop;

/// <summary>
/// A profile is one player on this machine: the folder under the data folder that holds its device id, its account file and its
/// preferences. One window at a time plays it, for two would play one account against itself. The system lets go of the hold
/// however the window ends.
/// </summary>
static class ProfileHold
{
    const string TextKey = "$strKey_Startup_Profile_In_Use";

    /// <summary>Held for as long as the window runs; a second window of the profile is told why it ends.</summary>
    public static FileStream Take(CommandLine line) =>
        BackendFiles.TryOpen(Path.Combine(BackendFiles.Made(line.ProfileFolder), "window.lock"), FileShare.None)
            ?? throw new StartupException(string.Format(InPlayersLanguage(TextKey), line.Profile));

    /// <summary>In the language that the profile's player chose, or else the system's; the game's texts are mounted.</summary>
    static string InPlayersLanguage(string key)
    {
        Application.SystemLanguage = DesktopServices.SystemLanguage();
        KestavDataManager.LoadLanguageData(LanguageCode.CodeToTable(Preferences.GetString(LanguageCode.PP_KEY, Application.SystemLanguage)));
        return KestavDataManager.ToLocalize(key);
    }
}
