/*
 * Shows the current tournament editions, sells runs in them and serves the board of the slime
 * tournament. Editions are computed by Tournament.Current, while plays and scores live in
 * tournament_entries. Enter charges for a run, creates or updates the player's entry and remembers
 * the edition in PaidTournament; TournamentRanking can then post a score to that entry.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class Tournaments
{
    public static JsonObject List(Call call)
    {
        var current = Tournament.Current(call.Game).ToList();
        return new JsonObject
        {
            ["Tournaments"] = current.ToJson(tournament => new JsonObject
            {
                ["Id"] = tournament.Id,
                ["TournamentIdx"] = tournament.Row.Index,
                ["PlayCount"] = Plays(call, tournament),
                ["StartAt"] = tournament.StartAt.ToIso(),
                ["EndAt"] = tournament.EndAt.ToIso(),
            }),
            ["UserTournaments"] = current.ToJson(tournament => Entry(call, tournament)),
        };
    }

    /// <summary>Buys one run. A run that is paid for and not started is not charged again.</summary>
    public static JsonObject Enter(Call call)
    {
        long id = call.Body.Id("tournamentId");
        // Current also returns editions that have yet to begin, hence the check of StartAt.
        var tournament = Tournament.Current(call.Game).FirstOrDefault(edition => edition.Id == id && edition.StartAt <= call.Game.Now);
        // With no matching edition the left side is null and the comparison fails, so this also
        // refuses ids that are unknown, over or not yet open.
        Refusal.Unless(tournament?.Row.m_eGameType == TournamentGameType.TGT_NomNom, ErrorCode.TournamentNotOpen);
        var row = tournament.Row;
        bool isPaid = call.Me.PaidTournament == id;
        call.Inventory.Spend(row.linkOpenItem.GetDataIndex(), isPaid ? 0 : row.m_nOpenItemCount);
        if (!isPaid)
        {
            // A maximum of 0 or less means no limit. With 3, the player passes at 0, 1 and 2
            // plays, and a fourth paid run is refused.
            Refusal.Unless(row.m_nMaxEnterCount <= 0 || Plays(call, tournament) < row.m_nMaxEnterCount, ErrorCode.TournamentPlaysUsed);
            // Must precede the insert below: AddRivals does nothing once the edition has any
            // entry.
            TournamentRanking.AddRivals(call.Game, id);
            call.Game.Sql.Execute(
                $"""
                INSERT INTO tournament_entries (tournament_id, player_id, plays) VALUES ({id}, {call.Me.Id}, 1)
                ON CONFLICT DO UPDATE SET plays = plays + 1
                """);
            // While this id stands, entering again costs 0 and leaves the play count alone.
            call.Me.PaidTournament = id;
        }

        return call.Changes().With(new() { ["EditUserTournament"] = Entry(call, tournament) });
    }

    /// <summary>The request names no tournament: it means the slime tournament that is running, or else the next.</summary>
    public static JsonObject Leaderboard(Call call)
    {
        var tournament = Tournament.Current(call.Game)
            .Where(edition => edition.Row.m_eGameType == TournamentGameType.TGT_NomNom)
            .MinBy(edition => edition.StartAt) ?? throw new Refusal(ErrorCode.TournamentNotOpen);
        // Opponents join only once the edition has started, so its board has rows even before any
        // player enters.
        if (tournament.StartAt <= call.Game.Now)
            TournamentRanking.AddRivals(call.Game, tournament.Id);
        return TournamentRanking.Top(call, tournament.Id);
    }

    /// <summary>
    /// A player without an entry counts as 0 plays.
    /// </summary>
    static long Plays(Call call, Tournament tournament) =>
        call.Game.Sql.Number($"SELECT plays FROM tournament_entries WHERE tournament_id = {tournament.Id} AND player_id = {call.Me.Id}");

    static JsonObject Entry(Call call, Tournament tournament) =>
        new() { ["TournamentId"] = tournament.Id, ["PlayCount"] = Plays(call, tournament), ["RefreshAt"] = tournament.EndAt.ToIso() };
}
