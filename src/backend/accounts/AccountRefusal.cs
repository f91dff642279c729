using System.Net;

namespace Zorvel.Backend.Accounts;

/// <param name="reason">The word in the body's "error", by which the game picks a text of its own; the status's name when none.</param>
/// <param name="bound">For a refusal by one of the bounds on what an address or player may do, the log's word for what it bounds.</param>
sealed class AccountRefusal(HttpStatusCode status, string message, string? reason = null, string? bound = null) : Exception(message)
{
    public HttpStatusCode Status => status;

    public string Reason => reason ?? status.ToString();

    public string? Bound => bound;
}
