/*
 * Applies newer versions of registered tables to rows already in the store, and writes the applied
 * rows out again. Bytes are decoded into temporary rows, which the list overload checks and then
 * passes one by one to the stored rows. The rows and version of the last successful patch are kept
 * for each table, and PatchDumpBinary encodes them in the form that the byte overload reads.
 */
using kestavData.Util;
using static kestavData.rtDataEnum;

namespace kestavData.Engine;

public partial class rtDataMethod
{
    protected readonly Dictionary<TABLE, rtDataPatch> m_dicPatch = [];

    /// <summary>Where a derived store registers its patchable tables. The game has none.</summary>
    public virtual bool InitPatch() => true;

    /// <summary>
    /// An unregistered table reports 0, the same as one whose version is 0.
    /// </summary>
    public long PatchVersionGet(TABLE table) => m_dicPatch.GetValueOrDefault(table)?.m_lVersion ?? 0;

    public bool PatchData(TABLE table, long version, List<rtData>? rows)
    {
        if (rows == null || !m_dicPatch.TryGetValue(table, out var patch))
            return false;
        // An equal or older version counts as done: with version 5 held, offering 5 or 4 returns
        // true and changes nothing.
        if (patch.m_lVersion >= version)
            return true;
        // The whole list is checked before a row is touched, and rows and version are recorded
        // only if each row was accepted.
        if (!patch.CheckData(rows) || !rows.All(row => PatchRow(patch, row)))
            return false;

        (patch.m_listData, patch.m_lVersion) = (rows, version);
        return true;
    }

    public bool PatchData(TABLE table, long version, byte[] bytes)
    {
        using var coder = new rtDataEncodeDecode();
        coder.SetDecodeBuffer(bytes, bytes.Length);
        var section = new fileDataBody();
        section.EncodeDecode(ENCODEDECODE.Decode, coder);
        List<rtData> rows = [];
        for (int i = 0; i < section.m_nCount; i++)
        {
            var proto = ReadAddress<fileDataProto>(coder);
            if (AllocOnly(proto.m_eTable, proto.m_nIndex) is not { } row)
                return false;
            // Uses the row's patch columns rather than its full set, so this must mirror the call
            // in PatchDumpBinary.
            row.PatchData(ENCODEDECODE.Decode, coder);
            rows.Add(row);
        }

        // An empty patch is refused, as is one whose stream ran into an error.
        return rows.Count > 0 && !coder.HasError() && PatchData(table, version, rows);
    }

    public byte[]? PatchDumpBinary(TABLE table)
    {
        if (m_dicPatch.GetValueOrDefault(table)?.m_listData is not { Count: > 0 } rows)
            return null;

        using var coder = new rtDataEncodeDecode();
        EncodeRows(coder, rows, row => row.PatchData(ENCODEDECODE.Encode, coder));
        coder.GetEncodeInfo(out byte[] bytes, out _);
        return bytes;
    }

    bool PatchRow(rtDataPatch patch, rtData row)
    {
        var target = GetData(row.Table, row.Index);
        if (target == null && !patch.IsAppendable())
        {
            npLogger.Error("relation template data patch is invalid - table:{0}, index:{1}", row.Table, row.Index);
            // A row unknown to a table that cannot grow is logged and skipped, and true lets the
            // remaining rows go on.
            return true;
        }

        // A row missing from an appendable table is allocated first and then receives the patch
        // like an existing one.
        return (target ?? Alloc(row.Table, row.Index, out _))?.PatchData(row) == true;
    }
}
