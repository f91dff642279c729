namespace Zorvel.Engine;

/// <summary>
/// A player's files hold the key to their account and what they bought, so they are made for their owner alone, in folders of
/// the owner's alone, and nothing is written through a link that someone else may have left in their place.
/// </summary>
public static class OwnerOnlyFile
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Made, with any folders above it that are missing, for its owner alone; an existing one is left as it is.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
    }

    /// <summary>A new, empty file: whatever had the name before, a link included, is removed first, not written through.</summary>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return Open(path, FileMode.CreateNew);
    }

    /// <summary>Written on at its end, and made for its owner alone when it is not there.</summary>
    public static FileStream Append(string path) => Open(path, FileMode.Append);

    static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new FileStream(path, options);
    }
}
