/*
 * Holds one mini world's count and its two reward flags, read from JSON or copied from another
 * record.
 */
namespace Zorvel;

public class GDMiniWorldInfo : ServerRecord
{
    public ulong m_ulId;
    public int m_nPackageIndex;
    public int m_nCount;
    public bool m_bItemRewarded;
    public bool m_bCollectRewarded;

    public override void JsonDecode()
    {
        GetJsonValue("Id", ref m_ulId);
        GetJsonValue("PackageIdx", ref m_nPackageIndex);
        GetJsonValue("Count", ref m_nCount);
        GetJsonValue("ItemRewarded", ref m_bItemRewarded);
        GetJsonValue("CollectRewarded", ref m_bCollectRewarded);
    }

    /// <summary>
    /// GDMiniWorldInfoManager decodes into a temporary record and copies back through this method,
    /// so a field missing here would never reach the held record.
    /// </summary>
    public void SetInfo(GDMiniWorldInfo other)
    {
        (m_ulId, m_nPackageIndex, m_nCount) = (other.m_ulId, other.m_nPackageIndex, other.m_nCount);
        (m_bItemRewarded, m_bCollectRewarded) = (other.m_bItemRewarded, other.m_bCollectRewarded);
    }
}
