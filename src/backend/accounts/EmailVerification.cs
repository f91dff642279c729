using System.Security.Cryptography;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>Proves that a device's user reads an address. Nothing leaves the machine: mail lands in the "outbox" folder.</summary>
sealed class EmailVerification(BackendOptions options)
{
    const int MaxTries = 5;
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    public void SendCode(Sql sql, TokenOwner owner, JsonBody body)
    {
        var (email, device) = Key(body);
        string code = RandomNumberGenerator.GetString("0123456789", 6);
        var expiry = options.Time.GetUtcNow() + Lifetime;
        sql.Execute($"REPLACE INTO email_codes VALUES ({email}, {device}, {owner.AccountId}, {Secrets.Hash(code)}, 0, {expiry}, 0)");

        string outbox = PrivateFiles.Folder(Path.Combine(options.DataFolder, "outbox"));
        PrivateFiles.Write(Path.Combine(outbox, owner.LoginId + ".txt"), $"To: {email}\n\nYour Zorvel code is {code}\n");
    }

    /// <summary>Returns false and does not throw, because a wrong guess has to be committed to count.</summary>
    public bool CheckCode(Sql sql, TokenOwner owner, JsonBody body)
    {
        var (email, device) = Key(body);
        return sql.Number(
            $"""
            UPDATE email_codes SET tries = tries + 1, verified = verified OR hash = {Secrets.Hash(body.Text("otp"))}
            WHERE email = {email} AND device = {device} AND account_id = {owner.AccountId}
                AND tries < {MaxTries} AND expires_at > {options.Time.GetUtcNow()}
            RETURNING verified
            """) != 0;
    }

    public static bool IsVerified(Sql sql, JsonBody body)
    {
        var (email, device) = Key(body);
        return sql.Number($"SELECT verified FROM email_codes WHERE email = {email} AND device = {device}") != 0;
    }

    static (string Email, string Device) Key(JsonBody body) => (Identity.Email(body).Identifier, Identity.Guest(body).Identifier);
}
