using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend;

public sealed record BackendOptions
{
    public const string DefaultUrl = "http://127.0.0.1:10000";

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 lets the system choose.</summary>
    public string Urls { get; init; } = DefaultUrl;

    /// <summary>Where the database and the signing key live; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The built content: the folder that holds "game", "host" and "server".</summary>
    public required string ContentFolder { get; init; }

    /// <summary>
    /// Holds ServerKey, Account:ClientId and Account:ClientSecret. The optional settings (docs/backend.md) are read
    /// at each use, so changing one takes effect at once.
    /// </summary>
    public required IConfiguration Settings { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Receives the backend's own messages, and the web server's from warnings up.</summary>
    public ILoggerProvider? Log { get; init; }

    /// <summary>An optional whole number, at least <paramref name="least"/>; the fallback when it is missing or not a number.</summary>
    internal int Number(string key, int fallback, int least = 1) =>
        int.TryParse(Settings[key], out int value) ? Math.Max(least, value) : fallback;

    internal string Setting(string key) =>
        Settings[key] is { Length: > 0 } value ? value : throw new InvalidOperationException($"The setting {key} is missing.");
}
