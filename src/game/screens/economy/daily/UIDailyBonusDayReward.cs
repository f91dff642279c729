namespace Zorvel;

/// <summary>The week of day rewards: two rows of three, and the last day across the whole width.</summary>
public sealed class UIDailyBonusDayReward : Component
{
    public UIDailyBonusDayRewardItem[] m_arrDailyBonusDayRewardItem = [];

    public static UIDailyBonusDayReward AddTo(Transform parent)
    {
        var week = parent.Node("Week").Add<UIDailyBonusDayReward>();
        week.m_arrDailyBonusDayRewardItem =
        [
            .. Enumerable.Range(0, 6).Select(k => UIDailyBonusDayRewardItem.AddTo(week, wide: false).At((k % 3 - 1) * 194, k / 3 * -176)),
            UIDailyBonusDayRewardItem.AddTo(week, wide: true).At(0, -326),
        ];
        return week;
    }

    public void SetInfo()
    {
        int waiting = PlayerGameInfo.Instance.GetDailyBonusDayReward();
        int claimed = waiting > 0 ? waiting - 1 : PlayerGameInfo.Instance.GetDailyBonusDayCount();
        foreach (var (view, row) in m_arrDailyBonusDayRewardItem.Zip(ZorvelDataManager.m_listDayBonus))
        {
            view.SetInfo(row, claimed);
            view.m_objToday.SetActive(row.m_nRewardDay == waiting);
        }
    }

    /// <summary>The day that was claimed last. A count of 0 means that the week has just been completed.</summary>
    public UIDailyBonusDayRewardItem? GetRewardItem()
    {
        int count = PlayerGameInfo.Instance.GetDailyBonusDayCount();
        int day = count == 0 ? m_arrDailyBonusDayRewardItem.Length : count;
        return Array.Find(m_arrDailyBonusDayRewardItem, view => view.GetRewardDay() == day);
    }
}
