/*
 * Builds the card and assigns the images, labels and objects that SetInfo and OnUpdateInfo fill
 * and switch later. The full face is one button that leads to OnClickEnter.
 */
namespace Zorvel;

partial class UIMiniWorldListLobbyItem
{
    public static SceneObject Build()
    {
        var item = Kit.Root("MiniWorld", 672, 460).Add<UIMiniWorldListLobbyItem>();
        var face = item.Pressable("Enter", item.OnClickEnter, 672, 460).Face!;
        face.Card(Tone.Blue, 672, 460);
        // Same size as the blue card and added after it, so it covers the blue while locked. It is
        // switched together with the lock icon through m_arrObjLock.
        var grey = face.Card(Tone.Grey, 672, 460);
        face.Image("fx_glow").Sized(440).Faded(0.7f).At(0, 30);
        item.m_imgPackage = face.Image().Sized(420, 360).At(0, 46).Floating(6, 3.6f);
        item.m_arrObjLock = [grey.SceneObject, face.Image("icon_lock").Sized(150).At(0, 46).SceneObject];

        var plate = face.Image("panel", 636, 80).At(0, -168);
        item.m_arrTextName = [plate.Text(38, 400).AlignLeft().At(-294, 2)];
        item.m_objProgress = plate.Pill(out item.m_textCount, 150, 52, "icon_globe").At(226, 0).SceneObject;
        item.m_arrObjComplete = plate.Text(32, 180).Golden().Says("$strKey_MiniWorld_Complete").AlignRight().At(296, 2).SceneObject;
        item.m_arrObjCompleteCheck = face.Image("badge_check").Sized(84).At(272, 168).SceneObject;
        // This node is hidden when no part waits, and it takes the badge with it.
        item.m_objNewPartsCount = face.Node("NewParts").At(280, 176).Scaled(1.5f).SceneObject;
        item.m_objNewPartsCount.Transform.Badge(out item.m_textNewPartsCount).Pulsing(1.12f, 0.9f);
        return item.SceneObject;
    }
}
