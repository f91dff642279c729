using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Configuration;

namespace Zorvel.Benchmarks;

/// <summary>
/// The built game's backend, started as <c>./play --serve</c> starts it, in a process of its own that may be held to a limit on
/// open files. A shell stands between: it sets the limit, and stops the backend as soon as its input closes, so the backend ends
/// however the benchmark does.
/// </summary>
sealed partial class ServedBackend : IDisposable
{
    /// <summary>
    /// Ctrl+C and a hang-up reach the benchmark, whose end closes the input; a stop asked of the shell itself is passed on.
    /// Arguments: the limit on open files or nothing, the data folder, the game, the scheme.
    /// </summary>
    const string Watch = """
        trap '' INT HUP
        [ -z "$1" ] || ulimit -n "$1" || exit 1
        dotnet "$3" --serve --data "$2" --urls "$4://127.0.0.1:0" &
        backend=$!
        trap 'kill -TERM $backend' TERM
        echo "serving as $backend"
        read -r _
        kill -TERM $backend 2>/dev/null
        wait $backend
        rm -rf "$2"
        """;

    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60), StopPatience = TimeSpan.FromSeconds(10);

    readonly Process shell;
    readonly Process backend;
    readonly DirectoryInfo data;

    ServedBackend(Process shell, Process backend, DirectoryInfo data, string url, string? fingerprint)
    {
        (this.shell, this.backend, this.data, Url) = (shell, backend, data, url);
        Settings["ServerCertificateFingerprint"] = fingerprint;
    }

    public string Url { get; }

    /// <summary>The shipped settings, which every client holds, and the fingerprint of the backend's own certificate when it serves HTTPS.</summary>
    public IConfiguration Settings { get; } = TestBackend.OptionsFor("").Settings;

    public bool HasExited => backend.HasExited;

    /// <summary>Its open descriptors now, or 0 once it has gone.</summary>
    public int Descriptors
    {
        get
        {
            try
            {
                return Directory.GetFiles($"/proc/{backend.Id}/fd").Length;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return 0;
            }
        }
    }

    /// <summary>The most memory that it has held resident since it started, in bytes, or 0 once it has gone.</summary>
    public long PeakResident => Status("VmHWM:");

    /// <summary>The memory that it holds resident now, in bytes, or 0 once it has gone.</summary>
    public long Resident => Status("VmRSS:");

    long Status(string field)
    {
        try
        {
            string line = File.ReadLines($"/proc/{backend.Id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
            return long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            return 0;
        }
    }

    /// <param name="descriptors">The limit on open files that it is given, soft and hard; none keeps the system's.</param>
    /// <param name="https">Serves HTTPS, with the certificate that it makes itself.</param>
    public static async Task<ServedBackend> StartAsync(int? descriptors = null, bool https = false)
    {
        var data = Directory.CreateTempSubdirectory("zorvel-attack-");
        string game = Path.Combine(Repository.Artifacts, "bin", "Zorvel", "release", "Zorvel.dll");
        var shell = Process.Start(new ProcessStartInfo("sh",
            ["-c", Watch, "sh", descriptors?.ToString(CultureInfo.InvariantCulture) ?? "", data.FullName, game, https ? "https" : "http"])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        Process? backend = null;
        string? fingerprint = null;
        List<string> said = [];
        try
        {
            using var patience = new CancellationTokenSource(StartPatience);
            while (await shell.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                said.Add(line);
                if (Serving().Match(line) is { Success: true } serving)
                    backend = Process.GetProcessById(int.Parse(serving.Groups[1].Value, CultureInfo.InvariantCulture));
                if (Fingerprint().Match(line) is { Success: true } certificate)
                    fingerprint = certificate.Groups[1].Value;
                if (ListensOn().Match(line) is { Success: true } found && backend != null)
                {
                    // Its log goes on arriving, and a pipe that nobody reads would stop it.
                    _ = shell.StandardOutput.ReadToEndAsync();
                    _ = shell.StandardError.ReadToEndAsync();
                    return new ServedBackend(shell, backend, data, found.Groups[1].Value, fingerprint);
                }
            }
        }
        catch (OperationCanceledException)
        {
            said.Add($"(nothing more within {StartPatience.TotalSeconds} s)");
        }

        End(shell, backend, data);
        throw new InvalidOperationException($"The backend did not start: {string.Join(" / ", said)}");
    }

    /// <summary>An orderly stop, as Ctrl+C would ask for; past its patience, a kill.</summary>
    public void Dispose() => End(shell, backend, data);

    static void End(Process shell, Process? backend, DirectoryInfo data)
    {
        try
        {
            shell.StandardInput.Close();
        }
        catch (IOException)
        {
            // The shell has gone already.
        }

        if (backend != null && !backend.WaitForExit(StopPatience))
            backend.Kill();
        if (!shell.WaitForExit(StopPatience))
            shell.Kill();
        backend?.Dispose();
        shell.Dispose();
        data.Refresh();
        if (data.Exists)
            data.Delete(recursive: true);
    }

    [GeneratedRegex(@"^serving as (\d+)$")]
    private static partial Regex Serving();

    [GeneratedRegex(@"fingerprint is ([0-9A-F:]+)\.")]
    private static partial Regex Fingerprint();

    [GeneratedRegex(@"The backend listens on (\S+?)\.? ")]
    private static partial Regex ListensOn();
}
