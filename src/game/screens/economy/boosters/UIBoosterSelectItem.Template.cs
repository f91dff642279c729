/*
 * Builds a booster card from a root, a pressable button and the face on it. The entrance clip
 * scales and fades the button, while selection resizes the root, so the two animations don't write
 * to the same value. AddFace stacks the parts from back to front, and SetInfo later decides which
 * of them show.
 */
namespace Zorvel;

partial class UIBoosterSelectItem
{
    /// <summary>A dormant card, of this kind or a derived one.</summary>
    public static T Build<T>() where T : UIBoosterSelectItem, new()
    {
        var card = Kit.Root("BoosterCard", RewardLook.CardSize.X, RewardLook.CardSize.Y).Add<T>();
        var button = card.Pressable("Select", card.OnClickSelect, 171, 232).Stretch().Silent();
        card.AddFace(button.Face!);
        // Nothing moves for the first 0.08 seconds; then the button grows from 0.4 to full size by
        // 0.38 and is opaque by 0.2.
        card.Clip(AppearClip).Scale(button, (0.08f, 0.4f), (0.38f, 1, Ease.OutBack)).Alpha(button, (0.08f, 0), (0.2f, 1));
        card.m_ani = card.Get<ClipPlayer>()!;
        return card;
    }

    void AddFace(Transform face)
    {
        // Reaches 8 beyond the card on each side, so that a rim stays visible behind it.
        var halo = face.Image("card_halo").Stretch(-8);
        m_imgCard = face.GradeCard().Stretch();
        m_imgIcon = face.Image().Sized(124).At(0, 34);
        nameLabel = face.Text(21, 152).Wrapped(48).At(0, -46);
        nameLabel.LineHeight = 1.02f;
        m_objCount = face.Pill(out m_textCount, 92, 34).At(Anchor.Bottom, 0, 28).SceneObject;
        m_textCount.FontSize = 25;
        // Shares its place with the count; SetInfo never shows both.
        var endless = face.Image("pill").Sized(92, 34).At(Anchor.Bottom, 0, 28);
        endless.Image("glyph_endless");
        endlessMark = endless.SceneObject;

        var shade = face.Image("card_shade").Stretch();
        shade.Image("icon_lock").Sized(64).At(0, 28);
        m_objLock = shade.SceneObject;
        // Added after the lock shade and so drawn over it.
        m_objBuy = face.Button("Buy", Tone.Green, OnClickBuy, 128, 52).Says("$strKey_Shop_Buy").At(Anchor.Bottom, 0, 18).SceneObject;

        // Over the picture only, so that the card's name stays in view beneath.
        var info = face.Image("card_shade").Stretch(0, 0, 0, 94);
        info.Image("card_shade").Stretch();
        m_textInfo = info.Text(21, 150).Plain(Color.White).Wrapped(112).At(0, -4);
        m_objInfo = info.SceneObject;
        m_objInfoButton = face.IconButton("Info", "icon_info", OnClickInfo, side: 46).At(Anchor.TopLeft, 16, -16).SceneObject;

        var check = face.Image("badge_check").Sized(52).At(Anchor.TopRight, -14, -14).PoppingIn();
        var banner = face.Image("gauge_green").Sized(124, 28).At(Anchor.Bottom, 0, -2);
        m_textLocalize = [banner.Text(20, 110).Outlined(Tone.Green)];
        // Mark switches these three together.
        m_arrSelectedObject = [halo.SceneObject, check.SceneObject, banner.SceneObject];
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_UI_Selected");
}
