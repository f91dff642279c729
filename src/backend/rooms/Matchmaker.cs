using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>
/// Random joins. A client whose join fails is about to create a room, so the next client with the same wish waits a moment for
/// it; otherwise two players who search at once would each sit alone in a room.
/// </summary>
sealed class Matchmaker(IEnumerable<Room> rooms, TimeProvider clock, Func<TimeSpan, Action, ITimer> after)
{
    readonly List<Search> founders = [];
    readonly List<Search> held = [];

    sealed record Search(RoomSession Session, Introduce Player, JoinRandomRoom Wish, long Since)
    {
        public ITimer? Deadline { get; set; }

        public bool WantsTheSame(Search other) =>
            Wish.MaxPlayers == other.Wish.MaxPlayers && Player.GameVersion == other.Player.GameVersion
            && Wish.Expected.Count == other.Wish.Expected.Count && Wish.Expected.All(other.Wish.Expected.Holds);
    }

    public bool IsHolding(RoomSession session) => held.Exists(search => search.Session == session);

    public void Join(RoomSession session, Introduce player, JoinRandomRoom wish)
    {
        founders.RemoveAll(founder => founder.Session == session);
        var search = new Search(session, player, wish, clock.GetTimestamp());
        if (TryAnswer(search, mayWait: true))
            return;

        held.Add(search);
        search.Deadline = after(RoomRules.JoinHold, () =>
        {
            if (held.Remove(search))
                TryAnswer(search, mayWait: false);
        });
    }

    /// <summary>The client has created its room or is gone: nobody waits for it any more.</summary>
    public void Forget(RoomSession session)
    {
        founders.RemoveAll(founder => founder.Session == session);
        foreach (var search in held.ToArray())
        {
            if (search.Session != session && !TryAnswer(search, mayWait: true))
                continue;

            held.Remove(search);
            search.Deadline?.Dispose();
        }
    }

    bool TryAnswer(Search search, bool mayWait)
    {
        if (rooms.FirstOrDefault(room => room.Suits(search.Player, search.Wish)) is { } found)
        {
            found.Admit(search.Session, search.Player);
            return true;
        }

        founders.RemoveAll(founder => clock.GetElapsedTime(founder.Since) >= RoomRules.JoinHold);
        if (mayWait && founders.Exists(search.WantsTheSame))
            return false;

        founders.Add(search with { Since = clock.GetTimestamp() });
        search.Session.Send(new EntryRefused(RoomErrorCode.NoMatchingRoom, "No room matches."));
        return true;
    }
}
