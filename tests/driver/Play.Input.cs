/*
 * Plays the part of the pointer and keyboard by queueing input events and letting the world run
 * until the client has taken them. Clicks on a name or component first wait until the target can
 * be hit, then end in the click on a screen point. The other gestures queue their events directly,
 * and all of them finish through Drain, which fails after five seconds.
 */
namespace Zorvel.Testing;

public static partial class Play
{
    public static Vector2 ScreenPoint(Component target) => target.Transform.LocalToScreen(target.Transform.Rect.Center);

    /// <summary>Whether a click in the middle of an object would reach it.</summary>
    public static bool IsReachable(Component target) =>
        target.SceneObject.ActiveInHierarchy
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(ScreenPoint(target))
        && Pointer.HitTest(ScreenPoint(target)) is { } hit
        && (hit.Transform.IsChildOf(target.Transform) || Pointer.HandlerAt<IPressHandler>(ScreenPoint(target)) is { } handler && target.Transform.IsChildOf(handler.Transform));

    /// <summary>The usable button of that name that a click would reach, if any.</summary>
    public static Button? FindButton(string name, Component? within = null) =>
        (within?.SceneObject.GetAllInChildren<Button>() ?? [.. Scenes.FindAll<Button>()])
        .FirstOrDefault(button => button.Name == name && button.IsUsable && IsReachable(button));

    /// <summary>Clicks a button by name, giving it a moment to arrive. A missing or covered button fails.</summary>
    public static void Click(string name, Component? within = null, float patience = 5)
    {
        Until(() => FindButton(name, within) != null, patience, $"the button \"{name}\" can be clicked");
        // No time passes between the wait and this second search, so the button is still there.
        Click(FindButton(name, within)!, patience);
    }

    public static void Click(Component target, float patience = 5)
    {
        // A distance to NaN is never below the limit, so the first check fails and at least two
        // positions are compared.
        var last = new Vector2(float.NaN, 0);
        bool AtRest()
        {
            (var before, last) = (last, ScreenPoint(target));
            return Vector2.Distance(before, last) < 1.5f;
        }

        // AtRest has to come first: it updates the last position on each check, even while the
        // target is covered. A target still sliding would otherwise be clicked where it no longer
        // is.
        Until(() => AtRest() && IsReachable(target), patience, $"\"{target.Name}\" can be clicked");
        Click(last);
    }

    /// <summary>Clicks whatever is at a screen point.</summary>
    public static void Click(Vector2 screen)
    {
        Input.QueuePress(screen);
        Input.QueueRelease(screen);
        Drain();
    }

    public static void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.QueuePress(from);
        for (int i = 1; i <= frames; i++)
        {
            // Draining before each move lets the client see the pointer travel in separate steps.
            // With 6 frames the moves end at 1/6, 2/6 and so on up to the target itself.
            Drain();
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        Drain();
        Input.QueueRelease(to);
        Drain();
    }

    public static void Wheel(Vector2 screen, float notches)
    {
        Input.QueueWheel(screen, notches);
        Drain();
    }

    public static void Type(string text)
    {
        Input.QueueText(text);
        Drain();
    }

    public static void Press(KeyCode key, bool shift = false)
    {
        Input.QueueKey(key, shift);
        Drain();
    }

    public static void Back() => Press(KeyCode.Escape);

    static void Drain() => Until(() => !Input.HasQueuedEvents, 5, "the client takes its input");
}
