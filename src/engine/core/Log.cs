namespace Zorvel.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. The host decides where the lines go. Safe to call from any thread.</summary>
public static class Log
{
    [ThreadStatic]
    static int quiet;

    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// True while <see cref="Written"/> is raised for a line written inside <see cref="Quietly"/>: a developer's note that a host keeps
    /// in its file and shows to nobody, whatever its level.
    /// </summary>
    public static bool IsQuiet => quiet > 0;

    /// <summary>Raised with a kind ("sprite", "sound", "clip", "effect", "text") and a name that was asked for and not found.</summary>
    public static event Action<string, string>? ContentMissing;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Missing content is silent in play but fails a test. Lookups that have a fallback do not report.</summary>
    public static void Missing(string kind, string name) => ContentMissing?.Invoke(kind, name);

    /// <summary>Runs a step whose lines, on this thread, are developer's notes: expected, and of no use to a player.</summary>
    public static T Quietly<T>(Func<T> step)
    {
        quiet++;
        try
        {
            return step();
        }
        finally
        {
            quiet--;
        }
    }

    /// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
