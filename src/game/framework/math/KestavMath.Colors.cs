/*
 * Converts colours between the float Color, the byte channels of Color32, packed integers and
 * hexadecimal text. A packed value is split into a Color32 first, and a Color is reduced to one
 * before it is packed or written as text. The byte order depends on the method: ToInt puts alpha
 * on top, as ToColor(uint) expects, while ToColor(int) expects it at the bottom, so cast a ToInt
 * result to uint before turning it back.
 */
using System.Globalization;

namespace kestavLib;

public record struct Color32(byte R, byte G, byte B, byte A);

public static partial class KestavMath
{
    public static Color ToColor(int _r, int _g, int _b, int _a) => Color.FromBytes(_r, _g, _b, _a);

    public static Color ToColor(byte _r, byte _g, byte _b, byte _a) => Color.FromBytes(_r, _g, _b, _a);

    /// <summary>
    /// Whole numbers, as in ToColor(1, 1, 1, 1), pick the int overload instead, so write 1f for a
    /// full channel.
    /// </summary>
    public static Color ToColor(float _r, float _g, float _b, float _a) => new(_r, _g, _b, _a);

    public static Color ToColor(Color32 _color) => ToColor(_color.R, _color.G, _color.B, _color.A);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color ToColor(int _color) => ToColor(ToColor32(_color));

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color ToColor(uint _color) => ToColor(ToColor32(uint.RotateLeft(_color, 8)));

    /// <summary>From the digits RRGGBB.</summary>
    public static Color ToColor(string _strColor) => Color.Hex((int)uint.Parse(_strColor, NumberStyles.HexNumber));

    /// <summary>Channels outside 0 to 1 are clamped.</summary>
    public static Color32 ToColor32(Color _color) => new(ToByte(_color.R), ToByte(_color.G), ToByte(_color.B), ToByte(_color.A));

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color32 ToColor32(int _color) => ToColor32((uint)_color);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color32 ToColor32(uint _color) => new((byte)(_color >> 24), (byte)(_color >> 16), (byte)(_color >> 8), (byte)_color);

    /// <summary>To 0xAARRGGBB.</summary>
    public static int ToInt(byte _r, byte _g, byte _b, byte _a = 0) => _a << 24 | _r << 16 | _g << 8 | _b;

    /// <summary>
    /// An alpha of 128 or more sets the sign bit, so the result is negative.
    /// </summary>
    public static int ToInt(Color32 _color) => ToInt(_color.R, _color.G, _color.B, _color.A);

    public static int ToInt(Color _color) => ToInt(ToColor32(_color));

    /// <summary>
    /// Alpha is dropped, and X2 keeps leading zeros: (255, 128, 0) gives FF8000.
    /// </summary>
    public static string ToHexString(Color32 _color) => $"{_color.R:X2}{_color.G:X2}{_color.B:X2}";

    public static string ToHexString(Color _color) => ToHexString(ToColor32(_color));

    /// <summary>
    /// Clamping first keeps the cast within a byte. 0.5 becomes 127.5, which rounds to the even
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Scalar.Clamp01(channel) * 255);
}
