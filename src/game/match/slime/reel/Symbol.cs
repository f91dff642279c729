/*
 * Setting index also swaps the picture, so m_Reel and its sprites must be there first.
 */
namespace Zorvel;

/// <summary>One picture on a <see cref="Reel"/>.</summary>
public class Symbol : Component
{
    public Reel m_Reel = null!;
    public Image spriteRenderer = null!;
    public int column, row;
    public Vector2 size = new(152, 146);

    public int index
    {
        get;
        set => spriteRenderer.Sprite = m_Reel.m_SymbolSprites[field = value];
    }
}
