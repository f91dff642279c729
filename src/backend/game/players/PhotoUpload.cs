using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Zorvel.Backend.Game;

/// <summary>
/// Reads a photo upload part by part: the "data" field first, whose token is checked before any picture is read, then at most
/// two pictures, into memory that a few uploads at a time may fill.
/// </summary>
sealed class PhotoUpload(GameServer server)
{
    public const int MaxBytes = 32 * 1024 * 1024;
    const int MaxFiles = 2;
    const int AtOnce = 2;
    static readonly TimeSpan Queue = TimeSpan.FromSeconds(20);

    /// <summary>
    /// How fast a body has to arrive once its first seconds are past: a turn is held only while the pictures come at a pace
    /// that brings the largest upload within about two minutes. Any upload of up to 2.5 MB may take the first 10 s whole.
    /// </summary>
    public static readonly MinDataRate Pace = new(bytesPerSecond: 256 * 1024, gracePeriod: TimeSpan.FromSeconds(10));

    readonly SemaphoreSlim turns = new(AtOnce);
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> uploading = new();

    public static bool IsMultipart(HttpRequest request) => request.HasFormContentType &&
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type) && type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase);

    /// <summary>Serves the upload while it holds one of the few turns, so that its pictures are read and decoded in bounded memory.</summary>
    /// <param name="open">Deciphers and reads the "data" field.</param>
    public async Task<System.Text.Json.Nodes.JsonNode> ServeAsync(HttpRequest request, Func<string, JsonBody> open, Func<JsonBody, byte[][], GameRequest> make)
    {
        string boundary = HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(request.ContentType).Boundary).Value ?? "";
        Refusal.Unless(boundary.Length is > 0 and <= 70, ErrorCode.PhotoNotSaved);
        var reader = new MultipartReader(boundary, request.Body) { HeadersLengthLimit = 4096, BodyLengthLimit = MaxBytes };

        var first = await reader.ReadNextSectionAsync().ConfigureAwait(false);
        Refusal.Unless(first != null && NameOf(first) == "data", ErrorCode.PhotoNotSaved);
        var body = open(Encoding.UTF8.GetString(await ReadAsync(first, BackendHost.MaxBodyBytes, 0).ConfigureAwait(false)));
        await server.CheckTokenAsync(make(body, [])).ConfigureAwait(false);

        // A player's uploads take one turn at a time: several players would need to trickle to hold every turn.
        string player = body.Text("login_id");
        Refusal.Unless(uploading.TryAdd(player, 0), ErrorCode.PhotoNotSaved);
        bool turn = false;
        try
        {
            Refusal.Unless(turn = await turns.WaitAsync(Queue).ConfigureAwait(false), ErrorCode.PhotoNotSaved);
            var files = new List<byte[]>();
            int left = MaxBytes;
            while (await reader.ReadNextSectionAsync().ConfigureAwait(false) is { } section)
            {
                Refusal.Unless(NameOf(section) == "file" && files.Count < MaxFiles, ErrorCode.PhotoNotSaved);
                files.Add(await ReadAsync(section, left, request.ContentLength ?? 0).ConfigureAwait(false));
                left -= files[^1].Length;
            }

            return await server.ServeAsync(make(body, [.. files])).ConfigureAwait(false);
        }
        finally
        {
            if (turn)
                turns.Release();
            uploading.TryRemove(player, out _);
        }
    }

    static string? NameOf(MultipartSection section) =>
        section.GetContentDispositionHeader() is { } disposition ? HeaderUtilities.RemoveQuotes(disposition.Name).Value : null;

    /// <param name="expected">What the body says it holds: taken whole at once, it saves the copies of a growing buffer.</param>
    static async Task<byte[]> ReadAsync(MultipartSection section, int most, long expected)
    {
        using var bytes = new MemoryStream((int)Math.Clamp(expected, 0, most));
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = await section.Body.ReadAsync(chunk).ConfigureAwait(false)) > 0;)
        {
            Refusal.Unless(bytes.Length + read <= most, ErrorCode.PhotoNotSaved);
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }
}
