/*
 * Reads the table sources into rows that still hold YAML nodes, so that later faults can be
 * reported at the right cell. ReadAll goes through the files, and Read checks each file's outline
 * and joins its defaults to every accepted row. TableStep then allocates and fills the real rows
 * from these.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Zorvel.ContentBuilder.Tables;

/// <summary>One row as it is written in content/tables, the file's defaults first among its cells.</summary>
public sealed record RowSource(
    YamlSource Source, YamlNode Node, rtDataEnum.TABLE Table, int Index, List<KeyValuePair<YamlNode, YamlNode>> Cells)
{
    public static string[] Files(ContentBuild build) => build.Sources("tables", "*.yaml");

    public static List<RowSource> ReadAll(ContentBuild build) => [.. Files(build).SelectMany(file => Read(new YamlSource(build, file)))];

    /// <summary>Reports a fault at the cell that fills a field, or at the row when there is none.</summary>
    public void Error(string field, string message) =>
        Source.Error(Cells.FindLast(cell => Columns.Matches(field, cell.Key.ToString())).Key ?? Node, message);

    static IEnumerable<RowSource> Read(YamlSource source)
    {
        var root = source.Read();
        // An unknown key is reported but does not stop the reading, so one build can show several
        // faults.
        foreach (var key in root.Children.Keys.Where(key => key.ToString() is not ("table" or "defaults" or "rows")))
            source.Error(key, $"\"{key}\" is none of table, defaults and rows");
        if (!root.Children.TryGetValue("table", out var name) || !Enum.TryParse(name.ToString(), out rtDataEnum.TABLE table)
            || !root.Children.TryGetValue("rows", out var list) || list is not YamlSequenceNode rows)
        {
            source.Error(root, "expected \"table\", the name of a table, and \"rows\", a list");
            yield break;
        }

        // Mapping reports defaults of the wrong shape and gives an empty mapping, so the rows are
        // still read.
        var defaults = root.Children.TryGetValue("defaults", out var shared) ? source.Mapping(shared) : [];
        foreach (var node in rows)
        {
            var cells = source.Mapping(node);
            if (cells.Children.TryGetValue("index", out var cell)
                && int.TryParse(cell.ToString(), CultureInfo.InvariantCulture, out int index)
                && index > 0)
                yield return new(source, node, table, index, [.. defaults, .. cells.Where(entry => entry.Key.ToString() != "index")]);
            else
                source.Error(node, "a row needs an index above 0");
        }
    }
}
