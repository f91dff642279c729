namespace Zorvel;

/// <summary>A record of a reply, with the readers for the lists and the loose elements that replies hold.</summary>
public abstract class ServerRecord : ServerRow
{
    /// <summary>A new record decoded from a reply's data text.</summary>
    public static T From<T>(string? text) where T : SerializerJson, new()
    {
        var record = new T();
        record.StartJsonDecode(text);
        return record;
    }

    protected static ulong IdOf(string text) => NumberOf<ulong>(text, "Id");

    /// <summary>0 for a missing key.</summary>
    protected static T NumberOf<T>(string text, string key) where T : struct, System.Numerics.INumber<T>
    {
        T value = default;
        GetJsonValue(text, key, ref value);
        return value;
    }

    /// <summary>The text of each element under a key; none when the key is absent.</summary>
    protected IEnumerable<string> Elements(string key) => GetJsonArrayValue(key)?.Select(TextOf) ?? [];

    /// <summary>Refills a list from the array under a key. False, with the list untouched, when the key is absent.</summary>
    protected bool Replace<T>(string key, List<T> list) where T : SerializerJson, new()
    {
        if (GetJsonArrayValue(key) == null)
            return false;
        list.Clear();
        list.AddRange(Elements(key).Select(From<T>));
        return true;
    }
}
