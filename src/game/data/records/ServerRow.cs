using System.Text.Json.Nodes;

namespace Zorvel;

/// <summary>A row that the server sends and the game only reads.</summary>
public abstract class ServerRow : SerializerJson
{
    public override JsonObject JsonEncode() => m_JsonObject;

    /// <summary>0 for a missing key.</summary>
    protected int ReadInt(string name)
    {
        int value = 0;
        GetJsonValue(name, ref value);
        return value;
    }

    protected rtDataItem? ReadItem(string name) => ZorvelDataManager.GetItem(ReadInt(name));
}
