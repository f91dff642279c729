/*
 * Builds the title scene's tree and fills the fields that the start-up code switches on and off.
 * The studio clip, the art, the bar and the login buttons each get a node of their own, because
 * they are shown at different moments. The buttons call straight into OnClickPlay and
 * OnClickFacebookLogin.
 */
namespace Zorvel;

partial class TitleManager
{
    [Scene("Title")]
    static SceneObject Build()
    {
        var title = Kit.Root("Title").Add<TitleManager>();
        var screen = Kit.Screen(title);
        screen.Wash(Palette.Ink);
        title.m_aniCI = AddCompanyClip(screen);
        title.m_objCI = title.m_aniCI.SceneObject;

        var art = screen.Node("Art").Stretch();
        TitleArt.Add(art, entrance: true);
        title.m_textVersion = art.Text(20, 200).Plain(Palette.Lilac).AlignRight().At(Anchor.TopRight, -24, -30);
        title.m_objTitle = art.SceneObject;

        // The bar has a node apart from the art, so hiding m_objLoading for the first lesson
        // leaves the picture up.
        title.m_UILoadingProgress = TitleArt.AddProgressBar(screen.Node("Loading").Stretch());
        title.m_objLoading = title.m_UILoadingProgress.SceneObject;
        title.AddButtons(screen.Node("Login").Stretch());
        return title.SceneObject;
    }

    /// <summary>Five gems spiral together into the studio's flower, one to each note of its jingle.</summary>
    static ClipPlayer AddCompanyClip(Transform screen)
    {
        // Chime falls at 0.65 s, when all five gems have set off; the flash, ring and name are
        // timed from it, and the whole node fades out over the last quarter second.
        const float Beat = 0.13f, Chime = 5 * Beat, Length = 2;
        var root = screen.Node("Company").Stretch();
        var glow = root.Image("fx_glow").Sized(620).Tinted(Palette.Violet).At(0, 110);
        var flower = root.Node("Flower").At(0, 130);
        var clip = root.AutoClip().Event(0.01f, () => Kit.Sound("sfx_company")).Rotate(flower, (0, 140), (Chime + 0.2f, 0, Ease.OutCubic));
        foreach (var (i, gem) in TitleArt.Gems.Index())
        {
            // The arm turns by a fifth of a circle per gem and the image turns back by as much, so
            // each gem stands upright once the flower's own spin reaches 0. MoveY then runs along
            // the arm: from 260 out to 88.
            var petal = flower.Node("Arm").Turned(-72 * i).Image(gem).Sized(112).Turned(72 * i);
            clip.MoveY(petal, (i * Beat, 260), (i * Beat + 0.3f, 88, Ease.OutCubic))
                .Scale(petal, (i * Beat, 0), (i * Beat + 0.3f, 1, Ease.OutBack));
        }

        var (spark, ring) = (flower.Image("fx_sparkle").Sized(84), flower.Image("fx_ring").Sized(520).Tinted(Palette.Gold));
        var (name, games) = (root.Image("company_name").Scaled(1.25f), root.Image("company_games").At(0, -176));
        clip.Scale(spark, (Chime, 0), (Chime + 0.3f, 1, Ease.OutBack)).Alpha(glow, (0, 0), (Chime, 1))
            .Scale(ring, (Chime, 0), (Chime + 0.6f, 1, Ease.OutCubic)).Alpha(ring, (Chime, 1), (Chime + 0.6f, 0))
            .MoveY(name, (Chime, -130), (Chime + 0.35f, -90, Ease.OutCubic)).Alpha(name, (Chime, 0), (Chime + 0.25f, 1))
            .Alpha(games, (Chime + 0.2f, 0), (Chime + 0.45f, 1)).Alpha(root, (Length - 0.25f, 1), (Length, 0));
        // The clip does not loop, and coShowCI depends on that: it waits for this player to stop.
        return root.Get<ClipPlayer>()!;
    }

    void AddButtons(Transform area)
    {
        m_objLogin = area.SceneObject;
        var play = area.Node("Call").At(0, -392).PoppingIn().Button("Play", Tone.Gold, OnClickPlay, 400, 128).Pulsing(1.04f, 1.6f);
        play.Says("$strKey_UI_PLAY").Label.FontSize = 64;
        var social = area.Node("Social").At(0, -512).PoppingIn(0.1f);
        social.Button("SignIn", Tone.Blue, OnClickFacebookLogin, 400, 84).Says("$strKey_Title_Sign_In").WithIcon("icon_social");
        // The label stays without words here; SetLocalize fills it from OnFirstFrame, after the
        // local data is loaded.
        m_textLocalize = [social.Text(24, 660).At(0, -76)];
        // This is the whole social node, so hiding it for a connected player removes the
        // description along with the button.
        m_objFacebookLoginButton = social.SceneObject;
    }

    public void SetLocalize() => m_textLocalize.Localize("$strKey_Title_Save_Description");
}
