using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>Opens links in the desktop's browser or mail program. The game's store page is on the backend.</summary>
sealed class DesktopLinks : ILinks
{
    const string StoreScheme = "market://";

    public bool Open(string url)
    {
        string target = url.StartsWith(StoreScheme, StringComparison.Ordinal) ? $"{Endpoints.Store}/{url[StoreScheme.Length..]}" : url;
        if (SDL_OpenURL(target))
            return true;
        Log.Warning($"The link {target} could not be opened: {SDL_GetError()}");
        return false;
    }
}
