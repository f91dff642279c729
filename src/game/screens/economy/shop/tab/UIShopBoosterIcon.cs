/*
 * Fills a booster's small card with its icon, bare count and grade. The card image is held in an
 * array because RewardLook.ShowGrade takes one.
 */
using zorvelData;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>A booster on offer: its card and how many.</summary>
public class UIShopBoosterIcon : Component
{
    public Image m_imgIcon = null!;
    public Image[] m_arrImgCard = [];
    public Label m_textCount = null!;

    public void SetInfo(rtDataItemBooster row, long count)
    {
        SetSpriteAtlas(m_imgIcon, row.m_strIconCard);
        SetLabelText(m_textCount, count);
        RewardLook.ShowGrade(m_arrImgCard, row);
    }
}
