/*
 * Writes a component's name and hook into one static journal as the engine calls it, so that tests
 * can compare the order of hooks across several probes as one string.
 */
namespace Zorvel.Tests.Engine;

/// <summary>Writes its hooks into a shared journal.</summary>
sealed class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action? EachFrame { get; set; }

    public Transform? Partner { get; set; }

    /// <summary>
    /// Empties the journal as it reads it, so the next call returns only later entries; being
    /// static, the list outlives its probes.
    /// </summary>
    public static string Take()
    {
        string text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public void Note() => Journal.Add(Name);

    protected override void OnCreate() => Journal.Add(Name + ".create");

    protected override void OnActivated() => Journal.Add(Name + ".on");

    protected override void OnFirstFrame() => Journal.Add(Name + ".first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDeactivated() => Journal.Add(Name + ".off");

    protected override void OnDestroy() => Journal.Add(Name + ".destroy");
}
