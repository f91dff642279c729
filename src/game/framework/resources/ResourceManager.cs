namespace kestavLib;

/// <summary>The base of a game's resource manager.</summary>
public class ResourceManager<T> : PersistentSingleton<T> where T : Component, new();
