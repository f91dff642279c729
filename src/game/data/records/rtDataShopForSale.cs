/*
 * Adds a slot number to the shop row, whose shared fields the base decodes.
 */
namespace Zorvel;

public sealed class rtDataShopForSale : rtDataShop
{
    public int m_nSlotNumber;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("SlotNumber", ref m_nSlotNumber);
    }
}
