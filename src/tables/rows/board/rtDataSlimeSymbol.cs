/*
 * Holds one slime symbol with a score for each of five cookie colours, and passes it through a
 * coder in a fixed order.
 */
namespace zorvelData;

/// <summary>A slime of the tournament reel, and what each colour of cookie scores with it.</summary>
public sealed class rtDataSlimeSymbol(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public int m_nRedCookieScore;
    public int m_nYellowCookieScore;
    public int m_nGreenCookieScore;
    public int m_nPinkCookieScore;
    public int m_nBlueCookieScore;
    public string m_strIconName = "";
    public string m_strResource = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataSlimeSymbol(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // Colours are known by position alone: red, yellow, green, pink, blue. Scores stored as 1,
        // 2, 3, 4, 5 give pink 4 and blue 5. A new colour placed between them would shift the ones
        // after it.
        coder.EncodeDecode(direction, ref m_nRedCookieScore);
        coder.EncodeDecode(direction, ref m_nYellowCookieScore);
        coder.EncodeDecode(direction, ref m_nGreenCookieScore);
        coder.EncodeDecode(direction, ref m_nPinkCookieScore);
        coder.EncodeDecode(direction, ref m_nBlueCookieScore);
        coder.EncodeDecode(direction, ref m_strIconName);
        coder.EncodeDecode(direction, ref m_strResource);
        return !coder.HasError();
    }
}
