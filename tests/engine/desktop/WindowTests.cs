using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorvel.Tests.Engine.Desktop;

public class WindowTests
{
    [Fact]
    public void ARealWindowTakesClicksAndTyping()
    {
        using var window = new RealWindow("--scene", "Kit");
        window.Until("Play was clicked", () => window.Click(360, 140));
        window.Until("Ann", () =>
        {
            window.Click(400, 860);
            window.Type("Ann");
            window.Click(360, 140);
        });

        window.Click(668, 1000);
        Assert.Equal(0, window.WaitForExit());
        Assert.DoesNotContain("Error", window.Output);
    }

    [Fact]
    public void APlayersConsoleShowsTheGamesWarningsAndItsLogFileEverything()
    {
        // Damaged preferences are a warning to read. A first start's missing account file, the sound library's complaints about a
        // card that is not there, and every line of information are a developer's, for the log file alone.
        using var world = World.WithoutBackend();
        string profile = Directory.CreateDirectory(Path.Combine(world.Folder, "profiles", "default")).FullName;
        File.WriteAllText(Path.Combine(profile, "preferences.json"), "{ \"AUDIO_BGM\": ");
        (string, string)[] noCard = [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "NoSuchCard")];
        string log = Path.Combine(profile, "log.txt"), printed;
        using (var window = RealWindow.AsPlayed(world.Folder, noCard, "--server", "http://127.0.0.1:9"))
        {
            window.Until("The preferences could not be read");
            for (var waited = Stopwatch.StartNew(); !Logged(log).Contains("zv.bytes", StringComparison.Ordinal); Thread.Sleep(250))
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), Logged(log));
            window.Kill();
            printed = window.Output;
        }

        string[] console = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries), file = Logged(log).Split('\n');
        Assert.Contains(console, line => line.Contains("Warning The preferences could not be read", StringComparison.Ordinal));
        Assert.All(console, line => Assert.Contains(line, file));
        Assert.Contains(file, line => line.Contains($"Warning File is null - Path :{profile}/zv.bytes", StringComparison.Ordinal));
        Assert.Contains(file, line => line.Contains("Info    No sound device", StringComparison.Ordinal));
        Assert.DoesNotContain(console, line => line.Contains("zv.bytes", StringComparison.Ordinal) || line.Contains(" Info ", StringComparison.Ordinal));
        Assert.DoesNotContain(console, line => line.Contains("ALSA", StringComparison.Ordinal));
        if (NativeLibrary.TryLoad("libasound.so.2", out nint sound))
        {
            NativeLibrary.Free(sound);
            Assert.Contains(file, line => line.Contains("Sound library, ", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsRefusedInOneLine()
    {
        using var window = RealWindow.WithoutOpenGl("--scene", "Kit");
        Assert.Equal(1, window.WaitForExit());
        Assert.Contains("needs OpenGL", Assert.Single(window.Output.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--scene Kit", "needs a display")]
    [InlineData("--scene Nowhere", "There are: ")]
    [InlineData("--profile ../other", "A profile's name")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string arguments, string reason)
    {
        using var world = World.WithoutBackend();
        using var game = Process.Start(RealWindow.Command([.. arguments.Split(' '), "--data", world.Folder]))!;
        string complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
    }

    /// <summary>The log file as it stands, which the game goes on writing.</summary>
    static string Logged(string file)
    {
        if (!File.Exists(file))
            return "";
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
