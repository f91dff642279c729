/*
 * Shows one mega bet as a card with its bundle, spins and price, and lends it the movements that
 * its panel asks for. SetInfo must come first, since the count, the product and the row are all
 * read from what it stores. The clips scale the inner pressable while the panel scales and moves
 * the whole button, so the two do not fight over one value.
 */
using zorvelData;

namespace Zorvel;

/// <summary>One bet of the mega wheel: its spins and its price.</summary>
public sealed class UIMysteryWheelMegaButton : UIObject
{
    const string SelectClip = "Btn_Select_Action", PrizeClip = "Btn_Scale_Action";

    // The glow puts itself out before the highlight's shortest stay ends, since a bet that loses the highlight is not told.
    const float GlowSeconds = 2.9f;

    rtDataMysteryWheel m_dataWheel = null!;
    public ClipPlayer m_ani = null!;
    public KitButton m_btnSpin = null!;
    public Image m_imgButton = null!;
    public Label m_textPayCount = null!, m_textSpinCount = null!;
    public SceneObject m_objSelectEffect = null!;
    public Vector3 m_vOrgPosition;
    public int m_nBettingIndex, m_nShowSpinCount;

    public static UIMysteryWheelMegaButton AddTo(Component parent, int bet, Vector2 place, Action<UIMysteryWheelMegaButton> onClick)
    {
        var button = parent.Node("Bet").At(place.X, place.Y).Add<UIMysteryWheelMegaButton>();
        (button.m_vOrgPosition, button.m_canvasGroup) = (place, button.Add<CanvasGroup>());
        var spin = button.m_btnSpin = button.Pressable("MegaBet" + bet, () => onClick(button), 150, 196);
        var face = spin.Face!;
        // The bet picks its colour by index, so it must be from 0 to 3.
        Tone[] tones = [Tone.Blue, Tone.Violet, Tone.Red, Tone.Gold];
        button.m_imgButton = face.Card(tones[bet], 150, 196);
        var glow = face.Image("outline").Stretch(-4).Tinted(Palette.Gold).Hidden();
        glow.Sparkles(150, 190, 7);
        button.m_objSelectEffect = glow.SceneObject;
        face.Image("wheel_bundle_" + bet).At(0, 46);
        button.m_textSpinCount = face.Text(27, 130).At(0, -8);
        button.m_textPayCount = face.Image("button_green").Sized(134, 62).At(0, -59).Text(27, 112).Outlined(Tone.Green).At(0, 4);

        button.m_ani = button.Add<ClipPlayer>();
        button.m_ani.Add(SelectClip).Active(glow, (0, true), (GlowSeconds, false)).Scale(spin, (0, 1), (0.15f, 1.1f, Ease.Out), (0.45f, 1, Ease.OutBack));
        button.m_ani.Add(PrizeClip).Scale(spin, (0, 1), (0.08f, 1.2f, 0.86f, Ease.Out), (0.45f, 1, Ease.OutElastic));
        return button;
    }

    public void SetInfo(int bet, rtDataMysteryWheel row)
    {
        (m_nBettingIndex, m_dataWheel) = (bet, row);
        // The store's own price text wins when there is one; a missing or empty text falls back to
        // the bet's number from the row.
        if (row.m_arrLocalizedPrice?[bet] is { Length: > 0 } price)
            IUITools.SetLabelText(m_textPayCount, price);
        else
            IUITools.SetLabelText(m_textPayCount, row.m_arrBet![bet]);
        SetOrgPosition();
    }

    public void UpdateSpineCount(int count)
    {
        m_nShowSpinCount = count;
        IUITools.SetLabelText(m_textSpinCount, string.Format(KestavDataManager.ToLocalize("$strKey_MysteryWheel_Mega_Spin_Count"), count));
    }

    public void OnSelect(bool selected)
    {
        // Losing the highlight needs no action, as the clip switches its own glow off at the end.
        if (selected)
            m_ani.Play(SelectClip);
    }

    public void OnAniStop()
    {
        m_ani.Stop();
        // A clip stopped midway may leave the face enlarged and the glow lit, so both are reset by
        // hand.
        m_btnSpin.Scaled(1);
        m_objSelectEffect.SetActive(false);
    }

    public void OnGetItemReward()
    {
        m_ani.Play(PrizeClip);
        // Each prize takes one off the number shown: 5 becomes 4. The row is untouched, so
        // SetOrgPosition can restore the full count.
        UpdateSpineCount(m_nShowSpinCount - 1);
    }

    public void SetOrgPosition()
    {
        // Undoes what a spin did to the button: the count, the move to the middle, the fade and
        // the growth.
        UpdateSpineCount(m_dataWheel.m_arrSpinCount![m_nBettingIndex]);
        SetLocalPosition(m_vOrgPosition);
        SetAlpha(1);
        SetScale(1);
    }

    /// <summary>
    /// A missing list, a list too short and an empty entry all give the same answer, which
    /// OnClickSpin takes as a bet that is not sold.
    /// </summary>
    public string GetWheelSKU() => m_dataWheel.m_arrSKU?.ElementAtOrDefault(m_nBettingIndex) ?? "";

    public int GetBettingIndex() => m_nBettingIndex;

    public rtDataMysteryWheel GetWheelData() => m_dataWheel;
}
