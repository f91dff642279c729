using Zorvel.Backend;

namespace Zorvel.Desktop;

/// <summary>The backend in this process: by itself, or as the one that every window of a data folder shares.</summary>
sealed class LocalBackend(BackendOptions options)
{
    /// <summary>What a shared backend tells the window that started it, on its first line.</summary>
    public const string ReadyLine = "backend ready at ", BusyLine = "backend busy";

    static readonly TimeSpan pollInterval = TimeSpan.FromMilliseconds(250), desertedAfter = TimeSpan.FromSeconds(2.5);

    /// <summary>The caller holds the data folder (<see cref="BackendFiles.TakeFolder"/>).</summary>
    public void Serve(CancellationToken interrupted)
    {
        var host = Start();
        Log.Info($"The backend listens on {host.Url}. Ctrl+C stops it.");
        interrupted.WaitHandle.WaitOne();
        Stop(host);
    }

    /// <summary>
    /// Serves the windows of the data folder whatever becomes of any one of them, and ends a moment after the last has gone
    /// and nobody else has asked for anything.
    /// </summary>
    public void ServeWindows(CancellationToken stopNow)
    {
        string folder = Path.GetFullPath(options.DataFolder);
        var host = Start();
        BackendFiles.WriteAddress(folder, host.Url);
        Log.Info($"The backend listens on {host.Url} for the windows of {folder}.");
        Console.Out.WriteLine(ReadyLine + host.Url);
        Console.Out.Flush();

        // The window that started us stops reading here, and may well be gone before we are.
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);
        FileStream? lastWindowGone = null;
        while (!stopNow.WaitHandle.WaitOne(pollInterval) && (lastWindowGone = Deserted(host, folder)) == null)
        {
        }

        BackendFiles.ForgetAddress(folder);
        Stop(host);
        Log.Info(lastWindowGone != null ? "The backend has stopped: no window was left." : "The backend has stopped.");
        lastWindowGone?.Dispose();
    }

    static void Stop(BackendHost host) => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>A player on another machine, or with --server, holds no lock, so their requests count too.</summary>
    FileStream? Deserted(BackendHost host, string folder) =>
        host.Rooms.ConnectedClients == 0 && options.Time.GetUtcNow() - host.Activity.LastRequestAt >= desertedAfter
            ? BackendFiles.TakeWindows(folder)
            : null;

    BackendHost Start()
    {
        try
        {
            return BackendHost.StartAsync(options).GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            throw new StartupException(error.InnerException is Microsoft.AspNetCore.Connections.AddressInUseException
                ? $"Something else is using {options.Urls}. Free it, or choose another address: ZORVEL_Server=http://127.0.0.1:10001 ./play"
                : $"The backend could not start with its data in {options.DataFolder}: {error.Message}");
        }
    }
}
