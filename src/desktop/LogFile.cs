using Microsoft.Extensions.Logging;
using Level = Microsoft.Extensions.Logging.LogLevel;
using LogLevel = Zorvel.Engine.LogLevel;

namespace Zorvel.Desktop;

/// <summary>
/// Writes the game's log and the backend's to "log.txt", and the lines of a level the console shows to the console too; the run
/// before is kept beside it. A developer's note (<see cref="Log.IsQuiet"/>) stays in the file.
/// </summary>
sealed class LogFile : ILoggerProvider, ILogger
{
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
            string file = Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt");
            if (File.Exists(file))
                File.Move(file, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            return new LogFile(new StreamWriter(file) { AutoFlush = true }, console);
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

    void Write(LogLevel level, string message)
    {
        string line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {level,-7} {message}";
        bool shown = level >= console && !Log.IsQuiet;
        lock (gate)
        {
            if (shown)
                (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            if (!closed)
                Try(() => writer.WriteLine(line));
        }
    }
}
