namespace Zorvel;

/// <summary>Turns and cuts a picture into a profile photo and its thumbnail. It owns the picture that it is given.</summary>
public partial class UIProfilePhotoEditCrop : UIPopup
{
    const float FitWidth = 720, FitHeight = 930;
    const int ThumbnailSide = 256, QuarterTurn = 90;

    /// <summary>The largest photo that the backend keeps: it would make a larger one smaller as it arrives, after a long upload.</summary>
    const int KeptWidth = 1536, KeptHeight = 1984;

    public int m_nRotateType;
    public Button m_ButtonCrop = null!;
    public Transform m_RectTransPhotoArea = null!, m_RectTransPhoto = null!, m_RectTransCropBox = null!, m_RectTransMaskArea = null!;
    public Image m_ImagePhoto = null!;
    public Texture? m_texture2D, m_texture2DSmall, m_texture2DBig;
    public float m_fFactor;

    /// <summary>The picture's size on screen, as it is turned.</summary>
    public Vector2 m_v2Size;
    public Vector3 m_v3Translation, m_v3Scale = Vector3.One, m_v3EulerAngle;
    public int m_nCropMinWidth = (int)MinBoxWidth, m_nCropMinHeight = (int)MinBoxHeight;
    public Action<Texture, Texture>? EventPhotoEdited;
    public Action? EventCancelPhotoEdit;

    bool IsEditing => m_texture2D != null && !m_bClosing;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_PROFILE_PHOTO_EDIT_CROP;

    public override void SetLocalize() { }

    public override void OnUpdateUI() { }

    public void SetEvent(Action<Texture, Texture>? edited, Action? cancelled) =>
        (EventPhotoEdited, EventCancelPhotoEdit) = (edited, cancelled);

    public void SetInfo(Texture picture)
    {
        m_ButtonCrop.Interactable = true;
        (m_texture2DSmall, m_texture2DBig, m_v3Translation) = (null, null, m_RectTransCropBox.AnchoredPosition);
        ShowPicture(picture);
    }

    public void UpdatePhotoTransform()
    {
        var size = m_RectTransPhoto.Size;
        var turned = m_nRotateType % 2 == 0 ? size : new(size.Y, size.X);
        m_fFactor = MathF.Min(FitWidth / turned.X, FitHeight / turned.Y);
        (m_v2Size, m_RectTransPhoto.Size) = (turned * m_fFactor, size * m_fFactor);
    }

    public void OnClickRotate() => Turn((m_nRotateType + 1) % 4);

    public void OnClickCrop()
    {
        if (!IsEditing)
            return;
        var cut = CutBox(m_RectTransCropBox.Size);
        PlaceBox(Vector2.Zero, m_RectTransPhotoArea.Size);
        ShowPicture(cut);
        m_ButtonCrop.Interactable = false;
    }

    public virtual void OnClickSave()
    {
        if (Deliver())
            Close();
    }

    public virtual void OnClickCancel()
    {
        if (m_bClosing)
            return;
        EventCancelPhotoEdit?.Invoke();
        Close();
    }

    /// <summary>Makes whichever of the two results is still missing.</summary>
    public void Crop()
    {
        var box = m_RectTransCropBox.Size;
        if (m_texture2DSmall == null)
        {
            var square = CutBox(new(box.X, box.X));
            m_texture2DSmall = ResizeTexture(square, ThumbnailSide, ThumbnailSide);
            square.DestroyNow();
        }

        m_texture2DBig ??= AsKept(CutBox(box));
    }

    /// <summary>What a box of <paramref name="cropSize"/> shows of a picture that is turned clockwise by the angle's z.</summary>
    public static Texture CropTexture2D(
        Texture picture, Vector2 photoSize, Vector2 cropSize, Vector3 translation, Vector3 scale, Vector3 angle)
    {
        var pixels = new Vector2(picture.Width, picture.Height);
        Vector2 InPixels(Vector2 units) => new(units.X * pixels.X / (photoSize.X * scale.X), units.Y * pixels.Y / (photoSize.Y * scale.Y));

        var along = Vector2.FromAngle(angle.Z);
        var (corner, size) = (InPixels((Vector2)translation - cropSize / 2), InPixels(cropSize));
        return picture.Cut((int)size.X, (int)size.Y, pixels / 2 + along * corner.X + new Vector2(-along.Y, along.X) * corner.Y, along);
    }

    public static Texture ResizeTexture(Texture picture, int width, int height)
    {
        var resized = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                resized.SetPixel(x, y, picture.GetPixelBilinear((float)x / width, (float)y / height));
        }

        return resized;
    }

    /// <summary>The cut, or a copy a whole number of times smaller that the backend keeps as it is.</summary>
    static Texture AsKept(Texture cut)
    {
        int step = Math.Max((cut.Width + KeptWidth - 1) / KeptWidth, (cut.Height + KeptHeight - 1) / KeptHeight);
        if (step == 1)
            return cut;
        var kept = cut.Reduced(step);
        cut.DestroyNow();
        return kept;
    }

    public override void CloseWindow()
    {
        DropPicture();
        base.CloseWindow();
    }

    /// <summary>Hands both results to the owner; false when there is no picture to cut.</summary>
    protected bool Deliver()
    {
        if (!IsEditing)
            return false;
        Crop();
        EventPhotoEdited?.Invoke(m_texture2DBig!, m_texture2DSmall!);
        return true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdatePhotoTransform();
    }

    Texture CutBox(Vector2 size)
    {
        (m_v3Translation, m_v3Scale) = (m_RectTransCropBox.AnchoredPosition, Vector3.One);
        return CropTexture2D(m_texture2D!, m_RectTransPhoto.Size, size, m_v3Translation, m_v3Scale, m_v3EulerAngle);
    }

    void ShowPicture(Texture picture)
    {
        if (!ReferenceEquals(picture, m_texture2D))
            DropPicture();
        (m_texture2D, m_ImagePhoto.Sprite, m_RectTransPhoto.Size) = (picture, new Sprite(picture), new(picture.Width, picture.Height));
        Turn(0);
    }

    /// <summary>A camera's picture is too big to wait for the garbage collector.</summary>
    void DropPicture()
    {
        m_texture2D?.DestroyNow();
        (m_texture2D, m_ImagePhoto.Sprite) = (null, null);
    }

    void Turn(int quarters)
    {
        (m_nRotateType, m_v3EulerAngle) = (quarters, new(0, 0, quarters * QuarterTurn));
        m_RectTransPhoto.Turned(-m_v3EulerAngle.Z);
        UpdatePhotoTransform();
        UpdateCropRect();
    }
}
