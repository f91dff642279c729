namespace Zorvel;

partial class UIScoreGameTimer
{
    /// <param name="boardY">How far above the timer the middle of the player's board is.</param>
    public static UIScoreGameTimer Build(Component parent, float boardY)
    {
        var view = parent.Node("Timer").Add<UIScoreGameTimer>();
        var groove = view.Gauge(out view.m_imgGage, Tone.Green, 640, 42).At(16, 0);
        view.m_textTime = groove.Text(26, 200).At(-16, 0);
        view.Image("icon_clock").Sized(68).At(-308, 2);
        view.m_aniTextCount = Countdown(view, new(-308, 0), new(0, boardY), out view.m_textCount);
        return view;
    }

    /// <summary>The last seconds: a red number that beats at one place, and an alarm around the board at another.</summary>
    public static ClipPlayer Countdown(Component parent, Vector2 numberAt, Vector2 boardAt, out Label number)
    {
        var player = parent.Node("Countdown").Hidden().Add<ClipPlayer>();
        var alarm = player.Image("match_alarm").Sized(DuelScreen.BoardWidth, DuelScreen.BoardHeight).At(boardAt.X, boardAt.Y);
        var disc = player.Image("icon_red_round").Sized(88).At(numberAt.X, numberAt.Y);
        number = disc.Text(48, 64).Outlined(Tone.Red).At(0, 2);
        player.Add("Count").Scale(disc, (0, 1.35f), (0.3f, 1, Ease.OutBack)).Alpha(alarm, (0, 1), (0.8f, 0, Ease.In));
        return player;
    }
}
