using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Zorvel.Engine;

namespace Zorvel.ContentBuilder;

/// <summary>One run of the content build: sources in, the game's files and the content host's files out.</summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string settingsFile)
{
    readonly ConcurrentDictionary<string, bool> produced = new();
    int errors;

    public string SourceFolder { get; } = Path.GetFullPath(sourceFolder);

    /// <summary>Holds "game", which the game loads, and "host", which the content host serves.</summary>
    public string OutputFolder { get; } = Path.GetFullPath(outputFolder);

    public string SettingsFile { get; } = Path.GetFullPath(settingsFile);

    string StampFolder => OutputFolder + ".stamps";

    public bool Run()
    {
        Parallel.ForEach(Find<IContentStep>(), step => step.Run(this));
        if (errors > 0)
            return false;

        RemoveLeftovers();
        WriteIndex();
        Resources.Mount(Path.Combine(OutputFolder, "game"));
        foreach (var check in Find<IContentCheck>())
            check.Run(this);
        return errors == 0;
    }

    /// <summary>Source files below a folder of the content tree, in a stable order.</summary>
    public string[] Sources(string folder, string pattern)
    {
        string path = Path.Combine(SourceFolder, folder);
        return Directory.Exists(path) ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>
    /// Makes a group of output files, unless its inputs and <paramref name="recipe"/> are as they were last time.
    /// <paramref name="make"/> yields paths below the output folder with their bytes.
    /// </summary>
    public void Produce(string key, string recipe, IEnumerable<string> inputs, Func<IEnumerable<(string Path, byte[] Bytes)>> make)
    {
        string stampFile = Path.Combine(StampFolder, Uri.EscapeDataString(key));
        string stamp = Stamp(recipe, inputs);
        string[] last = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
        if (last.FirstOrDefault() == stamp && last.Skip(1).All(path => File.Exists(Path.Combine(OutputFolder, path))))
        {
            foreach (string path in last.Skip(1))
                produced[path] = true;
            return;
        }

        Directory.CreateDirectory(StampFolder);
        File.Delete(stampFile);
        int errorsBefore = errors;
        List<string> lines = [stamp];
        foreach (var (path, bytes) in make())
        {
            Write(path, bytes);
            lines.Add(path);
        }

        if (errors == errorsBefore)
            File.WriteAllLines(stampFile, lines);
    }

    /// <summary>Writes one output file, leaving it untouched when it already holds these bytes.</summary>
    public void Write(string path, byte[] bytes)
    {
        produced[path] = true;
        string file = Path.Combine(OutputFolder, path);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Fails the build, in the form that compilers use so that editors can jump to the line.</summary>
    public void Error(string file, int line, string message)
    {
        Interlocked.Increment(ref errors);
        Console.Error.WriteLine($"{file}({line}): error CONTENT: {message}");
    }

    static IEnumerable<T> Find<T>() => typeof(ContentBuild).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    string Stamp(string recipe, IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(recipe));
        foreach (string input in inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(SourceFolder, input)));
            hash.AppendData(File.ReadAllBytes(input));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    void RemoveLeftovers()
    {
        Directory.CreateDirectory(OutputFolder);
        foreach (string file in Directory.GetFiles(OutputFolder, "*", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(OutputFolder, file).Replace('\\', '/');
            if (!produced.ContainsKey(path) && path != "game/" + Resources.IndexFile)
                File.Delete(file);
        }
    }

    void WriteIndex()
    {
        var packaged = produced.Keys.Where(path => path.StartsWith("game/")).Select(path => path["game/".Length..]);
        Write("game/" + Resources.IndexFile, Encoding.UTF8.GetBytes(string.Join('\n', packaged.Order(StringComparer.Ordinal))));
    }
}
