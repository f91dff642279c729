/*
 * Builds the matchmaking screen of the score game and stores its nodes in the fields that
 * UIDoMatch works with. The window carries two clips: Searching brings in the player's card, and
 * MatchCompleteClip, played by coGameStart, replaces the globe with the versus scene. The popup's
 * own Open and Close clips are separate and fade the whole screen. AddGlobe must run before Open
 * is added, since that clip turns the globe.
 */
namespace Zorvel;

partial class UIDoMatchScoreGame
{
    const int FaceCount = 14;
    /// <summary>
    /// SearchCardY is the height of the player's card during the search. Afterwards the two cards
    /// stand VersusCardY above and below the centre. ClashSeconds is when the versus sign appears.
    /// </summary>
    const float GlobeY = -196, SearchCardY = 450, VersusCardY = 290, ClashSeconds = 0.42f;

    [Template("UI/Popup/UI_DoMatchScoreGame")]
    static SceneObject Build() => Kit.Overlay<UIDoMatchScoreGame>((popup, parts) =>
    {
        // Sky and globe share the Search node, so one clip track can switch both off; the caption
        // and cards stay outside it.
        var (window, search) = (parts.Window, parts.Window.Node("Search"));
        popup.m_objBackground = search.Image("matchmaking_sky").SceneObject;
        popup.AddGlobe(search);
        var caption = popup.AddFinding(window);
        var cancel = window.Button("Cancel", Tone.Red, popup.OnClickCancel, 260, 88).At(0, -566);
        (popup.m_objButtonCancel, popup.m_textLocalize) = (cancel.SceneObject, [cancel.Label, caption]);
        popup.AddVersus(window, search);

        // It covers the whole screen, so it fades without shrinking; the globe spins in with its first faces.
        popup.m_imgBackScreen!.Hidden();
        // The scale is set to 1 because Close leaves the window at 1.25. At 290 degrees, twelve of
        // the fourteen pins already meet the test in TurnGlobe, so the globe fills quickly.
        popup.m_aniOpenClose!.Add("Open").Alpha(parts.Screen, (0, 0), (0.2f, 1)).Scale(window, (0, 1))
            .Rotate(popup.m_tranEarth!, (0, 0), (1.2f, 290, Ease.OutCubic));
        popup.m_aniOpenClose.Add("Close").Alpha(parts.Screen, (0, 1), (0.35f, 0, Ease.In)).Scale(window, (0, 1), (0.35f, 1.25f, Ease.In));
        var shade = popup.m_camera.Add<HidesBelowWhenOpaque>();
        (shade.Group, shade.Window) = (parts.Screen.Get<CanvasGroup>()!, window);
    });

    void AddGlobe(Transform parent)
    {
        var place = parent.Node("Globe").At(0, GlobeY).PoppingIn();
        place.Image("fx_glow").Sized(760).Tinted(Palette.Blue.WithAlpha(0.7f));
        var wave = place.Image("fx_ring").Sized(720).Tinted(Palette.Blue);
        // The ring has faded to 0 when it reaches full size, so the jump back to the start of the
        // loop is not seen.
        wave.AutoClip().Scale(wave, (0, 0.55f), (1.8f, 1.1f, Ease.Out)).Alpha(wave, (0, 0.7f), (1.8f, 0)).Looping();
        // The pins and the globe image are children of this node and turn with it, while the light
        // lies outside and keeps still.
        var earth = m_tranEarth = place.Node("Earth");
        m_arrGlobalUser = [.. Enumerable.Range(0, FaceCount).Select(i => Pin(earth, i * 360f / FaceCount))];
        earth.Image("matchmaking_globe");
        place.Image("matchmaking_globe_light");

        var glass = place.Node("Orbit").Spinning(4).Image("icon_search").Sized(170).At(64, 0);
        glass.AutoClip().Rotate(glass, (0, 0), (4, 360)).Looping();
    }

    static UIDoMatchGlobalUser Pin(Transform earth, float degrees)
    {
        // Degrees run anticlockwise from the top, hence the minus: 90 gives (-204, 0), on the
        // left. The pin is turned by the same angle so that it points outward, and TurnGlobe reads
        // that angle back.
        var foot = new Vector2(-MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees))) * 204;
        var user = earth.Node("Player").At(foot.X, foot.Y).Turned(degrees).Add<UIDoMatchGlobalUser>();
        user.Image("matchmaking_pin").At(0, 16);
        user.m_img = user.Image().Sized(96).At(0, 68);
        return user;
    }

    Label AddFinding(Transform parent)
    {
        var finding = parent.Node("Finding").At(0, 262);
        m_objFind = finding.SceneObject;
        for (int i = 0; i < 3; i++)
        {
            var dot = finding.Image("circle").Sized(18).Tinted(Palette.Gold).At((i - 1) * 36, -62);
            // Each dot hops 16 units, 0.15 seconds after the one before; the third lands at 0.7.
            // Lasting(1) gives the three clips the same length, without which they would loop at
            // different rates and drift apart.
            dot.AutoClip().MoveY(dot, (i * 0.15f, -62), (i * 0.15f + 0.2f, -46, Ease.Out), (i * 0.15f + 0.4f, -62, Ease.In))
                .Lasting(1).Looping();
        }

        // Build puts this label second in m_textLocalize, after the cancel label, in the order of
        // the keys in SetLocalize.
        return finding.Text(50, 660).Golden();
    }

    void AddVersus(Transform parent, Transform search)
    {
        // Stays hidden until ShowOpponent(true) activates it as m_objVS.
        var versus = parent.Node("Versus").Hidden();
        var (theirs, mine) = (versus.Image("versus_theirs"), versus.Image("versus_mine"));
        var sign = versus.Node("Sign").At(0, -8);
        sign.Shine(520);
        sign.Image("text_versus").Pulsing(1.05f, 0.9f);
        var sparks = versus.Burst("fx_star", 28, 420, 60, Color.White, Palette.Gold);
        // The node is activated before the clip reaches the clash, so the sparks wait for the
        // clip's event at 0.6.
        sparks.PlayOnActivation = false;
        var rule = versus.Pill(out var ruleText, 520, 60).At(0, -540);
        ruleText.Says("$strKey_Do_Match_Rule").FontSize = 28;
        (m_objVS, m_UIEnemyProfile) = (versus.SceneObject, UIDoMatchProfile.Build(parent, Tone.Red).At(0, VersusCardY));
        m_UIMyProfile = UIDoMatchProfile.Build(parent, Tone.Blue);

        // Switches the search node on, because MatchCompleteClip leaves it off. The player's card
        // drops from 750 to 450.
        parent.AutoClip("Searching").Active(search, (0, true))
            .MoveY(m_UIMyProfile, (0, SearchCardY + 300), (0.4f, SearchCardY, Ease.OutBack));
        // AutoClip has to come first, as it supplies the player to which the second clip is added.
        m_ani = parent.Get<ClipPlayer>()!;
        // The two halves close in by 0.3 seconds, and only then is the search scene switched off
        // behind them. The player's card sinks from 450 to -290 while the opponent's slides in
        // from the right. The sign shrinks from three times its size and lands at 0.6, with the
        // sound at 0.58 and the sparks at 0.6 timed to that landing.
        m_ani.Add(MatchCompleteClip).Active(search, (0, true), (0.3f, false))
            .MoveY(theirs, (0, 1010), (0.3f, 270, Ease.In)).MoveY(mine, (0, -1000), (0.3f, -280, Ease.In))
            .MoveY(m_UIMyProfile, (0, SearchCardY), (0.45f, -VersusCardY, Ease.InOut))
            .MoveX(m_UIEnemyProfile, (0.25f, 720), (0.6f, 0, Ease.OutBack))
            .Scale(sign, (ClashSeconds, 3), (0.6f, 0.9f, Ease.In), (0.75f, 1, Ease.Out)).Alpha(sign, (ClashSeconds, 0), (0.55f, 1))
            .Alpha(rule, (0.8f, 0), (1.1f, 1)).Event(0.58f, OnMatchCompleteSound).Event(0.6f, () => sparks.Play());
    }
}
