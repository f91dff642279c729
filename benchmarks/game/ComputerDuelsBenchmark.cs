namespace Zorvel.Benchmarks;

/// <summary>
/// Ten duels of a new player against the computer, played by the automatic player, who never pays: the share of wins against the
/// gentle and the ordinary opponent, how often a booster fills in a round, and the gold left. When the player's own boosters run
/// out it buys the dearest pack that its gold pays for, so the run also shows whether winnings keep the shop in reach.
/// </summary>
public sealed class ComputerDuelsBenchmark : IBenchmark
{
    const int Matches = 10, Rocket = 10002;
    static readonly int[] Boosters = [.. Enumerable.Range(Duels.FirstBooster, 12)];

    public IEnumerable<Figure> Run()
    {
        using var world = World.Start();
        world.FrameSeconds = 1 / 30f;
        var player = world.PlayerInLobby(prepare: account => account.SetCount(Rocket, 3));
        player.Do(() => _ = Fillings.Instance);
        player.AutoPlay();
        var (gentle, ordinary) = ((Played: 0, Won: 0), (Played: 0, Won: 0));
        int rounds = 0, ownFills = 0, theirFills = 0, bought = 0;
        for (int match = 0; match < Matches; match++)
        {
            var (first, second, paid) = player.Get(() => (ChooseBoosters(out int cost) is var (a, b) ? (a, b, cost) : default));
            bought += paid;
            player.Do(() =>
            {
                Fillings.Instance.Clear();
                Play.FindMatch(first, second);
            });
            world.UntilPlaying(0, player);
            bool isGentle = player.Get(() => Play.Match!.m_GamePlayerEnemy.m_UserInfo?.m_bFTUE == true);
            world.UntilEnded(player);
            bool won = player.ShownResult() == "W";
            if (isGentle)
                gentle = (gentle.Played + 1, gentle.Won + (won ? 1 : 0));
            else
                ordinary = (ordinary.Played + 1, ordinary.Won + (won ? 1 : 0));
            rounds += player.Duel().Rounds.Length;
            var (own, theirs) = player.Get(() => (Fillings.Instance.Own, Fillings.Instance.Theirs));
            (ownFills, theirFills) = (ownFills + own, theirFills + theirs);
            player.Do(() =>
            {
                Play.Me.QuietLobby();
                Play.Click("OK");
                Play.AwaitLobby(quiet: false);
                Play.Until(() =>
                {
                    if (Play.IsShown<UIRateUs>())
                        Play.The<UIRateUs>().OnClickClose();
                    return Play.The<UILobbyManager>().IsFirstProcessDone && RoomNetwork.Client.InLobby;
                }, 60, "the lobby is quiet");
            });
        }

        long gold = player.Get(() => Play.Me.Gold);
        return
        [
            new("computer_gentle_wins", gentle.Won / (double)Math.Max(1, gentle.Played)),
            new("computer_ordinary_wins", ordinary.Won / (double)Math.Max(1, ordinary.Played)),
            new("computer_own_fills_per_booster_round", ownFills / (2.0 * rounds)),
            new("computer_their_fills_per_booster_round", theirFills / (2.0 * rounds)),
            new("computer_gold_spent", bought),
            new("computer_gold_left", gold, AtLeast: 0),
        ];
    }

    /// <summary>The player's own boosters first, then the two that everyone has; with none of its own, it buys some.</summary>
    static (int, int) ChooseBoosters(out int cost)
    {
        cost = 0;
        List<int> own = [.. Boosters.Where(index => index > Duels.SecondBooster && Play.Me.CountOf(index) > 0)];
        if (own.Count == 0 && ZorvelDataManager.m_listShopQuick.Where(row => row.m_PaymentItemCount <= Play.Me.Gold)
            .OrderByDescending(row => row.m_PaymentItemCount).FirstOrDefault() is { } pack)
        {
            Shop.Instance.OnBuyShopItem(pack, null);
            Play.Until(() => Play.Texts().Contains("Collect") || !Shop.Instance.m_bDoing, 20, "the pack is bought");
            if (Play.Texts().Contains("Collect"))
                Play.Click("Collect");
            Play.Until(() => !Shop.Instance.m_bDoing, 20, "the pack is bought");
            Play.AwaitLobby();
            cost = (int)pack.m_PaymentItemCount;
            own = [.. Boosters.Where(index => index > Duels.SecondBooster && Play.Me.CountOf(index) > 0)];
        }

        own.AddRange([Duels.FirstBooster, Duels.SecondBooster]);
        return (own[0], own[1]);
    }

    /// <summary>Counts each time a booster's gauge becomes full, on either side.</summary>
    sealed class Fillings : PersistentSingleton<Fillings>
    {
        readonly Dictionary<Booster, bool> full = [];

        public int Own { get; private set; }

        public int Theirs { get; private set; }

        public void Clear()
        {
            full.Clear();
            (Own, Theirs) = (0, 0);
        }

        protected override void OnFrame()
        {
            if (Play.Match is not { m_GamePlayerMy: { } me, m_GamePlayerEnemy: { } enemy })
                return;
            foreach (var (player, mine) in new[] { (me as GamePlayerScore, true), (enemy, false) })
            {
                foreach (var booster in player.m_PlayerObjectScore.m_BoosterGameControl.Boosters)
                {
                    bool usable = booster.IsUsable();
                    if (usable && !full.GetValueOrDefault(booster))
                        (Own, Theirs) = mine ? (Own + 1, Theirs) : (Own, Theirs + 1);
                    full[booster] = usable;
                }
            }
        }
    }
}
