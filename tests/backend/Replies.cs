using System.Text.Json.Nodes;

namespace Zorvel.Tests.Backend;

/// <summary>Reads replies; a missing key fails the test.</summary>
static class Replies
{
    public static JsonNode At(this JsonNode node, string key) => node[key] ?? throw new KeyNotFoundException(key);

    public static int Int(this JsonNode node, string key) => (int)node.At(key);

    public static long Long(this JsonNode node, string key) => (long)node.At(key);

    public static string Text(this JsonNode node, string key) => (string)node.At(key)!;

    public static List<JsonNode> List(this JsonNode node, string key) => [.. node.At(key).AsArray().OfType<JsonNode>()];

    /// <summary>The last entry of "Items" for this item, which has its final total.</summary>
    public static JsonNode Item(this JsonNode node, int index) => node.List("Items").Last(item => item.Int("Idx") == index);
}
