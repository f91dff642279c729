namespace Zorvel;

/// <summary>One owned item.</summary>
public class GDItemInfo : ServerRecord
{
    public ulong m_ulId;
    public int m_nItemIndex;
    public long m_lCount;
    public int m_nLevel;
    public bool m_bEquiped;
    public DateTime m_dateCreatedAt;

    /// <summary>The record came with a change, not with the login.</summary>
    public bool m_bNew;

    public static ulong GetJsonItemId(string text) => IdOf(text);

    public override void JsonDecode()
    {
        GetJsonValue("Id", ref m_ulId);
        GetJsonValue("Idx", ref m_nItemIndex);
        GetJsonValue("Count", ref m_lCount);
        GetJsonValue("Level", ref m_nLevel);
        GetJsonValue("Equiped", ref m_bEquiped);
        GetJsonValue("CreatedAt", ref m_dateCreatedAt);
    }

    /// <summary>The item that the latest change came from, such as a box, and the position in it.</summary>
    public (int Index, int Offset) GetFromItemIndex() => (ReadInt("FromItemIdx"), ReadInt("FromItemOffset"));
}
