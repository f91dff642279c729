using Microsoft.Extensions.Logging;
using Zorvel.Backend.Storage;
using Level = Microsoft.Extensions.Logging.LogLevel;
using LogLevel = Zorvel.Engine.LogLevel;

namespace Zorvel.Desktop;

/// <summary>
/// Sends the game's log and the backend's to the console and to "log.txt", which its owner alone may read. The logs of the four
/// runs before are kept beside it, the latest in "log.1.txt" and the oldest in "log.4.txt".
/// </summary>
sealed class LogFile : ILoggerProvider, ILogger
{
    const int RunsKept = 4;

    readonly StreamWriter writer;
    readonly Lock gate = new();
    bool closed;

    LogFile(StreamWriter writer)
    {
        this.writer = writer;
        Log.Written += Write;
        Log.ContentMissing += (kind, name) => Write(LogLevel.Warning, $"Missing {kind} \"{name}\".");
    }

    public static LogFile Open(string folder)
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

            return new LogFile(new StreamWriter(PrivateFiles.CreateNew(Kept(0))) { AutoFlush = true });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StartupException.CannotWrite(folder);
        }
    }

    /// <summary>Why the game or the backend could not start, for whoever reads the log later; the console has it already.</summary>
    public void KeepRefusal(string reason) => Write(LogLevel.Error, reason, console: false);

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(Level logLevel) => logLevel >= Level.Information;

    void ILogger.Log<TState>(Level logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The launcher says in its own words why the backend did not start.
        if (eventId.Name != "HostedServiceStartupFaulted")
            Write(logLevel >= Level.Error ? LogLevel.Error : logLevel == Level.Warning ? LogLevel.Warning : LogLevel.Info, $"backend: {formatter(state, exception)} {exception}");
    }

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

    void Write(LogLevel level, string message) => Write(level, message, console: true);

    void Write(LogLevel level, string message, bool console)
    {
        string line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level,-7} {message}";
        lock (gate)
        {
            if (console)
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            if (!closed)
                Try(() => writer.WriteLine(line));
        }
    }
}
