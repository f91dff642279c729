using System.Reflection;

namespace Zorvel.Tests.Game.Data;

[CollectionDefinition(nameof(GameDataFixture), DisableParallelization = true)]
public sealed class GameDataCollection;

/// <summary>Starts the process-wide tables afresh, in a data folder of its own, and records the log.</summary>
[Collection(nameof(GameDataFixture))]
public abstract class GameDataFixture : IDisposable
{
    readonly string lastFolder = Application.DataFolder;
    readonly Func<string, string?> lastSettings = Application.Settings;

    protected GameDataFixture()
    {
        Application.DataFolder = Directory.CreateTempSubdirectory("zorvel-data-").FullName;
        Application.Settings = name => name == "FilePassphrase" ? "a passphrase for tests" : null;
        Resources.Mount(Path.Combine(Repository.Content, "game"));
        ForgetTables();
        Log.Written += OnLine;
    }

    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnLine;

        // Other tests in this process may have loaded the tables once and still count on them.
        ForgetTables();
        Application.SystemLanguage = "English";
        Preferences.DeleteAll();
        KestavDataManager.LoadLocalData();
        Directory.Delete(Application.DataFolder, recursive: true);
        (Application.DataFolder, Application.Settings) = (lastFolder, lastSettings);
    }

    protected static void ForgetTables()
    {
        theManagerData.Instance.UnInit();
        typeof(KestavDataManager).GetField("s_bLoaded", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, false);
    }

    /// <summary>Copies of an input, cut short or with a few bytes changed.</summary>
    protected static IEnumerable<byte[]> Damaged(byte[] original, int count)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            byte[] bytes = original[..(i % 3 == 0 ? random.Next(1, original.Length) : original.Length)];
            for (int hits = i % 3; hits > 0; hits--)
                bytes[random.Next(bytes.Length)] = original[random.Next(original.Length)];
            yield return bytes;
        }
    }

    void OnLine(LogLevel level, string line) => Lines.Add(line);
}
