using System.Net;
using System.Security.Cryptography;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>
/// Proves that a device's user reads an address. Nothing leaves the machine: mail lands in the "outbox" folder.
/// A code has six digits, so guessing at one address is bounded over an hour across all players, however many codes are asked
/// for, and so is asking; but nobody's wrong guesses refuse the right code to a player who has made none there.
/// </summary>
sealed class EmailVerification(BackendOptions options)
{
    const int MaxTries = 5;
    const int ProvenKept = 8;
    const string Asked = "code";
    const string Missed = "guess";
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);
    static readonly TimeSpan Period = TimeSpan.FromHours(1);

    int CodesPerHour => options.Number("Account:EmailCodesPerHour", 5);

    int CodesPerAddressPerHour => options.Number("Account:EmailCodesPerAddressPerHour", 10);

    int WrongGuessesPerHour => options.Number("Account:EmailWrongGuessesPerHour", 10);

    /// <summary>
    /// Accounts are cheap, and many of them at one network would take all of an address's codes; so each network has a share, and
    /// an owner elsewhere still gets one.
    /// </summary>
    public void SendCode(Sql sql, TokenOwner owner, JsonBody body, IPAddress? caller)
    {
        var (email, device) = Key(body);
        var (address, asker) = ("address:" + email, "player:" + owner.AccountId);
        string share = $"network:{Secrets.Hash(ClientNetwork.Name(caller) ?? "")} {address}";
        if (Count(sql, asker, Asked) >= CodesPerHour)
            throw new AccountRefusal(HttpStatusCode.BadRequest, "Too many codes were asked for; try again in an hour.", bound: "e-mail codes");
        if (Count(sql, share, Asked) >= CodesPerHour)
            throw new AccountRefusal(
                HttpStatusCode.BadRequest, "Too many codes for this address were asked for from this network; try again in an hour.", bound: "e-mail codes");
        if (Count(sql, address, Asked) >= CodesPerAddressPerHour)
            throw new AccountRefusal(HttpStatusCode.BadRequest, "Too many codes were sent to this address; try again in an hour.", bound: "e-mail codes");

        Note(sql, address, Asked);
        Note(sql, share, Asked);
        Note(sql, asker, Asked);
        var now = options.Time.GetUtcNow();
        ClearSpent(sql, owner.AccountId, now);
        string code = RandomNumberGenerator.GetString("0123456789", 6);
        var expiry = now + Lifetime;
        sql.Execute($"REPLACE INTO email_codes VALUES ({email}, {device}, {owner.AccountId}, {Secrets.Hash(code)}, 0, {expiry}, 0)");

        string outbox = PrivateFiles.Folder(Path.Combine(options.DataFolder, "outbox"));
        PrivateFiles.Write(Path.Combine(outbox, owner.LoginId + ".txt"), $"To: {email}\n\nYour Zorvel code is {code}\n");
    }

    /// <summary>
    /// Returns false and does not throw, because a wrong guess has to be committed to count. Once an address has taken its bound of
    /// wrong guesses, whoever has guessed wrong there is refused, and everyone else has one try: so the address takes at most its
    /// bound and one guess for each code that it was sent, and the owner's first, right, code gets in.
    /// </summary>
    /// <exception cref="AccountRefusal">
    /// The player has met the bound of wrong guesses, or has guessed wrong at an address that has met its own: even the right code
    /// is refused.
    /// </exception>
    public bool CheckCode(Sql sql, TokenOwner owner, JsonBody body)
    {
        var (email, device) = Key(body);
        var (address, asker) = ("address:" + email, "player:" + owner.AccountId);
        string mine = $"{asker} {address}";
        if (Count(sql, asker, Missed) >= WrongGuessesPerHour)
            throw new AccountRefusal(HttpStatusCode.BadRequest, "Too many wrong codes were entered; try again in an hour.", bound: "e-mail code checks");
        if (Count(sql, address, Missed) >= WrongGuessesPerHour && Count(sql, mine, Missed) > 0)
            throw new AccountRefusal(HttpStatusCode.BadRequest, "Too many wrong codes for this address; try again in an hour.", bound: "e-mail code checks");

        var stored = sql.Rows(
            $"""
            UPDATE email_codes SET tries = tries + 1
            WHERE email = {email} AND device = {device} AND account_id = {owner.AccountId}
                AND tries < {MaxTries} AND expires_at > {options.Time.GetUtcNow()} AND NOT verified
            RETURNING hash
            """,
            row => row.GetString(0)).SingleOrDefault();
        if (stored != null && Secrets.MatchesHash(body.Text("otp"), stored))
        {
            sql.Execute($"UPDATE email_codes SET verified = 1 WHERE email = {email} AND device = {device}");
            return true;
        }

        // An address that is verified already stays so; asking again is no guess.
        if (sql.Number($"SELECT verified FROM email_codes WHERE email = {email} AND device = {device} AND account_id = {owner.AccountId}") != 0)
            return true;

        // Without a live code of this player's there was nothing to guess, and nothing is written: else anyone could lock
        // any address, and fill the table, by guessing at codes that were never sent.
        if (stored == null)
            return false;
        Note(sql, address, Missed);
        Note(sql, asker, Missed);
        Note(sql, mine, Missed);
        return false;
    }

    /// <summary>A player's codes that can no longer be entered go, and of the addresses they proved, the newest few stay.</summary>
    static void ClearSpent(Sql sql, long account, DateTimeOffset now)
    {
        sql.Execute(
            $"""
            DELETE FROM email_codes WHERE account_id = {account} AND NOT verified AND (expires_at <= {now} OR tries >= {MaxTries})
            """);
        sql.Execute(
            $"""
            DELETE FROM email_codes WHERE account_id = {account} AND verified AND rowid NOT IN (
                SELECT rowid FROM email_codes WHERE account_id = {account} AND verified ORDER BY expires_at DESC LIMIT {ProvenKept})
            """);
    }

    public static bool IsVerified(Sql sql, JsonBody body)
    {
        var (email, device) = Key(body);
        return sql.Number($"SELECT verified FROM email_codes WHERE email = {email} AND device = {device}") != 0;
    }

    long Count(Sql sql, string subject, string kind) => sql.Number(
        $"SELECT count(*) FROM email_attempts WHERE subject = {subject} AND kind = {kind} AND at > {options.Time.GetUtcNow() - Period}");

    /// <summary>Rows older than the period count for nothing, so each write clears them away.</summary>
    void Note(Sql sql, string subject, string kind)
    {
        var now = options.Time.GetUtcNow();
        sql.Execute($"DELETE FROM email_attempts WHERE at <= {now - Period}");
        sql.Execute($"INSERT INTO email_attempts VALUES ({subject}, {kind}, {now})");
    }

    static (string Email, string Device) Key(JsonBody body) => (Identity.Email(body).Identifier, Identity.Guest(body).Identifier);
}
