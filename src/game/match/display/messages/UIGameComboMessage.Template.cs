/*
 * Builds the hidden combo view, whose glow, word and upward drift all run in one clip. The view
 * starts to fade at 0.7 seconds and is gone at 0.95.
 */
namespace Zorvel;

partial class UIGameComboMessage
{
    public static UIGameComboMessage Build(Component board)
    {
        var view = board.Node("Combo").Above(MatchLayers.Combo).Hidden().Add<UIGameComboMessage>();
        view.Image("fx_glow", 980, 380).Tinted(Palette.Ink);
        var glow = view.Image("fx_glow", 640, 260).Tinted(Palette.Gold.WithAlpha(0.7f));
        view.Burst("fx_star", 16, 320, 44, Palette.Confetti);
        var word = view.m_imgComboMessage = view.Image();
        view.AutoClip("Combo Animation")
            .Scale(word, (0, 0.2f), (0.28f, 1, Ease.OutBack), (0.95f, 1.05f)).Rotate(word, (0, -12), (0.5f, 4, Ease.OutElastic))
            .Scale(glow, (0, 0.3f), (0.2f, 1.1f, Ease.Out)).Alpha(glow, (0.2f, 1), (0.6f, 0))
            .MoveY(view, (0, 60), (0.7f, 90), (0.95f, 170, Ease.In)).Alpha(view, (0.7f, 1), (0.95f, 0));
        // AutoClip has put the player on the view; SetInfo restarts it and OnFrame polls it for
        // the end.
        view.m_ani = view.Get<ClipPlayer>()!;
        return view;
    }
}
