/*
 * Builds a booster's slot: the glow, the pressable dial with its gauge, icon and count, and the
 * four clips that animate them. The other half of the class plays these clips by name, so a clip
 * has to be renamed in both.
 */
namespace Zorvel;

partial class UIBoosterGameItem
{
    const float Side = 118;

    /// <summary>The slot that a <see cref="BoosterGameControl"/> copies for each booster.</summary>
    public static SceneObject Build()
    {
        var slot = Kit.Root("Booster", Side, Side).Add<UIBoosterGameItem>();
        var ready = slot.Shine(220);
        ready.Sparkles(150, 150, 6);
        slot.m_objActiveEffect = ready.SceneObject;
        slot.m_btn = slot.Pressable("Booster", slot.OnClickUse, Side, Side);
        var dial = slot.m_btn.Face!.Node("Dial");
        (slot.m_imgGageBack, slot.m_imgGage) = (dial.Image().Sized(Side), dial.Image().Sized(Side));
        slot.m_imgGage.FillMethod = FillMethod.Clockwise;
        var icon = slot.m_imgIcon = dial.Image().Sized(84);
        var count = dial.Image("circle").Sized(46).Tinted(Palette.Ink).At(36, -38);
        slot.m_textGageCount = count.Text(32, 42);
        var wave = dial.Flash("fx_ring", 260, Palette.Gold, 0.45f);
        // The Active clip plays the ring through its event at time 0, so activating the slot must
        // not play it as well.
        wave.PlayOnActivation = false;

        var ani = slot.m_ani = slot.Add<ClipPlayer>();
        // Each clip first resets what another may have left: Charging undoes the loop's swollen,
        // tilted icon, and Ready shrinks the count to nothing.
        Clip Charging(string name) => ani.Add(name).Scale(icon, (0, 1)).Rotate(icon, (0, 0));
        Clip Ready(string name) => ani.Add(name).Scale(count, (0, 0));
        Charging("Icon Boost Item Inactive").Scale(dial, (0, 0.8f), (0.25f, 1, Ease.OutBack)).Scale(count, (0, 1));
        Charging("Icon Boost Item Number Active").Scale(dial, (0, 1.06f), (0.2f, 1)).Scale(count, (0, 1.4f), (0.2f, 1));
        Ready("Icon Boost Item Active").Scale(dial, (0, 1), (0.12f, 1.25f, Ease.Out), (0.35f, 1, Ease.InOut))
            .Scale(icon, (0, 1), (0.35f, 1.25f, Ease.OutBack)).Event(0, () => wave.Play()).AtEnd(slot.OnAniActiveDone);
        // Starts at 1.25, where the Active clip leaves the icon, so the change to the loop does
        // not jump.
        Ready("Icon Boost Item Active Loop").Scale(icon, (0, 1.25f), (0.4f, 1.42f, Ease.InOut), (0.8f, 1.25f, Ease.InOut))
            .Rotate(icon, (0, 0), (0.2f, 6, Ease.Out), (0.6f, -6, Ease.InOut), (0.8f, 0, Ease.In)).Looping();
        return slot.SceneObject;
    }
}
