namespace Zorvel;

/// <summary>The player's mini worlds. A reply adds and updates them, and never removes one.</summary>
public class GDMiniWorldInfoManager : ServerRecord
{
    public readonly List<GDMiniWorldInfo> m_listMiniWorldInfo = [];

    readonly GDMiniWorldInfo m_tempMiniWorldInfo = new();

    public override void JsonDecode()
    {
        foreach (string element in Elements("MiniWorlds"))
        {
            ulong id = IdOf(element);
            var held = m_listMiniWorldInfo.Find(record => record.m_ulId == id);
            if (held == null)
                m_listMiniWorldInfo.Add(held = new GDMiniWorldInfo());

            // Starting from the held values keeps one element's values out of the next one's missing keys.
            m_tempMiniWorldInfo.SetInfo(held);
            m_tempMiniWorldInfo.StartJsonDecode(element);
            held.SetInfo(m_tempMiniWorldInfo);
        }
    }

    public GDMiniWorldInfo? GetMiniWorldInfo(int packageIndex) =>
        m_listMiniWorldInfo.Find(record => record.m_nPackageIndex == packageIndex);
}
