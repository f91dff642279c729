using System.Diagnostics;
using Microsoft.Extensions.Configuration;
using Zorvel.Backend;

namespace Zorvel.Desktop;

/// <summary>
/// Finds the backend that serves this window's data folder, or starts one as a process of its own, so that no window's end,
/// however abrupt, takes it from the others.
/// </summary>
sealed class SharedBackend(CommandLine line, IConfiguration settings) : IDisposable
{
    const string AnyFreePort = "http://127.0.0.1:0";
    const int Attempts = 40;

    static readonly TimeSpan probeLimit = TimeSpan.FromSeconds(3), startLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan retryAfter = TimeSpan.FromMilliseconds(250), pauseAfterFailure = TimeSpan.FromSeconds(5);

    readonly Lock gate = new();
    readonly HashSet<string> formerAddresses = new(StringComparer.OrdinalIgnoreCase);
    FileStream? presence;
    Task<bool>? search;
    string? address;
    long failedAt;

    public StartupException? Failure { get; private set; }

    /// <summary>The game waits for this before its first request.</summary>
    public void Find()
    {
        lock (gate)
            Application.ServicesReady = search = Task.Run(Search);
        Application.ServicesLost = Lost;
    }

    public void Dispose() => presence?.Dispose();

    /// <summary>
    /// A backend that has gone from under the window, killed or ended by hand, is found or started again as at the start; the
    /// windows' lock that this window holds meanwhile keeps a backend that is starting from thinking itself deserted. True when
    /// the request may go again, to where the backend is now: also for one that was sent before the backend moved.
    /// </summary>
    Task<bool> Lost(string lostAddress)
    {
        lock (gate)
        {
            if (address == null || formerAddresses.Contains(lostAddress))
                return address == null ? Task.FromResult(false) : search!;
            if (!string.Equals(lostAddress, address, StringComparison.OrdinalIgnoreCase))
                return Task.FromResult(false);
            if (search!.IsCompleted)
            {
                // Each room reconnect that meets the loss asks again: a backend that would not start is given a pause first.
                if (!search.Result && Stopwatch.GetElapsedTime(failedAt) < pauseAfterFailure)
                    return search;
                Log.Warning($"The backend at {address} has gone, so this game looks for it again.");
                Application.ServicesReady = search = Task.Run(Search);
            }

            return search;
        }
    }

    async Task<bool> Search()
    {
        try
        {
            string found = (await FindOrStart()).TrimEnd('/');
            lock (gate)
            {
                if (address != null && !string.Equals(address, found, StringComparison.OrdinalIgnoreCase))
                    formerAddresses.Add(address);
                settings["Server"] = address = found;
            }

            return true;
        }
        catch (Exception failure) when (address == null)
        {
            Failure = Told(failure);
        }
        catch (Exception failure)
        {
            // Past the start, the request that met the loss shows the box, and one after the pause looks again.
            Log.Warning(Told(failure).Message);
        }

        failedAt = Stopwatch.GetTimestamp();
        return false;
    }

    /// <summary>Any reason, such as the game's own file gone from under it, in the words of a start that failed.</summary>
    static StartupException Told(Exception failure) =>
        failure as StartupException ?? new StartupException($"The backend's process could not be started: {failure.Message}");

    static async Task<bool> Serves(string url, string folder) => await BackendProbe.ServedFolderAsync(url, probeLimit) == folder;

    async Task<string> FindOrStart()
    {
        string folder = Path.GetFullPath(line.BackendFolder);
        string configured = settings["Server"]!;
        for (int attempt = 0; attempt < Attempts; attempt++, await Task.Delay(retryAfter))
        {
            // Joined first, so that the backend we are about to find cannot see itself deserted and leave meanwhile.
            if ((presence ??= BackendFiles.JoinWindows(folder)) == null)
                continue;
            if (await Serves(configured, folder))
                return configured;
            if (BackendFiles.ReadAddress(folder) is { } known && known != configured && await Serves(known, folder))
                return known;

            bool another = await BackendProbe.AnswersAsync(configured, probeLimit);
            var (url, failure) = await TryStartProcess(another ? AnyFreePort : configured, folder);

            // A window of another folder may have taken the address first: then look again, and take a free one.
            if (failure != null && (another || !await BackendProbe.AnswersAsync(configured, probeLimit)))
                throw failure;
            if (url == null)
                continue;
            if (another)
                Log.Warning($"The backend at {configured} keeps another data folder, so this game has started its own at {url}.");
            return url;
        }

        throw new StartupException($"No backend would start for {folder}. Is another program holding its files?");
    }

    async Task<(string? Url, StartupException? Failure)> TryStartProcess(string url, string folder)
    {
        try
        {
            return (await StartProcess(url, folder), null);
        }
        catch (StartupException failure)
        {
            return (null, failure);
        }
    }

    /// <summary>The address it listens on; null when another backend is starting on the folder, or leaving it.</summary>
    async Task<string?> StartProcess(string url, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(SharedBackend).Assembly.Location);
        foreach (string argument in new[] { "--serve", "--shared", "--urls", url, "--data", line.DataFolder })
            start.ArgumentList.Add(argument);

        var backend = Process.Start(start) ?? throw new StartupException("The backend's process could not be started.");
        var complaint = backend.StandardError.ReadToEndAsync();
        backend.StandardInput.Close();
        using var patience = new CancellationTokenSource(startLimit);
        try
        {
            while (await backend.StandardOutput.ReadLineAsync(patience.Token) is { } said)
            {
                if (said == LocalBackend.BusyLine)
                    return null;
                if (said.StartsWith(LocalBackend.ReadyLine, StringComparison.Ordinal))
                    return said[LocalBackend.ReadyLine.Length..];
            }
        }
        catch (OperationCanceledException)
        {
            backend.Kill();
            throw new StartupException($"The backend for {folder} did not start within {startLimit.TotalSeconds:0} seconds.");
        }

        await backend.WaitForExitAsync();
        throw new StartupException((await complaint).Trim() is { Length: > 0 } why ? why : $"The backend stopped as it started, with code {backend.ExitCode}.");
    }
}
