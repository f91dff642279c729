using System.Diagnostics;
using Microsoft.Extensions.Configuration;
using SkiaSharp;
using Zorvel.RoomProtocol;

namespace Zorvel.Benchmarks;

/// <summary>
/// A signed-in player of 127.0.0.1 who, as the lobby does, asks for their information every 20 to 50 ms, and now and then links
/// to the rooms (and has a heartbeat echoed), uploads a photo of about a megabyte, and opens a fresh connection to ask whether a
/// backend is there, as a game that starts does. Each request gets the game's 10 s.
/// </summary>
sealed class HonestPlayer : IDisposable
{
    static readonly TimeSpan GameLimit = TimeSpan.FromSeconds(10);
    static readonly byte[] Photo = Noise(600), Thumbnail = Noise(16);

    readonly WireClient client;
    readonly string url;
    readonly IConfiguration settings;
    readonly Random random = new(7);

    HonestPlayer(WireClient client, string url, IConfiguration settings) => (this.client, this.url, this.settings) = (client, url, settings);

    /// <param name="settings">The keys that every client has, and what it trusts the backend's certificate by.</param>
    public static async Task<HonestPlayer> SignInAsync(string url, IConfiguration settings)
    {
        var client = new WireClient(url, settings) { Http = { Timeout = GameLimit } };
        try
        {
            await client.LogInAsync("honest");
            return new HonestPlayer(client, url, settings);
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>Plays for about that long, its room links and uploads spread evenly over it; each one started is finished.</summary>
    public async Task<Tally> PlayAsync(TimeSpan length, int links, int uploads, int fresh = 0)
    {
        var clock = Stopwatch.StartNew();
        var asked = AskAsync(clock, length);
        var linked = Spread(clock, length, links, LinkAsync);
        var uploaded = Spread(clock, length, uploads, UploadAsync);
        var connected = Spread(clock, length, fresh, FreshAsync);
        var (info, failed) = await asked;
        return new(info, failed, links, await linked, uploads, await uploaded, fresh, await connected);
    }

    public void Dispose() => client.Dispose();

    /// <summary>The milliseconds that each of its requests took, a failed one included, and how many failed.</summary>
    async Task<(double[] Milliseconds, int Failed)> AskAsync(Stopwatch clock, TimeSpan length)
    {
        List<double> taken = [];
        int failed = 0;
        for (var due = TimeSpan.Zero; clock.Elapsed < length; due += TimeSpan.FromMilliseconds(random.Next(20, 51)))
        {
            if (due - clock.Elapsed is { Ticks: > 0 } early)
                await Task.Delay(early);
            var sent = clock.Elapsed;
            try
            {
                await client.CallAsync("my/info");
            }
            catch (Exception)
            {
                // Whatever went wrong, the player saw no answer; its time counts all the same.
                failed++;
            }

            taken.Add((clock.Elapsed - sent).TotalMilliseconds);
        }

        return ([.. taken], failed);
    }

    /// <summary>How many of <paramref name="count"/> tries, one after another at even intervals, succeeded.</summary>
    static async Task<int> Spread(Stopwatch clock, TimeSpan length, int count, Func<Task<bool>> attempt)
    {
        int succeeded = 0;
        for (int index = 0; index < count; index++)
        {
            if (length * (index + 0.5) / count - clock.Elapsed is { Ticks: > 0 } early)
                await Task.Delay(early);
            succeeded += await attempt() ? 1 : 0;
        }

        return succeeded;
    }

    /// <summary>Signs in to the rooms and has a heartbeat echoed within the game's limit.</summary>
    async Task<bool> LinkAsync()
    {
        var linking = Task.Run(async () =>
        {
            await using var room = await WireRoom.TryConnectAsync(url, client);
            if (room == null)
                return false;
            await room.SendAsync(new Heartbeat());
            return await room.NextAsync<RoomEvent>() is HeartbeatEcho;
        });
        try
        {
            return await linking.WaitAsync(GameLimit);
        }
        catch (Exception)
        {
            // Refused, cut or too late: the lobby would try again.
            return false;
        }
    }

    /// <summary>Asks on a connection of its own, opened for this one request, whether a backend is there.</summary>
    async Task<bool> FreshAsync()
    {
        using var fresh = new WireClient(url, settings) { Http = { Timeout = GameLimit } };
        try
        {
            return await fresh.Http.GetStringAsync("/ping") == "zorvel-backend";
        }
        catch (Exception)
        {
            // Not accepted, cut or too late: the game would find no backend.
            return false;
        }
    }

    async Task<bool> UploadAsync()
    {
        try
        {
            return await client.CodeAsync("profile/upload", new { sort_num = 1 }, Photo, Thumbnail) == 0;
        }
        catch (Exception)
        {
            // Cut, refused or past the game's limit: the game would show an error.
            return false;
        }
    }

    /// <summary>Pixels that do not compress, as a photo's nearly do not: about 4 bytes a pixel.</summary>
    static byte[] Noise(int size)
    {
        var random = new Random(size);
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size).Select(_ => new SKColor((uint)random.Next() | 0xff000000))];
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>What one stretch of play came to.</summary>
    public sealed record Tally(double[] InfoMilliseconds, int InfoFailed, int Links, int LinksOk, int Uploads, int UploadsOk, int Fresh, int FreshOk)
    {
        public double InfoP99 =>
            InfoMilliseconds.Length == 0 ? double.NaN : InfoMilliseconds.Order().ElementAt(InfoMilliseconds.Length * 99 / 100);
    }
}
