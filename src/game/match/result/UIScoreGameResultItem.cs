/*
 * Draws one reward tile and remembers its icon, count and type, which the reward flight reads back
 * through the getters. Both SetInfo forms go through Show and then load the sprites for the look
 * it has lit.
 */
using kestavData;

namespace Zorvel;

/// <summary>One thing won or lost: trophies, gold or a booster.</summary>
public partial class UIScoreGameResultItem : KestavObject
{
    public Image m_imgIcon = null!;
    public SceneObject m_objBooster = null!;
    public Image m_imgBoosterIcon = null!, m_imgBoosterCard = null!;
    public Label m_textCount = null!;
    string m_strRewardIconName = "";
    int m_nRewardCount;
    GetItemType m_eGetItemType;

    public void SetInfo(string strIcon, int nCount, GetItemType eType)
    {
        Show(strIcon, nCount, eType);
        IUITools.SetSpriteAtlas(m_imgIcon, strIcon);
    }

    /// <summary>
    /// The name kept for the getters is m_strIconName, while the tile itself draws m_strIconCard on
    /// a card back chosen by grade.
    /// </summary>
    public void SetInfo(rtDataItemBooster booster, int nCount)
    {
        Show(booster.m_strIconName, nCount, GetItemType.GIT_Item);
        IUITools.SetSpriteAtlas(m_imgBoosterIcon, booster.m_strIconCard);
        IUITools.SetSpriteAtlas(m_imgBoosterCard, RewardLook.CardBack(booster.m_eBoosterGrade));
    }

    public int GetRewardCount() => m_nRewardCount;

    public string GetRewardIconName() => m_strRewardIconName;

    public GetItemType GetRewardGetItemType() => m_eGetItemType;

    /// <summary>
    /// Exactly one look is on, the card for GIT_Item and the plain icon otherwise. A count of 12
    /// reads +12, -1 reads -1 in red, and 0 leaves the text empty.
    /// </summary>
    void Show(string icon, int count, GetItemType type)
    {
        (m_strRewardIconName, m_nRewardCount, m_eGetItemType) = (icon, count, type);
        m_objBooster.SetActive(type == GetItemType.GIT_Item);
        IUITools.SetActive(m_imgIcon, type != GetItemType.GIT_Item);
        (m_textCount.Text, m_textCount.Color) = (count.ToString("+0;-0;''"), count < 0 ? Color.Hex(0xff5a5a) : Color.White);
    }
}
