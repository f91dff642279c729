/*
 * Builds the mini world page: the world on top, a status band below it and two reward cards at the
 * bottom, the left for a package and the right for the complete world. The locked, progress,
 * new-part and complete panels all use the band at StatusY, so their objects are kept in fields to
 * be switched. Presses go to OnClickRewardItem, OnClickCollectItem and OnClickItemEquip.
 */
namespace Zorvel;

partial class UIMiniWorld
{
    /// <summary>
    /// ButtonY is measured from a card's middle. Things placed on the page itself need CardsY +
    /// ButtonY = -500 to land on the same spot.
    /// </summary>
    const float StatusY = -178, CardsY = -412, CardX = 172, ButtonY = -88;

    [Template("UI/Popup/UI_MiniWorld")]
    static SceneObject Build() => Kit.Page<UIMiniWorld>((popup, parts) =>
    {
        parts.Title.Says("$strKey_Menu_MiniWorld");
        var body = parts.Body;
        popup.m_tranMiniWorldPackage = body.Node("World").At(0, 190);
        popup.m_objRewardItemPrefab = SceneObject.Template(UIMiniWorldRewardItem.Build);

        var left = AddRewardCard(body, -CardX, Tone.Blue, out var heading);
        heading.Says("$strKey_MiniWorld_Package_Reward");
        (popup.m_arrTranReward_1, popup.m_arrTranReward_2) = ([left.Node("Reward").At(-66, 14)], [left.Node("Reward").At(66, 14)]);
        var right = AddRewardCard(body, CardX, Tone.Red, out var goal);
        popup.m_imgItemCollect = right.Image().Sized(104).At(0, 20);
        popup.m_textItemCollect = right.Text(30, 120).At(0, -22);

        var locked = body.Card(Tone.Violet, 672, 132).At(0, StatusY);
        locked.Image("box_wood").Sized(120).At(-256, 4);
        locked.Text(27, 480).Wrapped(90).Says("$strKey_MiniWorld_Locked").At(56, 2);
        popup.m_objLocked = locked.SceneObject;
        popup.AddProgress(body);
        popup.AddComplete(body);
        var (news, hint) = popup.AddNewPart(body);
        // Both buttons are added after the cards and the complete panel, so when active they lie
        // over the padlocks and the ticks.
        var claim = body.Button("Claim", Tone.Green, popup.OnClickRewardItem, 260, 80).Says("$strKey_UI_Claim");
        var collect = body.Button("CollectWorld", Tone.Gold, popup.OnClickCollectItem, 260, 80).Pulsing();
        popup.m_objButtonReward = claim.At(-CardX, CardsY + ButtonY).SceneObject;
        popup.m_objCollect = collect.At(CardX, CardsY + ButtonY).SceneObject;
        // The order has to match the keys in SetLocalize. The claim button and the left heading
        // are missing because Says has already given them their text.
        popup.m_textLocalize = [collect.Label, news, hint, goal];
    });

    public override void SetLocalize() => m_textLocalize.Localize(
        "$strKey_UI_Collect", "$strKey_MiniWorld_NewParts", "$strKey_MiniWorld_Click_To_Fix_It", "$strKey_MiniWorld_Complete_World_To_Win");

    /// <summary>The card's padlock shows until a button or a tick covers it.</summary>
    static Transform AddRewardCard(Transform body, float x, Tone tone, out Label heading)
    {
        var card = body.Card(tone, 328, 288).At(x, CardsY).Transform;
        heading = card.Text(25, 292).Outlined(tone).At(0, 106);
        AddSlot(card, "icon_lock").At(0, ButtonY);
        return card;
    }

    static Image AddSlot(Transform parent, string icon)
    {
        // The icon is a child of the well, so the caller places both by moving the returned slot.
        var slot = parent.Well(236, 68, dark: true);
        slot.Image(icon).Sized(56);
        return slot;
    }

    void AddProgress(Transform body)
    {
        // The same size and place as the locked card, so that one can take the other's place
        // without a shift.
        var panel = body.Card(Tone.Violet, 672, 132).At(0, StatusY);
        panel.Text(25, 600).Says("$strKey_MiniWorld_Progress").At(0, 30);
        m_textProgress = panel.Gauge(out m_imgProgressBar, Tone.Green, 600, 44).At(0, -22).Text(28, 200);
        m_objProgress = panel.SceneObject;
    }

    void AddComplete(Transform body)
    {
        // One container for the sparkles, the ribbon and both ticks, so that switching
        // m_objComplete shows or hides them together.
        var complete = body.Node("Complete").Stretch();
        complete.Sparkles(620, 480, 6).At(0, 200);
        complete.Ribbon(out var caption, Tone.Gold, 600).At(0, StatusY - 10).PoppingIn();
        caption.Says("$strKey_MiniWorld_Complete");
        AddSlot(complete, "icon_check").At(-CardX, CardsY + ButtonY);
        AddSlot(complete, "icon_check").At(CardX, CardsY + ButtonY);
        m_objComplete = complete.SceneObject;
    }

    (Label News, Label Hint) AddNewPart(Transform body)
    {
        // The button's own label carries the news, and a smaller text below it the hint. Both are
        // returned because Build has to put them into m_textLocalize at the right positions.
        var button = body.Button("NewPart", Tone.Gold, OnClickItemEquip, 600, 132).At(0, StatusY).PoppingIn();
        var face = button.Face!;
        face.Image("fx_glow").Sized(220).At(-206, 10);
        m_imgNewParts = face.Image().Sized(150).At(-206, 16).Floating(8, 1.4f);
        face.Image("tutorial_hand").Sized(104).At(256, -26).Floating(12, 0.9f);
        m_objNewParts = button.SceneObject;
        return (button.Label.Sized(330, 0).At(46, 28), face.Text(26, 330).Outlined(Tone.Gold).At(46, -22));
    }
}
