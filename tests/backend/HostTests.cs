using System.Diagnostics;
using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests;

public class HostTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task ALauncherCanTellWhetherABackendAnswersAndIsInUse()
    {
        await using var backend = await TestBackend.StartAsync();
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(await BackendProbe.AnswersAsync(backend.Url, Patience));
        Assert.Equal(Path.GetFullPath(backend.DataFolder), await BackendProbe.ServedFolderAsync(backend.Url, Patience));
        Assert.Equal(SteppedClock.DefaultStart, backend.Host.Activity.LastRequestAt);
        await backend.RegisterAsync("device");
        Assert.Equal(backend.Clock.GetUtcNow(), backend.Host.Activity.LastRequestAt);

        Assert.False(await BackendProbe.AnswersAsync(backend.Url + "/elsewhere", Patience));
        Assert.Null(await BackendProbe.ServedFolderAsync(backend.Url + "/elsewhere", Patience));
        var second = TestBackend.OptionsFor(backend.DataFolder) with { Urls = backend.Url };
        await Assert.ThrowsAsync<IOException>(() => BackendHost.StartAsync(second));
    }

    [Fact]
    public async Task KillingTheProcessUnderLoadLosesNothingThatWasAcknowledged()
    {
        var options = TestBackend.OptionsFor(Directory.CreateTempSubdirectory("zorvel-killed-").FullName);
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(HostTests).Assembly.Location, options.DataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        string url = (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!;
        var clients = Enumerable.Range(0, 8).Select(_ => new WireClient(url, options.Settings)).ToArray();
        var logins = await Task.WhenAll(clients.Select((client, index) => client.LogInAsync($"device {index}")));

        int total = 0;
        int[] acknowledged = await Task.WhenAll(clients.Select(BuyGoldUntilKilled)).WaitAsync(Patience);
        await process.WaitForExitAsync();

        await using (var host = await BackendHost.StartAsync(options))
        {
            foreach (var (index, before) in logins.Index())
            {
                using var client = new WireClient(host.Url, options.Settings);
                long gained = (await client.LogInAsync($"device {index}")).Item(102).Long("Count") - before.Item(102).Long("Count");

                // The purchase under way may have been committed without its reply getting out.
                Assert.InRange(gained, 1000 * acknowledged[index], 1000 * (acknowledged[index] + 1));
            }
        }

        Assert.True(total >= 200);
        Directory.Delete(options.DataFolder, recursive: true);

        async Task<int> BuyGoldUntilKilled(WireClient client)
        {
            using (client)
            {
                for (int bought = 0; ; bought++)
                {
                    try
                    {
                        var (receipt, signature) = await client.PurchaseAsync("zorvel.gold.1");
                        await client.CallAsync("shop/IAP", new { shopIdx = 501, receipt, signature });
                    }
                    catch (Exception error) when (error is HttpRequestException or System.Net.Sockets.SocketException)
                    {
                        return bought;
                    }

                    if (Interlocked.Increment(ref total) == 200)
                        process.Kill();
                }
            }
        }
    }
}
