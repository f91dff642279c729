using System.Net;
using System.Text.Json.Nodes;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend;

/// <summary>Gives each test a backend and a new player. Every reply is held to the rules that the game relies on.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    protected const int Gold = 102;
    protected const int Ticket = 105;

    static readonly string[] AlwaysAhead = ["ShopDailyDealNextAt", "MissionDailyNextAt", "MissionWeeklyNextAt", "RefreshAt"];

    readonly List<WireClient> clients = [];

    protected TestBackend Backend { get; private set; } = null!;

    protected WireClient Client { get; private set; } = null!;

    protected ServerPlayer Me => Backend.Player(Client.LoginId);

    public async Task InitializeAsync()
    {
        Backend = await TestBackend.StartAsync();
        Client = await NewPlayer("device");
    }

    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await Backend.DisposeAsync();
        Assert.Empty(Backend.Log.Unexpected());
    }

    /// <param name="from">The local address to connect from, such as 127.0.0.2, as a client of another machine.</param>
    protected WireClient NewClient(IPAddress? from = null)
    {
        clients.Add(new WireClient(Backend.Url, Backend.Settings, from) { Observer = (_, data) => CheckReply(data) });
        return clients[^1];
    }

    protected async Task<WireClient> NewPlayer(string deviceId, IPAddress? from = null)
    {
        var client = NewClient(from);
        await client.LogInAsync(deviceId);
        return client;
    }

    protected Task<JsonNode> Call(string path, object? fields = null) => Client.CallAsync(path, fields);

    /// <summary>Expects a refusal that leaves the player exactly as they were.</summary>
    protected async Task Refused(int code, string path, object? fields = null, params byte[][] files)
    {
        string before = System.Text.Json.JsonSerializer.Serialize(Me.State);
        Assert.Equal(code, await Client.CodeAsync(path, fields, files));
        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(Me.State));
    }

    /// <summary>The first creates a room and the second finds it by a random join; disposing it ends both connections.</summary>
    protected async Task<IAsyncDisposable> SeatTogether(WireClient first, WireClient second)
    {
        var (host, guest) = (await WireRoom.ConnectAsync(Backend.Url, first), await WireRoom.ConnectAsync(Backend.Url, second));
        Assert.IsType<RoomJoined>(await host.CreateAsync(Guid.NewGuid().ToString()));
        await guest.SendAsync(new JoinRandomRoom([], 2));
        await guest.NextAsync<RoomJoined>();
        await host.NextAsync<PlayerEntered>();
        return new Both(host, guest);
    }

    protected static Task<T[]> FiftyAtOnce<T>(Func<int, Task<T>> send) => Task.WhenAll(Enumerable.Range(0, 50).Select(send));

    sealed class Both(WireRoom host, WireRoom guest) : IAsyncDisposable
    {
        public async ValueTask DisposeAsync()
        {
            await host.DisposeAsync();
            await guest.DisposeAsync();
        }
    }

    void CheckReply(JsonNode? node)
    {
        Assert.NotNull(node);
        foreach (var element in node as JsonArray ?? [])
            CheckReply(element);
        foreach (var (key, value) in node as JsonObject ?? [])
        {
            CheckReply(value);
            if (key == "Id")
                Assert.NotEqual(0, (long)value!);
            if (key.EndsWith("At"))
                Assert.Matches(@"^\d{4}-\d\d-\d\dT[\d:.]+Z$", (string)value!);
            if (AlwaysAhead.Any(key.EndsWith))
                Assert.True((DateTimeOffset)value! > Backend.Clock.GetUtcNow(), key);
        }
    }
}
