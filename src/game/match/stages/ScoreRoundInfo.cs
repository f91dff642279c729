/*
 * Adds a move count to a timed round, kept in an attribute beside the play time that the base
 * class handles.
 */
using System.Xml;

namespace Zorvel;

/// <summary>One round of a score duel.</summary>
public class ScoreRoundInfo : TimedRound
{
    public int m_nMove;

    public override void XmlDecode()
    {
        GetNodeAttributeValue("move", ref m_nMove);
        base.XmlDecode();
    }

    protected override void Write(XmlDocument doc, XmlNode element)
    {
        SetNodeAttributeValue(doc, "move", m_nMove);
        base.Write(doc, element);
    }
}
