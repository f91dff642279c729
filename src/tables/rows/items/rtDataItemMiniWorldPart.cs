/*
 * An item row for a part of a mini world, with a link to the package row.
 */
namespace zorvelData;

public sealed class rtDataItemMiniWorldPart : rtDataItem
{
    public int m_nResourceNumber;
    public string m_strPrefabRes = "";

    public readonly rtDataLinkOne<rtDataMiniWorldPackage> linkMiniWorldPackage;

    public rtDataItemMiniWorldPart(rtDataEnum.TABLE table, int index) : base(table, index)
    {
        // Created here because a field initializer can't use this. The link registers under the
        // field's name, so renaming the field changes that name too.
        linkMiniWorldPackage = new(this, nameof(linkMiniWorldPackage));
    }

    public static new rtData Alloc(rtDataEnum.TABLE table, int index) => new rtDataItemMiniWorldPart(table, index);

    public override bool EncodeDecode(ENCODEDECODE direction, rtDataEncodeDecode coder)
    {
        // The link isn't among the fields handled here.
        base.EncodeDecode(direction, coder);
        coder.EncodeDecode(direction, ref m_nResourceNumber);
        coder.EncodeDecode(direction, ref m_strPrefabRes);
        return !coder.HasError();
    }
}
