/*
 * Carries stage elements in and out of XML: ReadAll makes and decodes one object per node, in node
 * order, and XmlEncode creates the named element and lets the subclass fill it through Write.
 */
using System.Xml;

namespace Zorvel;

/// <summary>One element of a stage file.</summary>
public abstract class StageElement(string elementName) : SerializerXmlNode
{
    public static List<T> ReadAll<T>(XmlNodeList nodes) where T : StageElement, new()
    {
        List<T> elements = [];
        foreach (var node in nodes.Cast<XmlNode>().ToArray())
        {
            elements.Add(new T());
            elements[^1].StartXmlDecode(node);
        }

        return elements;
    }

    public sealed override void XmlEncode(XmlDocument doc, XmlNode parent)
    {
        // m_node refers to the new element only while Write runs.
        m_node = parent.AppendChild(doc.CreateElement(elementName))!;
        Write(doc, m_node);
        m_node = null;
    }

    protected abstract void Write(XmlDocument doc, XmlNode element);
}
