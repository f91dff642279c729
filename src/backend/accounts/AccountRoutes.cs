/*
 * Serves the account endpoints over HTTP and turns each outcome into a JSON reply. Map wraps every
 * handler in Route, which checks the client headers, reads the body, runs the handler and turns
 * exceptions into replies. SignedIn adds a step for requests that need a player: inside the
 * database run, Bearer finds the token's owner before the handler works. Handlers refuse by
 * throwing, which also keeps the run's writes from being committed.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zorvel.Backend.Game;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Accounts;

/// <summary>The account platform's HTTP face. Success is always 201.</summary>
sealed class AccountRoutes(
    Database database, AccountService accounts, AccessTokens tokens, EmailVerification email, BackendOptions options, RefusalLog refusals,
    ILogger<AccountRoutes> log)
{
    /// <summary>
    /// Read once at construction, so a later change of the setting does not reach this check.
    /// </summary>
    readonly string clientId = options.Setting("Account:ClientId");
    readonly string clientSecret = options.Setting("Account:ClientSecret");

    public void Map(IEndpointRouteBuilder app)
    {
        var routes = app.MapGroup("/account");
        routes.MapPost("/oauth/token", Route((context, body) =>
            database.RunAsync(sql => accounts.Token(sql, body, context.Connection.RemoteIpAddress))));
        routes.MapGet("/oauth/token", SignedIn((sql, owner, _) => accounts.Describe(sql, owner)));
        routes.MapPost("/user/logout", SignedIn((sql, owner, _) => AccountService.LogOut(sql, owner)));
        routes.MapPost("/user/withdraw", SignedIn((sql, owner, _) => AccountService.Withdraw(sql, owner)));
        routes.MapPost("/user/authentication", SignedIn(accounts.Link));
        routes.MapDelete("/user/authentication", SignedIn(accounts.Unlink));
        routes.MapPost("/user/authentication/otp", Route((context, body) => database.RunAsync(sql =>
        {
            email.SendCode(sql, Bearer(sql, context), body, context.Connection.RemoteIpAddress);
            return new JsonObject();
        })));
        // The refusal is thrown after RunAsync has returned, not inside it: thrown inside, it
        // would undo the wrong guess that CheckCode has just counted.
        routes.MapPost("/user/authentication/check", Route(async (context, body) =>
            await database.RunAsync(sql => email.CheckCode(sql, Bearer(sql, context), body))
                ? []
                : throw new AccountRefusal(HttpStatusCode.BadRequest, "The code is wrong or has expired.")));
    }

    /// <summary>
    /// Owner and work share one database run, and an invalid token throws before handle is called.
    /// </summary>
    RequestDelegate SignedIn(Func<Sql, TokenOwner, JsonBody, JsonObject> handle) =>
        Route((context, body) => database.RunAsync(sql => handle(sql, Bearer(sql, context), body)));

    /// <summary>
    /// Taken by handlers that return nothing, such as LogOut; they answer with an empty object.
    /// </summary>
    RequestDelegate SignedIn(Action<Sql, TokenOwner, JsonBody> handle) => SignedIn((sql, owner, body) =>
    {
        handle(sql, owner, body);
        return [];
    });

    /// <summary>
    /// The header must split into exactly two parts, the first spelled "Bearer": "bearer abc", or
    /// two spaces before the token, gives 401, as does a missing header. Find looks for access
    /// tokens here, so a refresh token is refused too.
    /// </summary>
    TokenOwner Bearer(Sql sql, HttpContext context) =>
        (context.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? tokens.Find(sql, token) : null)
        ?? throw new AccountRefusal(HttpStatusCode.Unauthorized, "The access token is not valid.");

    RequestDelegate Route(Func<HttpContext, JsonBody, Task<JsonObject>> handle) => async context =>
    {
        try
        {
            var headers = context.Request.Headers;
            // Checked before the body is read; a missing header fails like a wrong one.
            if (headers["x-client-id"] != clientId || !Secrets.AreEqual(headers["x-client-secret"].ToString(), clientSecret))
                throw new AccountRefusal(HttpStatusCode.Unauthorized, "The client is not known.");
            var reply = await handle(context, await JsonBody.ReadAsync(context.Request));
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status201Created, reply);
        }
        catch (Exception error) when (error is AccountRefusal or BadInputException)
        {
            // BadInputException carries no status, so it becomes 400 with "BadRequest" as its
            // error.
            var status = (error as AccountRefusal)?.Status ?? HttpStatusCode.BadRequest;
            string reason = (error as AccountRefusal)?.Reason ?? status.ToString();
            // Only refusals that name a bound reach the refusal log; a mistyped code, for
            // instance, does not.
            if (error is AccountRefusal { Bound: { } bound })
                refusals.Note(bound, ClientNetwork.Name(context.Connection.RemoteIpAddress), error.Message.TrimEnd('.'));
            // The state code repeats the HTTP status here, whereas the failure reply below puts an
            // ErrorCode in the same field.
            var body = new JsonObject { ["m_eStateCode"] = (int)status, ["error"] = reason, ["message"] = error.Message };
            await JsonBody.WriteAsync(context.Response, (int)status, body);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The game shows this code as it shows a game reply's, so a database that cannot write reads as "nothing was saved".
            log.LogError(error, "The account request {Path} failed.", context.Request.Path.Value);
            // Tells a storage failure from any other; the exception's own text goes to the log,
            // and the client gets a fixed message.
            bool database = error is SqliteException;
            var body = new JsonObject
            {
                ["m_eStateCode"] = (int)(database ? ErrorCode.Database : ErrorCode.Unknown),
                ["error"] = database ? "DatabaseError" : "InternalServerError",
                ["message"] = database ? "The backend could not save or read its data, so nothing has changed." : "The backend failed.",
            };
            await JsonBody.WriteAsync(context.Response, StatusCodes.Status500InternalServerError, body);
        }
    };
}
