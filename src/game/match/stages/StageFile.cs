using System.Xml;

namespace Zorvel;

/// <summary>The base of the rule files under "Info/Stage/": enciphered XML documents.</summary>
public abstract class StageFile : SerializerXml
{
    public const string Folder = "Info/Stage/";

    /// <summary>False when the file is missing, which leaves the stage as it was.</summary>
    public bool LoadStageInfo(string name) => SerializerLib.LoadResourceToBinaryXml(Folder + name, this, decipher: true);

    /// <summary>Empties the document and gives it a root element.</summary>
    protected static XmlNode BeginDocument(XmlDocument doc, string root)
    {
        doc.RemoveAll();
        return doc.AppendChild(doc.CreateElement(root))!;
    }

    protected List<T> ReadAll<T>(string path) where T : StageElement, new() => StageElement.ReadAll<T>(SelectNodes(path));
}
