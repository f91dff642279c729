using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace yarvLib.Util;

/// <summary>The base of the account library's records. A reader leaves its target alone when the key is missing.</summary>
public abstract class SerializerJson
{
    protected JsonObject m_JsonObject = [];
    protected JsonArray? m_TempJsonArray;
    protected JsonObject? m_TempJsonInfo;

    readonly List<JsonArray> m_listJsonArray = [];
    readonly List<JsonObject> m_listJsonInfo = [];
    int m_nJsonArrayIndex;
    int m_nJsonInfoIndex;

    /// <summary>Keeps a text that does not decode out of the log.</summary>
    protected virtual bool HoldsSecrets => false;

    /// <summary>Reads a text, any number, a bool, a date (as UTC) or a time span.</summary>
    public static void GetJsonValue<T>(JsonObject json, string key, ref T target) where T : IParsable<T>
    {
        string text = json[key]?.ToString() ?? "";
        if (!json.ContainsKey(key) || (text.Length == 0 && target is DateTime or TimeSpan))
            return;
        target = target is DateTime
            ? (T)(object)DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).UtcDateTime
            : T.Parse(text, CultureInfo.InvariantCulture);
    }

    public static void GetJsonValue<T>(string json, string key, ref T target) where T : IParsable<T> =>
        GetJsonValue(Parse(json), key, ref target);

    public abstract JsonObject JsonEncode();

    public abstract void JsonDecode();

    public virtual bool StartDecode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            m_JsonObject = Parse(text);
            JsonDecode();
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentException)
        {
            Log.Warning("Unable to parse jsonObject : " + (HoldsSecrets ? "***" : text));
            return false;
        }

        return true;
    }

    public bool StartDecode(JsonNode? token) => StartDecode(token?.ToString());

    public JsonObject StartEncode()
    {
        m_JsonObject.Clear();
        m_listJsonInfo.ForEach(info => info.Clear());
        m_listJsonArray.ForEach(array => array.Clear());
        (m_TempJsonArray, m_TempJsonInfo, m_nJsonArrayIndex, m_nJsonInfoIndex) = (null, null, 0, 0);
        return JsonEncode();
    }

    public string StartEncodeToString()
    {
        StartEncode();
        return GetJsonString();
    }

    public string GetJsonString() => m_JsonObject.ToJsonString();

    public JsonArray GetNextJsonArray() => Pooled(m_listJsonArray, m_nJsonArrayIndex++, () => []);

    public JsonObject GetNextJsonInfo() => Pooled(m_listJsonInfo, m_nJsonInfoIndex++, () => []);

    /// <summary>Adds a text, any number, a bool, a date or a time span. A key may be added only once.</summary>
    public void SetJsonValue<T>(string key, T value) where T : IParsable<T> => m_JsonObject.Add(key, JsonSerializer.SerializeToNode(value));

    /// <summary>Empty for a missing key.</summary>
    public string GetJsonValue(string key) => m_JsonObject[key]?.ToString() ?? "";

    public void GetJsonValue<T>(string key, ref T target) where T : IParsable<T> => GetJsonValue(m_JsonObject, key, ref target);

    public JsonArray? GetJsonArrayValue(string key) => GetJsonValue(key) is { Length: > 0 } text ? JsonNode.Parse(text)?.AsArray() : null;

    static JsonObject Parse(string text) => JsonNode.Parse(text) as JsonObject ?? throw new JsonException("Not a JSON object.");

    static T Pooled<T>(List<T> pool, int index, Func<T> make)
    {
        if (index == pool.Count)
            pool.Add(make());
        return pool[index];
    }
}

/// <summary>A record that is only ever read.</summary>
public abstract class ReplyRecord : SerializerJson
{
    public override JsonObject JsonEncode() => m_JsonObject;
}
