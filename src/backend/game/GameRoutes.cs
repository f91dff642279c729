/*
 * Receives every POST below /game/, deciphers it into a GameRequest, hands it to GameServer and
 * enciphers the answer. Serve chooses between Read for ordinary forms and ServeUpload for
 * multipart photos. Exceptions become result codes through CodeOf, while a stalled or superseded
 * request has its connection cut. The reply carries code 0 on success.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend.Game;

/// <summary>The envelope: enciphered JSON in the form field "data", and an enciphered {"code", "data"} back.</summary>
sealed class GameRoutes(GameServer server, BackendOptions options, RefusalLog refusals, ILogger<GameRoutes> log)
{
    const int MaxKeyLength = 64;

    readonly AesTextCipher cipher = new(options.Setting("ServerKey"));
    readonly PhotoUpload uploads = new(server, refusals);

    public void Map(IEndpointRouteBuilder app) => app.MapPost("/game/{**path}", Serve);

    async Task Serve(HttpContext context)
    {
        string path = context.GetRouteValue("path") as string ?? "";
        // A refused request keeps this empty string as its data, so the reply has both fields
        // either way.
        JsonNode data = "";
        int code = 0;
        // The guard must be in place before anything reads the body, so that both ways of reading
        // below go through it.
        context.Request.Body = new StallGuard(context.Request.BodyReader);
        // A cancellation caused by the client's own disconnect matches neither filter below and
        // leaves Serve, since there is no one left to answer.
        try
        {
            data = path == GamePaths.Upload && PhotoUpload.IsMultipart(context.Request)
                ? await ServeUpload(context, path)
                : await server.ServeAsync(await Read(context, path));
        }
        catch (Exception error) when (error is StalledBodyException || error is OperationCanceledException && !context.RequestAborted.IsCancellationRequested)
        {
            // Stalled, or an upload that its player has sent again or that made room for another's: nobody waits for the answer.
            if (error is StalledBodyException)
                refusals.Note("request bodies", ClientNetwork.Name(context.Connection.RemoteIpAddress), "the body stopped arriving, or came slower than its least pace");
            context.Abort();
            return;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            code = (int)CodeOf(error, path);
        }

        // Refusals are HTTP 200 too: the client would send the request again after an HTTP error.
        byte[] reply = Encoding.ASCII.GetBytes(cipher.Encrypt(new JsonObject { ["code"] = code, ["data"] = data }.ToJsonString()));
        context.Response.ContentType = "text/plain";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply);
    }

    ErrorCode CodeOf(Exception error, string path)
    {
        // Refusals and bad input are ordinary answers and are not logged; only what falls through
        // here is recorded as an error.
        if (error is Refusal or BadInputException)
            return (error as Refusal)?.Code ?? ErrorCode.BadInput;
        log.LogError(error, "The request {Path} failed.", path);
        return error is SqliteException ? ErrorCode.Database : ErrorCode.Unknown;
    }

    async Task<GameRequest> Read(HttpContext context, string path)
    {
        var request = context.Request;
        string key = KeyOf(request);
        try
        {
            var form = await request.ReadFormAsync();
            return new GameRequest(path, Open(form["data"].ToString()), $"{request.Scheme}://{request.Host}", [], key);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            // An upload that was not sent as multipart also comes through here, and still gets the
            // photo's own code.
            throw new Refusal(path == GamePaths.Upload ? ErrorCode.PhotoNotSaved : ErrorCode.BadInput);
        }
    }

    async Task<JsonNode> ServeUpload(HttpContext context, string path)
    {
        var request = context.Request;
        string key = KeyOf(request);

        // A body known to be too long is discarded unread. Cutting the connection would lose the refusal on its way back.
        bool tooLong = request.ContentLength > PhotoUpload.MaxBytes + PhotoUpload.FormBytes;
        // The server accepts a new limit only before reading of the body has begun. A request
        // without a Content-Length compares as not too long, so this limit is what stops it once
        // too many bytes have arrived.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = tooLong ? null : PhotoUpload.MaxBytes + PhotoUpload.FormBytes;
        Refusal.Unless(!tooLong, ErrorCode.PhotoNotSaved);
        if (context.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } pace)
            pace.MinDataRate = PhotoUpload.Pace;
        try
        {
            // PhotoUpload supplies the body and the files to the builder; the path, origin and key
            // are already fixed here.
            return await uploads.ServeAsync(request, Open, (body, files) => new GameRequest(path, body, $"{request.Scheme}://{request.Host}", files, key));
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            throw new Refusal(ErrorCode.PhotoNotSaved);
        }
    }

    JsonBody Open(string sealedText) => JsonBody.Parse(Encoding.UTF8.GetBytes(cipher.Decrypt(sealedText)));

    static string KeyOf(HttpRequest request)
    {
        // A missing header gives an empty key. An overlong one is refused, not shortened, since
        // two different keys could otherwise become the same.
        string key = request.Headers["Idempotency-Key"].ToString();
        Refusal.Unless(key.Length <= MaxKeyLength, ErrorCode.BadInput);
        return key;
    }

    /// <summary>
    /// A stalled body is let through so that Serve can cut the connection instead of answering. The
    /// listed types cover broken transfers, wrong form types, malformed text and failed
    /// deciphering.
    /// </summary>
    static bool IsUnreadable(Exception error) => error is not StalledBodyException &&
        error is IOException or InvalidDataException or InvalidOperationException or FormatException or CryptographicException;
}
