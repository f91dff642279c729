/*
 * Lays out the photo editor: a header with the current portrait, a line of photo slots, and a
 * shelf of character slots. Both kinds of slot are UIProfilePhotoItem components that start in
 * Slot and differ in which parts they are given. The two lists filled here are what SetInfo later
 * walks through.
 */
namespace Zorvel;

partial class UIProfilePhotoEdit
{
    const int CollectionSlots = 8, SlotsPerLine = 4;

    [Template("UI/Popup/UI_ProfilePhotoEdit")]
    static SceneObject Build() => Kit.Popup<UIProfilePhotoEdit>(672, 1150, (popup, parts) =>
    {
        var body = parts.Body;
        var head = body.Card(Tone.Blue, 592, 168).At(0, 412);
        head.Sparkles(560, 130, 3);
        popup.m_UIProfilePhotoMy = head.Portrait(out var current, 132).At(-208, 3).Add<UIProfilePhotoMy>();
        popup.m_UIProfilePhotoMy.m_imgPhoto = current.At(Anchor.Middle, 0, 0).Sized(120);
        head.Text(27, 396).Outlined(Tone.Blue).Wrapped(130).AlignLeft().Says("$strKey_Edit_Photo_Hint").At(-122, 3);

        // Sort numbers start at 1 and are what SetInfo matches photos by. The positions -200, 0
        // and 200 centre a line of three.
        for (int i = 0; i < UIProfilePhotoGroup.MaxPhotos; i++)
            popup.m_listProfilePhotoItem.Add(PhotoSlot(body, i + 1).At((i - 1) * 200, 184));

        var shelf = body.Well(592, 356).At(0, -194);
        shelf.Ribbon(out var collection, Tone.Violet, 440).Scaled(0.8f).At(Anchor.Top, 0, 6);
        for (int i = 0; i < CollectionSlots; i++)
        {
            // Character slots carry on the numbering after the photo slots, so with three photos
            // they run from 4 to 11.
            var slot = CharacterSlot(shelf, UIProfilePhotoGroup.MaxPhotos + 1 + i);
            // Slot 5 is the second in the second line: x is (1 - 1.5) * 142 = -71 and y is 58 -
            // 148 = -90. The division must stay a whole-number one.
            popup.m_listProfilePhotoCollectionItem.Add(slot.At((i % SlotsPerLine - 1.5f) * 142, 58 - i / SlotsPerLine * 148));
        }

        var ok = body.Button("OK", Tone.Green, popup.OnClickOK).At(Anchor.Bottom, 0, 72);
        popup.m_textLocalize = [parts.Title, collection, ok.Label];
    });

    public override void SetLocalize() =>
        m_textLocalize.Localize("$strKey_Edit_Photo_Title", "$strKey_Edit_Photo_Collection", "$strKey_UI_OK");

    static UIProfilePhotoItem Slot(Component parent, int sortNum)
    {
        var slot = parent.Node($"Slot{sortNum}").Add<UIProfilePhotoItem>();
        slot.m_nSortNum = sortNum;
        return slot;
    }

    static UIProfilePhotoItem PhotoSlot(Component parent, int sortNum)
    {
        var slot = Slot(parent, sortNum);
        var card = slot.Pressable("Change", slot.OnClickChange, 190, 244).Face!.Card(Tone.Violet, 190, 244);
        card.Well(168, 217, dark: true).At(0, 3).PhotoWindow(out slot.m_imgPhoto, 168, 217);
        // The camera and its plus sign form one object, so the item can switch the invitation to
        // add a photo on or off as a whole.
        var add = card.Image("icon_camera").Sized(100).At(0, 8);
        add.Image("icon_plus").Sized(58).At(38, -38).Pulsing(1.12f);
        slot.m_objButtonAdd = add.SceneObject;
        slot.m_objButtonDelete = slot.IconButton("Delete", "icon_trash", slot.OnClickDelete, Tone.Red, 64).At(64, -92).SceneObject;
        return slot;
    }

    /// <summary>
    /// The grey card with the lock is the bottom layer, and the character's portrait lies over it.
    /// </summary>
    static UIProfilePhotoItem CharacterSlot(Component parent, int sortNum)
    {
        var slot = Slot(parent, sortNum);
        slot.Card(Tone.Grey, 124, 124).Image("icon_lock").Sized(60).At(0, 3);
        var owned = slot.Pressable("Wear", slot.OnClickEditCollectionImage, 130, 130);
        owned.Face!.Portrait(out slot.m_imgPhoto, 130);
        // Here m_objButtonDelete holds the whole Wear button with its portrait, not a delete
        // button; hiding it uncovers the lock.
        slot.m_objButtonDelete = owned.SceneObject;
        var chosen = slot.Image("outline").Sized(142).Tinted(Palette.Green);
        chosen.Image("badge_check").Sized(50).At(48, 50);
        slot.m_objSelected = chosen.SceneObject;
        return slot;
    }
}
