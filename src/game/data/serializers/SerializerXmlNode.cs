using System.Globalization;
using System.Xml;

namespace kestavLib;

/// <summary>The base of an object that lives in one XML element.</summary>
public abstract partial class SerializerXmlNode
{
    protected XmlNode? m_node;

    XmlNode Node => m_node ?? throw new InvalidOperationException("No element is being read or written.");

    /// <summary>Makes the element with <see cref="CreateNode"/>, fills it and attaches it to the parent.</summary>
    public abstract void XmlEncode(XmlDocument doc, XmlNode parent);

    public abstract void XmlDecode();

    /// <summary>Decoding consumes the element: its children and attributes are removed.</summary>
    public bool StartXmlDecode(XmlNode? node)
    {
        if (node == null)
            return false;
        m_node = node;
        XmlDecode();
        node.RemoveAll();
        m_node = null;
        return true;
    }

    public void StartXmlEncode(XmlDocument doc, XmlNode parent) => XmlEncode(doc, parent);

    public void CreateNode(XmlDocument doc, string name) => m_node ??= doc.CreateElement(name);

    public XmlNode? SelectSingleNode(string path) => Node.SelectSingleNode(path);

    public XmlNodeList SelectNodes(string path) => Node.SelectNodes(path)!;

    /// <summary>Takes a text, a number, a bool, a date, a time span or an enumeration.</summary>
    public void SetNodeAttributeValue<T>(XmlDocument doc, string name, T value) =>
        (Node.Attributes![name] ?? Node.Attributes.Append(doc.CreateAttribute(name))).Value = Print(value);

    /// <summary>Writes a child element, and takes the same values as <see cref="SetNodeAttributeValue"/>.</summary>
    public void SetNodeValue<T>(XmlDocument doc, string name, T value) =>
        (SelectSingleNode(name) ?? Node.AppendChild(doc.CreateElement(name))!).InnerText = Print(value);

    static string Print<T>(T value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
