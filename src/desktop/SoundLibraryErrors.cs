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
    private static partial int SetHandler(
        delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, nint, nint, nint, nint, nint, nint, double, double, double, double, void> handler);

    // The library calls with printf arguments after the format. Where the system passes those as it passes named ones (x86-64 and
    // ARM64 Linux), the whole numbers and pointers arrive in the nint slots and the floating-point ones in the double slots, in
    // their order; a slot that the format does not name is never read. The line is logged once: each device that SDL tries repeats
    // the same complaints.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Report(
        byte* file, int line, byte* function, int error, byte* format, nint w0, nint w1, nint w2, nint w3, nint w4, nint w5,
        double f0, double f1, double f2, double f3)
    {
        string said = $"Sound library, {Marshal.PtrToStringUTF8((nint)function)}: "
            + PrintfText.Fill(Marshal.PtrToStringUTF8((nint)format) ?? "", [w0, w1, w2, w3, w4, w5], [f0, f1, f2, f3]);
        if (told.TryAdd(said, true))
            Log.Info(said);
    }
}
