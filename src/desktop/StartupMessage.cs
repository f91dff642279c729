using SDL;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>Shows why the game cannot run to a player who started it from a desktop, and so sees no console.</summary>
static unsafe class StartupMessage
{
    /// <summary>Set to "off" where nobody would close the box, as in automated runs.</summary>
    public const string Switch = "ZORVEL_StartupErrorBox";

    /// <summary>Returns once the player has closed the box; at once where there is no display, or for the backend alone.</summary>
    public static void Show(string message, IReadOnlyCollection<string> arguments)
    {
        if (arguments.Contains("--serve") || Environment.GetEnvironmentVariable(Switch) == "off" || !GameWindow.HasDisplay())
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zorvel", message, null);
    }
}
