/*
 * Carries one tournament row, whose own columns pass through EncodeDecode while its item is
 * reached by a link. The columns are decoded first. The link is filled later, when the loader
 * reads the link section and finds it by name.
 */
namespace zorvelData;

/// <summary>A tournament, its schedule and its entry fee.</summary>
public sealed class rtDataTournament : rtData
{
    public CommDefine.TournamentGameType m_eGameType;
    public int m_nOpenItemCount;
    public int m_nPlayDay;
    public int m_nMaxEnterCount;
    public CommDefine.DaysType m_eStartDay;
    public int m_nStartTIme;
    public int m_nEndTIme;
    public int m_nRewardTIme;
    public string m_strViewName = "";
    public string m_strImgIngameTitleName = "";
    public string m_strResource = "";

    public readonly rtDataLinkOne<rtDataItem> linkOpenItem;

    public rtDataTournament(rtDataEnum.TABLE table, int index) : base(table, index)
    {
        // The field's name is the link's key: saving writes it to the file and loading looks it up
        // on the row, so renaming the field breaks the match with existing files.
        linkOpenItem = new(this, nameof(linkOpenItem));
    }

    public static rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataTournament(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // Column order is the file format. The link is left out because it travels in the link
        // section.
        coder.EncodeDecodeEnum(direction, ref m_eGameType);
        coder.EncodeDecode(direction, ref m_nOpenItemCount);
        coder.EncodeDecode(direction, ref m_nPlayDay);
        coder.EncodeDecode(direction, ref m_nMaxEnterCount);
        coder.EncodeDecodeEnum(direction, ref m_eStartDay);
        coder.EncodeDecode(direction, ref m_nStartTIme);
        coder.EncodeDecode(direction, ref m_nEndTIme);
        coder.EncodeDecode(direction, ref m_nRewardTIme);
        coder.EncodeDecode(direction, ref m_strViewName);
        coder.EncodeDecode(direction, ref m_strImgIngameTitleName);
        coder.EncodeDecode(direction, ref m_strResource);
        return !coder.HasError();
    }
}
