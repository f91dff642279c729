/*
 * Keeps linked rows in a dictionary that is created on the first successful append, so null means
 * that nothing is linked yet. Lookups go by the key given to AppendLinkData, which isn't compared
 * with the row's own Index. Rows keep the order in which they were added, and that order decides
 * what GetFirst returns. The non-generic class accepts any rtData and differs in what ToDictionary
 * gives for an empty link.
 */
namespace kestavData.Engine;

/// <summary>A link to rows by their index.</summary>
public class rtDataLinkDic<T>(rtData owner, string name) : rtDataLink(owner, name) where T : rtData
{
    protected OrderedDictionary<int, T>? m_dicLinks;

    public override rtDataEnum.Error AppendLinkData(int index, rtData? data)
    {
        // Index 0 is refused like a null row or one of another class.
        if (index == 0 || data is not T row)
            return rtDataEnum.Error.InputDataIsNull;
        // A taken index keeps its first row, and the new one is dropped with an error.
        return (m_dicLinks ??= []).TryAdd(index, row) ? rtDataEnum.Error.Success : rtDataEnum.Error.LinkDictionaryDuplicatedIndex;
    }

    /// <summary>The row under an index, which must be present.</summary>
    public override rtData GetLinkData(int index) => ToDictionary()[index];

    public override rtData? GetLinkOne() => GetFirst();

    public override List<rtData>? GetLinkList() => m_dicLinks == null ? null : [.. m_dicLinks.Values];

    /// <summary>
    /// Hands out the live dictionary once a row is linked. Before that it is a temporary empty one,
    /// and rows added to it are lost.
    /// </summary>
    public OrderedDictionary<int, T> ToDictionary() => m_dicLinks ?? [];

    public bool IsExist(int index) => Find(index) != null;

    public T? Find(int index) => m_dicLinks?.GetValueOrDefault(index);

    public T? GetFirst() => m_dicLinks?.Values.FirstOrDefault();

    /// <summary>
    /// Gives the row's own Index, not its key; 0 means no row.
    /// </summary>
    public int GetFirstDataIndex() => GetFirst()?.Index ?? 0;
}

/// <summary>A link to rows of any class by their index.</summary>
public sealed class rtDataLinkDic(rtData owner, string name) : rtDataLinkDic<rtData>(owner, name)
{
    /// <summary>
    /// Hides the base method and gives null, not an empty dictionary, while nothing is linked. The
    /// variable's declared type decides which of the two runs.
    /// </summary>
    public new OrderedDictionary<int, rtData>? ToDictionary() => m_dicLinks;
}
