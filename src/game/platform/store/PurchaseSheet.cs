/*
 * Builds the two popups of the simulated store: Show asks whether to go through with a purchase,
 * and ShowFailure tells the player that it did not work. Neither touches the store; the outcome
 * goes back only through the pay and cancel actions that the caller passes in.
 */
using zorvelData;

namespace Zorvel;

/// <summary>The simulated store's question before a purchase, and its word when one could not be made.</summary>
public sealed class PurchaseSheet : SystemSheet
{
    public static void Show(StoreProduct product, Action pay, Action cancel) => Present(Kit.Popup<PurchaseSheet>(600, 700, (sheet, parts) =>
    {
        var body = parts.Body;
        // The shop row found for the platform id decides the picture and name. A special offer
        // gets a fixed icon and text, and its case has to stand before the general one, which
        // would match it too. Other rows show their own icon, with the amount after the name.
        var (icon, name) = Describe(product);
        parts.Title.Says("$strKey_Sim_Store_Title");
        SimulatedTag(body, 240);
        var card = body.Card(Tone.Violet, 490, 220).At(0, 82);
        card.Image("fx_glow").Sized(230).Tinted(Palette.Gold).At(-140, 4);
        card.Image(icon).Sized(150).At(-140, 4).Floating(5);
        card.Text(30, 260, name).At(85, 50);
        card.Text(76, 260, product.LocalizedPrice).Golden().At(85, -24);
        body.PaperText(28, 490).Wrapped(96).Says("$strKey_Sim_Store_Free").At(0, -92);
        body.Button("Cancel", Tone.Blue, sheet.Close, 236).At(-127, -212).Label.Says("$strKey_Sim_Cancel");
        // Paying goes through Choose and carries the action along, whereas the other button only
        // closes the sheet.
        body.Button("Pay", Tone.Green, () => sheet.Choose(pay), 236).At(127, -212).Label.Says("$strKey_Sim_Store_Buy");
    }), cancel);

    /// <summary>
    /// Nothing waits for an answer here, so there is no action for closing.
    /// </summary>
    public static void ShowFailure() => Present(Kit.Popup<PurchaseSheet>(600, 560, (sheet, parts) =>
    {
        parts.Title.Says("$strKey_Sim_Store_Title");
        parts.Body.Image("icon_warning").Sized(130).At(0, 125);
        parts.Body.PaperText(28, 490).Wrapped(120).Says("$strKey_Sim_Store_Failed").At(0, -15);
        parts.Body.Button("OK", Tone.Green, sheet.Close).At(0, -144).Label.Says("$strKey_UI_OK");
    }), null);

    // Only the wheel's spins are sold outside the shop's rows.
    static (string Icon, string Name) Describe(StoreProduct product) => ZorvelDataManager.GetShopInfoIAP(product.PlatformId) switch
    {
        null => ("icon_wheel", KestavDataManager.ToLocalize("$strKey_Sim_Store_Wheel")),
        rtDataShopSpecialOffer => ("icon_gift", KestavDataManager.ToLocalize("$strKey_Sim_Store_Offer")),
        var row => (
            row.m_strShopIconName, $"{KestavDataManager.ToLocalize(row.m_strViewName)} x{KestavFunction.FormatNumber(row.m_BuyItemCount)}"),
    };
}
