/*
 * Keeps one kind of mission sorted and feeds it to reused rows. SetInfo sorts the list and lays
 * out the scroll view, and UpdateDragList fills the visible rows from it. A click goes from the
 * row to OnMissionClaim, to the server and through the reward display, then to OnMissionClaimDone,
 * which starts the row's clip. The end of that clip calls OnMissionCompleteAniDone, which sorts
 * again.
 */
namespace Zorvel;

/// <summary>The missions of one kind: the nearest to its goal first, the claimed ones last.</summary>
public abstract class UIMissionList : UIListBase
{
    public List<MissionInfo> m_listInfo = [];
    public Action? EventUpdateUI;

    public override int GetDataCount() => m_listInfo.Count;

    public void SetEvent(Action? updateUI) => EventUpdateUI = updateUI;

    public virtual void SetInfo(List<MissionInfo> missions)
    {
        m_listInfo = missions;
        Sort();
        CalRectScroll();
        InitScrollView();
    }

    /// <summary>
    /// Sorts in place, so the list handed to SetInfo is itself reordered.
    /// </summary>
    public void Sort() => m_listInfo.Sort((a, b) => SortKey(a).CompareTo(SortKey(b)));

    public void OnMissionClaim(UIMissionListItem row)
    {
        // Holds on to the mission rather than the row, since the row may show another mission by
        // the time the reward closes.
        var mission = row.GetMissionInfo()!;
        AwaitClaim(WebNetwork.Instance.sendMissionClaim(mission.GetIndex(), reply => ShowReward(reply, () =>
        {
            // The list may have rolled on, or been reset, behind the reward popups.
            if (!mission.IsInProgress() && GetItemByDataIndex(mission.GetIndex()) is UIMissionListItem claimed)
                OnMissionClaimDone(claimed);
        }), null, GamePopupManager.HideLoading));
    }

    public virtual void OnMissionClaimDone(UIMissionListItem row) => row.AnimateUIComplete();

    public void OnMissionCompleteAniDone()
    {
        Sort();
        OnDrageValueChanged(Vector2.Zero);
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Stops at the end of the data or when the visible slots are full; TakeSlot gets the slot
        // index and position by ref.
        for (int i = _nStartIndex; i < m_listInfo.Count && _nIndex < m_nShowFullCount; i++)
        {
            var row = TakeSlot<UIMissionListItem>(ref _nIndex, i, ref _fX, ref _fY);
            // Rows are reused, so the handlers are attached only to one that has none yet.
            if (row.EventClickMissionClaim == null)
                row.SetEvent(OnMissionClaim, OnMissionCompleteAniDone);
            row.SetInfo(m_listInfo[i]);
        }
    }

    protected override void OnActivated()
    {
        if (GetItemCount() == 0)
            return;

        // Leaving the tab cuts a row's claimed clip short, and with it the sorting at its end.
        Sort();
        InitScrollView();
    }

    /// <summary>
    /// SetInfo is virtual, so on the daily list this callback refills the track too.
    /// </summary>
    protected void AwaitClaim(ServerCall request) => RewardClaim.Await(request, () => SetInfo(m_listInfo));

    protected void ShowReward(string reply, Action closed)
    {
        RewardClaim.Show(this, reply, closed);
        EventUpdateUI?.Invoke();
    }

    /// <summary>
    /// Tuples compare from left to right, and false comes before true, so claimed missions go last.
    /// The ratio is negated to put the nearest first: 3/5 gives -0.6 and comes before 1/2 at -0.5.
    /// The index settles ties, which List.Sort would otherwise leave in no fixed order.
    /// </summary>
    static (bool Claimed, double Behind, int Index) SortKey(MissionInfo mission) =>
        (!mission.IsInProgress(), -(double)mission.GetCount() / mission.GetTargetCount(), mission.GetIndex());
}

public class UIMissionWeeklyList : UIMissionList;

public class UIMissionChallengeList : UIMissionList;
