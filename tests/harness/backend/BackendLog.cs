/*
 * Queues each entry in memory, serving as both provider and logger, so lines can be read while
 * other threads log.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Zorvel.Testing;

/// <summary>Collects what a backend logs.</summary>
public sealed class BackendLog : ILoggerProvider, ILogger
{
    readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();

    /// <summary>
    /// Lazy: each enumeration takes a new snapshot of the queue.
    /// </summary>
    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Errors => lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>
    /// All categories share this one queue, and the category name is dropped.
    /// </summary>
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Without an exception the text ends in a space: "Started" is kept as "Started ".
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue((logLevel, $"{formatter(state, exception)} {exception}"));

    public void Dispose()
    {
    }
}
