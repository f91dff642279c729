namespace Zorvel.ContentBuilder.Tables;

/// <summary>What the table step and the text step share: the writer that turns a filled store into packaged files.</summary>
public static class TableFiles
{
    public const string ContentFile = theManagerData.DefaultFileName + "." + theManagerData.DefaultFileExt;

    /// <summary>Changes whenever the code that reads the sources or writes the files does.</summary>
    public static string Recipe => $"{typeof(rtData).Module.ModuleVersionId} {typeof(TableFiles).Module.ModuleVersionId}";

    public static rtDataMethod NewStore()
    {
        var store = new rtDataMethod();
        store.Init();
        return store;
    }

    /// <summary>Runs the writer, which takes the content file's name, and collects every file that it made.</summary>
    public static (string Path, byte[] Bytes)[] Write(ContentBuild build, Func<string, bool> save)
    {
        var folder = Directory.CreateTempSubdirectory("zorvel-tables-");
        try
        {
            if (!save(Path.Combine(folder.FullName, ContentFile)))
                build.Error(build.SourceFolder, 1, "the table files could not be written");
            return [.. folder.GetFiles().Select(file => ("game/" + file.Name, File.ReadAllBytes(file.FullName)))];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
