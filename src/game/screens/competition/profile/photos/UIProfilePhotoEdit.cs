/*
 * Fills the slots that the template built, and does so again from the player's current data on
 * each OnUpdateUI while the popup is open.
 */
namespace Zorvel;

/// <summary>The player's three photo slots and their collection of characters.</summary>
public partial class UIProfilePhotoEdit : UIPopup
{
    public UIProfilePhotoMy m_UIProfilePhotoMy = null!;
    public readonly List<UIProfilePhotoItem> m_listProfilePhotoItem = [], m_listProfilePhotoCollectionItem = [];
    public Action? EventUpdateUI;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_PROFILE_PHOTO_EDIT;

    public override void OnUpdateUI()
    {
        if (m_bOpened)
            SetInfo(PlayerGameInfo.Instance.GetMyUserInfo().m_listProfilePhoto);
    }

    public void SetInfo(List<GDProfilePhoto> photos)
    {
        // Every slot is reset first, because the loops below give data only to slots that have a
        // photo or a character.
        foreach (var slot in m_listProfilePhotoItem.Concat(m_listProfilePhotoCollectionItem))
        {
            slot.Init();
            slot.EventUpdateUI = slot.EventCollectionPhotoChanged = EventUpdateUI;
        }

        foreach (var slot in m_listProfilePhotoItem)
        {
            // Matched by sort number, not by place in the list: photos 1 and 3 leave slot 2 with
            // its add button.
            if (photos.Find(photo => photo.m_nSortNum == slot.m_nSortNum) is { } photo)
                slot.SetInfo(photo);
            else
                slot.ActiveButtonAdd(true);
        }

        // Zip ends with the shorter list, so characters beyond the last slot are not shown and
        // spare slots stay as Init left them.
        foreach (var (slot, character) in m_listProfilePhotoCollectionItem.Zip(PlayerGameInfo.Instance.GetItemCharacterList()))
            slot.SetInfo(character);
        m_UIProfilePhotoMy.SetInfo(PlayerGameInfo.Instance.GetMyProfileThumbnailName());
    }

    public void OnClickOK() => Close();
}
