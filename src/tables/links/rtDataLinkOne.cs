/*
 * Holds a single row, which the first successful append sets and which nothing here replaces or
 * clears. The index passed to AppendLinkData and GetLinkData is ignored, while FindData and
 * IsExist compare theirs with the row's own Index.
 */
namespace kestavData.Engine;

/// <summary>A link to at most one row.</summary>
public sealed class rtDataLinkOne<T>(rtData owner, string name) : rtDataLink(owner, name) where T : rtData
{
    T? m_linkData;

    public override rtDataEnum.Error AppendLinkData(int index, rtData? data)
    {
        if (data is not T row)
            return rtDataEnum.Error.InputDataIsNull;
        // Linking the same row a second time is refused too. A null or wrongly typed row gets the
        // other error, as that check comes first.
        if (m_linkData != null)
            return rtDataEnum.Error.LinkOneIsOnlyOneLink;
        m_linkData = row;
        return rtDataEnum.Error.Success;
    }

    public override rtData? GetLinkData(int index) => m_linkData;

    public override rtData? GetLinkOne() => m_linkData;

    public override List<rtData>? GetLinkList() => m_linkData == null ? null : [m_linkData];

    public T? GetData() => m_linkData;

    public int GetDataIndex() => m_linkData?.Index ?? 0;

    public bool IsExist(int index) => FindData(index) != null;

    /// <summary>
    /// With no row linked the left side is null, which equals no number, so even index 0 finds
    /// nothing.
    /// </summary>
    public T? FindData(int index) => m_linkData?.Index == index ? m_linkData : null;
}
