namespace kestavData.Engine;

/// <summary>Makes one table patchable, and remembers the last patch applied to it.</summary>
public abstract class rtDataPatch(rtDataEnum.TABLE table)
{
    public readonly rtDataEnum.TABLE m_eTable = table;
    public long m_lVersion;
    public List<rtData>? m_listData;

    public abstract bool CheckData(List<rtData> rows);

    /// <summary>Whether a patch may add rows that the store does not have.</summary>
    public abstract bool IsAppendable();
}
