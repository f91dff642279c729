using Microsoft.Extensions.Logging;
using Level = Microsoft.Extensions.Logging.LogLevel;
using LogLevel = Zorvel.Engine.LogLevel;

namespace Zorvel.Desktop;

/// <summary>Sends the game's log and the backend's to the console and to "log.txt". The run before is kept beside it.</summary>
sealed class LogFile : ILoggerProvider, ILogger
{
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
            string file = Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt");
            if (File.Exists(file))
                File.Move(file, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            return new LogFile(new StreamWriter(file) { AutoFlush = true });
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
        lock (gate)
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            if (!closed)
                Try(() => writer.WriteLine(line));
        }
    }
}
