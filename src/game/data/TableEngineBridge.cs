using System.Runtime.CompilerServices;
using kestavData.Util;

namespace kestavLib;

/// <summary>The table assembly knows no engine; this hands it the game's log and settings before any game code runs.</summary>
sealed class TableEngineBridge : logMethod
{
    public override void Error(string format, params object?[] arguments) => Log.Error(KestavFunction.Format(format, arguments));

    public override void Warn(string format, params object?[] arguments) => Log.Warning(KestavFunction.Format(format, arguments));

    public override void Info(string format, params object?[] arguments) => Log.Info(KestavFunction.Format(format, arguments));

    public override void Debug(string format, params object?[] arguments) => Info(format, arguments);

    [ModuleInitializer]
    internal static void Install()
    {
        npLogger.Init(new TableEngineBridge(), null);
        Security.KeySetting = () => Application.Settings("ServerKey");
    }
}
