namespace Zorvel;

/// <summary>A news entry, with those of its pictures that have been downloaded.</summary>
public class NewsInfo : ServerRecord
{
    public ulong m_ulId;
    public string m_strVersion = "";
    public string m_imgTitle = "";
    public string[] m_arrImgPage = [];
    public DateTime m_dateUpdate;
    public Texture? m_texTitle;

    /// <summary>A place for each page, null until its picture has loaded.</summary>
    public List<Texture?> m_listTexPage = [];

    public override void JsonDecode()
    {
        GetJsonValue("NewsId", ref m_ulId);
        GetJsonValue("Version", ref m_strVersion);
        GetJsonValue("ImgTitle", ref m_imgTitle);
        m_arrImgPage = [.. Elements("ImgPages")];
        m_listTexPage = [.. new Texture?[m_arrImgPage.Length]];
        GetJsonValue("UpdatedAt", ref m_dateUpdate);
    }

    public void SetTitleTexture(Texture? picture) => m_texTitle ??= picture;

    /// <summary>A picture already held stays: two downloads of one page may run at once, and one of them may fail.</summary>
    public void SetPageTexture(int page, Texture? picture) => m_listTexPage[page] ??= picture;

    public bool IsTitleLoaded() => m_texTitle != null;

    public bool IsPageLoaded() => m_listTexPage.TrueForAll(picture => picture != null);
}
