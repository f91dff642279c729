namespace Zorvel.Backend.Game;

/// <summary>A random box. It is opened the moment it is won: so many draws from its contents, by weight.</summary>
public sealed record Box(
    int Item, string Name, int Grade, string Icon, string Picture, string AppearSound, string OpenSound, int Draws, BoxEntry[] Contents);

/// <summary>One of <paramref name="Items"/>, chosen evenly.</summary>
public sealed record BoxEntry(int Weight, int[] Items, int Count);
