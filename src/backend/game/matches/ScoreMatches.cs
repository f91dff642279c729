using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

/// <summary>The duel's calls, from choosing boosters to the result.</summary>
static class ScoreMatches
{
    public static JsonObject Queue(Call call)
    {
        ChooseBoosters(call);
        call.Me.QueuedAt = call.Game.Now;
        call.Me.MatchId = null;
        return [];
    }

    public static void ChooseBoosters(Call call)
    {
        int[] slots = [Math.Max(0, call.Body.Int("userBoosterIdx1")), Math.Max(0, call.Body.Int("userBoosterIdx2"))];
        Refusal.Unless(slots[0] != slots[1], ErrorCode.InvalidBooster);
        foreach (int booster in slots.Where(index => index != 0))
        {
            var owned = call.Me.Item(booster);
            Refusal.Unless(owned != null && call.Catalog.Item<rtDataItemBooster>(booster) != null, ErrorCode.InvalidBooster);
            Refusal.Unless(owned.Count > 0, ErrorCode.NoBoosterLeft);
        }

        call.Me.Boosters = slots;
    }

    public static JsonObject Enter(Call call)
    {
        var (game, me) = (call.Game, call.Me);
        var enemy = game.Players.Find(call.Body.Text("scoreGameEnemyUserLoginId"));
        Refusal.Unless(enemy != null && enemy != me, ErrorCode.InvalidMatch);
        if (MatchStore.Find(game, me.MatchId) is { IsSettled: false } open && open.SeatsOf(me).Theirs.LoginId == enemy.LoginId)
            return new JsonObject { ["UUID"] = open.Id };

        // Nobody can be drawn into a match, and made to lose it, who is not looking for one, nor by somebody whom the room service
        // has not seated beside them since they asked for it.
        Refusal.Unless(
            enemy.IsRival
            || (enemy.MatchId == null && !MatchStore.HasExpired(game, enemy.QueuedAt)
                && call.Pairings.Since(me.LoginId, enemy.LoginId) >= enemy.QueuedAt),
            ErrorCode.InvalidMatch);
        var match = new ScoreMatch(MatchStore.NewId(), game.Now, [new(me.LoginId, me.Boosters), new(enemy.LoginId, enemy.Boosters)]);
        MatchStore.Save(game, match);
        me.MatchId = match.Id;
        if (!enemy.IsRival)
            enemy.MatchId = match.Id;
        return new JsonObject { ["UUID"] = match.Id };
    }

    /// <summary>The first report decides. Every report is answered from its sender's side, whom the client calls the master.</summary>
    public static JsonObject Report(Call call)
    {
        var body = call.Body;
        var match = Named(call) ?? throw new Refusal(ErrorCode.InvalidMatch);
        var (mine, theirs) = match.SeatsOf(call.Me);
        string enemy = body.Text("scoreGameEnemyUserLoginId");
        Refusal.Unless(body.Text("scoreGameMasterUserLoginId") == mine.LoginId, ErrorCode.InvalidMatch);
        Refusal.Unless(enemy == "" || enemy == theirs.LoginId, ErrorCode.InvalidMatch);
        if (!match.IsSettled)
        {
            var own = Performance.Read(body,
                "scoreGameMasterWinScore", "masterThreeMatchCount", "masterFireWorksCount", "masterBombCount", "masterMirrorBallCount");
            var other = Performance.Read(body,
                "scoreGameEnemyWinScore", "enemyThreeMatchCount", "enemyFireworksCount", "enemyBombCount", "enemyMirrorballCount");
            Settlement.Settle(call.Game, mine, own, other);
            Settlement.Settle(call.Game, theirs, other, own);
            match.IsSettled = true;
            MatchStore.Save(call.Game, match);
        }

        // The progress stays untold: "my/info" has to bring it, also to a player who never sees this reply.
        return Reported("Master", mine).With(Reported("Enemy", theirs))
            .With(new() { ["State"] = (int)mine.Outcome, ["EditMission"] = call.Missions.PeekUntold() });
    }

    /// <summary>Empty text while there is no result; the client would read an empty object as a draw.</summary>
    public static JsonNode StoredResult(Call call)
    {
        if (Named(call) is not { } match)
            return "";
        var (mine, theirs) = match.SeatsOf(call.Me);
        return match.IsSettled ? Stored(1, mine).With(Stored(2, theirs)) : (JsonNode)"";
    }

    /// <summary>A client that never learnt the match's id sends none.</summary>
    static ScoreMatch? Named(Call call) =>
        MatchStore.Find(call.Game, call.Body.Text("matchUUID") is { Length: > 0 } id ? id : call.Me.MatchId);

    static JsonObject Reported(string side, Seat seat) => new()
    {
        [side + "LoginId"] = seat.LoginId,
        [side + "Star"] = seat.Pay.Stars,
        [side + "Trophy"] = seat.Pay.Trophies,
        [side + "Gold"] = seat.Pay.Gold,
        [side + "SubCardIndex_1"] = seat.LostBoosters[0],
        [side + "SubCardIndex_2"] = seat.LostBoosters[1],
    };

    static JsonObject Stored(int side, Seat seat) => new()
    {
        [$"UserLogId_{side}"] = seat.LoginId,
        [$"Star_{side}"] = seat.Pay.Stars,
        [$"Trophy_{side}"] = seat.Pay.Trophies,
        [$"Gold_{side}"] = seat.Pay.Gold,
        [$"BoosterIdx_{side}_1"] = seat.LostBoosters[0],
        [$"BoosterIdx_{side}_2"] = seat.LostBoosters[1],
        [$"State_{side}"] = (int)seat.Outcome,
    };
}
