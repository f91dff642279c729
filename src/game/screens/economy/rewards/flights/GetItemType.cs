namespace Zorvel;

/// <summary>Which of the lobby's counters a flying reward heads for.</summary>
public enum GetItemType { GIT_Item = 0, GIT_Gold = 1, GIT_Star = 2, GIT_Trophy = 3 }

/// <summary>How a screen starts a batch of icons; see <see cref="UIGetItemManager.OnShowGetItems"/>.</summary>
public delegate int ShowGetItemsCall(
    Transform? parent, Vector3 start, Vector3 offset, GetItemType type, string icon, long total, long amountPerIcon);

/// <summary>How a screen starts a batch of cards; see <see cref="UIGetItemManager.OnShowGetRandomItems"/>.</summary>
public delegate void ShowGetRandomItemsCall(
    Transform? parent, Vector3 start, Vector3 showCentre, Vector3 offset, List<ChangeItemInfo> changes);
