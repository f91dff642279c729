namespace Zorvel.Engine;

/// <summary>Facts about the running application. The host fills them in before the first scene loads.</summary>
public static class Application
{
    public static string Version { get; set; } = "1.0.0";

    public static string Identifier { get; set; } = "com.zorvel.game";

    public static string ProductName { get; set; } = "Zorvel";

    /// <summary>The profile's own folder.</summary>
    public static string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "zorvel");

    /// <summary>The English name of the system's language: "Korean", "English".</summary>
    public static string SystemLanguage { get; set; } = "English";

    /// <summary>The device's wall clock.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Looks a setting up by its path, such as "Account:ClientId".</summary>
    public static Func<string, string?> Settings { get; set; } = _ => null;

    /// <summary>Completes once the services that the host starts beside the game are listening. Transfers wait for it.</summary>
    public static Task ServicesReady { get; set; } = Task.CompletedTask;

    /// <summary>
    /// Told, on any thread, the address at which nothing listened. A host that keeps the services looks for them again, and
    /// <see cref="ServicesReady"/> waits for that; the task tells whether a second attempt is worth making.
    /// </summary>
    public static Func<string, Task<bool>> ServicesLost { get; set; } = _ => Task.FromResult(false);

    public static string Clipboard { get => ReadClipboard(); set => WriteClipboard(value); }

    public static Func<string> ReadClipboard { private get; set; } = () => "";

    public static Action<string> WriteClipboard { private get; set; } = _ => { };

    /// <summary>Frames a second, or 0 to follow the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether frames go on while the window is minimised.</summary>
    public static bool RunInBackground { get; set; }

    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;
}
