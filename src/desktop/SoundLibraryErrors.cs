using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvel.Desktop;

/// <summary>
/// ALSA prints its complaints to the standard error, as on a machine without a sound card while SDL looks for a device. Ours
/// are taken to the log file instead, as a developer's notes.
/// </summary>
static unsafe partial class SoundLibraryErrors
{
    static readonly ConcurrentDictionary<string, bool> told = new();

    /// <summary>Before SDL opens the sound; nothing happens where the library is missing.</summary>
    public static void ToTheLog()
    {
        try
        {
            _ = SetHandler(&Report);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);

    // The library calls with printf arguments after the format. They are left alone, so the format is logged as it stands, and
    // once: each device that SDL tries repeats the same complaints.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Report(byte* file, int line, byte* function, int error, byte* format)
    {
        string said = $"Sound library, {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}";
        if (told.TryAdd(said, true))
            Log.Info(said);
    }
}
