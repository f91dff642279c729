/*
 * Builds a DataTable from JSON text. The first element names the columns, then one parser object
 * serves all rows: NewData gives it an empty row, and StartJsonDecode fills that row through
 * JsonDecode. The order matters, since JsonDecode writes to whatever row NewData made last.
 */
using System.Data;
using System.Text.Json.Nodes;

namespace kestavLib;

/// <summary>Turns a JSON array of flat objects into a table whose columns are those of the first object.</summary>
public sealed class JsonDataTableParsing : SerializerJson
{
    public DataRow? m_dr;

    public static DataTable JsonStringToDataTable(string json)
    {
        var table = new DataTable();
        var elements = ParseArray(json);
        if (elements.Count > 0)
            ParseColumns(table, TextOf(elements[0]));

        var parser = new JsonDataTableParsing();
        foreach (var element in elements)
        {
            parser.NewData(table);
            parser.StartJsonDecode(element);
            // The row is added even if its element failed to decode, with the cells set before the
            // failure.
            table.Rows.Add(parser.m_dr!);
        }

        return table;
    }

    public static void ParseColumns(DataTable table, string json)
    {
        foreach (var (name, _) in ParseObject(json))
            table.Columns.Add(name);
    }

    public void NewData(DataTable table) => m_dr = table.NewRow();

    public override JsonObject JsonEncode() => m_JsonObject;

    public override void JsonDecode()
    {
        // A name that is not among the columns throws here, which ends the decoding of this row.
        foreach (var (name, value) in m_JsonObject)
            m_dr![name] = TextOf(value);
    }
}
