/*
 * Shows one mission and reports a click on its claim button. Rows are reused, so SetInfo must set
 * every part anew for the mission it is given. After a claim the list calls AnimateUIComplete,
 * whose clip ends in OnMissionItemCompleteAniDone, which tells the list. SetUIComplete shows the
 * same claimed look at once, without the clip.
 */
namespace Zorvel;

/// <summary>One mission's row: its goal, progress and rewards, and the button that claims them.</summary>
public partial class UIMissionListItem : UIListItemBase
{
    const string CompleteClip = "Mission_Item_Complete";

    public MissionInfo? m_MissionInfo;
    public CanvasGroup m_canvasGroupComplete = null!;
    public Label m_textTitle = null!, m_textProgress = null!;
    public Slider m_sliderProgress = null!;
    public Button m_buttonClaimActive = null!, m_buttonClaimInactive = null!;
    public UIMissionListItemIcon m_UIMissionListItemIcon1 = null!, m_UIMissionListItemIcon2 = null!;
    public UIMissionListItemThumbnail[] m_arrUIMissionListItemThumbnail = [];
    public ClipPlayer m_ani = null!;
    public SceneObject[] m_arrObjThumbnail = [];
    public Action<UIMissionListItem>? EventClickMissionClaim;
    public Action? EventMissionCompleteAniDone;

    public void SetEvent(Action<UIMissionListItem>? claim, Action? completeAniDone) =>
        (EventClickMissionClaim, EventMissionCompleteAniDone) = (claim, completeAniDone);

    public MissionInfo? GetMissionInfo() => m_MissionInfo;

    public void SetInfo(MissionInfo mission)
    {
        // The stamp must not come down on the mission that scrolls into this row.
        if (mission != m_MissionInfo)
            m_ani.Stop();
        m_MissionInfo = mission;
        // Uses the mission's own index, not its place in the list, because OnMissionClaim looks
        // the row up by that index.
        SetDataIndex(mission.GetIndex());
        m_UIMissionListItemIcon1.SetIcon(mission.GetItemReaward_1(), mission.GetItemRewardCount_1());
        m_UIMissionListItemIcon2.SetIcon(mission.GetItemReaward_2(), mission.GetItemRewardCount_2());
        foreach (var thumbnail in m_arrUIMissionListItemThumbnail)
            thumbnail.SetInfo(mission);

        var (count, target) = (mission.GetCount(), mission.GetTargetCount());
        IUITools.SetLabelText(m_textProgress, $"{count}/{target}");
        // The cast keeps the fraction: 3 of 5 gives 0.6, not 0.
        m_sliderProgress.Value = (float)count / target;
        // Both tests are needed: a claimed mission can still stand at 5/5, and one at 4/5 is in
        // progress but not yet earned.
        ShowClaimable(mission.IsInProgress() && count >= target);
        SetTextMissionTitle(mission);
        SetUIComplete(!mission.IsInProgress());
    }

    public void SetTextMissionTitle(MissionInfo mission)
    {
        // Only a condition above 0 is looked up as a mission. If one is found, its name is the
        // first argument and this mission's own target the second; otherwise the target is the
        // only argument.
        var named = mission.GetCondition() > 0 ? PlayerGameInfo.Instance.GetMissionInfo(mission.GetCondition()) : null;
        IUITools.SetLabelText(m_textTitle, named != null
            ? string.Format(mission.GetViewDescription(), named.GetViewName(), mission.GetTargetCount())
            : string.Format(mission.GetViewDescription(), mission.GetTargetCount()));
    }

    public void SetUIComplete(bool claimed)
    {
        // A clip that was cut short has left the stamp in mid-air.
        if (claimed && !m_ani.IsPlaying && m_ani.GetClip(CompleteClip) is { } stamping)
            stamping.Sample(stamping.Length);
        IUITools.SetActive(m_canvasGroupComplete, claimed);
        // The clip fades this alpha in from 0, so it is set here as well for rows that never
        // played it.
        m_canvasGroupComplete.Alpha = claimed ? 1 : 0;
    }

    public void OnClickClaim() => EventClickMissionClaim?.Invoke(this);

    /// <summary>
    /// Takes the claim button away at once and stops the thumbnails' swing, while the list is
    /// sorted only when the clip ends.
    /// </summary>
    public void AnimateUIComplete()
    {
        Kit.Sound("sfx_ui_mission_complete");
        ShowClaimable(false);
        m_ani.Play(CompleteClip);
        foreach (var thumbnail in m_arrUIMissionListItemThumbnail)
            thumbnail.OnDone();
    }

    public void OnMissionItemCompleteAniDone()
    {
        // Stopped before the event, so that a SetInfo that follows finds the player idle and can
        // set the stamp in its final pose.
        m_ani.Stop();
        EventMissionCompleteAniDone?.Invoke();
    }

    void ShowClaimable(bool claimable)
    {
        IUITools.SetActive(m_buttonClaimActive, claimable);
        IUITools.SetActive(m_buttonClaimInactive, !claimable);
    }
}
