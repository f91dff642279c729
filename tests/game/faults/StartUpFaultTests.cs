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

        // A read-only view of the folder, seen by this process alone; file permissions would not stop the superuser.
        var game = RealWindow.Command("--data", world.Folder);
        var start = new ProcessStartInfo("unshare", ["-m", "sh", "-c", $"mount --bind -o ro '{profile}' '{profile}' && exec \"$@\"", "-", game.FileName, .. game.ArgumentList])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (key, value) in game.Environment)
            start.Environment[key] = value;
        start.Environment.Remove("DISPLAY");
        Assert.Contains($"cannot write to {profile}", OneLineOfFailure(start));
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
