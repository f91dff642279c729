/*
 * Turns the scroll position into the entries to show, and sizes the content to hold them all.
 * SetScrollSize fixes the slot count and subscribes OnDrageValueChanged, so cell sizes and counts
 * per line must be set before it runs. On each change that handler finds the first line in view,
 * lets UpdateDragList bind slots and passes the rest to UpdateRemainList. m_bReverse turns the
 * direction around through Growth.
 */
namespace kestavLib;

public enum ScrollMovement { Horizontal, Vertical, Custom }

public abstract partial class UIListBase
{
    const int MarginLines = 2;

    public virtual ScrollMovement GetScrollViewMovement() =>
        m_ScrollRect == null ? ScrollMovement.Custom : m_ScrollRect.Vertical ? ScrollMovement.Vertical : ScrollMovement.Horizontal;

    /// <summary>Resets the content, listens to the view and works out the number of slots.</summary>
    public void SetScrollSize()
    {
        if (m_ScrollRect == null)
            return;
        m_rectTrans = m_ScrollRect.Transform;
        (m_vScrollSize, m_vScrollPosition) = (m_rectTrans.Size, m_rectTrans.AnchoredPosition);
        (m_Rect.AnchoredPosition, m_Rect.Size) = (Vector2.Zero, m_vScrollSize);
        // Keeps a repeated call from subscribing the handler twice; listeners added by others go
        // too.
        m_ScrollRect.RemoveAllListeners();
        m_ScrollRect.ValueChanged += OnDrageValueChanged;
        m_nShowFullCount = GetScrollViewMovement() switch
        {
            ScrollMovement.Vertical => m_nHorizontalCount * ((int)(m_vScrollSize.Y / Math.Abs(m_nItemHeight)) + MarginLines),
            ScrollMovement.Horizontal => m_nVerticalCount * ((int)MathF.Round(m_vScrollSize.X / Math.Abs(m_nItemWidth)) + MarginLines),
            _ => m_nShowFullCount,
        };
    }

    /// <summary>Sizes the content for all entries. It runs whenever an item is made; call it too when the data count changes.</summary>
    public virtual void CalRectScroll()
    {
        if (m_ScrollRect == null)
            return;
        m_vScrollSize = m_ScrollRect.Transform.Size;
        var movement = GetScrollViewMovement();
        if (movement == ScrollMovement.Horizontal)
            m_vScrollSize.X = MathF.Max(m_vScrollSize.X, NeededLength(m_Grid.AnchoredPosition.X, m_nItemWidth, m_nVerticalCount));
        else if (movement == ScrollMovement.Vertical)
            m_vScrollSize.Y = MathF.Max(m_vScrollSize.Y, NeededLength(m_Grid.AnchoredPosition.Y, m_nItemHeight, m_nHorizontalCount));
        m_Rect.Size = m_vScrollSize;
    }

    public virtual void CalNextItemPosition(ref float _fX, ref float _fY, int _nWidth, int _nHeight)
    {
        var movement = GetScrollViewMovement();
        // The step is taken inside the condition. With 3 cells of height 100 per column, y runs 0,
        // -100, -200, and on reaching -300 returns to 0 while x moves on a column. Custom leaves
        // both unchanged.
        if (movement == ScrollMovement.Horizontal && (_fY -= _nHeight) <= -_nHeight * m_nVerticalCount)
            (_fX, _fY) = (_fX + Growth * _nWidth, 0);
        else if (movement == ScrollMovement.Vertical && (_fX += _nWidth) >= _nWidth * m_nHorizontalCount)
            (_fX, _fY) = (0, _fY - Growth * _nHeight);
    }

    /// <summary>Scrolls to the start and refreshes.</summary>
    public void InitScrollView()
    {
        if (m_ScrollRect == null)
            return;
        m_ScrollRect.VerticalNormalizedPosition = m_bReverse ? 0 : 1;
        m_ScrollRect.HorizontalNormalizedPosition = m_bReverse ? 1 : 0;
        // Called directly, so the slots are refreshed even if the position was already at the
        // start.
        OnDrageValueChanged(Vector2.Zero);
    }

    /// <summary>Binds the slots to the entries in view.</summary>
    public virtual void OnDrageValueChanged(Vector2 _vValue)
    {
        int start = 0, slot = 0;
        float x = 0, y = 0;
        var movement = GetScrollViewMovement();
        if (movement == ScrollMovement.Vertical)
        {
            // The argument is ignored in favour of the content's position. At 250 with cells of
            // 100 and 3 columns, 2 lines have passed, so binding starts at entry 6 and y = -200.
            int lines = LinesIn(Growth * (m_Rect.AnchoredPosition.Y + m_nStartOffset), m_nItemHeight);
            (start, y) = (lines * m_nHorizontalCount, -Growth * lines * m_nItemHeight);
        }
        else if (movement == ScrollMovement.Horizontal)
        {
            // The sign is opposite to the vertical case, because the content's X falls as the list
            // scrolls forward.
            int lines = LinesIn(-Growth * (m_Rect.AnchoredPosition.X + m_nStartOffset), m_nItemWidth);
            (start, x) = (lines * m_nVerticalCount, Growth * lines * m_nItemWidth);
        }

        UpdateDragList(ref slot, start, ref x, ref y);
        UpdateRemainList(slot, start, x, y);
    }

    int Growth => m_bReverse ? -1 : 1;

    /// <summary>
    /// Gives 0 when the content is pulled past its start, and avoids dividing by a cell size of
    /// zero.
    /// </summary>
    static int LinesIn(float distance, int cell) => distance > 0 && cell >= 1 ? (int)(distance / cell) : 0;

    /// <summary>
    /// Rounds the lines up: 10 entries at 3 per line make 4. With a grid offset of 50 and cells of
    /// 100 that is 50 + 50 + 3 * 100 = 400.
    /// </summary>
    int NeededLength(float gridOffset, int cell, int perLine) =>
        Math.Abs((int)gridOffset) + cell / 2 + cell * ((GetDataCount() + perLine - 1) / perLine - 1);
}
