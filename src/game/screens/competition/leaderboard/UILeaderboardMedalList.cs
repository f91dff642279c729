/*
 * Lays out a scrolling ranking from two sources: standing views for the top rows, made once from
 * m_arrTopItemPrefab, and recycled slots for the rest. SetInfo makes sure the top views exist,
 * stores the rows, then measures and restarts the scroll view; UpdateDragList places the rows from
 * a start index on.
 */
namespace Zorvel;

/// <summary>A ranking whose first three rows have taller views of their own.</summary>
public abstract class UILeaderboardMedalList<TRow> : UILeaderboardRankList where TRow : GDRankInfo
{
    const int ExtraLength = 48;

    public readonly List<UIRankCard<TRow>> m_listTopItem = [];
    public IReadOnlyList<TRow> m_listInfo = [];

    public override int GetDataCount() => m_listInfo.Count;

    public void SetInfo(IReadOnlyList<TRow> rows)
    {
        CreateTopItems();
        m_listInfo = rows;
        CalRectScroll();
        InitScrollView();
    }

    public override void CalRectScroll()
    {
        base.CalRectScroll();
        m_Rect.Size += new Vector2(0, ExtraLength);
    }

    public override void UpdateDragList(ref int _nIndex, int _nStartIndex, ref float _fX, ref float _fY)
    {
        // The taller rows take their room also when they are out of view, or the others would jump as each one leaves.
        _fY -= TopRowExtra * Math.Min(_nStartIndex, TopRows);
        // Top rows take no recycled slot, so they do not use up m_nShowFullCount. From start index
        // 2, the offset above has already taken 48, row 2 takes its usual room plus 24, and row 3
        // is the first to take a slot.
        for (int i = _nStartIndex; i < m_listInfo.Count && _nIndex < m_nShowFullCount; i++)
        {
            if (i >= TopRows)
            {
                this.Fill(TakeSlot<UIRankCard<TRow>>(ref _nIndex, i, ref _fX, ref _fY), m_listInfo[i]);
                continue;
            }

            RePosition(m_listTopItem[i], ref _fX, ref _fY);
            this.Fill(m_listTopItem[i], m_listInfo[i]);
            _fY -= TopRowExtra;
        }

        // Top views are not recycled, so those above the start index or without a row must be
        // hidden here.
        for (int i = 0; i < m_listTopItem.Count; i++)
            IUITools.SetActive(m_listTopItem[i], i >= _nStartIndex && i < m_listInfo.Count);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateTopItems();
    }

    void CreateTopItems()
    {
        // Both OnCreate and SetInfo call this, and the count keeps the views from being made
        // twice.
        if (m_listTopItem.Count == 0)
            m_listTopItem.AddRange(m_arrTopItemPrefab.Select(template => template.Instantiate(m_Grid).Get<UIRankCard<TRow>>()!.Hidden()));
    }
}

public class UILeaderboardScoreList : UILeaderboardMedalList<GDRankScoreInfo>;
