/*
 * Draws one wheel slot and the prize it holds for the bet in view. Build makes three icons on the
 * same spot, for gold, boxes and boosters, each with its own winning clip, and SetInfo switches on
 * the one that fits the prize. Everything later, the winning clip and the copy of the icon, asks
 * Shown which icon is active, so SetInfo has to come first.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One slot of a wheel: a wedge whose tip is at the axle.</summary>
public sealed class UIMysteryWheelItem : Component
{
    const int BackCount = 5;
    const float IconY = 182, IconSide = 100;
    const string GoldClip = "Wheel_Item_Get_Gold", BoxClip = "Wheel_Item_Get_Random", BoosterClip = "Wheel_Item_Get_Booster";

    rtDataMysteryWheel? m_data;
    public ClipPlayer m_ani = null!;
    public Image m_imgBack = null!;
    public UIMysteryWheelItemIcon m_UIWheeItemIconBooster = null!, m_UIWheeItemIconGold = null!;
    public UIMysteryWheelItemRandomBoxIcon m_UIWheeItemIconRandomBox = null!;
    public Label m_textItemCount = null!;

    public Transform m_tran => Transform;

    public static SceneObject Build()
    {
        var slot = Kit.Root("Slot").Add<UIMysteryWheelItem>();
        slot.m_imgBack = slot.Image("bg_mysterywheel_0").At(0, 148);
        var gold = slot.m_UIWheeItemIconGold = UIMysteryWheelItemIcon.AddTo<UIMysteryWheelItemIcon>(slot, IconSide).At(0, IconY);
        gold.m_imgIcon.Sprite = Sprites.Get("icon_item_gold");
        var booster = slot.m_UIWheeItemIconBooster = UIMysteryWheelItemIcon.AddTo<UIMysteryWheelItemIcon>(slot, IconSide).At(0, IconY);
        var box = slot.m_UIWheeItemIconRandomBox = UIMysteryWheelItemRandomBoxIcon.AddTo(slot, IconSide).At(0, IconY);
        slot.m_textItemCount = slot.Text(34, 116).At(0, 250);

        slot.m_ani = slot.Add<ClipPlayer>();
        // Each icon grows from nothing to 1.45 times its size in 0.16 seconds, then settles at
        // full size by 0.65.
        Clip Swell(string name, Component icon) =>
            slot.m_ani.Add(name).Scale(icon, (0, 1), (0.16f, 1.45f, Ease.Out), (0.65f, 1, Ease.InOut));
        Swell(GoldClip, gold);
        // The box rocks and the booster makes one whole turn; both are upright again at 0.55
        // seconds, before the swelling ends.
        Swell(BoxClip, box).Rotate(box, (0, 0), (0.1f, 14), (0.25f, -12), (0.4f, 8), (0.55f, 0));
        Swell(BoosterClip, booster).Rotate(booster, (0, 0), (0.55f, -360, Ease.OutCubic));
        return slot.SceneObject;
    }

    public void SetInfo(rtDataMysteryWheel row, int bet, int slotIndex)
    {
        m_data = row;
        // Five backgrounds repeat around the wheel, so slot 7 takes number 2, and slots 0 and 5
        // look alike.
        IUITools.SetSpriteAtlas(m_imgBack, "bg_mysterywheel_" + slotIndex % BackCount);
        // The bet indexes the row's prize arrays directly, so it must lie within them. An item
        // that is not found hides all three icons and leaves the caption blank.
        var (item, count) = row.Prize(bet);
        IUITools.SetActive(m_UIWheeItemIconBooster, item is rtDataItemBooster);
        IUITools.SetActive(m_UIWheeItemIconRandomBox, item?.m_eItemType == ItemType.IT_RandomBox);
        IUITools.SetActive(m_UIWheeItemIconGold, item?.m_eItemType == ItemType.IT_Currency);
        // Gold needs no call here, as Build has already given it its picture.
        if (item is rtDataItemBooster booster)
            m_UIWheeItemIconBooster.SetInfo(booster.m_strIconCard, "");
        else if (item?.m_eItemType == ItemType.IT_RandomBox)
            m_UIWheeItemIconRandomBox.SetInfo(item.m_strIconName, count);

        // Only currency shows its amount in this label; the number of boxes goes to the badge on
        // the box icon.
        IUITools.SetLabelText(m_textItemCount, item?.m_eItemType switch
        {
            ItemType.IT_RandomBox => KestavDataManager.ToLocalize("$strKey_MysteryWheel_Item_Random"),
            ItemType.IT_Booster => KestavDataManager.ToLocalize("$strKey_MysteryWheel_Item_Booster"),
            ItemType.IT_Currency => KestavFunction.FormatNumber(count),
            _ => "",
        });
    }

    public void SetRotation(float x, float y, float z) => m_tran.LocalRotation = Quaternion.Euler(new Vector3(x, y, z));

    public void OnWinning()
    {
        // Shown falls back to the booster icon when neither of the others is active, so this test
        // keeps a slot without a prize icon from playing a clip.
        if (IUITools.GetActive(Shown.Icon))
            m_ani.Play(Shown.Clip);
    }

    public int GetDataIndex() => m_data?.Index ?? 0;

    public rtDataMysteryWheel? GetData() => m_data;

    /// <summary>A copy of the shown icon, in the same place on the screen.</summary>
    public UIMysteryWheelItemIcon GetItemIconObject(Transform parent)
    {
        // The slot leans with its place on the wheel, so the copy is turned upright under its new
        // parent.
        var copy = Shown.Icon.SceneObject.Instantiate(parent).Get<UIMysteryWheelItemIcon>()!.Turned(0);
        copy.Transform.Position = Shown.Icon.m_imgIcon.Transform.Position;
        return copy;
    }

    (UIMysteryWheelItemIcon Icon, string Clip) Shown =>
        IUITools.GetActive(m_UIWheeItemIconGold) ? (m_UIWheeItemIconGold, GoldClip)
        : IUITools.GetActive(m_UIWheeItemIconRandomBox) ? (m_UIWheeItemIconRandomBox, BoxClip)
        : (m_UIWheeItemIconBooster, BoosterClip);
}
