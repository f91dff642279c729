namespace Zorvel;

/// <summary>The matchmaking popup as a match sees it: it covers the scene until both boards stand.</summary>
public static class MatchmakingScreen
{
    const int Id = (int)GLOBAL_UI_ID.UI_DO_MATCH_SCORE_GAME;

    public static UIDoMatch? Opened =>
        GlobalPopupManager.Instance.IsOpenedPopup(Id) ? GlobalPopupManager.Instance.GetPopup(Id) as UIDoMatch : null;

    /// <summary>Closes it at once, without its start event.</summary>
    public static void Close() => Opened?.CloseWindow();
}
