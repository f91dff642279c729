/*
 * Turns the manifest's JSON into a list of bundle entries, each with a name, hash, CRC and asset
 * names. Encoding returns the JSON object as it is held and does not gather the fields.
 */
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>The manifest of a content host's bundles. It is only ever read.</summary>
public class AssetBundleData : SerializerJson
{
    public readonly List<AssetBundleInfo> abInfos = [];

    public override JsonObject JsonEncode() => m_JsonObject;

    public override void JsonDecode()
    {
        abInfos.Clear();
        foreach (var entry in GetJsonArrayValue("abInfos") ?? [])
        {
            var info = new AssetBundleInfo();
            // One unreadable entry ends the decoding, so a manifest with a gap is not taken for
            // complete.
            if (!info.StartJsonDecode(entry))
                throw new FormatException("A bundle entry cannot be read.");
            abInfos.Add(info);
        }
    }
}

public class AssetBundleInfo : SerializerJson
{
    public string AssetBundleName = "", hash = "";
    public uint CRC;
    public readonly List<string> assets = [];

    public override JsonObject JsonEncode() => m_JsonObject;

    public override void JsonDecode()
    {
        GetJsonValue("AssetBundleName", ref AssetBundleName);
        GetJsonValue("hash", ref hash);
        GetJsonValue("CRC", ref CRC);
        // Cleared first, so decoding again does not append.
        assets.Clear();
        assets.AddRange((GetJsonArrayValue("assets") ?? []).Select(TextOf));
    }
}
