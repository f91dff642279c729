/*
 * Starts the test assembly as a child backend process, so that its memory can be read from /proc
 * apart from the test's own. Ten guests flood it at once through links they do not read, while one
 * honest client keeps timing ordinary requests. The flood tasks return how many changes each guest
 * sent, the kernel gives the memory before and at the peak, and the timings are read only after
 * the asking loop has ended.
 */
using System.Diagnostics;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>Clients that read their events slowly, against a backend in a process of its own whose memory can be read.</summary>
public class SlowReaderTests
{
    /// <summary>
    /// Also the result that means "never cut off": a guest that gets through all its changes
    /// returns this number, and the range check fails.
    /// </summary>
    const int Changes = 4000;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Ten guests, each alone in a room, change all their properties again and again and read nothing. Each is cut off once what
    /// waits for it passes its bound, the process grows by some megabytes at most, and an honest player is answered throughout.
    /// </summary>
    [Fact]
    public async Task WhatWaitsForASlowReaderIsBoundedInBytes()
    {
        var options = TestBackend.OptionsFor(Directory.CreateTempSubdirectory("zorvel-slow-").FullName);
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(SlowReaderTests).Assembly.Location, options.DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        try
        {
            // The first line the child prints is its URL, so this read also waits until it has
            // started.
            string url = (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!;
            using var honest = new WireClient(url, options.Settings);
            await honest.LogInAsync("honest");
            var guests = new List<WireClient>();
            for (int i = 0; i < 10; i++)
            {
                guests.Add(new WireClient(url, options.Settings));
                await guests[^1].LogInAsync($"guest {i}");
            }

            for (int i = 0; i < 20; i++)
                await honest.CallAsync("my/info");
            // Taken after the warm-up calls, so what the first requests allocate is not counted as
            // growth. The later VmHWM is the kernel's high-water mark, which keeps a peak that has
            // already passed.
            long before = Kilobytes(process, "VmRSS");

            var latencies = new List<double>();
            using var stop = new CancellationTokenSource();
            var asking = AskAsync(honest, latencies, stop.Token);
            int[] sent = await Task.WhenAll(guests.Select(guest => FloodAsync(url, guest))).WaitAsync(Patience);
            await stop.CancelAsync();
            // The loop must have ended before the list is sorted, as it still adds to it until
            // then.
            await asking;
            long peak = Kilobytes(process, "VmHWM");
            guests.ForEach(guest => guest.Dispose());

            Assert.All(sent, count => Assert.InRange(count, 1, Changes - 1));
            Assert.True(peak - before < 200_000, $"The process grew from {before} KB to a peak of {peak} KB.");
            latencies.Sort();
            // With 200 samples the index is 198, the second slowest.
            double p99 = latencies[(int)(latencies.Count * 0.99)];
            Assert.True(p99 < 500, $"An honest request took {p99:F0} ms at the 99th percentile.");
            Assert.False(process.HasExited);
        }
        finally
        {
            // Kill does not wait for the exit, so the wait comes before the folder is deleted.
            process.Kill();
            await process.WaitForExitAsync();
            Directory.Delete(options.DataFolder, recursive: true);
        }
    }

    /// <summary>Sends until the service closes the connection, and says how many it sent.</summary>
    static async Task<int> FloodAsync(string url, WireClient guest)
    {
        var full = Enumerable.Range(0, RoomRules.MaxProperties).ToDictionary(i => $"p{i}", _ => new byte[RoomRules.MaxPropertyBytes]);
        await using var room = await WireRoom.ConnectAsync(url, guest, stalled: true);
        await room.SendAsync(new CreateRoom($"room of {guest.LoginId}", [], [], 2, true, 0, -1));
        for (int sent = 0; sent < Changes; sent++)
        {
            if (room.Closed.IsCompleted)
                return sent;
            try
            {
                // A send that hangs throws TimeoutException, which the filter below lets through,
                // so it fails the test and does not pass for a cut link.
                await room.SendAsync(new SetPlayerProperties(full)).WaitAsync(Patience);
            }
            catch (Exception error) when (error is InvalidOperationException or IOException or OperationCanceledException)
            {
                return sent;
            }
        }

        return Changes;
    }

    /// <summary>
    /// The token is looked at only between rounds and not passed to the delay, so stopping ends the
    /// loop without an exception.
    /// </summary>
    static async Task AskAsync(WireClient honest, List<double> latencies, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            await honest.CallAsync("my/info");
            latencies.Add(clock.Elapsed.TotalMilliseconds);
            await Task.Delay(20, CancellationToken.None);
        }
    }

    /// <summary>
    /// Needs Linux. A line such as "VmRSS: 123456 kB" splits at spaces, and the second piece gives
    /// 123456.
    /// </summary>
    static long Kilobytes(Process process, string field) =>
        long.Parse(File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith(field + ':', StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
