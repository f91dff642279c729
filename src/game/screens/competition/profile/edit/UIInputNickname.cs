/*
 * Lets the player leaf through a strip of character pictures and enter a nickname and a gender.
 * OnCreate fills two parallel lists, characters and their pictures, and draws a random start;
 * SetInfo then clears the inputs and paints the strip. An arrow changes m_nProfileIndex at once
 * and slides the strip, and EndSlide puts the strip back and repaints it around the new index.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>A first choice of character, nickname and gender. No screen opens it: the server invents the first nickname.</summary>
public partial class UIInputNickname : UIPopup
{
    const float SlideDistance = 243, SlideSeconds = 0.5f;
    const int ImagesBeforeChosen = 2, BioSamples = 8;

    public Transform m_recProfileImg = null!;
    public Image[] m_arrImgProfile = [];
    public TextField m_inputNickname = null!;
    public Image m_imgGender = null!;
    public Label m_textGender = null!;
    public UIDropDownGender m_UIDropDownGender = null!;
    public readonly List<rtDataItemCharacter> m_listItemCharacter = [];
    public readonly List<ProfilePhoto?> m_listProfilePhoto = [];
    public GenderType m_eGenderType;
    public int m_nProfileIndex;
    public bool m_bMoving;
    public Action? EventUpdateProfile;

    /// <summary>The bio that was drawn when OK last passed its checks.</summary>
    public string BioSample { get; private set; } = "";

    public override int GetPopupID() => (int)GAME_UI_ID.UI_INPUT_NICKNAME;

    public override void OnUpdateUI() { }

    public void SetInfo()
    {
        m_inputNickname.Text = "";
        SelectGender(GenderType.GT_None);
        EndSlide();
    }

    public void OnClickLeft() => Slide(-1);

    public void OnClickRight() => Slide(1);

    public void OnClickGender() => m_UIDropDownGender.Show(m_eGenderType);

    /// <summary>
    /// The assignment inside the call stores the choice that OnClickOK checks, so the field and the
    /// label change together.
    /// </summary>
    public void SelectGender(GenderType gender) => ProfileLook.ShowGender(m_imgGender, m_textGender, m_eGenderType = gender);

    public void OnClickOK()
    {
        m_inputNickname.Blur();
        if (!ProfileRules.Refuses(ProfileRules.CheckIdentity(m_inputNickname.Text, m_eGenderType), m_inputNickname))
            BioSample = KestavDataManager.ToLocalize($"$strKey_Profile_Bio_Sample_{CosmeticRandom.Range(0, BioSamples) + 1:00}");
    }

    public void OnChangeNickNameSuccess(string reply)
    {
        PlayerGameInfo.Instance.UpdateGameInfo(reply);
        EventUpdateProfile?.Invoke();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDisableAndroidBackKey(true);
        m_UIDropDownGender.EventChangeGender = SelectGender;
        m_UIDropDownGender.OnClickClose();
        m_listItemCharacter.AddRange(GlobalFunction.Rows<rtDataItemCharacter>(rtDataEnum.TABLE.ItemCharacter));
        // Adds an entry for each character, null included, so that one index serves both lists.
        foreach (var character in m_listItemCharacter)
            m_listProfilePhoto.Add(ProfilePhotoManager.Instance.OnLoadProfilePhoto(character.m_strThumbnail, keep: true));
        m_nProfileIndex = CosmeticRandom.Range(0, m_listItemCharacter.Count);
    }

    /// <summary>
    /// Needs a filled list and an index no lower than minus its count. With 5 pictures, -2 gives 3
    /// and 5 gives 0.
    /// </summary>
    int Wrapped(int index) => (index + m_listProfilePhoto.Count) % m_listProfilePhoto.Count;

    void Slide(int step)
    {
        if (m_bMoving)
            return;
        (m_bMoving, m_nProfileIndex) = (true, Wrapped(m_nProfileIndex + step));
        // The strip moves against the step: for 1 it goes 243 to the left, which brings the next
        // picture to the middle. EndSlide then snaps it back and shifts the sprites by one.
        KestavTweenFunction.DoAnchorMove(m_recProfileImg, new(-step * SlideDistance, 0, 0), SlideSeconds, EaseType.easeOutQuad, EndSlide);
    }

    void EndSlide()
    {
        (m_bMoving, m_recProfileImg.AnchoredPosition) = (false, Vector2.Zero);
        // Image 2 shows the chosen picture; images 0 and 1 show the two before it, wrapping round
        // at the list's ends.
        foreach (var (i, image) in m_arrImgProfile.Index())
            IUITools.SetSprite(image, m_listProfilePhoto[Wrapped(m_nProfileIndex - ImagesBeforeChosen + i)]?.GetProfilePhotoTexture());
    }
}
