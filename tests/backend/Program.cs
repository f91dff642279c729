using Zorvel.Backend;
using Zorvel.Testing;
using Zorvel.Tests.Backend.Rooms;

if (SpreadNetworkTests.IsInside(args))
{
    Console.WriteLine(await SpreadNetworkTests.RunInsideAsync());
    return;
}

// Run as a program, this assembly is a backend that a test can kill. It ends by itself when that test is gone. The arguments
// after the data folder are settings, as key=value.
var options = TestBackend.OptionsFor(args[0]);
foreach (string setting in args[1..])
    options.Settings[setting[..setting.IndexOf('=', StringComparison.Ordinal)]] = setting[(setting.IndexOf('=', StringComparison.Ordinal) + 1)..];
await using var host = await BackendHost.StartAsync(options);
Console.WriteLine(host.Url);
await Console.In.ReadToEndAsync();
