/*
 * Shows one of two panels, mystery or mega, and lets the active one decide how closing, the
 * Android key and the animations behave. Open hides both panels, so SetMysteryWheelInfo or
 * SetMegaWheelInfo has to follow it. On the mystery panel the button collects prize after prize
 * until the panel's callback closes the popup. On the mega panel the button stays hidden until all
 * tiles have been presented, and then closes the popup directly.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>Shows what a spin won, on the panel of its wheel.</summary>
public sealed class UIMysteryWheelReward : UIPopup
{
    public UIMysteryWheelRewardMystery m_UIMysteryReward = null!;
    public UIMysteryWheelRewardMega m_UIMegaReward = null!;
    public SceneObject m_objOK = null!;

    bool IsMystery => GetActive(m_UIMysteryReward);

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }

    public override void Open()
    {
        SetActive([m_UIMysteryReward, m_UIMegaReward], false);
        // The closing clips leave the screen at alpha 0, so a popup that is opened again must be
        // made opaque first.
        m_canvas.Get<CanvasGroup>()!.Alpha = 1;
        base.Open();
    }

    /// <summary>On the mystery panel this only asks for the next prize; the popup closes after the last.</summary>
    public override void Close()
    {
        if (IsMystery)
            m_UIMysteryReward.OnCollect();
        else
            base.Close();
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        // With the mega panel the key never reaches the base class, so it cannot close the popup
        // while tiles are still being granted.
        if (IsMystery)
            base.OnUpdateAndroidKey(_eKey);
    }

    public override void CloseAnimation()
    {
        // The mega panel uses the popup's own "Close" clip. The mystery panel plays a clip for its
        // widget, which reports completion at its end; when none plays, completion is reported
        // here, or the closing would never finish.
        if (!IsMystery)
            base.CloseAnimation();
        else if (!m_UIMysteryReward.OnCloseAnimation())
            OnCloseAnimationComplete();
    }

    public override void OpenAnimationComplete()
    {
        if (IsMystery)
            m_UIMysteryReward.OnOpenAnimationComplete();
        else
            m_UIMegaReward.OnOpenAnimationComplete();
    }

    public void SetMysteryWheelInfo(List<ChangeItemInfo> changes)
    {
        ShowPanel(mystery: true, "$strKey_UI_Collect");
        // The callback goes to base.Close because the mystery panel is still active at that point:
        // this class's Close would only set the collect flag again and leave the popup open.
        m_UIMysteryReward.SetInfo([.. changes], _ => base.Close());
    }

    public void SetMegaWheelInfo(WebNetwork.RDMysteryWheelResult result)
    {
        ShowPanel(mystery: false, "$strKey_UI_Confirm");
        // The event is set before SetInfo, which starts the routine that raises it.
        m_UIMegaReward.SetEvent(() => m_objOK.SetActive(true));
        m_UIMegaReward.SetInfo(result);
    }

    public void OnRandomBoxAppearSound() => m_UIMysteryReward.OnRandomBoxAppearSound();

    public void OnRandomBoxOpenSound() => m_UIMysteryReward.OnRandomBoxOpenSound();

    public void OnOpenEventRandomBoxEffect() => m_UIMysteryReward.OnOpenEffect();

    // The popup has no opening clip: its end would cut the panel's own opening short.
    [Template("UI/Popup/UI_MysteryWheelReward")]
    static SceneObject Build() => Kit.Bare<UIMysteryWheelReward>((popup, screen) =>
    {
        (popup.m_strOpensSoundName, popup.m_strCloseSoundName, popup.m_strCloseAniName) = ("sfx_ui_fanfare", "sfx_ui_popup_close", "Close");
        popup.Clip("Close").Alpha(screen, (0, 1), (0.2f, 0)).AtEnd(popup.OnCloseAnimationComplete);
        var back = popup.m_imgBackScreen = screen.Wash(Palette.Dim.WithAlpha(0.93f));
        back.AutoClip().Alpha(back, (0, 0), (0.15f, 1));
        popup.m_UIMysteryReward = UIMysteryWheelRewardMystery.AddTo(screen, popup);
        popup.m_UIMegaReward = UIMysteryWheelRewardMega.AddTo(screen);
        Celebrate(popup.m_UIMysteryReward, Tone.Gold, "$strKey_MysteryWheel_Won");
        Celebrate(popup.m_UIMegaReward, Tone.Red, "$strKey_MysteryWheel_Mega_Won");

        var ok = screen.Button("Collect", Tone.Green, popup.Close, 340, 108).At(0, -500).PoppingIn(0.15f);
        (popup.m_objOK, popup.m_textLocalize) = (ok.SceneObject, [ok.Label]);
    });

    static void Celebrate(Component panel, Tone tone, string headingKey)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The two cannons mirror each other around 90 degrees: the one at x -360 spreads over
            // 48 to 84, the one at x 360 over 96 to 132.
            var cannon = panel.Confetti(45).At(side * 360, -120);
            (cannon.Direction, cannon.StartSpeed) = ((90 + side * 24 - 18, 90 + side * 24 + 18), (900, 2300));
        }

        var heading = panel.Node("Heading").At(0, 492).PoppingIn();
        heading.Image("icon_wheel").Sized(124).At(0, 66).Spinning(5);
        heading.Ribbon(out var caption, tone, 560);
        caption.Says(headingKey);
    }

    void ShowPanel(bool mystery, string buttonKey)
    {
        m_objOK.SetActive(mystery);
        m_textLocalize.Localize(buttonKey);
        SetActive(m_UIMysteryReward, mystery);
        SetActive(m_UIMegaReward, !mystery);
    }
}
