/*
 * Holds one box's table row and record, and plays the clip for its state. The Set methods go
 * straight to a state through Show, while the two animated ones go through Change, which plays a
 * passing clip and then settles. Both keep stateClip at the state to end in, and OnActivated
 * replays it after the box was hidden.
 */
using System.Collections;
using zorvelData;

namespace Zorvel;

/// <summary>A box on the daily track. Its clips show its state: in progress, complete or rewarded.</summary>
public partial class UIMissionItemAdditionalRewardBox : Component
{
    const string InProgressClip = "Mission_Add_Reward_Box_Inprogress";
    const string CompleteClip = "Mission_Add_Reward_Box_Complete", ToCompleteClip = "Mission_Add_Reward_Box_Change_Complete";
    const string RewardedClip = "Mission_Add_Reward_Box_Reward", ToRewardedClip = "Mission_Add_Reward_Box_Change_Reward";

    public Transform m_rectTran = null!;
    public SceneObject m_objComplete = null!, m_objRewarded = null!, m_objInProgress = null!;
    public ClipPlayer m_ani = null!;
    public int m_nIndex;
    public GDMissionDailyAdditionalInfo? m_GDMissionDailyAdditionalInfo;
    public rtDataMissionDailyAdditional? m_rtMissionData;
    public Action<UIMissionItemAdditionalRewardBox>? EventOnClickAdditionalRewardBox;

    /// <summary>
    /// Names the state to settle in, never a change clip, so replaying it cannot repeat a
    /// celebration.
    /// </summary>
    string stateClip = InProgressClip;

    public void SetInfo(rtDataMissionDailyAdditional row, GDMissionDailyAdditionalInfo record) =>
        (m_rtMissionData, m_GDMissionDailyAdditionalInfo) = (row, record);

    public void SetEvent(Action<UIMissionItemAdditionalRewardBox>? click) => EventOnClickAdditionalRewardBox = click;

    public rtDataMissionDailyAdditional? GetData() => m_rtMissionData;

    public void SetLocalPosition(Vector2 position) => m_rectTran.AnchoredPosition = position;

    public void SetInProgress() => Show(InProgressClip);

    public void SetComplete() => Show(CompleteClip);

    public void SetRewareded() => Show(RewardedClip);

    public void AnimateInProgressToComplete() => Change(ToCompleteClip, CompleteClip);

    public void OnAnimateInCompleteToRewarded() => Change(ToRewardedClip, RewardedClip);

    /// <summary>A hidden player plays nothing, so the state is shown again whenever the tab is.</summary>
    protected override void OnActivated() => m_ani.Play(stateClip);

    void Show(string state)
    {
        // A routine still waiting on an earlier change would otherwise restart the state clip
        // later.
        StopAllRoutines();
        m_ani.Play(stateClip = state);
    }

    void Change(string change, string state)
    {
        StopAllRoutines();
        // Set before the change plays, so a box hidden halfway through comes back in its final
        // state.
        stateClip = state;
        // If the clip does not start there is nothing to wait for, and OnActivated will play
        // stateClip.
        if (m_ani.Play(change))
            StartRoutine(coFinishChange());
    }

    IEnumerator coFinishChange()
    {
        // Reads stateClip only after the wait, then plays the lasting look, such as the looping
        // chest of a complete box.
        yield return Wait.While(() => m_ani.IsPlaying);
        m_ani.Play(stateClip);
    }
}
