using Zorvel.Backend;
using Zorvel.Testing;
using Zorvel.Tests.Backend.Rooms;

if (SpreadNetworkTests.IsInside(args))
{
    Console.WriteLine(await SpreadNetworkTests.RunInsideAsync());
    return;
}

// Run as a program, this assembly is a backend that a test can kill. It ends by itself when that test is gone.
await using var host = await BackendHost.StartAsync(TestBackend.OptionsFor(args[0]));
Console.WriteLine(host.Url);
await Console.In.ReadToEndAsync();
