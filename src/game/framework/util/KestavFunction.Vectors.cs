/*
 * Small vector and rounding helpers: the zeroing ones drop one axis before they normalize, so the
 * result is a direction within the plane of the other two.
 */
namespace kestavLib;

public static partial class KestavFunction
{
    public static Vector3 nomalizeZeroX(Vector3 _v) => (_v with { X = 0 }).Normalized;

    public static Vector3 nomalizeZeroY(Vector3 _v) => (_v with { Y = 0 }).Normalized;

    public static Vector3 nomalizeZeroZ(Vector3 _v) => (_v with { Z = 0 }).Normalized;

    public static void NomalizeZeroX(ref Vector3 _v) => _v = nomalizeZeroX(_v);

    public static void NomalizeZeroY(ref Vector3 _v) => _v = nomalizeZeroY(_v);

    public static void NomalizeZeroZ(ref Vector3 _v) => _v = nomalizeZeroZ(_v);

    /// <summary>
    /// A target at exactly a right angle doesn't count as in front.
    /// </summary>
    public static bool IsFrontDirection(Vector3 _vDir, Vector3 _vTargetDir) => Vector3.Dot(_vDir, _vTargetDir) > 0;

    /// <summary>
    /// Time grows in proportion to distance: with 2 per 10 units, a distance of 5 takes 1.
    /// </summary>
    public static float DistanceToTime(Vector3 _vStart, Vector3 _vEnd, float _fBaseTime, float _fBaseDistance) =>
        _fBaseTime / 100 * (Vector3.Distance(_vStart, _vEnd) * 100 / _fBaseDistance);

    public static float Round(float _fValue, int _nDigits = 0, MidpointRounding _eMode = MidpointRounding.ToEven) =>
        (float)Math.Round(_fValue, _nDigits, _eMode);

    public static float Round(float _fValue, MidpointRounding _eMode) => Round(_fValue, 0, _eMode);
}
