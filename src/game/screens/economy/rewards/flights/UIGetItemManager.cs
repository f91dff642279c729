/*
 * Launches icons and cards from a popup to the lobby's counters and reuses them afterwards. A
 * launch takes an idle flyer or makes a new one, puts it under the popup and gives it a target, a
 * delay and perhaps a counter to raise. OnFrame then runs the delays and collects the flyers that
 * have landed, while the flyers move themselves. SetInfo and SetEvent have to supply the targets
 * and the counters before a launch, since their values are read at that moment.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>Flies rewards to the lobby's counters, which rise as each one lands. Screens get its operations as callbacks.</summary>
public class UIGetItemManager : Component
{
    const string FlightLayer = "Flights", CoinSound = "sfx_ui_dailycoin", ItemSound = "sfx_ui_dailycube";

    /// <summary>
    /// Holds icons from launch until they are collected after landing; the stack holds those free
    /// for reuse. The cards have a pair of their own.
    /// </summary>
    public readonly LinkedList<UIGetItem> m_linkedGetItem = [];
    public readonly Stack<UIGetItem> m_stackGetItem = [];
    public readonly LinkedList<UIGetRandomItem> m_linkedGetRandomItem = [];
    public readonly Stack<UIGetRandomItem> m_stackGetRandomItem = [];
    public Vector3 m_vTargetProfile, m_vTargetGold, m_vTargetStar, m_vTargetTrophy;
    public Action<long>? EventSetGoldCount, EventSetStarCount;
    public Func<long>? EventGetGoldCount, EventGetStarCount;

    public Transform m_tran => Transform;

    /// <summary>
    /// Fetched on first use and then kept.
    /// </summary>
    SceneObject m_prefabGetItem => field ??= GameResourceManager.Instance.GetUIPrefab("UI_GetItem")!;

    SceneObject m_prefabGetRandomItem => field ??= GameResourceManager.Instance.GetUIPrefab("UI_GetRandomItem")!;

    public void SetEvent(Action<long>? setGold, Action<long>? setStar, Func<long>? getGold, Func<long>? getStar) =>
        (EventSetGoldCount, EventSetStarCount, EventGetGoldCount, EventGetStarCount) = (setGold, setStar, getGold, getStar);

    public void SetInfo(Vector3 profile, Vector3 gold, Vector3 star, Vector3 trophy) =>
        (m_vTargetProfile, m_vTargetGold, m_vTargetStar, m_vTargetTrophy) = (profile, gold, star, trophy);

    /// <summary>Starts about total / amountPerIcon icons, a tenth of a second apart, and returns how many.</summary>
    /// <param name="offset">The world position of the popup that they fly in, which lies below the lobby.</param>
    public int OnShowGetItems(
        Transform? parent, Vector3 start, Vector3 offset, GetItemType type, string icon, int total, int amountPerIcon)
    {
        // At least 1, so that an amount of zero or less cannot spoil the division or the countdown
        // of the total.
        int share = Math.Max(1, amountPerIcon);
        // Rounds to the nearest count: 25 by 10 gives three icons with 10, 10 and 5, and 24 gives
        // two with 10 each. A total under half a share gives none.
        int icons = Math.Max(0, (int)((double)total / share + 0.5));
        for (int i = 0; i < icons; i++, total -= share)
            ShowGetItem(parent, start, offset, type, icon, Math.Min(share, total), 0.1f * i, first: i == 0);
        return icons;
    }

    public void ShowGetItem(
        Transform? parent, Vector3 start, Vector3 offset, GetItemType type, string icon, long count, float delay, bool first)
    {
        var flyer = Enlist(GetInactiveGetItem(), m_prefabGetItem, m_linkedGetItem, parent, start);
        var (target, effect, sound) = type switch
        {
            GetItemType.GIT_Trophy => (m_vTargetTrophy, "Lobby_Icon_Trophy_Bomb", CoinSound),
            GetItemType.GIT_Star => (m_vTargetStar, "Image_Star_Bomb", CoinSound),
            GetItemType.GIT_Gold => (m_vTargetGold, "Lobby_Icon_Gold_Bomb", CoinSound),
            _ => (m_vTargetProfile, "Item Bomb Effect", ItemSound),
        };
        // Trophies and items raise no counter here; they keep the empty callbacks that Enlist set.
        if (type == GetItemType.GIT_Star)
            flyer.SetEvent(EventSetStarCount, EventGetStarCount);
        else if (type == GetItemType.GIT_Gold)
            flyer.SetEvent(EventSetGoldCount, EventGetGoldCount);
        // Just the direction to the random point is used, not its distance.
        var direction = (KestavFunction.GetRandomRoundPosition2D(start, 3) - start).Normalized;
        // The target is a lobby position, so the popup's height is added: with a popup at -20, a
        // counter at 4 is aimed for at -16. The burst and the sound go to the first icon, so a
        // batch makes them once.
        flyer.SetInfo(icon, count, direction, target + Vector3.Up * offset.Y, delay, first ? effect : "", first ? sound : "");
    }

    public void OnShowGetRandomItems(Transform? parent, Vector3 start, Vector3 showCentre, Vector3 offset, List<ChangeItemInfo> changes)
    {
        foreach (var (i, change) in changes.Index())
        {
            var spot = showCentre with { X = KestavMath.GetPosForCenterSort(changes.Count, i, 1) };
            // The last card to appear is the first to leave. With three cards the delays are 0,
            // 0.2 and 0.4 and the rests 3, 2 and 1; with half a second to reach their places, they
            // fly off after about 3.5, 2.7 and 1.9 seconds.
            ShowGetRandomItem(parent, start, offset, change, spot, 0.2f * i, changes.Count - i);
        }
    }

    /// <summary>Of the currencies only gold gets a card.</summary>
    public void ShowGetRandomItem(
        Transform? parent, Vector3 start, Vector3 offset, ChangeItemInfo change, Vector3 showSpot, float delay, float restTime)
    {
        // Looked up in the player's own data, so a change whose item is not there yet gets no
        // card.
        var item = PlayerGameInfo.Instance.GetItemInfo(change.ulId);
        bool gold = item is ItemInfoCurrencyGold;
        if (item == null || (item is ItemInfoCurrency && !gold))
            return;
        var card = Enlist(GetInactiveGetRandomItem(), m_prefabGetRandomItem, m_linkedGetRandomItem, parent, start);
        card.SetScale(0.8f);
        if (gold)
            card.SetEvent(EventSetGoldCount, EventGetGoldCount);
        var target = (gold ? m_vTargetGold : m_vTargetProfile) + Vector3.Up * offset.Y;
        card.SetInfo(item, change, showSpot, target, delay, restTime, gold ? "sfx_ui_dailybigcoin" : ItemSound);
    }

    /// <summary>
    /// Icons still waiting for their delay count as well, but cards do not.
    /// </summary>
    public bool IsShowGetItems() => m_linkedGetItem.Count > 0;

    public UIGetItem? GetInactiveGetItem() => m_stackGetItem.TryPop(out var idle) ? idle : null;

    public UIGetRandomItem? GetInactiveGetRandomItem() => m_stackGetRandomItem.TryPop(out var idle) ? idle : null;

    protected override void OnFrame()
    {
        Tend(m_linkedGetItem, m_stackGetItem);
        Tend(m_linkedGetRandomItem, m_stackGetRandomItem);
    }

    // A flyer may be under a popup that outlives the lobby.
    protected override void OnDestroy()
    {
        foreach (var flyer in m_linkedGetItem.Concat<RewardFlyer>(m_linkedGetRandomItem))
            flyer.SceneObject.Destroy();
    }

    /// <summary>A popup's root is outside its canvas, so it gets one for its flyers; there they also escape the popup's fading.</summary>
    static Transform OnCanvas(Transform parent) => parent.SceneObject.GetInParent<Canvas>() != null
        ? parent
        : parent.Find(FlightLayer) ?? Canvas.AddTo(parent.Node(FlightLayer).SceneObject, null).Transform;

    /// <summary>
    /// Readies a pooled or new flyer at the start position, hidden until its delay ends. The caller
    /// has to go on to SetInfo at once: until Launch sets m_bActive, Tend would take the flyer for
    /// a landed one and put it back.
    /// </summary>
    T Enlist<T>(T? idle, SceneObject template, LinkedList<T> active, Transform? parent, Vector3 start) where T : RewardFlyer
    {
        var flyer = idle ?? template.Instantiate(m_tran).Get<T>()!;
        active.AddLast(flyer);
        if (parent != null)
            flyer.ChangeParent(OnCanvas(parent), true);
        // A card keeps its callbacks after landing, so without this a reused gold card would add
        // an item's count to the gold.
        flyer.SetEvent(null, null);
        SetActive(flyer, false);
        flyer.SetPosition(start);
        return flyer;
    }

    void Tend<T>(LinkedList<T> active, Stack<T> idle) where T : RewardFlyer
    {
        // The next node is read before the current one may be removed, because a removed node no
        // longer leads on.
        for (var node = active.First; node != null;)
        {
            (var flyer, node) = (node.Value, node.Next);

            // Under a closed popup it would never move again, and whoever waits for it would wait for ever.
            if (flyer.m_bActive && flyer.Transform.Parent?.SceneObject.ActiveInHierarchy != true)
                flyer.Land();
            // Tested again because the forced landing above clears it, which lets the flyer be
            // collected in this same pass.
            if (flyer.m_bActive)
            {
                flyer.OnUpdateDelay();
                continue;
            }

            active.Remove(flyer);
            // One that was destroyed along with its popup leaves the list but must not be handed
            // out again.
            if (!Exists(flyer))
                continue;
            // Has to leave the popup, as RewardFlyer.IsAnyUnder finds hidden flyers too and would
            // stay true.
            flyer.ChangeParent(m_tran, true);
            SetActive(flyer, false);
            idle.Push(flyer);
        }
    }
}
