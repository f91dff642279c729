namespace Zorvel;

/// <summary>The loading indicator and the input block. Neither has a close clip: a closing popup would still count as open.</summary>
static class WaitingPopups
{
    [Template("UI/Popup/UI_Block")]
    static SceneObject BuildBlock() => Kit.Bare<UIBlock>((_, _) => { });

    [Template("UI/Popup/UI_Loading")]
    static SceneObject BuildLoading() => Kit.Bare<UILoading>((popup, screen) =>
    {
        popup.m_canvasGroup = screen.Add<CanvasGroup>();
        popup.m_imgBackScreen = screen.Wash(Palette.Dim);
        screen.Spinner(128);
    });
}
