/*
 * Reads and writes the rule element of a duel, a list of spawnAttack children that each hold two
 * indexes and a count. Decoding replaces the whole list. Encoding appends the entries in list
 * order under the element that StageElement has just made, so the attribute names must match in
 * both directions.
 */
using System.Xml;

namespace Zorvel;

/// <summary>Which units a monster duel sends to the other side.</summary>
public class DuelRuleInfo() : StageElement("rule")
{
    public List<SpawnAttackInfo> m_listSpawnAttack = [];

    public override void XmlDecode() => m_listSpawnAttack = ReadAll<SpawnAttackInfo>(SelectNodes("spawnAttack"));

    protected override void Write(XmlDocument doc, XmlNode element) => m_listSpawnAttack.ForEach(attack => attack.XmlEncode(doc, element));
}

public class SpawnAttackInfo() : StageElement("spawnAttack")
{
    public int m_nUnitIndex;
    public int m_nSourceIndex;
    public int m_nCount;

    public override void XmlDecode()
    {
        GetNodeAttributeValue("unitIndex", ref m_nUnitIndex);
        GetNodeAttributeValue("sourceIndex", ref m_nSourceIndex);
        GetNodeAttributeValue("count", ref m_nCount);
    }

    protected override void Write(XmlDocument doc, XmlNode element)
    {
        SetNodeAttributeValue(doc, "unitIndex", m_nUnitIndex);
        SetNodeAttributeValue(doc, "sourceIndex", m_nSourceIndex);
        SetNodeAttributeValue(doc, "count", m_nCount);
    }
}
