using System.Diagnostics;
using System.Net;
using System.Threading.Channels;
using Xunit.Abstractions;
using Zorvel.RoomProtocol;
using Zorvel.Testing;

namespace Zorvel.Tests.Backend.Rooms;

/// <summary>
/// A crowd behind one address plays duels beside strangers of six addresses, whose accounts hold four links each, every link
/// seated in a room with another of theirs, and who keep bringing new links of those accounts that take their old links' seats, as
/// a game that reconnects does. Against a backend process whose room links are all taken.
/// </summary>
public class ManyLinksTests(ITestOutputHelper output)
{
    const int Duels = 30;
    const int StrangerAddresses = 6;
    const int LinksPerAddress = 26;
    const int LinksPerAccount = 4;
    const int StrangerLinks = StrangerAddresses * LinksPerAddress;
    const int Accounts = (StrangerLinks + LinksPerAccount - 1) / LinksPerAccount;
    const int FreshAccounts = 20;
    static readonly TimeSpan Pace = TimeSpan.FromMilliseconds(50);
    static readonly IPAddress Crowd = IPAddress.Parse("127.0.0.2");
    static readonly TimeSpan AttackTime = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Retry = TimeSpan.FromSeconds(1);
    const string MadeWayCause = "made way";

    /// <summary>
    /// No link of the crowd makes way, so none of its duels is broken: the strangers' new links take their own accounts' other links,
    /// not a player's only one, and they are still taken in. (A link that falls silent on a machine that stalls is ended as well, and
    /// told so; it is counted apart.)
    /// </summary>
    [Fact]
    public async Task ACrowdsDuelsStandBesideAddressesThatHoldManyLinksForEachAccount()
    {
        var figures = await RunAsync(AttackTime);
        output.WriteLine(figures.ToString());
        Assert.True(figures.MadeWay == 0 && figures.StrangersAdmitted > 0, figures.ToString());
    }

    async Task<Figures> RunAsync(TimeSpan attack)
    {
        var settings = new Dictionary<string, string> { ["Rooms:Connections"] = $"{2 * Duels + StrangerLinks}" };
        await using var backend = await BackendProcess.StartAsync(4096, settings: settings);
        using var stop = new CancellationTokenSource();
        var all = new Links(stop.Token);
        var figures = new Figures();
        var returns = new List<Task>();
        try
        {
            var crowd = new List<Link>();
            for (int duel = 0; duel < Duels; duel++)
            {
                var (host, guest) = (await LinkAsync(backend, $"crowd {2 * duel}", Crowd), await LinkAsync(backend, $"crowd {2 * duel + 1}", Crowd));
                await SeatAsync(host, guest, $"duel {duel}");
                crowd.AddRange([host, guest]);
            }

            // Link m of account m / 4, from address m / 26, sits with link m + 78.
            var strangers = new List<Link>();
            var players = new List<WireClient>();
            for (int account = 0; account < Accounts; account++)
            {
                players.Add(backend.Client());
                await players[account].LogInAsync($"stranger {account}");
            }

            for (int m = 0; m < StrangerLinks; m++)
                strangers.Add(null!);
            for (int m = 0; m < StrangerLinks / 2; m++)
            {
                int other = m + StrangerLinks / 2;
                strangers[m] = await LinkAsync(backend, players[m / LinksPerAccount], m / LinksPerAccount, StrangerAddress(m));
                strangers[other] = await LinkAsync(backend, players[other / LinksPerAccount], other / LinksPerAccount, StrangerAddress(other));
                await SeatAsync(strangers[m], strangers[other], $"stranger room {m}");
            }

            all.AddRange(crowd.Concat(strangers));
            foreach (var (player, link) in crowd.Index())
                returns.Add(ReturnAsync(backend, link, player, all, figures, stop.Token));

            // The strangers' newcomers, one after another from each of their addresses in turn, four links for each new account, and
            // two by two in rooms of their own.
            var fresh = new List<WireClient>();
            for (int account = 0; account < FreshAccounts; account++)
            {
                fresh.Add(backend.Client());
                await fresh[account].LogInAsync($"newcomer {account}");
            }

            Link? waiting = null;
            var watch = Stopwatch.StartNew();
            for (int turn = 0; watch.Elapsed < attack; turn++, await Task.Delay(Pace))
            {
                var (player, from) = (fresh[turn / LinksPerAccount % FreshAccounts], StrangerAddress(turn % StrangerAddresses * LinksPerAddress));
                var newcomer = await WireRoom.TryConnectAsync(backend.Url, player, from: from);
                if (newcomer == null)
                {
                    figures.StrangerRefused();
                    continue;
                }

                figures.StrangerAdmitted();
                var link = new Link(newcomer, player, -1, from);
                all.Add(link);
                if (waiting != null)
                {
                    await newcomer.SendAsync(new JoinRandomRoom([], 2));
                    if (await EntryAsync(newcomer) is RoomJoined)
                    {
                        // The waiting link is its account's older one, which may have made way for a newcomer meanwhile.
                        try
                        {
                            await waiting.Room.SendAsync(new SetRoomAccess(false, false));
                        }
                        catch (InvalidOperationException)
                        {
                        }

                        waiting = null;
                        continue;
                    }
                }

                await newcomer.CreateAsync($"newcomers {turn}");
                waiting = link;
            }

            await stop.CancelAsync();
            await Task.WhenAll(returns);
            return figures;
        }
        finally
        {
            await stop.CancelAsync();
            await all.QuietAsync();
            foreach (var link in all.Snapshot())
                await link.Room.DisposeAsync();
        }
    }

    static IPAddress StrangerAddress(int link) => IPAddress.Parse($"127.0.0.{3 + link / LinksPerAddress}");

    static async Task<Link> LinkAsync(BackendProcess backend, string device, IPAddress from)
    {
        var player = backend.Client();
        await player.LogInAsync(device);
        return await LinkAsync(backend, player, -1, from);
    }

    static async Task<Link> LinkAsync(BackendProcess backend, WireClient player, int account, IPAddress from) =>
        new(await WireRoom.ConnectAsync(backend.Url, player, from: from), player, account, from);

    /// <summary>Seats the two in a room of their own and closes it, as a duel does, so that either may come back to its seat.</summary>
    static async Task SeatAsync(Link host, Link guest, string name)
    {
        (host.RoomName, guest.RoomName) = (name, name);
        Assert.IsType<RoomJoined>(await host.Room.CreateAsync(name));
        await guest.Room.SendAsync(new JoinRandomRoom([], 2));
        Assert.IsType<RoomJoined>(await EntryAsync(guest.Room));
        await host.Room.SendAsync(new SetRoomAccess(false, false));
    }

    /// <summary>
    /// A player of the crowd whose link the service ends comes back as the game does, a new link every second, and takes its seat
    /// again, until the run ends.
    /// </summary>
    static async Task ReturnAsync(BackendProcess backend, Link link, int player, Links all, Figures figures, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await link.Room.Closed.WaitAsync(stop);
                figures.Broke(player, player / 2, await CauseAsync(link.Room));
                while (true)
                {
                    await Task.Delay(Retry, stop);
                    var room = await WireRoom.TryConnectAsync(backend.Url, link.Player, from: link.From);
                    if (room == null)
                    {
                        figures.Refused();
                        continue;
                    }

                    // Back, in its seat if the room still stands; with both players of the duel gone, so is the room.
                    all.Add(link = link with { Room = room });
                    figures.CameBack(player);
                    await room.SendAsync(new RejoinRoom(link.RoomName));
                    await EntryAsync(room);
                    break;
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Why the service ended a link that has closed. A link that makes way for another is closed at once, and seldom hears why before.
    /// </summary>
    static async Task<string> CauseAsync(WireRoom room)
    {
        try
        {
            while (true)
            {
                if (await room.NextAsync<RoomEvent>() is Disconnected { Cause: var cause })
                    return cause.ToString();
            }
        }
        catch (Exception error) when (error is ChannelClosedException or OperationCanceledException)
        {
            return MadeWayCause;
        }
    }

    /// <summary>The next answer to a request to enter a room, or null when the link closes first.</summary>
    static async Task<RoomEvent?> EntryAsync(WireRoom room)
    {
        try
        {
            while (true)
            {
                var next = await room.NextAsync<RoomEvent>();
                if (next is RoomJoined or EntryRefused)
                    return next;
            }
        }
        catch (Exception error) when (error is ChannelClosedException or OperationCanceledException)
        {
            return null;
        }
    }

    sealed record Link(WireRoom Room, WireClient Player, int Account, IPAddress From)
    {
        public string RoomName { get; set; } = "";
    }

    /// <summary>The links of the run, each of which says it is alive every two seconds, as the game does, until it closes.</summary>
    sealed class Links(CancellationToken stop)
    {
        readonly List<Link> links = [];
        readonly List<Task> beats = [];

        public void Add(Link link)
        {
            lock (links)
            {
                links.Add(link);
                beats.Add(BeatAsync(link.Room));
            }
        }

        public void AddRange(IEnumerable<Link> range)
        {
            foreach (var link in range)
                Add(link);
        }

        public Link[] Snapshot()
        {
            lock (links)
                return [.. links];
        }

        public Task QuietAsync()
        {
            lock (links)
                return Task.WhenAll(beats);
        }

        async Task BeatAsync(WireRoom room)
        {
            try
            {
                while (!room.Closed.IsCompleted)
                {
                    await Task.Delay(RoomRules.HeartbeatInterval, stop);
                    await room.SendAsync(new Heartbeat());
                }
            }
            catch (Exception error) when (error is InvalidOperationException or IOException or OperationCanceledException)
            {
            }
        }
    }

    sealed class Figures
    {
        readonly Lock gate = new();
        readonly HashSet<int> duels = [];
        int refused;
        int strangersRefused;

        readonly HashSet<int> cut = [];
        readonly HashSet<int> back = [];
        readonly Dictionary<string, int> causes = [];

        /// <summary>The crowd's links that the service ended to make way for another, whether or not they heard why.</summary>
        public int MadeWay
        {
            get
            {
                lock (gate)
                    return causes.Where(cause => cause.Key != nameof(DisconnectCause.ServerTimeout)).Sum(cause => cause.Value);
            }
        }

        public int StrangersAdmitted { get; private set; }

        public void StrangerAdmitted()
        {
            lock (gate)
                StrangersAdmitted++;
        }

        public void StrangerRefused()
        {
            lock (gate)
                strangersRefused++;
        }

        public void Broke(int player, int duel, string cause)
        {
            lock (gate)
            {
                causes[cause] = causes.GetValueOrDefault(cause) + 1;
                cut.Add(player);
                back.Remove(player);
                duels.Add(duel);
            }
        }

        public void Refused()
        {
            lock (gate)
                refused++;
        }

        public void CameBack(int player)
        {
            lock (gate)
                back.Add(player);
        }

        public override string ToString()
        {
            lock (gate)
            {
                return $"{duels.Count} of {Duels} duels broken, {cut.Count} players cut ({string.Join(", ", causes.Select(cause => $"{cause.Key} {cause.Value}"))}), refused {refused} times on their return, " +
                    $"{back.Count} back in their seats at the end; strangers' newcomers {StrangersAdmitted} admitted, {strangersRefused} refused";
            }
        }
    }
}
