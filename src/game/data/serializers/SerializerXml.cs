using System.Xml;

namespace kestavLib;

/// <summary>The base of a whole XML document. A failure to read one is logged and gives false.</summary>
public abstract class SerializerXml : SerializerXmlNode
{
    // A document type could name other files or expand without end.
    static readonly XmlReaderSettings reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, CloseInput = true };

    protected XmlDocument? m_doc;

    public override void XmlEncode(XmlDocument doc, XmlNode parent)
    {
    }

    public abstract void XmlEncode(XmlDocument doc);

    public virtual bool XmlLoad(string? path) =>
        !string.IsNullOrEmpty(path) && Decode(() => XmlReader.Create(File.OpenRead(path), reading), "Unable to load xml : " + path);

    public virtual bool StartXmlDecode(string? text) =>
        !string.IsNullOrEmpty(text) && Decode(() => XmlReader.Create(new StringReader(text), reading), "Unable to parse xml : " + text);

    public string StartXmlEncode()
    {
        XmlEncode(m_doc ??= new XmlDocument());
        return m_doc.OuterXml;
    }

    bool Decode(Func<XmlReader> open, string warning)
    {
        try
        {
            using var reader = open();
            (m_doc ??= new XmlDocument()).Load(reader);
            return StartXmlDecode(m_doc);
        }
        catch (Exception)
        {
            Log.Warning(warning);
            return false;
        }
    }
}
