/*
 * Reads the system's first preferred locale through SDL, derives the game's language and region
 * from it, and hooks the clipboard, links, gallery and window icon up to the engine.
 */
using Microsoft.Extensions.Configuration;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>What a phone would tell the game about itself, taken from the desktop.</summary>
static unsafe class DesktopServices
{
    public static void Install(GameWindow window, IConfiguration settings)
    {
        var (language, region) = PreferredLocale();
        Application.SystemLanguage = LanguageName(language);
        // A region already in the settings wins; otherwise the locale's is stored in lower case,
        // so "KR" becomes "kr".
        settings["Region"] ??= region?.ToLowerInvariant();
        Application.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Application.WriteClipboard = text => SDL_SetClipboardText(text);
        (PlatformServices.Links, PlatformServices.Gallery) = (new DesktopLinks(), new DesktopGallery());
        if (Resources.Load<Texture>("UI/Sprite/window_icon_0") is { } icon)
            window.SetIcon(icon.EncodePng());
    }

    /// <summary>The English name of the system's language, as the game keeps it.</summary>
    public static string SystemLanguage() => LanguageName(PreferredLocale().Language);

    static string LanguageName(string? code) => code == "ko" ? "Korean" : "English";

    static (string? Language, string? Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Both strings are read before the list they lie in is freed. With no locale both are
        // null, which LanguageName turns into English.
        var first = count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return first;
    }
}
