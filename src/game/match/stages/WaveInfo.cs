/*
 * Maps a wave element to its index, boss flag, jewels and spawn runs. The plain values are
 * attributes of the wave itself, while each run is a child element, read in document order and
 * written in list order.
 */
using System.Xml;

namespace Zorvel;

/// <summary>One wave of the co-operative mode.</summary>
public class WaveInfo() : StageElement("wave")
{
    public List<SpawnInfo> m_listSpawn = [];
    public int m_nWaveIndex;
    public bool m_bBoss;
    public int m_nJewel;

    public override void XmlDecode()
    {
        GetNodeAttributeValue("wave_index", ref m_nWaveIndex);
        GetNodeAttributeValue("boss", ref m_bBoss);
        GetNodeAttributeValue("jewel", ref m_nJewel);
        m_listSpawn = ReadAll<SpawnInfo>(SelectNodes("spawn"));
    }

    protected override void Write(XmlDocument doc, XmlNode element)
    {
        SetNodeAttributeValue(doc, "wave_index", m_nWaveIndex);
        SetNodeAttributeValue(doc, "boss", m_bBoss);
        SetNodeAttributeValue(doc, "jewel", m_nJewel);
        m_listSpawn.ForEach(spawn => spawn.XmlEncode(doc, element));
    }
}
