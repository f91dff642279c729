/*
 * Runs a booster's slot, whose gauge fills with charge and which lights up when full. SetInfo sets
 * the sprites and the maximum, SetGage starts a fade to a new charge, and OnFrame moves the fill
 * along and switches to the ready look when it reaches 1. SetInfo has to come before SetGage,
 * because the fill is the fade's value divided by m_fMaxGage.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>A booster's button and gauge.</summary>
public partial class UIBoosterGameItem : Component
{
    public ClipPlayer m_ani = null!;
    public SceneObject m_objActiveEffect = null!;
    public Image m_imgIcon = null!;
    public Image m_imgGage = null!;
    public Image m_imgGageBack = null!;
    public Label m_textGageCount = null!;
    public Button m_btn = null!;
    public Func<bool>? EventUse;
    readonly Fader m_faderGage = new();
    float m_fMaxGage;
    bool m_bOtherPlayer;

    public void SetEvent(Func<bool>? use) => EventUse = use;

    public void SetInfo(rtDataItemBooster data, bool otherPlayer)
    {
        (m_bOtherPlayer, m_fMaxGage, m_btn.Enabled) = (otherPlayer, data.m_nCharge, !otherPlayer);
        // A fade still running for the former booster has to end before the value is reset, or
        // OnFrame would carry it on.
        m_faderGage.ForceEnd();
        m_faderGage.SetCurValue(0);
        m_imgGage.FillAmount = 0;
        IUITools.SetSpriteAtlas(m_imgIcon, data.m_strIconBtn, false);
        IUITools.SetSpriteAtlas(m_imgGageBack, $"bg_game_booster_gage_{data.m_byBlockLinkType:00}", false);
        IUITools.SetSpriteAtlas(m_imgGage, $"gage_game_booster_{data.m_byBlockLinkType:00}", false);
        m_textGageCount.Text = data.m_nCharge.ToString();
        m_textGageCount.Color = UIFunction.GetBoosterGageNumberColor(data.m_byBlockLinkType);
    }

    public void InitAni() => m_ani.Play("Icon Boost Item Number Active");

    /// <summary>
    /// Fades from the value now shown and not from the last target, so a change in mid-fade does
    /// not jump. With a maximum of 20, going from 5 to 8 moves the fill from 0.25 to 0.4.
    /// </summary>
    public void SetGage(float gage)
    {
        bool falling = gage < m_faderGage.GetCurValue();
        m_faderGage.Start(m_faderGage.GetCurValue(), gage, falling ? 0.1f : 0.2f, EaseType.linear, null);
        if (!falling)
            InitAni();
        // The other client may report an empty gauge without a use that this one has seen.
        if (gage < m_fMaxGage && m_objActiveEffect.ActiveSelf)
            OnEffectInactive();
    }

    /// <summary>
    /// Fullness is not tested here: the answer of EventUse decides. On false, or with no handler,
    /// the slot keeps its look.
    /// </summary>
    public void OnClickUse()
    {
        if (!m_bOtherPlayer && EventUse?.Invoke() == true)
            OnEffectInactive();
    }

    public void OnEffectInactive()
    {
        m_objActiveEffect.SetActive(false);
        m_ani.Play("Icon Boost Item Inactive");
    }

    public void OnAniActiveDone() => m_ani.Play("Icon Boost Item Active Loop");

    protected override void OnCreate() => m_objActiveEffect.SetActive(false);

    protected override void OnFrame()
    {
        if (!m_faderGage.IsDoing())
            return;
        // Taken before the update, so that the ready look and its sound start only in the frame in
        // which the fill reaches 1, and not again while it stays full.
        bool wasFull = m_imgGage.FillAmount >= 1;
        m_faderGage.Update(Time.Delta);
        m_imgGage.FillAmount = m_faderGage.GetCurValue() / m_fMaxGage;
        if (wasFull || m_imgGage.FillAmount < 1)
            return;
        m_objActiveEffect.SetActive(true);
        m_ani.Play("Icon Boost Item Active");
        if (!m_bOtherPlayer)
            AudioManager.Instance.SoundPlay("sfx_boosterisready");
    }
}
