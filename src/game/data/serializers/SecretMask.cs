using System.Text;
using System.Text.RegularExpressions;

namespace kestavLib;

/// <summary>Hides tokens, receipts and signatures in JSON bound for the log, also when it is damaged or quoted inside other JSON.</summary>
public static partial class SecretMask
{
    public static string Apply(string json)
    {
        var masked = new StringBuilder();
        int copied = 0;
        for (var key = SecretKey().Match(json); key.Success; key = SecretKey().Match(json, copied))
        {
            int start = key.Index + key.Length;
            masked.Append(json, copied, start - copied).Append("***");

            // There is no telling where a damaged object or array ends, so all that follows one is dropped.
            copied = key.Groups["escapes"] is { Success: true } escapes ? EndOfString(json, start, escapes.Length) : json.Length;
        }

        return masked.Append(json, copied, json.Length - copied).ToString();
    }

    // Each level of quoting doubles the backslashes, so the closing quote is the first one escaped like the opening quote.
    static int EndOfString(string json, int start, int escapes)
    {
        for (int i = start, run = 0; i < json.Length; i++)
        {
            if (json[i] == '"' && run % (2 * escapes + 2) == escapes)
                return i - escapes;
            run = json[i] == '\\' ? run + 1 : 0;
        }

        return json.Length;
    }

    [GeneratedRegex("""(token|receipt|signature|secret|password|purchase_?data)\w{0,32}\\*"\s*:\s*((?<escapes>\\*)"|(?=[\[{]))""",
        RegexOptions.IgnoreCase)]
    private static partial Regex SecretKey();
}
