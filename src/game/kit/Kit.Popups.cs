namespace Zorvel;

/// <summary>What a popup's template builds on.</summary>
/// <param name="Screen">The whole canvas, over the dimmed back.</param>
/// <param name="Window">The part that springs open.</param>
/// <param name="Body">Where the contents go: the paper of a window, or the area below a page's bar.</param>
public sealed record PopupParts(Transform Screen, Transform Window, Transform Body, Label Title, KitButton Exit, Clip OpenClip, Clip CloseClip);

/// <summary>The stacks number their depths apart, so these say which is in front.</summary>
public static class CameraTier
{
    public const int Scene = 0, ScenePopup = 1, GlobalPopup = 2, MessageBox = 3, System = 4;
}

public static partial class Kit
{
    const float OpenSeconds = 0.25f, CloseSeconds = 0.15f;
    const int FirstGlobalPopupId = 10000;

    /// <summary>A window with a title, paper and a close button, over a dimmed back. The paper is 44 narrower and 120 lower.</summary>
    public static SceneObject Popup<T>(float width, float height, Action<T, PopupParts> fill) where T : UIPopup, new() => Overlay<T>((popup, parts) =>
    {
        var paper = parts.Window.Frame(out var title, width, height);
        parts.Title.SceneObject.DestroyNow();
        parts.Exit.Transform.SetParent(parts.Window, keepWorldPlacement: false);
        popup.m_objExit = parts.Exit.At(Anchor.TopRight, -22, -20).SceneObject;
        fill(popup, parts with { Body = paper, Title = title });
    });

    /// <summary>A full-screen page with a top bar and a close button. Its body is 720 x 1156.</summary>
    public static SceneObject Page<T>(Action<T, PopupParts> fill, string backdrop = "backdrop") where T : UIPopup, new() => Overlay<T>((popup, parts) =>
    {
        parts.Window.Image(backdrop, 0, 0).Stretch().Blocking();
        var body = parts.Window.Node("Body").Stretch(0, 124, 0, 0);
        var bar = parts.Window.TopBar(out var title);
        parts.Title.SceneObject.DestroyNow();
        parts.Exit.Transform.SetParent(bar.Transform, keepWorldPlacement: false);
        popup.m_objExit = parts.Exit.At(298, 0).SceneObject;

        // Once the page stands, nothing behind it needs drawing.
        var open = popup.m_aniOpenClose!.Add("Open").Alpha(parts.Screen, (0, 0), (0.12f, 1)).MoveY(parts.Window, (0, -90), (OpenSeconds, 0, Ease.OutCubic));
        var close = popup.m_aniOpenClose.Add("Close").Alpha(parts.Screen, (0, 1), (CloseSeconds, 0)).MoveY(parts.Window, (0, 0), (CloseSeconds, -60, Ease.In));
        popup.m_camera!.Add<HidesBelowWhenOpaque>().Group = parts.Screen.Get<CanvasGroup>()!;
        popup.m_camera!.Get<HidesBelowWhenOpaque>()!.Window = parts.Window;
        fill(popup, parts with { Body = body, Title = title, OpenClip = open, CloseClip = close });
    });

    /// <summary>
    /// A dimmed screen with no frame, for rewards and results. Its title and close button stay unused unless placed. Every
    /// clip that the popup names as its opening or closing gets the end event here, after <paramref name="fill"/>.
    /// </summary>
    public static SceneObject Overlay<T>(Action<T, PopupParts> fill) where T : UIPopup, new() => Bare<T>((popup, screen) =>
    {
        popup.m_imgBackScreen = screen.Wash(Palette.Dim);
        var window = screen.Node("Window").Sized(Engine.Screen.Width, Engine.Screen.Height);
        var relay = popup.m_UIPopupAniEvent = popup.Add<UIPopupAnimationEvent>();
        var player = popup.m_aniOpenClose = popup.Add<ClipPlayer>();
        (popup.m_strOpenAniName, popup.m_strCloseAniName) = ("Open", "Close");
        (popup.m_strOpensSoundName, popup.m_strCloseSoundName) = ("sfx_ui_popup_open", "sfx_ui_popup_close");
        var open = player.Add("Open").Alpha(screen, (0, 0), (0.12f, 1)).Scale(window, (0, 0.72f), (OpenSeconds, 1, Ease.OutBack));
        var close = player.Add("Close").Alpha(screen, (0, 1), (CloseSeconds, 0, Ease.In)).Scale(window, (0, 1), (CloseSeconds, 0.84f, Ease.In));

        var spare = Root("Spare");
        fill(popup, new PopupParts(screen, window, window, spare.Text(56, 600).Golden(), spare.CloseButton(popup.Close).Silent(), open, close));
        player.GetClip(popup.m_strOpenAniName)?.AtEnd(relay.OnOpenAnimationComplete);
        player.GetClip(popup.m_strCloseAniName)?.AtEnd(relay.OnCloseAnimationComplete);
    });

    /// <summary>A popup's camera and canvas, and a cover that stops the pointer; no look, clips or sounds.</summary>
    public static SceneObject Bare<T>(Action<T, Transform> fill) where T : UIPopup, new()
    {
        var popup = Root(typeof(T).Name).Add<T>();
        var screen = Screen(popup);
        popup.m_canvas = screen.Get<Canvas>()!;
        popup.m_camera = popup.m_canvas.Camera!;
        popup.m_camera.Tier = popup is UIMessageBox ? CameraTier.MessageBox : popup.GetPopupID() >= FirstGlobalPopupId ? CameraTier.GlobalPopup : CameraTier.ScenePopup;
        screen.Cover();
        fill(popup, screen);
        return popup.SceneObject;
    }
}
