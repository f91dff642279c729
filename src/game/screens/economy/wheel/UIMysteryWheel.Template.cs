/*
 * Builds the wheel screen and records its clips. Dress makes the two wheel rigs, the tabs, the
 * dark washes and the bet counter, and stores them in the fields that the spin code uses. Things
 * made later lie on top, so the order of the calls in Dress sets the layers. Both rigs ride on one
 * carriage that slides sideways to switch wheels.
 */
namespace Zorvel;

public partial class UIMysteryWheel
{
    /// <summary>The height of the wheel's axle above the middle of the screen.</summary>
    public const float AxleY = 22;

    protected const float CounterY = -478;

    const float SwitchSeconds = 0.4f, LeaveSeconds = 0.28f, StageWidth = 760;

    /// <summary>The whole screen, for this class or one derived from it. What <paramref name="extend"/> adds lies on top.</summary>
    protected static SceneObject BuildWheel<T>(Action<T, PopupParts>? extend = null) where T : UIMysteryWheel, new() =>
        Kit.Overlay<T>((popup, parts) =>
        {
            // Dress comes first, so extend can rely on the fields it has filled.
            popup.Dress(parts);
            extend?.Invoke(popup, parts);
        });

    [Template("UI/Popup/UI_MysteryWheel")]
    static SceneObject Build() => BuildWheel<UIMysteryWheel>();

    /// <summary>What plays behind the wheel: a few twinkles at rest, and more rays and sparks the higher the bet.</summary>
    static SceneObject AddEffect(Transform parent, int step)
    {
        var effect = parent.Node("Effect" + step).At(0, AxleY).Hidden();
        effect.Sparkles(680, 900, 5 + 4 * step);
        if (step == 0)
            return effect.SceneObject;
        Color[] tints = [Palette.Blue, Palette.Green, Color.Hex(0xff7ae0), Palette.Gold];
        // From step 1 to step 4 the rays grow from 1100 to 1280 and the value given to Spinning
        // drops from 7.5 to 3.
        effect.Image("fx_rays").Sized(1040 + 60 * step).Tinted(tints[step - 1]).Spinning(9 - 1.5f * step);
        var sparks = effect.Burst("fx_star", 0, 110 + 20 * step, 44, tints[step - 1], Color.White);
        (sparks.Loop, sparks.Rate, sparks.Radius) = (true, 24 * step, 320);
        return effect.SceneObject;
    }

    void Dress(PopupParts parts)
    {
        var window = parts.Window;
        m_imgBackScreen!.Hidden();
        window.Image("wheel_fair", 0, 0).Stretch().Blocking();
        // Steps 0 to 4, all hidden at first. Step 0 uses no tint and the other four use one each,
        // so a sixth effect needs another colour in tints.
        m_arrObjEffect = [.. Enumerable.Range(0, 5).Select(step => AddEffect(window, step))];
        m_prefabItem = SceneObject.Template(UIMysteryWheelItem.Build);

        var stage = window.Node("Stage");
        var carriage = stage.Node("Carriage").At(0, AxleY);
        var mystery = WheelRig.AddTo(carriage, "mystery", "$strKey_MysteryWheel_Title");
        // Placed one stage width to the right of the first wheel. The switch clips read this
        // position, so it has to be set before they are made.
        var mega = WheelRig.AddTo(carriage, "mega", "$strKey_MysteryWheel_Mega_Title").At(StageWidth, 0).Hidden();
        (m_UIObjectMysteryWheel, m_tranMysteryWheel, m_objMysteryWin) = (mystery.Wheel, mystery.Slots, mystery.WinMark);
        (m_UIObjectMegaWheel, m_tranMegaWheel, m_objMegaWin) = (mega.Wheel, mega.Slots, mega.WinMark);

        var mysteryTab = AddSwitch(window, "Mystery", OnClickMystery, -196, "$strKey_MysteryWheel_Tab");
        var megaTab = AddSwitch(window, "Mega", OnClickMega, 92, "$strKey_MysteryWheel_Mega_Tab");
        m_objExit = window.CloseButton(OnClickExit).Silent().At(298, 584).SceneObject;

        // The washes come after the stage, tabs and exit, which they darken, and before the count,
        // the bet counter and the flying prize, which stay bright.
        m_objMegaWheelDark = window.Wash(Palette.Dim.WithAlpha(0.55f)).SceneObject;
        m_objMegaWheelRewardDark = window.Wash(Palette.Dim.WithAlpha(0.4f)).SceneObject;
        m_textMegWheelStartCount = window.Text(280).Golden().At(0, AxleY);
        // The loop lasts 1 second, as long as each number of the countdown is shown.
        m_textMegWheelStartCount.AutoClip().Scale(m_textMegWheelStartCount, (0, 1.7f), (0.25f, 1, Ease.OutBack), (1, 0.85f)).Looping();

        var counter = window.Node("Counter").At(0, CounterY);
        m_UIMysteryWheelBetting = UIMysteryWheelMysteryBetting.AddTo(counter, out var betCaptions, out var goldCaption);
        m_UIMegaWheelBetting = UIMysteryWheelMegaBetting.AddTo(counter, out var megaCaption);
        // The order has to match the keys in SetLocalize: bet captions, mega caption, gold
        // caption, then the line under the bets.
        m_textLocalize = [.. betCaptions, megaCaption, goldCaption, counter.Text(21, 660).Tinted(Palette.Lilac).At(0, -138)];
        m_tranMegaWheelReward = window.Node("Flight");

        stagePlayer = stage.Add<ClipPlayer>();
        AddSwitchClip(ToMysteryClip, carriage, (mega, megaTab), (mystery, mysteryTab));
        AddSwitchClip(ToMegaClip, carriage, (mystery, mysteryTab), (mega, megaTab));
        AddEntranceAndExit(parts, stage, counter);
    }

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_MysteryWheel_Bet", "$strKey_MysteryWheel_Bet", "$strKey_MysteryWheel_Bet", "$strKey_ItemName_102",
        "$strKey_MysteryWheel_Odds");

    /// <summary>Returns the look of the switch while it is chosen.</summary>
    static Transform AddSwitch(Transform parent, string name, Action onClick, float x, string key)
    {
        var tab = parent.Tab(name, onClick, out var captions, 280).At(x, 584);
        tab.Get<KitButton>()!.Silent();
        Array.ForEach(captions, caption => caption.Says(key));
        return tab.m_objOnTap!.Transform;
    }

    /// <summary>
    /// The carriage moves against the rig's place: for the mega wheel from 0 to -760. The rig left
    /// behind stays active until the slide ends at 0.4 seconds, so it does not vanish on the way.
    /// </summary>
    void AddSwitchClip(string name, Transform carriage, (WheelRig Rig, Transform Tab) from, (WheelRig Rig, Transform Tab) to) =>
        stagePlayer.Add(name)
            .MoveX(carriage, (0, -from.Rig.Transform.AnchoredPosition.X),
                (SwitchSeconds, -to.Rig.Transform.AnchoredPosition.X, Ease.OutBack))
            .Active(from.Rig, (0, true), (SwitchSeconds, false)).Active(to.Rig, (0, true))
            .Active(from.Tab, (0, false)).Active(to.Tab, (0, true));

    void AddEntranceAndExit(PopupParts parts, Transform stage, Transform counter)
    {
        // The counter's resting height, -478; the entrance brings it up from -818.
        float counterY = counter.AnchoredPosition.Y;
        (m_strOpensSoundName, m_strCloseSoundName) = ("", "");
        m_aniOpenClose!.Add(m_strOpenAniName).Alpha(parts.Screen, (0, 0), (0.12f, 1)).Event(0.01f, OnSoundWheelAppear)
            .MoveY(stage, (0, -700), (0.45f, 0, Ease.OutBack)).MoveY(counter, (0.1f, counterY - 340), (0.4f, counterY, Ease.OutCubic));
        // The screen stays opaque for 0.14 seconds and is gone at 0.28, just as the stage clips
        // below end. Those sit on another player, so both have to be started together.
        m_aniOpenClose.Add(m_strCloseAniName).Alpha(parts.Screen, (LeaveSeconds / 2, 1), (LeaveSeconds, 0))
            .Event(0.01f, OnSoundWheelDisappear);
        stagePlayer.Add(MysteryEndClip).MoveY(stage, (0, 0), (LeaveSeconds, -500, Ease.InBack));
        stagePlayer.Add(MegaEndClip).MoveY(stage, (0, 0), (LeaveSeconds, -700, Ease.InBack));

        var cover = m_camera.Add<HidesBelowWhenOpaque>();
        (cover.Group, cover.Window) = (parts.Screen.Get<CanvasGroup>()!, parts.Window);
    }
}
