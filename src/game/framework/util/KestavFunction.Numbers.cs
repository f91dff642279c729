/*
 * Turns numbers into display text: with thousands separators, shortened with a unit, or in groups
 * of four digits. The text is put together in the shared builder strKestav and finished by
 * BuiltText, which hands out an equal recent string if it has one. Since the builder is shared, a
 * method must take its finished text before another formatting method runs.
 */
using System.Globalization;

namespace kestavLib;

public static partial class KestavFunction
{
    /// <summary>
    /// Each unit stands for a thousand times the one before, so the order decides the result.
    /// </summary>
    const string Measures = "K:M:B:T:AA:BB:CC:DD:EE:FF:GG:HH:II:JJ:KK:LL:MM:NN:OO:PP:QQ:RR:SS:TT:UU:VV:WW:XX:YY:ZZ:"
        + "AAA:BBB:CCC:DDD:EEE:FFF:GGG:HHH:III:JJJ:KKK:LLL:MMM:NNN:OOO:PPP:QQQ:RRR:SSS:TTT:UUU:VVV:WWW:XXX:YYY:ZZZ:"
        + "AAAA:BBBB:CCCC:DDDD:EEEE:FFFF:GGGG:HHHH:IIII:JJJJ:KKKK:LLLL:MMMM:NNNN:OOOO:PPPP:QQQQ:RRRR:SSSS:TTTT:UUUU:VVVV:WWWW:XXXX:"
        + "YYYY:ZZZZ:AAAAA:BBBBB:CCCCC:DDDDD:EEEEE:FFFFF:GGGGG:HHHHH:IIIII";

    /// <summary>The largest double, with its separators, fits.</summary>
    const int LongestNumber = 420;

    const int RecentTextLimit = 512;

    static readonly HashSet<string> recentTexts = new(StringComparer.Ordinal);
    static string[]? g_strMeasure;

    public static string FormatNumber(int _nValue) => FormatNumber((long)_nValue);

    public static string FormatNumber(uint _uValue) => FormatNumber((ulong)_uValue);

    /// <summary>
    /// The format "#,#" writes nothing for zero, hence the separate case.
    /// </summary>
    public static string FormatNumber(long _lValue) => _lValue == 0 ? "0" : Formatted(_lValue, "#,#");

    public static string FormatNumber(ulong _ulValue) => _ulValue == 0 ? "0" : Formatted(_ulValue, "#,#");

    public static string FormatNumber(float _fValue) => _fValue == 0 ? "0" : Formatted(_fValue, "#,0.##");

    public static string FormatNumber(double _dValue) => _dValue == 0 ? "0" : Formatted(_dValue, "#,0.##");

    public static string FormatNumberP3(float _fValue) => _fValue == 0 ? "0" : Formatted(_fValue, "#,0.###");

    public static string FormatNumberP3(double _dValue) => _dValue == 0 ? "0" : Formatted(_dValue, "#,0.###");

    public static string FormatNumber(string _strDigits)
    {
        strKestav.Clear().Append(_strDigits);
        // Going from the right keeps the positions still to come valid: "1234567" gets a comma at
        // 4, then at 1, and becomes "1,234,567".
        for (int at = _strDigits.Length - 3; at > 0; at -= 3)
            strKestav.Insert(at, ',');
        return BuiltText();
    }

    /// <summary>1234567 gives 1.23M.</summary>
    public static string GetNumberUnitString(double _dValue) =>
        _dValue < 1000 || !double.IsFinite(_dValue) ? Formatted(_dValue, "0.##") : GetNumberUnitString(Formatted(_dValue, "0"));

    public static string GetNumberUnitString(string _strDigits)
    {
        if (_strDigits.Length < 4)
            return _strDigits;
        g_strMeasure ??= ParsingArrayString(Measures, ':');
        // Seven digits give unit (7 - 4) / 3 = 1, which is M, and one whole digit. Beyond the last
        // unit the index stays put and the whole part grows instead.
        int unit = Math.Min((_strDigits.Length - 4) / 3, g_strMeasure.Length - 1);
        int whole = _strDigits.Length - 3 - 3 * unit;
        // The two digits after the whole part are cut, not rounded: "1999999" gives 1.99M. Only
        // "00" is left out, so "1500" gives 1.50K.
        var decimals = _strDigits.AsSpan(whole, 2);
        strKestav.Clear().Append(_strDigits, 0, whole);
        if (decimals is not "00")
            strKestav.Append('.').Append(decimals);
        strKestav.Append(g_strMeasure[unit]);
        return BuiltText();
    }

    /// <summary>Groups of four digits, each with its unit: only the two highest, unless full.</summary>
    public static string GetNumberMyriadString(
        double _dValue, string _strUnit16, string _strUnit12, string _strUnit8, string _strUnit4, bool _bFull, bool _bMark)
    {
        strKestav.Clear();
        if (_bMark)
            strKestav.Append(_dValue < 0 ? '-' : '+');

        ReadOnlySpan<string> units = ["", _strUnit4, _strUnit8, _strUnit12, _strUnit16];
        Span<double> groups = [Math.Abs(_dValue), 0, 0, 0, 0];
        // Moves what exceeds four digits up to the next group: 123456789 leaves 6789, then 2345,
        // then 1. A fraction stays in the lowest group, and the highest group is not split
        // further.
        for (int i = 1; i < groups.Length; i++)
        {
            groups[i] = Math.Truncate(groups[i - 1] * 0.0001);
            groups[i - 1] -= groups[i] * 10000;
        }

        for (int i = groups.Length - 1, written = 0; i >= 0 && (written < 2 || _bFull); i--)
        {
            // Empty groups are skipped and do not count towards the two: 100000005 gives 1 and 5
            // with their units. The lowest group is still written if nothing else was, so that
            // zero shows as 0.
            if (groups[i] <= 0 && (i > 0 || written > 0))
                continue;
            Write(groups[i], "G15");
            strKestav.Append(units[i]);
            written++;
        }

        return BuiltText();
    }

    public static string GetNumberMyriadStringImg(double _dValue, bool _bFull, bool _bMark) =>
        GetNumberMyriadString(_dValue, "b", "r", "m", "t", _bFull, _bMark);

    static string Formatted<T>(T value, string format) where T : ISpanFormattable
    {
        strKestav.Clear();
        Write(value, format);
        return BuiltText();
    }

    static void Write<T>(T value, string format) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[LongestNumber];
        value.TryFormat(text, out int length, format, CultureInfo.InvariantCulture);
        strKestav.Append(text[..length]);
    }

    /// <summary>Counters and timers ask for the same text frame after frame, so a recent one is handed out again.</summary>
    static string BuiltText()
    {
        // Keeps the stack buffer below bounded; longer texts are not remembered.
        if (strKestav.Length > LongestNumber)
            return strKestav.ToString();
        Span<char> text = stackalloc char[strKestav.Length];
        strKestav.CopyTo(0, text, text.Length);
        // Looking up by span means that a hit allocates no new string.
        if (recentTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out string? known))
            return known;
        // The whole set is dropped at the limit, as no order of use is kept. Strings already
        // handed out stay valid.
        if (recentTexts.Count >= RecentTextLimit)
            recentTexts.Clear();
        string made = new(text);
        recentTexts.Add(made);
        return made;
    }
}
