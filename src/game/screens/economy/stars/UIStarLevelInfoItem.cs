/*
 * Shows one star level in the list. SetInfo is given what the earlier levels leave of the player's
 * stars, so a row can tell its state without looking at its neighbours. A row can be filled again
 * for another level, so each call sets all four switched objects before it may return early.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One star level: passed, in progress, or still ahead.</summary>
public partial class UIStarLevelInfoItem : UIListItemBase
{
    public rtDataStarLevel? m_data;
    public Label m_textStarLevel = null!, m_textStarCount = null!, m_textContents = null!;
    public SceneObject m_objStarGage = null!, m_objCheck = null!, m_objUnlock = null!, m_objBlack = null!;
    public Image m_imgStarGage = null!, m_imgContents = null!;

    /// <param name="starsLeft">The player's stars, less those that the earlier levels need.</param>
    public void SetInfo(rtDataStarLevel row, int starsLeft)
    {
        m_data = row;
        IUITools.SetLabelText(m_textStarLevel, string.Format(KestavDataManager.ToLocalize("$strKey_StarLevel_Count"), row.m_nStarLevel));
        IUITools.SetSpriteAtlas(m_imgContents, row.m_strImg);
        IUITools.SetLabelText(m_textContents, KestavDataManager.ToLocalize(NameKey(row.m_eOpenType)));

        bool passed = row.m_nStarCount < starsLeft;
        // With 25 stars and levels that need 10, 20 and 30, the rows get 25, 15 and -5: passed, in
        // progress at 15/20, and still ahead.
        bool inProgress = !passed && starsLeft >= 0;
        m_objBlack.SetActive(!inProgress);
        m_objCheck.SetActive(passed);
        m_objUnlock.SetActive(!passed);
        m_objStarGage.SetActive(inProgress);
        if (!inProgress)
            return;
        IUITools.SetLabelText(m_textStarCount, $"{starsLeft}/{row.m_nStarCount}");
        IUITools.SetFillAmount(m_imgStarGage, starsLeft, row.m_nStarCount);
    }

    /// <summary>
    /// An open type with no case of its own gets the club's name, so a new type needs a case here.
    /// </summary>
    static string NameKey(StarLevelOpenType feature) => feature switch
    {
        StarLevelOpenType.SLOT_Shop => "$strKey_Lobby_Tab_Shop",
        StarLevelOpenType.SLOT_MysteryWheel => "$strKey_Lobby_Wheel",
        StarLevelOpenType.SLOT_Mission => "$strKey_Menu_Mission",
        StarLevelOpenType.SLOT_Tournaments => "$strKey_Lobby_Tab_Tournament",
        StarLevelOpenType.SLOT_MiniWorld => "$strKey_Menu_MiniWorld",
        _ => "$strKey_Lobby_Tab_Club",
    };
}
