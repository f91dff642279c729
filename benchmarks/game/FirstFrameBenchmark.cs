using System.Diagnostics;

namespace Zorvel.Benchmarks;

/// <summary>
/// From starting the built game, with its backend inside, to its first frame on the display: once on a new data folder, then three
/// times on the same one. A frame counts as shown once the window holds anything but black.
/// </summary>
public sealed class FirstFrameBenchmark : IBenchmark
{
    const int LaterStarts = 3;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    public IEnumerable<Figure> Run()
    {
        string data = Directory.CreateTempSubdirectory("zorvel-first-frame-").FullName;

        // A display of its own: on a shared one, a new window can show what an earlier one left on the screen.
        using var display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "800x1440x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string name = ":" + display.StandardOutput.ReadLine();
        try
        {
            double fresh = Start(data, name);
            double[] later = [.. Enumerable.Range(0, LaterStarts).Select(_ => Start(data, name)).Order()];
            return [new("first_frame_new_folder_s", fresh), new("first_frame_s", later[LaterStarts / 2], AtMost: 1.5)];
        }
        finally
        {
            display.Kill();
            display.WaitForExit();
            RealWindow.AwaitNoBackend(data);
            Directory.Delete(data, recursive: true);
        }
    }

    static double Start(string data, string display)
    {
        var start = RealWindow.Command("--data", data);
        start.Environment["DISPLAY"] = display;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var output = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            string window = "";
            while (window == "")
                window = Wait(watch, game, output, () => Tool(display, "xdotool", "search", "--onlyvisible", "--name", "^Zorvel").Split('\n')[0]);
            while (IsBlack(display, window))
                Wait(watch, game, output, () => "");
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static string Wait(Stopwatch watch, Process game, IEnumerable<string> output, Func<string> look)
    {
        if (game.HasExited || watch.Elapsed > patience)
            throw new TimeoutException($"The game showed no frame:\n{string.Join('\n', output)}");
        return look();
    }

    /// <summary>The window's pixels, averaged into one.</summary>
    static bool IsBlack(string display, string window)
    {
        string pixel = Tool(display, "import", "-window", window, "-resize", "1x1!", "-depth", "8", "txt:-");
        return pixel.Contains("#000000", StringComparison.Ordinal) || !pixel.Contains('#', StringComparison.Ordinal);
    }

    static string Tool(string display, string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (display, "C.UTF-8");
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
