namespace Zorvel;

/// <summary>What one entry of a reply did to an owned item.</summary>
public class ChangeItemInfo
{
    public ulong ulId;
    public int nIndex;

    /// <summary>The difference, not the new total.</summary>
    public long lCount;

    /// <summary>The item that brought the change, such as a box; 0 for none.</summary>
    public int nFromItemIndex;
    public int nFromItemOffset;

    /// <summary>The item was not owned before.</summary>
    public bool bNew;
}

/// <summary>The changes that came from one source.</summary>
public class ItemGetResultInfo
{
    public int m_nFromItemIndex;
    public int m_nFromItemOffset;
    public List<ChangeItemInfo> m_listChangeItemInfo = [];
}
