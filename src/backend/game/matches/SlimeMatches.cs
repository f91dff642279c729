/*
 * Starts a tournament run from a paid entry and later turns the reported block counts into its
 * score. The player holds both states: PaidTournament is an entry not yet used, and SlimeRun is
 * the latest run, open until it has a score. Start and Report can each be repeated: a second Start
 * returns the same open run, and a second Report returns the stored score.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>A player's latest tournament run; it has a score once it is reported.</summary>
public sealed record SlimeRun(string Id, long Tournament, int Slime, DateTimeOffset StartedAt, int? Score = null);

/// <summary>The single-player runs that a tournament entry buys.</summary>
static class SlimeMatches
{
    const int MaxBlocksOfAColour = 10_000;
    const int ItemSlots = 3;

    public static JsonObject Start(Call call)
    {
        var me = call.Me;
        // A paid entry replaces the latest run, even one without a score. Clearing PaidTournament
        // in the same step makes a repeated request fall through to the run just made, not to a
        // new one.
        if (me.PaidTournament != 0)
        {
            int slime = call.Catalog.Tables.Rows<rtDataSlimeSymbol>(TABLE.SlimeSymbol).Shuffle().First().Index;
            me.SlimeRun = new SlimeRun(MatchStore.NewId(), me.PaidTournament, slime, call.Game.Now);
            me.PaidTournament = 0;
        }

        var run = me.SlimeRun;
        // Without a paid entry, only a run that is unscored and unexpired may be entered again.
        Refusal.Unless(run is { Score: null } && !MatchStore.HasExpired(call.Game, run.StartedAt), ErrorCode.TournamentNotOpen);
        var reply = new JsonObject { ["UUID"] = run.Id, ["SlimeIdx"] = run.Slime };
        // Slots count from 0 here but from 1 in the reply, so the first item becomes ItemIdx_1.
        foreach (var (slot, item) in call.Catalog.Items<rtDataItemInGame>().Take(ItemSlots).Index())
        {
            reply[$"ItemIdx_{slot + 1}"] = item.Index;
            reply[$"ItemCount_{slot + 1}"] = call.Rules.SlimeItemsEach;
        }

        return reply.With(TournamentRanking.Around(call, run.Tournament));
    }

    public static JsonObject Report(Call call)
    {
        string id = call.Body.Text("nomnomUUID");
        var run = call.Me.SlimeRun;
        Refusal.Unless(run != null && (id == "" || id == run.Id), ErrorCode.InvalidMatch);
        // Only the first report is scored and posted; the counts in a later one are not read.
        if (run.Score == null)
        {
            Refusal.Unless(!MatchStore.HasExpired(call.Game, run.StartedAt), ErrorCode.InvalidMatch);
            int score = Score(call.Body, call.Catalog.Tables.GetData<rtDataSlimeSymbol>(TABLE.SlimeSymbol, run.Slime)!);
            call.Me.SlimeRun = run = run with { Score = score };
            // The score is kept on the run in any case, but enters the ranking only before
            // RewardAt. A tournament that is not found compares as false and posts nothing.
            if (Tournament.Find(call.Catalog, run.Tournament)?.RewardAt > call.Game.Now)
                TournamentRanking.Post(call, run.Tournament, score);
        }

        return TournamentRanking.Around(call, run.Tournament).With(new() { ["SlimeScore"] = run.Score });
    }

    static int Score(JsonBody body, rtDataSlimeSymbol slime)
    {
        return (Count("Red") * slime.m_nRedCookieScore) + (Count("Yellow") * slime.m_nYellowCookieScore)
            + (Count("Green") * slime.m_nGreenCookieScore) + (Count("Pink") * slime.m_nPinkCookieScore)
            + (Count("Blue") * slime.m_nBlueCookieScore);

        int Count(string colour) => body.Int($"symbol{colour}Count", 0, MaxBlocksOfAColour);
    }
}
