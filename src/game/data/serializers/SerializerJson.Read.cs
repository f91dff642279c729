using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace kestavLib;

// The typed readers. A missing key leaves its target alone; a value that cannot be converted throws.
public abstract partial class SerializerJson
{
    static readonly JsonDocumentOptions parsing = new() { AllowDuplicateProperties = false };

    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: parsing) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    public static JsonArray ParseArray(string text) =>
        JsonNode.Parse(text, documentOptions: parsing) as JsonArray ?? throw new JsonException("The text is not a JSON array.");

    /// <summary>A string without its quotes, the empty text for null, and JSON for anything else.</summary>
    public static string TextOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : node?.ToJsonString(printing) ?? "";

    /// <summary>The property's text; empty when it is missing.</summary>
    public string GetJsonValue(string name) => TextOf(m_JsonObject[name]);

    public void GetJsonValue(string name, [NotNullIfNotNull(nameof(value))] ref string? value) =>
        GetJsonValue(m_JsonObject, name, ref value);

    public void GetJsonValue<T>(string name, ref T value) where T : struct, INumber<T> => GetJsonValue(m_JsonObject, name, ref value);

    public void GetJsonValue(string name, ref bool value) => GetJsonValue(m_JsonObject, name, ref value);

    public void GetJsonValue(string name, ref DateTime value) => GetJsonValue(m_JsonObject, name, ref value);

    public void GetJsonValue(string name, ref TimeSpan value) => GetJsonValue(m_JsonObject, name, ref value);

    public void GetJsonEnumValue<T>(string name, ref T value) where T : struct, Enum => GetJsonEnumValue(m_JsonObject, name, ref value);

    public JsonArray? GetJsonArrayValue(string name) => GetJsonArrayValue(m_JsonObject, name);

    public static void GetJsonValue(string json, string name, [NotNullIfNotNull(nameof(value))] ref string? value) =>
        GetJsonValue(ParseObject(json), name, ref value);

    public static void GetJsonValue<T>(string json, string name, ref T value) where T : struct, INumber<T> =>
        GetJsonValue(ParseObject(json), name, ref value);

    public static void GetJsonValue(string json, string name, ref bool value) => GetJsonValue(ParseObject(json), name, ref value);

    public static void GetJsonValue(string json, string name, ref DateTime value) => GetJsonValue(ParseObject(json), name, ref value);

    public static void GetJsonValue(string json, string name, ref TimeSpan value) => GetJsonValue(ParseObject(json), name, ref value);

    public static void GetJsonValue(JsonObject json, string name, [NotNullIfNotNull(nameof(value))] ref string? value)
    {
        if (json.TryGetPropertyValue(name, out var node))
            value = TextOf(node);
    }

    public static void GetJsonValue<T>(JsonObject json, string name, ref T value) where T : struct, INumber<T>
    {
        if (json.TryGetPropertyValue(name, out var node))
            value = ToNumber<T>(TextOf(node));
    }

    public static void GetJsonValue(JsonObject json, string name, ref bool value)
    {
        if (json.TryGetPropertyValue(name, out var node))
            value = bool.TryParse(TextOf(node), out bool flag) ? flag : ToNumber<double>(TextOf(node)) != 0;
    }

    /// <summary>Always gives UTC; a date without an offset is taken to be in UTC.</summary>
    public static void GetJsonValue(JsonObject json, string name, ref DateTime value)
    {
        if (TextOf(json[name]) is { Length: > 0 } text)
            value = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
    }

    public static void GetJsonValue(JsonObject json, string name, ref TimeSpan value)
    {
        if (TextOf(json[name]) is { Length: > 0 } text)
            value = TimeSpan.Parse(text, CultureInfo.InvariantCulture);
    }

    public static void GetJsonEnumValue<T>(JsonObject json, string name, ref T value) where T : struct, Enum
    {
        if (TextOf(json[name]) is { Length: > 0 } text)
            value = KestavFunction.ToEnum<T>(text);
    }

    /// <summary>The property as an array, also when it holds one as a string; null when it is missing or empty.</summary>
    public static JsonArray? GetJsonArrayValue(JsonObject json, string name) =>
        json[name] as JsonArray ?? (TextOf(json[name]) is { Length: > 0 } text ? ParseArray(text) : null);

    // Parsed from the digits and never through a double, which would round a 64-bit id. A fraction rounds to a whole target.
    static T ToNumber<T>(string text) where T : struct, INumber<T> => KestavFunction.TryNumber(text, out T value) && T.IsFinite(value)
        ? value
        : T.CreateChecked(Math.Round(decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)));
}
