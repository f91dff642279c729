/*
 * Builds the panel for betting gold: the stake with its two steppers, the purse and the spin
 * button. Controls with two states are made as two looks on the same spot, kept as separate
 * objects so that a change of state is only a matter of which one is active. AddTo returns the
 * panel and hands its caption labels out for the caller to fill.
 */
namespace Zorvel;

public sealed partial class UIMysteryWheelMysteryBetting
{
    const float StakeX = -146, StakeY = 38;

    /// <summary>The middle of the spin button, from the middle of the panel.</summary>
    public static readonly Vector2 SpinButtonPlace = new(188, 2);

    public static UIMysteryWheelMysteryBetting AddTo(Transform parent, out Label[] betCaptions, out Label goldCaption)
    {
        var panel = parent.Node("MysteryBets").Add<UIMysteryWheelMysteryBetting>();
        panel.Image("wheel_counter").At(0, -4);
        panel.AddStake();
        goldCaption = panel.AddPurse();

        var (ready, poor) = (panel.Node("Ready"), panel.Node("Poor"));
        (panel.m_objSpinActive, panel.m_objSpinInactive) = (ready.SceneObject, poor.SceneObject);
        panel.AddSpinButton(ready, Tone.Gold).Pulsing(1.04f);
        // The grey button also calls OnClickSpin, so a press made without enough gold still
        // arrives there.
        panel.AddSpinButton(poor, Tone.Grey);
        Label Caption(Transform look) => look.Text(26, 120).At(StakeX, StakeY + 56);
        // There is one caption for each look, ready first and poor second, so both need the same
        // text.
        betCaptions = [Caption(ready).Golden(), Caption(poor).Tinted(Palette.Red)];
        return panel;
    }

    static UICountAnimation Counting(Label label)
    {
        var count = label.Add<UICountAnimation>();
        // The animation writes to the label it sits on, so code that counts a number up needs only
        // this component.
        count.m_textCount = label;
        return count;
    }

    KitButton AddSpinButton(Transform parent, Tone tone) =>
        parent.Button("Spin", tone, OnClickSpin, 254, 148).Says("$strKey_MysteryWheel_Spin").At(SpinButtonPlace.X, SpinButtonPlace.Y);

    void AddStake()
    {
        var well = this.Well(200, 76, dark: true).At(StakeX, StakeY);
        well.Image("icon_gold").Sized(54).At(-52, 0);
        m_UICountAnimationBetting = Counting(well.Text(42, 104).At(28, 0));
        (m_objBetMinusActive, m_objBetMinusInactive) = AddStepper("BetMinus", "glyph_minus", OnClickBetMinus, StakeX - 134);
        (m_objBetPlusActive, m_objBetPlusInactive) = AddStepper("BetPlus", "glyph_plus", OnClickBetPlus, StakeX + 134);
    }

    (SceneObject Active, SceneObject Inactive) AddStepper(string name, string glyph, Action onClick, float x)
    {
        // The grey look is a plain image and takes no press. It is made first, so the working
        // button lies over it.
        var inactive = this.Image("button_grey").Sized(80).At(x, StakeY);
        inactive.Image(glyph).Sized(51).At(0, 3).Faded(0.55f);
        return (this.IconButton(name, glyph, onClick, Tone.Blue, 80).At(x, StakeY).SceneObject, inactive.SceneObject);
    }

    Label AddPurse()
    {
        var purse = this.Node("Purse").Sized(344, 58).At(StakeX, -56);
        purse.Image("pill").Stretch();
        // Both outlines are made visible and in the same place, so whoever sets the purse's state
        // has to choose between them.
        m_objMyGoldBlack = purse.Image("outline").Stretch().Tinted(Palette.Ink).SceneObject;
        m_objMyGoldRed = purse.Image("outline").Stretch().Tinted(Palette.Danger).SceneObject;
        purse.Image("icon_item_gold").Sized(66).At(-140, 2);
        // Aligned to the right edge, so a longer amount grows towards the icon and not out of the
        // purse.
        m_textMyGold = purse.Text(32, 150).Plain(Color.White).AlignRight().At(148, 0);
        m_UICountAnimationMyGold = Counting(m_textMyGold);
        return purse.Text(24, 90).Plain(Palette.Lilac).AlignLeft().At(-98, 0);
    }
}
