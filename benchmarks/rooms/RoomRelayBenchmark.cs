/*
 * Measures relay time with two processes: the one asked to measure starts its own executable again
 * with an environment variable set, and that copy takes the serving branch. The child writes its
 * address and then one login per line to standard output, which the parent reads as it enters the
 * players one by one. Once all are in, a single thread sends stamped packets at a steady rate, and
 * each player's Receive times what reaches it. The figures come from those lists after the links
 * are closed and the child has exited.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.InteropServices;
using Zorvel.RoomProtocol;

namespace Zorvel.Benchmarks;

/// <summary>
/// Many duels at once over loopback, from send to receipt, against the shipped bounds. The players come from many addresses, as
/// players do. The service has a process, and so a heap, of its own.
/// </summary>
public sealed class RoomRelayBenchmark : IBenchmark
{
    const int Rooms = 500;
    const int PacketsPerSecond = 20;
    const int WarmUpPackets = 5 * PacketsPerSecond;
    /// <summary>
    /// 5 × 20 = 100 warm-up packets and 10 × 20 = 200 measured ones make 300 for each player, sent
    /// over 15 seconds.
    /// </summary>
    const int Packets = WarmUpPackets + 10 * PacketsPerSecond;
    const int PacketBytes = 80;
    const int Addresses = 200;
    const string ServeSwitch = "ROOM_BENCHMARK_SERVES";

    public IEnumerable<Figure> Run() => Environment.GetEnvironmentVariable(ServeSwitch) == null ? Measure().Result : Serve();

    /// <summary>Prints the address and each player's login, and serves until its input is closed.</summary>
    static Figure[] Serve()
    {
        using var world = World.Start();
        Console.WriteLine(world.Url);
        for (int i = 0; i < 2 * Rooms; i++)
        {
            var (userId, token) = RoomRig.SignInGuest(world);
            Console.WriteLine($"{userId} {token}");
        }

        // Blocks until the parent closes the pipe; only then is the world disposed.
        Console.ReadLine();
        return [];
    }

    static async Task<Figure[]> Measure()
    {
        using var service = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--one", nameof(RoomRelayBenchmark)])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, Environment = { [ServeSwitch] = "1" },
        })!;
        string url = service.StandardOutput.ReadLine()!;
        var players = new List<Player>();
        for (int i = 0; i < 2 * Rooms; i++)
        {
            string[] login = service.StandardOutput.ReadLine()!.Split(' ');
            // Even players create a room and odd ones join. Each entry is awaited before the next,
            // so player 1 looks for a room after player 0 has made one and before player 2 does.
            RoomRequest entry = i % 2 == 0 ? new CreateRoom(login[0], [], [], 2, true, 0, -1) : new JoinRandomRoom([], 2);
            // The last octet runs from 2 to 201, so the 1,000 players share 200 addresses, five on
            // each.
            players.Add(new Player(new HubRoomLink(url, from: IPAddress.Parse($"127.0.0.{2 + i % Addresses}"))));
            await players[i].Enter(new(login[0], login[1], "", "1", []), entry);
        }

        SendEvenly(players);
        // A lost packet leaves its receiver's task unfinished for good, so the delay ends the wait
        // 20 seconds after the last send.
        await Task.WhenAny(Task.WhenAll(players.Select(player => player.HasEverything.Task)), Task.Delay(TimeSpan.FromSeconds(20)));
        players.ForEach(player => player.Link.Close());
        service.StandardInput.Close();
        await service.WaitForExitAsync();

        double[] times = [.. players.SelectMany(player => player.Milliseconds.Skip(WarmUpPackets)).Order()];
        return
        [
            new("room_relay_median_ms", times[times.Length / 2]),
            new("room_relay_p99_ms", times[times.Length * 99 / 100], AtMost: 10),
            new("room_packets_lost", players.Sum(player => Packets - player.Milliseconds.Count), AtMost: 0),
            new("room_packets_reordered", players.Sum(player => player.Reordered), AtMost: 0),
        ];
    }

    static void SendEvenly(List<Player> players)
    {
        var watch = Stopwatch.StartNew();
        for (int sent = 0; sent < Packets * players.Count; Thread.Sleep(1))
        {
            // The total due by now: after 0.5 s, 0.5 × 20 × 1,000 = 10,000 packets. As it follows
            // the clock and not the number of rounds, a sleep that overruns is made up in the next
            // round.
            double due = Math.Min(Packets, watch.Elapsed.TotalSeconds * PacketsPerSecond) * players.Count;
            for (; sent < due; sent++)
            {
                var packet = new byte[PacketBytes];
                // Turns go round the players: packet 2,345 is number 2 of player 345.
                MemoryMarshal.Write(packet, new Stamp(sent / players.Count, Stopwatch.GetTimestamp()));
                players[sent % players.Count].Link.Send(new PacketCall(packet));
            }
        }
    }

    /// <summary>
    /// Sender and receivers share the parent process, so SentAt can be compared with the clock at
    /// receipt. It must hold no references, as it is copied to and from raw bytes.
    /// </summary>
    readonly record struct Stamp(int Number, long SentAt);

    sealed class Player(IRoomLink link)
    {
        /// <summary>
        /// Continuations run elsewhere, so the code awaiting a join does not run inside Receive.
        /// </summary>
        readonly TaskCompletionSource joined = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public IRoomLink Link => link;

        public List<double> Milliseconds { get; } = new(Packets);

        public int Reordered { get; private set; }

        public TaskCompletionSource HasEverything { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Enter(Introduce identity, RoomRequest entry)
        {
            link.Open(Guid.NewGuid(), Receive);
            link.Send(identity);
            link.Send(entry);
            return joined.Task.WaitAsync(TimeSpan.FromSeconds(30));
        }

        void Receive(RoomEvent message)
        {
            if (message is RoomJoined)
                joined.SetResult();
            if (message is not PacketReceived call)
                return;

            var stamp = MemoryMarshal.Read<Stamp>(call.Packet);
            // Numbers count up from 0, so the next one expected equals the count already held. A
            // gap puts the later packets out of step too.
            Reordered += stamp.Number == Milliseconds.Count ? 0 : 1;
            Milliseconds.Add(Stopwatch.GetElapsedTime(stamp.SentAt).TotalMilliseconds);
            if (Milliseconds.Count == Packets)
                HasEverything.SetResult();
        }
    }
}
