namespace Zorvel.Desktop;

/// <summary>Why the game cannot run, in words meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
