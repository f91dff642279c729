using System.Globalization;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Zorvel.ContentBuilder.Tables;

/// <summary>Maps the names and values of the sources onto the fields of the row classes.</summary>
public static class Columns
{
    /// <summary>"m_nItemCount" is written "itemCount", or "nItemCount" where that would name two fields.</summary>
    public static bool Matches(string field, string name)
    {
        string typed = field.StartsWith("m_") ? field[2..] : field;
        return name == typed || name.Equals(string.Concat(typed.SkipWhile(char.IsLower)), StringComparison.OrdinalIgnoreCase);
    }

    public static FieldInfo? Find(YamlSource source, rtData row, YamlNode name)
    {
        FieldInfo[] fields = [.. row.GetType().GetFields().Where(field => Matches(field.Name, name.ToString()))];
        if (fields.Length != 1)
            source.Error(name, $"\"{name}\" names {(fields.Length == 0 ? "no" : "more than one")} column of {row.Table}");
        return fields.Length == 1 ? fields[0] : null;
    }

    /// <summary>The value of a cell as a field's type, or null after an error.</summary>
    public static object? Parse(YamlSource source, YamlNode node, Type type)
    {
        if (type.GetElementType() is { } element)
        {
            YamlNode[] items = node is YamlSequenceNode list ? [.. list] : [node];
            var array = Array.CreateInstance(element, items.Length);
            for (int i = 0; i < items.Length; i++)
                array.SetValue(Parse(source, items[i], element), i);
            return array;
        }

        if (source.Text(node) is not { } text)
            return null;
        try
        {
            return type.IsEnum ? ParseEnum(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            source.Error(node, $"\"{text}\" is no {type.Name}");
            return null;
        }
    }

    // A value is written without its enumeration's initials: "Bomb" for CT_Bomb.
    static object ParseEnum(Type type, string text) =>
        Enum.Parse(type, Enum.GetNames(type).FirstOrDefault(name => name[(name.IndexOf('_') + 1)..] == text)
            ?? throw new FormatException());
}
