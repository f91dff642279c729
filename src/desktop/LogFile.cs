using Microsoft.Extensions.Logging;
using Zorvel.Backend.Storage;
using Level = Microsoft.Extensions.Logging.LogLevel;
using LogLevel = Zorvel.Engine.LogLevel;

namespace Zorvel.Desktop;

/// <summary>
/// Writes the game's log and the backend's to "log.txt", which its owner alone may read, and the lines of a level the console shows
/// to the console too. A developer's note (<see cref="Log.IsQuiet"/>) stays in the file. The logs of the four runs before are kept
/// beside it, the latest in "log.1.txt" and the oldest in "log.4.txt".
/// </summary>
sealed class LogFile : ILoggerProvider, ILogger
{
    const int RunsKept = 4;

    readonly StreamWriter writer;
    readonly LogLevel console;
    readonly Lock gate = new();
    bool closed;

    LogFile(StreamWriter writer, LogLevel console)
    {
        (this.writer, this.console) = (writer, console);
        Log.Written += Write;
        Log.ContentMissing += (kind, name) => Write(LogLevel.Warning, $"Missing {kind} \"{name}\".");
    }

    /// <param name="console">The least level that the console shows as well.</param>
    public static LogFile Open(string folder, LogLevel console)
    {
        try
        {
            string made = PrivateFiles.Folder(folder);
            string Kept(int run) => Path.Combine(made, run == 0 ? "log.txt" : $"log.{run}.txt");
            for (int run = RunsKept; run > 0; run--)
            {
                if (File.Exists(Kept(run - 1)))
                    File.Move(Kept(run - 1), Kept(run), overwrite: true);
            }

            return new LogFile(new StreamWriter(PrivateFiles.CreateNew(Kept(0))) { AutoFlush = true }, console);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupException.CannotWrite(folder);
        }
    }

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(Level logLevel) => logLevel >= Level.Information;

    void ILogger.Log<TState>(Level logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The launcher says in its own words why the backend did not start.
        if (eventId.Name != "HostedServiceStartupFaulted")
            Write(logLevel >= Level.Error ? LogLevel.Error : logLevel == Level.Warning ? LogLevel.Warning : LogLevel.Info, $"backend: {formatter(state, exception)} {exception}");
    }

    /// <summary>Why the game or the backend could not start, for whoever reads the log later; the console has it already.</summary>
    public void KeepRefusal(string reason) => Write(LogLevel.Error, reason, shown: false);

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Try(writer.Dispose);
        }
    }

    /// <summary>A full disk must not stop the game.</summary>
    static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }

    void Write(LogLevel level, string message) => Write(level, message, shown: level >= console && !Log.IsQuiet);

    void Write(LogLevel level, string message, bool shown)
    {
        string line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level,-7} {message}";
        lock (gate)
        {
            if (shown)
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            if (!closed)
                Try(() => writer.WriteLine(line));
        }
    }
}
