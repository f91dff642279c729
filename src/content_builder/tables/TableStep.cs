using YamlDotNet.RepresentationModel;

namespace Zorvel.ContentBuilder.Tables;

/// <summary>content/tables to the content file.</summary>
public sealed class TableStep : IContentStep
{
    public void Run(ContentBuild build) => build.Produce("tables", TableFiles.Recipe, RowSource.Files(build), () =>
    {
        var store = TableFiles.NewStore();

        // Every row exists before any is filled, so a link may point into a later file.
        var rows = RowSource.ReadAll(build).ConvertAll(source => (Source: source, Row: Create(store, source)));
        foreach (var (source, row) in rows)
        {
            if (row != null)
                Fill(store, source, row);
        }

        return TableFiles.Write(build, store.SaveToBinary);
    });

    static rtData? Create(rtDataMethod store, RowSource source)
    {
        var row = store.Alloc(source.Table, source.Index, out var error);
        if (row == null)
        {
            source.Source.Error(source.Node, error == rtDataEnum.Error.DuplicatedIndex
                ? $"the index {source.Index} is already used in {source.Table} or its group"
                : $"the table file cannot hold rows of {source.Table}");
        }

        return row;
    }

    static void Fill(rtDataMethod store, RowSource source, rtData row)
    {
        // Backwards, so that a row's own cell hides the default.
        foreach (var (name, value) in Enumerable.Reverse(source.Cells).DistinctBy(cell => cell.Key.ToString()))
        {
            if (Columns.Find(source.Source, row, name) is not { } field)
                continue;
            if (field.GetValue(row) is rtDataLink link)
                Link(store, source.Source, link, value);
            else if (Columns.Parse(source.Source, value, field.FieldType) is { } parsed)
                field.SetValue(row, parsed);
        }
    }

    // The source gives only an index. The anchor is written from the row found, so it always names that row's own table.
    static void Link(rtDataMethod store, YamlSource source, rtDataLink link, YamlNode value)
    {
        if (Columns.Parse(source, value, typeof(int)) is not int index)
            return;
        var type = link.GetType().GenericTypeArguments[0];
        var target = store.GetProtoDictonary().Values.FirstOrDefault(row => row.Index == index && type.IsInstanceOfType(row));
        if (link.AppendLinkData(index, target) != rtDataEnum.Error.Success)
            source.Error(value, $"{link.m_strLinkname}: there is no {type.Name} with the index {index}");
    }
}
