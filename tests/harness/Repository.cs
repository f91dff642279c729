namespace Zorvel.Testing;

/// <summary>Places in the checkout that tests read or write.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Artifacts => Path.Combine(Root, "artifacts");

    /// <summary>The built content beside the running assembly: "game" and "host".</summary>
    public static string Content => Path.Combine(AppContext.BaseDirectory, "content");

    public static string SettingsFile => Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zorvel.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("Tests run from inside the checkout.");
        return folder.FullName;
    }
}
