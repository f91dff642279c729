/*
 * Lays out the profile editor: a photo card, a sheet with one row per choice, and a hidden layer
 * of small windows for gender, age and nickname. Row makes a row and hands out its caption and
 * value label; Mode makes a window and files it under its enum value, where OnEditorMode finds it;
 * Entry fills such a window with a text field. Country and bio have no window here, because their
 * rows open popups of their own.
 */
using static Zorvel.UIProfileEdit.ProfileEditorModeItem;

namespace Zorvel;

partial class UIProfileEdit
{
    const float RowWidth = 616, RowHeight = 96, ValueX = -66;

    [Template("UI/Popup/UI_ProfileEdit")]
    static SceneObject Build() => Kit.Page<UIProfileEdit>((popup, parts) =>
    {
        var body = parts.Body;
        body.Shine(620, Palette.Blue).At(-176, 390);
        var card = body.Pressable("Picture", popup.OnClickEditPhoto, 272, 348).At(-176, 386).Face!.Card(Tone.Blue, 272, 348);
        card.PhotoWindow(out popup.m_imgPhoto, 246, 318).At(0, 3);
        body.Image("guide_hello").Sized(250).At(166, 434).Floating();
        var photos = body.Button("Photos", Tone.Blue, popup.OnClickEditPhoto, 330).WithIcon("icon_camera").At(166, 262);

        var sheet = body.Sheet(672, 622).At(0, -116);
        // The rows are 96 high and 102 apart, which leaves gaps of 6. The bio row is 156 high, so
        // its centre drops by 132 to keep the same gap.
        Row(sheet, "Nickname", "icon_name_tag", popup.OnClickNickname, 238, out var name, out popup.m_textNickname);
        var row = Row(sheet, "Gender", "icon_friends", popup.OnClickGender, 136, out var gender, out popup.m_textGender);
        popup.m_imgGender = Mark(row, popup.m_textGender);
        Row(sheet, "Age", "icon_cake", popup.OnClickAge, 34, out var age, out popup.m_textAge);
        row = Row(sheet, "Country", "icon_globe", popup.OnClickCountry, -68, out var country, out popup.m_textCountry);
        popup.m_imgCountry = Mark(row, popup.m_textCountry);
        Row(sheet, "Bio", "icon_chat", popup.OnClickBio, -200, out var bio, out popup.m_textBio, 156);
        popup.m_textBio.Wrapped(128).FontSize = 25;
        var save = body.Button("Save", Tone.Green, popup.OnClickSave, 380, 108).At(0, -498);

        var modes = parts.Screen.Node("EditorMode").Stretch().Hidden();
        // Must be set before the calls to Mode below, which hang their windows under it.
        popup.m_objEditorMode = modes.SceneObject;
        modes.Wash(Palette.Dim);
        modes.Pressable("Outside", popup.OnClickEditModeClose, Engine.Screen.Width, Engine.Screen.Height);
        popup.m_UIDropDownGender = UIDropDownGender.AddTo(popup.Mode(PEMI_Gender, 480, out var genderTitle)).At(0, 118);
        popup.m_inputAge = popup.Entry(popup.Mode(PEMI_Age, 440, out var ageTitle), "AgeInput", "$strKey_Profile_Edit_Age_Hint");
        // The limit of 24 set below is only for typing; OnClickEditModeClose cuts the nickname to
        // its real length.
        popup.m_inputNickname =
            popup.Entry(popup.Mode(PEMI_Nickname, 440, out var nameTitle), "NicknameInput", "$strKey_Profile_Edit_Name_Hint");
        (popup.m_inputAge.IntegerOnly, popup.m_inputAge.CharacterLimit, popup.m_inputNickname.CharacterLimit) = (true, 6, 24);
        // The order must match the keys in SetLocalize one for one. Gender, age and name come
        // twice there, for the row's caption and the window's title.
        popup.m_textLocalize = [parts.Title, photos.Label, gender, genderTitle, age, ageTitle, name, nameTitle, country, bio, save.Label];
    });

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_Profile_Edit_Title", "$strKey_Profile_Edit_Photo", "$strKey_Profile_Edit_Gender", "$strKey_Profile_Edit_Gender",
        "$strKey_Profile_Edit_Age", "$strKey_Profile_Edit_Age", "$strKey_Profile_Edit_Name", "$strKey_Profile_Edit_Name",
        "$strKey_Profile_Edit_Country", "$strKey_Profile_Edit_Bio", "$strKey_UI_Save");

    /// <summary>
    /// Returns the row's face rather than the row, so that Mark can add a picture beside the value.
    /// </summary>
    static Transform Row(
        Transform sheet, string name, string icon, Action onClick, float y, out Label caption, out Label value, float height = RowHeight)
    {
        var face = sheet.Pressable(name, onClick, RowWidth, height).At(0, y).Face!;
        face.Tile(RowWidth, height);
        face.Image(icon).Sized(60).At(-262, 3);
        caption = face.PaperText(25, 140).AlignLeft().At(-220, 3);
        value = face.PaperText(32, 304).Tinted(Palette.Night).AlignLeft().At(ValueX, 3);
        face.Image("icon_edit").Sized(46).At(270, 3);
        return face;
    }

    /// <summary>A small picture in front of a row's value.</summary>
    static Image Mark(Transform row, Label value)
    {
        // The text starts 64 further right and is 64 narrower than Row made it, 240 instead of
        // 304, so it still ends short of the pencil icon.
        value.Sized(240, 0).At(ValueX + 64, 3);
        return row.Image().Sized(52).At(ValueX + 26, 3);
    }

    Transform Mode(ProfileEditorModeItem mode, float height, out Label title)
    {
        var window = m_objEditorMode.Transform.Node($"{mode}").At(0, 110).PoppingIn();
        m_arrObjEditorModeItem[(int)mode] = window.SceneObject;
        var paper = window.Frame(out title, 600, height);
        window.CloseButton(OnClickEditModeClose).Named("CloseMode").At(Anchor.TopRight, -22, -20);
        return paper;
    }

    TextField Entry(Transform paper, string name, string hintKey)
    {
        paper.PaperText(24, 510).Says(hintKey).At(0, 18);
        // Done has no handler of its own: closing the mode is what copies the typed text to the
        // row.
        paper.Button("Done", Tone.Green, OnClickEditModeClose).Says("$strKey_UI_OK").At(Anchor.Bottom, 0, 76);
        return paper.Field(name, 500).At(0, 92);
    }
}
