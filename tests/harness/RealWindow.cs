using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zorvel.Testing;

/// <summary>The built game in a real window on a virtual display of its own, driven through xdotool.</summary>
public sealed class RealWindow : IDisposable
{
    const int Height = 1280, DisplayHeight = 1440;
    const string StartupBoxSwitch = "ZORVEL_StartupErrorBox", ConsoleSwitch = "ZORVEL_ConsoleLog";

    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly string folder;
    readonly bool ownsFolder;
    readonly List<string> output = [];
    readonly Process display, game;
    readonly string displayName;

    public RealWindow(params string[] arguments)
        : this([], arguments)
    {
    }

    RealWindow(
        string[] displayOptions, string[] arguments, string? folder = null, string? server = null, bool boxes = false,
        (string Name, string Value)[]? asPlayed = null, string? program = null)
    {
        (this.folder, ownsFolder) = (folder ?? Directory.CreateTempSubdirectory("zorvel-window-").FullName, folder == null);
        string[] displayArguments = ["-displayfd", "1", "-screen", "0", $"800x{DisplayHeight}x24", "-nolisten", "tcp", .. displayOptions];
        display = Process.Start(new ProcessStartInfo("Xvfb", displayArguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        displayName = ":" + display.StandardOutput.ReadLine();
        var start = Command(["--data", this.folder, .. arguments]);
        if (program != null)
        {
            start.FileName = program;
            start.ArgumentList.RemoveAt(0);
        }

        start.Environment["DISPLAY"] = displayName;
        if (server != null)
            start.Environment["ZORVEL_Server"] = server;
        if (boxes)
            start.Environment.Remove(StartupBoxSwitch);
        if (asPlayed != null)
            start.Environment.Remove(ConsoleSwitch);
        foreach (var (name, value) in asPlayed ?? [])
            start.Environment[name] = value;
        Server = start.Environment["ZORVEL_Server"]!;
        game = Process.Start(start)!;
        game.OutputDataReceived += Keep;
        game.ErrorDataReceived += Keep;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>The same, with the box that tells a failed start to a player who has no console, looking for its backend at <paramref name="server"/>.</summary>
    public static RealWindow WithStartupBox(string server, params string[] arguments) => new([], arguments, server: server, boxes: true);

    /// <summary>
    /// A game in a folder that the caller made and removes, with the console that a player sees (the game's warnings and errors) and
    /// these variables of its environment.
    /// </summary>
    public static RealWindow AsPlayed(string dataFolder, (string Name, string Value)[] environment, params string[] arguments) =>
        new([], arguments, dataFolder, asPlayed: environment);

    /// <summary>
    /// A game started from an executable of its own, such as a copy of the built game that the test may take away, in a folder that
    /// the caller made and removes.
    /// </summary>
    public static RealWindow FromProgram(string program, string dataFolder, params string[] arguments) =>
        new([], arguments, dataFolder, program: program);

    /// <summary>The same, on a display that offers no OpenGL.</summary>
    public static RealWindow WithoutOpenGl(params string[] arguments) => new(["-extension", "GLX"], arguments);

    /// <summary>Where the game looks for its backend first.</summary>
    public string Server { get; }

    public string DataFolder => folder;

    public int ProcessId => game.Id;

    public string Output
    {
        get
        {
            lock (output)
                return string.Join('\n', output);
        }
    }

    /// <summary>How to run the built game with no display, no sound and a port of its own.</summary>
    public static ProcessStartInfo Command(params string[] arguments)
    {
        string program = Path.Combine(Repository.Artifacts, "bin", "Zorvel", "release", "Zorvel.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["ZORVEL_Server"] = $"http://127.0.0.1:{FreePort()}";

        // Nobody is there to close a box, and the tests wait for lines that a player's console leaves to the log file.
        start.Environment[StartupBoxSwitch] = "off";
        start.Environment[ConsoleSwitch] = "Info";
        return start;
    }

    /// <summary>
    /// Another game on a display of its own that looks for the same backend, and keeps its data in the same folder unless given
    /// another. The first window removes the folder, so it is disposed of last.
    /// </summary>
    public RealWindow Another(string? dataFolder = null, params string[] arguments) => new([], arguments, dataFolder ?? folder, Server);

    /// <summary>The same as <see cref="Another"/> on the same data folder, with the start-up box kept.</summary>
    public RealWindow AnotherWithStartupBox(params string[] arguments) => new([], arguments, folder, Server, boxes: true);

    /// <summary>A game that keeps its data in a folder that the caller made and removes.</summary>
    public static RealWindow In(string dataFolder, params string[] arguments) => new([], arguments, dataFolder);

    /// <summary>Waits until no backend holds the data folder: a game's backend ends by itself once its windows have gone.</summary>
    public static void AwaitNoBackend(string dataFolder)
    {
        string held = Path.Combine(dataFolder, "backend", "backend.lock");
        for (var waited = Stopwatch.StartNew(); File.Exists(held); Thread.Sleep(100))
        {
            try
            {
                new FileStream(held, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
                return;
            }
            catch (IOException) when (waited.Elapsed < patience)
            {
            }
        }
    }

    /// <summary>Ends the game as a crash would, with nothing done on the way out.</summary>
    public void Kill()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
    }

    /// <summary>Clicks at a point of the game's screen, y up, once the window is there.</summary>
    public void Click(int x, int y)
    {
        string window = Tool("search", "--sync", "--onlyvisible", "--name", "^Zorvel").Split('\n')[0];
        Tool("windowfocus", window, "mousemove", "--window", window, $"{x}", $"{Height - y}", "click", "1");
    }

    public void Type(string text) => Tool("type", text);

    /// <summary>Presses a key, by its X name, in the game's window.</summary>
    public void Press(string key)
    {
        string window = Tool("search", "--sync", "--onlyvisible", "--name", "^Zorvel").Split('\n')[0];
        Tool("windowfocus", window, "key", key);
    }

    /// <summary>Waits for a box of the system's, the only window left on the display, and answers it with a key.</summary>
    public void AnswerSystemBox(string key = "Return")
    {
        string root = Tool("search", "--maxdepth", "0", "--class", "").Trim();
        string box = "";
        for (var waited = Stopwatch.StartNew(); box == ""; Thread.Sleep(250))
        {
            if (game.HasExited || waited.Elapsed > patience)
                throw new TimeoutException($"The game showed no box:\n{Output}");
            box = Tool("search", "--maxdepth", "1", "--onlyvisible", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(window => window != root) ?? "";
        }

        Tool("mousemove", "--window", box, "10", "10", "key", key);
    }

    /// <summary>Repeats an action until the game has logged a text, for nothing tells when a window has begun to listen.</summary>
    /// <param name="times">How often the text must have been logged, counting from the start.</param>
    /// <param name="within">The patience, where two minutes are too few, as for a whole match.</param>
    public void Until(string logged, Action? action = null, int times = 1, TimeSpan? within = null)
    {
        for (var waited = Stopwatch.StartNew(); Count(logged) < times; Thread.Sleep(250))
        {
            if (game.HasExited || waited.Elapsed > (within ?? patience))
                throw new TimeoutException($"The game never logged \"{logged}\" {times} times:\n{Output}");
            action?.Invoke();
        }
    }

    /// <summary>Waits for the game to end and for the last of its output to be read.</summary>
    public int WaitForExit()
    {
        if (!game.WaitForExit(patience))
            throw new TimeoutException($"The game did not end:\n{Output}");

        // Only the wait without a limit waits for the output's readers as well.
        game.WaitForExit();
        return game.ExitCode;
    }

    public void Dispose()
    {
        Kill();

        // Asked politely, the display removes its lock and socket.
        Process.Start("sh", ["-c", $"kill {display.Id}"]).WaitForExit();
        display.WaitForExit();
        if (!ownsFolder)
            return;
        AwaitNoBackend(folder);
        Directory.Delete(folder, recursive: true);
    }

    static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    string Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (displayName, "C.UTF-8");
        using var tool = Process.Start(start)!;
        if (tool.WaitForExit(patience))
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new TimeoutException($"xdotool {arguments[0]} did not end:\n{Output}");
    }

    /// <summary>How many lines of the output hold a text.</summary>
    public int Count(string logged)
    {
        lock (output)
            return output.Count(line => line.Contains(logged, StringComparison.Ordinal));
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        lock (output)
            output.Add(line.Data ?? "");
    }
}
