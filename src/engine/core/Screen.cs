namespace Zorvel.Engine;

/// <summary>The game's screen, whatever the window's size. Screen points start at the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const int NeverSleep = -1;

    public static Vector2 Size => new(Width, Height);

    /// <summary><see cref="NeverSleep"/> keeps the screen saver away.</summary>
    public static int SleepTimeout { get; set; }
}
