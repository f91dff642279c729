using System.Text.Json.Nodes;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Game;

/// <summary>Makes a request act once, however many of its attempts arrive: the later ones get the reply of the first.</summary>
static class ReplyStore
{
    /// <summary>A client waits for each request before the next, so only a few can still have attempts on their way.</summary>
    const int KeptPerAccount = 16;

    /// <summary>Runs inside the request's transaction, so that a change and its reply are kept together or not at all.</summary>
    public static JsonNode Once(Sql sql, long accountId, GameRequest request, Func<JsonNode> serve)
    {
        if (request.Key.Length == 0)
            return serve();

        string name = $"{request.Path} {request.Key}";
        if (sql.Text($"SELECT reply FROM replies WHERE account_id = {accountId} AND request = {name}") is { } stored)
            return JsonNode.Parse(stored)!;

        // A request that wrote nothing can simply run again, and reading stays free of writes.
        long writes = sql.Number($"SELECT total_changes()");
        var reply = serve();
        if (sql.Number($"SELECT total_changes()") != writes)
            Keep(sql, accountId, name, reply);
        return reply;
    }

    static void Keep(Sql sql, long accountId, string name, JsonNode reply)
    {
        sql.Execute($"INSERT INTO replies (account_id, request, reply) VALUES ({accountId}, {name}, {reply.ToJsonString()})");
        sql.Execute(
            $"""
            DELETE FROM replies WHERE id IN (
                SELECT id FROM replies WHERE account_id = {accountId} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerAccount})
            """);
    }
}
