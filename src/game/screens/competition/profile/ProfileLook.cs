/*
 * Fills the gender and country fields, raises error boxes, and builds the paper sheet and photo
 * window of the profile screens. The two Show methods turn a stored value into a sprite and a
 * text, and cope with a value that has none. The two extension methods return the transform in
 * which the caller places further parts.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Pieces that the profile screens share.</summary>
public static class ProfileLook
{
    public static void ShowGender(Image icon, Label? name, GenderType gender)
    {
        string sprite = UIFunction.GetGenderIcon(gender);
        // An empty name means there is no icon; clearing the sprite keeps a reused image from
        // showing the previous gender.
        icon.Sprite = sprite == "" ? null : Sprites.Get(sprite);
        // The label is optional: UIProfileView passes null and shows the icon alone.
        name?.Text = UIFunction.GetGenderName(gender);
    }

    public static void ShowCountry(Image flag, Label name, rtDataCountry? country)
    {
        IUITools.SetActive(flag, country != null);
        name.Text = country == null ? "" : KestavDataManager.ToLocalize(country.m_strName);
        // For a null country the flag keeps its old sprite but is already hidden.
        if (country != null)
            IUITools.SetSpriteAtlas(flag, country.m_strIconName);
    }

    public static UIMessageBoxGame ShowError(string key) =>
        GamePopupManager.OnMessageBox("", KestavDataManager.ToLocalize(key), type: MessageBoxType.MBT_Error);

    /// <summary>Paper with a violet rim.</summary>
    public static Transform Sheet(this Component parent, float width, float height)
    {
        var card = parent.Card(Tone.Violet, width, height);
        card.Image("paper").Stretch(12, 12, 12, 18);
        return card.Transform;
    }

    /// <summary>A rounded window with a picture that a <see cref="WantedPhoto"/> can fill. Returns the window.</summary>
    public static Transform PhotoWindow(this Component parent, out Image photo, float width, float height, float radius = 16)
    {
        var window = parent.Node("Window").Sized(width, height);
        window.Add<Mask>().CornerRadius = radius;
        // The photo is a child of the masked node, so the rounded corners cut it.
        photo = window.Image(null, width, height).Named("Photo");
        return window;
    }
}
