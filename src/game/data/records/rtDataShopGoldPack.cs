/*
 * Adds a slot and a tag to the shop row; a missing tag key reads as 0.
 */
namespace Zorvel;

public sealed class rtDataShopGoldPack : rtDataShop
{
    public int m_nSlotNumber;
    public CommDefine.ShopGoldPackTagType m_eTag;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("SlotNumber", ref m_nSlotNumber);
        m_eTag = (CommDefine.ShopGoldPackTagType)ReadInt("TagType");
    }
}
