/*
 * Draws the title picture and its animations from sprites placed in code. Add lays down sky,
 * island and logo, with AddDuel filling the island; AddProgressBar and AddHoppingGems are
 * separate, so each scene picks what it needs. The title scene asks for the entrance and the
 * loading scene does not, so both must rest in the same pose for the change of scene to go unseen.
 */
namespace Zorvel;

/// <summary>The logo, the key art and the bar, which the loading scene carries on from the title.</summary>
static class TitleArt
{
    public static readonly string[] Gems = ["title_gem_yellow", "title_gem_red", "title_gem_pink", "title_gem_blue", "title_gem_green"];

    static readonly (char Letter, float X, float Y, float Tilt)[] letters =
        [('z', -268, -12, 9), ('o', -152, 4, 5), ('r', -34, 12, 2), ('v', 72, 12, -2), ('e', 178, 3, -6), ('l', 274, -12, -9)];

    /// <summary>
    /// Entry i places Gems[i], so this table may not grow longer than Gems.
    /// </summary>
    static readonly (float X, float Y, float Side, float Tilt)[] gemPlaces =
        [(-150, 150, 70, 14), (160, 160, 76, -16), (-300, -270, 76, 18), (-296, 214, 60, -12), (304, -262, 72, -14)];

    public static void Add(Transform parent, bool entrance)
    {
        parent.Image("title_sky", 0, 0).Stretch();
        var island = parent.Node("Island").At(0, -10);
        AddDuel(island);
        var logo = parent.Node("Logo").At(0, 392);
        var crest = logo.Image("title_crest").At(0, 22);
        // Each letter gets a node for its place and tilt with the image inside. The wave moves the
        // image from 0 and the entrance scales the node, so the two clips never write to the same
        // transform.
        var word = letters.Select(it => logo.Node("Letter").At(it.X, it.Y).Turned(it.Tilt)).ToArray();
        var wave = logo.AutoClip().Lasting(4.5f).Looping();
        foreach (var (i, place) in word.Index())
        {
            // The last of the six letters starts at 2.45 s and lands at 2.9 s, inside the 4.5 s
            // loop.
            float start = 2 + i * 0.09f;
            var letter = place.Image("title_letter_" + letters[i].Letter);
            wave.MoveY(letter, (start, 0), (start + 0.2f, 16, Ease.Out), (start + 0.45f, 0, Ease.InOut));
        }

        var ribbon = logo.Ribbon(out var tagline, Tone.Red, 500).At(0, -134).Scaled(0.86f);
        tagline.Says("$strKey_Title_Tagline");
        logo.Sparkles(620, 200, 3);
        if (!entrance)
            return;
        // The end values repeat the resting pose set above (island at -10, ribbon at 0.86); change
        // them together, or the loading scene will show a jump.
        var clip = parent.AutoClip().Alpha(parent, (0, 0), (0.25f, 1)).MoveY(island, (0, -120), (0.6f, -10, Ease.OutCubic))
            .Scale(crest, (0.05f, 0), (0.4f, 1, Ease.OutBack)).Scale(ribbon, (0.55f, 0), (0.85f, 0.86f, Ease.OutBack));
        foreach (var (i, place) in word.Index())
            clip.Scale(place, (0.15f + i * 0.06f, 0), (0.45f + i * 0.06f, 1, Ease.OutBack));
    }

    public static UIProgress AddProgressBar(Transform area)
    {
        var progress = area.Add<UIProgress>();
        var groove = area.Gauge(out progress.m_imageGage, Tone.Gold, 560, 52).At(0, -500);
        progress.m_textPercent = groove.Text(28, 200);
        area.Text(30, 560).Says("$strKey_Title_Loading").At(0, -438);
        return progress;
    }

    /// <summary>The gems hopping one after another.</summary>
    public static void AddHoppingGems(Transform parent)
    {
        var hops = parent.AutoClip().Lasting(1.1f).Looping();
        foreach (var (i, gem) in Gems.Index())
        {
            // Five gems sit at x from -184 to 184, centred by i - 2; the last lands at 0.92 s,
            // before the 1.1 s loop restarts.
            float start = i * 0.12f;
            hops.MoveY(parent.Image(gem).At((i - 2) * 92, 0), (start, 0), (start + 0.22f, 40, Ease.Out), (start + 0.44f, 0, Ease.In));
        }
    }

    static void AddDuel(Transform island)
    {
        island.Image("title_arena").At(0, -96);
        island.Image("title_guide").At(0, 46).Floating(16, 2.8f);
        foreach (var (sprite, x, beat) in new[] { ("title_blue", -200, 1.1f), ("title_red", 200, 0.9f) })
        {
            var slime = island.Image(sprite).Pivoted(new(0.5f, 0.15f)).At(x, -160);
            slime.AutoClip().Scale(slime, (0, 1, 1), (beat / 2, 1.05f, 0.93f, Ease.InOut), (beat, 1, 1, Ease.InOut)).Looping();
        }

        foreach (var (i, place) in gemPlaces.Index())
            island.Image(Gems[i]).Sized(place.Side).Turned(place.Tilt).At(place.X, place.Y).Floating(14, 2.2f + i * 0.3f);
    }
}
