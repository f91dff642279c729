using Zorvel.Backend.Storage;

namespace Zorvel.Desktop;

/// <summary>
/// How the backend of a data folder and the windows that use it find each other. The locks are the system's advisory ones,
/// which it lets go of when their process ends, however it ends.
/// </summary>
static class BackendFiles
{
    // What a lock that another holds is reported as: the system's "would block" on Linux, a sharing violation elsewhere.
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    /// <summary>Held by the one backend that serves the folder, which is made if need be. Null when another holds it.</summary>
    public static FileStream? TakeFolder(string folder) => TryOpen(Path.Combine(Made(folder), "backend.lock"), FileShare.None);

    /// <summary>Held, shared, by every window of the folder for as long as it runs. Null while the backend is leaving.</summary>
    public static FileStream? JoinWindows(string folder) => TryOpen(Path.Combine(Made(folder), "windows.lock"), FileShare.ReadWrite);

    /// <summary>Succeeds only when no window of the folder is left; the backend keeps it until it has stopped listening.</summary>
    public static FileStream? TakeWindows(string folder) => TryOpen(Path.Combine(folder, "windows.lock"), FileShare.None);

    public static string? ReadAddress(string folder)
    {
        try
        {
            return File.ReadAllText(AddressFile(folder)).Trim() is { Length: > 0 } url ? url : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void WriteAddress(string folder, string url)
    {
        // Whole or not at all, for a window may read it at any moment.
        PrivateFiles.Write(AddressFile(folder), url);
    }

    public static void ForgetAddress(string folder) => File.Delete(AddressFile(folder));

    static string AddressFile(string folder) => Path.Combine(folder, "address");

    internal static string Made(string folder)
    {
        try
        {
            return PrivateFiles.Folder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupException.CannotWrite(folder);
        }
    }

    internal static FileStream? TryOpen(string path, FileShare share)
    {
        try
        {
            var opening = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Read, Share = share };
            if (!OperatingSystem.IsWindows())
                opening.UnixCreateMode = PrivateFiles.OwnerOnly;
            return new FileStream(path, opening);
        }
        catch (IOException error) when (error.HResult is WouldBlock or SharingViolation)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupException.CannotWrite(Path.GetDirectoryName(path)!);
        }
    }
}
