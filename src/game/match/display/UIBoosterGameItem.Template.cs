namespace Zorvel;

partial class UIBoosterGameItem
{
    /// <summary>The slot that a <see cref="BoosterGameControl"/> copies for each booster.</summary>
    public static SceneObject Build()
    {
        var slot = Kit.Root("Booster", 112, 112).Add<UIBoosterGameItem>();
        slot.m_objActiveEffect = slot.Shine(190).SceneObject;
        slot.m_btn = slot.Pressable("Booster", slot.OnClickUse, 112, 112);
        var face = slot.m_btn.Face!;
        slot.m_imgGageBack = face.Image().Sized(112);
        slot.m_imgGage = face.Image().Sized(112);
        slot.m_imgGage.FillMethod = FillMethod.Clockwise;
        var icon = slot.m_imgIcon = face.Image().Sized(80);
        var count = slot.m_textGageCount = face.Text(28, 60).At(38, -42);

        var ani = slot.m_ani = slot.Add<ClipPlayer>();
        ani.Add("Icon Boost Item Inactive").Scale(icon, (0, 1f)).Scale(count, (0, 1f));
        ani.Add("Icon Boost Item Number Active").Scale(icon, (0, 1f)).Scale(count, (0, 1.4f), (0.2f, 1f));
        ani.Add("Icon Boost Item Active").Scale(icon, (0, 1.4f), (0.3f, 1f)).Scale(count, (0, 1f)).AtEnd(slot.OnAniActiveDone);
        ani.Add("Icon Boost Item Active Loop").Scale(icon, (0, 1f), (0.4f, 1.12f), (0.8f, 1f)).Looping();
        return slot.SceneObject;
    }
}
