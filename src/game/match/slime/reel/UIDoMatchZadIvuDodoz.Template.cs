/*
 * Builds the matchmaking popup around a slot-machine reel. Build lays out the panel, the info
 * card, which starts hidden, the profile and the cancel button. Cabinet makes the reel with its
 * symbols, clips and motor, and returns the motor, through which the panel can reach the reel. It
 * sets sizes and links only; the strip and sprites come later, from Reel.Init.
 */
namespace Zorvel;

partial class UIDoMatchZadIvuDodoz
{
    // The reel's last stretch runs at a fixed 100 units a second. Small cells, enlarged, keep that stretch short.
    const float CellSide = 50, ReelScale = 4.4f;

    [Template("UI/Popup/UI_DoMatchZadIvuDodoz")]
    static SceneObject Build() => FeastLook.Scene<UIDoMatchZadIvuDodoz>((popup, window) =>
    {
        window.Image(LocalisedArt.Of("tournament_slime_title")).At(0, 500).Floating(6);
        var panel = popup.m_UISlimeSymbol = window.Node("Reel").At(0, 150).Add<UIDoMatchZadIvuDodozSymbol>();
        panel.m_ReelController = Cabinet(panel);
        window.Text(38, 660).Golden().Wrapped(110).At(0, -250).Says("$strKey_ZadIvuDodoz_Guest");

        var info = window.Card(Tone.Violet, 640, 276).At(0, -244).PoppingIn().Hidden();
        info.Text(32, 560).Golden().At(0, 98).Says("$strKey_ZadIvuDodoz_Menu");
        (popup.m_objInfo, panel.m_tranBlockScore) = (info.SceneObject, info.Node("Points").At(0, -22).Scaled(1.55f));
        panel.m_prefab = SceneObject.Template(Points);

        popup.m_UIMyProfile = UIDoMatchProfile.Build(window, Tone.Blue).At(0, -510).Scaled(0.9f);
        var cancel = window.Button("Cancel", Tone.Red, popup.OnClickCancel, 260, 88).At(0, -346);
        (popup.m_objButtonCancel, popup.m_textLocalize) = (cancel.SceneObject, [cancel.Label]);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Cancel_s");

    static SceneObject Points()
    {
        var item = Kit.Root("Points").Add<UIGetBlockCountItem>();
        item.Pill(out item.m_textScore, 116, 50);
        item.m_textScore.Sized(56, 0).At(20, 0);
        item.m_imgBlock = item.Image().Sized(46).At(-31, 0);
        return item.SceneObject;
    }

    static ReelMovementController Cabinet(Component parent)
    {
        var shine = parent.Shine(760);
        // A cell is 50 * 4.4 = 220 high in a pane of 340, which leaves 60 above and below for the
        // neighbours.
        var pane = parent.Image("feast_reel_drum", 300, 340).Add<Mask>();
        var reel = pane.Node("Symbols").Scaled(ReelScale).Add<Reel>();
        (reel.m_nBufferCount, reel.m_v2SymbolSize) = (1, new(CellSide, CellSide));
        // One visible row plus a buffer row at each end makes 3, which also fits the controller's
        // FinalFeeds.
        for (int i = 0; i < 3; i++)
        {
            var symbol = reel.Node("Symbol").Add<Symbol>();
            (symbol.m_Reel, symbol.spriteRenderer) = (reel, symbol.Image().Sized(CellSide - 2));
            reel.m_listSymbols.Add(symbol);
        }

        var lever = parent.Image("feast_reel_lever").Pivoted(new(0.5f, 0.1f)).At(240, -30);
        parent.Image("feast_reel_frame");
        var bulbs = parent.Image("feast_reel_bulbs");
        var stars = parent.Burst("fx_star", 22, 330, 56, Palette.Confetti);
        // The stars wait for the Complete clip below to play them.
        stars.PlayOnActivation = false;
        reel.m_ani = parent.Add<ClipPlayer>();
        parent.AutoClip().Scale(shine, (0, 0));
        bulbs.AutoClip().Alpha(bulbs, (0, 1), (0.2f, 0.15f), (0.4f, 1)).Looping();
        // Reel plays both clips by name, so the names must match. The lever's height goes from 1
        // to -0.6, which flips it over its low pivot, and is back by 0.6 seconds.
        reel.m_ani.Add("Frame_Effect_Start").Scale(lever, (0, 1, 1), (0.15f, 1, -0.6f, Ease.In), (0.6f, 1, 1, Ease.OutBack));
        reel.m_ani.Add("Frame_Effect_Complete").Scale(shine, (0, 0), (0.4f, 1, Ease.OutBack))
            .Scale(parent, (0, 1), (0.1f, 1.07f, Ease.Out), (0.35f, 1, Ease.InOut))
            .Event(0, () => stars.Play()).Event(0, () => Kit.Sound("sfx_ui_wheel_stop"));

        // The reel speeds up for 0.25 seconds, runs for 0.7, then loses 5% of its speed per frame.
        // The spring length is not set here and stays 0, so the spring comes to rest on the slot.
        var motor = reel.m_MovementController = reel.Add<ReelMovementController>();
        (motor.m_Reel, motor.m_fAccelerateDurationConstant, motor.m_fUpdateMovementDurationConstant) = (reel, 0.25f, 0.7f);
        (motor.m_v3InitialVelocity, motor.m_v3InitialForce, motor.m_fMass) = (new(0, -360), new(0, -14), 1);
        (motor.m_fExpectationDampingCoefficient, motor.m_fDampingCoefficient, motor.m_fSpringCoefficient) = (0.05f, 0.32f, 9);
        return motor;
    }
}
