namespace Zorvel.Testing;

/// <summary>
/// Duels between two automatic players while the world goes wrong around them, all chosen by one seed: latency, uneven frame
/// rates, cut and refused connections, frozen processes and minimised windows. Whatever happens, each duel ends, the two never both
/// win, and neither is paid twice. A failure names its seed and duel, so that it can be played again.
/// </summary>
public static class DuelFaults
{
    const int StartTrophies = 500, WinTrophies = 25, LossTrophies = -12;

    /// <summary>Longer than any duel with every fault and wait that it may meet.</summary>
    const float HangSeconds = 400;

    /// <summary>Plays so many duels on one pair of players, and returns how they ended, as "WL" pairs.</summary>
    public static List<string> Run(int seed, int duels)
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        ServerPlayer? first = null, second = null;
        var a = world.PlayerInLobby("a", prepare: player => first = player.SetTrophies(StartTrophies));
        var b = world.PlayerInLobby("b", prepare: player => second = player.SetTrophies(StartTrophies));
        List<string> results = [];
        for (int duel = 0; duel < duels; duel++)
        {
            var random = new Random(HashCode.Combine(seed, duel));
            try
            {
                results.Add(PlayOne(world, random, random.Next(2) == 0 ? (a, b) : (b, a), (first!, second!)));
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException(
                    $"The duel fault run failed with seed {seed}, duel {duel}: {failure.Message}\n{Describe(a)}\n{Describe(b)}", failure);
            }
        }

        return results;
    }

    static string PlayOne(World world, Random random, (Client Master, Client Other) seats, (ServerPlayer A, ServerPlayer B) accounts)
    {
        var (a, b) = (world.Clients[0], world.Clients[1]);
        world.StartDuel(seats.Master, seats.Other);
        foreach (var client in new[] { a, b })
        {
            client.Cable.LatencyFrames = random.Next(10);
            client.StepsPerFrame = random.Next(1, 4);
            client.AutoPlay(thinkSeconds: 0.1f + random.NextSingle(), boosters: random.Next(3) > 0);
        }

        for (double end = world.Elapsed + HangSeconds; !HaveEnded(a, b); world.Advance(0.5f))
        {
            if (world.Elapsed > end)
                throw new TimeoutException($"The duel has not ended after {HangSeconds} s.");
            if (random.Next(8) == 0)
                Disturb(world, random, random.Next(2) == 0 ? a : b);
        }

        foreach (var client in new[] { a, b })
            (client.Cable.LatencyFrames, client.StepsPerFrame) = (0, 1);
        world.UntilEnded(a, b);
        string shown = a.ShownResult() + b.ShownResult();
        if (shown == "WW")
            throw new InvalidOperationException("Both players were shown a win.");
        int paidA = accounts.A.State.Trophies - StartTrophies, paidB = accounts.B.State.Trophies - StartTrophies;
        if (!IsOnePayment(paidA) || !IsOnePayment(paidB) || paidA == WinTrophies && paidB == WinTrophies)
            throw new InvalidOperationException($"The trophies moved by {paidA} and {paidB}, shown \"{shown}\".");
        accounts.A.SetTrophies(StartTrophies).QuietLobby();
        accounts.B.SetTrophies(StartTrophies).QuietLobby();
        a.BackToQuietLobby();
        b.BackToQuietLobby();
        return shown;
    }

    /// <summary>
    /// Leaves the result screen and waits for a quiet lobby. A client that saw itself win opens the trophy road on the way, whatever
    /// the server now holds, a new booster with it, and more; each is closed as a player would.
    /// </summary>
    public static void BackToQuietLobby(this Client client) => client.Do(() =>
    {
        if (Play.Match != null)
            Play.Click("OK");
        var lobby = Play.AwaitLobby(quiet: false);
        Play.Until(
            () =>
            {
                foreach (var popup in OpenPopups())
                {
                    if (new[] { "Close", "OK", "Collect", "Cancel" }.Select(name => Play.FindButton(name, popup)).FirstOrDefault(button => button != null) is { } close)
                        Play.Click(close);
                }

                return lobby.IsFirstProcessDone && RoomNetwork.Client.InLobby;
            },
            what: "the lobby is quiet");
    });

    static List<UIPopup> OpenPopups() => [.. Scenes.FindAll<UIPopup>().Where(popup => popup.IsOpened() && !popup.IsClosing())];

    static string Describe(Client client) => client.Get(() =>
        $"{client.Profile} in {Scenes.Current}, {(RoomNetwork.Client.InLobby ? "in" : "not in")} the rooms' lobby, "
        + $"popups: {string.Join(", ", OpenPopups().Select(popup => popup.GetType().Name))}; "
        + $"{(Scenes.Find<UILobbyManager>() is { IsFirstProcessDone: false } ? "lobby still starting, " : "")}showing: "
        + string.Join(" | ", Play.Texts().Take(16)));

    static bool IsOnePayment(int trophies) => trophies is 0 or WinTrophies or LossTrophies;

    static bool HaveEnded(Client a, Client b) =>
        Array.TrueForAll([a, b], client => client.Get(() => Play.ShownResult != "" || Scenes.Current == "Lobby"));

    /// <summary>One thing goes wrong for one client, for a while, and is put right.</summary>
    static void Disturb(World world, Random random, Client client)
    {
        float seconds = 0.5f + random.NextSingle() * 6;
        switch (random.Next(4))
        {
            case 0:
                client.Cable.RefusesConnections = true;
                client.Cable.Cut();
                world.Advance(seconds);
                client.Cable.RefusesConnections = false;
                break;
            case 1:
                client.Stalled = true;
                world.Advance(seconds);
                client.Stalled = false;
                break;
            case 2:
                client.Minimised = true;
                world.Advance(seconds);
                client.Minimised = false;
                break;
            default:
                client.Cable.LatencyFrames = random.Next(10);
                client.StepsPerFrame = random.Next(1, 4);
                break;
        }
    }
}
