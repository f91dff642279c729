/*
 * Builds the special offer's banner and fills the fields that SetInfo later writes to. Each of the
 * two goods gets a booster icon and a plain goods view in nearly the same place, because the kind
 * of item is known only when ShowSlot picks between them. The heading goes back to the caller, as
 * it is not kept in a field here.
 */
namespace Zorvel;

partial class UIShopCategorySpecialOffer
{
    public static UIShopCategorySpecialOffer AddTo(Transform area, out Label heading)
    {
        var offer = area.Node("SpecialOffer").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(672, 380).Add<UIShopCategorySpecialOffer>();
        var banner = offer.Image("shop_offer").At(0, -20);
        banner.Sparkles(600, 260, 4);
        heading = banner.Text(48, 400).Golden().AlignLeft().At(-300, 118);
        banner.Pill(out offer.m_textRemainDays, 176, 46, "icon_clock").At(222, 118);

        offer.m_leftUIShopBoosterIcon = ShopTiles.BoosterIcon(banner, 0.9f).Turned(5).At(-222, -36);
        offer.m_leftUIShopSpecialOfferItem = Goods(banner).At(-222, -20);
        offer.m_rightUIShopBoosterIcon = ShopTiles.BoosterIcon(banner, 0.9f).Turned(-5).At(8, -36);
        offer.m_rightUIShopSpecialOfferItem = Goods(banner).At(8, -20);
        banner.Image("icon_plus").Sized(56).At(-106, -36);
        banner.Image("guide_cheer").Sized(150).At(218, 8).Floating(6);
        // SetInfo writes the price on this label through ShopOffers.ShowPrice.
        offer.m_textPayCount = banner.Button("Buy", Tone.Green, offer.OnClickBuy, 196, 88).At(218, -100).Label;
        return offer;
    }

    static UIShopSpecialOfferItem Goods(Component banner)
    {
        var view = banner.Node("Goods").Add<UIShopSpecialOfferItem>();
        view.m_imgIcon = view.Image().Scaled(1.1f);
        view.m_texCount = view.Text(46, 180).Golden().At(0, -90);
        return view;
    }
}
