using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;

namespace Zorvel.Backend.Content;

/// <summary>The maintenance window and the version targets, as the settings give them at this moment.</summary>
sealed record ServiceStatus(DateTimeOffset Start, DateTimeOffset End, string Message, string MinVersion, string PatchVersion)
{
    public static ServiceStatus Read(IConfiguration settings) => new(
        Time(settings["Maintenance:StartAt"]),
        Time(settings["Maintenance:EndAt"]),
        settings["Maintenance:Message"] ?? "Zorvel is closed for maintenance.",
        settings["Version:Min"] ?? "0.0.0",
        settings["Version:Patch"] ?? settings["Version:Min"] ?? "0.0.0");

    public bool IsInMaintenance(DateTimeOffset now) => Start <= now && now < End;

    public JsonObject Describe() => new()
    {
        ["maintenance"] = new JsonObject
        {
            ["start_at"] = Start.ToIso(),
            ["end_at"] = End.ToIso(),
            ["message"] = new JsonObject { ["en"] = Message },
        },
        ["target_version"] = new JsonObject { ["min_target"] = MinVersion, ["patch_target"] = PatchVersion },
    };

    /// <summary>No window is sent as one long past, since a client keeps the dates that a later file leaves out.</summary>
    static DateTimeOffset Time(string? setting) =>
        DateTimeOffset.TryParse(setting, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : DateTimeOffset.UnixEpoch;
}
