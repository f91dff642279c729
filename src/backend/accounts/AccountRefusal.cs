using System.Net;

namespace Zorvel.Backend.Accounts;

sealed class AccountRefusal(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status => status;
}
