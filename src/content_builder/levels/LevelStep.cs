/*
 * Parses each level source and writes it in binary under the name by which LevelCheck later loads
 * it. A source that does not parse becomes an error, and the loop goes on to the next.
 */
namespace Zorvel.ContentBuilder.Levels;

/// <summary>Packs each level source into the enciphered file that the game loads.</summary>
public sealed class LevelStep : IContentStep
{
    public const string Folder = "levels", Pattern = "*.level";

    public void Run(ContentBuild build)
    {
        foreach (string file in build.Sources(Folder, Pattern))
        {
            try
            {
                var level = LevelText.Parse(File.ReadAllText(file));
                build.Write($"game/{LevelManager.Folder}{Path.GetFileNameWithoutExtension(file)}.bytes",
                    SerializerLib.GetBinaryDataJson(level, true));
            }
            catch (FormatException error)
            {
                build.Error(file, error.Data["line"] as int? ?? 1, error.Message);
            }
        }
    }
}
