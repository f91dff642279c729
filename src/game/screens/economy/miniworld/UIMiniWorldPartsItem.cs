/*
 * Builds a tile with a part's icon and plays its entrance and exit. Build registers both clips
 * under the names that OnAppear and OnDisappear play, so the two must stay in step.
 */
using zorvelData;

namespace Zorvel;

/// <summary>The tile of a part that has just been won.</summary>
public class UIMiniWorldPartsItem : UIObject
{
    const string AppearClip = "UI_MiniWorldPartsItem_Appear", DisappearClip = "UI_MiniWorldPartsItem_Disappear";

    public Image m_imgParts = null!;
    public ClipPlayer m_ani = null!;

    public static SceneObject Build()
    {
        var tile = Kit.Root("Part").Add<UIMiniWorldPartsItem>();
        var card = tile.Card(Tone.Gold, 280, 280);
        card.Image("fx_glow").Sized(270);
        tile.m_imgParts = card.Image().Sized(240).At(0, 4);
        tile.Burst("fx_star", 16, 260, 50, Palette.Confetti);
        // The clips scale the card inside the tile, not the tile itself, so UIMiniWorldUnlock can
        // shrink the tile without a clip undoing it.
        tile.Clip(AppearClip).Scale(card, (0, 0), (0.35f, 1, Ease.OutBack)).Rotate(card, (0, -25), (0.35f, 0, Ease.Out));
        tile.Clip(DisappearClip).Scale(card, (0, 1), (0.15f, 0, Ease.In));
        tile.m_ani = tile.Get<ClipPlayer>()!;
        return tile.SceneObject;
    }

    public void SetInfo(rtDataItemMiniWorldPart part) => IUITools.SetSpriteAtlas(m_imgParts, part.m_strIconName);

    public void OnAppear() => m_ani.Play(AppearClip);

    public void OnDisappear() => m_ani.Play(DisappearClip);
}
