using System.Diagnostics;
using System.Text.Json;
using Zorvel.Benchmarks;

const string FigureMark = "figure ";
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .OrderBy(type => type.Name)
    .ToList();

if (args is [DeafSockets.Argument, var url, var addresses, var perSecond, var ask])
    return DeafSockets.RunAlone(url, int.Parse(addresses), int.Parse(perSecond), ask);

if (args is ["--one", var only])
{
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(benchmarks.Single(type => type.Name == only))!).Run())
        Console.WriteLine(FigureMark + JsonSerializer.Serialize(figure));
    return 0;
}

// Arguments pick benchmarks by a piece of their name; figures that are not measured again keep their last value.
const string ReportFile = "artifacts/bench.json";
var report = args.Length > 0 && File.Exists(ReportFile)
    ? JsonSerializer.Deserialize<SortedDictionary<string, double>>(File.ReadAllText(ReportFile))!
    : [];
bool failed = false;
foreach (var type in benchmarks.Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase))))
{
    using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--one", type.Name]) { RedirectStandardOutput = true })!;
    while (child.StandardOutput.ReadLine() is { } line)
    {
        if (!line.StartsWith(FigureMark))
        {
            Console.WriteLine(line);
            continue;
        }

        var figure = JsonSerializer.Deserialize<Figure>(line[FigureMark.Length..])!;
        report[figure.Key] = Math.Round(figure.Value, 3);
        string target = figure.AtMost != null ? $"{figure.AtMost} or less" : figure.AtLeast != null ? $"{figure.AtLeast} or more" : "";
        Console.WriteLine($"{figure.Key,-36}{figure.Value,12:0.###}   {target,-16}{(figure.Met ? "" : "MISSED")}");
    }

    child.WaitForExit();
    if (child.ExitCode != 0)
    {
        Console.WriteLine($"{type.Name} failed.");
        failed = true;
    }
}

// The headline figures: some are another benchmark's figure under a shorter name, and the idle one is the worse of two.
(string Key, string[] Parts)[] headlines =
[
    ("boards_update_p99_ms", ["board_cascade_p99_ms"]),
    ("backend_requests_per_s", ["backend.requests_per_s"]),
    ("backend_p99_ms", ["backend.p99_ms"]),
    ("relay_p99_ms", ["room_relay_p99_ms"]),
    ("idle_bytes_per_frame", ["lobby_rest_bytes_per_frame", "board_rest_bytes_per_frame"]),
];
foreach (var (key, parts) in headlines.Where(headline => headline.Parts.All(report.ContainsKey)))
    report[key] = parts.Max(part => report[part]);

Directory.CreateDirectory(Path.GetDirectoryName(ReportFile)!);
File.WriteAllText(ReportFile, JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
return failed ? 1 : 0;
