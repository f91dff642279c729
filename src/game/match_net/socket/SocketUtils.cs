using System.Text.RegularExpressions;

namespace OkrumSocket;

public static partial class SocketUtils
{
    public static List<ulong> ToList(ulong[] values, bool validOnly) => [.. values.Where(value => !validOnly || value != 0)];

    public static List<uint> ToList(uint[] values, bool validOnly) => [.. values.Where(value => !validOnly || value != 0)];

    /// <exception cref="ArgumentException">An array is missing, a number is negative or the range does not fit.</exception>
    public static void Copy(byte[] source, int sourceOffset, byte[] target, int targetOffset, int count) =>
        Buffer.BlockCopy(source, sourceOffset, target, targetOffset, count);

    /// <summary>Fills placeholders in the order they appear, whatever their digits; those left over get the optional text.</summary>
    public static string FormatOpt(string text, string optional, params IReadOnlyList<string> values)
    {
        int next = 0;
        return Placeholder().Replace(text, _ => next < values.Count ? values[next++] : optional);
    }

    [GeneratedRegex(@"\{[0-9]*\}")]
    private static partial Regex Placeholder();
}
