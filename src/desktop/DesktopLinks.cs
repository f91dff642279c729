using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>Opens links in the desktop's browser or mail program. The game's store page is on the backend.</summary>
sealed class DesktopLinks : ILinks
{
    const string StoreScheme = "market://", Opener = "xdg-open";

    public bool Open(string url)
    {
        string target = url.StartsWith(StoreScheme, StringComparison.Ordinal) ? $"{Endpoints.Store}/{url[StoreScheme.Length..]}" : url;
        if (SDL_OpenURL(target))
            return true;
        Log.Warning($"The link {target} could not be opened: {Cause()} Open it in a browser yourself.");
        return false;
    }

    /// <summary>The window library's own words name a system call and a number; a player wants to know what is missing.</summary>
    static string Cause()
    {
        string detail = SDL_GetError() ?? "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return $"the system refused it ({detail}).";
        return OnPath(Opener)
            ? $"{Opener}, the desktop's program for links, failed on it ({detail})."
            : $"this desktop has no {Opener}, the program that opens links; installing the package xdg-utils provides it.";
    }

    static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
