/*
 * Builds the reveal popup and its four opening clips, which drive the coroutine in the other half
 * of the class. Each clip fires OnShowPartsItem and then OnOpenDone, and the coroutine waits on
 * the flags these set. A clip without those events would leave the reveal waiting.
 */
namespace Zorvel;

partial class UIMiniWorldUnlock
{
    [Template("UI/Popup/UI_MiniWorldUnlock")]
    static SceneObject Build() => Kit.Overlay<UIMiniWorldUnlock>((popup, parts) =>
    {
        var body = parts.Body;
        popup.m_imgBackScreen!.Faded(0.92f);
        body.Shine(760, Palette.Blue).At(0, 290);
        var picture = popup.m_imgMiniWorldPackage = body.Image().Sized(520, 460).At(0, 286);
        var confetti = body.Confetti().At(0, 240).Hidden();
        var ribbon = body.Ribbon(out var title, Tone.Gold, 640).At(0, 552);
        title.Says("$strKey_MiniWorld_Unlocked");
        popup.m_arrObjMiniWorldUnlocked = [ribbon.SceneObject, body.Sparkles(560, 400, 8).At(0, 290).SceneObject];
        popup.AddCaption(body);

        // Scaled so that five tiles fit in the row.
        popup.m_tranReward = body.Node("Parts").At(0, -160).Scaled(0.86f);
        popup.m_rectTranRewardList = popup.m_tranReward.Node("Row").At(0, -240);
        popup.m_objPartsItemPrefab = SceneObject.Template(UIMiniWorldPartsItem.Build);
        var collect = body.Button("Collect", Tone.Green, popup.Close, 340, 108).At(0, -520).PoppingIn();
        (popup.m_objCollect, popup.m_textLocalize) = (collect.SceneObject, [collect.Label]);

        // The tile is due at partAt and the go-ahead for the next part half a second later: 1 and
        // 1.5 seconds for the first part of a new world.
        Clip Opening(string name, float fromAlpha, float fromScale, float partAt) => popup.m_aniOpenClose!.Add(name)
            .Alpha(parts.Screen, (0, fromAlpha), (0.12f, 1)).Scale(parts.Window, (0, 1))
            .Scale(picture, (0, fromScale), (0.4f, 1, Ease.OutBack)).Tint(picture, (0, Color.White))
            .Event(partAt, popup.OnShowPartsItem).Event(partAt + 0.5f, popup.OnOpenDone);

        // The picture turns to ink at 0.4 and back to white by 0.65, with confetti and sound at
        // 0.5 in between. Confetti is switched off at 0 so that it starts anew.
        Opening(FirstOfNewWorldClip, 0, 0, 1).Tint(picture, (0.4f, Palette.Ink), (0.65f, Color.White))
            .Active(confetti, (0, false), (0.5f, true)).Event(0.5f, () => Kit.Sound("sfx_ui_unlock"));
        Opening(FirstClip, 0, 0, 0.45f).Active(confetti, (0, false));
        // Later parts begin with the screen already opaque, so it does not fade in again between
        // tiles.
        Opening(NextOfNewWorldClip, 1, 0.8f, 0.3f);
        Opening(NextClip, 1, 0.94f, 0.3f);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Collect");

    void AddCaption(Transform body)
    {
        var caption = body.Text(50, 600).Golden().Says("$strKey_MiniWorld_NewParts").At(0, 8);
        // Held at nothing for 0.2 seconds, then grown to full size by 0.5.
        caption.Clip(CaptionAppearClip).Scale(caption, (0.2f, 0), (0.5f, 1, Ease.OutBack));
        caption.Clip(CaptionDisappearClip).Scale(caption, (0, 1), (0.15f, 0, Ease.In));
        (m_objNewParts, m_aniNewParts) = (caption.SceneObject, caption.Get<ClipPlayer>()!);
    }
}
