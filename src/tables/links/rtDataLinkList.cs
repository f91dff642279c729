/*
 * Keeps linked rows in a list created on the first append, with null standing for no links.
 * GetLinkData takes a position from 0, while FindFirst and IsExist search by the row's own Index.
 * With rows of Index 7, 9 and 7, GetLinkData(1) gives the 9, and FindFirst(7) gives the earlier 7.
 */
namespace kestavData.Engine;

/// <summary>A link to rows in order; a row may repeat.</summary>
public sealed class rtDataLinkList<T>(rtData owner, string name) : rtDataLink(owner, name) where T : rtData
{
    List<T>? m_listLinks;

    /// <summary>
    /// The index is ignored: a row goes to the end, whatever number is passed.
    /// </summary>
    public override rtDataEnum.Error AppendLinkData(int index, rtData? data)
    {
        if (data is not T row)
            return rtDataEnum.Error.InputDataIsNull;
        (m_listLinks ??= []).Add(row);
        return rtDataEnum.Error.Success;
    }

    /// <summary>
    /// A position outside the list gives null, where rtDataLinkDic throws for a missing key.
    /// </summary>
    public override rtData? GetLinkData(int index) => m_listLinks?.ElementAtOrDefault(index);

    public override rtData? GetLinkOne() => GetFirst();

    public override List<rtData>? GetLinkList() => m_listLinks == null ? null : [.. m_listLinks];

    /// <summary>
    /// The live list once a row is linked; before that a temporary one, whose changes are lost.
    /// </summary>
    public List<T> ToList() => m_listLinks ?? [];

    public T? GetFirst() => m_listLinks?.FirstOrDefault();

    public int GetFirstDataIndex() => GetFirst()?.Index ?? 0;

    public bool IsExist(int index) => FindFirst(index) != null;

    public T? FindFirst(int index) => m_listLinks?.Find(row => row.Index == index);
}
