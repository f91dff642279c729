using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.Backend;
using Zorvel.Backend.Game;

namespace Zorvel.Testing;

/// <summary>The real backend on a loopback port, with a folder, a clock and settings of its own.</summary>
public sealed class TestBackend : IAsyncDisposable
{
    readonly BackendOptions options;
    BackendHost? host;

    /// <summary>A backend that has not been started.</summary>
    /// <param name="https">Serves HTTPS with a certificate that it makes itself, which its clients trust by its fingerprint.</param>
    public TestBackend(bool https = false)
    {
        options = OptionsFor(Directory.CreateTempSubdirectory("zorvel-backend-").FullName) with { Time = Clock, Log = Log };
        if (https)
            Url = "https://127.0.0.1:0";
    }

    public BackendHost Host => host ?? throw new InvalidOperationException("The backend is not running.");

    public bool IsRunning => host != null;

    /// <summary>Where it listens, or last listened.</summary>
    public string Url { get; private set; } = "http://127.0.0.1:0";

    public string DataFolder => options.DataFolder;

    public SteppedClock Clock { get; } = new(SteppedClock.DefaultStart);

    public Problems Log { get; } = new();

    /// <summary>
    /// The shipped settings; a change takes effect at once. Tokens last ten years, so the clock can be moved freely, and every
    /// player comes from loopback, so the bound on new accounts from one address is out of reach unless a test sets it.
    /// </summary>
    public IConfiguration Settings => options.Settings;

    public Catalog Catalog => Host.Services.GetRequiredService<Catalog>();

    public GameServer Game => Host.Services.GetRequiredService<GameServer>();

    /// <summary>The login ids of the people who have logged in, oldest first.</summary>
    public List<string> LoginIds =>
        Game.Run(game => game.Sql.Rows($"SELECT login_id FROM players WHERE account_id IS NOT NULL ORDER BY id", row => row.GetString(0)));

    public static BackendOptions OptionsFor(string dataFolder) => new()
    {
        Urls = "http://127.0.0.1:0",
        DataFolder = dataFolder,
        ContentFolder = Repository.Content,
        Settings = new ConfigurationBuilder()
            .AddJsonStream(new MemoryStream(File.ReadAllBytes(Repository.SettingsFile)))
            .AddInMemoryCollection([new("Account:TokenHours", "87600"), new("Account:NewAccountsPerHour", "1000000")])
            .Build(),
    };

    public static async Task<TestBackend> StartAsync()
    {
        var backend = new TestBackend();
        await backend.ListenAsync();
        return backend;
    }

    /// <summary>Starts it, or starts it again on the same address and data.</summary>
    public async Task ListenAsync()
    {
        host = await BackendHost.StartAsync(options with { Urls = Url });
        Url = host.Url;
        if (host.CertificateFingerprint is { } fingerprint)
            Settings["ServerCertificateFingerprint"] = fingerprint;
    }

    public async Task StopAsync()
    {
        (var running, host) = (host, null);
        if (running != null)
            await running.DisposeAsync();
    }

    public async Task RestartAsync(Func<Task>? whileDown = null)
    {
        await StopAsync();
        await (whileDown?.Invoke() ?? Task.CompletedTask);
        await ListenAsync();
    }

    public ServerPlayer Player(string loginId) => new(Game, loginId);

    /// <summary>Makes the guest account of a device ahead of its first start, so that it can be set up before the game logs in.</summary>
    public async Task<ServerPlayer> RegisterAsync(string deviceId)
    {
        using var client = new WireClient(Url, Settings);
        await client.LogInAsync(deviceId);
        return Player(client.LoginId);
    }

    /// <summary>Schedules a maintenance, counted from now on the backend's clock.</summary>
    public void SetMaintenance(TimeSpan startsIn, TimeSpan length, string? message = null)
    {
        var start = options.Time.GetUtcNow() + startsIn;
        Settings["Maintenance:StartAt"] = start.ToString("O");
        Settings["Maintenance:EndAt"] = (start + length).ToString("O");
        Settings["Maintenance:Message"] = message;
    }

    public void SetVersions(string min, string patch) => (Settings["Version:Min"], Settings["Version:Patch"]) = (min, patch);

    /// <summary>From now on every token given out so far is refused.</summary>
    public void RevokeTokens() => Game.Run(game => game.Sql.Execute($"DELETE FROM tokens"));

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(DataFolder, recursive: true);
    }
}
