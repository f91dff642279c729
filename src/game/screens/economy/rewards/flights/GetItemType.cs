namespace Zorvel;

/// <summary>The kind of a flying reward, which decides the counter that it flies to.</summary>
public enum GetItemType { GIT_Item = 0, GIT_Gold = 1, GIT_Star = 2, GIT_Trophy = 3 }

/// <summary>Launches about <paramref name="total"/> / <paramref name="perIcon"/> icons, and returns how many.</summary>
public delegate int ShowGetItems(Transform? parent, Vector3 start, Vector3 offset, GetItemType type, string icon, int total, int perIcon);

/// <summary>Launches a card for each change; they rest side by side about <paramref name="showCentre"/> before they fly.</summary>
public delegate void ShowGetRandomItems(Transform? parent, Vector3 start, Vector3 showCentre, Vector3 offset, List<ChangeItemInfo> changes);
