/*
 * Turns text into UTF-8 bytes and back, and decodes URL form data into text or bytes. Both
 * decoders walk a span from which TakeUrlByte cuts one decoded byte at a time; the text decoder
 * also reads %uXXXX as a UTF-16 unit. A malformed escape is no error: its percent sign passes
 * through as it stands.
 */
using System.Text;

namespace kestavLib;

// Texts as UTF-8, and URL form decoding.
public static partial class KestavFunction
{
    public static byte[] ToBytes(string? text) => Encoding.UTF8.GetBytes(text ?? "");

    /// <summary>Fills a fixed-width field from its start. The rest keeps its bytes, and the last character may be cut.</summary>
    public static void ToBytes(string? text, Span<byte> field)
    {
        byte[] bytes = ToBytes(text);
        bytes.AsSpan(0, Math.Min(bytes.Length, field.Length)).CopyTo(field);
    }

    /// <summary>The text up to the first zero byte.</summary>
    public static string ToString(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.IndexOf((byte)0) is var end and >= 0 ? bytes[..end] : bytes);

    public static string? UrlDecode(byte[]? bytes, int offset, int count, Encoding encoding)
    {
        if (bytes == null)
            return null;
        if (count == 0)
            return "";

        var source = bytes.AsSpan(offset, count);
        var text = new StringBuilder();
        // Bytes gather here until a %u unit or the end, because a character may need several:
        // %C3%A9 is one letter in UTF-8 and cannot be decoded byte by byte.
        List<byte> run = [];
        while (!source.IsEmpty)
        {
            if (source is [(byte)'%', (byte)'u', _, _, _, _, ..] && GetChar(source, 2, 4) is var unit and >= 0)
            {
                // The waiting bytes come earlier in the source, so they are decoded before the
                // unit is appended.
                text.Append(GetChars(run, encoding)).Append((char)unit);
                run.Clear();
                source = source[6..];
            }
            else
            {
                run.Add(TakeUrlByte(ref source));
            }
        }

        return text.Append(GetChars(run, encoding)).ToString();
    }

    public static byte[]? UrlDecodeToBytes(string? text, Encoding? encoding = null) =>
        text == null ? null : UrlDecodeToBytes((encoding ?? Encoding.UTF8).GetBytes(text));

    public static byte[]? UrlDecodeToBytes(byte[]? bytes) => UrlDecodeToBytes(bytes, 0, bytes?.Length ?? 0);

    public static byte[]? UrlDecodeToBytes(byte[]? bytes, int offset, int count)
    {
        if (bytes == null)
            return null;

        List<byte> decoded = [];
        // A count of 0 skips the slicing, so the offset is not checked then.
        for (var source = count == 0 ? [] : bytes.AsSpan(offset, count); !source.IsEmpty;)
            decoded.Add(TakeUrlByte(ref source));
        return [.. decoded];
    }

    /// <summary>The value of a run of hex digits, or -1.</summary>
    public static int GetChar(ReadOnlySpan<byte> bytes, int offset, int length)
    {
        int value = 0;
        foreach (byte digit in bytes.Slice(offset, length))
        {
            if (GetInt(digit) < 0)
                return -1;
            // Each digit shifts the earlier ones up by four bits: "41" gives 4, then 4 * 16 + 1 =
            // 65.
            value = (value << 4) + GetInt(digit);
        }

        return value;
    }

    /// <summary>The value of one hex digit, or -1.</summary>
    public static int GetInt(byte digit) => "0123456789abcdef".IndexOf(char.ToLowerInvariant((char)digit));

    public static char[] GetChars(List<byte> run, Encoding encoding) => encoding.GetChars([.. run]);

    static byte TakeUrlByte(ref Span<byte> source)
    {
        // An escape needs two bytes after the percent sign, so one nearer to the end stays
        // literal.
        int escaped = source is [(byte)'%', _, _, ..] ? GetChar(source, 1, 2) : -1;
        // An escaped value is taken as it is, so %2B yields a plus sign while a bare plus yields a
        // space.
        byte value = escaped >= 0 ? (byte)escaped : source[0] == '+' ? (byte)' ' : source[0];
        source = source[(escaped >= 0 ? 3 : 1)..];
        return value;
    }
}
