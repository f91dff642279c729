/*
 * Signs players in, and links, unlinks and describes the identities that open an account. Token
 * either renews a session from a refresh token or goes through SignIn, which opens an account when
 * the identity is new. Link and Unlink change the identities of the token's owner and answer with
 * Describe. All of it works on the caller's Sql, and some refusals come after writes, so an
 * exception must reach the database run for those writes to be undone.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>Accounts and the identities that lead into them.</summary>
sealed class AccountService(AccessTokens tokens, AccountOpenings openings, BackendOptions options)
{
    /// <summary>
    /// Guest identities count as well. Link enforces it; Unlink may add a guest row to a full
    /// account, making 17 until its delete brings the count back to 16.
    /// </summary>
    const int MaxLogins = 16;

    /// <summary>
    /// Asking Find for a refresh token means that an access token cannot renew a session. The new
    /// pair keeps the identity of the old one, so LogOut and Unlink still reach it. The caller's
    /// address matters only to SignIn.
    /// </summary>
    public JsonObject Token(Sql sql, JsonBody body, IPAddress? caller) => body.Text("grantType") switch
    {
        "authorization_code" => SignIn(sql, body, caller),
        "refresh_token" => tokens.Find(sql, body.Text("refreshToken"), isRefresh: true) is { } owner
            ? tokens.Issue(sql, owner.AccountId, owner.IdentityId)
            : throw new AccountRefusal(HttpStatusCode.Unauthorized, "The refresh token is not valid."),
        _ => throw new BadInputException("\"grantType\" is not known."),
    };

    public JsonObject Link(Sql sql, TokenOwner owner, JsonBody body)
    {
        var identity = ProvenIdentity(sql, body, "authType");
        // An id of 0 means that nobody has this identity yet.
        var (id, account) = Find(sql, identity);
        if (id != 0 && account != owner.AccountId)
            throw new AccountRefusal(HttpStatusCode.Conflict, "Another account owns this login.");

        // A social identity is taken at its word, so without a bound one account could gather them without end.
        if (id == 0 && sql.Number($"SELECT count(*) FROM identities WHERE account_id = {owner.AccountId}") >= MaxLogins)
        {
            throw new AccountRefusal(
                HttpStatusCode.BadRequest, $"An account holds at most {MaxLogins} logins; remove one first.", "TooManyLogins");
        }

        // Linking a login that the account already holds adds nothing. The changed owner affects
        // only this reply: if a player signed in by identity 3 links a new 9, Describe shows 9 as
        // current, while the token's row still names 3.
        return Describe(sql, owner with { IdentityId = id != 0 ? id : Add(sql, owner.AccountId, identity, body) });
    }

    public JsonObject Unlink(Sql sql, TokenOwner owner, JsonBody body)
    {
        // No proof is asked for, since the login must already be the account's own. An unknown
        // login yields account 0 and so gets the same 404 as another player's.
        var (id, account) = Find(sql, Identity.Read(body, "authType"));
        if (account != owner.AccountId)
            throw new AccountRefusal(HttpStatusCode.NotFound, "This login is not linked to the account.");

        // The device goes on as a guest; unless it has a guest account already, this one becomes it.
        if (body.Text("deviceId") != "" && Find(sql, Identity.Guest(body)).Id == 0)
            Add(sql, account, Identity.Guest(body), body);

        // Whoever signed in through the login keeps no way in by it: a device that it was used on must sign in again.
        sql.Execute($"DELETE FROM tokens WHERE account_id = {account} AND identity_id = {id}");
        // The guest row had to be added before this, so that the count below sees it.
        sql.Execute($"DELETE FROM identities WHERE id = {id}");
        // Counted after the delete, so this refusal relies on the exception undoing the writes
        // above. It is met, for example, when a guest unlinks their only, guest, identity.
        if (sql.Number($"SELECT count(*) FROM identities WHERE account_id = {account}") == 0)
            throw new AccountRefusal(HttpStatusCode.BadRequest, "The account's only login cannot be removed.");
        // If the caller came in by the removed login, no row matches it, and the lowest remaining
        // id is shown as current.
        return Describe(sql, owner);
    }

    /// <summary>
    /// Ends access and refresh tokens alike, on every device that signed in to the account by this
    /// identity; sessions by its other identities go on.
    /// </summary>
    public static void LogOut(Sql sql, TokenOwner owner) =>
        sql.Execute($"DELETE FROM tokens WHERE account_id = {owner.AccountId} AND identity_id = {owner.IdentityId}");

    /// <summary>Takes the player, their logins, tokens and photos with it.</summary>
    public static void Withdraw(Sql sql, TokenOwner owner) => sql.Execute($"DELETE FROM accounts WHERE id = {owner.AccountId}");

    public JsonObject Describe(Sql sql, TokenOwner owner)
    {
        // The comparison yields 1 for the current identity and 0 for the rest, so it sorts first:
        // with 3, 5 and 9 and 5 current, the order is 5, 3, 9.
        var logins = sql.Rows(
            $"""
            SELECT id, type, identifier, device_type, created_at FROM identities
            WHERE account_id = {owner.AccountId} ORDER BY id = {owner.IdentityId} DESC, id
            """,
            row => new JsonObject
            {
                ["id"] = row.GetInt64(0).ToString(),
                ["appId"] = options.Setting("Account:ClientId"),
                ["state"] = "JOINED",
                ["idType"] = row.GetString(1),
                ["identifier"] = row.GetString(1) == Identity.GuestType ? "" : row.GetString(2),
                ["deviceType"] = row.GetString(3),
                ["registeredDate"] = Sql.Time(row.GetInt64(4)).ToIso(),
            });
        // One login of another type is enough for "JOINED". Taking the first login needs at least
        // one row, which Unlink preserves by refusing to remove the last.
        return new JsonObject
        {
            ["id"] = owner.LoginId,
            ["state"] = logins.All(login => (string?)login["idType"] == Identity.GuestType) ? "GUEST" : "JOINED",
            ["nickname"] = sql.Text($"SELECT nickname FROM players WHERE account_id = {owner.AccountId}") ?? "",
            ["profileImage"] = sql.Text($"SELECT picture FROM players WHERE account_id = {owner.AccountId}") ?? "",
            ["registeredDate"] = Sql.Time(sql.Number($"SELECT created_at FROM accounts WHERE id = {owner.AccountId}")).ToIso(),
            ["currentAuthentication"] = logins[0],
        };
    }

    JsonObject SignIn(Sql sql, JsonBody body, IPAddress? caller)
    {
        var identity = ProvenIdentity(sql, body, "idType");
        var (id, account) = Find(sql, identity);
        if (id == 0)
        {
            // Must precede the inserts, as it throws when the address has spent its allowance.
            // Returning players skip it and use none up.
            openings.Note(sql, caller);
            var now = options.Time.GetUtcNow();
            account = sql.Number($"INSERT INTO accounts (login_id, created_at) VALUES ({Secrets.NewHex(16)}, {now}) RETURNING id");
            id = Add(sql, account, identity, body);
        }

        return tokens.Issue(sql, account, id);
    }

    /// <summary>
    /// Only an e-mail identity is checked, against the row that CheckCode marked for the same
    /// address and device. That check needs an access token, so the device has to be signed in, say
    /// as a guest, beforehand.
    /// </summary>
    static Identity ProvenIdentity(Sql sql, JsonBody body, string typeKey)
    {
        var identity = Identity.Read(body, typeKey);
        return identity.Type != Identity.EmailType || EmailVerification.IsVerified(sql, body)
            ? identity
            : throw new AccountRefusal(HttpStatusCode.Unauthorized, "The address has not been verified on this device.");
    }

    /// <summary>
    /// Without a match this gives the default pair (0, 0), which callers test for.
    /// </summary>
    static (long Id, long Account) Find(Sql sql, Identity identity) => sql.Rows(
        $"SELECT id, account_id FROM identities WHERE type = {identity.Type} AND identifier = {identity.Identifier}",
        row => (row.GetInt64(0), row.GetInt64(1))).FirstOrDefault();

    /// <summary>
    /// Does not look for an existing row, so callers use Find first; returns the new identity's id.
    /// </summary>
    long Add(Sql sql, long account, Identity identity, JsonBody body) => sql.Number(
        $"""
        INSERT INTO identities (account_id, type, identifier, device_type, created_at)
        VALUES ({account}, {identity.Type}, {identity.Identifier}, {body.Text("deviceType", 16)}, {options.Time.GetUtcNow()}) RETURNING id
        """);
}
