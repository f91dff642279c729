namespace kestavEditor;

/// <summary>What a bundle build writes into the manifest.</summary>
public class AssetBundleBuildData
{
    public List<AssetBundleInfo> abInfos = [];
}

public class AssetBundleInfo
{
    public string AssetBundleName = "", hash = "";
    public uint CRC;
    public List<string> assets = [];
}
