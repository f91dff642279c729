using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>The desktop's file chooser in place of a phone's gallery.</summary>
sealed unsafe class DesktopGallery : IGallery
{
    const long MaxFileBytes = 64 * 1024 * 1024;

    // The chooser reads its filter for as long as it is open, so this one lasts as long as the process.
    static readonly SDL_DialogFileFilter* filter = MakeFilter();

    static Action<Texture?, string?>? waiting;

    public bool CanRead => true;

    public void RequestReadAccess(Action<string?> answered) => MainThread.Post(() => answered(null));

    public void PickImage(Action<Texture?, string?> picked)
    {
        // The game goes on behind the chooser; asking again while it is open redirects its answer.
        bool isOpen = waiting != null;
        waiting = picked;
        if (!isOpen)
            SDL_ShowOpenFileDialog(&OnChosen, IntPtr.Zero, SDL_GetKeyboardFocus(), filter, 1, (byte*)null, false);
    }

    static SDL_DialogFileFilter* MakeFilter()
    {
        var made = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        made->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG");
        made->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        return made;
    }

    /// <summary>May run on any thread. No list is a failure; an empty list, or an empty name, is a cancel.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnChosen(IntPtr context, byte** files, int chosenFilter)
    {
        string? error = files == null ? SDL_GetError() ?? "" : null;
        string? path = files != null && Marshal.PtrToStringUTF8((IntPtr)files[0]) is { Length: > 0 } chosen ? chosen : null;

        // A big picture takes a while to decode, and the game must not stand still for it.
        Task.Run(() => path == null ? null : Read(path)).ContinueWith(read => MainThread.Post(() =>
        {
            (var picked, waiting) = (waiting, null);
            var picture = read.IsCompletedSuccessfully ? read.Result : null;
            picked?.Invoke(picture, path != null && picture == null ? IGallery.NotAPicture : error);
        }));
    }

    static Texture? Read(string path)
    {
        try
        {
            return new FileInfo(path).Length > MaxFileBytes ? null : Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
