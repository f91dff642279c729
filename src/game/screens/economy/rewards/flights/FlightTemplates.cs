/*
 * Builds the objects that UIGetItemManager copies for its flights, and the bursts shown where an
 * icon lands. The two flyers get their parts assigned here, which their SetInfo methods then fill
 * for each flight. The bursts differ in shard and colour alone, so they share Landing.
 */
namespace Zorvel;

/// <summary>The two flyers, and the bursts where they land.</summary>
static class FlightTemplates
{
    [Template("UI/Prefab/UI_GetItem")]
    static SceneObject BuildIcon()
    {
        var flyer = Kit.Root("GetItem").Add<UIGetItem>();
        flyer.Image("fx_glow").Sized(120).Tinted(Palette.Gold.WithAlpha(0.5f));
        // The pop-in plays on a parent node, because UIGetItem sets the scale of the icon itself.
        flyer.m_imgIcon = flyer.Node("Pop").PoppingIn().Image().Sized(72);
        return flyer.SceneObject;
    }

    [Template("UI/Prefab/UI_GetRandomItem")]
    static SceneObject BuildCard()
    {
        var card = Kit.Root("GetRandomItem").Add<UIGetRandomItem>();
        var body = card.Card(Tone.Blue, 122, 176);
        card.m_imageIcon = body.Image().Sized(96).At(0, 30);
        card.m_textName = body.Text(25, 112).Wrapped(60).At(0, -48);
        card.m_objTagItemNum = body.Pill(out card.m_textCount, 84, 40).At(0, -104).SceneObject;
        card.m_textCount.FontSize = 27;
        var tag = body.Image("button_red").Sized(96, 48).At(0, 96);
        tag.Text(25, 80).Outlined(Tone.Red).At(0, 3).Says("$strKey_Reward_New");
        // Parts of the card have to exist before the graphics are gathered below, or they will not
        // fade with the rest.
        card.m_objTag = tag.SceneObject;

        // The icon stays, and is all that is seen to fly.
        card.m_arrAlpha = [.. body.SceneObject.GetAllInChildren<Graphic>(true).Where(graphic => graphic != card.m_imageIcon)];
        // Played by UIGetRandomItem.Appear under this name's player, once the delay is over.
        card.Clip("Appear").Scale(body, (0, 0), (0.35f, 1, Ease.OutBack)).Rotate(body, (0, -40), (0.5f, 0, Ease.OutBack));
        card.m_ani = card.Get<ClipPlayer>()!;
        return card.SceneObject;
    }

    /// <summary>
    /// UIGetItemManager asks for the bursts by the last part of these paths, so a new name has to
    /// be changed there too.
    /// </summary>
    [Template("Effect/Etc/Lobby_Icon_Gold_Bomb")]
    static SceneObject BuildGoldBurst() => Landing("icon_gold", Color.White, Palette.Gold);

    [Template("Effect/Etc/Image_Star_Bomb")]
    static SceneObject BuildStarBurst() => Landing("icon_star", Color.White, Palette.Gold);

    [Template("Effect/Etc/Lobby_Icon_Trophy_Bomb")]
    static SceneObject BuildTrophyBurst() => Landing("fx_star", Palette.Gold, Palette.Amber);

    [Template("Effect/Etc/Item Bomb Effect")]
    static SceneObject BuildItemBurst() => Landing("fx_sparkle", Palette.Blue, Palette.Blue);

    static SceneObject Landing(string shard, Color shardColor, Color light)
    {
        var effect = Kit.Root("Landing").Add<ManagedParticleRes>();
        effect.m_ParticleSystem = effect.Flash("fx_glow", 220, light);
        effect.Flash("fx_ring", 170, light);
        effect.Burst(shard, 9, 90, 34, shardColor);
        return effect.SceneObject;
    }
}
