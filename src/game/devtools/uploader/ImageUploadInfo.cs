namespace Zorvel;

/// <summary>The uploader's list. The keys of its JSON file are these fields' names.</summary>
public sealed class ImageUploadInfo
{
    public int m_nUploadPhotoIndex, m_nUploadPhotoCount;
    public UserPhotoFileInfo[] m_listUserPhotoInfo = [];
}

public sealed class UserPhotoFileInfo
{
    public int m_nNumber;
    public string m_strFilename = "";
    public bool m_bSkip;
    public string m_strUsername = "";
}

/// <summary>What an upload of a computer opponent's photo would carry.</summary>
public sealed record BotInfo(string strID, List<WebFileData> m_listProfilePhoto, int m_nSortNum = 1, string? strFilename = null);
