/*
 * Holds one mini world with its picture, its number of parts and three pairs of reward item and
 * count. EncodeDecode moves these in a fixed order for both directions.
 */
namespace zorvelData;

/// <summary>A mini world and the rewards for completing it.</summary>
public sealed class rtDataMiniWorldPackage(rtDataEnum.TABLE table, int index) : rtData(table, index)
{
    public string m_strViewName = "";
    public string m_strImage = "";
    public int m_nPartsFullCount;
    /// <summary>
    /// The rewards are plain item numbers, not links, so nothing here checks that such items exist.
    /// </summary>
    public int m_nItemIndex1;
    public int m_nItemCount1;
    public int m_nItemIndex2;
    public int m_nItemCount2;
    public int m_nCollectItemIndex;
    public int m_nCollectItemCount;
    public string m_strResource = "";

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataMiniWorldPackage(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        coder.EncodeDecode(direction, ref m_strViewName);
        coder.EncodeDecode(direction, ref m_strImage);
        coder.EncodeDecode(direction, ref m_nPartsFullCount);
        // Item and count alternate, pair by pair. Values 11, 2, 12, 5 mean 2 of item 11 and 5 of
        // item 12; reading both items first would give 12 as a count.
        coder.EncodeDecode(direction, ref m_nItemIndex1);
        coder.EncodeDecode(direction, ref m_nItemCount1);
        coder.EncodeDecode(direction, ref m_nItemIndex2);
        coder.EncodeDecode(direction, ref m_nItemCount2);
        coder.EncodeDecode(direction, ref m_nCollectItemIndex);
        coder.EncodeDecode(direction, ref m_nCollectItemCount);
        coder.EncodeDecode(direction, ref m_strResource);
        return !coder.HasError();
    }
}
