/*
 * Base of the request bodies: JsonEncode returns the held JSON object, and GetNetworkDataType
 * gives the key of the in-flight flags.
 */
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>The body of a request.</summary>
public abstract class iWebNetworkData : SerializerJson
{
    public abstract int GetNetworkDataType();

    public abstract string GetNetworkDataTypeString();

    /// <summary>
    /// Does nothing unless a derived class overrides it.
    /// </summary>
    public virtual void SetAccessTokenKey(string token)
    {
    }

    public override JsonObject JsonEncode() => m_JsonObject;

    public override void JsonDecode()
    {
    }
}
