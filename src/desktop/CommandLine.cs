/*
 * Parses the program's arguments into an immutable record and derives the data folders from it.
 * Parse starts from the defaults and takes options from a queue, replacing the record at each one.
 * Bad input ends in a StartupException that carries the usage or a specific message.
 */
namespace Zorvel.Desktop;

sealed record CommandLine(string Profile = "default", string? Server = null, bool Serve = false, bool Shared = false, string? Urls = null, string? Scene = null, string? Data = null)
{
    const string Usage = """
        usage: ./play [--profile NAME] [--server URL] [--scene NAME] [--data DIR]
               ./play --serve [--urls URLS] [--data DIR]
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the system's folder does not exist yet; otherwise the
    /// result would be empty and the data would land in the working directory. A relative --data is
    /// resolved against that directory.
    /// </summary>
    public string DataFolder => Path.GetFullPath(Data ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zorvel"));

    public string ProfileFolder => Path.Combine(DataFolder, "profiles", Profile);

    public string BackendFolder => Path.Combine(DataFolder, "backend");

    public static CommandLine Parse(string[] arguments)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(arguments);
        // Takes the next argument whatever it looks like, and fails only when none is left.
        string Value() => rest.TryDequeue(out string? value) ? value : throw new StartupException(Usage);
        while (rest.TryDequeue(out string? option))
        {
            // A repeated option replaces its earlier value.
            line = option switch
            {
                "--profile" => line with { Profile = CheckProfile(Value()) },
                "--server" => line with { Server = CheckServer(Value()) },
                "--serve" => line with { Serve = true },
                "--shared" => line with { Shared = true },
                "--urls" => line with { Urls = Value() },
                "--scene" => line with { Scene = Value() },
                "--data" => line with { Data = Value() },
                _ => throw new StartupException(Usage),
            };
        }

        // Checked after the loop, so --shared may stand before --serve.
        return line.Shared && !line.Serve ? throw new StartupException(Usage) : line;
    }

    /// <summary>
    /// The name becomes one folder in ProfileFolder, so separators and dots are refused.
    /// </summary>
    static string CheckProfile(string name) => name.Length is > 0 and <= 64 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_')
        ? name
        : throw new StartupException("A profile's name is made of letters, digits, '-' and '_'.");

    static string CheckServer(string url) => Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https"
        ? url.TrimEnd('/')
        : throw new StartupException("--server takes an address such as http://127.0.0.1:10000.");
}
