using System.Diagnostics;
using System.Net;
using Xunit.Abstractions;
using Zorvel.Backend;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>
/// IPv6 clients of one network of 64 bits, which a machine commonly has whole, spread over many addresses. Loopback has one IPv6
/// address, so the backend and its clients run in a network namespace of their own, whose loopback has as many as they need.
/// </summary>
public class SpreadNetworkTests(ITestOutputHelper output)
{
    const string InsideSwitch = "--spread-network";
    const string Spread = "2001:db8:1:2::";
    const string Single = "2001:db8:9::1";
    const string Newcomer = "2001:db8:7::1";
    static readonly string[] Holders = [$"{Spread}a", $"{Spread}b", $"{Spread}c", $"{Spread}d", Single, Single];

    /// <summary>
    /// The service is full with four links of one network, each from its own address, and two of another single address. A newcomer
    /// of a third network takes the place of one of the spread network's, which holds the most, not of the single address's.
    /// </summary>
    [Fact]
    public async Task OneNetworkSpreadOverManyAddressesIsHeldAsOne()
    {
        string script = "ip link set lo up && for a in " + string.Join(' ', Holders.Append(Newcomer).Append($"{Spread}1").Distinct()) +
            "; do ip -6 addr add $a/128 dev lo nodad || exit 1; done && exec dotnet \"$0\" " + InsideSwitch;
        if (await RunAsync("unshare", "-rn", "ip", "link", "set", "lo", "up") is not (0, _, _))
        {
            // A machine that lets no user make a network namespace has no second IPv6 address to test with.
            output.WriteLine("Not run: this machine lets this user make no network namespace (unshare -rn).");
            return;
        }

        var (status, printed, errors) = await RunAsync("unshare", "-rn", "sh", "-c", script, typeof(SpreadNetworkTests).Assembly.Location);
        Assert.True(status == 0, errors);
        Assert.Equal($"{Spread}/64", printed.Trim().Split('\n')[^1]);
    }

    /// <summary>Inside the namespace: fills the service and says from which network the link came that made way for the newcomer.</summary>
    public static async Task<string> RunInsideAsync()
    {
        var options = TestBackend.OptionsFor(Directory.CreateTempSubdirectory("zorvel-spread-").FullName) with { Urls = $"http://[{Spread}1]:0" };
        options.Settings["Rooms:Connections"] = Holders.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await using var host = await BackendHost.StartAsync(options);
        var rooms = new List<WireRoom>();
        try
        {
            foreach (var (index, holder) in Holders.Index())
                rooms.Add(await ConnectAsync(host.Url, options, $"holder {index}", holder));
            rooms.Add(await ConnectAsync(host.Url, options, "newcomer", Newcomer));
            var closed = await Task.WhenAny(rooms.Select(room => room.Closed)).WaitAsync(TimeSpan.FromSeconds(30));
            int gone = rooms.FindIndex(room => room.Closed == closed);
            string from = gone < Holders.Length ? Holders[gone] : Newcomer;
            return from.StartsWith(Spread, StringComparison.Ordinal) ? $"{Spread}/64" : from;
        }
        finally
        {
            foreach (var room in rooms)
                await room.DisposeAsync();
            Directory.Delete(options.DataFolder, recursive: true);
        }
    }

    static async Task<WireRoom> ConnectAsync(string url, BackendOptions options, string device, string from)
    {
        using var player = new WireClient(url, options.Settings);
        await player.LogInAsync(device);
        return await WireRoom.ConnectAsync(url, player, from: IPAddress.Parse(from));
    }

    static async Task<(int Status, string Printed, string Errors)> RunAsync(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            var (printed, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(90));
            return (process.ExitCode, await printed, await errors);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (-1, "", error.Message);
        }
    }

    internal static bool IsInside(string[] args) => args is [InsideSwitch];
}
