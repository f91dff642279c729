/*
 * Evaluates Bezier curves through control points and samples Catmull-Rom splines that pass through
 * their path. The Bezier overloads gather their points into one static list and reduce them in
 * another, so calls must not overlap on different threads. GetSpline_CatmullRom pads the path at
 * both ends, then has Interp_CatmullRom work out each sample.
 */
namespace kestavLib;

public static partial class KestavMath
{
    const float DebugSplineSeconds = 600;

    /// <summary>
    /// Kept apart from listResult, which is cleared before its input is copied in: passing
    /// listResult itself would empty the input.
    /// </summary>
    static readonly List<Vector3> listPoint = [];
    static readonly List<Vector3> listResult = [];

    public static Vector3 BezierCurve(List<Vector3> _listPoint, float _t)
    {
        listResult.Clear();
        listResult.AddRange(_listPoint);
        // Each pass blends neighbours and leaves one point fewer, until listResult[0] is the
        // answer. Three points take two passes, of two blends and one. The caller's list is not
        // changed.
        for (int count = listResult.Count - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                listResult[i] = Vector3.Lerp(listResult[i], listResult[i + 1], _t);
        }

        return listResult.Count > 0 ? listResult[0] : Vector3.Zero;
    }

    public static Vector3 BezierCurve(Vector3[] _point, float _t)
    {
        listPoint.Clear();
        listPoint.AddRange(_point);
        return BezierCurve(listPoint, _t);
    }

    public static Vector3 BezierCurve(Transform[] _point, float _t)
    {
        listPoint.Clear();
        foreach (var point in _point)
            listPoint.Add(point.Position);
        return BezierCurve(listPoint, _t);
    }

    /// <summary>The path with one more point at each end, chosen so that a closed path is smooth at its joint.</summary>
    public static Vector3[] PathControlPointGenerator_CatmullRom(Vector3[] _path) => Vector3.Approximately(_path[0], _path[^1])
        ? [_path[^2], .. _path, _path[1]]
        : [_path[0] + (_path[0] - _path[1]), .. _path, _path[^1] + (_path[^1] - _path[^2])];

    /// <summary>
    /// Needs at least four points, since the first and last only shape the tangents. With five
    /// there are two sections: _t = 0.75 gives k = 1 and u = 0.5, halfway between _pts[2] and
    /// _pts[3].
    /// </summary>
    public static Vector3 Interp_CatmullRom(Vector3[] _pts, float _t)
    {
        int sections = _pts.Length - 3;
        // At _t = 1 the floor is one past the last section, so the clamp keeps k in range and u
        // becomes 1, the section's end.
        int k = Math.Clamp((int)MathF.Floor(_t * sections), 0, sections - 1);
        float u = _t * sections - k;
        var (a, b, c, d) = (_pts[k], _pts[k + 1], _pts[k + 2], _pts[k + 3]);
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }

    /// <summary>
    /// The path needs two points or more. Four points with an amount of 10 give 40 segments and 41
    /// samples, both ends included.
    /// </summary>
    public static Vector3[] GetSpline_CatmullRom(Vector3[] _path, Color _color, int _nSmoothAmout, bool _bDebugDraw)
    {
        var controls = PathControlPointGenerator_CatmullRom(_path);
        int segments = _nSmoothAmout * _path.Length;
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            // The test for 0 avoids dividing 0 by 0 when the amount is 0; the result is then just
            // the first path point.
            points[i] = Interp_CatmullRom(controls, i == 0 ? 0 : (float)i / segments);
            if (_bDebugDraw && i > 0)
                GizmosUtil.Instance.DrawLine(points[i], points[i - 1], _color, DebugSplineSeconds);
        }

        return points;
    }
}
