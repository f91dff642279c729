namespace kestavLib;

public static partial class KestavMath
{
    public static Vector3 GetNearestPointOnLine(Vector3 _p, Vector3 _a, Vector3 _aa)
    {
        float along = Along(_p, _a, _aa - _a);
        return along < 0 ? _a : along > Vector3.Distance(_a, _aa) ? _aa : _a + (_aa - _a).Normalized * along;
    }

    public static Vector3 GetNearestPointOnRay(Vector3 _p, Vector3 _o, Vector3 _dir) =>
        _o + _dir.Normalized * MathF.Max(Along(_p, _o, _dir), 0);

    public static float GetDistancePointLine(Vector3 _p, Vector3 _a, Vector3 _aa, out Vector3 _n) =>
        Vector3.Distance(_p, _n = GetNearestPointOnLine(_p, _a, _aa));

    public static float GetDistancePointRay(Vector3 _p, Vector3 _o, Vector3 _dir) =>
        Vector3.Distance(_p, GetNearestPointOnRay(_p, _o, _dir));

    /// <summary>Whether the point lies beside the segment rather than beyond one of its ends.</summary>
    public static bool IsInLine(Vector3 _p, Vector3 _a, Vector3 _aa) =>
        Along(_p, _a, _aa - _a) is var along and >= 0 && along <= Vector3.Distance(_a, _aa);

    public static float GetDistanceSegment(Vector3 _a, Vector3 _b, Vector3 _c, Vector3 _d) =>
        GetDistanceSegment(_a, _b, _c, _d, out _, out _);

    /// <summary>The distance between the segments a-b and c-d, with the nearest point of each.</summary>
    public static float GetDistanceSegment(Vector3 _a, Vector3 _b, Vector3 _c, Vector3 _d, out Vector3 _I0, out Vector3 _I1)
    {
        var (u, v) = (_b - _a, _d - _c);
        var normal = Vector3.Cross(u, Vector3.Cross(u, v));
        float slant = Vector3.Dot(v, normal);
        if (MathF.Abs(slant) < 0.000001f)
        {
            _I0 = GetDistancePointLine(_a, _c, _d, out _) < GetDistancePointLine(_b, _c, _d, out _) ? _a : _b;
            return GetDistancePointLine(_I0, _c, _d, out _I1);
        }

        _I1 = Vector3.Lerp(_c, _d, Vector3.Dot(_a - _c, normal) / slant);
        _I0 = Vector3.Lerp(_a, _b, Vector3.Dot(u, _I1 - _a) / u.LengthSquared);
        return Vector3.Distance(_I0, _I1);
    }

    /// <summary>Where the line meets the triangle's plane: it may be outside the triangle, or behind the origin.</summary>
    public static bool GetPointRayOnTriangle(Vector3 _o, Vector3 _dir, Vector3 _a, Vector3 _b, Vector3 _c, out Vector3 _r) =>
        Reach(_o, _dir, DistanceToPlane(_o, _dir, _a, _b, _c), float.PositiveInfinity, out _r);

    public static bool GetPointLineOnTriangle(Vector3 _p, Vector3 _pp, Vector3 _a, Vector3 _b, Vector3 _c, out Vector3 _r)
    {
        var direction = (_pp - _p).Normalized;
        return Reach(_p, direction, DistanceToPlane(_p, direction, _a, _b, _c), Vector3.Distance(_p, _pp), out _r);
    }

    /// <summary>Where a ray that faces its front meets the plane n.x + d = 0.</summary>
    public static bool GetPointRayOnPlan(Vector3 _o, Vector3 _dir, Vector3 _n, float _d, out Vector3 _r)
    {
        float facing = Vector3.Dot(_dir, _n);
        return Reach(_o, _dir, facing < 0 ? -(Vector3.Dot(_o, _n) + _d) / facing : null, float.PositiveInfinity, out _r);
    }

    static float Along(Vector3 point, Vector3 origin, Vector3 direction) => Vector3.Dot(point - origin, direction.Normalized);

    /// <summary>In lengths of the direction; null when it runs along the plane.</summary>
    static float? DistanceToPlane(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        float determinant = Vector3.Dot(b - a, Vector3.Cross(direction, c - a));
        return MathF.Abs(determinant) < 0.0001f ? null : Vector3.Dot(c - a, Vector3.Cross(origin - a, b - a)) / determinant;
    }

    static bool Reach(Vector3 origin, Vector3 direction, float? distance, float limit, out Vector3 point)
    {
        point = distance <= limit ? origin + direction * distance.Value : Vector3.Zero;
        return distance <= limit;
    }
}
