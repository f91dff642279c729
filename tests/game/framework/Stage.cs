namespace Zorvel.Tests.Game.Framework;

/// <summary>Set-up that the framework's tests share.</summary>
static class Stage
{
    public static void InstallResources() => Kestav.Init(GameResourceManager.Instance);

    public static void LeaveScene()
    {
        Scenes.Register("Empty", () => new SceneObject());
        Play.LoadScene("Empty");
    }

    public static T Spawn<T>(T component, Transform? parent = null) where T : Component =>
        SceneObject.Create("Test", parent).Attach(component);

    /// <summary>What a step allocates once it has both filled the pools and drawn from them.</summary>
    public static long BytesAllocatedBy(Action step)
    {
        step();
        step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
