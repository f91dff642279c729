using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zorvel.Tests.Game.Faults;

/// <summary>A start on a spoilt machine: it works, or it ends with one line that says what to do.</summary>
public class StartUpFaultTests
{
    [Theory]
    [InlineData("preferences.json", "{\"language\": ")]
    [InlineData("zv.bytes", "\u0001\u0002 not an account")]
    public void ADamagedFileOfTheProfileStillLeadsToTheLobby(string file, string contents)
    {
        using var world = World.Start();
        var first = world.PlayerInLobby("player");
        first.Quit();
        File.WriteAllText(Path.Combine(first.DataFolder, file), contents);
        var again = world.NewClient("player");
        again.Do(() =>
        {
            Play.LoadScene("Title");
            Play.AwaitLobby(quiet: false);
        });
    }

    [Fact]
    public void AnAddressTakenBySomethingElseIsNamedInOneLine()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        string url = $"http://127.0.0.1:{((IPEndPoint)other.LocalEndpoint).Port}";
        using var world = World.WithoutBackend();
        var start = RealWindow.Command("--serve", "--urls", url, "--data", world.Folder);
        Assert.Contains($"Something else is using {url}", OneLineOfFailure(start));
    }

    [Fact]
    public void OnADesktopTheLineIsShownInABoxAsWellAndTheGameEndsWhenItIsClosed()
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        string url = $"http://127.0.0.1:{((IPEndPoint)other.LocalEndpoint).Port}";
        using var window = RealWindow.WithStartupBox(url);
        window.Until($"Something else is using {url}");
        window.AnswerSystemBox();
        Assert.Equal(1, window.WaitForExit());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamedInOneLine()
    {
        using var world = World.WithoutBackend();
        string profile = Directory.CreateDirectory(Path.Combine(world.Folder, "profiles", "default")).FullName;

        Assert.Contains($"cannot write to {profile}", OneLineOfFailure(ReadOnly(profile, RealWindow.Command("--data", world.Folder))));
    }

    /// <summary>
    /// Six refused starts of the backend over one data folder: a signing key that is no key, a database that is no database, and
    /// one that cannot be written. Each names its file in its one line and in the log, and the log keeps the last five starts.
    /// </summary>
    [Fact]
    public void ARefusedStartNamesItsFileAndItsLogKeepsTheReasonAmongTheLastFiveStarts()
    {
        using var world = World.WithoutBackend();
        string backend = Path.Combine(world.Folder, "backend");
        string key = Path.Combine(backend, "store-key.pem"), database = Path.Combine(backend, "zorvel.db");
        (string Damage, string File, Func<ProcessStartInfo, ProcessStartInfo> Start)[] starts =
        [
            ("key", key, start => start),
            ("noise", database, start => start),
            ("read-only", database, start => ReadOnly(database, start)),
            ("key", key, start => start),
            ("noise", database, start => start),
            ("read-only", database, start => ReadOnly(database, start)),
        ];
        List<string> reasons = [];
        foreach (var (damage, file, start) in starts)
        {
            // Owned as the backend keeps them, so that tightening them adds no line of its own.
            Directory.CreateDirectory(backend, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            foreach (string spoilt in new[] { key, database }.Where(File.Exists))
                File.Delete(spoilt);
            byte[] noise = new byte[3 * 4096];
            new Random(reasons.Count).NextBytes(noise);
            File.WriteAllBytes(file, damage switch
            {
                "key" => System.Text.Encoding.ASCII.GetBytes("-----BEGIN PRIVATE KEY-----\nbroken\n-----END PRIVATE KEY-----\n"),
                "noise" => noise,
                _ => [],
            });
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

            string line = OneLineOfFailure(start(RealWindow.Command("--serve", "--data", world.Folder)));
            Assert.Contains(file, line, StringComparison.Ordinal);
            Assert.EndsWith(line, File.ReadAllText(Path.Combine(backend, "log.txt")).TrimEnd(), StringComparison.Ordinal);
            reasons.Add(line);
        }

        string[] logs = ["log.txt", "log.1.txt", "log.2.txt", "log.3.txt", "log.4.txt"];
        Assert.Equal(logs.Order(), Directory.GetFiles(backend, "log*").Select(Path.GetFileName).Order());
        foreach (var (index, log) in logs.Index())
        {
            Assert.EndsWith(reasons[^(index + 1)], File.ReadAllText(Path.Combine(backend, log)).TrimEnd(), StringComparison.Ordinal);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(backend, log)));
        }
    }

    /// <summary>A read-only view of a file or folder, seen by the started process alone; file permissions would not stop the superuser.</summary>
    static ProcessStartInfo ReadOnly(string path, ProcessStartInfo game)
    {
        var start = new ProcessStartInfo("unshare", ["-m", "sh", "-c", $"mount --bind -o ro '{path}' '{path}' && exec \"$@\"", "-", game.FileName, .. game.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (key, value) in game.Environment)
            start.Environment[key] = value;
        start.Environment.Remove("DISPLAY");
        return start;
    }

    static string OneLineOfFailure(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        _ = process.StandardOutput.ReadToEndAsync();
        string complaint = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(60_000));
        Assert.Equal(1, process.ExitCode);
        return Assert.Single(complaint.Trim().Split('\n'), line => !line.StartsWith("ALSA", StringComparison.Ordinal));
    }
}
