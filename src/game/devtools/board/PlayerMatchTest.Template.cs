/*
 * Builds the board test scene in code. The generic Build lays out the board, the curtain, the
 * effects layer and the three options for whichever test type it is given; the scene's own Build
 * adds sample blocks and obstacles. These placements are only stored here, and are applied when
 * the component creates its level on the first frame.
 */
using Zorvel;

namespace ZorvelTest;

partial class PlayerMatchTest
{
    protected const float BoardY = -190;
    const float BoardWidth = 702, BoardHeight = 546;

    [Scene("BoardTest", Developer = true)]
    static SceneObject Build()
    {
        var test = Build<PlayerMatchTest>(out var scene);
        test.m_arrItemBlockInfo =
            [At(6, 2, "r-"), At(6, 3, "b|"), At(7, 5, "g*"), At(7, 6, "y*"), At(6, 8, "@"), At(7, 8, "@"), At(4, 5, "Fly")];
        test.m_arrItemObstacleInfo = [new(3, 2, 3), new(4, 8, 11)];
        test.m_arrCreateBlockInfo = [At(2, 5, "p*")];
        return scene;

        static TestItemBlockInfo At(sbyte row, sbyte col, string block) => new(row, col, LevelText.ParseBlock(block));
    }

    protected static T Build<T>(out SceneObject scene) where T : PlayerMatchTest, new()
    {
        var root = Kit.Root(typeof(T).Name);
        var screen = Kit.Screen(root);
        screen.Image("backdrop");
        var test = screen.Node("Player").At(0, BoardY).Sized(BoardWidth, BoardHeight).Add<T>();
        test.m_rectTranPlayer = test.Transform;
        test.Well(0, 0, dark: true).Stretch(-8, 0, -8, -8).Tinted(test.m_colorBoard);
        test.BuildBoardParents(test);

        test.m_objHideCreator = test.BuildCurtain(screen);
        test.m_tranEffectParent = screen.Node("Effects");
        test.m_objShuffleMsg = screen.Ribbon(out test.m_textShuffleMsg, Tone.Violet, 660).At(0, BoardY).Above(10).SceneObject;
        // Each lambda flips its flag and returns the new value, which Toggle uses for the check
        // mark.
        test.BuildOption(screen, "Auto", -228, () => test.m_bAI = !test.m_bAI);
        test.BuildOption(screen, "Record", 0, () => test.m_bRecord = !test.m_bRecord);
        test.BuildOption(screen, "Stacks", 228, () => test.m_bShowCreator = !test.m_bShowCreator);
        scene = root.SceneObject;
        return test;
    }

    /// <summary>Hides the stacks above the board, and carries the counts.</summary>
    SceneObject BuildCurtain(Transform screen)
    {
        // Reaches from the board's top edge to the top of the screen. On a screen 1280 high the
        // board's top is at -190 + 273 = 83, so the height is 640 - 83 = 557 and the centre 361.5.
        float height = Screen.Height / 2f - BoardY - BoardHeight / 2, y = (Screen.Height - height) / 2;
        var curtain = screen.Node("Curtain").Sized(Screen.Width, height).At(0, y).Add<Mask>();
        // Shifted back by the curtain's offset, so that the picture lines up with the screen's own
        // backdrop.
        curtain.Image("backdrop").At(0, -y);
        curtain.Ribbon(out var title, Tone.Red).At(0, 190);
        title.Text = "Board test";
        curtain.Image("guide_hello").Sized(220).At(0, 10).Floating();

        // OnMatchCount pairs its counts with these by position, so the two orders must agree.
        string[] icons = ["block_red", "block_blue_horiz", "block_green_bomb", "item_mirrorball"];
        historyLabels = new Label[icons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            curtain.Pill(out historyLabels[i], 132, icon: icons[i]).At(-250 + 172 * i, -190);
            historyLabels[i].Text = "0";
        }

        return curtain.SceneObject;
    }

    void BuildOption(Transform screen, string name, float x, Func<bool> toggle)
    {
        // Toggle captures this before the check exists; it is assigned before a click can come.
        Image? check = null;
        var button = screen.Button(name, Tone.Blue, Toggle, 208, 88).At(x, -556);
        button.Label.Text = name;
        check = button.Face!.Image("badge_check").Sized(48).At(88, 34).Hidden();

        void Toggle()
        {
            check!.SceneObject.SetActive(toggle());
            ApplyOptions();
        }
    }
}
