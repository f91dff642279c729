/*
 * Builds the bio popup and hands its field and count label to the fields that SetInfo, ShowCount
 * and OnClickOK work on.
 */
namespace Zorvel;

partial class UIProfileBioEdit
{
    [Template("UI/Popup/UI_ProfileBioEdit")]
    static SceneObject Build() => Kit.Popup<UIProfileBioEdit>(640, 600, (popup, parts) =>
    {
        parts.Window.Image("icon_chat").Sized(124).At(Anchor.TopLeft, 88, -30).Rocking(6, 2.2f);
        var input = popup.m_inputBio = parts.Body.Field("BioInput", 552, 270, multiLine: true).At(0, 82);
        ((Label)input.Placeholder!).Says("$strKey_Profile_Edit_Bio_Hint");
        // Text may run to twice the bio's limit, so a bio that is too long stays whole while the
        // count shows by how much.
        input.CharacterLimit = 2 * ProfileRules.MaxBioLength;
        input.ValueChanged += popup.ShowCount;
        popup.count = parts.Body.PaperText(24, 160).AlignRight().At(268, -78);
        var ok = parts.Body.Button("Confirm", Tone.Green, popup.OnClickOK).At(Anchor.Bottom, 0, 76);
        popup.m_textLocalize = [parts.Title, ok.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Profile_Edit_Bio", "$strKey_UI_Confirm");
}
