/*
 * Hosts the trophy road and passes calls between its opener and the stage list, which does the
 * work. SetEvent comes before SetInfo, so that the callbacks are in place when the list gets its
 * counts.
 */
namespace Zorvel;

/// <summary>The trophy road. It leaves the lobby's top bar in view, because its rewards fly there.</summary>
public partial class UITrophy : UIPopup
{
    public UITrophyStageList m_UITrophyStageList = null!;
    public ShowGetItems? EventShowGetItems;
    public ShowGetRandomItems? EventShowGetRandomItems;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_TROPHY;

    public override void OnUpdateUI() { }

    public void SetEvent(Action? updateUI, ShowGetItems? showItems, ShowGetRandomItems? showRandomItems)
    {
        (EventShowGetItems, EventShowGetRandomItems) = (showItems, showRandomItems);
        // The exit button is hidden while the list walks the road, and comes back when the walk
        // ends.
        m_UITrophyStageList.SetEvent(updateUI, ShowGetItem, showRandomItems, () => SetExitActive(false), () => SetExitActive(true));
        m_UITrophyStageList.EventIsFlying = () => RewardFlyer.IsAnyUnder(this);
    }

    /// <summary>
    /// Starts at the count last shown. The lobby gauge uses the other overload to start below a
    /// reward that is due.
    /// </summary>
    public void SetInfo() => SetInfo(PlayerGameInfo.Instance.m_nPreTrophy, PlayerGameInfo.Instance.GetMyTrophy());

    public void SetInfo(int previous, int current) => m_UITrophyStageList.SetInfo(previous, current);

    /// <summary>
    /// Returns the handler's result, or 0 when none is set.
    /// </summary>
    public int ShowGetItem(Vector3 start, GetItemType type, string icon, int total, int perIcon) =>
        EventShowGetItems?.Invoke(Transform, start, Transform.Position, type, icon, total, perIcon) ?? 0;
}
