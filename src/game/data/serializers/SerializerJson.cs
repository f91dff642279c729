using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>The base of everything written as JSON or read from it. Decoding changes only the fields whose keys are present.</summary>
public abstract partial class SerializerJson
{
    static readonly JsonSerializerOptions printing = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    protected JsonObject m_JsonObject = [];
    protected JsonArray? m_TempJsonArray;
    protected JsonObject? m_TempJsonInfo;

    readonly List<JsonArray> m_listJsonArray = [];
    readonly List<JsonObject> m_listJsonInfo = [];
    int m_nJsonArrayIndex;
    int m_nJsonInfoIndex;

    /// <summary>Adds the record's properties to <see cref="m_JsonObject"/> and returns it.</summary>
    public abstract JsonObject JsonEncode();

    /// <summary>Reads the record's fields from <see cref="m_JsonObject"/>.</summary>
    public abstract void JsonDecode();

    /// <summary>A failure is logged and gives false; the fields read before it keep their new values.</summary>
    public virtual bool StartJsonDecode(string? text) => Decode(text, JsonDecode);

    /// <summary>Makes a text the record's object and reads it with <paramref name="read"/>.</summary>
    protected bool Decode(string? text, Action read)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        try
        {
            m_JsonObject = ParseObject(text);
            read();
            return true;
        }
        catch (Exception)
        {
            WarnUndecodable(text);
            return false;
        }
    }

    public bool StartJsonDecode(JsonNode? token) => StartJsonDecode(TextOf(token));

    public JsonObject StartJsonEncode()
    {
        m_JsonObject.Clear();

        // A node has one parent, and the last result may still be part of another record.
        if (m_JsonObject.Parent != null)
            m_JsonObject = [];
        (m_TempJsonArray, m_TempJsonInfo) = (null, null);
        m_listJsonArray.ForEach(array => array.Clear());
        m_listJsonInfo.ForEach(info => info.Clear());
        (m_nJsonArrayIndex, m_nJsonInfoIndex) = (0, 0);
        return JsonEncode();
    }

    public string StartJsonEncodeToString()
    {
        StartJsonEncode();
        return GetJsonString();
    }

    public string GetJsonString() => TextOf(m_JsonObject);

    public JsonArray GetNextJsonArray() => Next(m_listJsonArray, m_nJsonArrayIndex++, () => []);

    public JsonObject GetNextJsonInfo() => Next(m_listJsonInfo, m_nJsonInfoIndex++, () => []);

    public void SetJsonValue(string name, string? value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, short value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, ushort value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, int value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, uint value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, long value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, ulong value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, float value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, double value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, bool value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, byte value) => m_JsonObject.Add(name, value);

    public void SetJsonValue(string name, sbyte value) => m_JsonObject.Add(name, value);

    /// <summary>Written in UTC; a date without a kind is taken to be in UTC already.</summary>
    public void SetJsonValue(string name, DateTime value) => SetJsonValue(name,
        (value.Kind == DateTimeKind.Local ? value.ToUniversalTime() : value)
            .ToString("yyyy-MM-ddTHH:mm:ss.FFFFFFF'Z'", CultureInfo.InvariantCulture));

    public void SetJsonValue(string name, TimeSpan value) => SetJsonValue(name, value.ToString("c"));

    public void SetJsonEnumValue<T>(string name, T value) where T : struct, Enum => SetJsonValue(name, value.ToString());

    internal static void WarnUndecodable(string text) => Log.Warning("Unable to parse jsonObject : " + SecretMask.Apply(text));

    static T Next<T>(List<T> pool, int index, Func<T> make) where T : JsonNode
    {
        if (index == pool.Count)
            pool.Add(make());
        else if (pool[index].Parent != null)
            pool[index] = make();
        return pool[index];
    }
}
