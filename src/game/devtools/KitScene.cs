/*
 * Builds a developer screen that lays out the kit's pieces with fixed sample content. Build makes
 * the root and this component, fills the top bar and has BuildWindow fill the window; between them
 * they set the widget fields. Only then can a click reach OnClickPlay, which counts it, fires the
 * confetti and logs the typed name.
 */
namespace Zorvel;

/// <summary>The kit's pieces on one screen, for whoever builds the next one.</summary>
public sealed class KitScene : Component
{
    static readonly string[] rowNames = ["Mirae", "하늘", "Juniper", "별빛 사냥꾼", "Otto"];

    public TextField Field { get; private set; } = null!;

    public ScrollView Scroll { get; private set; } = null!;

    Label clicks = null!;
    ParticleEmitter confetti = null!;
    int clickCount;

    [Scene("Kit", Developer = true)]
    static SceneObject Build()
    {
        var scene = Kit.Root("Kit").Add<KitScene>();
        var screen = Kit.Screen(scene);
        screen.Image("backdrop");
        var bar = screen.TopBar(out _);
        bar.Portrait(out var photo, 88).At(-296, 0);
        photo.Sprite = Sprites.Get("guide_hello");
        bar.Pill(out scene.clicks, 200, icon: "icon_gold").At(-110, 0);
        bar.Pill(out var stars, 170, icon: "icon_star").At(120, 0);
        bar.IconButton("Menu", "glyph_menu", null, Tone.Violet, 80).At(296, 0).Face!.Badge(out var count).At(-34, 30);
        (scene.clicks.Text, stars.Text, count.Text) = ("0", "86", "2");

        screen.Ribbon(out var caption, Tone.Red).At(0, 450);
        caption.Text = "The kit · 디자인 키트";
        scene.BuildWindow(screen.Node("Window").At(0, 0));
        screen.Button("Play", Tone.Gold, scene.OnClickPlay, 400, 140).At(0, -500).Label.Text = "PLAY";
        screen.Sparkles(460, 180).At(0, -500);
        scene.confetti = screen.Confetti().At(0, -460);
        // The burst waits for OnClickPlay and does not fire as the screen appears.
        scene.confetti.PlayOnActivation = false;
        return scene.SceneObject;
    }

    void BuildWindow(Transform window)
    {
        var paper = window.Frame(out var title, 660, 760);
        title.Text = "부스터 선택";
        window.CloseButton(Application.Quit).At(Anchor.TopRight, -22, -20);
        Field = paper.Field("Name", 420).At(-78, 258);
        ((Label)Field.Placeholder!).Text = "Your name · 이름";
        // The lambda reads the variable when the switch is clicked, after the next line has
        // assigned it, so the null only satisfies the compiler.
        UIButtonActive toggle = null!;
        toggle = paper.Switch("Switch", () => toggle.OnActive(!toggle.IsActive())).At(220, 258);

        Scroll = paper.Well(576, 310).At(0, 44).Scroll(576, 298);
        Scroll.Content.Add<StackLayout>().PaddingStart = 6;
        // Fifteen rows of 108 are 1620 high against a view of 298, so the list has to scroll. Row
        // 0 shows a medal and 15/20, row 14 the trophy and 1/20; row 5 starts the five names
        // again.
        for (int i = 0; i < 15; i++)
        {
            var row = Scroll.Content.Node("Row").Sized(556, 108).Tile(552, 100);
            row.Image(i < 3 ? $"icon_medal_{i + 1}" : "icon_trophy").Sized(72).At(-224, 2);
            row.PaperText(30, 200, rowNames[i % rowNames.Length]).AlignLeft().At(-174, 2);
            row.Gauge(out var fill, i % 2 == 0 ? Tone.Gold : Tone.Green, 220).At(150, 2).Text(22, text: $"{15 - i}/20");
            // The float divisor keeps the fraction: row 0 gives 0.75, where whole-number division
            // would give 0 in each row.
            fill.FillAmount = (15 - i) / 20f;
        }

        paper.PaperText(26, 560, "Pick up to two boosters.\n함께할 부스터를 두 개까지 고르세요").Wrapped(70).At(0, -156);
        paper.Button("Buy", Tone.Blue, null, 250).WithIcon("icon_gold").At(-140, -254).Label.Text = "1,200";
        paper.Button("Confirm", Tone.Green, null, 250).At(140, -254).Label.Text = "플레이";
    }

    void OnClickPlay()
    {
        clicks.Text = $"{++clickCount}";
        confetti.Play();
        Log.Info($"Play was clicked; the name is \"{Field.Text}\".");
    }
}
