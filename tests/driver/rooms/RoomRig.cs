using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Zorvel.Backend;
using Zorvel.Backend.Rooms;

namespace Zorvel.Testing;

/// <summary>A backend and bare room clients on one stepped clock.</summary>
public sealed class RoomRig : IAsyncDisposable
{
    const double FrameSeconds = 0.1;

    readonly IConfiguration settings = new ConfigurationBuilder().AddJsonFile(Repository.SettingsFile).Build();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zorvel-rooms-");
    readonly HttpClient http = new();
    readonly List<RoomPeer> peers = [];
    BackendHost backend = null!;

    public FakeTimeProvider Clock { get; } = new(DateTimeOffset.UtcNow);

    public string Url => backend.Url;

    public RoomService Service => backend.Rooms;

    public static async Task<RoomRig> Start()
    {
        var rig = new RoomRig();
        rig.backend = await BackendHost.StartAsync(new()
        {
            Urls = "http://127.0.0.1:0", DataFolder = rig.folder.FullName, ContentFolder = Repository.Content,
            Settings = rig.settings, Time = rig.Clock,
        });
        rig.http.DefaultRequestHeaders.Add("x-client-id", rig.settings["Account:ClientId"]);
        rig.http.DefaultRequestHeaders.Add("x-client-secret", rig.settings["Account:ClientSecret"]);
        return rig;
    }

    public async Task<(string UserId, string Token)> SignInGuest()
    {
        string address = $"{Url}/account/oauth/token";
        var grant = new { grantType = "authorization_code", idType = "GUEST", deviceType = "ANDROID", deviceId = Guid.NewGuid() };
        using var granted = await http.PostAsJsonAsync(address, grant);
        string token = (string)(await granted.Content.ReadFromJsonAsync<JsonNode>())!["accessToken"]!;
        using var account = await http.SendAsync(new(HttpMethod.Get, address) { Headers = { Authorization = new("Bearer", token) } });
        return ((string)(await account.Content.ReadFromJsonAsync<JsonNode>())!["id"]!, token);
    }

    /// <summary>A new player, connected to the master server.</summary>
    public async Task<RoomPeer> Connect()
    {
        var (userId, token) = await SignInGuest();
        var peer = new RoomPeer(this, userId, token);
        peers.Add(peer);
        peer.Client.Connect();
        await Frames(1);
        return peer;
    }

    /// <summary>Two players in one room; the first is its master.</summary>
    public async Task<(RoomPeer, RoomPeer)> Pair()
    {
        RoomPeer[] pair = [await Connect(), await Connect()];
        foreach (var peer in pair)
        {
            peer.Search();
            await Frames(2);
        }

        Array.ForEach(pair, peer => peer.Heard.Clear());
        return (pair[0], pair[1]);
    }

    public Task Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public async Task Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var cables = peers.ConvertAll(peer => peer.Cable);
            await RoomCable.Settle(Service, cables);
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            await RoomCable.Settle(Service, cables);
            cables.ForEach(cable => cable.Step());
            peers.ForEach(peer => peer.Client.Service());
        }
    }

    public async ValueTask DisposeAsync()
    {
        http.Dispose();
        await backend.DisposeAsync();
        folder.Delete(recursive: true);
    }
}
