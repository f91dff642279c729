/*
 * Wraps one value of a parsed YAML file together with its file and line, so that a wrong shape, a
 * missing key or a number out of range becomes a SoundSourceException that points into the source.
 * Load makes the root, and Find, the indexer, Items and Entries hand out child nodes that carry
 * the same file and a line of their own. Nothing is checked until it is read, so a fault shows at
 * the access that needs the value.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Zorvel.ContentBuilder.Sounds;

/// <summary>A value of a sound description that knows where it was written.</summary>
public sealed class SoundNode(string file, int line, YamlNode node)
{
    public string Text => (node as YamlScalarNode)?.Value ?? throw Mistake("a single value is expected here");

    public string[] Words => Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public IEnumerable<SoundNode> Items => (node as YamlSequenceNode ?? throw Mistake("a list is expected here"))
        .Select(item => new SoundNode(file, (int)item.Start.Line, item));

    /// <summary>
    /// Takes the line of the key, not of the value, so a mistake in a block that starts below its
    /// name is reported at the name.
    /// </summary>
    public IEnumerable<(string Name, SoundNode Value)> Entries => Mapping
        .Select(entry => (entry.Key.ToString(), new SoundNode(file, (int)entry.Key.Start.Line, entry.Value)));

    YamlMappingNode Mapping => node as YamlMappingNode ?? throw Mistake("names with values are expected here");

    public SoundNode this[string key] => Find(key) ?? throw Mistake($"\"{key}\" is missing");

    public static SoundNode Load(string file)
    {
        try
        {
            using var reader = File.OpenText(file);
            var stream = new YamlStream();
            stream.Load(reader);
            // An empty file becomes an empty mapping, so Entries yields nothing instead of
            // throwing.
            return new SoundNode(file, 1, stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode());
        }
        catch (YamlException error)
        {
            throw new SoundSourceException(file, (int)error.Start.Line, error.Message);
        }
    }

    /// <summary>
    /// With no match FirstOrDefault gives the default tuple, whose Value is null. A node that is no
    /// mapping still throws.
    /// </summary>
    public SoundNode? Find(string key) => Entries.FirstOrDefault(entry => entry.Name == key).Value;

    public float Number(string key, float fallback, float min, float max)
    {
        if (Find(key) is not { } value)
            return fallback;
        // Both bounds are allowed, and NaN fails the comparisons. The fallback is returned above
        // without a range check.
        return float.TryParse(value.Text, CultureInfo.InvariantCulture, out float number) && number >= min && number <= max
            ? number
            : throw value.Mistake($"\"{key}\" must be a number from {min} to {max}");
    }

    /// <summary>Refuses any other key, since a misspelt one would quietly do nothing.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var (name, value) in Entries)
        {
            if (!keys.Contains(name))
                throw value.Mistake($"\"{name}\" is not one of: {string.Join(", ", keys)}");
        }
    }

    public SoundSourceException Mistake(string message) => new(file, line, message);

    /// <summary>The value without its layout and comments.</summary>
    public override string ToString() => node.ToString();
}
