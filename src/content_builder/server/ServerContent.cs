/*
 * Copies the server's JSON and HTML sources unchanged, and as a check scans the JSON line by line
 * for names of assets. TextValue finds pairs of key and value, Named turns each pair into the
 * assets it calls for, and ContentNames tells whether they exist.
 */
using System.Text.RegularExpressions;
using Zorvel.ContentBuilder.Checks;

namespace Zorvel.ContentBuilder.Server;

/// <summary>Copies what only the backend reads, and looks up the sprites, sounds, texts and portraits that it names.</summary>
public sealed partial class ServerContent : IContentStep, IContentCheck
{
    void IContentStep.Run(ContentBuild build)
    {
        foreach (string file in Files(build).Concat(build.Sources("server", "*.html")))
            build.Write("server/" + Path.GetFileName(file), File.ReadAllBytes(file));
    }

    void IContentCheck.Run(ContentBuild build)
    {
        var names = new ContentNames(build.OutputFolder, Path.Combine(build.SourceFolder, "pending.txt"));
        foreach (string file in Files(build))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                var missing = TextValue().Matches(line).SelectMany(Named).Where(named => !names.Contains(named.Kind, named.Name));
                foreach (var (kind, name) in missing)
                    build.Error(file, index + 1, $"there is no {kind} {name}");
            }
        }
    }

    static string[] Files(ContentBuild build) => build.Sources("server", "*.json");

    /// <summary>
    /// One pair can call for two assets: a picture "a" needs the sprites "a" and "a_cover". Keys
    /// not listed here call for nothing.
    /// </summary>
    static (string Kind, string Name)[] Named(Match pair) => (pair.Groups[1].Value, pair.Groups[2].Value) switch
    {
        ("icon", var name) => [("sprite", name)],
        ("picture", var name) => [("sprite", name), ("sprite", name + "_cover")],
        ("appearSound" or "openSound", var name) => [("sound", name)],
        ("name", var name) => [("text", name)],
        ("portrait", var name) => [("picture", name + ".png"), ("picture", name + "_thumb.png")],
        _ => [],
    };

    /// <summary>
    /// A match needs one space after the colon and a quoted value that is not empty, so numbers are
    /// passed over.
    /// </summary>
    [GeneratedRegex("\"(\\w+)\": \"([^\"]+)\"")]
    private static partial Regex TextValue();
}
