using Microsoft.Extensions.Logging;

namespace Zorvel.Testing;

/// <summary>Everything logged in a world. An error or a missing piece of content fails the test unless it was expected.</summary>
public sealed class Problems : ILoggerProvider, ILogger
{
    readonly List<string> found = [], expected = [], lines = [];

    /// <summary>Every line of every log, whatever its level.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Tolerates problems whose text holds this fragment.</summary>
    public void Expect(string fragment)
    {
        lock (lines)
            expected.Add(fragment);
    }

    public void Record(string line, bool isProblem)
    {
        lock (lines)
        {
            lines.Add(line);
            if (isProblem)
                found.Add(line);
        }
    }

    public List<string> Unexpected()
    {
        lock (lines)
            return [.. found.Where(line => !expected.Exists(line.Contains)).Distinct()];
    }

    public override string ToString() => string.Join('\n', Unexpected().Take(10));

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Record($"backend: {formatter(state, exception)} {exception}", logLevel >= LogLevel.Error);

    void IDisposable.Dispose()
    {
    }
}
