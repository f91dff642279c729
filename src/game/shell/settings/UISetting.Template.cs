/*
 * Lays out the settings popup from top to bottom: three switch rows, the language row, the account
 * panel, two link buttons and the version. Build wires each button to its handler in the other
 * half of the class and stores the controls that half updates. The switches get their state only
 * in SetInfo, which reads the preferences.
 */
namespace Zorvel;

partial class UISetting
{
    const float RowWidth = 556;

    [Template("UI/Popup/UI_Setting")]
    static SceneObject Build() => Kit.Popup<UISetting>(644, 1000, (settings, parts) =>
    {
        var body = parts.Body;
        settings.m_LoginManager = settings.Add<LoginManager>();
        // Rows are 102 high and 110 apart, at 366, 256, 146 and 36, which leaves gaps of 8.
        var music = SwitchRow(body, 366, "Music", "icon_music", settings.OnClickMusicToggle, out settings.m_ButtonMusic);
        var sfx = SwitchRow(body, 256, "SFX", "icon_sound", settings.OnClickSFXToggle, out settings.m_ButtonSFX);
        var notification = SwitchRow(
            body, 146, "Notification", "icon_bell", settings.OnClickNotificationToggle, out settings.m_ButtonNotification);
        var languageRow = Row(body, 36, "icon_language", out var languageCaption);
        var language = languageRow.Button("Language", Tone.Grey, settings.OnClickLanguage, 176, 72).At(174, 2).Label;

        var account = body.Well(RowWidth, 220).At(0, -146);
        account.Image("guide_point").Sized(190).At(-176, 2).Floating(6);
        var invitation = account.PaperText(26, 340).Wrapped(76).At(90, 52);
        // Kept out of m_textLocalize because its caption depends on whether the account is linked;
        // UpdateFacebookUI writes it.
        settings.m_textButtonFBSignInOut = account.Button("SignInOut", Tone.Blue, settings.OnClickSignInOut, 320, 88)
            .WithIcon("icon_social").At(90, -46).Label;

        // Two buttons of 270 at -143 and 143 span 556 together, the same as RowWidth, with 16
        // between them.
        var support = body.Button("Support", Tone.Violet, settings.OnClickSupport, 270, 84).WithIcon("icon_mail").At(-143, -322).Label;
        var privacyPolicy = body.Button("PrivacyPolicy", Tone.Violet, settings.OnClickPrivacyPolicy, 270, 84)
            .WithIcon("icon_document").At(143, -322).Label;
        support.FontSize = privacyPolicy.FontSize = 26;
        var version = body.Text(22, 400, $"{Application.ProductName} {Application.Version}").Plain(Palette.PaperHint).At(0, -400);
        // Matched by position with the sixteen entries in SetLocalize, so a label added or moved
        // here needs the same change there.
        settings.m_textLocalize =
        [
            parts.Title, music.Caption, sfx.Caption, music.On, music.Off, sfx.On, sfx.Off, language, languageCaption, invitation,
            version, notification.Caption, notification.On, notification.Off, support, privacyPolicy,
        ];
    });

    /// <summary>
    /// The null holds the place of the version label, whose text Build has already composed.
    /// </summary>
    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Setting_Title", "$strKey_Setting_Button_Music", "$strKey_Setting_Button_SFX", On, Off, On, Off,
        "$strKey_Setting_Button_Language", "$strKey_Setting_Text_Language", "$strKey_Setting_Text_SNS_Title", null,
        "$strKey_Setting_Text_Notification", On, Off, "$strKey_Setting_Button_Support", "$strKey_Setting_Button_PrivacyPolicy");

    /// <summary>
    /// Makes the tile, icon and caption that the switch rows and the language row share; the caller
    /// adds the control at the right.
    /// </summary>
    static Image Row(Transform body, float y, string icon, out Label caption)
    {
        var row = body.Tile(RowWidth, 102).At(0, y);
        row.Image(icon).Sized(72).At(-222, 3);
        caption = row.PaperText(32, 240).AlignLeft().At(-168, 3);
        return row;
    }

    static (Label Caption, Label On, Label Off) SwitchRow(
        Transform body, float y, string name, string icon, Action flip, out UIButtonActive toggle)
    {
        toggle = Row(body, y, icon, out var caption).Switch(name, flip).At(194, 3);
        // Each caption is a child of the object for its own state, so it is hidden along with that
        // object.
        var on = toggle.m_objActive!.Transform.Text(21, 54).Outlined(Tone.Green).At(-28, 1);
        return (caption, on, toggle.m_objInactive!.Transform.Text(21, 54).Outlined(Tone.Grey).At(28, 1));
    }
}
