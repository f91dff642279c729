namespace Zorvel.Testing;

/// <summary>
/// A player who presses anything: buttons, points of the screen, drags, keys and Escape, all over the lobby and the screens that it
/// opens, while one request in twenty fails. Afterwards nothing may hold the input, no request may repeat by itself, and after the
/// next login the game must show what the server holds. A failure names its seed.
/// </summary>
public static class LobbyFaults
{
    const double FailingShare = 0.05;

    /// <summary>In a minute of rest, a few timed refreshes; a request in a loop would send far more.</summary>
    const int RestRequestsAtMost = 12;

    /// <summary>The search, three rounds and what comes between them, with room to spare.</summary>
    const int MatchSecondsAtMost = 600;

    /// <summary>Ten mega spins: the countdown, their turns and flights under the block, then their prizes one by one, with room to spare.</summary>
    const int SpinSecondsAtMost = 150;

    public static void Run(int seed, int actions)
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var client = world.PlayerInLobby("wanderer", prepare: player => player.SetGold(200_000).SetStars(300));

        // A download that fails is logged as such.
        world.Problems.Expect("No connection");
        try
        {
            client.Do(() => Wander(seed, actions));
            string[] sent = client.Get(SentSecrets);
            if (sent.Length == 0)
                throw new InvalidOperationException("No token was seen in a request, so the logs were not searched for one.");
            string[] secrets = [.. sent, .. new[] { "ServerKey", "FilePassphrase", "Account:ClientSecret" }.Select(key => world.Settings[key]!)];
            if (world.Problems.Lines.FirstOrDefault(line => secrets.Any(line.Contains)) is { } leak)
                throw new InvalidOperationException($"A log holds a secret: {leak}");
            client.Quit();
            StartAgain(world);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"The lobby fault run failed with seed {seed}: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The same player, with no failing requests, but the game killed or the backend stopped at random moments. Each next start
    /// reaches the lobby and shows what the server holds.
    /// </summary>
    public static void RunWithCrashes(int seed, int crashes)
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var client = world.PlayerInLobby("wanderer", prepare: player => player.SetGold(200_000).SetStars(300));
        var random = new Random(seed);
        for (int crash = 0; crash < crashes; crash++)
        {
            try
            {
                (int strollSeed, int actions) = (random.Next(), random.Next(10, 150));
                client.Do(() => Stroll(new Random(strollSeed), actions));
                if (random.Next(3) == 0)
                {
                    world.StopBackend();
                    world.Advance(random.NextSingle() * 5);
                    world.StartBackend();
                    client.Do(() => Stroll(new Random(strollSeed + 1), actions));
                }

                client.Kill();
                client = StartAgain(world);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"The crash run failed with seed {seed}, crash {crash}: {failure.Message}", failure);
            }
        }
    }

    /// <summary>Starts the player's game again, through the title to the lobby, and compares what it shows with the server.</summary>
    static Client StartAgain(World world)
    {
        var again = world.NewClient("wanderer");
        string differences = again.Get(() =>
        {
            Play.LoadScene("Title");
            Play.AwaitLobby(quiet: false);
            Play.Advance(2);
            return CompareHoldings();
        });
        if (differences != "")
            throw new InvalidOperationException($"After the next login the game and the server differ: {differences}");
        return again;
    }

    static void Stroll(Random random, int actions)
    {
        for (int action = 0; action < actions; action++)
        {
            Act(random);
            Play.Step(random.Next(1, 4));
        }
    }

    /// <summary>A search that has begun is on its way into a match, though the lobby still stands beneath it.</summary>
    static bool IsInMatch() => Scenes.Current is not "Lobby" and not "Title" || MatchmakingScreen.Opened != null;

    static void Wander(int seed, int actions)
    {
        var random = new Random(seed);
        List<string> done = [];
        int blockedSince = 0;
        using (Play.Network.FailAtRandom(random, FailingShare))
        {
            for (int action = 0; action < actions; action++)
            {
                blockedSince = Play.IsShown<UIBlock>() ? blockedSince : action + 1;
                done.Add($"{action} in {Scenes.Current}: {Act(random)}");
                Play.Step(random.Next(1, 4));
            }
        }

        BackToTheLobby(() => $" It has held since action {blockedSince}, after:\n" + string.Join('\n', done.Take(blockedSince).TakeLast(12)));
        int before = Play.Network.Requests.Count;
        Play.Advance(60);
        if (Play.Network.Requests.Count - before is var sent && sent > RestRequestsAtMost)
            throw new InvalidOperationException($"{sent} requests went out in a minute of rest: {string.Join(", ", Play.Network.Paths.TakeLast(sent).Distinct())}");
    }

    /// <summary>
    /// Presses what a player would to get back to the lobby, once a match or a search under way has played out. Whatever is open
    /// stays open; what matters is that the lobby can be reached. When it cannot, says what holds the input, followed by <paramref name="history"/>.
    /// </summary>
    public static void BackToTheLobby(Func<string>? history = null)
    {
        PlayOutTheMatch();

        // A request that failed near the end may still be trying again behind its loading cover.
        SettleRequests();
        for (int press = 0, spinning = 0; press < 20 && (Play.FindButton("HomeTab") == null || Scenes.Current != "Lobby");)
        {
            SettleRequests();
            // Escape on a bare lobby asks whether to quit, which is answered no; a prize waits to be collected.
            // A button that is still springing into place is pressed where it stands; the next round tries again.
            if ((Play.FindButton("Cancel") ?? Play.FindButton("Collect")) is { } answer)
                Play.Click(Play.ScreenPoint(answer));
            else
                Play.Back();
            Play.Advance(1);

            // A spin that was paid for keeps the input for as long as its wheel turns and its prizes come, which no press cuts short.
            if (!IsSpinning() || ++spinning > SpinSecondsAtMost)
                press++;
        }

        if (Play.IsShown<UIBlock>() || Play.FindButton("HomeTab") == null)
            throw new InvalidOperationException(
                $"The input stays blocked in {Scenes.Current}{(Play.IsShown<UIBlock>() ? ", under a block" : "")}"
                + $"{(Play.IsShown<UILoading>() ? ", under the loading popup" : "")}, with {OpenPopups()} open; the buttons that can be "
                + $"pressed are: {string.Join(", ", ReachableButtons().Select(button => button.Name))}.{history?.Invoke()}");
    }

    /// <summary>
    /// A match cannot be given up, nor a search once it has its room: one that is under way is left to play out, and its result is
    /// closed. No press of the way back could cut its rounds short.
    /// </summary>
    static void PlayOutTheMatch()
    {
        for (int second = 0; second < MatchSecondsAtMost && IsInMatch(); second++)
        {
            if (Play.FindButton("OK") is { } ok)
                Play.Click(Play.ScreenPoint(ok));
            Play.Advance(1);
        }
    }

    static bool IsSpinning() => Scenes.FindAll<UIMysteryWheel>().Any(wheel => wheel.IsOpened() && wheel.m_bSpinStart);

    /// <summary>What the game shows of the player's trophies, stars and currencies, against the server's record.</summary>
    static string CompareHoldings()
    {
        var (shown, stored) = (PlayerGameInfo.Instance, Play.Me.State);
        List<string> differences = [];
        void Check(string what, long game, long server)
        {
            if (game != server)
                differences.Add($"{what} {game} against {server}");
        }

        Check("trophies", shown.GetMyTrophy(), stored.Trophies);
        Check("stars", shown.GetMyStar(), stored.Stars);
        foreach (int item in shown.m_listItem.OfType<ItemInfoCurrency>().Select(view => view.GetItemIndex()).Distinct())
            Check($"item {item}", shown.GetItemCount(item), stored.CountOf(item));
        return string.Join("; ", differences);
    }

    /// <summary>The tokens, receipts and signatures that this client has sent.</summary>
    static string[] SentSecrets() =>
    [
        .. Play.Network.Requests.Where(request => request.Json.StartsWith('{'))
            .SelectMany(request => request.Body)
            .Where(field => new[] { "token", "receipt", "purchase", "signature" }.Any(word => field.Key.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .Select(field => field.Value?.ToString() ?? "")
            .Where(value => value.Length >= 12)
            .Distinct(),
    ];

    /// <summary>Lets the requests under way end; one that never does is a fault of its own, and says so.</summary>
    static void SettleRequests() =>
        Play.Until(() => WebNetwork.Instance.IsIdle && !Play.IsShown<UILoading>(), 120, "the requests under way end and the loading cover goes");

    static string OpenPopups() =>
        string.Join(", ", Scenes.FindAll<UIPopup>().Where(popup => popup.IsOpened()).Select(popup => popup.SceneObject.Name)) is { Length: > 0 } open
            ? open : "no popup";

    static Button[] ReachableButtons() => [.. Scenes.FindAll<Button>().Where(button => button.IsUsable && Play.IsReachable(button))];

    /// <summary>Does one random thing, and says what.</summary>
    static string Act(Random random)
    {
        var screen = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        switch (random.Next(20))
        {
            case < 9:
                Button[] buttons = ReachableButtons();
                if (buttons.Length == 0)
                    return "no button to press";
                var button = buttons[random.Next(buttons.Length)];
                Play.Click(Play.ScreenPoint(button));
                return $"pressed {button.Name}";
            case < 13:
                Play.Click(screen);
                return $"clicked {screen}";
            case < 15:
                var to = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
                Play.Drag(screen, to, random.Next(1, 8));
                return $"dragged {screen} to {to}";
            case < 17:
                Play.Back();
                return "Escape";
            case 17:
                Play.Press(random.Next(2) == 0 ? KeyCode.Enter : KeyCode.Backspace);
                Play.Type(random.Next(2) == 0 ? "Fern" : "가나다");
                return "typed";
            default:
                float seconds = random.NextSingle() * 3;
                Play.Advance(seconds);
                return $"waited {seconds:0.0} s";
        }
    }
}
