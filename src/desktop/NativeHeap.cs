using System.Runtime.InteropServices;

namespace Zorvel.Desktop;

/// <summary>
/// How the C heap keeps large blocks. A software graphics driver holds every picture on the card there, and a decoded picture passes
/// through it on its way; by default a freed block of that size stays with the process as a hole for later ones, so the memory of
/// the lobby's pages is still counted while the match's are loaded. Given a mapping of its own, a large block goes back to the
/// system as soon as it is freed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlockBytes = 1 << 20;

    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
