using System.Text.Json.Nodes;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>Whose a token is, and the identity that they signed in with.</summary>
public sealed record TokenOwner(long AccountId, string LoginId, long IdentityId);

/// <summary>Issues and checks tokens. Only their hashes are kept.</summary>
public sealed class AccessTokens(Database database, BackendOptions options)
{
    /// <summary>The game refreshes every 25 minutes, so a device that sleeps through a day of another's refreshes keeps its own.</summary>
    const int KeptOfEachKind = 64;
    static readonly TimeSpan RefreshMargin = TimeSpan.FromDays(30);

    TimeSpan Lifetime => TimeSpan.FromHours(options.Number("Account:TokenHours", 24));

    /// <summary>Whether this is a live access token of the player with this login id.</summary>
    public async Task<bool> BelongsToAsync(string? accessToken, string? loginId) =>
        accessToken != null && loginId != null && (await database.RunAsync(sql => Find(sql, accessToken)))?.LoginId == loginId;

    internal TokenOwner? Find(Sql sql, string token, bool isRefresh = false) => sql.Rows(
        $"""
        SELECT account_id, login_id, identity_id FROM tokens JOIN accounts ON accounts.id = account_id
        WHERE hash = {Secrets.Hash(token)} AND is_refresh = {isRefresh} AND expires_at > {options.Time.GetUtcNow()}
        """,
        row => new TokenOwner(row.GetInt64(0), row.GetString(1), row.GetInt64(2))).FirstOrDefault();

    /// <summary>Earlier tokens stay valid: requests already queued carry them, and this reply may never arrive.</summary>
    internal JsonObject Issue(Sql sql, long accountId, long identityId)
    {
        var now = options.Time.GetUtcNow();
        var expiry = now + Lifetime;
        sql.Execute($"DELETE FROM tokens WHERE account_id = {accountId} AND expires_at <= {now}");
        return new JsonObject
        {
            ["accessToken"] = Add(isRefresh: false, expiry),
            ["refreshToken"] = Add(isRefresh: true, expiry + RefreshMargin),
            ["expiresAtSec"] = Math.Min(expiry.ToUnixTimeSeconds(), int.MaxValue),
        };

        string Add(bool isRefresh, DateTimeOffset expiresAt)
        {
            string token = Secrets.NewHex(64);
            string hash = Secrets.Hash(token);
            sql.Execute($"INSERT INTO tokens VALUES ({hash}, {accountId}, {identityId}, {isRefresh}, {expiresAt})");

            // Signing in again and again would otherwise pile up tokens that live for a month; a device keeps only its newest.
            sql.Execute(
                $"""
                DELETE FROM tokens WHERE account_id = {accountId} AND is_refresh = {isRefresh} AND hash <> {hash} AND hash NOT IN (
                    SELECT hash FROM tokens WHERE account_id = {accountId} AND is_refresh = {isRefresh}
                    ORDER BY expires_at DESC LIMIT {KeptOfEachKind})
                """);
            return token;
        }
    }
}
