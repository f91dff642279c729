/*
 * Decides what a finished duel earns or costs one seat and books it on the seat and its player.
 * Settle works out the outcome from the rounds, looks up the pay and has Pay apply it, then counts
 * the match, takes boosters unless the seat won, and advances missions. Pay also serves the
 * tutorial matches, so a change to it reaches them too.
 */
using static kestavData.CommDefine.ScoreGameResultStateType;

namespace Zorvel.Backend.Game;

/// <summary>What the end of a duel does to a player.</summary>
static class Settlement
{
    public static MatchPay PayFor(Rules rules, ScoreGameResultStateType outcome) =>
        outcome switch { SGRST_Win => rules.Win, SGRST_Lose => rules.Loss, _ => rules.Draw };

    public static void Settle(GameContext game, Seat seat, Performance own, Performance other)
    {
        seat.Outcome = own.Against(other.Rounds);
        seat.Pay = PayFor(game.Rules, seat.Outcome);

        // Computer opponents keep their place on the ladder, or beating them would drain it.
        if (game.Players.Find(seat.LoginId) is not { IsRival: false } player)
            return;

        // The amount from the rules gives way to the amount booked, which is smaller when the
        // trophies run out.
        seat.Pay = Pay(game, player, seat.Pay);
        player.Matches++;
        if (seat.Outcome == SGRST_Win)
            player.Wins++;
        else
            seat.LostBoosters = TakeBoosters(game, player, seat.Boosters);

        var missions = new MissionLog(game, player);
        missions.Advance(MissionConditionType.MCT_GameRandomMatching, 1);
        if (seat.Outcome == SGRST_Win && other.Rounds == 0)
            missions.Advance(MissionConditionType.MCT_GamePerfactWin, 1);
        own.CountTowards(missions);
    }

    /// <returns>What was really paid: trophies stop at 0.</returns>
    public static MatchPay Pay(GameContext game, Player player, MatchPay pay)
    {
        // A player with 5 trophies and a pay of -8 gets max(-8, -5) = -5 and ends at 0.
        pay = pay with { Trophies = Math.Max(pay.Trophies, -player.Trophies) };
        player.Trophies += pay.Trophies;
        player.Stars += pay.Stars;
        new Inventory(game, player).Grant(game.Catalog.Gold, pay.Gold);
        new MissionLog(game, player).Advance(MissionConditionType.MCT_RewardStar, pay.Stars);
        return pay;
    }

    static int[] TakeBoosters(GameContext game, Player player, int[] boosters)
    {
        var inventory = new Inventory(game, player);
        // The result keeps the slots in place, with 0 where nothing was taken. Ownership is
        // counted anew per slot: the same booster in both slots with one owned yields the booster,
        // then 0.
        return Array.ConvertAll(boosters, booster =>
        {
            if (game.Catalog.Item<rtDataItemBooster>(booster) is not { m_bBaseGive: false } || player.CountOf(booster) == 0)
                return 0;
            inventory.Spend(booster, 1);
            return booster;
        });
    }
}
