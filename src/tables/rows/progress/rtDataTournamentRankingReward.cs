/*
 * Carries one reward row for a span of ranks, tied to its tournament by a link that the loader
 * fills after the rows are read.
 */
namespace zorvelData;

/// <summary>The prizes for a range of ranks.</summary>
public sealed class rtDataTournamentRankingReward : rtData
{
    /// <summary>
    /// The two item indexes are ordinary number columns, so loading does not resolve them to rows
    /// as it does for linkTournament.
    /// </summary>
    public int m_nItemIndex1;
    public int m_nItemCount1;
    public int m_nItemIndex2;
    public int m_nItemCount2;
    public int m_nStartRanking;
    public int m_nEndRanking;

    public readonly rtDataLinkOne<rtDataTournament> linkTournament;

    public rtDataTournamentRankingReward(rtDataEnum.TABLE table, int index) : base(table, index)
    {
        linkTournament = new(this, nameof(linkTournament));
    }

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataTournamentRankingReward(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // Both directions run these same calls, so a new column must take the same place in the
        // files and here.
        coder.EncodeDecode(direction, ref m_nItemIndex1);
        coder.EncodeDecode(direction, ref m_nItemCount1);
        coder.EncodeDecode(direction, ref m_nItemIndex2);
        coder.EncodeDecode(direction, ref m_nItemCount2);
        coder.EncodeDecode(direction, ref m_nStartRanking);
        coder.EncodeDecode(direction, ref m_nEndRanking);
        return !coder.HasError();
    }
}
