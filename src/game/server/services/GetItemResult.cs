using System.Collections;

namespace Zorvel;

/// <summary>Applies a reply that grants something and shows, one popup after another, what was gained.</summary>
public class GetItemResult : PersistentSingleton<GetItemResult>
{
    /// <param name="closed">Runs once, when everything has been shown.</param>
    public Routine OnGetItemResult(string reply, Action? closed, bool tapToOpen = false) =>
        OnGetItemResult(PlayerGameInfo.Instance.UpdateGameInfo(reply), closed, tapToOpen);

    /// <summary>Shows changes that have already been applied.</summary>
    public Routine OnGetItemResult(List<ChangeItemInfo> changes, Action? closed, bool tapToOpen = false) =>
        StartRoutine(coGetItemResult(changes, closed, tapToOpen));

    public IEnumerator coGetItemResult(List<ChangeItemInfo> changes, Action? closed, bool tapToOpen)
    {
        var (items, miniWorldParts) = GlobalFunction.GetItemGetResultSplit(changes);
        if (items.Count > 0)
        {
            GamePopupManager.Open<UIItemGetResult>(GAME_UI_ID.UI_ITEM_GET_RESULT)?.SetInfo(items, null, tapToOpen);
            yield return GamePopupManager.WhileOpen(GAME_UI_ID.UI_ITEM_GET_RESULT);
        }

        yield return coShowNewBoosters();
        if (miniWorldParts.Count > 0)
        {
            GamePopupManager.Open<UIMiniWorldUnlock>(GAME_UI_ID.UI_MINIWORLD_UNLOCK)?.SetInfo(miniWorldParts, null);
            yield return GamePopupManager.WhileOpen(GAME_UI_ID.UI_MINIWORLD_UNLOCK);
            yield return WebNetwork.Instance.sendMiniWorldGet(reply => PlayerGameInfo.Instance.UpdateGameInfo(reply));
        }

        closed?.Invoke();
    }

    /// <summary>Announces the boosters that the player has won for the first time, if there are any.</summary>
    public static IEnumerator coShowNewBoosters()
    {
        var newBoosters = PlayerGameInfo.Instance.GetNewItemBoosterList();
        if (newBoosters.Count == 0)
            yield break;
        GamePopupManager.Open<UIBoosterUnlock>(GAME_UI_ID.UI_BOOSTER_UNLOCK)?.SetInfo(newBoosters);
        yield return GamePopupManager.WhileOpen(GAME_UI_ID.UI_BOOSTER_UNLOCK);
    }
}
