/*
 * Lays out the ticket shop popup and the template of its tiles. Build gives the popup a node for
 * the tiles and the template, from which CreateTicketShopItem makes one tile for each row.
 * BuildTile stacks four looks at the tile's foot, and UITicketShopItem shows at most one of them
 * at a time.
 */
namespace Zorvel;

partial class UITicketShop
{
    [Template("UI/Popup/UI_TicketShop")]
    static SceneObject Build() => Kit.Popup<UITicketShop>(672, 690, (popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        parts.Body.Image("guide_point").Sized(190).At(-200, 182).Floating(6);
        parts.Body.PaperText(29, 380).Wrapped(140).At(96, 178).Says("$strKey_TicketShop_Guide");

        // Three tiles at their spacing are wider than the window.
        popup.m_tranReward = parts.Body.Node("Tiles").At(0, -92).Scaled(0.75f);
        // At a spacing of 270, three tiles of 256 span 2 * 270 + 256 = 796, against a window of
        // 672; the scale of 0.75 brings them to 597.
        popup.m_prefab = SceneObject.Template(BuildTile);
    });

    static SceneObject BuildTile()
    {
        var tile = Kit.Root("Ticket").Add<UITicketShopItem>();
        tile.Card(Tone.Violet, 256, 440);
        tile.Shine(250).At(0, 84);
        tile.m_imgTicketIcon = tile.Image("reward_ticket").Sized(196).At(0, 84).Floating(8);
        tile.m_textBuyCount = tile.Text(64, 220).Golden().At(0, -46);

        var foot = tile.Node("Foot").At(0, -146);
        var buy = foot.Button("Buy", Tone.Green, tile.OnClickBuy, 224, 100).WithIcon("icon_gold");
        var watch = foot.Button("Watch", Tone.Blue, tile.OnClickWatchAd, 224, 100).WithIcon("icon_video").Says("$strKey_UI_Free");
        // Looks like the watch button but has no click handler, for the time while a refresh is
        // awaited.
        var waiting = foot.Button("Waiting", Tone.Grey, null, 224, 100).WithIcon("icon_video").Says("$strKey_UI_Free").Silent();
        (tile.m_objButtonBuyActive, tile.m_textPayCount) = (buy.SceneObject, buy.Label);
        (tile.m_objButtonAdsActive, tile.m_objButtonAdsInActive) = (watch.SceneObject, waiting.SceneObject);
        tile.m_objButtonAdsTimer = foot.Pill(out tile.m_textRefreshRemainTime, 228, 68).SceneObject;
        tile.m_textLocalize = [watch.Label, waiting.Label];
        return tile.SceneObject;
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_TicketShop_Title");
}
