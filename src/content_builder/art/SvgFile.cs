/*
 * Reads an SVG file and cuts it into sprites, each a complete SVG document that can be drawn
 * alone. Read loads the file and the constructor indexes its ids; Sprites then builds one
 * SpriteSource per top-level symbol, or one for the whole file. Definitions copies in what a
 * sprite refers to, from this file or the shared ones, and RedrawStickers rewrites the finished
 * document. Problems go to the error callback with a file and line, and the sprite concerned is
 * left out unless only a reference was missing. Source trees are only read after loading, so files
 * can be worked on in parallel.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Zorvel.ContentBuilder.Art;

/// <summary>An art source: one sprite, or a sheet whose top-level symbols are sprites.</summary>
public sealed partial class SvgFile
{
    const float DefaultScale = 2;
    const int LargestSide = 4096;
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly string path;
    readonly XElement root;
    readonly Action<string, int, string> error;
    readonly Dictionary<string, XElement> byId = [];

    SvgFile(string path, XElement root, Action<string, int, string> error)
    {
        (this.path, this.root, this.error) = (path, root, error);
        // When an id occurs twice in a file, the first in document order is kept.
        foreach (var id in root.Descendants().Attributes("id"))
            byId.TryAdd(id.Value, id.Parent!);
    }

    /// <summary>Null, after reporting why, when the file is not SVG.</summary>
    public static SvgFile? Read(string path, Action<string, int, string> error)
    {
        try
        {
            // Without SetLineInfo the elements carry no line numbers, and LineOf would give 0 in
            // every message.
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            if (root.Name == Svg + "svg")
                return new SvgFile(path, root, error);
            error(path, LineOf(root), $"the root must be <svg xmlns=\"{Svg}\">");
        }
        catch (XmlException exception)
        {
            error(path, exception.LineNumber, exception.Message);
        }

        return null;
    }

    /// <summary>An id that this file lacks is looked for in <paramref name="shared"/>.</summary>
    public IEnumerable<SpriteSource> Sprites(IReadOnlyList<SvgFile> shared)
    {
        XElement[] symbols = [.. root.Elements(Svg + "symbol")];
        // The result is lazy, so errors are reported as the caller walks it. OfType drops the
        // nulls of refused sprites.
        return (symbols.Length > 0 ? symbols : [root]).Select(element => Sprite(element, shared)).OfType<SpriteSource>();
    }

    SpriteSource? Sprite(XElement element, IReadOnlyList<SvgFile> shared)
    {
        // data-name comes first; without it a whole file takes its file name and a symbol its id.
        string? name = (string?)element.Attribute("data-name")
            ?? (element == root ? Path.GetFileNameWithoutExtension(path) : (string?)element.Attribute("id"));
        float[] box = Numbers(element, "viewBox");
        // A viewBox of "0 0 24 12" gives 24 by 12 unless width or height say otherwise. With
        // neither, the size is 0 and is refused below.
        float width = Numbers(element, "width").FirstOrDefault(box.ElementAtOrDefault(2));
        float height = Numbers(element, "height").FirstOrDefault(box.ElementAtOrDefault(3));
        // The sprite's own scale wins over the root's, and 2 applies when neither is given.
        float scale = Numbers(element, "data-scale").Concat(Numbers(root, "data-scale")).FirstOrDefault(DefaultScale);
        float[] border = element.Attribute("data-border") == null ? new float[4] : Numbers(element, "data-border");

        if (string.IsNullOrWhiteSpace(name))
            return Refuse("a symbol needs an id");
        // The range is tested and then negated because comparisons with NaN are false: an
        // unreadable number is refused here, where testing for "too small or too large" would let
        // it by. The border check does the same.
        if (!(width * scale is >= 1 and <= LargestSide && height * scale is >= 1 and <= LargestSide))
            return Refuse($"\"{name}\" needs a viewBox, or a width and a height, of 1 to {LargestSide} pixels a side");
        if (border.Length != 4 || !(border[0] + border[2] <= width && border[1] + border[3] <= height))
            return Refuse($"the data-border of \"{name}\" must be \"left top right bottom\" and fit inside it");

        string[] ownAttributes = ["id", "width", "height", "viewBox"];
        // Nodes that already have a parent are copied when added, so the source trees stay whole
        // for the other sprites, and null entries are skipped.
        var document = new XElement(Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            element.Attribute("viewBox"),
            new XAttribute("font-family", "NanumSquareRound"),
            new XAttribute("font-weight", "bold"),
            element == root ? null : root.Elements(Svg + "style"),
            new XElement(Svg + "defs", Definitions(element, shared)),
            new XElement(Svg + "g", element.Attributes().Where(a => !ownAttributes.Contains(a.Name.LocalName)), element.Elements()));
        // This has to come before the text is made, and it changes only the new document.
        RedrawStickers(document);
        string text = document.ToString(SaveOptions.DisableFormatting);
        string? atlas = (string?)element.Attribute("data-atlas") ?? (string?)root.Attribute("data-atlas");
        return new SpriteSource(name, path, LineOf(element), text, width, height, scale, border, atlas);

        SpriteSource? Refuse(string message)
        {
            error(path, LineOf(element), message);
            return null;
        }
    }

    /// <summary>Only what the sprite reaches, so that it renders quickly and an unrelated edit does not redraw it.</summary>
    List<XElement> Definitions(XElement sprite, IReadOnlyList<SvgFile> shared)
    {
        // Walks references depth first, so a definition that needs another brings it along.
        List<XElement> found = [];
        HashSet<string> known = [];
        Collect(this, sprite);
        return found;

        void Collect(SvgFile owner, XElement element)
        {
            // Ids inside the element come along with it and must not be added a second time.
            known.UnionWith(element.Descendants().Attributes("id").Select(id => id.Value));
            // Add is true only the first time an id is met, so each is fetched once and circles
            // end: if a uses b and b uses a, the second visit to a is skipped.
            foreach (var (id, user) in References(element).Where(reference => known.Add(reference.Id)))
            {
                // The sprite's own file is asked first, even for references inside a shared
                // definition, so a local id takes precedence over a shared one.
                if (shared.Prepend(this).FirstOrDefault(file => file.byId.ContainsKey(id)) is not { } source)
                {
                    error(owner.path, LineOf(user), $"nothing has the id \"{id}\"");
                    continue;
                }

                found.Add(source.byId[id]);
                Collect(source, source.byId[id]);
            }
        }
    }

    /// <summary>The renderer drops opacity inside a filtered group, which would turn gloss solid; an unfiltered copy goes on top.</summary>
    static void RedrawStickers(XElement document)
    {
        // Reverse takes the whole list before the loop changes the tree, and it brings inner
        // stickers up before the outer ones, whose copies then include the finished pairs.
        foreach (var sticker in document.Descendants().Where(element => (string?)element.Attribute("filter") == "url(#sticker)").Reverse())
        {
            // The id moves to the wrapping group, so a reference to it draws both layers. Ids
            // within the copy are removed to avoid doubles.
            var pair = new XElement(Svg + "g", sticker.Attribute("id"));
            sticker.SetAttributeValue("id", null);
            var copy = new XElement(sticker);
            copy.SetAttributeValue("filter", null);
            copy.Descendants().Attributes("id").Remove();
            pair.Add(sticker, copy);
            sticker.ReplaceWith(pair);
        }
    }

    static IEnumerable<(string Id, XElement User)> References(XElement element)
    {
        foreach (var user in element.DescendantsAndSelf())
        {
            foreach (var attribute in user.Attributes())
            {
                // An href of "#a" gives "a", under any namespace prefix, and a fill of "url(#g)"
                // gives "g". Links that do not start with # are passed over.
                if (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
                    yield return (attribute.Value[1..], user);
                else if (attribute.Value.Contains("url("))
                    foreach (Match match in UrlReference().Matches(attribute.Value))
                        yield return (match.Groups[1].Value, user);
            }
        }
    }

    /// <summary>
    /// "10px, 5" gives 10 and 5, and a missing attribute gives an empty array. Unreadable parts
    /// become NaN and are not dropped, so the count stays right and the checks in Sprite refuse
    /// them.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : float.NaN),
    ];

    static int LineOf(IXmlLineInfo element) => element.LineNumber;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
