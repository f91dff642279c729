/*
 * Turns a fraction of elapsed progress into an eased value between a start and an end.
 * EasingCurves filters out the types that have no curve, asks Shape for the curve at that
 * fraction, and scales the answer to the range. Shape handles the simple powers and waves itself
 * and leaves the rest to small helpers. An "out" curve is its "in" curve turned about the middle,
 * and an "in-out" curve joins a half-size copy of each.
 */
namespace kestavLib;

public static partial class KestavMath
{
    public const float PI = 3.1415927f;
    public const float HALF_PI = 1.5707964f;

    const float TwoPi = 6.2831855f;
    const float ElasticPeriod = 0.3f;
    /// <summary>
    /// Makes Back dip to about -0.1, a tenth of the range, before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// Larger than Overshoot because each half of an in-out curve is halved in height: Back dips to
    /// about -0.2 here, which again leaves a tenth.
    /// </summary>
    const float InOutOvershoot = 2.5949094f;
    /// <summary>
    /// Used for the second half only, which passes the end by about 4% of the range.
    /// </summary>
    const float TitleOvershoot = 1.5739616f;

    /// <summary>
    /// EasingCurves treats easeInOutBackForTitle as the last member, so a type added after it would
    /// return the bare fraction until that check is changed. A new type also needs an arm in Shape,
    /// or it behaves as linear.
    /// </summary>
    public enum EaseType
    {
        easeInQuad, easeOutQuad, easeInOutQuad,
        easeInCubic, easeOutCubic, easeInOutCubic,
        easeInQuart, easeOutQuart, easeInOutQuart,
        easeInQuint, easeOutQuint, easeInOutQuint,
        easeInSine, easeOutSine, easeInOutSine,
        easeInExpo, easeOutExpo, easeInOutExpo,
        easeInCirc, easeOutCirc, easeInOutCirc,
        linear, spring,
        easeInBounce, easeOutBounce, easeInOutBounce,
        easeInBack, easeOutBack, easeInOutBack,
        easeInElastic, easeOutElastic, easeInOutElastic,
        punch, bound, easeInOutBackForTitle,
    }

    /// <summary>The eased value at a fraction. A type with no curve from start to end gives the fraction itself.</summary>
    public static float EasingCurves(float _fStart, float _fEnd, float _fValue, EaseType _eType) =>
        _eType == EaseType.punch || (uint)_eType > (uint)EaseType.easeInOutBackForTitle
            ? _fValue
            : _fStart + (_fEnd - _fStart) * Shape(_fValue, _eType);

    /// <summary>Interpolates degrees the short way round, without wrapping the result.</summary>
    public static float clerp(float _start, float _end, float _value)
    {
        // From 350 to 10 the turn is -340, which becomes 20, so halfway gives 360. Only one full
        // circle is corrected, which is enough when both angles lie within the same 360 degrees.
        float turn = _end - _start;
        return _start + (turn < -180 ? turn + 360 : turn > 180 ? turn - 360 : turn) * _value;
    }

    /// <summary>A swing about 0 that dies away.</summary>
    public static float punch(float _amplitude, float _value) =>
        _value is 0 or 1 ? 0 : _amplitude * Exp2(-10 * _value) * MathF.Sin(_value * TwoPi / ElasticPeriod);

    /// <summary>Each curve, running from 0 to 1.</summary>
    static float Shape(float t, EaseType type)
    {
        // u splits the in-out curves at 1, the halfway point. v and w run from -1 to 0 towards the
        // end, over the whole run and over the second half.
        float u = 2 * t, v = t - 1, w = u - 2;
        // Only spring and the final arm, which serves linear, clamp the fraction. The elastic arm
        // for exactly 0 or 1 must stay ahead of the other elastic arms, because the wave has not
        // quite died away at its far end. bound is the exception to running from 0 to 1: it peaks
        // halfway and returns to 0.
        return type switch
        {
            EaseType.easeInQuad => t * t,
            EaseType.easeOutQuad => -t * (t - 2),
            EaseType.easeInOutQuad => u < 1 ? u * u / 2 : (1 - (u - 1) * (u - 3)) / 2,
            EaseType.easeInCubic => t * t * t,
            EaseType.easeOutCubic => v * v * v + 1,
            EaseType.easeInOutCubic => u < 1 ? u * u * u / 2 : (w * w * w + 2) / 2,
            EaseType.easeInQuart => t * t * t * t,
            EaseType.easeOutQuart => 1 - v * v * v * v,
            EaseType.easeInOutQuart => u < 1 ? u * u * u * u / 2 : (2 - w * w * w * w) / 2,
            EaseType.easeInQuint => t * t * t * t * t,
            EaseType.easeOutQuint => v * v * v * v * v + 1,
            EaseType.easeInOutQuint => u < 1 ? u * u * u * u * u / 2 : (w * w * w * w * w + 2) / 2,
            EaseType.easeInSine => 1 - MathF.Cos(t * HALF_PI),
            EaseType.easeOutSine => MathF.Sin(t * HALF_PI),
            EaseType.easeInOutSine => (1 - MathF.Cos(PI * t)) / 2,
            EaseType.easeInExpo => Exp2(10 * v),
            EaseType.easeOutExpo => 1 - Exp2(-10 * t),
            EaseType.easeInOutExpo => u < 1 ? Exp2(10 * (u - 1)) / 2 : (2 - Exp2(-10 * (u - 1))) / 2,
            EaseType.easeInCirc => 1 - MathF.Sqrt(1 - t * t),
            EaseType.easeOutCirc => MathF.Sqrt(1 - v * v),
            EaseType.easeInOutCirc => u < 1 ? (1 - MathF.Sqrt(1 - u * u)) / 2 : (MathF.Sqrt(1 - w * w) + 1) / 2,
            EaseType.spring => Spring(Scalar.Clamp01(t)),
            EaseType.easeInBounce => 1 - Bounce(1 - t),
            EaseType.easeOutBounce => Bounce(t),
            EaseType.easeInOutBounce => t < 0.5f ? (1 - Bounce(1 - u)) / 2 : 0.5f + Bounce(u - 1) / 2,
            EaseType.easeInBack => Back(t, Overshoot),
            EaseType.easeOutBack => 1 - Back(-v, Overshoot),
            EaseType.easeInOutBack => u < 1 ? Back(u, InOutOvershoot) / 2 : 1 - Back(-w, InOutOvershoot) / 2,
            EaseType.easeInOutBackForTitle => u < 1 ? Back(u, InOutOvershoot) / 2 : 1 - Back(-w, TitleOvershoot) / 2,
            EaseType.easeInElastic or EaseType.easeOutElastic or EaseType.easeInOutElastic when t is 0 or 1 => t,
            EaseType.easeInElastic => -Elastic(v),
            EaseType.easeOutElastic => 1 + Elastic(t),
            EaseType.easeInOutElastic => u < 1 ? -Elastic(u - 1) / 2 : 1 + Elastic(u - 1) / 2,
            EaseType.bound => MathF.Sin(PI * t),
            _ => Scalar.Clamp01(t),
        };
    }

    static float Exp2(float power) => MathF.Pow(2, power);

    /// <summary>
    /// Needs t within 0 to 1, since a negative base with a fractional power gives NaN. The sine
    /// term vanishes at both ends, leaving exactly 0 and 1, but at 0.5 the result is already about
    /// 1.05.
    /// </summary>
    static float Spring(float t) => (MathF.Sin(t * PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    /// <summary>
    /// Gives 0 at 0 and 1 at 1 for any overshoot, and is negative while t is below overshoot /
    /// (overshoot + 1), about 0.63 for Overshoot.
    /// </summary>
    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A wave that dies away on both sides of 0.</summary>
    static float Elastic(float t) => Exp2(-10 * MathF.Abs(t)) * MathF.Sin((t - ElasticPeriod / 4) * TwoPi / ElasticPeriod);

    /// <summary>
    /// Four arcs of one parabola, each lowest at its centre and meeting the next at height 1. At t
    /// = 0.5 the second arc applies: 7.5625 * 0.04545 squared + 0.75 is about 0.766.
    /// </summary>
    static float Bounce(float t)
    {
        var (centre, floor) = t < 0.36363637f ? (0, 0)
            : t < 0.72727275f ? (0.54545456f, 0.75f)
            : t < 0.9090909090909091 ? (0.8181818f, 0.9375f)
            : (0.95454544f, 0.984375f);
        // 7.5625 is 2.75 squared, so the first arc reaches 1 at t = 1 / 2.75, where the second
        // begins. Changing a break, centre or floor alone would make the curve jump.
        return 7.5625f * (t - centre) * (t - centre) + floor;
    }
}
