/*
 * Shows how many daily missions are done and what each reward box has earned. SetInfo reads the
 * reward table once, then pairs its rows with the boxes, places and styles each, fills the bar and
 * ticks the checkers. Clicks come in by box index through OnClickReward and go out through the
 * handler given to SetEvent. The Animate methods play the changes between states but leave the
 * record alone.
 */
using zorvelData;
using static kestavData.rtDataEnum;

namespace Zorvel;

/// <summary>The bar that fills with the day's completed missions, with a box at each count that earns one.</summary>
public partial class UIMissionItemAdditional : UIListItemBase
{
    const string CheckedClip = "Mission_Add_Sidebar_Checker_Complete", UncheckedClip = "Mission_Add_Sidebar_Checker_Incomplete";

    public GDMissionDailyAdditionalInfo? m_GDMissionDailyAdditionalInfo;
    public UIMissionItemAdditionalRewardBox[] m_arrMissionRewardBox = [];
    public List<rtDataMissionDailyAdditional>? m_listMissionDailyAdditional;
    public UIToggle[] m_arrMissionRewardChecker = [];
    public Image m_imgProgress = null!;
    public int m_nProgressLength, m_nMaxAdditionalCompleteCount;
    public ClipPlayer[] m_arrMissionRewardCheckAnimtion = [];
    public ClipPlayer? m_ani;
    public Action<UIMissionItemAdditionalRewardBox>? EventOnClickClaim;

    public void SetInfo(GDMissionDailyAdditionalInfo record)
    {
        if (m_listMissionDailyAdditional == null)
        {
            // The rows are kept for later calls. Max throws on an empty table, so at least one row
            // is needed, and its result scales both the bar and the boxes' places.
            m_listMissionDailyAdditional = [.. GlobalFunction.Rows<rtDataMissionDailyAdditional>(TABLE.MissionDailyAdditional)];
            m_nMaxAdditionalCompleteCount = m_listMissionDailyAdditional.Max(row => row.m_nCompleteCount);
        }

        m_GDMissionDailyAdditionalInfo = record;
        // Rows and boxes are paired by order, and Zip stops at the shorter of the two.
        foreach (var (row, box) in m_listMissionDailyAdditional.Zip(m_arrMissionRewardBox))
            Place(box, row, record);
        IUITools.SetFillAmount(m_imgProgress, record.m_nCount, m_nMaxAdditionalCompleteCount);
        for (int i = 0; i < m_arrMissionRewardChecker.Length; i++)
            SetToggle(i, i < record.m_nCount);
    }

    public void SetEvent(Action<UIMissionItemAdditionalRewardBox>? claim)
    {
        EventOnClickClaim = claim;
        foreach (var box in m_arrMissionRewardBox)
            box.SetEvent(claim);
    }

    public void OnClickReward(int index) => EventOnClickClaim?.Invoke(m_arrMissionRewardBox[index]);

    public void SetToggle(int index, bool ticked) => m_arrMissionRewardChecker[index].SetCheck(ticked);

    public void AnimateToggle(int index, bool ticked) => m_arrMissionRewardCheckAnimtion[index].Play(ticked ? CheckedClip : UncheckedClip);

    public void AnimateInProgressToComplete(int index)
    {
        m_arrMissionRewardBox[index].AnimateInProgressToComplete();
        // The first box goes with the third checker and any other with the fifth, as checker
        // indexes start at 0.
        AnimateToggle(index == 0 ? 2 : 4, true);
    }

    public void AnimateInCompleteToRewarded(int index) => m_arrMissionRewardBox[index].OnAnimateInCompleteToRewarded();

    public rtDataMissionDailyAdditional? GetData(int index) => m_arrMissionRewardBox[index].GetData();

    public void UpdateUI() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Place multiplies by this length, so it must be read before SetInfo runs; at 0 each box
        // would land at the left end.
        m_nProgressLength = (int)m_imgProgress.Transform.Size.X;
    }

    void Place(UIMissionItemAdditionalRewardBox box, rtDataMissionDailyAdditional row, GDMissionDailyAdditionalInfo record)
    {
        box.SetInfo(row, record);
        // The cast keeps the fraction: a row at 3 with a maximum of 5 sits at 0.6 of the length,
        // where whole-number division would give 0.
        box.SetLocalPosition(new((float)row.m_nCompleteCount / m_nMaxAdditionalCompleteCount * m_nProgressLength, 0));
        // The count is tested first, so a claimed bit matters only once the goal is met. The bit's
        // place is the row's complete count, not its index: a row at 3 tests 1 << 3 = 8.
        if (record.m_nCount < row.m_nCompleteCount)
            box.SetInProgress();
        else if ((record.m_nState & (1 << row.m_nCompleteCount)) != 0)
            box.SetRewareded();
        else
            box.SetComplete();
    }
}
