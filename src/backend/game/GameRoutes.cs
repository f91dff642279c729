using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Zorvel.Backend.Game;

/// <summary>The envelope: enciphered JSON in the form field "data", and an enciphered {"code", "data"} back.</summary>
sealed class GameRoutes(GameServer server, BackendOptions options, ILogger<GameRoutes> log)
{
    const int MaxUploadBytes = 32 * 1024 * 1024;
    const int MaxKeyLength = 64;

    static readonly FormOptions UploadForm = new() { MemoryBufferThreshold = MaxUploadBytes, ValueCountLimit = 8 };

    readonly AesTextCipher cipher = new(options.Setting("ServerKey"));

    public void Map(IEndpointRouteBuilder app) => app.MapPost("/game/{**path}", Serve);

    async Task Serve(HttpContext context)
    {
        string path = context.GetRouteValue("path") as string ?? "";
        JsonNode data = "";
        int code = 0;
        try
        {
            data = await server.ServeAsync(await Read(context, path));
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
        if (error is Refusal or BadInputException)
            return (error as Refusal)?.Code ?? ErrorCode.BadInput;
        log.LogError(error, "The request {Path} failed.", path);
        return error is SqliteException ? ErrorCode.Database : ErrorCode.Unknown;
    }

    async Task<GameRequest> Read(HttpContext context, string path)
    {
        var request = context.Request;
        string key = request.Headers["Idempotency-Key"].ToString();
        Refusal.Unless(key.Length <= MaxKeyLength, ErrorCode.BadInput);
        bool isUpload = path == GamePaths.Upload;
        if (isUpload)
        {
            // A body known to be too long is discarded unread. Cutting the connection would lose the refusal on its way back.
            bool tooLong = request.ContentLength > MaxUploadBytes;
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = tooLong ? null : MaxUploadBytes;
            Refusal.Unless(!tooLong, ErrorCode.PhotoNotSaved);
            context.Features.Set<IFormFeature>(new FormFeature(request, UploadForm));
        }

        try
        {
            var form = await request.ReadFormAsync();
            var body = JsonBody.Parse(Encoding.UTF8.GetBytes(cipher.Decrypt(form["data"].ToString())));
            byte[][] files = isUpload ? [.. form.Files.GetFiles("file").Select(Bytes)] : [];
            return new GameRequest(path, body, $"{request.Scheme}://{request.Host}", files, key);
        }
        catch (Exception error) when (
            error is IOException or InvalidDataException or InvalidOperationException or FormatException or CryptographicException)
        {
            throw new Refusal(isUpload ? ErrorCode.PhotoNotSaved : ErrorCode.BadInput);
        }
    }

    static byte[] Bytes(IFormFile file)
    {
        using var stream = file.OpenReadStream();
        byte[] bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
