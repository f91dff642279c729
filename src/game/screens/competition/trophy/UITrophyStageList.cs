/*
 * Lays the trophy stages out as a scrolling column of reused rows and places the player's count
 * beside them. SetInfo is the way in: it stores both counts, loads the stage rows, builds the
 * table of rewards on first use, and then sizes and scrolls the content. That order matters
 * because UpdateDragList looks each stage up in the table while it binds rows. The two counts are
 * shared state, handed to each row as it is bound. When they differ, SetInfo ends by starting the
 * routine that moves the display on.
 */
using kestavData;
using zorvelData;

namespace Zorvel;

/// <summary>The trophy road's stages, from the bottom up, with the player's place on them.</summary>
public partial class UITrophyStageList : UIListBase
{
    /// <summary>
    /// Keyed by stage level and filled once, since each entry holds a picture object created along
    /// with it. m_dicData is loaded afresh by each SetInfo and read by position.
    /// </summary>
    public readonly OrderedDictionary<int, TrophyStageInfo> m_dicTrophyStage = [];
    public OrderedDictionary<int, rtDataStage> m_dicData = [];

    /// <summary>The header before the first row, and the footer after the last.</summary>
    public Transform m_rectTranStart = null!, m_rectTranEnd = null!;
    public Transform m_rectTranTrophyCount = null!;
    public Label m_textMyTrophyCount = null!;
    public int m_nMyPreTrophy, m_nMyTrophy, m_nMyStageLevel;
    public Action? EventUpdateUI, EventTrophyRewardEffectStart, EventTrophyRewardEffectEnd;
    public ShowTrophyReward? EventShowGetItems;
    public ShowGetRandomItems? EventShowGetRandomItems;
    public Func<bool>? EventIsFlying;

    public override int GetDataCount() => m_dicData.Count;

    public void SetEvent(
        Action? updateUI, ShowTrophyReward? showItems, ShowGetRandomItems? showRandomItems, Action? effectStart, Action? effectEnd)
    {
        (EventUpdateUI, EventShowGetItems, EventShowGetRandomItems) = (updateUI, showItems, showRandomItems);
        (EventTrophyRewardEffectStart, EventTrophyRewardEffectEnd) = (effectStart, effectEnd);
    }

    /// <summary>Shows the road at the previous count, and walks it to the current one when they differ.</summary>
    public void SetInfo(int previous, int current)
    {
        StopEffect();
        (m_nMyPreTrophy, m_nMyTrophy) = (previous, current);
        m_dicData = new(GlobalFunction.Rows<rtDataStage>(rtDataEnum.TABLE.Stage).Select(row => KeyValuePair.Create(row.Index, row)));
        if (m_dicTrophyStage.Count == 0)
            BuildStages(previous);
        CalRectScroll();
        InitScrollView();
        // StageScroll is computed from this level, so it has to be set before the scroll below.
        m_nMyStageLevel = GlobalFunction.GetStageLevel(previous);
        SetScroll(StageScroll);
        UpdateTrophyCount(previous);
        if (previous != current)
            effect = StartRoutine(coStartTrophyRewardEffect(previous, current));
    }

    public override void CalRectScroll()
    {
        base.CalRectScroll();
        m_Rect.Size += new Vector2(0, m_rectTranStart.Size.Y + m_rectTranEnd.Size.Y);
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // Ends at the last stage or when the visible slots are used up, whichever comes first.
        // TakeSlot receives _nIndex by reference, and the loop relies on it moving on.
        for (int i = _nStartIndex; i < m_dicData.Count && _nIndex < m_nShowFullCount; i++)
        {
            var (row, stage) = (TakeSlot<UITrophyStageListItem>(ref _nIndex, i, ref _fX, ref _fY), m_dicData.GetAt(i).Value);
            row.SetInfo(stage, m_dicTrophyStage[stage.m_nLevel]);
            row.SetTrophyReward(m_nMyPreTrophy, m_nMyTrophy);
        }

        m_rectTranStart.At(0, -_nStartIndex * m_nItemHeight);
        m_rectTranEnd.At(0, m_dicData.Count * m_nItemHeight).SiblingIndex = _nIndex + 1;
    }

    public float GetCurrentTrophyStagePosition(int trophies)
    {
        // The lower bound belongs to a stage and the upper one to the next, so a count on a border
        // finds a single stage. A count that no range holds, such as one past the top, falls to
        // the last stage. The table must not be empty, or Last throws.
        var stage = m_dicTrophyStage.Values.FirstOrDefault(stage => stage.m_nMinTrophy <= trophies && trophies < stage.m_nMaxTrophy)
            ?? m_dicTrophyStage.Values.Last();
        // Stage 3 at half its progress gives 3 - 1 + 0.5, or 2.5 row heights from the bottom of
        // the road.
        return m_nItemHeight * (stage.m_nLevel - 1 + stage.Progress(trophies));
    }

    public void UpdateTrophyCount(int trophies)
    {
        IUITools.SetLabelText(m_textMyTrophyCount, trophies);
        m_rectTranTrophyCount.At(m_rectTranTrophyCount.AnchoredPosition.X, GetCurrentTrophyStagePosition(trophies)).SetAsLastSibling();
    }

    /// <summary>The content's position that shows the player's stage.</summary>
    float StageScroll => (1 - m_nMyStageLevel) * m_nItemHeight;

    /// <summary>
    /// Stops leftover scrolling first, so that it can't carry the content away from y, then calls
    /// the drag handler itself to bring the rows in line with the new position.
    /// </summary>
    void SetScroll(float y)
    {
        m_ScrollRect.StopMovement();
        m_Rect.At(0, y);
        OnDrageValueChanged(Vector2.Zero);
    }

    /// <summary>
    /// Relies on the rows being grouped by rising level, because the newest entry is the one that
    /// gets closed when another level begins.
    /// </summary>
    void BuildStages(int previous)
    {
        foreach (var row in TrophyRoad.Rows)
        {
            int level = row.m_nStageLevel;
            if (!m_dicTrophyStage.TryGetValue(level, out var stage))
            {
                // A stage ends where the next begins: if the first row of level 2 asks for 300
                // trophies, stage 1 gets the maximum 300 and stage 2 the minimum 300. For the very
                // first row there is no entry to close.
                m_dicTrophyStage.Values.LastOrDefault()?.m_nMaxTrophy = row.m_nTrophyCount;
                var picture = GameResourceManager.Instance.GetUIPrefab(GlobalFunction.GetStageData(level)?.m_strTrophyBackRes);
                m_dicTrophyStage[level] = stage = new()
                {
                    m_nLevel = level,
                    m_nMinTrophy = level > 1 ? row.m_nTrophyCount : 0,
                    m_rectTranStageBack = KestavFunction.CreateObject(picture, Transform)?.Transform.Hidden(),
                };
            }

            stage.m_listTrophyRewardInfo.Add(new(row, rewarded: previous >= row.m_nTrophyCount));
        }
    }
}
