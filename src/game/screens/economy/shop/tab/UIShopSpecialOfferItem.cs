using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>Goods of the special offer that are no booster.</summary>
public class UIShopSpecialOfferItem : Component
{
    public Image m_imgIcon = null!;
    public Label m_texCount = null!;

    public void SetInfo(string icon, long count)
    {
        SetSpriteAtlas(m_imgIcon, icon, true);
        SetLabelText(m_texCount, KestavFunction.FormatNumber(count));
    }
}
