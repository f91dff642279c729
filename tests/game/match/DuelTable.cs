namespace Zorvel.Tests.Game.Match;

/// <summary>Two players in the lobby of a world of their own, and what every one of their duels has to satisfy.</summary>
sealed class DuelTable : IDisposable
{
    const int WinTrophies = 25, LossTrophies = -12, StartTrophies = 60;

    readonly Dictionary<Client, ServerPlayer> accounts = [];

    public DuelTable()
    {
        World.FrameSeconds = 1 / 30f;
        (A, B) = (Seat("a"), Seat("b"));
    }

    public World World { get; } = World.Start();

    /// <summary>The master when a duel starts.</summary>
    public Client A { get; }

    public Client B { get; }

    /// <summary>Starts a duel in which both play by themselves, and waits until both are in the middle of their second move.</summary>
    public void StartAndPlay()
    {
        World.StartDuel(A, B);
        A.AutoPlay();
        B.AutoPlay(thinkSeconds: 0.5f);
        World.UntilEach([A, B], duel => duel.Own.Moves <= 4 && !duel.IsAtRest, "both are at play");
    }

    /// <summary>Stops both players, and checks that the clients have come to show the same match.</summary>
    public void AssertInStep()
    {
        A.AutoPlay(0);
        B.AutoPlay(0);
        World.UntilEach([A, B], duel => duel.IsPlaying, "both play");
        int round = A.Duel().Round;
        World.UntilAtRest(A, B);
        World.Advance(0.5f);
        World.UntilAtRest(A, B);
        var (a, b) = (A.Duel(), B.Duel());
        Assert.Equal((a.Round, a.Own, a.Opponent, a.Rounds), (b.Round, b.Opponent, b.Own, DuelState.Opposite(b.Rounds)));
        Assert.Equal(round, a.Round);
        Assert.InRange(a.SecondsLeft - b.SecondsLeft, -0.5f, 0.5f);
        A.AutoPlay();
        B.AutoPlay();
    }

    /// <summary>
    /// Waits until the match has ended for both. At every frame in which both play the same round and a mirror shows the blocks
    /// of the board it mirrors, its client must show that player's score no further behind the player's own than
    /// <paramref name="points"/>. A mirror that has strayed from its board is left to the next report.
    /// </summary>
    public void WatchScoresUntilEnded(int points)
    {
        void Check(DuelState player, DuelState watcher, string who)
        {
            if (watcher.Opponent.Blocks == player.Own.Blocks)
                Assert.True(watcher.Opponent.Score >= player.Own.Score - points,
                    $"In round {player.Round}, {who} has {player.Own.Score} and the other shows {watcher.Opponent.Score}.");
        }

        float longest = A.StageRounds().Sum(round => round.Seconds) + 165;
        World.Until(() =>
        {
            var (a, b) = (A.Duel(), B.Duel());
            if (a.IsPlaying && b.IsPlaying && a.Round == b.Round)
            {
                Check(a, b, "a");
                Check(b, a, "b");
            }
            return new[] { A, B }.All(client => client.Get(() => Play.ShownResult != "" || Scenes.Current == "Lobby"));
        }, longest, "the match has ended");
    }

    /// <summary>Plays to both result screens, checks them against each other and the server, and returns to the lobby.</summary>
    public string FinishInAgreement()
    {
        World.UntilEnded(A, B);
        var (a, b) = (A.Duel(), B.Duel());
        Assert.Equal((a.Rounds, a.Own.Score, a.Opponent.Score), (DuelState.Opposite(b.Rounds), b.Opponent.Score, b.Own.Score));
        Assert.Equal(A.ShownResult(), DuelState.Opposite(B.ShownResult()));
        Leave(A);
        Leave(B);
        return a.Rounds;
    }

    /// <summary>Checks a result screen against the rounds played and the trophies paid, and leaves it.</summary>
    public void Leave(Client client)
    {
        string rounds = client.Duel().Rounds;
        int lead = rounds.Count(c => c == 'W') - rounds.Count(c => c == 'L');
        Assert.Equal(lead > 0 ? "W" : lead < 0 ? "L" : "D", client.ShownResult());
        Assert.Equal(StartTrophies + (lead > 0 ? WinTrophies : lead < 0 ? LossTrophies : 0), accounts[client].State.Trophies);
        Restore(client);
        client.BackToLobby();
    }

    /// <summary>Sets the trophies back, and clears what a duel has earned from the lobby's way.</summary>
    public void Restore(Client client) => accounts[client].SetTrophies(StartTrophies).QuietLobby();

    public void Dispose() => World.Dispose();

    Client Seat(string profile)
    {
        ServerPlayer? account = null;
        var client = World.PlayerInLobby(profile, prepare: player => account = player.SetTrophies(StartTrophies));
        accounts[client] = account!;
        return client;
    }
}
