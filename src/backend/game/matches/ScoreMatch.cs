namespace Zorvel.Backend.Game;

/// <summary>A duel: who plays with what and, once it is reported, what each got.</summary>
sealed record ScoreMatch(string Id, DateTimeOffset CreatedAt, Seat[] Seats)
{
    public bool IsSettled { get; set; }

    public (Seat Mine, Seat Theirs) SeatsOf(Player player)
    {
        int mine = Array.FindIndex(Seats, seat => seat.LoginId == player.LoginId);
        Refusal.Unless(mine >= 0, ErrorCode.InvalidMatch);
        return (Seats[mine], Seats[1 - mine]);
    }
}

sealed record Seat(string LoginId, int[] Boosters)
{
    public ScoreGameResultStateType Outcome { get; set; }
    public MatchPay Pay { get; set; } = new(0, 0, 0);
    public int[] LostBoosters { get; set; } = [0, 0];
}
