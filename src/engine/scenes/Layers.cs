namespace Zorvel.Engine;

/// <summary>Numbers for layer names, given out on first use.</summary>
public static class Layers
{
    static readonly List<string> names = ["Default"];

    public static int FromName(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }
}
