using System.Net;

namespace Zorvel.Backend.Accounts;

/// <param name="reason">The word in the body's "error", by which the game picks a text of its own; the status's name when none.</param>
sealed class AccountRefusal(HttpStatusCode status, string message, string? reason = null) : Exception(message)
{
    public HttpStatusCode Status => status;

    public string Reason => reason ?? status.ToString();
}
