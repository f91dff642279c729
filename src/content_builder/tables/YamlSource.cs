using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Zorvel.ContentBuilder.Tables;

/// <summary>A YAML file whose faults are reported with its name and line.</summary>
public sealed class YamlSource(ContentBuild build, string file)
{
    public string File => file;

    /// <summary>The top-level mapping; empty when the file is empty or does not parse.</summary>
    public YamlMappingNode Read()
    {
        using var reader = new StreamReader(file);
        var parser = new Parser(reader);
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            return stream.Documents.Count == 0 ? [] : Mapping(stream.Documents[0].RootNode);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var place = (error as YamlException)?.Start ?? parser.Current?.End ?? Mark.Empty;
            build.Error(file, (int)place.Line, error.Message);
            return [];
        }
    }

    public YamlMappingNode Mapping(YamlNode node)
    {
        if (node is not YamlMappingNode)
            Error(node, "expected names with their values");
        return node as YamlMappingNode ?? [];
    }

    public void Error(YamlNode node, string message) => build.Error(file, (int)node.Start.Line, message);

    /// <summary>A single value that fits a text column, or null after an error.</summary>
    public string? Text(YamlNode node)
    {
        if (node is not YamlScalarNode { Value: { } text })
            Error(node, "expected a single value; put a text that begins with a bracket or a brace in quotes");
        else if (System.Text.Encoding.UTF8.GetByteCount(text) >= rtDataEncoder.TextLimit)
            Error(node, $"a text must be shorter than {rtDataEncoder.TextLimit} bytes");
        else
            return text;
        return null;
    }
}
