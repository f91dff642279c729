/*
 * Builds the effect test screen: a stage, a name line, four control buttons and a list of effects.
 * The buttons go straight to the controller's OnClick methods, and the list and the effects layer
 * are stored in its fields. Item makes one entry of the list, a button that covers the whole
 * entry.
 */
using Zorvel;

namespace ZorvelTest;

partial class EffectTest
{
    [Scene("EffectTest", Developer = true)]
    static SceneObject Build()
    {
        var root = Kit.Root("EffectTest");
        var screen = Kit.Screen(root);

        // After the list, which it fills when it is created.
        var test = root.Node("Controller").Add<EffectTest>();
        screen.Image("backdrop");
        screen.TopBar(out var title);
        title.Text = "Effects";
        screen.Image("board_frame_mine", 672, 520).Image("icon_bolt").Sized(160).Faded(0.1f);
        screen.Pill(out test.m_textEffectName, 672, 56).At(0, 312);
        (string Name, Tone Tone, Action Click)[] buttons =
        [
            ("Play", Tone.Green, test.OnClickPlay), ("Pause", Tone.Blue, test.OnClickPause),
            ("Stop", Tone.Red, test.OnClickStop), ("Projectile", Tone.Grey, test.OnClickProjectile),
        ];
        // Steps of 171 put the four buttons at -256, -85, 86 and 257.
        foreach (var (i, (name, tone, click)) in buttons.Index())
            screen.Button(name, tone, click, 160, 88).Silent().At(-256 + 171 * i, 424).Label.Text = name;

        var well = screen.Well(672, 336, dark: true).At(0, -448);
        // Two cells of 330 take 660 of the 664 width, and each is a little larger than an item of
        // 322 by 70, which leaves a gap between neighbours.
        test.m_EffectTestList = well.List<EffectTestList>(new(664, 324), Item, new(330, 74), perLine: 2);
        test.m_tranEffectParent = screen.Node("Effects");
        return root.SceneObject;
    }

    static SceneObject Item()
    {
        var item = Kit.Root("Item", 322, 70).Add<EffectTestListItem>();
        item.m_textName = item.Button("Effect", Tone.Violet, item.OnClick, 322, 70).Silent().Label;
        item.m_textName.FontSize = 22;
        return item.SceneObject;
    }
}
