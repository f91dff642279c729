/*
 * Shows a five-second film as a sheet and tells its caller on closing whether it was watched
 * through. Show builds the page and hands over a callback; OnFrame adds up the watched time, from
 * which the gauge, the countdown, the swap from playing to finished and the final answer all
 * derive. BuildControls must run before the first frame, since it fills the fields OnFrame uses.
 */
namespace Zorvel;

/// <summary>A short film of gems, with a countdown. Closing it before the end earns nothing.</summary>
public sealed class VideoSheet : SystemSheet
{
    public const float Seconds = 5;

    const float Hop = 1;

    static readonly string[] stars = ["icon_heart", "icon_gold", "icon_star", "icon_ruby", "icon_ticket"];

    Image progress = null!;
    Label countdown = null!;
    Transform playing = null!, finished = null!;
    float watched;

    bool IsOver => watched >= Seconds;

    /// <param name="closed">Told whether the film was watched to its end.</param>
    public static void Show(Action<bool> closed)
    {
        // The builder hands the sheet out through this local, so that the closing callback can ask
        // that same sheet whether it is over.
        VideoSheet? shown = null;
        var tree = Kit.Page<VideoSheet>((sheet, parts) =>
        {
            shown = sheet;
            parts.Title.Says("$strKey_Sim_Video_Title");
            SimulatedTag(parts.Body, 500);
            BuildFilm(parts.Body.Card(Tone.Blue, 660, 700).At(0, 90));
            sheet.BuildControls(parts.Body);
        });
        Present(tree, () => closed(shown!.IsOver));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Watched time stops once closing begins, so a film left at 4.9 seconds cannot run out
        // while the sheet goes away.
        if (IsClosing())
            return;

        // A frame that was long because the window was hidden does not count as watching.
        watched += MathF.Min(Time.UnscaledDelta, Time.MaxDelta);
        progress.FillAmount = MathF.Min(1, watched / Seconds);
        // Rounded up and held at 1: it reads 5 at the start, 1 at 4.2 seconds watched, and still 1
        // at the end instead of 0.
        countdown.Text = string.Format(
            KestavDataManager.ToLocalize("$strKey_Sim_Video_Remaining"), MathF.Max(1, MathF.Ceiling(Seconds - watched)));
        playing.SceneObject.SetActive(!IsOver);
        finished.SceneObject.SetActive(IsOver);
    }

    static void BuildFilm(Component card)
    {
        var film = card.Node("Film").Stretch(12, 12, 12, 20);
        film.Add<Mask>().CornerRadius = 22;
        film.Shine(820).At(0, 70);
        film.Sparkles(600, 620, perSecond: 9);
        film.Image("icon_trophy").Sized(270).At(0, 80).Pulsing(1.1f, Hop);
        film.Text(58, 580).Golden().Says("$strKey_Sim_Video_Slogan").At(0, 268);
        film.Text(32, 580).Says("$strKey_Sim_Video_Line").At(0, -278);
        foreach (var (place, sprite) in stars.Index())
        {
            const float Floor = -180;
            // Each star leaves the floor 0.1 later than the one before and is back 0.5 after its
            // start. The last, place 4, starts at 0.42 and lands at 0.92, inside the loop of 1; a
            // sixth would land at 1.02, past the closing key.
            float start = 0.02f + place * 0.1f;
            var star = film.Image(sprite).Sized(104).At((place - 2) * 118, Floor);
            star.AutoClip()
                .MoveY(
                    star, (0, Floor), (start, Floor), (start + 0.25f, Floor + 70, Ease.Out), (start + 0.5f, Floor, Ease.In), (Hop, Floor))
                .Looping();
        }
    }

    void BuildControls(Transform body)
    {
        body.Gauge(out progress, Tone.Gold, 660, 40).At(0, -306);
        playing = body.Node("Playing").At(0, -430);
        countdown = playing.Text(42, 640).At(0, 30);
        playing.Text(26, 640).Plain(Palette.Lilac).Says("$strKey_Sim_Video_Early").At(0, -34);
        finished = body.Node("Finished").At(0, -440).Hidden().PoppingIn();
        finished.Button("Collect", Tone.Green, Close, 400, 112).Label.Says("$strKey_Sim_Video_Collect");
    }
}
