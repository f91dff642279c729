/*
 * Expands a printf format in a single pass, copying plain characters and parsing each conversion
 * into flags, width, precision, length and kind. Integers, characters, texts and pointers advance
 * one index and floating-point numbers another, so the two spans are consumed independently. The
 * resulting value is then padded to its width.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvel.Desktop;

/// <summary>
/// Fills in a C library's printf format, for its messages in our log. Whole numbers, characters, texts and pointers are taken from
/// <c>words</c> and floating-point numbers from <c>reals</c>, each in order. A conversion with no value left for it, or of a kind
/// not known here, stays as it stands.
/// </summary>
static class PrintfText
{
    public static string Fill(string format, ReadOnlySpan<nint> words, ReadOnlySpan<double> reals)
    {
        var text = new StringBuilder(format.Length + 32);
        int word = 0, real = 0;
        for (int at = 0; at < format.Length; at++)
        {
            if (format[at] != '%')
            {
                text.Append(format[at]);
                continue;
            }

            // Keeps the position of the percent sign, so that a conversion that cannot be filled
            // is copied from there.
            int start = at++;
            while (at < format.Length && "-+ #0".Contains(format[at]))
                at++;
            string flags = format[(start + 1)..at];
            int width = 0;
            // With no word left the star is not consumed; it becomes the unknown kind below and is
            // copied as it stands.
            if (at < format.Length && format[at] == '*' && word < words.Length)
            {
                width = (int)words[word++];
                at++;
            }

            for (; at < format.Length && char.IsAsciiDigit(format[at]); at++)
                width = (width * 10) + format[at] - '0';
            // Minus one means that none was given, which leaves texts whole and gives "f" six
            // decimals; a bare dot means zero.
            int precision = -1;
            if (at < format.Length && format[at] == '.')
            {
                for (precision = 0, at++; at < format.Length && char.IsAsciiDigit(format[at]); at++)
                    precision = (precision * 10) + format[at] - '0';
            }

            int lengthStart = at;
            while (at < format.Length && "hlLqjzt".Contains(format[at]))
                at++;
            // Only the first length letter counts: "ld" and "zu" read the whole word, while "hd"
            // and "d" read its low 32 bits.
            bool wide = at > lengthStart && format[lengthStart] != 'h';
            char kind = at < format.Length ? format[at] : '\0';
            // Each guard is checked before its index moves, so a conversion that finds no value
            // falls through to null and consumes nothing.
            string? value = kind switch
            {
                '%' => "%",
                'd' or 'i' when word < words.Length => Signed(words[word++], wide).ToString(CultureInfo.InvariantCulture),
                'u' when word < words.Length => Unsigned(words[word++], wide).ToString(CultureInfo.InvariantCulture),
                'x' when word < words.Length => Unsigned(words[word++], wide).ToString("x", CultureInfo.InvariantCulture),
                'X' when word < words.Length => Unsigned(words[word++], wide).ToString("X", CultureInfo.InvariantCulture),
                'o' when word < words.Length => Convert.ToString((long)Unsigned(words[word++], wide), 8),
                'c' when word < words.Length => ((char)(byte)words[word++]).ToString(),
                's' when word < words.Length => Text(words[word++], precision),
                'p' when word < words.Length => "0x" + ((ulong)words[word++]).ToString("x", CultureInfo.InvariantCulture),
                'f' or 'F' when real < reals.Length => reals[real++].ToString("F" + (precision < 0 ? 6 : precision), CultureInfo.InvariantCulture),
                'e' or 'E' or 'g' or 'G' when real < reals.Length => reals[real++].ToString(CultureInfo.InvariantCulture),
                _ => null,
            };
            if (value == null)
            {
                // The limit covers a format that ends inside a conversion: "50%" copies just the
                // percent sign.
                text.Append(format, start, Math.Min(at + 1, format.Length) - start);
                continue;
            }

            bool left = flags.Contains('-'), zeros = flags.Contains('0') && !left && "diuxXo".Contains(kind);
            // The sign goes ahead of the zeros: "%05d" with -42 writes "-", then pads "42" to
            // four, giving "-0042".
            if (zeros && value.StartsWith('-'))
            {
                text.Append('-');
                (value, width) = (value[1..], width - 1);
            }

            if (value.Length < width && !left)
                text.Append(zeros ? '0' : ' ', width - value.Length);
            text.Append(value);
            if (value.Length < width && left)
                text.Append(' ', width - value.Length);
        }

        return text.ToString();
    }

    /// <summary>
    /// A word of 0xFFFFFFFF is -1 when narrow; Unsigned makes it 4294967295.
    /// </summary>
    static long Signed(nint value, bool wide) => wide ? value : (int)value;

    static ulong Unsigned(nint value, bool wide) => wide ? (ulong)value : (uint)value;

    static string Text(nint pointer, int precision)
    {
        // The pointer must lead to zero-terminated UTF-8, as the text is read to its end before
        // the precision cuts it: "%.3s" of "abcdef" gives "abc".
        string text = pointer == 0 ? "(null)" : Marshal.PtrToStringUTF8(pointer) ?? "";
        return precision >= 0 && precision < text.Length ? text[..precision] : text;
    }
}
