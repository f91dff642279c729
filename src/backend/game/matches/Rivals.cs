using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>The computer opponents. They are players without an account, so they rank and have profiles like anybody.</summary>
static class Rivals
{
    const int Reach = 150;
    const int TrophiesPerBoosterGrade = 300;

    public static void AddMissing(GameContext game)
    {
        int[] characters = [.. game.Catalog.Items<rtDataItemCharacter>().Select(row => row.Index)];
        var present = game.Sql.Rows($"SELECT login_id FROM players WHERE account_id IS NULL", row => row.GetString(0));
        foreach (var (number, rival) in game.Catalog.Rivals.Index())
        {
            if (!present.Contains(rival.Id) && game.Players.IsNicknameFree(rival.Nickname))
                new Inventory(game, Add(game, rival)).Record(characters[number % characters.Length]).Equipped = true;
        }

        game.Players.Save();
    }

    public static JsonObject Choose(Call call)
    {
        var (game, me) = (call.Game, call.Me);
        int lesson = call.Body.Int("tutorialState", 0, byte.MaxValue);

        // The second lesson is played against the trainer, whom the game seats itself; the search shows the same opponent.
        if (lesson == (int)UserTutorialStateType.UTST_Second_InGame)
            return Trainer();

        bool beginner = lesson != 0 || me.Matches < game.Rules.BeginnerMatches;
        var nearest = game.Sql.Rows(
            $"SELECT login_id FROM players WHERE account_id IS NULL ORDER BY abs(trophy - {me.Trophies}) LIMIT 3", row => row.GetString(0));
        var rival = game.Players.Find(nearest.Shuffle().First())!;

        // A rival out of reach has been playing too. It stays behind, so first place can be won.
        rival.Trophies = Math.Max(rival.Trophies, me.Trophies - Random.Shared.Next(1, Reach));
        if (rival.Trophies > me.Trophies + Reach)
            rival.Trophies = me.Trophies + Random.Shared.Next(Reach);

        int bestGrade = (int)ItemBoosterGradeType.IBGT_Bronze + (me.Trophies / TrophiesPerBoosterGrade);
        rival.Boosters = [.. game.Catalog.Items<rtDataItemBooster>().Shuffle()
            .OrderBy(row => beginner ? !row.m_bBaseGive : (int)row.m_eBoosterGrade > bestGrade)
            .Take(2)
            .Select(row => row.Index)];

        // Its rank is counted from the stored rows, which must hold the trophies that it has just been given.
        game.Players.Save();
        return PlayerView.Public(game, rival).With(new() { ["FTUE"] = beginner });
    }

    /// <summary>The trainer as the game makes it for the second lesson. It has no account, no boosters and no place on the ladder.</summary>
    static JsonObject Trainer() => new()
    {
        ["LoginId"] = "tutorial",
        ["PUID"] = "tutorial",
        ["Nickname"] = "Trainer",
        ["ProfileName"] = "user_profile_thumbnail_002",
        ["Level"] = 1,
        ["Trophy"] = 200,
        ["Country"] = "us",
        ["Gender"] = (int)GenderType.GT_Other,
        ["RankTrophy"] = 0,
        ["BoosterIdx_1"] = 0,
        ["BoosterIdx_2"] = 0,
        ["FTUE"] = true,
    };

    static Player Add(GameContext game, Rival rival) => game.Players.Add(
        new Player
        {
            LoginId = rival.Id,
            IsRival = true,
            Nickname = rival.Nickname,
            Country = rival.Country,
            Gender = rival.Gender,
            Age = rival.Age,
            Bio = rival.Bio,
            Trophies = rival.Trophies,
            Stars = 6 + (rival.Trophies / 5),
            Wins = rival.Trophies / 20,
            BestScore = rival.BestScore,
            Photos = rival.Portrait == "" ? [] : [new Photo(1, rival.Portrait + ".png", rival.Portrait + "_thumb.png")],
        },
        accountId: null);
}
