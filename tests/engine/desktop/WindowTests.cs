/*
 * Starts the game as a separate process and judges it from outside, by its output, its exit code
 * and the files it leaves in its profile. The tests with a profile give the game a world's folder
 * as its data and prepare or read profiles/default beneath it. As the game runs on its own clock,
 * they first wait for a line or a file that shows how far it has come, and only then compare.
 * Logged reads the log for them, even while the game is writing it.
 */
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

        // This click has to end the game by itself, with exit code 0; nothing here kills the
        // window.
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
        // The game has not run yet, so the folder must be made before a file can be written into
        // it.
        string profile = Directory.CreateDirectory(Path.Combine(world.Folder, "profiles", "default")).FullName;
        // The JSON breaks off after a key, so it cannot be parsed and the warning is certain to be
        // due.
        File.WriteAllText(Path.Combine(profile, "preferences.json"), "{ \"AUDIO_BGM\": ");
        (string, string)[] noCard = [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "NoSuchCard")];
        string log = Path.Combine(profile, "log.txt"), printed;
        using (var window = RealWindow.AsPlayed(world.Folder, noCard, "--server", "http://127.0.0.1:9"))
        {
            window.Until("The preferences could not be read");
            // The awaited line goes to the log and not to the console, so the window's output
            // cannot be waited on. The file is polled four times a second, and after two minutes
            // the test fails with the log so far as its message.
            for (var waited = Stopwatch.StartNew(); !Logged(log).Contains("zv.bytes", StringComparison.Ordinal); Thread.Sleep(250))
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), Logged(log));
            // The game is ended before its output is taken, so console and log are compared when
            // neither can grow any more.
            window.Kill();
            printed = window.Output;
        }

        string[] console = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries), file = Logged(log).Split('\n');
        Assert.Contains(console, line => line.Contains("Warning The preferences could not be read", StringComparison.Ordinal));
        // The log is an array of lines here, so a console line must stand in it whole and
        // unchanged, not just as part of a longer one.
        Assert.All(console, line => Assert.Contains(line, file));
        Assert.Contains(file, line => line.Contains($"Warning File is null - Path :{profile}/zv.bytes", StringComparison.Ordinal));
        Assert.Contains(file, line => line.Contains("Info    No sound device", StringComparison.Ordinal));
        Assert.DoesNotContain(console, line => line.Contains("zv.bytes", StringComparison.Ordinal) || line.Contains(" Info ", StringComparison.Ordinal));
        Assert.DoesNotContain(console, line => line.Contains("ALSA", StringComparison.Ordinal));
        // The sound library's complaint can be asked for only where the machine has that library.
        // It is loaded just to find out, and released at once.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint sound))
        {
            NativeLibrary.Free(sound);
            Assert.Contains(file, line => line.Contains("Sound library, parse_card: cannot find card 'NoSuchCard'", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// A profile that an older version left open to the machine's other users (the device id signs in as its player) is its owner's
    /// alone once a window has started, and so is every file that the game writes there.
    /// </summary>
    [Fact]
    public void AProfileOpenToOthersIsTightenedAtStartAndWhatTheGameWritesThereIsTheOwnersAlone()
    {
        // In octal, ownerOnly is 600 and readable 644; with searchable added, a folder gets 755.
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite, readable = ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        using var world = World.WithoutBackend();
        string profile = Path.Combine(world.Folder, "profiles", "default"), pictures = Path.Combine(profile, "_Tool", "ToolImage");
        Directory.CreateDirectory(pictures);
        foreach (var (file, text) in new[] { ("device-id", "0123456789abcdef0123456789abcdef"), ("preferences.json", "{}"), ("_Tool/ToolImage/UploadList.json", "{}") })
            File.WriteAllText(Path.Combine(profile, file), text);
        // The listing holds what lies beneath the profile but not the profile itself, which is
        // therefore appended. That opens six entries: three files and three folders.
        foreach (string entry in Directory.GetFileSystemEntries(profile, "*", SearchOption.AllDirectories).Append(profile))
            File.SetUnixFileMode(entry, Directory.Exists(entry) ? readable | searchable : readable);

        using (var window = RealWindow.In(world.Folder, "--server", "http://127.0.0.1:9"))
        {
            window.Until("readable by others");
            // Waiting for a file that the game writes itself makes sure that the modes below cover
            // new files as well as tightened ones.
            for (var waited = Stopwatch.StartNew(); !File.Exists(Path.Combine(profile, "zv.bytes")); Thread.Sleep(250))
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), window.Output);
            // One warning speaks for all six open entries, rather than one for each.
            Assert.Equal(1, window.Count("readable by others"));
        }

        var modes = Directory.GetFileSystemEntries(profile, "*", SearchOption.AllDirectories).Append(profile)
            .Select(entry => (Path.GetRelativePath(profile, entry), File.GetUnixFileMode(entry))).ToArray();
        Assert.Contains(modes, entry => entry.Item1 == "zv.bytes");
        // Folders must end as 700, since their owner needs the execute bit to enter them, and
        // files as 600. The profile's own relative path is ".", which still combines to a folder.
        // Each mode is compared along with its path, so a failure names the entry.
        Assert.All(modes, entry => Assert.Equal(
            (entry.Item1, Directory.Exists(Path.Combine(profile, entry.Item1)) ? ownerOnly | UnixFileMode.UserExecute : ownerOnly), entry));
    }

    /// <summary>A second window of a profile ends before it writes a line, so the first one's log stays whole however often it is tried.</summary>
    [Fact]
    public void SecondWindowsOfAProfileLeaveTheFirstOnesLogWhole()
    {
        using var world = World.WithoutBackend();
        string profile = Path.Combine(world.Folder, "profiles", "default"), log = Path.Combine(profile, "log.txt");
        using var first = RealWindow.In(world.Folder, "--server", "http://127.0.0.1:9");
        // The log needs some content before the second windows start, or the comparison with its
        // beginning would prove nothing.
        first.Until("Screen.SetResolution");
        string begun = Logged(log);
        for (int attempt = 0; attempt < 6; attempt++)
        {
            using var second = Process.Start(RealWindow.Command("--data", world.Folder, "--server", "http://127.0.0.1:9"))!;
            // The error stream is read to its end before the wait, because a process that fills an
            // unread pipe would never exit.
            string complaint = second.StandardError.ReadToEnd();
            second.WaitForExit();
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already playing in another window", complaint, StringComparison.Ordinal);
        }

        // A second window that opened or rotated the log would leave another file whose name
        // begins with "log".
        Assert.Equal(["log.txt"], Directory.GetFiles(profile, "log*").Select(Path.GetFileName));
        // The first window is still running and may have added lines, so the earlier text must be
        // the beginning of the log, not all of it.
        Assert.StartsWith(begun, Logged(log), StringComparison.Ordinal);
        Assert.DoesNotContain("already playing", Logged(log), StringComparison.Ordinal);
    }

    [Fact]
    public void ADisplayWithoutOpenGlIsRefusedInOneLine()
    {
        using var window = RealWindow.WithoutOpenGl("--scene", "Kit");
        Assert.Equal(1, window.WaitForExit());
        // Assert.Single fails on a second line and returns the one it finds. The trim takes off
        // the final line break, which would otherwise count as an empty line.
        Assert.Contains("needs OpenGL", Assert.Single(window.Output.Trim().Split('\n')));
    }

    /// <summary>
    /// The arguments are split at spaces, so no value in a case may contain one. Kit is a scene
    /// that opens in the first test, so its case here turns on the display and not on the name.
    /// </summary>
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
        // The polling may begin before the game has created its log, which then reads as empty
        // instead of throwing.
        if (!File.Exists(file))
            return "";
        // The game holds the file open for writing, so the reader has to share it with writers;
        // the plain File.ReadAllText shares with other readers only.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
