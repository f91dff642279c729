using System.Net;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>
/// Bounds the accounts that one address may open. Anyone who reaches the port could otherwise make them without end, and every
/// bound kept per player would multiply by their number. An address may open an hour's worth at once, so that a classroom or a
/// café starts together, and its allowance fills again evenly over the hour, so that a script gets one now and then.
/// </summary>
sealed class AccountOpenings(BackendOptions options)
{
    public const string TooMany = "TooManyNewAccounts";
    static readonly TimeSpan Period = TimeSpan.FromHours(1);

    int PerHour => options.Number("Account:NewAccountsPerHour", 60);

    /// <summary>Counts an account about to be opened from this address, or refuses it before anything is written.</summary>
    public void Note(Sql sql, IPAddress? caller)
    {
        var now = options.Time.GetUtcNow();
        var each = Period / PerHour;
        string address = Secrets.Hash(ClientNetwork.Name(caller) ?? "");

        // An address's row says when its allowance is whole again; without one it is whole now.
        var wholeAt = Sql.Time(sql.Number($"SELECT max(at) FROM account_openings WHERE address = {address}"));
        var spent = wholeAt > now ? wholeAt - now : TimeSpan.Zero;
        if (spent + each > Period)
        {
            int minutes = Math.Max(1, (int)Math.Ceiling((spent + each - Period).TotalMinutes));
            throw new AccountRefusal(
                HttpStatusCode.BadRequest, $"Too many new accounts have come from this address; try again in {minutes} min.", TooMany, "new accounts");
        }

        sql.Execute($"DELETE FROM account_openings WHERE at <= {now}");
        sql.Execute($"DELETE FROM account_openings WHERE address = {address}");
        sql.Execute($"INSERT INTO account_openings VALUES ({address}, {now + spent + each})");
    }
}
