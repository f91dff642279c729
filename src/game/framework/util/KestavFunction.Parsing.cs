/*
 * Splits separated texts into lists and reads texts as numbers, booleans and enum values. Numbers
 * in texts go through ToNumber to TryNumber, which uses the invariant culture and reports failure,
 * and ToNumber makes that failure zero. A bad piece in a list therefore becomes 0 and the rest
 * keep their positions. The overloads that take a list append to it.
 */
using System.Globalization;
using System.Numerics;

namespace kestavLib;

// Lists in texts, and texts as values. A text that does not parse gives zero.
public static partial class KestavFunction
{
    /// <summary>Appends the trimmed pieces, empty ones included.</summary>
    public static void ParsingStringSpit(List<string> list, string? text, char separator) =>
        list.AddRange(ParsingStringSpit(text, separator).Select(piece => piece.Trim()));

    /// <summary>
    /// Split alone would turn an empty text into one empty piece; here it gives none. Empty pieces
    /// between separators stay, so "1,,3" has three.
    /// </summary>
    public static string[] ParsingStringSpit(string? text, char separator) => string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    /// <summary>
    /// An unreadable piece holds its place: "1,x,3" gives 1, 0, 3.
    /// </summary>
    public static List<int> ParsingStringSpitToInt(string? text, char separator) => [.. ParsingStringSpit(text, separator).Select(ToInt)];

    public static void ParsingStringSpitToInt(List<int> list, string? text, char separator) =>
        list.AddRange(ParsingStringSpitToInt(text, separator));

    public static List<float> ParsingStringSpitTofloat(string? text, char separator) =>
        [.. ParsingStringSpit(text, separator).Select(ToFloat)];

    public static void ParsingStringSpitTofloat(List<float> list, string? text, char separator) =>
        list.AddRange(ParsingStringSpitTofloat(text, separator));

    /// <summary>
    /// Brackets turn into spaces wherever they stand, and only the outer spaces go: "[1],[2]"
    /// becomes "1 , 2". The number parsers accept the spaces that remain.
    /// </summary>
    public static string ReplaceBracket(string? text) => (text ?? "").Replace('[', ' ').Replace(']', ' ').Trim();

    public static int[] ParsingBracketSplitToInt(string? text, char separator) =>
        [.. ParsingStringSpitToInt(ReplaceBracket(text), separator)];

    public static float[] ParsingBracketSplitFloat(string? text, char separator) =>
        [.. ParsingStringSpitTofloat(ReplaceBracket(text), separator)];

    /// <summary>
    /// The pieces are not trimmed: "[a, b]" gives "a" and " b".
    /// </summary>
    public static string[] ParsingArrayString(string? text, char separator) => ParsingStringSpit(ReplaceBracket(text), separator);

    public static int ToInt(string? text) => ToNumber<int>(text);

    public static uint ToUInt(string? text) => ToNumber<uint>(text);

    public static short ToShort(string? text) => ToNumber<short>(text);

    public static ushort ToUShort(string? text) => ToNumber<ushort>(text);

    public static sbyte ToSByte(string? text) => ToNumber<sbyte>(text);

    public static byte ToByte(string? text) => ToNumber<byte>(text);

    /// <summary>
    /// Gives the character's code, not its digit: '7' gives 55, while the text "7" gives 7. Codes
    /// above 255 keep their low eight bits.
    /// </summary>
    public static byte ToByte(char character) => (byte)character;

    public static long ToLong(string? text) => ToNumber<long>(text);

    public static ulong ToULong(string? text) => ToNumber<ulong>(text);

    public static float ToFloat(string? text) => ToNumber<float>(text);

    public static double ToDouble(string? text) => ToNumber<double>(text);

    public static decimal ToDecimal(string? text) => ToNumber<decimal>(text);

    /// <summary>
    /// Tests as a double, so "1.5" and "1e3" pass although ToInt gives 0 for both.
    /// </summary>
    public static bool IsNumber(string? text) => TryNumber(text, out double _);

    /// <summary>
    /// True for the word "true" in either case; "1" gives false, unlike the integer overload.
    /// </summary>
    public static bool ToBool(string? text) => bool.TryParse(text, out bool value) && value;

    public static bool ToBool(int value) => value != 0;

    /// <summary>The value of exactly this name, or 0.</summary>
    public static T ToEnum<T>(string? text) where T : struct, Enum =>
        text != null && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : default;

    public static string Format(string format, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    internal static T ToNumber<T>(string? text) where T : struct, INumber<T> => TryNumber(text, out T value) ? value : T.Zero;

    /// <summary>
    /// False for a text that is no finite number of the type: "NaN", "Infinity" and a value beyond the type's range, which the
    /// floating types would otherwise read as such, and which would spread through every sum that they join.
    /// </summary>
    internal static bool TryNumber<T>(string? text, out T value) where T : struct, INumber<T>
    {
        // Integer types cut 0.5 to zero while float, double and decimal keep it, which tells the
        // two kinds apart without a list of types.
        bool whole = T.IsZero(T.CreateTruncating(0.5));
        // The integer style takes a sign and outer spaces but no point or exponent, so "1.5"
        // fails. The float style takes those but no thousands separators, so "1,000" fails.
        var style = whole ? NumberStyles.Integer : NumberStyles.Float;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out value) && T.IsFinite(value))
            return true;
        // A text such as "Infinity" parses and leaves that value behind, so it must be replaced
        // before false is returned.
        value = T.Zero;
        return false;
    }
}
