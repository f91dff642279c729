using kestavData;
using kestavLib;

namespace Zorvel;

partial class LoadingManager
{
    /// <summary>What a match draws whatever its arena, boosters and players; the rest is found in the built scene.</summary>
    static readonly string[] matchAtlases = ["board", "match", "match_screens", "portraits", "flags", "duel", "kit", "icons"];

    /// <summary>The match's words: the Korean ones are packed on pages of their own, and words without a Korean twin stay English.</summary>
    static string[] WordsAtlases => KestavDataManager.GetLanguage() == rtDataEnum.TABLE.LanguageKorean ? ["match_words", "match_words_ko"] : ["match_words"];

    /// <summary>
    /// Starts decoding the pages that the next scene needs, and once it is built, readies them and every kind of paint for its
    /// first frame, then collects: what the scene made is then old, and no collection of it stops the first round.
    /// </summary>
    static void ReadyNextScene()
    {
        bool match = Player.GetLoadSceneName() != "Lobby" && Renderer.DrawUnseen != null;
        List<Texture> pages = match ? [.. matchAtlases.Concat(WordsAtlases).SelectMany(MatchPages).Distinct()] : [];
        foreach (var page in pages)
            page.Preload();

        Scenes.Loaded += Built;
        void Built(string scene)
        {
            Scenes.Loaded -= Built;
            if (match)
                Renderer.Rehearse(pages);
            GC.Collect();
        }
    }

    static IEnumerable<Texture> MatchPages(string atlas) =>
        Resources.Load<SpriteAtlas>("UI/SpriteAtlas/" + atlas)?.Sprites.Select(sprite => sprite.Texture) ?? [];
}
