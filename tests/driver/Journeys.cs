using Microsoft.Extensions.DependencyInjection;
using GameServer = Zorvel.Backend.Game.GameServer;

namespace Zorvel.Testing;

/// <summary>The ways into the game that most tests begin with. They run outside a client.</summary>
public static class Journeys
{
    /// <summary>A client whose title has just been loaded. With <paramref name="prepare"/>, its account is made and set up first.</summary>
    public static Client PlayerAtTitle(
        this World world, string? profile = null, string language = "English", Action<ServerPlayer>? prepare = null)
    {
        var client = world.NewClient(profile, language);
        prepare?.Invoke(world.Register(client));
        client.Do(() => Play.LoadScene("Title"));
        return client;
    }

    /// <summary>A player past the tutorials, who has come through the title and stands in the lobby.</summary>
    /// <param name="prepare">Sets the account up before the game logs in.</param>
    /// <param name="quiet">
    /// Clears news, daily bonus, gifts and trophy rewards after <paramref name="prepare"/>, and waits until nothing more can open.
    /// Without it, the lobby has just appeared and its first popups are still to come.
    /// </param>
    public static Client PlayerInLobby(
        this World world, string? profile = null, string language = "English", Action<ServerPlayer>? prepare = null, bool quiet = true)
    {
        var client = world.PlayerAtTitle(profile, language, player =>
        {
            player.SkipTutorials();
            prepare?.Invoke(player);
            if (quiet)
                player.QuietLobby();
        });
        client.Do(() => Play.AwaitLobby(quiet));
        return client;
    }

    static ServerPlayer Register(this World world, Client client)
    {
        string device = client.Get(() => Device.UniqueId);
        using var wire = new WireClient(world.Url, world.Settings);
        Task.Run(() => wire.LogInAsync(device)).GetAwaiter().GetResult();
        return new ServerPlayer(world.Backend.Services.GetRequiredService<GameServer>(), wire.LoginId);
    }
}
