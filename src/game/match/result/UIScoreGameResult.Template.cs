/*
 * Builds the whole result window in code: the shared stars, rewards and buttons, and one hidden
 * panel for each outcome with its own sky, heading, cards and clips. Build fills the popup's
 * fields, and BuildPanel registers an Appear and a Disappear clip under the names that SetInfo and
 * CloseAnimation later ask for. The clip player therefore has to exist before the first panel is
 * built.
 */
namespace Zorvel;

partial class UIScoreGameResult
{
    const float EmblemY = 470, TitleY = 312, StarsY = 168, CardsY = -42, CardX = 184, CaptionY = -214, ButtonsY = -548;

    [Template("UI/Popup/UI_ScoreGameResult")]
    static SceneObject Build() => Kit.Bare<UIScoreGameResult>((popup, screen) =>
    {
        // The rewards fly on the canvas itself, so that they stay bright while the window fades.
        var window = screen.Node("Window").Stretch();
        window.AutoClip().Alpha(window, (0, 0), (0.25f, 1));
        (popup.m_canvasGroup, popup.m_aniOpenClose) = (window.Get<CanvasGroup>()!, popup.Add<ClipPlayer>());
        var shade = popup.m_camera.Add<HidesBelowWhenOpaque>();
        (shade.Group, shade.Window) = (popup.m_canvasGroup, window);

        popup.noOutcome = window.Image("result_sky_draw").SceneObject;
        Lettering.Build(popup.noOutcome.Transform, "text_match_over").At(0, TitleY);
        // GetValues runs by value, Win 0, Lose 1, Draw 2, and SetInfo picks the panel by that
        // number. BuildPanel adds to m_aniOpenClose, so this cannot move above the line that sets
        // it.
        popup.m_arrResultInfo = [.. Enum.GetValues<Outcome>().Select(outcome => popup.BuildPanel(window, outcome))];
        // Places -1, 0 and 1, from left to right, which is also the order in which coShowStars
        // lights them.
        popup.m_arrStar = [.. Enumerable.Range(-1, 3).Select(place => StarSlot(window, place))];

        var earned = window.Text(34, 600).At(0, CaptionY).PoppingIn(0.8f);
        (popup.m_objRewardDescription, popup.m_tranReward) = (earned.SceneObject, window.Node("Rewards").At(0, -354));
        // AddItem makes its copies from this template and hangs them under m_tranReward.
        popup.m_prefabRewardItem = SceneObject.Template(UIScoreGameResultItem.Build);
        popup.noItems = popup.m_tranReward.Image("guide_hello").Sized(230).At(0, -8).Floating(8).PoppingIn(0.9f).SceneObject;
        // The spinner has the same place as the emoticon button, which OnClickOK hides at the
        // moment it shows this.
        popup.leaving = window.Spinner(72).At(-280, ButtonsY).SceneObject;
        var ok = window.Button("OK", Tone.Gold, popup.OnClickOK, 340, 112).At(0, ButtonsY);
        // Keep this order in step with the keys in SetLocalize: the caption first, then the
        // button.
        popup.m_textLocalize = [earned, ok.Label];
        popup.AddEmoticons(window);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_ScoreGame_Reward_Item_You_Earned", "$strKey_UI_OK");

    /// <summary>
    /// Returns the star and not its slot, so hiding a star leaves the empty slot in view. Place -1
    /// gives a slot of 128 at x -150, 12 lower than the middle one and turned by 12; place 0 gives
    /// 156, upright.
    /// </summary>
    static SceneObject StarSlot(Transform parent, int place)
    {
        var slot = parent.Image("result_star_slot").Sized(place == 0 ? 156 : 128)
            .At(place * 150, StarsY + (place == 0 ? 0 : -12)).Turned(place * -12);
        var star = slot.Node("Star").Stretch().Hidden();
        // The chained assignment gives the flash and the burst one delay, 0.14, just before the
        // face has shrunk from 2.4 to 0.9 at 0.16.
        star.Flash("fx_glow", 320, Palette.Gold, 0.5f).Delay = star.Burst("fx_star", 10, 150, 32, Color.White, Palette.Gold).Delay = 0.14f;
        var face = star.Image("result_star").Stretch();
        face.AutoClip().Scale(face, (0, 2.4f), (0.16f, 0.9f, Ease.In), (0.3f, 1, Ease.Out))
            .Rotate(face, (0, -50), (0.16f, 0)).Alpha(face, (0, 0), (0.1f, 1));
        return star.SceneObject;
    }

    static UIScoreGameResultProfile PlayerCard(Component parent, Tone tone, float x, bool isWinner)
    {
        var card = parent.Card(tone, 256, 236).At(x, CardsY).Add<UIScoreGameResultProfile>();
        DuelScreen.Portrait(card, card, 140).At(0, 28);
        card.m_textNickname = card.Text(30, 228).Outlined(tone).At(0, -76);
        // The sign of x puts the crown on the card's outer corner, leaning outwards: x -184 gives
        // -92 and a turn of 22, x 184 gives 92 and -22.
        if (isWinner)
            card.Image("icon_crown").Sized(100).At(MathF.Sign(x) * 92, 116).Turned(MathF.Sign(x) * -22).PoppingIn(0.7f);
        return card;
    }

    /// <summary>
    /// A defeat gets a cloud with looping drops and returns early; a win and a draw share the rest
    /// and differ in picture, colour and size of the shine. BuildPanel needs the returned node to
    /// scale it in.
    /// </summary>
    static Transform Emblem(Component parent, Outcome outcome)
    {
        var emblem = parent.Node("Emblem").At(0, EmblemY);
        if (outcome == Outcome.Lose)
        {
            var rain = emblem.Particles("result_drop").Sized(200, 10).At(0, -30);
            (rain.Loop, rain.Rate, rain.Direction, rain.StartSpeed) = (true, 12, 270, (200, 260));
            (rain.StartSize, rain.Lifetime) = ((16, 24), 0.55f);
            emblem.Image("result_cloud").At(0, 30).Floating();
            return emblem;
        }

        emblem.Shine(outcome == Outcome.Win ? 900 : 620, outcome == Outcome.Win ? Palette.Gold : Palette.Lilac);
        emblem.Image(outcome == Outcome.Win ? "result_cup" : "result_swords").Floating(8);
        emblem.Sparkles(600, 280, 7);
        return emblem;
    }

    static void AddConfetti(Component panel)
    {
        // The first confetti comes once, after a delay; the shower below loops for as long as the
        // panel is shown.
        panel.Confetti(80).At(0, StarsY).Delay = 0.35f;
        var shower = panel.Particles("fx_confetti").Sized(Screen.Width, 10).At(0, 660);
        (shower.Loop, shower.Rate, shower.Direction, shower.StartSpeed, shower.Lifetime) = (true, 9, (255, 285), (130, 230), (3, 5));
        (shower.Colors, shower.StartSize, shower.StartRotation, shower.Spin) = (Palette.Confetti, (22, 36), (0, 360), (-260, 260));
    }

    /// <summary>
    /// A win has no caption of its own, because the reward description sits at the same CaptionY
    /// and is switched on for a win only. The panel stays hidden until SetInfo picks it.
    /// </summary>
    UIScoreGameResultInfo BuildPanel(Transform parent, Outcome outcome)
    {
        var (sky, words, caption) = outcome switch
        {
            Outcome.Win => ("result_sky_win", "text_victory", null),
            Outcome.Lose => ("result_sky_lose", "text_defeat", "$strKey_ScoreGame_Result_Lose"),
            _ => ("result_sky_draw", "text_draw", "$strKey_ScoreGame_Result_Draw"),
        };
        var panel = parent.Image(sky).Named(outcome.ToString()).Hidden().Add<UIScoreGameResultInfo>();
        var emblem = Emblem(panel, outcome);
        if (outcome == Outcome.Win)
            AddConfetti(panel);
        var title = Lettering.Build(panel, words).At(0, TitleY);
        var versus = panel.Image("text_versus").Sized(104).At(0, CardsY);
        // The player's own card is on the left whatever the outcome. The crown goes to this card
        // on a win, to the other on a defeat and to neither on a draw.
        panel.m_UIMyProfile = PlayerCard(panel, Tone.Blue, -CardX, outcome == Outcome.Win);
        panel.m_UIEnemyProfile = PlayerCard(panel, Tone.Red, CardX, outcome == Outcome.Lose);
        if (caption != null)
            panel.Text(32, 640).Tinted(Palette.Lilac).At(0, CaptionY).Says(caption).PoppingIn(0.8f);

        // Each key is a time and then a value. The cards slide in from -520 and 520 and must end
        // at CardX, where PlayerCard put them; the versus sign waits until 0.55, when they have
        // nearly arrived.
        m_aniOpenClose!.Add(ClipName(outcome, "Appear")).Alpha(panel, (0, 1)).Scale(emblem, (0, 0), (0.5f, 1, Ease.OutBack))
            .Scale(title, (0.15f, 2.2f), (0.35f, 0.92f, Ease.In), (0.5f, 1, Ease.Out)).Alpha(title, (0.15f, 0), (0.3f, 1))
            .MoveX(panel.m_UIMyProfile, (0.25f, -520), (0.65f, -CardX, Ease.OutBack))
            .MoveX(panel.m_UIEnemyProfile, (0.25f, 520), (0.65f, CardX, Ease.OutBack)).Scale(versus, (0.55f, 0), (0.8f, 1, Ease.OutBack));
        // Closing depends on the call at the end of this clip: CloseAnimation calls
        // OnCloseAnimationComplete itself only when no clip plays.
        m_aniOpenClose.Add(ClipName(outcome, "Disappear")).Alpha(panel, (0, 1), (0.1f, 0)).AtEnd(OnCloseAnimationComplete);
        return panel;
    }

    void AddEmoticons(Transform parent)
    {
        const float ButtonX = -280;
        // The bubbles stand above the two cards, at y 144 (-42 + 186), the player's own on the
        // left.
        m_UIEmoticonMy = UIEmoticon.Build(parent, tailDegrees: 0).At(-CardX, CardsY + 186);
        m_UIEmoticonEnemy = UIEmoticon.Build(parent, tailDegrees: 0).At(CardX, CardsY + 186);
        m_objEmoticonBtn = parent.IconButton("Emoticons", "emoticon_01", OnClickEmoticon, Tone.Violet, 100)
            .At(ButtonX, ButtonsY).SceneObject;
        m_UIEmoticonList = UIEmoticonList.Build(parent, OnClickEmoticon, ButtonX).At(0, ButtonsY + 232);
        m_objEmoticon = m_UIEmoticonList.SceneObject;
    }
}
