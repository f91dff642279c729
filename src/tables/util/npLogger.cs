namespace kestavData.Util;

/// <summary>The table engine's log. Messages are dropped while no method is installed.</summary>
public static class npLogger
{
    static logMethod? m_method = new();

    public static bool Init(logMethod? method, object? context)
    {
        if (method == null)
            return false;
        m_method?.UnInit();
        m_method = method;
        return method.Init(context);
    }

    public static void UnInit()
    {
        m_method?.UnInit();
        m_method = null;
    }

    public static void Error(string format, params object?[] arguments) => m_method?.Error(format, arguments);

    public static void Warn(string format, params object?[] arguments) => m_method?.Warn(format, arguments);

    public static void Info(string format, params object?[] arguments) => m_method?.Info(format, arguments);

    public static void Debug(string format, params object?[] arguments) => m_method?.Debug(format, arguments);
}
