/*
 * Shows one won item either as a booster card or as a plain card with an icon and a count. Build
 * makes both looks as siblings under one root, and SetInfo switches on the one that suits the
 * item's type. OnHideAni fades the whole card through its canvas group, and SetInfo undoes that,
 * because the box uses its cards again.
 */
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>One of the small cards that come out of a box.</summary>
public class UIItemGetResultItem : UIObject
{
    const string Disappear = "ItemGetResult_Item_Disappear";

    public ClipPlayer m_ani = null!;
    public SceneObject m_objItem = null!;
    public Image m_imgItemIcon = null!;
    public Label m_textItemCount = null!;
    public SceneObject m_objBooster = null!;
    public Image m_imgBoosterIcon = null!, m_imgBoosterCard = null!;

    /// <summary>The template: a card of 171 x 232.</summary>
    public static SceneObject Build()
    {
        var card = Kit.Root("Reward", RewardLook.CardSize.X, RewardLook.CardSize.Y).Add<UIItemGetResultItem>();
        card.m_canvasGroup = card.Add<CanvasGroup>();
        var item = card.Image("bg_item_card_plain");
        card.m_objItem = item.SceneObject;
        card.m_imgItemIcon = item.Image().Sized(128).At(0, 26);
        card.m_textItemCount = item.Text(42, 146).At(0, -70);
        card.m_imgBoosterCard = card.GradeCard();
        card.m_objBooster = card.m_imgBoosterCard.SceneObject;
        card.m_imgBoosterIcon = card.m_imgBoosterCard.Image().Sized(148).At(0, 6);
        card.Clip(Disappear).Alpha(card, (0, 1), (0.18f, 0));
        card.m_ani = card.Get<ClipPlayer>()!;
        return card.SceneObject;
    }

    public virtual void SetInfo(ItemInfo item, long count)
    {
        // A reused card may still be fading or have ended at alpha 0, so the clip is stopped
        // before the alpha is restored; otherwise it could go on lowering it.
        m_ani.Stop();
        SetAlpha(1);
        SetActive(m_objBooster, item is ItemInfoBooster);
        SetActive(m_objItem, item is not ItemInfoBooster);
        if (item is ItemInfoBooster booster)
        {
            SetSpriteAtlas(m_imgBoosterIcon, booster.GetBoosterIconCard());
            SetSpriteAtlas(m_imgBoosterCard, RewardLook.CardBack(booster.GetGrade()));
            return;
        }

        // A currency may have art of its own for cards. Other items give null here, and null or an
        // empty name falls back to the ordinary icon.
        string? cardIcon = (item as ItemInfoCurrency)?.GetItemIconCardName();
        SetSpriteAtlas(m_imgItemIcon, string.IsNullOrEmpty(cardIcon) ? item.GetItemIconName() : cardIcon);
        SetLabelText(m_textItemCount, "+" + count);
    }

    public void OnHideAni() => m_ani.Play(Disappear);
}
