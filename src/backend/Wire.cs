using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvel.Backend;

/// <summary>The forms that values take in replies.</summary>
static class Wire
{
    public static string ToIso(this DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public static JsonArray ToJson<T>(this IEnumerable<T> items, Func<T, JsonNode?> convert) => [.. items.Select(convert)];

    /// <summary>Moves the keys of <paramref name="more"/> into <paramref name="target"/>.</summary>
    public static JsonObject With(this JsonObject target, JsonObject more)
    {
        var pairs = more.ToArray();
        more.Clear();
        foreach (var (key, value) in pairs)
            target[key] = value;
        return target;
    }
}
