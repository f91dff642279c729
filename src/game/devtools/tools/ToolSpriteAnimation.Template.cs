/*
 * Builds the "Tools" developer scene and wires a ToolSpriteAnimation to its image, ribbon label
 * and clips. The clip array is filled here because OnFrame starts nothing while it is empty.
 */
using Zorvel;

namespace ZorvelTool;

partial class ToolSpriteAnimation
{
    [Scene("Tools", Developer = true)]
    static SceneObject Build()
    {
        var root = Kit.Root("Tools").Add<ToolMakeBotInfo>();
        var screen = Kit.Screen(root);
        screen.Image("backdrop");
        screen.TopBar(out var title);
        title.Text = "Sprite animation";
        screen.Shine(700).At(0, 40);
        var tool = screen.Node("Sprite").At(0, 40).Add<ToolSpriteAnimation>();
        (tool.m_img, tool.m_bNativeSize) = (tool.Image("guide_hello").Sized(360), false);
        screen.Ribbon(out tool.m_textAniName, Tone.Red).At(0, -300);
        // The tool steps through these clips in array order and then starts over with Guide.
        tool.m_arrSpriteAnimationInfo =
        [
            Frames("Guide", "guide_hello", "guide_point", "guide_think", "guide_cheer"),
            Frames("Slimes", "icon_slime_1", "icon_slime_2", "icon_slime_3", "icon_slime_4", "icon_slime_5"),
            Frames("Gold", "shop_gold_1", "shop_gold_2", "shop_gold_3", "shop_gold_4", "shop_gold_5", "shop_gold_6"),
        ];
        return root.SceneObject;
    }

    /// <summary>
    /// Sprites are looked up one by one, and the frames keep the order of the names.
    /// </summary>
    static SpriteAnimationInfo Frames(string name, params string[] sprites) =>
        new() { m_AniamtaionName = name, m_fAniSpeed = 0.15f, m_Sprites = [.. sprites.Select(Sprites.Get)] };
}
