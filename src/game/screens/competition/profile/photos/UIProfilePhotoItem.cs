/*
 * Runs one slot of the photo screen: it shows the picture and buttons, and carries a change from
 * the gallery to the server. Slots numbered up to MaxPhotos hold the player's own photos, higher
 * ones hold characters, and the click handlers check this first. A change passes through
 * OpenGallary, SelectImageFromGallery, OpenCrop, OnPhotoEditSave, Upload and OnUploaded, mostly as
 * callbacks, while cancelling the crop returns to the gallery. Server replies go into
 * PlayerGameInfo before the slot raises its events.
 */
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>A slot for one of the player's photos, or for a character of their collection.</summary>
public class UIProfilePhotoItem : Component
{
    public int m_nSortNum;
    public Image m_imgPhoto = null!;

    /// <summary>In a collection slot the delete object is the framed character.</summary>
    public SceneObject? m_objSelected, m_objButtonDelete, m_objButtonAdd;
    public string m_strFileName = "";
    public GDProfilePhoto? m_GDProfilePhoto;
    public ItemInfoCharacter? m_ItemInfoCharacter;
    public Action? EventUpdateUI, EventCollectionPhotoChanged;

    /// <summary>
    /// Created on first use and bound to the image of that moment, so m_imgPhoto must be assigned
    /// before Init or SetInfo.
    /// </summary>
    WantedPhoto Photo => field ??= new(m_imgPhoto);

    public bool IsUserImageSlot() => m_nSortNum <= UIProfilePhotoGroup.MaxPhotos;

    /// <summary>
    /// Clears the content but keeps m_nSortNum and the events, so the slot keeps its identity. The
    /// add button ends up hidden too; a caller that wants an empty slot to offer it calls
    /// ActiveButtonAdd(true) afterwards, as OnClickDelete does.
    /// </summary>
    public void Init()
    {
        (m_strFileName, m_GDProfilePhoto, m_ItemInfoCharacter) = ("", null, null);
        Photo.Show(null);
        IUITools.SetActive([m_objSelected, m_objButtonAdd, m_objButtonDelete], false);
    }

    public void SetInfo(string file)
    {
        Photo.Show(m_strFileName = file);
        ActiveButtonAdd(false);
    }

    public void SetInfo(GDProfilePhoto photo) => SetInfo((m_GDProfilePhoto = photo).m_strFileName);

    public void SetInfo(ItemInfoCharacter character)
    {
        SetInfo((m_ItemInfoCharacter = character).GetThumbnail());
        // The string overload does not touch the selection mark, so it is set here for characters.
        IUITools.SetActive(m_objSelected, character.IsEquiped());
    }

    public void ActiveButtonAdd(bool active)
    {
        IUITools.SetActive(m_objButtonAdd, active);
        IUITools.SetActive(m_objButtonDelete, !active);
    }

    public void OnUpdateUI() => EventUpdateUI?.Invoke();

    public void OnClickChange()
    {
        if (IsUserImageSlot())
            OpenGallary();
    }

    public void OpenGallary()
    {
        if (PlatformServices.Gallery.CanRead)
        {
            SelectImageFromGallery();
            return;
        }

        // The answer arrives in a callback, where a null error means that access was granted.
        PlatformServices.Gallery.RequestReadAccess(error =>
        {
            Log.Info("OpenGallary: " + (error ?? "granted"));
            if (error == null)
                SelectImageFromGallery();
            else
                Explain(error);
        });
    }

    /// <summary>
    /// When picture and error are both null, neither branch runs and the slot stays as it was.
    /// </summary>
    public void SelectImageFromGallery() => PlatformServices.Gallery.PickImage((picture, error) =>
    {
        if (error != null)
        {
            Log.Info("Select image from gallery failed with error. Error: " + error);
            Explain(error);
        }
        else if (picture != null)
        {
            OpenCrop(picture);
        }
    });

    public void OnPhotoEditCancel() => OpenGallary();

    public void OnPhotoEditSave(Texture big, Texture small)
    {
        ShowLoading();

        // Encoding a camera's picture takes seconds, so the game goes on meanwhile.
        MainThread.BeginTransfer();
        // ContinueWith runs whether the encoding succeeded or threw, so the EndTransfer that
        // matches BeginTransfer is reached either way, and Upload sorts out a failure.
        Task.Run(() => UploadParts(big, small)).ContinueWith(parts => MainThread.EndTransfer(() => Upload(parts, big, small)));
    }

    /// <summary>
    /// OnPhotoEditSave runs this on a worker thread, so it works from its arguments alone and
    /// leaves the slot's state untouched.
    /// </summary>
    public static List<WebFileData> UploadParts(Texture big, Texture small) =>
        [new("photo.png", big.EncodePng()), new("thumbnail.png", small.EncodePng())];

    public void OnClickDelete()
    {
        if (!IsUserImageSlot())
            return;
        ShowLoadingFor(WebNetwork.Instance.sendDeleteProfileImage(m_nSortNum, reply =>
        {
            PlayerGameInfo.Instance.UpdateGameInfo(reply);
            Init();
            ActiveButtonAdd(true);
            OnUpdateUI();
        }, null, HideLoading));
    }

    public void OnClickEditCollectionImage()
    {
        // The comparison with false turns away both a slot without a character (null) and one that
        // is already equipped (true).
        if (IsUserImageSlot() || m_ItemInfoCharacter?.IsEquiped() != false)
            return;
        ShowLoadingFor(WebNetwork.Instance.sendEditCollectionImage(m_ItemInfoCharacter.GetItemUID(), reply =>
        {
            PlayerGameInfo.Instance.UpdateGameInfo(reply);
            EventCollectionPhotoChanged?.Invoke();
        }, null, HideLoading));
    }

    void Explain(string galleryError)
    {
        // The gallery can answer after the slot has stopped running, and then no message is shown.
        if (IsRunning)
            ProfileLook.ShowError(galleryError == IGallery.NotAPicture ? "$strKey_Edit_Photo_Bad_File" : "$strKey_Edit_Photo_No_Gallery");
    }

    void OpenCrop(Texture picture)
    {
        // The game runs on behind the file chooser, so the player may have left this screen.
        if (!IsRunning || Open<UIProfilePhotoEditCrop>(GAME_UI_ID.UI_PROFILE_PHOTO_EDIT_CROP) is not { } crop)
        {
            // No crop view took the picture over, so it is released here instead of staying in
            // memory.
            picture.DestroyNow();
            return;
        }

        crop.SetEvent(OnPhotoEditSave, OnPhotoEditCancel);
        crop.SetInfo(picture);
    }

    void Upload(Task<List<WebFileData>> parts, Texture big, Texture small)
    {
        if (this == null)
            return;
        if (!parts.IsCompletedSuccessfully)
        {
            // No request goes out on this path, so the loading shown by OnPhotoEditSave has to be
            // hidden here.
            HideLoading();
            Explain(IGallery.NotAPicture);
            return;
        }

        var server = WebNetwork.Instance;
        // A false result is treated as a request that never started, for which the done callback
        // cannot be relied on to hide the loading.
        if (!server.sendUploadProfileImage(m_nSortNum, parts.Result, reply => OnUploaded(reply, big, small), done: HideLoading))
            HideLoading();
    }

    void OnUploaded(string reply, Texture big, Texture small)
    {
        var player = PlayerGameInfo.Instance;
        player.UpdateGameInfo(reply);
        if (player.GetMyUserInfo().m_listProfilePhoto.Find(photo => photo.m_nSortNum == m_nSortNum) is { } uploaded)
        {
            // Both textures are registered under the names the server gave them before SetInfo
            // asks the same manager for the picture.
            ProfilePhotoManager.Instance.SetProfilePhoto(uploaded.m_strFileName, big);
            ProfilePhotoManager.Instance.SetProfilePhoto(uploaded.m_strThumbnail, small);
            SetInfo(uploaded);
        }

        OnUpdateUI();
    }
}
