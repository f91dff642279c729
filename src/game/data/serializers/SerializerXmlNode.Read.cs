/*
 * Reads typed values from an XML node, either from its attributes or from its own text, into
 * variables passed by reference. The instance methods hand the record's Node to the static ones of
 * the same name. Those fetch the text through Attribute or OwnText, and all but the string readers
 * pass it to Read with a converter. Null text means that nothing was found, so a default set
 * beforehand survives. A converter's exception is not caught here; SerializerXml logs it when the
 * reading began in its Decode.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Xml;

namespace kestavLib;

// The typed readers. A missing attribute, or an element of another name, leaves the target alone.
public abstract partial class SerializerXmlNode
{
    public void GetNodeAttributeValue(string name, [NotNullIfNotNull(nameof(value))] ref string? value) =>
        GetNodeAttributeValue(Node, name, ref value);

    public void GetNodeAttributeValue<T>(string name, ref T value) where T : struct, INumber<T> =>
        GetNodeAttributeValue(Node, name, ref value);

    public void GetNodeAttributeValue(string name, ref bool value) => GetNodeAttributeValue(Node, name, ref value);

    public void GetNodeAttributeValue(string name, ref DateTime value) => GetNodeAttributeValue(Node, name, ref value);

    public void GetNodeAttributeValue(string name, ref TimeSpan value) => GetNodeAttributeValue(Node, name, ref value);

    public void GetNodeAttributeEnumValue<T>(string name, ref T value) where T : struct, Enum =>
        GetNodeAttributeEnumValue(Node, name, ref value);

    /// <summary>
    /// An empty attribute is not null, so it does replace the value.
    /// </summary>
    public static void GetNodeAttributeValue(XmlNode node, string name, [NotNullIfNotNull(nameof(value))] ref string? value) =>
        value = Attribute(node, name) ?? value;

    public static void GetNodeAttributeValue<T>(XmlNode node, string name, ref T value) where T : struct, INumber<T> =>
        Read(Attribute(node, name), ref value, KestavFunction.ToNumber<T>);

    public static void GetNodeAttributeValue(XmlNode node, string name, ref bool value) =>
        Read(Attribute(node, name), ref value, KestavFunction.ToBool);

    public static void GetNodeAttributeValue(XmlNode node, string name, ref DateTime value) =>
        Read(Attribute(node, name), ref value, ToDate);

    public static void GetNodeAttributeValue(XmlNode node, string name, ref TimeSpan value) =>
        Read(Attribute(node, name), ref value, ToTimeSpan);

    public static void GetNodeAttributeEnumValue<T>(XmlNode node, string name, ref T value) where T : struct, Enum =>
        Read(Attribute(node, name), ref value, KestavFunction.ToEnum<T>);

    /// <summary>
    /// Looks at the node itself and not at its children, so Node must already be the wanted
    /// element.
    /// </summary>
    public void GetNodeValue(string name, [NotNullIfNotNull(nameof(value))] ref string? value) => GetNodeValue(Node, name, ref value);

    public void GetNodeValue<T>(string name, ref T value) where T : struct, INumber<T> => GetNodeValue(Node, name, ref value);

    public void GetNodeValue(string name, ref bool value) => GetNodeValue(Node, name, ref value);

    public void GetNodeValue(string name, ref DateTime value) => GetNodeValue(Node, name, ref value);

    public void GetNodeValue(string name, ref TimeSpan value) => GetNodeValue(Node, name, ref value);

    public void GetNodeEnumValue<T>(string name, ref T value) where T : struct, Enum => GetNodeEnumValue(Node, name, ref value);

    public static void GetNodeValue(XmlNode node, string name, [NotNullIfNotNull(nameof(value))] ref string? value) =>
        value = OwnText(node, name) ?? value;

    public static void GetNodeValue<T>(XmlNode node, string name, ref T value) where T : struct, INumber<T> =>
        Read(OwnText(node, name), ref value, KestavFunction.ToNumber<T>);

    public static void GetNodeValue(XmlNode node, string name, ref bool value) =>
        Read(OwnText(node, name), ref value, KestavFunction.ToBool);

    public static void GetNodeValue(XmlNode node, string name, ref DateTime value) => Read(OwnText(node, name), ref value, ToDate);

    public static void GetNodeValue(XmlNode node, string name, ref TimeSpan value) => Read(OwnText(node, name), ref value, ToTimeSpan);

    public static void GetNodeEnumValue<T>(XmlNode node, string name, ref T value) where T : struct, Enum =>
        Read(OwnText(node, name), ref value, KestavFunction.ToEnum<T>);

    /// <summary>
    /// Null for a missing attribute, and for nodes such as text or comments, which carry none.
    /// </summary>
    static string? Attribute(XmlNode node, string name) => node.Attributes?[name]?.Value;

    /// <summary>
    /// For an element Level holding 5, the name Level gives "5" and the name Grade gives null.
    /// InnerText also joins the text of nested elements, and an empty element gives the empty text,
    /// not null.
    /// </summary>
    static string? OwnText(XmlNode node, string name) => node.Name == name ? node.InnerText : null;

    /// <summary>
    /// A text with an offset is converted to local time, and one without keeps an unspecified kind,
    /// whereas the JSON reader gives UTC.
    /// </summary>
    static DateTime ToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A bare number counts as days: "5" is five days, while "5:00" is five hours.
    /// </summary>
    static TimeSpan ToTimeSpan(string text) => TimeSpan.Parse(text, CultureInfo.InvariantCulture);

    static void Read<T>(string? text, ref T value, Func<string, T> convert)
    {
        // Empty text is converted like any other, so an empty date throws. The target is assigned
        // only after the conversion succeeds and otherwise keeps its old value.
        if (text != null)
            value = convert(text);
    }
}
