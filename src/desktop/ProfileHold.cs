using kestavData;
using kestavLib;
using Zorvel.Backend.Storage;

namespace Zorvel.Desktop;

/// <summary>
/// A profile is one player on this machine: the folder under the data folder that holds its device id, its account file and its
/// preferences. One window at a time plays it, for two would play one account against itself. The system lets go of the hold
/// however the window ends.
/// </summary>
static class ProfileHold
{
    const string TextKey = "$strKey_Startup_Profile_In_Use";

    /// <summary>
    /// Held for as long as the window runs; a second window of the profile is told why it ends, and touches nothing in the folder.
    /// Once held, a folder that an older version left open to others is made its owner's alone, and <paramref name="tightened"/> says so.
    /// </summary>
    public static FileStream Take(CommandLine line, out bool tightened)
    {
        string folder = BackendFiles.Made(line.ProfileFolder);
        var hold = BackendFiles.TryOpen(Path.Combine(folder, "window.lock"), FileShare.None)
            ?? throw new StartupException(string.Format(InPlayersLanguage(line, TextKey), line.Profile));
        tightened = PrivateFiles.Tighten(folder);
        return hold;
    }

    /// <summary>In the language that the profile's player chose, or else the system's.</summary>
    static string InPlayersLanguage(CommandLine line, string key)
    {
        Application.DataFolder = line.ProfileFolder;
        GameContent.Mount(Path.Combine(Launcher.ContentFolder, "game"));
        Application.SystemLanguage = DesktopServices.SystemLanguage();
        KestavDataManager.LoadLanguageData(LanguageCode.CodeToTable(Preferences.GetString(LanguageCode.PP_KEY, Application.SystemLanguage)));
        return KestavDataManager.ToLocalize(key);
    }
}
