/*
 * Calls the repeating hooks through one list per hook. Enlist queues a component for its
 * first-frame hook and adds it to the lists it lacks; Run empties that queue, then walks one list.
 * A stopped component stays listed until a walk drops it, and its Listed bits tell which lists
 * still hold it.
 */
using System.Reflection;

namespace Zorvel.Engine;

/// <summary>The first five repeat, and have a list each.</summary>
enum Hook { FixedStep, Frame, Animate, LateFrame, DebugDraw, Create, Activated, FirstFrame, Deactivated, Destroy, Pause, Resume, Quit }

/// <summary>Which components take which repeating hook. Only a component that overrides a hook is called for it.</summary>
static class Hooks
{
    /// <summary>
    /// In the order of Hook: the position is also the list index and mask bit.
    /// </summary>
    static readonly string[] names = ["OnFixedStep", "OnFrame", "OnAnimate", "OnLateFrame", "OnDebugDrawPass"];
    static readonly List<Component>[] lists = [[], [], [], [], []];
    static readonly Dictionary<Type, int> overridden = [];
    static readonly Queue<Component> starting = new();

    public static void Enlist(Component component)
    {
        if (!component.Started)
            starting.Enqueue(component);
        // With OnFrame and OnLateFrame overridden the mask is 2 + 8 = 10; if Listed is 2, 8 is
        // missing.
        int missing = Overridden(component.GetType()) & ~component.Listed;
        for (int hook = 0; hook < lists.Length; hook++)
        {
            if ((missing & 1 << hook) != 0)
                lists[hook].Add(component);
        }

        component.Listed |= missing;
    }

    public static void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; one that is off is
            // queued again on its return.
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            component.Run(Hook.FirstFrame);
        }
    }

    /// <summary>Components that join during the walk wait for the next one; those that stopped are dropped on the way.</summary>
    public static void Run(Hook hook)
    {
        RunFirstFrames();
        var list = lists[(int)hook];
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~(1 << (int)hook);
                continue;
            }

            list[kept++] = component;
            // One switched back on during this walk may still await its first frame.
            if (component.Started)
                component.Run(hook);
        }

        // Components added during the walk sit past count and move down intact.
        list.RemoveRange(kept, count - kept);
    }

    static int Overridden(Type type)
    {
        if (overridden.TryGetValue(type, out int mask))
            return mask;
        for (int hook = 0; hook < names.Length; hook++)
        {
            var method = type.GetMethod(names[hook], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component))
                mask |= 1 << hook;
        }

        return overridden[type] = mask;
    }
}
