using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Zorvel.Backend.Game;

/// <summary>
/// Reads a photo upload part by part: the "data" field first, whose token is checked before any picture is read, then at most
/// two pictures, into memory that all uploads together may fill only so far.
/// </summary>
sealed class PhotoUpload(GameServer server, RefusalLog refusals)
{
    public const int MaxBytes = 32 * 1024 * 1024;

    /// <summary>The boundaries and headers of the form's three parts.</summary>
    public const int FormBytes = 8 * 1024;

    const int MaxFiles = 2;

    /// <summary>Above the largest photo that the game sends: 1536 x 1984 pixels of four bytes, which PNG seldom makes larger.</summary>
    const int InitialBytes = 13 * 1024 * 1024;

    /// <summary>What the bodies of all uploads may hold at once: three of the largest, and a great many of the game's own.</summary>
    const long HeldBytes = 3L * MaxBytes;

    /// <summary>The game gives a request 10 s and then sends it again, so an upload waits for room and for decoding less than that.</summary>
    static readonly TimeSpan Queue = TimeSpan.FromSeconds(8);

    /// <summary>
    /// How fast a body has to arrive once its first seconds are past: a place is held only while the pictures come at a pace
    /// that brings the largest upload within about two minutes. Any upload of up to 2.5 MB may take the first 10 s whole.
    /// </summary>
    public static readonly MinDataRate Pace = new(bytesPerSecond: 256 * 1024, gracePeriod: TimeSpan.FromSeconds(10));

    readonly UploadRoom room = new(HeldBytes);

    // Decoding keeps a processor busy for a second or two; a few at a time leave the rest to every other request.
    readonly DecodeTurns decoding = new(Math.Clamp(Environment.ProcessorCount / 4, 2, 4));
    readonly ConcurrentDictionary<string, CancellationTokenSource> uploading = new();

    public static bool IsMultipart(HttpRequest request) => request.HasFormContentType &&
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type) && type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase);

    /// <summary>Serves the upload while its body has a place in <see cref="room"/>, so that all pictures are read and decoded in bounded memory.</summary>
    /// <param name="open">Deciphers and reads the "data" field.</param>
    /// <exception cref="OperationCanceledException">The player sent the upload again, or it made room for another.</exception>
    public async Task<System.Text.Json.Nodes.JsonNode> ServeAsync(HttpRequest request, Func<string, JsonBody> open, Func<JsonBody, byte[][], GameRequest> make)
    {
        long started = Stopwatch.GetTimestamp();
        var aborted = request.HttpContext.RequestAborted;
        string boundary = HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(request.ContentType).Boundary).Value ?? "";
        Refusal.Unless(boundary.Length is > 0 and <= 70, ErrorCode.PhotoNotSaved);
        var reader = new MultipartReader(boundary, request.Body) { HeadersLengthLimit = 4096, BodyLengthLimit = MaxBytes };

        var first = await reader.ReadNextSectionAsync(aborted).ConfigureAwait(false);
        Refusal.Unless(first != null && NameOf(first) == "data", ErrorCode.PhotoNotSaved);
        var body = open(Encoding.UTF8.GetString(await ReadAsync(first!, BackendHost.MaxBodyBytes, 0, aborted).ConfigureAwait(false)));
        await server.CheckTokenAsync(make(body, [])).ConfigureAwait(false);

        // A player's newer upload is the game's retry of one it has given up: the older is dropped, and its place is free at once.
        string player = body.Text("login_id");
        using var drop = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        uploading.AddOrUpdate(player, drop, (_, older) =>
        {
            UploadRoom.Drop(older);
            return drop;
        });
        try
        {
            long declared = Math.Min(request.ContentLength ?? long.MaxValue, MaxBytes + FormBytes);
            var address = request.HttpContext.Connection.RemoteIpAddress;
            var holder = address == null ? 0 : ClientNetwork.Key(address);
            string? network = ClientNetwork.Name(address);
            using var place = await room.TakeAsync(holder, declared, drop, Left(started), drop.Token).ConfigureAwait(false);
            if (place == null)
                refusals.Note("uploads", network, "the memory for uploads stayed full of others' for as long as the game waits");
            Refusal.Unless(place != null, ErrorCode.PhotoNotSaved);

            var files = new List<byte[]>();
            int left = MaxBytes;
            try
            {
                while (await reader.ReadNextSectionAsync(drop.Token).ConfigureAwait(false) is { } section)
                {
                    Refusal.Unless(NameOf(section) == "file" && files.Count < MaxFiles, ErrorCode.PhotoNotSaved);
                    files.Add(await ReadAsync(section, left, declared - (MaxBytes - left), drop.Token).ConfigureAwait(false));
                    left -= files[^1].Length;
                }
            }
            catch (OperationCanceledException) when (place!.MadeWay)
            {
                refusals.Note("uploads", network, "dropped to make room for an upload of an address that held less of the memory for uploads");
                throw;
            }

            place!.Arrived();
            using var turn = await decoding.TakeAsync(holder, Left(started), drop.Token).ConfigureAwait(false);
            if (turn == null)
                refusals.Note("photo decodings", network, "no decoder came free for as long as the game waits");
            Refusal.Unless(turn != null, ErrorCode.PhotoNotSaved);
            return await server.ServeAsync(make(body, [.. files])).ConfigureAwait(false);
        }
        finally
        {
            uploading.TryRemove(new KeyValuePair<string, CancellationTokenSource>(player, drop));
        }
    }

    static TimeSpan Left(long started) => Queue - Stopwatch.GetElapsedTime(started) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    static string? NameOf(MultipartSection section) =>
        section.GetContentDispositionHeader() is { } disposition ? HeaderUtilities.RemoveQuotes(disposition.Name).Value : null;

    /// <param name="expected">
    /// What the body says is left: taken at once up to the size of the game's own photos, it saves the copies of a growing buffer,
    /// while a body that trickles holds only what has arrived.
    /// </param>
    static async Task<byte[]> ReadAsync(MultipartSection section, int most, long expected, CancellationToken cancel)
    {
        using var bytes = new MemoryStream((int)Math.Clamp(expected, 0, Math.Min(most, InitialBytes)));
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = await section.Body.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0;)
        {
            Refusal.Unless(bytes.Length + read <= most, ErrorCode.PhotoNotSaved);
            bytes.Write(chunk, 0, read);
        }

        return bytes.ToArray();
    }
}
