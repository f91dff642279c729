/*
 * Decodes a player's profile on top of the base user fields and picks the picture that stands for
 * the player. JsonDecode fills the photo list and the equipped character, and the getters then
 * prefer an own photo, fall back to the character's picture and end with an empty string.
 */
using zorvelData;

namespace Zorvel;

/// <summary>A player with what their profile shows.</summary>
public class GDUserProfileInfo : GDUserInfo
{
    const int OwnPhotoSlots = 3;

    public int m_nAge;
    public string m_strBio = "";
    public readonly List<GDProfilePhoto> m_listProfilePhoto = [];
    public readonly GDItemInfo m_EquipedCharacterItem = new();

    /// <summary>
    /// The lowest numbered photo in slots 1 to 3, or null when there is none: slots 0, 3 and 2 give
    /// slot 2.
    /// </summary>
    GDProfilePhoto? FirstOwnPhoto =>
        m_listProfilePhoto.Where(photo => photo.m_nSortNum is >= 1 and <= OwnPhotoSlots).MinBy(photo => photo.m_nSortNum);

    /// <summary>
    /// Looked up on each read, so it follows the decoded index; null when the item is not a
    /// character.
    /// </summary>
    rtDataItemCharacter? Character => ZorvelDataManager.GetItem(m_EquipedCharacterItem.m_nItemIndex) as rtDataItemCharacter;

    public override void JsonDecode()
    {
        base.JsonDecode();
        GetJsonValue("Age", ref m_nAge);
        GetJsonValue("Bio", ref m_strBio);
        Replace("Profiles", m_listProfilePhoto);
        m_EquipedCharacterItem.StartJsonDecode(GetJsonValue("Character"));
    }

    public string GetProfileThumbnailName() => FirstOwnPhoto?.m_strThumbnail ?? Character?.m_strThumbnail ?? "";

    /// <summary>A player whom the user has reported shows only their character.</summary>
    public string GetProfileFileName(bool reported) => (reported ? null : FirstOwnPhoto?.m_strFileName) ?? Character?.m_strFilename ?? "";
}
