namespace Zorvel.Backend.Storage;

/// <summary>
/// The backend's folder holds players' data, e-mail codes and signing keys: it and everything in it are for its owner alone,
/// and nothing is written through a link that someone may have planted there.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    const UnixFileMode OthersMay = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Made, with any folders above it that are missing, for its owner alone. An existing one is left as it is.</summary>
    public static string Folder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, OwnerOnlyFolder).FullName;

    /// <summary>
    /// Takes from group and others whatever they may do with the folder and what it holds. Links are left alone, and so is what
    /// cannot be changed, such as a file on a read-only mount: whatever uses it says so in its own words.
    /// </summary>
    /// <returns>Whether anything was taken.</returns>
    public static bool Tighten(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;
        var walk = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true };
        bool tightened = false;
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", walk).Prepend(new DirectoryInfo(folder)))
        {
            if ((entry.UnixFileMode & OthersMay) == 0 || entry.LinkTarget != null)
                continue;
            try
            {
                entry.UnixFileMode &= ~OthersMay;
                tightened = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left as it was found.
            }
        }

        return tightened;
    }

    /// <summary>
    /// Writes the text whole into a file made for it alone, then moves that into place, so that a crash leaves the old file or the
    /// new one, never half of one. Whatever was left at the temporary name, a link included, is removed first, not written through.
    /// </summary>
    public static void Write(string file, string text)
    {
        string next = file + ".new";
        File.Delete(next);
        using (var stream = CreateNew(next))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(next, file, overwrite: true);
    }

    /// <summary>A file that did not exist, made for its owner alone: the system refuses when anything, a link included, is there.</summary>
    public static FileStream CreateNew(string file)
    {
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            creation.UnixCreateMode = OwnerOnly;
        return new FileStream(file, creation);
    }

    /// <summary>A key is read from a file of the backend's own, not from wherever a link points.</summary>
    public static void RefuseLink(string file)
    {
        if (new FileInfo(file).LinkTarget is { } target)
        {
            throw new InvalidOperationException(
                $"{file} is a link to {target}. The backend keeps its keys in files of its own: put the key itself there, or remove the link to have a new key made.");
        }
    }
}
