/*
 * Gives each easing curve a method of its own, with one shared signature of start, end and
 * fraction, so that a curve can be called directly or passed as a delegate. Each method only names
 * its EaseType, and EasingCurves does the work, so a change to a curve belongs in Shape or its
 * helpers. The fraction normally runs from 0 to 1, and the start may be greater than the end. The
 * separate punch method takes an amplitude instead of a range and does not go through
 * EasingCurves.
 */
namespace kestavLib;

public static partial class KestavMath
{
    /// <summary>
    /// Slow at first: halfway from 0 to 10 gives 2.5, as 0.5 squared is 0.25.
    /// </summary>
    public static float easeInQuad(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInQuad);

    /// <summary>
    /// Fast at first: halfway from 0 to 10 gives 7.5.
    /// </summary>
    public static float easeOutQuad(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutQuad);

    public static float easeInOutQuad(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInOutQuad);

    public static float easeInCubic(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInCubic);

    public static float easeOutCubic(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutCubic);

    /// <summary>
    /// A quarter of the way in, u is 0.5 and the shape is 0.125 / 2, so 0 to 10 gives 0.625.
    /// </summary>
    public static float easeInOutCubic(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutCubic);

    public static float easeInQuart(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInQuart);

    public static float easeOutQuart(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutQuart);

    public static float easeInOutQuart(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutQuart);

    /// <summary>
    /// The higher the power, the later the movement: halfway in, only 1/32 of the range is covered.
    /// </summary>
    public static float easeInQuint(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInQuint);

    public static float easeOutQuint(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutQuint);

    public static float easeInOutQuint(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutQuint);

    public static float easeInSine(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInSine);

    public static float easeOutSine(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutSine);

    public static float easeInOutSine(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInOutSine);

    /// <summary>
    /// Starts 1/1024 of the range away from _start, because 2 to the power -10 is not 0.
    /// </summary>
    public static float easeInExpo(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInExpo);

    /// <summary>
    /// Stops 1/1024 of the range short of _end, for the same reason.
    /// </summary>
    public static float easeOutExpo(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutExpo);

    public static float easeInOutExpo(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInOutExpo);

    /// <summary>
    /// _value must stay within -1 to 1; beyond that the square root is of a negative number and
    /// gives NaN.
    /// </summary>
    public static float easeInCirc(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInCirc);

    /// <summary>
    /// Here the square root needs _value within 0 to 2.
    /// </summary>
    public static float easeOutCirc(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutCirc);

    public static float easeInOutCirc(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInOutCirc);

    /// <summary>
    /// The fraction is clamped, so 1.5 gives _end rather than a point past it.
    /// </summary>
    public static float linear(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.linear);

    /// <summary>
    /// Clamped as well, but the value runs past _end and swings back before it settles.
    /// </summary>
    public static float spring(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.spring);

    public static float easeInBounce(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInBounce);

    /// <summary>
    /// First touches _end at 4/11 of the time, then falls back three times by ever smaller amounts.
    /// </summary>
    public static float easeOutBounce(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutBounce);

    public static float easeInOutBounce(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutBounce);

    /// <summary>
    /// Moves away from _end first, by up to a tenth of the range at a fraction of about 0.42.
    /// </summary>
    public static float easeInBack(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInBack);

    public static float easeOutBack(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeOutBack);

    public static float easeInOutBack(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInOutBack);

    /// <summary>
    /// Swings to both sides of _start with growing strength, then lands exactly on _end.
    /// </summary>
    public static float easeInElastic(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.easeInElastic);

    public static float easeOutElastic(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeOutElastic);

    public static float easeInOutElastic(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutElastic);

    /// <summary>
    /// Reaches _end halfway and is back at _start when the fraction is 1, so don't use it to arrive
    /// at _end.
    /// </summary>
    public static float bound(float _start, float _end, float _value) => EasingCurves(_start, _end, _value, EaseType.bound);

    /// <summary>
    /// Backs away from _start as far as easeInOutBack does, but runs past _end by less than half as
    /// much.
    /// </summary>
    public static float easeInOutBackForTitle(float _start, float _end, float _value) =>
        EasingCurves(_start, _end, _value, EaseType.easeInOutBackForTitle);
}
