using System.Diagnostics;
using Microsoft.Extensions.Configuration;
using Zorvel.Backend;

namespace Zorvel.Testing;

/// <summary>Any number of real clients and the real backend, on one stepped clock. Disposing it fails the test for what was logged.</summary>
public sealed partial class World : IDisposable
{
    static readonly TimeSpan transferLimit = TimeSpan.FromSeconds(90);

    readonly List<Client> clients = [];
    readonly List<RoomCable> cables = [];

    // Tests block their threads while transfers arrive, which must not starve the sockets of theirs.
    static World() => ThreadPool.SetMinThreads(64, 64);

    World(TestBackend server) => Server = server;

    /// <summary>The backend, with ways to set players up and to read what it has stored.</summary>
    public TestBackend Server { get; }

    public SteppedClock Clock => Server.Clock;

    /// <summary>The shipped settings, shared by the backend and the clients. A test may change them.</summary>
    public IConfiguration Settings => Server.Settings;

    public string Folder { get; } = Directory.CreateTempSubdirectory("zorvel-test-").FullName;

    /// <summary>Errors and missing content, from every client and from the backend.</summary>
    public Problems Problems => Server.Log;

    public BackendHost Backend => Server.Host;

    /// <summary>Where the backend listens, or last listened.</summary>
    public string Url => Server.Url;

    public IReadOnlyList<Client> Clients => clients;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Seconds stepped so far.</summary>
    public double Elapsed { get; private set; }

    /// <param name="https">The backend serves HTTPS with a certificate of its own, which the clients trust by its fingerprint.</param>
    public static World Start(bool https = false)
    {
        var world = new World(new TestBackend(https));
        world.StartBackend();
        return world;
    }

    public static World WithoutBackend() => new(new TestBackend());

    /// <summary>Runs a test in a client of its own that has an empty scene and no backend.</summary>
    public static void Alone(Action test)
    {
        using var world = WithoutBackend();
        world.NewClient().Do(test);
    }

    /// <summary>Runs a test in a client of its own that has an empty scene and is logged in to a new backend.</summary>
    public static void LoggedIn(Action test)
    {
        using var world = Start();
        var client = world.NewClient();
        client.LogIn();
        client.Do(test);
    }

    /// <summary>Starts the backend, or starts it again on the same port and data.</summary>
    public void StartBackend() => Task.Run(Server.ListenAsync).GetAwaiter().GetResult();

    public void StopBackend() => Task.Run(Server.StopAsync).GetAwaiter().GetResult();

    /// <summary>A client with the engine running and no scene loaded. The same profile name gives the same data folder again.</summary>
    public Client NewClient(string? profile = null, string language = "English")
    {
        var client = new Client(this, profile ?? $"player{clients.Count + 1}", language);
        clients.Add(client);
        client.Boot();
        return client;
    }

    /// <summary>A way to the room service whose traffic this world waits for. Every client has one.</summary>
    public RoomCable NewCable()
    {
        cables.Add(new RoomCable());
        return cables[^1];
    }

    /// <summary>Lets transfers arrive, then runs one frame of every client that is running.</summary>
    public void Step()
    {
        MoveClock(TimeSpan.FromSeconds(FrameSeconds));
        Elapsed += FrameSeconds;
        TickEach(FrameSeconds);
    }

    public void Advance(float seconds)
    {
        for (double end = Elapsed + seconds - 1e-4; Elapsed < end;)
            Step();
    }

    /// <summary>Moves the clock at once. Each client sees the jump as one long frame.</summary>
    public void Jump(TimeSpan span)
    {
        MoveClock(span);
        TickEach((float)span.TotalSeconds);
    }

    /// <summary>Steps until a condition holds, and fails after <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Elapsed + seconds; !condition(); Step())
        {
            if (Elapsed >= end)
                throw new TimeoutException($"After {seconds} s of game time, still not: {what}\n{Problems}");
        }
    }

    public void Dispose()
    {
        var found = Problems.Unexpected();
        clients.ForEach(client => client.Kill());
        Task.Run(async () => await Server.DisposeAsync()).GetAwaiter().GetResult();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A transfer that was still ending may hold a file; the folder is temporary anyway.
        }

        // While a failure is already on its way out, it is the more telling one.
        if (found.Count > 0 && System.Runtime.InteropServices.Marshal.GetExceptionPointers() == 0)
            throw new InvalidOperationException("Unexpected problems:\n" + string.Join('\n', found));
    }

    /// <summary>
    /// What one client sent in its frame is dealt with, and has reached the others, before the next client's frame: otherwise
    /// the frame in which they see it, and the order in which the backend serves two clients, would depend on thread timing.
    /// </summary>
    void TickEach(float seconds)
    {
        for (int i = 0; i < clients.Count; i++)
        {
            if (i > 0)
                Settle();
            clients[i].Tick(seconds);
        }
    }

    void MoveClock(TimeSpan span)
    {
        Settle();
        Clock.Advance(span);

        // The room service's deadlines send events of their own.
        Settle();
    }

    void Settle()
    {
        long start = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (clients.Exists(client => client.IsBusy) || !RoomCable.AreAtRest(cables, Server.IsRunning ? Backend.Rooms : null))
        {
            if (Stopwatch.GetElapsedTime(start) > transferLimit)
                throw new TimeoutException("A transfer never ended.");
            spinner.SpinOnce(sleep1Threshold: 40);
        }
    }
}
