/*
 * Builds the nickname popup in code: a strip of portraits with an arrow on each side, the name
 * field, the gender field with its drop-down, and the OK button. The parts are stored in the
 * popup's fields, and their clicks go to its handlers.
 */
namespace Zorvel;

partial class UIInputNickname
{
    [Template("UI/Popup/UI_InputNickname")]
    static SceneObject Build() => Kit.Popup<UIInputNickname>(672, 860, (popup, parts) =>
    {
        var body = parts.Body;
        parts.Exit.Hidden();
        popup.m_objExit = null;
        var window = body.Well(592, 270, dark: true).At(0, 216);
        window.Add<Mask>().CornerRadius = 24;
        window.Shine(420);
        popup.m_recProfileImg = window.Node("Strip");
        // The count is odd, so one portrait is in the middle: if ImagesBeforeChosen were 2, five
        // would stand at -2 to 2 times SlideDistance.
        popup.m_arrImgProfile = new Image[2 * ImagesBeforeChosen + 1];
        for (int i = 0; i < popup.m_arrImgProfile.Length; i++)
            popup.m_recProfileImg.Portrait(out popup.m_arrImgProfile[i], 206).At((i - ImagesBeforeChosen) * SlideDistance, 0);
        body.IconButton("Left", "glyph_back", popup.OnClickLeft, Tone.Blue, 76).At(-250, 216);
        body.IconButton("Right", "glyph_next", popup.OnClickRight, Tone.Blue, 76).At(250, 216);

        popup.m_inputNickname = body.Field("NicknameInput", UIDropDownGender.Width).At(0, 20);
        ((Label)popup.m_inputNickname.Placeholder!).Says("$strKey_Profile_Edit_Name");
        body.PaperText(24, 560).Says("$strKey_Profile_Edit_Name_Hint").At(0, -46);
        var gender = body.Pressable("Gender", popup.OnClickGender, UIDropDownGender.Width, 80).At(0, -124).Face!;
        UIDropDownGender.Header(gender, out popup.m_imgGender, out popup.m_textGender);
        body.PaperText(24, 560).Says("$strKey_Nickname_Validation_Gender").At(0, -190);
        var ok = body.Button("OK", Tone.Green, popup.OnClickOK).At(Anchor.Bottom, 0, 76);
        // Lies at the position of the gender field, so the list's own header covers that field and
        // the choices drop below it.
        var list = popup.m_UIDropDownGender = UIDropDownGender.AddTo(body).At(0, -124);
        // Covers the header of the open list, so pressing it again closes the list without a
        // choice.
        list.Pressable("CloseList", list.OnClickClose, UIDropDownGender.Width, 80);
        popup.m_textLocalize = [parts.Title, ok.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_Nickname_Input", "$strKey_UI_OK");
}
