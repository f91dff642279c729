using Zorvel.Backend;

namespace Zorvel.Desktop;

/// <summary>The backend inside this process: by itself, or behind the window when no other answers.</summary>
sealed class LocalBackend(BackendOptions options)
{
    static readonly TimeSpan pollInterval = TimeSpan.FromMilliseconds(250), presenceInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan desertedAfter = TimeSpan.FromSeconds(2.5), probeLimit = TimeSpan.FromSeconds(3);

    Task<BackendHost?> starting = Task.FromResult<BackendHost?>(null);

    public StartupException? Failure { get; private set; }

    public void Serve(CancellationToken interrupted)
    {
        var host = Start().GetAwaiter().GetResult() ?? throw Failure!;
        Log.Info($"The backend listens on {host.Url}. Ctrl+C stops it.");
        interrupted.WaitHandle.WaitOne();
        Stop(host);
    }

    public void StartUnlessOneAnswers(string url) => Application.ServicesReady = starting = Task.Run(async () =>
    {
        if (!await BackendProbe.AnswersAsync(url, probeLimit))
        {
            // Two windows opened together race for the port; the loser finds the winner there.
            if (await Start(mayLoseRaceFor: url) is { } host)
                return host;
        }

        _ = ShowPresence(url);
        return null;
    });

    /// <summary>Other windows may be using our backend, so it outlives our own until they have gone.</summary>
    public void StopWhenDeserted(CancellationToken interrupted)
    {
        if (starting.GetAwaiter().GetResult() is not { } host)
            return;
        bool InUse() => host.Rooms.ConnectedClients > 0 || options.Time.GetUtcNow() - host.Activity.LastRequestAt < desertedAfter;
        for (var waited = TimeSpan.Zero; InUse() && !interrupted.WaitHandle.WaitOne(pollInterval); waited += pollInterval)
        {
            if (waited == desertedAfter * 2)
                Log.Info("The backend stays up until the other players have gone. Ctrl+C stops it now.");
        }

        Stop(host);
    }

    static void Stop(BackendHost host) => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>A client can be silent for minutes, so the launcher itself tells the backend's owner that we are still here.</summary>
    static async Task ShowPresence(string url)
    {
        using var http = new HttpClient(ServerTrust.Apply(new SocketsHttpHandler { UseProxy = false })) { Timeout = presenceInterval };
        using var timer = new PeriodicTimer(presenceInterval);
        while (await timer.WaitForNextTickAsync())
        {
            try
            {
                (await http.GetAsync(url + "/content/config.json")).Dispose();
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                // The game reports a lost backend when it next needs it.
            }
        }
    }

    async Task<BackendHost?> Start(string? mayLoseRaceFor = null)
    {
        try
        {
            return await BackendHost.StartAsync(options);
        }
        catch (Exception error)
        {
            if (mayLoseRaceFor != null && await BackendProbe.AnswersAsync(mayLoseRaceFor, probeLimit))
                return null;
            Failure = new StartupException(error.InnerException is Microsoft.AspNetCore.Connections.AddressInUseException
                ? $"Something else is using {options.Urls}. Free it, or choose another address: ZORVEL_Server=http://127.0.0.1:10001 ./play"
                : $"The backend could not start with its data in {options.DataFolder}: {error.Message}");
            return null;
        }
    }
}
