/*
 * Holds the item records and keeps them in step with replies. A full decode replaces the list,
 * EditItemInfo adds or updates single records, and DelItemInfo removes them by id. Edits also
 * produce a ChangeItemInfo for each element, which tells how much the count moved.
 */
namespace Zorvel;

/// <summary>Everything the player owns. The lists that an edit or a delete returns are reused by the next one.</summary>
public class GDItemInfoManager : ServerRecord
{
    public readonly List<GDItemInfo> m_listItemInfo = [];
    public readonly List<GDItemInfo> m_listTempAddItem = [];
    public readonly List<ulong> m_listTempDelItem = [];
    public readonly List<ChangeItemInfo> m_listChangeItemInfo = [];

    public override void JsonDecode()
    {
        m_listTempAddItem.Clear();
        m_listTempDelItem.Clear();
        m_listChangeItemInfo.Clear();
        m_listItemInfo.Clear();
        Replace("Items", m_listItemInfo);
    }

    public (List<GDItemInfo> Touched, List<ChangeItemInfo> Changes) EditItemInfo(string? text)
    {
        m_listTempAddItem.Clear();
        m_listChangeItemInfo.Clear();
        Decode(text, () =>
        {
            foreach (string element in Elements("Items"))
                Edit(element);
        });
        return (m_listTempAddItem, m_listChangeItemInfo);
    }

    public List<ulong> DelItemInfo(string? text)
    {
        m_listTempDelItem.Clear();
        Decode(text, () =>
        {
            foreach (ulong id in Elements("del_items").Select(IdOf))
            {
                if (Find(id) is { } record)
                    m_listItemInfo.Remove(record);
                // The id is reported even when no record had it, so the result lists what the
                // reply named, not what was removed.
                m_listTempDelItem.Add(id);
            }
        });
        return m_listTempDelItem;
    }

    GDItemInfo? Find(ulong id) => m_listItemInfo.Find(record => record.m_ulId == id);

    void Edit(string element)
    {
        var change = new ChangeItemInfo { ulId = GDItemInfo.GetJsonItemId(element) };
        var record = Find(change.ulId);
        if (record == null)
        {
            m_listItemInfo.Add(record = new GDItemInfo { m_bNew = true });
            change.bNew = true;
        }

        // Must be read before the decode overwrites it. With 5 held and a decoded count of 8 the
        // change is 3; a new record starts at 0, so its change is the whole count.
        long before = record.m_lCount;
        record.StartJsonDecode(element);
        change.nIndex = record.m_nItemIndex;
        change.lCount = record.m_lCount - before;
        (change.nFromItemIndex, change.nFromItemOffset) = record.GetFromItemIndex();
        // An item named twice in one reply appears twice here, with one change for each.
        m_listTempAddItem.Add(record);
        m_listChangeItemInfo.Add(change);
    }
}
