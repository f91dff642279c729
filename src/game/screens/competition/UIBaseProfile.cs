namespace Zorvel;

/// <summary>A player's card: photo, flag and nickname. A card may leave any of the three out.</summary>
public class UIBaseProfile : Component
{
    public Image? m_imgProfile, m_imgCountry;
    public Label? m_textNickname;
    protected ProfilePhoto? m_ProfilePhoto;

    string wantedPhoto = "";

    public virtual void SetInfo(string? strProfile, string? strNickname, string? strCountry)
    {
        UIFunction.SetEmptyProfile(m_imgProfile);
        wantedPhoto = strProfile ?? "";
        m_ProfilePhoto = ProfilePhotoManager.Instance.OnLoadProfilePhoto(strProfile, loaded: ShowPhoto);

        var flag = GameResourceManager.Instance.FindSpriteAtlas(UIFunction.GetCountryImage(strCountry));
        m_imgCountry?.Sprite = flag;
        IUITools.SetActive(m_imgCountry, flag != null);
        SetNickName(strNickname);
    }

    public void SetNickName(string? strNickname) => IUITools.SetLabelText(m_textNickname, strNickname);

    /// <summary>The photo name to show for another player: none for one whom the user has reported.</summary>
    public static string PhotoOf(GDUserInfo user) => PlayerGameInfo.Instance.IsViolatedUser(user.m_LoginId) ? "" : user.m_strProfileName;

    void ShowPhoto(ProfilePhoto photo)
    {
        // A slow download must not land on a card that has moved on to somebody else.
        if (photo.GetProfilePhotoFile() == wantedPhoto)
            IUITools.SetSprite(m_imgProfile, photo.GetProfilePhotoTexture());
    }
}
