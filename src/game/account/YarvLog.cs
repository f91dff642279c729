/*
 * Hands messages to the engine's log at three levels through Write, which drops them while
 * m_bShowLog is false.
 */
using EngineLog = Zorvel.Engine.Log;

namespace yarvLib;

/// <summary>The library's own log, silent unless its settings switch it on.</summary>
public static class YarvLog
{
    public static bool m_bShowLog;

    public static void Log(string message, params object?[] arguments) => Write(EngineLog.Info, message, arguments);

    public static void LogWarning(string message, params object?[] arguments) => Write(EngineLog.Warning, message, arguments);

    public static void LogError(string message, params object?[] arguments) => Write(EngineLog.Error, message, arguments);

    static void Write(Action<string> write, string message, object?[] arguments)
    {
        // Without arguments the message is not formatted, so a raw JSON reply with braces is
        // logged as it stands instead of throwing.
        if (m_bShowLog)
            write(arguments.Length == 0 ? message : string.Format(message, arguments));
    }
}
