namespace kestavData.Engine;

/// <summary>A named reference from one row to others. It registers itself with its owner.</summary>
public abstract class rtDataLink
{
    public readonly rtData m_ownerData;
    public readonly string m_strLinkname;

    protected rtDataLink(rtData owner, string name)
    {
        m_ownerData = owner;
        m_strLinkname = name;
        owner.AppendLinkname(name, this);
    }

    /// <summary>The linked rows as "table:index:name".</summary>
    public List<string>? LinkList => GetLinkList()?.ConvertAll(row => $"{row.Table}:{row.Index}:{row.Name}");

    public rtData? this[int index] { get => GetLinkData(index); set => AppendLinkData(index, value); }

    public abstract rtDataEnum.Error AppendLinkData(int index, rtData? data);

    public abstract rtData? GetLinkData(int index);

    public virtual short GetCount() => checked((short)(GetLinkList()?.Count ?? 0));

    public virtual void EncodeDecodeAnchor(rtDataEncodeDecode coder)
    {
        foreach (var row in GetLinkList() ?? [])
            new fileDataLinkAnchor { m_eTable = row.Table, m_nIndex = row.Index }.EncodeDecode(ENCODEDECODE.Encode, coder);
    }

    public abstract rtData? GetLinkOne();

    /// <summary>A new list of the linked rows; null until one is linked.</summary>
    public abstract List<rtData>? GetLinkList();
}
