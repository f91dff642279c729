using System.Text.Json.Nodes;
using kestavLib;

namespace Zorvel;

/// <summary>A record that the game only reads. A key that a reply lacks leaves its field as it was.</summary>
public abstract class ServerRecord : SerializerJson
{
    public override JsonObject JsonEncode() => m_JsonObject;

    /// <summary>A new record decoded from a reply's data text.</summary>
    public static T From<T>(string? text) where T : SerializerJson, new()
    {
        var record = new T();
        record.StartJsonDecode(text ?? "");
        return record;
    }

    /// <summary>The text of each element under a key; none when the key is absent.</summary>
    protected IEnumerable<string> Elements(string key) => GetJsonArrayValue(key)?.Select(element => element?.ToString() ?? "") ?? [];

    protected IEnumerable<T> Records<T>(string key) where T : SerializerJson, new() => Elements(key).Select(From<T>);

    /// <summary>Refills a list from the array under a key. False, with the list untouched, when the key is absent.</summary>
    protected bool Replace<T>(string key, List<T> list) where T : SerializerJson, new()
    {
        if (GetJsonArrayValue(key) == null)
            return false;
        list.Clear();
        list.AddRange(Records<T>(key));
        return true;
    }

    protected int IntOr(string key, int absent = 0)
    {
        GetJsonValue(key, ref absent);
        return absent;
    }

    protected static T Peek<T>(string text, Func<ServerRecord, T> read) => read(From<Untyped>(text));

    protected static ulong IdOf(string text) => Peek(text, record =>
    {
        ulong id = 0;
        record.GetJsonValue("Id", ref id);
        return id;
    });

    protected static int IntOf(string text, string key) => Peek(text, record => record.IntOr(key));

    sealed class Untyped : ServerRecord
    {
        public override void JsonDecode()
        {
        }
    }
}
