/*
 * Builds one side's score plate with its star, points, pulse and banner, and the templates for
 * both sides' sparks. Build stores the plate and its label in the owner, which then drives them.
 * The banner's clip names start with Side, so the names here have to match those that the other
 * half of the class plays.
 */
namespace Zorvel;

partial class UIScoreGameScoreEffect
{
    const float StarX = 64, TabY = 66;

    /// <summary>The score plate of <paramref name="owner"/>, with its star on the outer side.</summary>
    public static UIScoreGameScoreEffect Build(Component parent, PlayerObjectScore owner, bool isPlayer)
    {
        // The sign mirrors the plate: the player's star is at -64 with the points at 32, the
        // enemy's at 64 with the points at -32.
        var (tone, outwards) = isPlayer ? (Tone.Blue, -1) : (Tone.Red, 1);
        var view = parent.Node("Score").Add<UIScoreGameScoreEffect>();
        view.Image("button_" + tone.Name).Sized(220, 116);
        var star = view.Image("icon_star").Sized(64).At(outwards * StarX, 4);
        var score = view.Text(62, 124).Named("Points").Outlined(tone).At(outwards * -32, 4);
        (view.m_bIsPlayer, view.m_tranIcon, view.m_ani) = (isPlayer, star.Transform, view.Add<ClipPlayer>());
        view.m_ani.Add("Score Pulse").Scale(star, (0, 1.4f), (0.2f, 1, Ease.Out)).Scale(score, (0, 1.16f), (0.16f, 1, Ease.Out));
        // Needs m_bIsPlayer from the assignment above, because Side reads it; called earlier, it
        // would name the player's clips "Enemy".
        view.AddBanners();
        (owner.m_UIScoreEffect, owner.m_textPlayerScore) = (view, score);
        return view;
    }

    /// <summary>
    /// The last part of the path is the name that OnCreate puts together from Side, so the two have
    /// to agree. The sparks start at the x of the plate's star.
    /// </summary>
    [Template("UI/Prefab/InGame_PlayerScoreParticleEffect")]
    static SceneObject BuildPlayerSparks() => Sparks(-StarX, Palette.Blue);

    [Template("UI/Prefab/InGame_EnemyScoreParticleEffect")]
    static SceneObject BuildEnemySparks() => Sparks(StarX, Palette.Red);

    /// <summary>With no pool to return to, it destroys itself once its particles are gone.</summary>
    static SceneObject Sparks(float x, Color color)
    {
        var effect = Kit.Root("Score Sparks").Add<ManagedParticleRes>();
        effect.Burst("fx_sparkle", 4, 90, 34, Color.White, Palette.Gold, color).At(x, 4);
        return effect.SceneObject;
    }

    void AddBanners()
    {
        // A scale of 0 keeps the banner out of sight until an Appear clip plays. Both tabs share
        // one place, and the Showing clips activate one and switch off the other.
        var banner = this.Node("Banner").At(0, TabY).Scaled(0);
        var (winning, losing) = (banner.Image("match_tab_winning").Sized(160, 44), banner.Image("match_tab_losing").Sized(140, 42));
        winning.Text(22, 132).Outlined(Tone.Gold).At(0, 1).Says("$strKey_Game_Winning");
        losing.Text(20, 112).Outlined(Tone.Grey).At(0, 1).Says("$strKey_Game_Losing");
        m_aniWinLose = banner.Add<ClipPlayer>();
        Clip Showing(string name, bool ahead) => m_aniWinLose.Add(Side + name).Active(winning, (0, ahead)).Active(losing, (0, !ahead));

        m_aniWinLose.Add(Side + " Idle").Scale(banner, (0, 0));
        // Changes the scale alone, so it closes whichever tab is showing, the losing one included.
        m_aniWinLose.Add(Side + " Winning Disappear").Scale(banner, (0, 1), (0.18f, 0, Ease.InBack));
        Showing(" Winning Appear", true).Scale(banner, (0, 0), (0.18f, 1.3f, Ease.Out), (0.32f, 1, Ease.InOut));
        Showing(" Winning Idle", true).Scale(banner, (0, 1), (0.5f, 1.07f, Ease.InOut), (1, 1, Ease.InOut)).Looping();
        Showing(" Lose Appear", false).Scale(banner, (0, 0), (0.25f, 1, Ease.OutBack));
        Showing(" Lose Idle", false).Scale(banner, (0, 1));
    }
}
