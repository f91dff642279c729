using System.Diagnostics;
using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend;

/// <summary>A backend in a process of its own, which a test may starve of descriptors, weigh, or kill.</summary>
sealed class BackendProcess : IAsyncDisposable
{
    readonly Process process;

    BackendProcess(Process process, BackendOptions options, string url) => (this.process, Options, Url) = (process, options, url);

    public BackendOptions Options { get; }

    public string Url { get; }

    public bool HasExited => process.HasExited;

    /// <summary>Resident memory in bytes.</summary>
    public long Resident => Status("VmRSS:") * 1024;

    public int Descriptors => Directory.GetFiles($"/proc/{process.Id}/fd").Length;

    /// <param name="descriptors">The limit on open files that the process is given.</param>
    /// <param name="memory">The limit on the memory that the runtime lets it fill, if any.</param>
    /// <param name="settings">Settings that differ from the shipped ones, such as <c>Rooms:Connections</c>.</param>
    public static async Task<BackendProcess> StartAsync(int descriptors, long? memory = null, IReadOnlyDictionary<string, string>? settings = null)
    {
        var options = TestBackend.OptionsFor(Directory.CreateTempSubdirectory("zorvel-process-").FullName);
        string[] changes = [.. (settings ?? new Dictionary<string, string>()).Select(setting => $"{setting.Key}={setting.Value}")];
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
            options.Settings[key] = value;
        var start = new ProcessStartInfo(
            "sh", ["-c", $"ulimit -n {descriptors} && exec dotnet \"$0\" \"$@\"", typeof(BackendProcess).Assembly.Location, options.DataFolder, .. changes])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        if (memory != null)
            start.Environment["DOTNET_GCHeapHardLimit"] = $"0x{memory:x}";
        var process = Process.Start(start)!;
        string url = (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60)))!;
        return new BackendProcess(process, options, url);
    }

    public WireClient Client() => new(Url, Options.Settings);

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited)
            process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
    }

    long Status(string field) =>
        long.Parse(File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..].Trim().Split(' ')[0]);
}
