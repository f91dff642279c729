/*
 * Shows a portrait with a flag and opens the profile popup on a tap. AddTo builds the button,
 * SetInfo loads the picture and the flag, and SetEvent stores the callback that OpenMyProfile
 * hands to the popup.
 */
namespace Zorvel;

/// <summary>The player's picture with its flag; it opens the profile.</summary>
public class UILobbyTopInfoProfile : Component
{
    const string FallbackFlag = "country_us";

    public Image m_imgProfile = null!, m_imgCountry = null!;
    public Image? m_imgText;
    public Action? EventUpdateUI;
    /// <summary>
    /// The thumbnail asked for last; the load callback compares its own name with it.
    /// </summary>
    string wanted = "";

    public static T AddTo<T>(Component parent, float side) where T : UILobbyTopInfoProfile, new()
    {
        var button = parent.Pressable("Profile", null, side, side);
        // The button is made without a listener because the component that handles the tap does
        // not exist until this line.
        var profile = button.Add<T>();
        button.AddListener(profile.OnClickMyProfile);
        button.Face!.Portrait(out profile.m_imgProfile, side);
        // Size and place follow the side: for 88 the flag is 40.48 wide and sits at 35.2, -29.92.
        profile.m_imgCountry = button.Face!.Image(FallbackFlag).Sized(side * 0.46f).At(side * 0.4f, side * -0.34f);
        return profile;
    }

    public static void OpenMyProfile(Action? updateUI)
    {
        if (GamePopupManager.Open<UIProfile>(GAME_UI_ID.UI_PROFILE) is not { } profile)
            return;
        profile.SetEvent(updateUI);
        profile.SetInfo(PlayerGameInfo.Instance.GetMyUserInfo());
    }

    public void SetEvent(Action? updateUI) => EventUpdateUI = updateUI;

    public void SetInfo(string thumbnail, string country)
    {
        wanted = thumbnail;
        var photo = ProfilePhotoManager.Instance.OnLoadProfilePhoto(thumbnail, keep: false, loaded =>
        {
            // A slow download must not replace a picture that was asked for later.
            if (wanted == thumbnail)
                IUITools.SetSprite(m_imgProfile, loaded.GetProfilePhotoTexture());
        });
        // Shows the empty portrait if there is no photo or it has not loaded yet; the callback
        // above replaces it later.
        if (photo?.IsLoaded() != true)
            UIFunction.SetEmptyProfile(m_imgProfile);
        m_imgCountry.Sprite = Sprites.Find(UIFunction.GetCountryImage(country)) ?? Sprites.Get(FallbackFlag);
    }

    public void OnClickMyProfile() => OpenMyProfile(EventUpdateUI);
}
