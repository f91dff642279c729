/*
 * Builds the crop page. BuildEditor makes the photo area, the shade, the crop box and the buttons,
 * and returns the hint label so that its caller chooses the text.
 */
namespace Zorvel;

partial class UIProfilePhotoEditCrop
{
    [Template("UI/Popup/UI_ProfilePhotoEditCrop")]
    static SceneObject Build() => Kit.Page<UIProfilePhotoEditCrop>((popup, parts) =>
    {
        parts.Title.Says("$strKey_Photo_Crop_Title");
        popup.BuildEditor(parts.Body).Says("$strKey_Photo_Crop_Hint");
    });

    /// <summary>Returns the line of text under the picture.</summary>
    protected Label BuildEditor(Transform body)
    {
        var area = m_RectTransPhotoArea = body.Node("PhotoArea").Sized(FitWidth, FitHeight).At(0, 103);
        area.Add<Mask>();
        area.Wash(Palette.Ink);
        m_ImagePhoto = area.Image(null, FitWidth, FitHeight).Named("Photo");
        m_RectTransPhoto = m_ImagePhoto.Transform;

        m_RectTransMaskArea = area.Node("MaskArea");
        m_RectTransMaskArea.Add<Mask>();
        // The shade moves with the box, whose centre stays within half the area's size of the
        // middle. At twice the area's size it still reaches the far edge.
        var shade = m_RectTransMaskArea.Node("Shade").Sized(2 * FitWidth, 2 * FitHeight).Add<UIMaskImage>();
        (shade.Solid, shade.Color) = (true, Palette.Dim.WithAlpha(0.62f));
        m_RectTransCropBox = area.Node("CropBox");
        foreach (float third in (float[])[1 / 3f, 2 / 3f])
        {
            // The anchors are fractions of the box, so the lines stay on its thirds at any size;
            // the last argument is the line's thickness.
            GridLine(new(third, 0), new(third, 1), new(2, 0));
            GridLine(new(0, third), new(1, third), new(0, 2));
        }

        m_RectTransCropBox.Image("crop_frame").Stretch(-3);
        // Needs both transforms from above. This is a first size of about 560 by 723, which
        // ResizeBox fits to the picture once one is shown.
        PlaceBox(Vector2.Zero, new(560, 560 * HeightPerWidth));

        body.Button("Cancel", Tone.Red, OnClickCancel, 190).Says("$strKey_UI_Cancel_s").At(-241, -500);
        body.IconButton("Rotate", "icon_rotate", OnClickRotate, Tone.Blue, 104).At(-62, -500);
        // Kept in a field because cropping disables it and the next SetInfo enables it again.
        m_ButtonCrop = body.IconButton("Crop", "icon_crop", OnClickCrop, Tone.Blue, 104).At(62, -500);
        body.Button("Save", Tone.Green, OnClickSave, 190).Says("$strKey_UI_Save").At(241, -500);
        return body.Text(24, 672).At(0, -402);
    }

    void GridLine(Vector2 from, Vector2 to, Vector2 thickness)
    {
        var line = m_RectTransCropBox.Wash(Color.White.WithAlpha(0.45f)).Transform;
        (line.AnchorMin, line.AnchorMax, line.SizeDelta) = (from, to, thickness);
    }
}
