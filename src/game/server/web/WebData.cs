namespace kestavLib;

/// <summary>One file of an upload.</summary>
public sealed record WebFileData(string strFileName, byte[] fileData);

/// <summary>A queued request.</summary>
public sealed record WebData(
    string strURL, iWebNetworkData packet, List<WebFileData>? listFileData, Action<string>? EventSuccess, Action<int, string>? EventFail,
    Action? EventDone)
{
    public ServerCall Call { get; } = new();
}
