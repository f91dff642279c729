namespace Zorvel.Testing;

/// <summary>Starting, playing and finishing duels. These run outside a client, and begin with players who stand in the lobby.</summary>
public static class Duels
{
    /// <summary>The two boosters that every player owns.</summary>
    public const int FirstBooster = 10000, SecondBooster = 10001;

    /// <summary>What a match can take besides its rounds' clocks: the pauses between rounds, and every wait that a fault can add.</summary>
    const float MatchSecondsBesideTheClock = 165;

    /// <summary>Both search, and find each other. The first is the room's master.</summary>
    public static void PairUp(this World world, Client master, Client other)
    {
        master.Do(() =>
        {
            Play.FindMatch();
            Play.Until(RoomNetworkBehaviour.InRoom);
        });
        other.Do(() => Play.FindMatch());
    }

    /// <summary>Pairs two players and waits until the first round's clock runs for both.</summary>
    public static void StartDuel(this World world, Client master, Client other)
    {
        world.PairUp(master, other);
        world.UntilPlaying(0, master, other);
    }

    /// <summary>Searches in vain, and waits until the first round against the computer has begun.</summary>
    public static void StartComputerDuel(this World world, Client player)
    {
        player.Do(() => Play.FindMatch());
        world.UntilPlaying(0, player);
    }

    /// <summary>Lets the <see cref="AutoPlayer"/> make so many moves, in this duel and the next; 0 stops it.</summary>
    public static void AutoPlay(this Client client, int moves = int.MaxValue, float thinkSeconds = 0.2f, bool boosters = true) =>
        client.Do(() =>
        {
            var player = AutoPlayer.Instance;
            (player.MovesToMake, player.ThinkSeconds, player.UsesBoosters) = (moves, thinkSeconds, boosters);
        });

    /// <summary>Each round's moves and seconds, as the content sets them.</summary>
    public static (int Moves, float Seconds)[] StageRounds(this Client client) => client.Get(() => Play.StageRounds);

    public static DuelState Duel(this Client client) => client.Get(() => Play.DescribeDuel());

    /// <summary>W, L or D while the result screen is up; empty otherwise.</summary>
    public static string ShownResult(this Client client) => client.Get(() => Play.ShownResult);

    public static void UntilPlaying(this World world, int round, params Client[] clients) =>
        world.UntilEach(clients, state => state.IsPlaying && state.Round == round, $"round {round} is being played");

    public static void UntilAtRest(this World world, params Client[] clients) =>
        world.UntilEach(clients, state => state.IsAtRest, "the boards are at rest");

    /// <summary>Waits until a condition holds for all the clients at once. A failure describes each one's duel.</summary>
    public static void UntilEach(this World world, Client[] clients, Func<DuelState, bool> condition, string what) =>
        world.UntilDuels(clients, client => condition(client.Duel()), what);

    /// <summary>Waits until each client shows the result screen or is back in the lobby.</summary>
    public static void UntilEnded(this World world, params Client[] clients) =>
        world.UntilDuels(clients, client => client.Get(() => Play.ShownResult != "" || Scenes.Current == "Lobby"), "the match has ended");

    /// <summary>Leaves the result screen, if it is up, and waits for the rewards to fly and the lobby to be quiet.</summary>
    public static void BackToLobby(this Client client) => client.Do(() =>
    {
        if (Play.Match != null)
            Play.Click("OK");
        Play.AwaitLobby();
    });

    static void UntilDuels(this World world, Client[] clients, Func<Client, bool> condition, string what)
    {
        try
        {
            float longest = clients[0].StageRounds().Sum(round => round.Seconds) + MatchSecondsBesideTheClock;
            world.Until(() => clients.All(condition), longest, what);
        }
        catch (TimeoutException timeout)
        {
            var states = clients.Select(client => $"{client.Profile} in {client.Get(() => Scenes.Current)}: {client.Duel()}");
            throw new TimeoutException(string.Join('\n', states), timeout);
        }
    }
}
