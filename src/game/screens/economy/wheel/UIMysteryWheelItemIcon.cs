/*
 * Shows a prize picture with a caption and a sparkle trail that OnShowMoveEffect lights for the
 * flight.
 */
namespace Zorvel;

/// <summary>A prize's picture, with a trail for when it flies.</summary>
public class UIMysteryWheelItemIcon : Component
{
    public Image m_imgIcon = null!;
    public Label m_textCount = null!;
    public SceneObject m_objMoveEffect = null!;

    public static T AddTo<T>(Component parent, float side) where T : UIMysteryWheelItemIcon, new()
    {
        var icon = parent.Node("Icon").Add<T>();
        var trail = icon.Burst("fx_sparkle", 0, 24, 40, Palette.Gold, Color.White).Hidden();
        (trail.Loop, trail.Rate, trail.LeaveBehind, trail.Radius) = (true, 70, true, (0, side / 3));
        icon.m_objMoveEffect = trail.SceneObject;
        icon.m_imgIcon = icon.Image().Sized(side);
        // The caption hangs below the picture in proportion to its size: a side of 100 puts it 60
        // under the centre.
        icon.m_textCount = icon.Text(36, side).At(0, -side * 0.6f);
        return icon;
    }

    public void SetInfo(string? iconName, string countText)
    {
        IUITools.SetSpriteAtlas(m_imgIcon, iconName);
        IUITools.SetLabelText(m_textCount, countText);
    }

    public void OnShowMoveEffect() => m_objMoveEffect.SetActive(true);

    /// <summary>
    /// Each activation puts the trail out, so an icon that is shown again starts without the
    /// sparkle of its last flight.
    /// </summary>
    protected override void OnActivated() => m_objMoveEffect.SetActive(false);
}
