/*
 * Builds a round message view of a given subclass: a band, a one-line and a two-line layout, and
 * four clips. Opening picks the layout and opens the band, TwoLines adds the motion of the two
 * lines, and Passing or Staying decides whether the view fades at the end. Show plays these clips
 * by name.
 */
namespace Zorvel;

partial class RoundMessageView
{
    const float OneLineSeconds = 1.35f, TwoLineSeconds = 1.7f, LeaveSeconds = 0.2f;

    /// <summary>A band that opens across the middle of <paramref name="board"/>.</summary>
    public static T Build<T>(Component board) where T : RoundMessageView, new()
    {
        var view = board.Node(typeof(T).Name).Above(MatchLayers.Message).Hidden().Add<T>();
        var band = view.Image("match_band", DuelScreen.BoardWidth, 0);
        var (one, two) = (view.Node("One Line"), view.Node("Two Lines"));
        var (single, upper, lower) = (one.Image(), two.Image().At(0, 76), two.Image().At(0, -46));
        var sparks = two.Burst("fx_sparkle", 18, 330, 56, Color.White, Palette.Gold).At(0, -46);
        // The burst must not start whenever its node is switched on; Cheer decides when it plays.
        sparks.PlayOnActivation = false;
        (view.m_imgOneText, view.m_imgTwoText, view.m_imgTwoResultText, view.m_ani) = (single, upper, lower, view.Add<ClipPlayer>());

        // Sets both layouts at time 0, because the clip played before may have left the other one
        // active.
        Clip Opening(string name, bool twoLines, float height) => view.m_ani.Add(name)
            .Active(one, (0, !twoLines)).Active(two, (0, twoLines))
            .Resize(band, (0, DuelScreen.BoardWidth, 24), (0.22f, DuelScreen.BoardWidth, height, Ease.OutBack));
        Clip TwoLines(string name) => Opening(name, true, 290)
            .MoveX(upper, (0, -160), (0.3f, 0, Ease.OutBack)).Alpha(upper, (0, 0), (0.15f, 1))
            .Scale(lower, (0.16f, 2.2f), (0.32f, 0.92f, Ease.In), (0.46f, 1, Ease.Out)).Alpha(lower, (0.16f, 0), (0.28f, 1));
        // With 1.35 seconds, the view is fully visible from 0.1 to 1.15 and then fades and
        // flattens during the last 0.2.
        void Passing(Clip clip, float seconds) => clip
            .Alpha(view, (0, 0), (0.1f, 1), (seconds - LeaveSeconds, 1), (seconds, 0))
            .Scale(view, (seconds - LeaveSeconds, 1, 1), (seconds, 1, 0.3f, Ease.InBack));
        // Sets the scale back to 1, since a passing clip leaves the view flattened to 0.3.
        void Staying(Clip clip) => clip.Alpha(view, (0, 0), (0.15f, 1)).Scale(view, (0, 1));

        Passing(Opening(OneLine, false, 200).Scale(single, (0.05f, 0), (0.4f, 1, Ease.OutBack)), OneLineSeconds);
        // At 0.32 seconds the lower line has shrunk to 0.92, its smallest size, so the sparks
        // burst as it lands.
        Passing(TwoLines(TwoLine).Event(0.32f, () => view.Cheer(sparks)), TwoLineSeconds);
        Staying(Opening(OneLineStop, false, 130).Scale(single, (0, 0.7f), (0.3f, 1, Ease.OutBack)));
        Staying(TwoLines(TwoLineEnemy));
        return view;
    }

    /// <summary>
    /// Runs from the clip's event, after Show has stored the type of the message now playing.
    /// </summary>
    void Cheer(ParticleEmitter sparks)
    {
        if (m_eRoundMsgType != RoundMegType.RMT_RoundEnd_OpponentWin)
            sparks.Play();
    }
}
