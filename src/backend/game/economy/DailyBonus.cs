using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>One claim a day moves the player along two repeating tracks. A missed day loses nothing.</summary>
static class DailyBonus
{
    public static JsonArray Rows(Rules rules) =>
    [
        .. rules.DayBonus.Select((reward, index) => Row(DailyBonusType.DBT_Day, index + 1, reward)),
        .. rules.AccruedBonus.Select(bonus => Row(DailyBonusType.DBT_Accrue, bonus.Day, bonus.Reward)),
    ];

    public static JsonObject State(GameContext game, Player player)
    {
        bool waiting = player.DailyBonusDay < game.Today;
        var (day, accrued) = Position(game.Rules, player.DailyBonuses + (waiting ? 1 : 0));
        return new JsonObject
        {
            ["DailyBonusDayCount"] = waiting ? day - 1 : day,
            ["DailyBonusAccrueCount"] = waiting ? accrued - 1 : accrued,
            ["DailyBonusDayReward"] = waiting ? day : 0,
            ["DailyBonusAccrueReward"] = waiting ? accrued : 0,
            ["DailyBonusChangeDate"] = game.Tomorrow.ToIso(),
        };
    }

    public static JsonObject Claim(Call call)
    {
        Refusal.Unless(call.Me.DailyBonusDay < call.Game.Today, ErrorCode.DailyBonusClaimed);
        call.Me.DailyBonusDay = call.Game.Today;
        var (day, accrued) = Position(call.Rules, ++call.Me.DailyBonuses);

        // The client takes the first change for the day's reward, and the rest for the contents of a box.
        call.Inventory.Grant(call.Rules.DayBonus[day - 1]);
        if (Array.Find(call.Rules.AccruedBonus, bonus => bonus.Day == accrued) is { } box)
            call.Inventory.Grant(box.Reward);
        return call.Changes();
    }

    /// <summary>Where a claim, counted from 1, falls on each track.</summary>
    static (int Day, int Accrued) Position(Rules rules, int claim) =>
        (((claim - 1) % rules.DayBonus.Length) + 1, ((claim - 1) % rules.AccruedBonus[^1].Day) + 1);

    static JsonObject Row(DailyBonusType type, int day, Amount reward) =>
        new() { ["RewardType"] = (int)type, ["RewardDay"] = day, ["ItemIdx"] = reward.Item, ["ItemCount"] = reward.Count };
}
