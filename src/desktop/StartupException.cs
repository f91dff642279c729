namespace Zorvel.Desktop;

/// <summary>Why the game cannot run, in words meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public static StartupException CannotWrite(string folder) => new($"Zorvel cannot write to {folder}. Choose another place with --data DIR.");
}
