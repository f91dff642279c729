/*
 * Runs the profile editor on the labels and fields that the template fills. SetInfo copies the
 * player's data into them, and each row then opens either a window on the editor layer or a
 * separate popup that reports back through an event. OnClickEditModeClose is the one place where
 * typed age and nickname reach their labels. OnClickSave checks the choices, sends them, and
 * writes them into m_UserInfo when the success callback runs.
 */
using static kestavData.CommDefine;
using static kestavLib.KestavDataManager;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The profile editor. Its labels hold the player's choices, and nothing but photos is sent before Save.</summary>
public partial class UIProfileEdit : UIPopup
{
    public enum ProfileEditorModeItem { PEMI_Gender, PEMI_Age, PEMI_Nickname, PEMI_Country, PEMI_Bio, PEMI_Max }

    public GDUserProfileInfo m_UserInfo = null!;
    public Image m_imgGender = null!, m_imgCountry = null!, m_imgPhoto = null!;
    public Label m_textGender = null!, m_textAge = null!, m_textNickname = null!, m_textCountry = null!, m_textBio = null!;
    public TextField m_inputAge = null!, m_inputNickname = null!;
    public SceneObject m_objEditorMode = null!;
    /// <summary>
    /// Indexed by mode. The entries for country and bio stay null, since the template makes no
    /// windows for them.
    /// </summary>
    public SceneObject?[] m_arrObjEditorModeItem = new SceneObject?[(int)ProfileEditorModeItem.PEMI_Max];
    public UIDropDownGender m_UIDropDownGender = null!;
    public string m_strCountryISOCode = "";
    public GenderType m_eGenderType;
    public Action? EventUpdateUI;

    /// <summary>
    /// Made at first use, because m_imgPhoto is still null when the popup is constructed.
    /// </summary>
    WantedPhoto Photo => field ??= new(m_imgPhoto);

    public override int GetPopupID() => (int)GAME_UI_ID.UI_PROFILE_EDIT;

    public void SetInfo(GDUserProfileInfo user)
    {
        m_UserInfo = user;
        m_eGenderType = (GenderType)user.m_byGender;
        m_UIDropDownGender.SetInfo(m_eGenderType);
        ProfileLook.ShowGender(m_imgGender, m_textGender, m_eGenderType);
        m_textAge.Text = user.m_nAge > 0 ? $"{user.m_nAge}" : "";
        (m_textNickname.Text, m_textBio.Text) = (user.m_strNickname, user.m_strBio);
        SetCountry(UIFunction.GetDataCountry(user.m_strCountry));
        ShowPhoto();

        // Text that was typed at an earlier opening and never saved must not come back.
        m_inputAge.Text = m_inputNickname.Text = "";
        // Comes after the inputs are emptied; otherwise closing would copy the old text over the
        // labels that were just filled.
        OnClickEditModeClose();
    }

    /// <summary>Only the photo can change from outside; the rest are choices that wait for Save.</summary>
    public override void OnUpdateUI()
    {
        // m_UserInfo is null until SetInfo has run, and ShowPhoto reads it.
        if (m_bOpened)
            ShowPhoto();
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        // Back first closes an open window of the editor layer and leaves the popup itself open.
        if (_eKey == AndroidKeyReult.AKR_Back && m_objEditorMode.ActiveSelf)
            OnClickEditModeClose();
        else
            base.OnUpdateAndroidKey(_eKey);
    }

    public void OnEditorMode(ProfileEditorModeItem mode)
    {
        for (int i = 0; i < m_arrObjEditorModeItem.Length; i++)
            IUITools.SetActive(m_arrObjEditorModeItem[i], i == (int)mode);
        m_objEditorMode.SetActive(true);
    }

    public void OnClickGender()
    {
        OnEditorMode(ProfileEditorModeItem.PEMI_Gender);
        m_UIDropDownGender.Show(m_eGenderType);
    }

    public void OnClickAge() => StartTyping(ProfileEditorModeItem.PEMI_Age, m_inputAge, m_textAge);

    public void OnClickNickname() => StartTyping(ProfileEditorModeItem.PEMI_Nickname, m_inputNickname, m_textNickname);

    /// <summary>
    /// Looks at both inputs whichever mode is closing. An empty input leaves its label as it was,
    /// so clearing the field keeps the earlier value. The result goes back into the input too, so
    /// closing again changes nothing.
    /// </summary>
    public void OnClickEditModeClose()
    {
        m_objEditorMode.SetActive(false);
        // Minus signs at the front are dropped: "-25" becomes "25", and "-" alone counts as empty.
        // An age with too many digits becomes "99".
        if (m_inputAge.Text.TrimStart('-') is { Length: > 0 } age)
            m_textAge.Text = m_inputAge.Text = age.Length > ProfileRules.MaxAgeDigits ? "99" : age;
        if (m_inputNickname.Text is { Length: > 0 } nickname)
            m_textNickname.Text = m_inputNickname.Text = nickname[..Math.Min(nickname.Length, ProfileRules.MaxNicknameLength)];
    }

    public void SelectGender(GenderType gender)
    {
        m_eGenderType = gender;
        ProfileLook.ShowGender(m_imgGender, m_textGender, gender);
        OnClickEditModeClose();
    }

    public void OnClickCountry()
    {
        if (Open<UISelectCountry>(GAME_UI_ID.UI_SELECT_COUNTRY) is not { } picker)
            return;
        // Assigned, not added, so a picker that is opened again still reports once.
        picker.EventSelectCountry = SetCountry;
        picker.SetInfo();
    }

    public void SetCountry(rtDataCountry? country)
    {
        ProfileLook.ShowCountry(m_imgCountry, m_textCountry, country);
        // No country is kept as an empty code, which is also what Save then sends.
        m_strCountryISOCode = country?.m_strIsoCode ?? "";
    }

    public void OnClickBio()
    {
        if (Open<UIProfileBioEdit>(GAME_UI_ID.UI_PROFILE_BIO_EDIT) is not { } editor)
            return;
        editor.EventBioEdit = bio => m_textBio.Text = bio;
        editor.SetInfo(m_textBio.Text);
    }

    public void OnClickEditPhoto()
    {
        if (Open<UIProfilePhotoEdit>(GAME_UI_ID.UI_PROFILE_PHOTO_EDIT) is not { } editor)
            return;
        // Photo changes are reported straight to this popup's own listener, without waiting for
        // Save.
        editor.EventUpdateUI = EventUpdateUI;
        editor.SetInfo(m_UserInfo.m_listProfilePhoto);
    }

    public void OnClickSave()
    {
        // Taken once before sending, so that the callback stores exactly what was sent, even if a
        // label has changed by then.
        var (nickname, gender, country, bio) = (m_textNickname.Text, m_eGenderType, m_strCountryISOCode, m_textBio.Text);
        // The bio is checked only when nickname and gender pass, so the player hears of one
        // problem at a time.
        if (ProfileRules.Refuses(ProfileRules.CheckIdentity(nickname, gender) ?? ProfileRules.CheckBio(bio)))
            return;
        int age = KestavFunction.ToInt(m_textAge.Text);
        ShowLoadingFor(WebNetwork.Instance.sendEditProfile(nickname, age, (int)gender, country, bio, _ =>
        {
            (m_UserInfo.m_strNickname, m_UserInfo.m_nAge, m_UserInfo.m_byGender) = (nickname, age, (byte)gender);
            (m_UserInfo.m_strCountry, m_UserInfo.m_strBio) = (country, bio);
            EventUpdateUI?.Invoke();
            OnMessageBox(ToLocalize("$strKey_Profile_Edit_Title"), ToLocalize("$strKey_Profile_Edit_Success"), ok: box =>
            {
                box.Close();
                Close();
            });
        }, null, HideLoading));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UIDropDownGender.EventChangeGender = SelectGender;
        IUITools.SetActive(m_UIDropDownGender, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_objEditorMode.ActiveSelf && Input.GetKeyDown(KeyCode.Enter))
            OnClickEditModeClose();
    }

    void StartTyping(ProfileEditorModeItem mode, TextField input, Label current)
    {
        OnEditorMode(mode);
        // Starting from the label's text means that closing without typing gives the same value
        // back.
        input.Text = current.Text;
        input.Focus();
    }

    /// <summary>
    /// Takes the first entry of the list, whatever its sort number. A null or empty list, or a
    /// first entry without a file name, falls back to a picture from the player's characters.
    /// </summary>
    void ShowPhoto() => Photo.Show(m_UserInfo.m_listProfilePhoto is [{ m_strFileName: { Length: > 0 } first }, ..]
        ? first
        : UIProfilePhotoGroup.CharacterFileName(PlayerGameInfo.Instance.GetItemCharacterList()));
}
