namespace Zorvel.Engine;

public static class AtomicFile
{
    /// <summary>
    /// Replaces a file so that a crash leaves either the old bytes or the new ones. The new file, and a folder made for it, are for
    /// their owner alone.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        OwnerOnlyFile.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.tmp";
        using (var stream = OwnerOnlyFile.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
