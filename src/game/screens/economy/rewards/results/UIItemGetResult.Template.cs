/*
 * Builds the result popup: one view for each kind of reward, the Collect buttons, and the clips
 * that open, idle and close the views. The clips are tied to the code by name, since
 * UIItemGetResult puts their names together from the kind of view shown. What happens at a clip's
 * end drives the popup on, so the callbacks given here matter as much as the movements.
 */
namespace Zorvel;

partial class UIItemGetResult
{
    [Template("UI/Popup/UI_ItemGetResult")]
    static SceneObject Build() => Kit.Bare<UIItemGetResult>((popup, screen) =>
    {
        // Open resets the alpha of this group.
        screen.Add<CanvasGroup>();
        popup.m_aniOpenClose = popup.Add<ClipPlayer>();
        popup.m_strOpensSoundName = "sfx_ui_popup_open";
        popup.m_imgBackScreen = screen.Wash(Palette.Dim.WithAlpha(0.9f));
        popup.m_imgBackScreen.AutoClip().Alpha(popup.m_imgBackScreen, (0, 0), (0.15f, 1));

        var box = popup.m_UIGetEventBox = UIItemGetResultEventBox.AddTo(screen);
        popup.m_UIGetBooster = UIItemGetResultBooster.AddTo(screen, spotlight: true).At(0, 50);
        popup.m_UIGetGold = UIItemGetResultGold.AddTo(screen).At(0, 70);
        // Has no clips, so it pops in by itself and the popup closes without an animation.
        popup.m_UIGetTicket = UIItemGetResultTicket.AddTo(screen).At(0, 70).PoppingIn();
        screen.Ribbon(out var heading, Tone.Gold, 560).At(0, 492).PoppingIn();
        heading.Says("$strKey_Reward_Title");

        var collect = screen.Button("Collect", Tone.Green, popup.OnClickCollect, 340, 108).At(0, -400).PoppingIn(0.1f);
        var collectBox = box.Button("Collect", Tone.Green, popup.OnClickCollect, 340, 108).At(0, -490).PoppingIn();
        // Covers the whole screen, so a tap anywhere opens the box.
        var tap = box.Pressable("Open", popup.OnClickTabToOpen, Screen.Width, Screen.Height).Silent();
        var invitation = tap.Text(52, 620).At(0, -300).Pulsing();
        tap.Image("tutorial_hand").At(150, -170).Floating(18, 0.9f);
        (popup.collectButton, box.m_objTabToOpen) = (collect.SceneObject, tap.SceneObject);
        // The order is that of the keys in SetLocalize. The hidden text takes up the third key, so
        // that the invitation gets the fourth.
        popup.m_textLocalize = [collect.Label, collectBox.Label, screen.Text().Hidden(), invitation];

        popup.AddPrizeClips("Booster", popup.m_UIGetBooster);
        popup.AddPrizeClips("Gold", popup.m_UIGetGold);
        popup.AddBoxClips(collect, collectBox);
    });

    public override void SetLocalize() =>
        m_textLocalize.Localize("$strKey_UI_Collect", "$strKey_UI_Collect", "$strKey_UI_Replace", "$strKey_UI_Tab_To_Open");

    Clip NewClip(string name) => m_aniOpenClose!.Add(Clips + name);

    /// <summary>
    /// Fades the popup out and reports the closing as complete; a closing clip without this would
    /// leave the popup open.
    /// </summary>
    void EndsPopup(Clip clip) => clip.Alpha(m_canvas, (0.08f, 1), (0.22f, 0)).AtEnd(OnCloseAnimationComplete);

    void AddPrizeClips(string kind, Component prize)
    {
        NewClip(kind + "_Open").Reveal(prize).AtEnd(OnOpenAnimationComplete);
        NewClip(kind + "_Idle").Sway(prize);
        EndsPopup(NewClip(kind + "_Close").Dismiss(prize));
    }

    void AddBoxClips(Component collect, Component collectBox)
    {
        var box = m_UIGetEventBox;
        // Hides both buttons at time 0, so a box cannot be collected by button while it opens. The
        // resting clips then bring back the box's own button, and the general one stays hidden.
        Clip Opening(string name) => NewClip(name).Active(collect, (0, false)).Active(collectBox, (0, false));
        Clip Opened(string name) => box.Rest(NewClip(name).Active(collectBox, (0, true)));

        // The box that opens by itself drops and opens in one clip; the tapped one has this split
        // into Tap_Appear and Tap_Action, with Tap_Idle in between until the tap.
        box.DropAndOpen(Opening("Box_Open"), OnRandomBoxAppearSound, OnRamdomBoxOpenSound, OnOpenEventBoxEffect)
            .AtEnd(OnOpenAnimationComplete);
        Opened("Box_Idle");
        EndsPopup(box.Leave(NewClip("Box_Close")));

        box.Drop(Opening("Tap_Appear"), OnRandomBoxAppearSound).AtEnd(OnOpenAnimationComplete);
        box.Beg(NewClip("Tap_Idle"));
        // Ends in its own callback, because OnOpenAnimationComplete would lead back to Tap_Idle,
        // which asks for a tap again.
        box.Open(Opening("Tap_Action"), OnRamdomBoxOpenSound, OnOpenEventBoxEffect).AtEnd(OnTabToOpneDone);
        Opened("Tap_Open_Idle");
        // Breaks the pattern of names ending in _Close, which is why CloseAnimation names it
        // outright.
        EndsPopup(box.Leave(NewClip("Tap_Disappear")));
    }
}
