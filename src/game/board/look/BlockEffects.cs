using static kestavData.CommDefine.CombineType;
using static Zorvel.EffectKit;

namespace Zorvel;

/// <summary>What plain blocks and obstacles leave behind.</summary>
static class BlockEffects
{
    const string Folder = "Effect/Base Game/";

    [TemplateFamily]
    static IEnumerable<(string, Func<SceneObject>)> Breaks()
    {
        (string Name, Color Light)[] colors =
            [("Red", Palette.Red), ("Pink", Magic), ("Blue", Palette.Blue), ("Green", Palette.Green), ("Yellow", Palette.Gold)];
        foreach (var (name, light) in colors)
            yield return ($"{Folder}FX_Block_Break_{name}", () => Break($"shard_{name.ToLowerInvariant()}", light));
    }

    /// <summary>How large a block breaks for the item its match makes: the bigger the move, the bigger the break.</summary>
    public static float BreakScale(rtDataCombine? made) => made?.m_eCombineType switch
    {
        null or CT_None or CT_3H or CT_3V => 1,
        CT_Special => 1.6f,
        CT_Bomb => 1.4f,
        _ => 1.25f,
    };

    /// <summary>Where the blocks of a match have gathered and an item takes their place.</summary>
    [Template(Folder + "FX_Block_Item_Birth")]
    static SceneObject ItemBirth() => Effect((root, _) =>
    {
        root.Glow(230, Color.White, 0.35f);
        root.Wave(190, Palette.Gold, 0.4f);
        root.Burst("fx_star", 8, 130, 30, Palette.Gold, Color.White);
    });

    static SceneObject Break(string shard, Color light) => Effect((root, _) =>
    {
        root.Wave(128, light, 0.3f);
        root.Debris(shard, 6, 44, 380);
        root.Burst("fx_sparkle", 2, 46, 42, Color.White);
    });

    [Template(Folder + "FX_Obstacle_Box_Break")]
    static SceneObject BoxBreak() => Effect((root, _) =>
    {
        root.Burst("fx_smoke", 5, 50, 40, Color.Hex(0xffe9c9, 0.85f)).Radius = 26;
        root.Debris("shard_wood", 8, 46, 380);
    });

    [Template(Folder + "FX_Obstacle_Lock")]
    static SceneObject Lock() => Effect((root, clip) =>
    {
        root.Sparkles(60, 60, 2.5f).Colors = [Color.White, Frost];
        clip.Lasting(1).Looping();
    });

    [Template(Folder + "FX_Obstacle_Lock_Break")]
    static SceneObject LockBreak() => Effect((root, _) =>
    {
        root.Glow(150, Frost);
        root.Wave(130, Frost);
        root.Debris("shard_ice", 10, 36, 380);
    });

    /// <summary>It has no emitter, so it vanishes the moment it lands.</summary>
    [Template(Folder + "UI_Score_Star_Bullet")]
    static SceneObject ScoreStar() => Effect((root, clip) =>
    {
        var trail = root.Node("Trail").Add<Trail>().Tinted(Palette.Gold.WithAlpha(0.5f));
        (trail.Sprite, trail.Duration, trail.Width) = (Sprites.Get("fx_glow"), 0.1f, new((0, 34), (1, 14)));

        // Over every trail, so that the trails of a crowd of stars, one after another, are drawn in one call.
        var star = root.Image("board_score_star").Sized(38).PoppingIn(0.08f).Above(6);
        clip.Rotate(star, (0, 0), (1.2f, -360)).Looping();
    }, order: 5);
}
