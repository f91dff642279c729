/*
 * Builds the templates for the shop tab's tiles. Tile makes the body that they share and then
 * calls finish, where each kind adds its own parts or changes the common ones. Looks that replace
 * one another, such as a button and its waiting plate, share the height FootY, so the tile's own
 * class must show one at a time. BoosterIcon is the small card that each tile carries beside its
 * plain icon.
 */
namespace Zorvel;

/// <summary>The templates of the shop tab's tiles.</summary>
static class ShopTiles
{
    const float Wide = 312, Narrow = 208, Height = 292, FootY = -96;

    public static SceneObject Deal() => Tile<UIShopItem>(Tone.Blue, Wide, (_, buy) => buy.WithIcon("icon_gold"));

    /// <summary>
    /// The waiting plate's text is set here, so its label is not kept; only the plate is, to be
    /// shown in place of the button.
    /// </summary>
    public static SceneObject ForSale() => Tile<UIShopForSalesItem>(Tone.Violet, Wide, (tile, buy) =>
    {
        (tile.m_objBuy, tile.m_imgPayItemIcon) = (buy.SceneObject, buy.WithIcon("icon_gold").Icon!);
        tile.WaitingLook = WaitPlate(tile, out var notYet);
        notYet.Says("$strKey_Shop_Not_Yet");
    });

    public static SceneObject GoldPack() => Tile<UIShopGoldItem>(Tone.Violet, Narrow, (tile, _) =>
    {
        tile.m_imgIcon.Sized(156).At(0, 62);
        tile.m_textBuyCount = tile.Text(38, Narrow - 30).Golden().At(0, -28);
        var tag = tile.Image("button_red").Sized(124, 48).Turned(8).At(-44, 136).Pulsing();
        // The "best" text is a child of the tag, so hiding the tag hides both, while hiding
        // m_objBest leaves the red plate.
        tile.m_objTag = tag.SceneObject;
        tile.m_objBest = tag.Text(23, 104).Outlined(Tone.Red).At(0, 3).Says("$strKey_Shop_Best").SceneObject;
    });

    /// <summary>
    /// Three buttons lie on one spot: the ordinary one, one for watching a video, and a grey one
    /// without a handler.
    /// </summary>
    public static SceneObject FreeBonus() => Tile<UIShopFreeBonusItem>(Tone.Green, Wide, (tile, buy) =>
    {
        var watch = tile.Button("Watch", Tone.Gold, tile.OnClickBuy, 230, 76).WithIcon("icon_video").At(0, FootY).Pulsing(1.04f);
        var spent = tile.Button("Spent", Tone.Grey, null, 230, 76).WithIcon("icon_video").At(0, FootY).Silent();
        (tile.m_objBuy, tile.m_objAds, tile.m_objAdsDisable) = (buy.SceneObject, watch.SceneObject, spent.SceneObject);
        tile.m_objRemainTime = WaitPlate(tile, out tile.m_textRemainTime);
        tile.m_textLocalize = [watch.Label, spent.Label];
    });

    /// <summary>A booster's small card, with its count at the foot.</summary>
    public static UIShopBoosterIcon BoosterIcon(Component parent, float scale)
    {
        // The view sits on the card's own object, so moving the view moves the card. Sizes and
        // offsets follow scale: at 0.62 the icon is 150 * 0.62 = 93 across.
        var card = parent.GradeCard(scale);
        var view = card.Add<UIShopBoosterIcon>();
        view.m_arrImgCard = [card];
        view.m_imgIcon = card.Image().Sized(150 * scale).At(0, 16 * scale);
        view.m_textCount = card.Text(54 * scale, 140 * scale).At(0, -78 * scale);
        return view;
    }

    /// <summary>
    /// Starts hidden, at the foot where the button is.
    /// </summary>
    static SceneObject WaitPlate(Component tile, out Label text) =>
        tile.Pill(out text, 224, 56, "icon_clock").At(4, FootY).Hidden().SceneObject;

    /// <summary>
    /// Width decides more than size. Only a Wide tile gets a count pill and a name here, so a
    /// Narrow one must make its own count label in finish, as GoldPack does. The light and the
    /// button shrink to fit: 250 and 230 on a Wide tile, 208 - 12 = 196 and 208 - 28 = 180 on a
    /// Narrow one.
    /// </summary>
    static SceneObject Tile<T>(Tone tone, float width, Action<T, KitButton> finish) where T : UIShopItem, new()
    {
        var tile = Kit.Root(typeof(T).Name, width, Height).Add<T>();
        tile.Card(tone, width, Height);
        tile.Image("shop_light").Sized(MathF.Min(250, width - 12)).At(0, 30);
        tile.m_imgIcon = tile.Image().Sized(160).At(0, 24);
        tile.m_UIShopBoosterIcon = BoosterIcon(tile, 0.62f).At(0, 20);
        if (width == Wide)
        {
            // A booster's card carries its own count, so the tile's goes with the plain icon.
            tile.m_imgIcon.Pill(out tile.m_textBuyCount, 56, 44).At(76, -48);
            tile.NameLabel = tile.Text(28, width - 36).Outlined(tone).At(0, 116);
        }

        var buy = tile.Button("Buy", Tone.Green, tile.OnClickBuy, MathF.Min(230, width - 28), 76).At(0, FootY);
        tile.m_textPayCount = buy.Label;
        // Comes last, so that finish can rely on the icon, the booster card and the price label
        // being there.
        finish(tile, buy);
        return tile.SceneObject;
    }
}
