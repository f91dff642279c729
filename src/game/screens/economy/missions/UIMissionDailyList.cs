/*
 * Joins the daily mission rows to the track of reward boxes. SetInfo fills both and routes box
 * clicks to the claim here, and a finished mission claim refills the track as well as animating
 * the row.
 */
namespace Zorvel;

/// <summary>The day's missions, under the track of boxes that completing them opens.</summary>
public class UIMissionDailyList : UIMissionList
{
    public UIMissionItemAdditional m_UIMissionItemAdditional = null!;
    public int m_nCompleteMissionCount;

    public override void SetInfo(List<MissionInfo> missions)
    {
        base.SetInfo(missions);
        FillTrack();
        m_UIMissionItemAdditional.SetEvent(OnClickAdditionalMissionClaim);
    }

    public override void OnMissionClaimDone(UIMissionListItem row)
    {
        base.OnMissionClaimDone(row);
        FillTrack();
    }

    public void OnClickAdditionalMissionClaim(UIMissionItemAdditionalRewardBox box)
    {
        if (box.GetData() is not { } row)
            return;
        // The box turns to rewarded only in the callback given to ShowReward, not when the reply
        // arrives.
        AwaitClaim(WebNetwork.Instance.sendAdditionalMissionClaim(
            row.m_nIndex, reply => ShowReward(reply, box.OnAnimateInCompleteToRewarded), null, GamePopupManager.HideLoading));
    }

    void FillTrack() => m_UIMissionItemAdditional.SetInfo(PlayerGameInfo.Instance.GetMissionDailyAdditionalInfo());
}
