using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.Backend;
using Zorvel.Backend.Game;

namespace Zorvel.Tests.Game.Faults;

/// <summary>The backend that the game starts belongs to every window of its data folder, and to none of them alone.</summary>
public class SharedBackendTests
{
    // Logged once the title has signed in and loaded the player's data from the backend.
    const string SignedIn = "stateChanges.to.userId";

    // Logged as the lobby starts, as the search for an opponent starts, as a match's first round begins, and as the lesson's duel
    // against the trainer is joined.
    const string Lobby = "RateUsTest", Searching = "OnJoinRoom: GMT_Score", MatchBegun = "SendPK_CREATE_BLOCK_INFO strSenderLoginId";
    const string LessonJoined = "OnJoinRoom: GMT_Tutorial";

    // Points on the game's screen, y up: the push prompt's refusal, the lobby's Play, the first and second boosters, the booster
    // choice's Play, the result's OK, and the OK of a booster's first appearance.
    static readonly (int X, int Y) NoThanks = (230, 418), LobbyPlay = (360, 264), FirstBooster = (166, 830), ChoicePlay = (360, 166);
    static readonly (int X, int Y) SecondBooster = (360, 830);
    static readonly (int X, int Y) ResultOk = (360, 96), UnlockedOk = (360, 245);

    // The lobby's Ranking, which asks the backend for the ranking; it heads its column while the missions are hidden.
    static readonly (int X, int Y) Ranking = (644, 946);

    static readonly TimeSpan probeLimit = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task AWindowKilledInMidMatchLeavesTheBackendToTheOtherWhichPlaysOnAndTheLastTakesItAlong()
    {
        string folder = Directory.CreateTempSubdirectory("zorvel-two-windows-").FullName;
        string[] players = await Prepare(folder, "default", "two");
        string served = Path.Combine(folder, "backend"), server;
        using (var first = RealWindow.In(folder))
        using (var second = first.Another(arguments: ["--profile", "two"]))
        {
            server = first.Server;

            // Both search within the five seconds that pair two players.
            await Task.WhenAll(Task.Run(() => FindADuel(first, choose: true)), Task.Run(() => FindADuel(second, choose: true)));
            first.Until(MatchBegun);
            second.Until(MatchBegun);
            first.Kill();
            Assert.Equal(served, ServedFolder(first.Server));

            // The opponent's rounds run out by the clock, and the result is the server's.
            second.Until("EnemySubCardIndex_2", within: TimeSpan.FromMinutes(5));
            Assert.All(players, player => Assert.Contains(player, second.Output));
            second.Until(Lobby, () => second.Click(ResultOk.X, ResultOk.Y), times: 2);
            FindADuel(second, choose: false);
            second.Until(MatchBegun, times: 2);
            Assert.DoesNotContain("Room service: disconnected", second.Output);
        }

        RealWindow.AwaitNoBackend(folder);
        Assert.Null(ServedFolder(server));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AGameWithAnotherDataFolderStartsABackendOfItsOwnAndSaysSoInOneLine()
    {
        string other = Directory.CreateTempSubdirectory("zorvel-other-").FullName;
        using var first = new RealWindow();
        first.Until(SignedIn);
        using (var elsewhere = first.Another(dataFolder: other))
        {
            elsewhere.Until(SignedIn);
            string said = Assert.Single(elsewhere.Output.Split('\n'), line => line.Contains("another data folder", StringComparison.Ordinal));
            string url = said[(said.LastIndexOf(' ') + 1)..].TrimEnd('.');
            Assert.NotEqual(first.Server, url);
            Assert.Equal(Path.Combine(other, "backend"), ServedFolder(url));
            Assert.Equal(Path.Combine(first.DataFolder, "backend"), ServedFolder(first.Server));
        }

        RealWindow.AwaitNoBackend(other);
        Directory.Delete(other, recursive: true);
    }

    [Fact]
    public async Task AGameOnAnotherDataFolderKeepsItsPlayersOnItsOwnBackendFromSigningUpThroughALessonToDuelling()
    {
        string here = Directory.CreateTempSubdirectory("zorvel-here-").FullName, other = Directory.CreateTempSubdirectory("zorvel-other-").FullName;
        string[] ours = await Prepare(here, "default");
        string[] theirs = await Prepare(other, "default");
        string pupil = (await Arrange(
            other, account => account.QuietLobby().Edit(player => player.Tutorial = TutorialSteps.FirstMatch), "pupil"))[0];
        using (var first = RealWindow.In(here))
        {
            first.Until(SignedIn);
            using var player = first.Another(dataFolder: other);
            using var newcomer = first.Another(dataFolder: other, "--profile", "new");
            using var learner = first.Another(dataFolder: other, "--profile", "pupil");
            var lesson = Task.Run(() => FinishTheDuelLesson(learner));
            newcomer.Until(SignedIn);

            // Against the computer: the room service of the other folder's backend must take the account.
            FindADuel(player, choose: true);
            player.Until(MatchBegun);
            Assert.DoesNotContain("InvalidAuthentication", player.Output);
            await lesson;
        }

        RealWindow.AwaitNoBackend(here);
        RealWindow.AwaitNoBackend(other);
        Assert.Equal((Accounts: 1, Matches: 0), Stored(here));
        Assert.Equal((Accounts: 3, Matches: 1), Stored(other));
        Assert.Equal(ours, Players(here));
        Assert.Superset(new HashSet<string>([.. theirs, pupil]), Players(other).ToHashSet());

        // The lesson is finished, and its match kept, where its player lives.
        var learned = await PlayerIn(other, pupil);
        Assert.Equal(TutorialSteps.FirstMatch | TutorialSteps.SecondMatch, learned.Tutorial);
        var match = Assert.IsType<TutorialMatch>(learned.TutorialMatch);
        Assert.Equal(TutorialSteps.SecondMatch, match.Step);
        Assert.NotNull(match.Result);
        Directory.Delete(here, recursive: true);
        Directory.Delete(other, recursive: true);
    }

    [Fact]
    public async Task ABackendKilledUnderAWindowInTheLobbyIsStartedAgainAndTheNextDuelPlays()
    {
        string folder = Directory.CreateTempSubdirectory("zorvel-killed-backend-").FullName, served = Path.Combine(folder, "backend");
        await Prepare(folder, "default");
        using (var window = RealWindow.In(folder))
        {
            window.Until(Lobby);
            window.Until("Notifications not accepted", () => window.Click(NoThanks.X, NoThanks.Y));
            using var killed = BackendOf(served);
            killed.Kill();
            killed.WaitForExit();

            // Nobody touches the window meanwhile: its room link has noticed the loss.
            for (var waited = Stopwatch.StartNew(); ServedFolder(window.Server) != served; Thread.Sleep(250))
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), $"No backend came back:\n{window.Output}");
            using var started = BackendOf(served);
            Assert.NotEqual(killed.Id, started.Id);
            FindADuel(window, choose: true);
            window.Until(MatchBegun);
        }

        RealWindow.AwaitNoBackend(folder);
        Assert.Equal((Accounts: 1, Matches: 1), Stored(folder));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The game's own file is gone while its backend is down, so starting one again fails as the system refuses to run the file.
    /// The request that meets the loss ends in the network-error box, the room link's reconnects each second bring a new attempt only
    /// after a pause, and once the file is back the backend is started again and the window plays a duel.
    /// </summary>
    [Fact]
    public async Task ABackendThatCannotBeStartedAgainEndsTheRequestInTheErrorBoxAndIsTriedAgainAfterAPause()
    {
        const string LookedAgain = "looks for it again", CouldNotStart = "The backend's process could not be started";
        string folder = Directory.CreateTempSubdirectory("zorvel-no-program-").FullName, served = Path.Combine(folder, "backend");
        string copy = Path.Combine(Repository.Artifacts, $"game-copy-{Guid.NewGuid():N}"), program = Path.Combine(copy, "Zorvel");
        await Prepare(folder, "default");
        using (var linking = Process.Start("cp", ["-al", Path.GetDirectoryName(RealWindow.Command().ArgumentList[0])!, copy]))
            linking.WaitForExit();
        try
        {
            using (var window = RealWindow.FromProgram(program, folder))
            {
                window.Until(Lobby);
                window.Until("Notifications not accepted", () => window.Click(NoThanks.X, NoThanks.Y));
                File.Copy(program, program + ".kept");
                File.Delete(program);
                using (var killed = BackendOf(served))
                {
                    killed.Kill();
                    killed.WaitForExit();
                }

                window.Until(CouldNotStart);
                window.Click(Ranking.X, Ranking.Y);

                // The next attempt waits for the pause, by the game's own clock in its log.
                window.Until(LookedAgain, times: 2);
                var attempts = Logged(window, LookedAgain);
                Assert.True(attempts[1] - Logged(window, CouldNotStart)[0] >= TimeSpan.FromSeconds(4.9), window.Output);

                // The box has been up since before that attempt. Once it is closed and the file is back, the requests of the
                // search for an opponent are sent and answered.
                window.Press("Escape");
                File.Move(program + ".kept", program);
                for (var waited = Stopwatch.StartNew(); ServedFolder(window.Server) != served; Thread.Sleep(250))
                    Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), $"No backend came back:\n{window.Output}");
                FindADuel(window, choose: true);
                window.Until(MatchBegun);
            }

            RealWindow.AwaitNoBackend(folder);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>When the game logged each line that holds a text, by the time of day that begins the line.</summary>
    static TimeSpan[] Logged(RealWindow window, string text) =>
        [.. window.Output.Split('\n').Where(line => line.Contains(text, StringComparison.Ordinal))
            .Select(line => TimeSpan.Parse(line[..12], System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>A profile (its folder holds the device id and the account file) is played by one window at a time.</summary>
    [Theory]
    [InlineData("default", "English", "The profile \"default\" is already playing in another window.")]
    [InlineData("two", "Korean", "프로필 \"two\"(으)로 이미 다른 창에서 플레이하고 있어요.")]
    public void ASecondWindowOfAProfileSaysSoInTheStartupBoxAndEnds(string profile, string language, string said)
    {
        string folder = Directory.CreateTempSubdirectory("zorvel-one-profile-").FullName;
        string preferences = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "profiles", profile)).FullName, "preferences.json");
        File.WriteAllText(preferences, $"{{\"LanguageCode\": \"{language}\"}}");
        using (var first = RealWindow.In(folder, "--profile", profile))
        {
            first.Until(SignedIn);
            using (var second = first.AnotherWithStartupBox("--profile", profile))
            {
                second.AnswerSystemBox();
                Assert.Equal(1, second.WaitForExit());
                Assert.Contains(said, second.Output);
                Assert.Equal(0, second.Count(SignedIn));
            }

            // The first plays on; once it has gone, the profile is free again.
            using var alive = Process.GetProcessById(first.ProcessId);
            Assert.False(alive.HasExited);
            first.Kill();
            using var next = first.Another(arguments: ["--profile", profile]);
            next.Until(SignedIn);
        }

        RealWindow.AwaitNoBackend(folder);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// From the lobby to the search for an opponent. The booster chosen for a duel is chosen for the next, and a press toggles it,
    /// so the first time the presses go one by one.
    /// </summary>
    static void FindADuel(RealWindow window, bool choose)
    {
        int searches = window.Count(Searching) + 1;
        if (choose)
        {
            window.Until(Lobby);
            window.Until("Notifications not accepted", () => window.Click(NoThanks.X, NoThanks.Y));
            window.Click(LobbyPlay.X, LobbyPlay.Y);
            window.Until(Searching, () => Press(window, FirstBooster, ChoicePlay), searches);
        }
        else
        {
            // Where the booster choice is already open, the lobby's Play falls on a locked booster, which takes no press.
            window.Until(Searching, () => Press(window, LobbyPlay, ChoicePlay), searches);
        }
    }

    /// <summary>
    /// The duel against the trainer, from the lobby's pointer on Play back to the lobby. Nothing is swapped: the rounds run out by
    /// their clocks, and the trainer wins.
    /// </summary>
    static void FinishTheDuelLesson(RealWindow window)
    {
        window.Until("Notifications not accepted", () => window.Click(NoThanks.X, NoThanks.Y));

        // The pointer's Play lies where the lobby's does; the lesson's booster choice then lets through one card after the other.
        window.Until(LessonJoined, () => Press(window, LobbyPlay, FirstBooster, SecondBooster, ChoicePlay));

        // The result's OK, and the one of the booster that the lesson gives. That one lies over the board, where a tap with no booster
        // in hand does nothing.
        window.Until(Lobby, () => Press(window, ResultOk, UnlockedOk), within: TimeSpan.FromMinutes(4));
    }

    static void Press(RealWindow window, params (int X, int Y)[] points)
    {
        foreach (var (x, y) in points)
            window.Click(x, y);
    }

    /// <summary>Players past the tutorials in a quiet lobby, one for each profile, on the devices of those profiles. Returns their login ids.</summary>
    static Task<string[]> Prepare(string folder, params string[] profiles) =>
        Arrange(folder, player => player.SkipTutorials().QuietLobby(), profiles);

    /// <summary>A player for each profile, on the devices of those profiles, as <paramref name="arrange"/> leaves them. Returns their login ids.</summary>
    static async Task<string[]> Arrange(string folder, Func<ServerPlayer, ServerPlayer> arrange, params string[] profiles)
    {
        List<string> players = [];
        var options = TestBackend.OptionsFor(Path.Combine(folder, "backend"));
        await using var host = await BackendHost.StartAsync(options);
        foreach (string profile in profiles)
        {
            string device = Guid.NewGuid().ToString("N");
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "profiles", profile)).FullName, "device-id"), device);
            using var client = new WireClient(host.Url, options.Settings);
            await client.LogInAsync(device);
            arrange(new ServerPlayer(host.Services.GetRequiredService<GameServer>(), client.LoginId));
            players.Add(client.LoginId);
        }

        return [.. players];
    }

    /// <summary>The process of the backend that serves a folder, found by its command line.</summary>
    static Process BackendOf(string served)
    {
        string folder = Path.GetDirectoryName(served)!;
        foreach (var process in Process.GetProcesses())
        {
            string line;
            try
            {
                line = File.ReadAllText($"/proc/{process.Id}/cmdline").Replace('\0', ' ');
            }
            catch (IOException)
            {
                line = "";
            }

            if (line.Contains("--serve --shared", StringComparison.Ordinal) && line.Contains(folder, StringComparison.Ordinal))
                return process;
            process.Dispose();
        }

        throw new InvalidOperationException($"No backend serves {served}.");
    }

    /// <summary>How many accounts and matches the folder's database holds, read once its backend has gone.</summary>
    static (int Accounts, int Matches) Stored(string folder)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "backend", "zorvel.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        int Count(string table)
        {
            using var command = database.CreateCommand();
            command.CommandText = $"SELECT count(*) FROM {table}";
            return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }

        return (Count("accounts"), Count("matches"));
    }

    /// <summary>The login ids of the players with an account that the folder's database holds: not the computer opponents.</summary>
    static string[] Players(string folder)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "backend", "zorvel.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "SELECT login_id FROM players WHERE account_id IS NOT NULL ORDER BY id";
        using var rows = command.ExecuteReader();
        List<string> ids = [];
        while (rows.Read())
            ids.Add(rows.GetString(0));
        return [.. ids];
    }

    /// <summary>A player as the folder's database holds them, read through a backend of the test's own once the game's has gone.</summary>
    static async Task<Player> PlayerIn(string folder, string loginId)
    {
        await using var host = await BackendHost.StartAsync(TestBackend.OptionsFor(Path.Combine(folder, "backend")));
        return new ServerPlayer(host.Services.GetRequiredService<GameServer>(), loginId).State;
    }

    static string? ServedFolder(string url) => BackendProbe.ServedFolderAsync(url, probeLimit).GetAwaiter().GetResult();
}
