/*
 * Binds one reusable row to a stage and shows how far its rewards have been reached and taken. The
 * list calls SetInfo first and SetTrophyReward second, because the second reads the stage stored
 * by the first. From the second stage on, reward 0 goes to the entry box and the rest go to
 * markers, so marker numbers run one behind reward indices. ShowGetItems uses the same mapping to
 * find the icon from which a claimed reward flies.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>Flies a reward from a world position, and returns the number of icons started.</summary>
public delegate int ShowTrophyReward(Vector3 start, GetItemType type, string icon, int total, int perIcon);

/// <summary>One stage of the road: its picture, its entry reward, and a marker for each further reward along its gauge.</summary>
public partial class UITrophyStageListItem : UIListItemBase
{
    /// <summary>
    /// The distance between the centres of two entry icons.
    /// </summary>
    const float EntryRewardGap = 120;

    static readonly Color TakenName = Color.FromBytes(248, 255, 135);

    /// <summary>
    /// A pool that grows on demand and never shrinks; markers beyond the current stage's needs are
    /// hidden, not destroyed.
    /// </summary>
    public readonly List<UITrophyRewardItem> m_listTrophyRewardItem = [];
    public rtDataStage? m_dataStage;
    /// <summary>
    /// Starts as an empty stage, so the members that read it work before the first SetInfo.
    /// </summary>
    public TrophyStageInfo m_TrophyStageInfo = new();
    public Transform m_tranStage = null!, m_tranTrophyRewadList = null!;
    public UITrophyStageRes? m_UITrophyStageRes;
    public Image m_imgTrophyGage = null!;
    public Label m_textTrophyCount = null!, m_textStageName = null!;
    public SceneObject m_objStageRewardBox = null!, m_objRewardBox = null!, m_objRewardedBox = null!, m_objPlus = null!;
    public UITrophyStageReward[] m_arrTrophyStageReward = [];

    SceneObject markerTemplate = null!, clouds = null!;

    public Label? m_textStageNumber => m_UITrophyStageRes?.m_textStageNumber;

    /// <summary>The index of the first reward that has a marker: from the second stage on, the first is the entry reward.</summary>
    int FirstMarked => m_TrophyStageInfo.m_nLevel > 1 ? 1 : 0;

    public float GetHeight() => Transform.Size.Y;

    public TrophyStageInfo GetTrophyStageInfo() => m_TrophyStageInfo;

    public void SetInfo(rtDataStage stage, TrophyStageInfo info)
    {
        (m_dataStage, m_TrophyStageInfo) = (stage, info);
        SetLabelText(m_textTrophyCount, info.m_nMinTrophy);
        m_textStageName.Text = KestavDataManager.ToLocalize(stage.m_strName);
        clouds.SetActive(info.m_nLevel > 1);

        // The list binds its rows in every frame of a scroll, and hiding the picture would restart its motion each time.
        var back = info.m_rectTranStageBack;
        // The picture belongs to the stage, not to the row. It moves into whichever row now shows
        // that stage, and stays where it is when the row is bound to the same stage again.
        if (back != null && back.Parent != m_tranStage)
        {
            back.SetParent(m_tranStage, keepWorldPlacement: false);
            back.Stretch();
        }

        // Pictures of stages shown here earlier may still be children of this node, so all but the
        // current one are hidden. If the stage has no picture, they are all hidden.
        foreach (var child in m_tranStage.Children)
            SetActive(child, child == back);
        m_UITrophyStageRes = back?.Get<UITrophyStageRes>();
        m_UITrophyStageRes?.SetInfo(stage.m_nLevel);
    }

    /// <summary>While the counts differ, a claimed reward shows as taken only once the previous count has reached it.</summary>
    public void SetTrophyReward(int previous, int current)
    {
        // Going from 300 to 500, a claimed reward at 400 still shows as open while one at 300
        // shows as taken. Once the counts are equal, the claim alone decides.
        bool Taken(rtDataTrophy row) => row.IsClaimed() && (previous == current || row.m_nTrophyCount <= previous);
        var rewards = m_TrophyStageInfo.m_listTrophyRewardInfo;
        bool hasEntry = FirstMarked > 0, entered = hasEntry && Taken(rewards[0].m_dataTrophy);
        m_objStageRewardBox.SetActive(hasEntry);
        m_textStageName.Color = entered ? TakenName : Color.White;
        if (hasEntry)
            ShowEntryReward(rewards[0].m_dataTrophy, entered);

        for (int i = FirstMarked; i < rewards.Count; i++)
        {
            var (marker, row) = (Marker(i - FirstMarked), rewards[i].m_dataTrophy);
            SetActive(marker, true);
            // Passes the index within the stage's rewards, not the marker's own number, which
            // matches the index ShowGetItems expects.
            marker.SetInfo(i, row.linkItemReward_1.GetData(), row.m_nTrophyCount, Taken(row));
            marker.SetAmount(row.m_nItemRewardCount_1);
            marker.SetPosition(0, m_TrophyStageInfo.Progress(row.m_nTrophyCount) * GetHeight());
        }

        // With four rewards on stage 3, one is the entry reward and markers 0 to 2 are in use, so
        // hiding starts at marker 3.
        for (int i = rewards.Count - FirstMarked; i < m_listTrophyRewardItem.Count; i++)
            SetActive(m_listTrophyRewardItem[i], false);
        UpdateTrophyGage(previous);
    }

    /// <summary>
    /// Takes a float, so the gauge can also stand between whole counts. For a stage from 300 to
    /// 500, a count of 250 leaves it empty and 600 fills it; in between, Progress gives the
    /// fraction.
    /// </summary>
    public void UpdateTrophyGage(float count) => m_imgTrophyGage.FillAmount =
        count < m_TrophyStageInfo.m_nMinTrophy ? 0 : count > m_TrophyStageInfo.m_nMaxTrophy ? 1 : m_TrophyStageInfo.Progress(count);

    /// <summary>Returns the number of icons started. The road holds no random boxes, so their callback goes unused.</summary>
    public int ShowGetItems(int index, ShowTrophyReward? showItems, ShowGetRandomItems? showRandomItems)
    {
        var row = m_TrophyStageInfo.m_listTrophyRewardInfo[index].m_dataTrophy;
        if (index >= FirstMarked)
            return ShowGetItem(Marker(index - FirstMarked), row.linkItemReward_1.GetData(), row.m_nItemRewardCount_1, showItems);
        // An entry reward may hold two items, each flying from its own icon. A missing item adds 0
        // to the sum.
        return ShowGetItem(m_arrTrophyStageReward[0], row.linkItemReward_1.GetData(), row.m_nItemRewardCount_1, showItems)
            + ShowGetItem(m_arrTrophyStageReward[1], row.linkItemReward_2.GetData(), row.m_nItemRewardCount_2, showItems);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Marker clones this prefab, so it has to be loaded before a stage with marked rewards is
        // bound.
        markerTemplate = GameResourceManager.Instance.GetUIPrefab("UI_TrophyRewardItem")!;
    }

    static int ShowGetItem(UITrophyStageReward from, rtDataItem? item, int count, ShowTrophyReward? showItems)
    {
        // Returns before the sparks and the sound, so nothing is celebrated when nothing will fly.
        if (item == null || showItems == null)
            return 0;
        from.Celebrate();
        var type = item is rtDataItemCurrency { m_eCurrencyType: CurrencyType.CT_Gold } ? GetItemType.GIT_Gold : GetItemType.GIT_Item;
        // A currency is split into tenths, so 250 gold gives 25 per icon; other items fly one per
        // icon. A currency other than gold is split too, though its type is GIT_Item.
        return showItems(from.GetImagePosition(), type, item.m_strIconName, count, item is rtDataItemCurrency ? count / 10 : 1);
    }

    UITrophyRewardItem Marker(int index)
    {
        while (m_listTrophyRewardItem.Count <= index)
            m_listTrophyRewardItem.Add(markerTemplate.Instantiate(m_tranTrophyRewadList).Get<UITrophyRewardItem>()!);
        return m_listTrophyRewardItem[index];
    }

    void ShowEntryReward(rtDataTrophy row, bool taken)
    {
        m_objRewardBox.SetActive(!taken);
        m_objRewardedBox.SetActive(taken);
        (rtDataItem? Item, int Count)[] rewards =
            [(row.linkItemReward_1.GetData(), row.m_nItemRewardCount_1), (row.linkItemReward_2.GetData(), row.m_nItemRewardCount_2)];
        bool both = rewards.All(reward => reward.Item != null);
        m_objPlus.SetActive(both);
        foreach (var (i, (item, count)) in rewards.Index())
        {
            // Two items sit at -60 and 60, either side of the plus; a single one sits in the
            // middle.
            var icon = m_arrTrophyStageReward[i].At(both ? (i - 0.5f) * EntryRewardGap : 0, 0);
            SetActive(icon, item != null);
            icon.SetInfo(item);
            icon.SetAmount(count);
        }
    }
}
