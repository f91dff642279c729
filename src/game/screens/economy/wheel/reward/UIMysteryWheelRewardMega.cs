/*
 * Presents a mega result as one routine: a grid of tiles is laid out, then each tile is centred,
 * its prize is applied to the player's data, and it flies off along a Bezier curve. A random box
 * first bursts into cards, and the cards fly in its place. SetInfo stops an earlier run and
 * returns its views to the pools before it starts the new one. When the last tile is done the
 * whole grid is restored and EventDone is raised. The lists hold views in use, the stacks hold
 * idle ones, and Park and Take move views between them.
 */
using System.Collections;
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>A tile for each spin of a mega bet. Each comes to the middle in turn, is granted and flies off.</summary>
public sealed class UIMysteryWheelRewardMega : Component
{
    const string BurstClip = "BoxBurst";
    const float RowGap = -240, GridHeight = 820, FlightSeconds = 0.5f, BoxSeconds = 1.2f;

    public Transform m_tranRewad = null!;
    public ClipPlayer m_ani = null!;
    public SceneObject m_prefabRewardItem = null!, m_prefabRandomBoxRewardItem = null!;
    public Bezier m_Bezier = null!;
    public readonly List<UIMysteryWheelRewradItem> m_listRewardItem = [];
    readonly Stack<UIMysteryWheelRewradItem> m_stackRewardItem = [];
    public readonly List<UIItemGetResultItem> m_listRandomBoxRewardItem = [];
    readonly Stack<UIItemGetResultItem> m_stackRandomBoxRewardItem = [];
    Action? EventDone;

    public static UIMysteryWheelRewardMega AddTo(Transform screen)
    {
        var panel = screen.Node("Mega").Add<UIMysteryWheelRewardMega>();
        var light = panel.Node("Light");
        light.Spotlight(980);
        light.AutoClip().Scale(light, (0, 0), (0.4f, 1, Ease.Out));
        panel.m_tranRewad = panel.Node("Prizes");
        panel.m_prefabRewardItem = SceneObject.Template(UIMysteryWheelRewradItem.Build);
        panel.m_prefabRandomBoxRewardItem = SceneObject.Template(UIItemGetResultItem.Build);
        panel.m_Bezier = panel.Add<Bezier>();
        // The curve starts at the centre of the prizes and ends at the fourth point, where
        // coOpenBoxes also leaves an opened box.
        panel.m_Bezier.m_arrPoint = [panel.m_tranRewad, panel.Node().At(260, -260), panel.Node().At(120, 420), panel.Node().At(-420, 940)];

        var burst = panel.Flash("fx_ring", 800, Palette.Gold, 0.45f).Hidden();
        burst.Burst("fx_star", 20, 360, 56, Palette.Gold, Color.White);
        panel.Clip(BurstClip).Active(burst, (0, true), (0.8f, false)).Event(0, () => Kit.Sound("sfx_ui_box_open"));
        panel.m_ani = panel.Get<ClipPlayer>()!;
        return panel;
    }

    public void SetEvent(Action? done) => EventDone = done;

    public void SetInfo(WebNetwork.RDMysteryWheelResult result)
    {
        // The old routine must stop before its views are parked, or it would go on moving tiles
        // that the new run has taken from the stack.
        StopAllRoutines();
        Park(m_listRewardItem, m_stackRewardItem);
        Park(m_listRandomBoxRewardItem, m_stackRandomBoxRewardItem);
        StartRoutine(coStartRewardEffect([.. result.m_listResultItems]));
    }

    public UIMysteryWheelRewradItem GetRewardItem() => Take(m_stackRewardItem, m_prefabRewardItem);

    public UIItemGetResultItem GetRnadomBoxRewadItem() => Take(m_stackRandomBoxRewardItem, m_prefabRandomBoxRewardItem);

    public void OnOpenAnimationComplete() { }

    public void OnCloseAnimation() { }

    /// <summary>
    /// A view can come back half scaled after a flight, transparent, or in mid-tween, so these are
    /// reset before it is hidden and pushed. Its position is left for the next user to set.
    /// </summary>
    static void Park<T>(List<T> inUse, Stack<T> idle) where T : UIObject
    {
        foreach (var view in inUse)
        {
            view.StopTween();
            view.SetScale(1);
            view.SetAlpha(1);
            idle.Push(view.Hidden());
        }

        inUse.Clear();
    }

    T Take<T>(Stack<T> idle, SceneObject template) where T : UIObject
    {
        var view = idle.TryPop(out var parked) ? parked : template.Instantiate(m_tranRewad).Get<T>()!;
        SetActive(view, true);
        return view;
    }

    /// <summary>
    /// Tiles stand three to a row, and the scale comes from the rows, rounded up. Nine results make
    /// 3 rows of 240, and 820 / 720 is capped at 1.1; ten make 4 rows, and 820 / 960 gives about
    /// 0.85. An empty list counts as one row.
    /// </summary>
    IEnumerator coStartRewardEffect(List<WebNetwork.RDMysteryWheelResultItem> results)
    {
        // Four rows fit between the heading and the button only when they are drawn smaller.
        m_tranRewad.Scaled(MathF.Min(1.1f, GridHeight / (-RowGap * Math.Max(1, (results.Count + 2) / 3))));
        foreach (var (i, result) in results.Index())
        {
            var tile = GetRewardItem();
            tile.SetInfo(WheelTable.Slot(result.m_nWheelIndex), result.m_nBetIndex);
            tile.SetLocalPosition(RewardLook.GridPlace(i, results.Count, RowGap));
            m_listRewardItem.Add(tile);
        }

        yield return Wait.Seconds(1);
        // Tiles and results are paired by position, so both must keep the same order. A prize is
        // applied only when its tile's turn comes, and the changes returned are what a box shows
        // as its contents.
        foreach (var (tile, result) in m_listRewardItem.Zip(results))
            yield return coPresent(tile, [.. PlayerGameInfo.Instance.UpdateGameInfo(result.m_strResultItems)]);
        yield return null;
        m_listRewardItem.ForEach(tile => tile.SetOrgPosition());
        EventDone?.Invoke();
    }

    IEnumerator coPresent(UIMysteryWheelRewradItem tile, List<ChangeItemInfo> contents)
    {
        // The other tiles fade out while this one has the centre; the SetAlpha near the end of
        // this routine brings them back.
        foreach (var other in m_listRewardItem.Where(each => each != tile))
            other.OnAlpha(0, 0.15f);
        tile.OnLocalMove(Vector3.Zero, 0.2f);
        yield return Wait.While(tile.IsDoingMove);

        bool isBox = tile.GetItemType() == ItemType.IT_RandomBox;
        tile.OnCenterMoveDone();
        // BoxSeconds matches the tile's shaking, which ends at 1.2 seconds in its "Random_00"
        // clip. Change the two together. An empty tile counts as currency and waits one second.
        yield return Wait.Seconds(isBox ? BoxSeconds : 1);
        yield return isBox ? coOpenBoxes(tile, contents) : coFly(tile.SetPosition);
        m_listRewardItem.ForEach(each => each.SetAlpha(1));
        yield return Wait.Seconds(0.2f);
    }

    IEnumerator coOpenBoxes(UIMysteryWheelRewradItem tile, List<ChangeItemInfo> contents)
    {
        // The first group opens straight away, since coPresent has already played the shake. For
        // three groups, the second and third each step the count, show the tile again and wait
        // through a new shake.
        foreach (var (j, box) in GlobalFunction.GetItemGetResultCollection(contents).Index())
        {
            if (j > 0)
            {
                tile.OnShowSubCount();
                tile.SetAlpha(1);
                tile.OnCenterMoveDone();
                yield return Wait.Seconds(BoxSeconds);
            }

            tile.SetAlpha(0);
            yield return coStartRnadomBoxItemEffect(box.m_listChangeItemInfo);
        }

        // Only the cards flew, so the tile is moved to the end of the curve by hand. Otherwise it
        // would reappear in the middle when coPresent makes the tiles visible again.
        tile.SetPosition(m_Bezier.GetPoints()[^1].Position);
    }

    IEnumerator coStartRnadomBoxItemEffect(List<ChangeItemInfo> changes)
    {
        var cards = m_listRandomBoxRewardItem;
        // Cards of the previous box go back to the stack first, so the list holds only this box's
        // cards when their grid places are worked out.
        Park(cards, m_stackRandomBoxRewardItem);
        foreach (var change in changes)
        {
            if (change.lCount <= 0 || PlayerGameInfo.Instance.GetItemInfo(change.ulId) is not { } item)
                continue;
            cards.Add(GetRnadomBoxRewadItem());
            cards[^1].SetInfo(item, change.lCount);
        }

        m_ani.Play(BurstClip);
        foreach (var (i, card) in cards.Index())
        {
            card.OnScale(0, 1, 0.2f, EaseType.easeOutBack);
            card.OnLocalMove(Vector3.Zero, RewardLook.GridPlace(i, cards.Count, RowGap), 0.15f, EaseType.easeOutQuad);
        }

        yield return Wait.Seconds(1.25f);
        cards.ForEach(card => card.OnScale(0.5f, FlightSeconds));
        yield return coFly(point =>
        {
            // Each card covers a share of its remaining gap to the curve point, equal to the move
            // rate. At 0 it stays in its grid place, at 0.5 a gap of 100 shrinks to 50, and at 1
            // it sits on the point, so the spread cards draw together.
            foreach (var card in cards)
                card.SetPosition(card.GetPosition() + (point - card.GetPosition()) * Math.Clamp(m_Bezier.GetMoveRate(), 0, 1));
        });
    }

    /// <summary>Runs the curve, and reports its point in every frame, the last included.</summary>
    IEnumerator coFly(Action<Vector3> follow)
    {
        Kit.Sound("sfx_ui_dailyItemfly");
        m_Bezier.OnMove(FlightSeconds, EaseType.linear);
        while (m_Bezier.IsDoing())
        {
            // The frame is awaited before the point is read, so the frame in which the curve
            // finishes still reports its end point.
            yield return null;
            follow(m_Bezier.GetCurPosition());
        }
    }
}
