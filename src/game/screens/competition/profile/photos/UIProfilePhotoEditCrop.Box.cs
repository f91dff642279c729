/*
 * Moves and sizes the crop box by touch and mouse wheel. OnFrame sends one finger to Drag and two
 * to Pinch; these and the wheel end in PlaceBoxInPicture, which keeps the box on the picture.
 * Positions are measured from the centre of the photo area, and m_v2Size, the picture's size on
 * screen, must be current before a resize.
 */
namespace Zorvel;

partial class UIProfilePhotoEditCrop
{
    const float MinBoxWidth = 240, MinBoxHeight = 310, HeightPerWidth = 1.2916f, WidthPerHeight = 0.77419f;
    const float GrowthPerWheelNotch = 1.08f;

    public float m_fInitialDistance;
    public Vector2 m_v2InitialScale;
    public bool m_bIsDrag;

    /// <summary>
    /// Fits the present box to a picture that was just turned or replaced, and makes the result's
    /// starting size the base for a pinch.
    /// </summary>
    public void UpdateCropRect() => ResizeBox(m_v2InitialScale = m_RectTransCropBox.Size);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsEditing)
            return;
        if (Input.TouchCount == 2)
            Pinch(Input.GetTouch(0), Input.GetTouch(1));
        else if (Input.TouchCount == 1)
            Drag(Input.GetTouch(0));
        else
            m_bIsDrag = false;

        // One notch forward makes the box 8% larger; one notch back divides it by 1.08.
        if (Input.WheelDelta != 0 && IsInPhotoArea(Input.MousePosition))
            ResizeBox(m_RectTransCropBox.Size * MathF.Pow(GrowthPerWheelNotch, Input.WheelDelta));
    }

    /// <summary>
    /// The box and the mask area must share one place and size, so both are changed here together.
    /// </summary>
    protected void PlaceBox(Vector2 centre, Vector2 size)
    {
        m_RectTransCropBox.AnchoredPosition = m_RectTransMaskArea.AnchoredPosition = centre;
        m_RectTransCropBox.Size = m_RectTransMaskArea.Size = size;
    }

    static bool IsOver(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    bool IsInPhotoArea(Vector2 screen) => m_RectTransPhotoArea.ContainsScreenPoint(screen);

    void Drag(Touch touch)
    {
        if (IsOver(touch))
            m_bIsDrag = false;
        else if (touch.Phase == TouchPhase.Began)
            m_bIsDrag = IsInPhotoArea(touch.Position) && m_RectTransCropBox.ContainsScreenPoint(touch.Position);
        if (m_bIsDrag)
            PlaceBoxInPicture(m_RectTransPhotoArea.ScreenToLocal(touch.Position), m_RectTransCropBox.Size);
    }

    void Pinch(Touch first, Touch second)
    {
        if (IsOver(first) || IsOver(second))
            return;
        float distance = Vector2.Distance(first.Position, second.Position);
        // The size is measured from the start of the pinch, not from the last frame: fingers that
        // go from 200 to 300 apart give 1.5 times the starting box.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (m_fInitialDistance, m_v2InitialScale) = (distance, m_RectTransCropBox.Size);
        else if (!Scalar.Approximately(m_fInitialDistance, 0) && IsInPhotoArea(first.Position) && IsInPhotoArea(second.Position))
            ResizeBox(m_v2InitialScale * (distance / m_fInitialDistance));
    }

    void ResizeBox(Vector2 size)
    {
        // A picture too slim for the least box lowers the limit, so that a cut never reaches beyond the picture.
        float minWidth = MathF.Min(MinBoxWidth, m_v2Size.X);
        float minHeight = MathF.Min(MinBoxHeight, MathF.Min(m_v2Size.Y, m_v2Size.X * HeightPerWidth));
        if (Math.Clamp(size.X, minWidth, m_v2Size.X) is var width && width != size.X)
            size = new(width, width * HeightPerWidth);
        // Height comes last and so has the final word. In a picture of 720 by 540, a box of 560 by
        // 723 passes the width check, then becomes 418 by 540.
        if (Math.Clamp(size.Y, minHeight, m_v2Size.Y) is var height && height != size.Y)
            size = new(height * WidthPerHeight, height);
        PlaceBoxInPicture(m_RectTransCropBox.AnchoredPosition, size);
    }

    void PlaceBoxInPicture(Vector2 centre, Vector2 size)
    {
        // A box 560 wide in a picture 720 wide can move 80 either way. The two ratios are rounded,
        // so a box may come out a hair too large; the zero keeps the clamp's range valid.
        float reachX = MathF.Max(0, (m_v2Size.X - size.X) / 2), reachY = MathF.Max(0, (m_v2Size.Y - size.Y) / 2);
        PlaceBox(new(Math.Clamp(centre.X, -reachX, reachX), Math.Clamp(centre.Y, -reachY, reachY)), size);
    }
}
