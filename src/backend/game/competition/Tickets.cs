using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class Tickets
{
    public static JsonObject Refresh(Call call) => Refill(call).With(call.Changes());

    /// <summary>Once a day, tops the tickets up to the daily allowance. Returns when that next happens.</summary>
    public static JsonObject Refill(Call call)
    {
        if (call.Me.TicketRefillDay < call.Game.Today)
        {
            call.Me.TicketRefillDay = call.Game.Today;
            call.Inventory.Grant(call.Catalog.Ticket, (int)Math.Max(0, call.Rules.DailyTickets - call.Me.CountOf(call.Catalog.Ticket)));
        }

        return new JsonObject { ["TournamentTicketRefreshAt"] = call.Game.Tomorrow.ToIso() };
    }
}
