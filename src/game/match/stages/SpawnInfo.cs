using System.Xml;
using GameSocket;

namespace Zorvel;

/// <summary>A run of units: the first after a wait, the others at an interval.</summary>
public class SpawnInfo() : StageElement("spawn")
{
    public int m_nUnitIndex;
    public float m_fWait;
    public float m_fInterval;
    public int m_nCount;
    public float m_fCurWait;
    public float m_fCurInterval;
    public int m_nCurCount;

    /// <summary>How far the run has come, as it travels in a resynchronisation.</summary>
    public stSPAWN_INFO State
    {
        get => new() { nUnitIndex = m_nUnitIndex, fWaitTime = m_fCurWait, fSpawnTime = m_fCurInterval, nSpawnCount = m_nCurCount };
        set => (m_fCurWait, m_fCurInterval, m_nCurCount) = (value.fWaitTime, value.fSpawnTime, value.nSpawnCount);
    }

    public override void XmlDecode()
    {
        GetNodeAttributeValue("unitIndex", ref m_nUnitIndex);
        GetNodeAttributeValue("wait", ref m_fWait);
        GetNodeAttributeValue("interval", ref m_fInterval);
        GetNodeAttributeValue("count", ref m_nCount);
        Reset();
    }

    public void Reset() => (m_fCurWait, m_fCurInterval, m_nCurCount) = (m_fWait, 0, 0);

    /// <summary>Returns whether a unit is due in this step.</summary>
    public bool OnUpdate(float seconds)
    {
        if (m_nCurCount >= m_nCount || (m_fCurWait = MathF.Max(0, m_fCurWait - seconds)) > 0 || (m_fCurInterval -= seconds) > 0)
            return false;

        m_fCurInterval = m_fInterval;
        m_nCurCount++;
        return true;
    }

    protected override void Write(XmlDocument doc, XmlNode element)
    {
        SetNodeAttributeValue(doc, "unitIndex", m_nUnitIndex);
        SetNodeAttributeValue(doc, "wait", m_fWait);
        SetNodeAttributeValue(doc, "interval", m_fInterval);
        SetNodeAttributeValue(doc, "count", m_nCount);
    }
}
