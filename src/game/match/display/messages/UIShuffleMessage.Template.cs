/*
 * Builds the hidden shuffle notice and its 1.4 second clip. The caption is handed out because the
 * view itself does not set its text.
 */
namespace Zorvel;

partial class UIShuffleMessage
{
    public static UIShuffleMessage Build(Component board, out Label caption)
    {
        var view = board.Node("Shuffle").Above(MatchLayers.Message).Hidden().Add<UIShuffleMessage>();
        view.Image("match_band", DuelScreen.BoardWidth, 220);
        var arrows = view.Image("icon_refresh").Sized(104).At(0, 38);
        caption = view.Text(40, 660).At(0, -56);
        view.m_ani = view.Add<ClipPlayer>();
        // The arrows make one and a half turns and stop at 1.2 seconds, just as the view starts to
        // fade and flatten.
        view.m_ani.Add(ShuffleClip).Rotate(arrows, (0.1f, 0), (1.2f, -540, Ease.InOut)).Alpha(view, (0, 0), (0.1f, 1), (1.2f, 1), (1.4f, 0))
            .Scale(view, (0, 1, 0.2f), (0.22f, 1, 1, Ease.OutBack), (1.2f, 1, 1), (1.4f, 1, 0.3f, Ease.InBack));
        return view;
    }
}
