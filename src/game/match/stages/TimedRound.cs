/*
 * Holds the length of a round and its countdown, which decoding sets to the full length. Updates
 * and added time both end in SetPlayTime, which stops at zero: 0.3 seconds left and a step of 0.5
 * give 0. There is no upper limit.
 */
using System.Xml;

namespace Zorvel;

/// <summary>A round with a length and a clock that never goes below zero.</summary>
public abstract class TimedRound() : StageElement("round")
{
    public List<SpawnInfo> m_listSpawn = [];
    public float m_fPlayTime;
    public float m_fCurPlayTime;

    public override void XmlDecode()
    {
        GetNodeAttributeValue("playTime", ref m_fPlayTime);
        m_fCurPlayTime = m_fPlayTime;
    }

    public void OnUpdate() => OnUpdate(Time.Delta);

    public void OnUpdate(float seconds) => AddPlayTime(-seconds);

    public void SetPlayTime(float seconds) => m_fCurPlayTime = MathF.Max(0, seconds);

    public void AddPlayTime(float seconds) => SetPlayTime(m_fCurPlayTime + seconds);

    public void SetPlayTimeZero() => m_fCurPlayTime = 0;

    /// <summary>
    /// Writes the full length, not the time left.
    /// </summary>
    protected override void Write(XmlDocument doc, XmlNode element) => SetNodeAttributeValue(doc, "playTime", m_fPlayTime);
}
