/*
 * Loop.Frame ends by calling Collect, which runs the debug hook to refill the line list; Draw then
 * replays that list through the painter.
 */
using System.Numerics;

namespace Zorvel.Engine;

/// <summary>Hairlines in the world for developers, added from <c>OnDebugDrawPass</c> and shown for one frame.</summary>
public static class DebugDraw
{
    static readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    static bool collecting;

    public static bool Enabled { get; set; }

    public static Color Color { get; set; } = Color.White;

    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    public static void Line(Vector3 from, Vector3 to)
    {
        // Calls outside Collect's hook pass are dropped; Color is stored per line, so later
        // changes leave it alone.
        if (collecting)
            lines.Add((from, to, Color));
    }

    internal static void Collect()
    {
        // Cleared even when disabled, so switching off removes the previous frame's lines.
        lines.Clear();
        collecting = Enabled;
        if (collecting)
            Hooks.Run(Hook.DebugDraw);
        collecting = false;
    }

    internal static void Draw(Painter painter, in Matrix4x4 view)
    {
        // Endpoints share world space, so one matrix serves the whole list.
        painter.SetSpace(view);
        foreach (var (from, to, color) in lines)
            painter.DrawLine(from, to, color);
    }
}
