using System.Net;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>
/// Bounds the accounts that one address may open in an hour. Anyone who reaches the port could otherwise make them without end,
/// and every bound kept per player would multiply by their number. Several profiles on one machine stay well within it.
/// </summary>
sealed class AccountOpenings(BackendOptions options)
{
    public const string TooMany = "TooManyNewAccounts";
    static readonly TimeSpan Period = TimeSpan.FromHours(1);

    int PerHour => options.Number("Account:NewAccountsPerHour", 30);

    /// <summary>Counts an account about to be opened from this address, or refuses it before anything is written.</summary>
    public void Note(Sql sql, IPAddress? caller)
    {
        var now = options.Time.GetUtcNow();
        string address = Secrets.Hash(ClientNetwork.Name(caller) ?? "");
        if (sql.Number($"SELECT count(*) FROM account_openings WHERE address = {address} AND at > {now - Period}") >= PerHour)
        {
            throw new AccountRefusal(
                HttpStatusCode.BadRequest, "Too many new accounts have come from this address; try again in an hour.", TooMany);
        }

        sql.Execute($"DELETE FROM account_openings WHERE at <= {now - Period}");
        sql.Execute($"INSERT INTO account_openings VALUES ({address}, {now})");
    }
}
