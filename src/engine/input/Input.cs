namespace Zorvel.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

public enum KeyCode { Escape, Enter, Backspace, Delete, Left, Right, Home, End, Paste, Menu, SelectAll, Copy, Cut }

/// <summary>A finger on the screen. The mouse is the first one while its button is down.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>What the player does. The host queues events; each frame takes as many as keep every touch phase visible.</summary>
public static class Input
{
    static readonly Queue<Event> queue = new();
    static readonly Touch?[] touches = new Touch?[2];
    static int keysDown;

    enum Kind { Press, Move, Release, Cancel, Wheel, Key, Text, Composition }

    public static int TouchCount => (touches[0] != null ? 1 : 0) + (touches[1] != null ? 1 : 0);

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float WheelDelta { get; private set; }

    /// <summary>While this holds any, Escape goes to the last of them and the game does not see it.</summary>
    public static List<Action> BackKeyCaptures { get; } = [];

    public static bool HasQueuedEvents => queue.Count > 0;

    public static Touch GetTouch(int index) => (index == 0 ? touches[0] ?? touches[1] : touches[1]) ?? default;

    /// <summary>True for the one frame in which the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => (keysDown & 1 << (int)key) != 0;

    public static void QueuePress(Vector2 screen, int finger = 0) => queue.Enqueue(new(Kind.Press, screen, finger));

    public static void QueueMove(Vector2 screen, int finger = 0) => queue.Enqueue(new(Kind.Move, screen, finger));

    public static void QueueRelease(Vector2 screen, int finger = 0) => queue.Enqueue(new(Kind.Release, screen, finger));

    /// <summary>Ends the first touch without a click.</summary>
    public static void QueueCancel() => queue.Enqueue(new(Kind.Cancel));

    public static void QueueWheel(Vector2 screen, float notches) => queue.Enqueue(new(Kind.Wheel, screen, Notches: notches));

    /// <summary>With <paramref name="shift"/>, a key that moves the caret in a text field stretches the selection.</summary>
    public static void QueueKey(KeyCode key, bool shift = false) => queue.Enqueue(new(Kind.Key, Key: key, Shift: shift));

    public static void QueueText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>What the input method is still composing.</summary>
    public static void QueueComposition(string text) => queue.Enqueue(new(Kind.Composition, Text: text));

    internal static void BeginFrame()
    {
        (keysDown, WheelDelta) = (0, 0);
        for (int finger = 0; finger < touches.Length; finger++)
        {
            touches[finger] = touches[finger] is { Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) } held
                ? new Touch(held.Position, Vector2.Zero, TouchPhase.Stationary)
                : null;
        }

        while (queue.TryDequeue(out var next))
        {
            try
            {
                Apply(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            if (next.Kind is Kind.Press or Kind.Release or Kind.Cancel || next is { Kind: Kind.Key, Key: KeyCode.Escape })
                break;
        }
    }

    static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Wheel:
                MousePosition = next.Position;
                WheelDelta += next.Notches;
                Pointer.Scroll(next.Position, next.Notches);
                break;
            case Kind.Key when next.Key == KeyCode.Escape && BackKeyCaptures is [.., var capture]:
                capture();
                break;
            case Kind.Key:
                keysDown |= 1 << (int)next.Key;
                TextField.Focused?.Press(next.Key, next.Shift);
                break;
            case Kind.Text:
                TextField.Focused?.Insert(next.Text);
                break;
            case Kind.Composition:
                TextField.Focused?.Compose(next.Text);
                break;
            default:
                ApplyTouch(next);
                break;
        }
    }

    static void ApplyTouch(Event next)
    {
        var position = next.Kind == Kind.Cancel ? MousePosition : next.Position;
        if (next.Finger == 0)
            MousePosition = position;
        var held = touches[next.Finger];
        if (held == null != (next.Kind == Kind.Press))
            return;

        var step = position - (held?.Position ?? position);
        var phase = next.Kind switch
        {
            Kind.Press => TouchPhase.Began,
            Kind.Move => TouchPhase.Moved,
            Kind.Release => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        touches[next.Finger] = new Touch(position, (held?.Delta ?? Vector2.Zero) + step, phase);
        if (next.Finger == 0)
            Pointer.Dispatch(phase, position, step);
    }

    readonly record struct Event(Kind Kind, Vector2 Position = default, int Finger = 0, float Notches = 0, KeyCode Key = default, string Text = "", bool Shift = false);
}
