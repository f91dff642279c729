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
        try
        {
            double fresh = Start(data);
            double[] later = [.. Enumerable.Range(0, LaterStarts).Select(_ => Start(data)).Order()];
            return [new("first_frame_new_folder_s", fresh), new("first_frame_s", later[LaterStarts / 2], AtMost: 1.5)];
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    static double Start(string data)
    {
        var start = RealWindow.Command("--data", data);
        start.Environment["DISPLAY"] = Environment.GetEnvironmentVariable("DISPLAY");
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
                window = Wait(watch, game, output, () => Tool("xdotool", "search", "--onlyvisible", "--name", "^Zorvel").Split('\n')[0]);
            while (IsBlack(window))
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
    static bool IsBlack(string window)
    {
        string pixel = Tool("import", "-window", window, "-resize", "1x1!", "-depth", "8", "txt:-");
        return pixel.Contains("#000000", StringComparison.Ordinal) || !pixel.Contains('#', StringComparison.Ordinal);
    }

    static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
