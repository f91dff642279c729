using System.Security.Cryptography;

namespace Zorvel;

public static class LevelManager
{
    public const string Folder = "Info/Level/";

    /// <summary>False, with the level left as it was, when the file is missing, damaged or beyond the limits of a board.</summary>
    public static bool LoadLevel(string name, LevelInfo level)
    {
        if (SerializerLib.Load(Folder + name) is not { } bytes)
            return false;
        if (!IsUsable(bytes))
        {
            Log.Error($"The level \"{name}\" is damaged or too large.");
            return false;
        }

        level.Init();
        SerializerLib.LoadToBinaryJson(level, bytes, true);
        level.LoadBlockSettings();
        return true;
    }

    /// <summary>A new level; an empty one when the file cannot be used.</summary>
    public static LevelInfo Load(string name)
    {
        var level = new LevelInfo();
        LoadLevel(name, level);
        return level;
    }

    static bool IsUsable(byte[] bytes)
    {
        try
        {
            var trial = new LevelInfo();
            return SerializerLib.LoadToBinaryJson(trial, bytes, true) && trial.IsWithinLimits();
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
