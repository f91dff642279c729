namespace Zorvel;

/// <summary>A column of symbols that shows a stretch of an endless strip. Row 0 is the top; grid ends are exclusive.</summary>
public class Reel : Component
{
    public ClipPlayer m_ani = null!;
    public ReelMovementController m_MovementController = null!;
    public int m_nIndex;
    public Sprite?[] m_SymbolSprites = [];
    public int m_nBeginColumn, m_nBeginRow, m_nEndColumn, m_nEndRow, m_nSymbolCount;

    /// <summary>The hidden rows above, and again below, the visible ones.</summary>
    public int m_nBufferCount;
    public List<int> m_listStrip = [];

    /// <summary>The strip positions of the symbol at the top now, and when the spin ends.</summary>
    public int m_nReelSetIndex, m_nNextReelSetIndex;
    public Vector2 m_v2SymbolSize;

    /// <summary>X and Y are gaps; Z and W are the steps in depth per row and per column.</summary>
    public System.Numerics.Vector4 m_v2SymbolSpacing;
    public List<Symbol> m_listSymbols = [];
    Action? EventOnSpinFinish;

    public int TotalColumn => m_nEndColumn - m_nBeginColumn;

    public int TotalRow => m_nEndRow - m_nBeginRow;

    public Vector2 Pitch => m_v2SymbolSize + new Vector2(m_v2SymbolSpacing.X, m_v2SymbolSpacing.Y);

    public Vector2 Size => new(Pitch.X * TotalColumn, Pitch.Y * TotalRow);

    public Vector3 StartPosition => SlotPosition(0);

    public Vector3 VanishPosition => SlotPosition(TotalRow - 1);

    public void Init(int nRowCount, Sprite?[] sprites, List<int> strip)
    {
        (m_SymbolSprites, m_listStrip, m_nReelSetIndex) = (sprites, strip, 0);
        (m_nBeginColumn, m_nBeginRow, m_nEndColumn, m_nEndRow) = (0, 0, 1, nRowCount + 2 * m_nBufferCount);
        foreach (var (row, symbol) in m_listSymbols.Index())
            (symbol.column, symbol.row, symbol.index) = (m_nBeginColumn, row, strip[CalcIndex(row)]);
        Align();
    }

    public void SetEvent(Action? spinFinish) => EventOnSpinFinish = spinFinish;

    /// <summary>Spins until that strip position stands one row below the top.</summary>
    public void Spin(int nIndex)
    {
        m_MovementController.Spin();
        m_nNextReelSetIndex = CalcIndex(nIndex - 1);
        m_ani.Play("Frame_Effect_Start");
    }

    public void SpinBySymbolIndex(int nSymbolIndex) => Spin(Math.Max(0, m_listStrip.IndexOf(nSymbolIndex)));

    public void OnSpinFinish()
    {
        // The spring can be caught standing still at the far end of a swing.
        Align();
        m_ani.Play("Frame_Effect_Complete");
        EventOnSpinFinish?.Invoke();
    }

    public Vector3 CalcSymbolPosition(int beginColumn, int beginRow, int column, int row) => new(
        Pitch.X * (column - beginColumn + 0.5f) - Size.X / 2, Size.Y / 2 - Pitch.Y * (row - beginRow + 0.5f), GetZPosition(column, row));

    public float GetZPosition(int column, int row) => -(m_v2SymbolSpacing.W * column + m_v2SymbolSpacing.Z * row);

    public int CalcIndex(int index) => index < 0 ? index + m_listStrip.Count : index % m_listStrip.Count;

    /// <summary>Brings the lowest symbol round to the top, <paramref name="offset"/> above its slot, showing a strip position.</summary>
    public void Feed(int stripPosition, float offset)
    {
        var fed = m_listSymbols[^1];
        m_listSymbols.RemoveAt(m_listSymbols.Count - 1);
        m_listSymbols.Insert(0, fed);
        fed.Transform.SetAsFirstSibling();
        (fed.Transform.LocalPosition, fed.index) = (StartPosition + Vector3.Up * offset, m_listStrip[stripPosition]);
        for (int row = 0; row < m_listSymbols.Count; row++)
            (m_listSymbols[row].column, m_listSymbols[row].row) = (m_nBeginColumn, row);
        Kit.Sound("sfx_ui_wheel_tick");
    }

    Vector3 SlotPosition(int row) => CalcSymbolPosition(m_nBeginColumn, m_nBeginRow, m_nBeginColumn, m_nBeginRow + row);

    void Align() => m_listSymbols.ForEach(symbol => symbol.Transform.LocalPosition = SlotPosition(symbol.row));
}
