/*
 * Builds the three round markers, each with a gold disc, a number and a ClipPlayer holding the
 * five looks that the other half of the class plays by name.
 */
namespace Zorvel;

partial class UIScoreGameRound
{
    public static UIScoreGameRound Build(Component parent)
    {
        var view = parent.Node("Rounds").Add<UIScoreGameRound>();
        // Gives x positions of -72, 0 and 72, which leaves 10 between markers 62 wide.
        view.m_arrimg = [.. Enumerable.Range(0, 3).Select(i => view.Image("icon_round_ahead").Sized(62).At((i - 1) * 72, 0))];
        view.m_arrAniRound = [.. view.m_arrimg.Select((marker, i) => Animate(marker, i + 1))];
        return view;
    }

    static ClipPlayer Animate(Image marker, int round)
    {
        var gold = marker.Image("icon_round_current").Stretch();
        var number = marker.Text(30, 0, round.ToString()).At(0, 1);
        var player = marker.Add<ClipPlayer>();
        // Each look sets the disc and the number's alpha at time 0, so it does not depend on the
        // clip played before it.
        Clip Look(string name, bool current, float numberAlpha = 1) =>
            player.Add(name).Active(gold, (0, current)).Alpha(number, (0, numberAlpha));

        Look(NextIdle, false, 0.45f).Scale(marker, (0, 0.92f));
        Look(PassIdle, false).Scale(marker, (0, 1));
        Look(CurrentIdle, true).Scale(marker, (0, 1.14f), (0.7f, 1.24f, Ease.InOut), (1.4f, 1.14f, Ease.InOut)).Looping();
        // Ends at 1.14, the scale at which CurrentIdle begins, so the handover is smooth.
        Look(CurrentAppear, true).Scale(marker, (0, 0.6f), (0.2f, 1.6f, Ease.Out), (0.45f, 1.14f, Ease.InOut))
            .AtEnd(() => player.Play(CurrentIdle));
        Look(CurrentDisappear, false).Scale(marker, (0, 1.9f), (0.4f, 1, Ease.OutBack));
        return player;
    }
}
