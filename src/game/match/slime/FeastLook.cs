namespace Zorvel;

/// <summary>What the slime tournament's screens share.</summary>
public static class FeastLook
{
    public const string ScoreIcon = "feast_cookie";

    /// <summary>A popup that covers the screen with the evening sky, so that scenes can change behind it.</summary>
    public static SceneObject Scene<T>(Action<T, Transform> fill) where T : UIPopup, new() => Kit.Overlay<T>((popup, parts) =>
    {
        popup.m_imgBackScreen!.Hidden();
        parts.Window.Image("feast_night");
        popup.m_aniOpenClose!.Add("Open").Alpha(parts.Screen, (0, 0), (0.25f, 1));
        popup.m_aniOpenClose.Add("Close").Alpha(parts.Screen, (0, 1), (0.3f, 0, Ease.In));
        var shade = popup.m_camera.Add<HidesBelowWhenOpaque>();
        (shade.Group, shade.Window) = (parts.Screen.Get<CanvasGroup>()!, parts.Window);
        fill(popup, parts.Window);
    });
}
