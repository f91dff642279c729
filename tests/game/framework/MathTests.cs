/*
 * Checks the maths helpers against numbers that can be worked out by hand: easing curves, the
 * fader, colour packing, paths, layouts, geometry and rotation matrices. The helpers are called
 * unqualified through the static import. No test needs a running world or shares state with
 * another, so each can be read and changed alone.
 */
using static kestavLib.KestavMath;

namespace Zorvel.Tests.Game.Framework;

public class MathTests
{
    [Fact]
    public void EveryCurveJoinsItsEndsWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<EaseType>().Except([EaseType.punch, EaseType.bound]))
        {
            // An exponential curve built on 2^-10 misses its end by about 0.00098 of the span.
            // Over the span of 5 used here that is 0.0049, just inside 0.0051.
            float slack = ease.ToString().EndsWith("Expo") ? 0.0051f : 1e-5f;
            Assert.Equal(5, EasingCurves(5, 10, 0, ease), slack);
            Assert.Equal(10, EasingCurves(5, 10, 1, ease), slack);
            for (int i = 0; i < 1000; i++)
                Assert.Equal(EasingCurves(0, 1, i / 1000f, ease), EasingCurves(0, 1, (i + 1) / 1000f, ease), 0.05f);
        }
    }

    /// <summary>
    /// Rows pick the easing by its number, so renumbering EaseType would silently test other
    /// curves. Times past 1 are deliberate: easing 0 is not clamped and gives 1.5 * 1.5 = 2.25,
    /// while easing 21 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 2.25f)]
    [InlineData(2, 0.75f, 0.875f)]
    [InlineData(8, 0.75f, 0.96875f)]
    [InlineData(21, 1.5f, 1)]
    [InlineData(22, 0.5f, 1.0510f)]
    [InlineData(24, 0.5f, 0.765625f)]
    [InlineData(27, 0.8f, 1.04645f)]
    [InlineData(28, 0.75f, 1.09968f)]
    [InlineData(29, 0.85f, -0.35355f)]
    [InlineData(30, 0.15f, 1.35355f)]
    [InlineData(33, 0.5f, 1)]
    [InlineData(34, 0.75f, 1.03587f)]
    public void CurvesKeepTheirNumbersAndShapes(int ease, float t, float expected) =>
        Assert.Equal(expected, EasingCurves(0, 1, t, (EaseType)ease), 1e-4f);

    [Fact]
    public void FadersFinishOnceAndCanChain()
    {
        var fader = new Fader();
        fader.Start(0, 10, 1, EaseType.linear, () => fader.Start(7, 8, 0));
        // Updates of 0.4 s give 4 and 8; the third passes 1 s and its callback starts the second
        // fade, which shows its start value 7. The overshoot of 0.2 s is not carried over. With a
        // length of 0 the next update lands on 8, and the value stays there.
        float[] seen = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            fader.Update(0.4f);
            return MathF.Round(fader.GetCurValue(), 3);
        })];
        Assert.Equal([4f, 8, 7, 8, 8], seen);
        Assert.False(fader.IsDoing());
    }

    [Fact]
    public void ColoursKeepTheirByteOrders()
    {
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), ToColor(0x80FF0000));
        // The same number is read differently here: ToColor takes the top byte as alpha, ToColor32
        // takes it as red.
        Assert.Equal(new Color32(128, 255, 0, 0), ToColor32(0x80FF0000));
        Assert.Equal(Color.FromBytes(255, 128, 0), ToColor("FF8000"));
        // The round trip does not return the same number: the lowest byte, 04, comes back as the
        // highest.
        Assert.Equal(0x04010203, ToInt(ToColor(0x01020304)));
        Assert.Equal("FF0500", ToHexString(new Color32(255, 5, 0, 255)));
    }

    [Fact]
    public void PathsAndLayouts()
    {
        Vector3[] arch = [new(0, 0), new(1, 2), new(2, 0)];
        // At one half the weights are 1/4, 1/2 and 1/4, so x = 0.5 + 0.5 and y = 0.5 * 2, which is
        // (1, 1).
        Assert.Equal(new Vector3(1, 1), BezierCurve(arch, 0.5f));
        var spline = GetSpline_CatmullRom(arch, Color.White, 2, false);
        // Two points are put between neighbours, so the given points sit at every third index.
        Assert.Equal(arch, new[] { spline[0], spline[3], spline[6] });
        Assert.Equal([-150f, -50, 50, 150], Enumerable.Range(0, 4).Select(i => GetPosForCenterSort(4, i, 100)));
        GetRowColumnIndex(7, 7, 3, out int inLine, out int place, out int lines, out int line);
        Assert.Equal((1, 0, 3, 2), (inLine, place, lines, line));
    }

    [Fact]
    public void GeometryFindsNearestAndMeetingPoints()
    {
        Assert.Equal(2, GetDistanceSegment(new(0, 0), new(4, 0), new(0, 2), new(4, 2), out var tie, out _));
        // The segments are parallel, so many pairs of points are equally near; this pins which one
        // is reported.
        Assert.Equal(new Vector3(4, 0), tie);
        Assert.Equal(3, GetDistanceSegment(new(-1, 0), new(1, 0), new(0, -1, 3), new(0, 1, 3)));
        // The plane satisfies normal * point + distance = 0, so -5 with an upward normal lies at
        // height 5. A ray pointing away from it misses.
        Assert.True(GetPointRayOnPlan(new(0, 10), Vector3.Down, Vector3.Up, -5, out var met) && met == new Vector3(0, 5));
        Assert.False(GetPointRayOnPlan(new(0, 10), Vector3.Up, Vector3.Up, -5, out _));
        foreach (float side in new[] { -1, 1 })
        {
            // The point (5, 5) is far outside the triangle's edges and still counts: what matters
            // is that the two ends lie on opposite sides of its plane, whichever side comes first.
            Assert.True(GetPointLineOnTriangle(new(5, 5, 2 * side), new(5, 5, -side), default, Vector3.Right, Vector3.Up, out met));
            Assert.Equal(new Vector3(5, 5), met);
            Assert.False(GetPointLineOnTriangle(new(5, 5, 2 * side), new(5, 5, side), default, Vector3.Right, Vector3.Up, out _));
        }

        Assert.Equal(-1, KestavMatrix.AxisAngle(90, Vector3.Forward)[0, 1], 1e-6f);
        var turn = KestavMatrix.SetRotationMatrix(new(0.3f, 0.5f, 0.7f));
        // Three different angles are used so that swapped axes or another order of turns would
        // change this element. They are in radians, whereas AxisAngle above takes degrees.
        Assert.Equal(MathF.Sin(0.3f) * MathF.Sin(0.5f) * MathF.Cos(0.7f) - MathF.Cos(0.3f) * MathF.Sin(0.7f), turn[1, 0], 1e-6f);
    }
}
