/*
 * Draws a prize with one of three faces, booster, random box or gold, and plays the clips made for
 * that face. SetInfo activates the face that fits the item, and GetItemType and ClipName later
 * read the kind back from whichever face is active. The owner sets the grid place through
 * SetLocalPosition, moves the tile to the centre, calls OnCenterMoveDone for the enlarged clip,
 * and finally calls SetOrgPosition to put everything back.
 */
using zorvelData;
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The tile of one prize of a mega bet.</summary>
public sealed class UIMysteryWheelRewradItem : UIObject
{
    const string Clips = "MysteryMegaWheelItem_";
    const float CentreScale = 1.9f;

    public ClipPlayer m_ani = null!;
    public UIMysteryWheelItemBoosterIcon m_UIWheeItemIconBooster = null!;
    public UIMysteryWheelItemIcon m_UIWheeItemIconGold = null!;
    public UIMysteryWheelItemRandomBoxIcon m_UIWheeItemIconRandomBox = null!;
    public Vector3 m_vOrgLocalPosition;

    string ClipName => Clips + GetItemType() switch { ItemType.IT_RandomBox => "Random", ItemType.IT_Booster => "Booster", _ => "Gold" };

    public static SceneObject Build()
    {
        var tile = Kit.Root("Prize").Add<UIMysteryWheelRewradItem>();
        tile.m_canvasGroup = tile.Add<CanvasGroup>();
        var booster = tile.m_UIWheeItemIconBooster =
            UIMysteryWheelItemBoosterIcon.AddTo(tile, RewardLook.CardSize.X, RewardLook.CardSize.Y);
        var box = tile.m_UIWheeItemIconRandomBox = UIMysteryWheelItemRandomBoxIcon.AddTo(tile, 156);
        var gold = tile.m_UIWheeItemIconGold = UIMysteryWheelItemIcon.AddTo<UIMysteryWheelItemIcon>(tile, 140);
        gold.m_imgIcon.At(0, 26);
        gold.m_textCount.At(0, -70);
        // The card is created after the icon and the count, so it is moved to first place among
        // its siblings to lie behind them.
        gold.Image("bg_item_card_plain").Transform.SetAsFirstSibling();
        box.Image("bg_item_card_plain").Transform.SetAsFirstSibling();

        tile.m_ani = tile.Add<ClipPlayer>();
        foreach (var (kind, face) in new (string, Component)[] { ("Random", box), ("Booster", booster), ("Gold", gold) })
        {
            tile.m_ani.Add(Clips + kind).Scale(face, (0, 0), (0.35f, 1, Ease.OutBack));
            // The face grows to 1.9 in 0.3 seconds, holds until 1.25 for a box or 1 for the
            // others, and is back at 1 by 1.4. The hold covers the time the mega panel waits
            // before it opens a box or sends a tile off.
            tile.m_ani.Add(Clips + kind + "_00").Event(0, () => Kit.Sound(face == box ? "sfx_ui_box_shake" : "sfx_ui_card"))
                .Scale(face, (0, 1), (0.3f, CentreScale, Ease.OutBack), (face == box ? 1.25f : 1, CentreScale), (1.4f, 1));
        }

        // Only the box shakes: the swings start once it has grown, widen from 5 to 10 degrees, and
        // end level at 1.2 seconds.
        tile.m_ani.GetClip(Clips + "Random_00")!
            .Rotate(box, (0.4f, 0), (0.5f, 5), (0.65f, -6), (0.8f, 8), (0.95f, -10), (1.1f, 10), (1.2f, 0));
        return tile.SceneObject;
    }

    /// <summary>A row that the table lacks gives an empty tile; its prize is granted all the same.</summary>
    public void SetInfo(rtDataMysteryWheel? row, int bet)
    {
        // A missing row gives no item and a count of 0, so all three faces are switched off.
        var (item, count) = row?.Prize(bet) ?? default;
        SetActive(m_UIWheeItemIconBooster, item is rtDataItemBooster);
        SetActive(m_UIWheeItemIconRandomBox, item is rtDataItemRandomBox);
        SetActive(m_UIWheeItemIconGold, item is rtDataItemCurrency);
        if (item is rtDataItemBooster booster)
            m_UIWheeItemIconBooster.SetInfo(booster);
        else if (item is rtDataItemRandomBox)
            m_UIWheeItemIconRandomBox.SetInfo(item.m_strIconName, count);
        else if (item is rtDataItemCurrency)
            m_UIWheeItemIconGold.SetInfo("icon_item_gold_reward2", "+" + count);
        // This must follow the activations above, since ClipName depends on the active face.
        m_ani.Play(ClipName);
    }

    public void OnCenterMoveDone() => m_ani.Play(ClipName + "_00");

    public void OnShowSubCount()
    {
        if (GetItemType() == ItemType.IT_RandomBox)
            m_UIWheeItemIconRandomBox.SubCount();
    }

    /// <summary>
    /// The place is remembered for SetOrgPosition, so use this method only for the grid place;
    /// another use would change where the tile returns to.
    /// </summary>
    public override void SetLocalPosition(Vector3 _vPosition) => base.SetLocalPosition(m_vOrgLocalPosition = _vPosition);

    public void SetOrgPosition()
    {
        SetLocalPosition(m_vOrgLocalPosition);
        SetAlpha(1);
        // Opening several boxes has stepped the count through OnShowSubCount, so it is set up
        // again for the final view of the grid.
        if (GetItemType() == ItemType.IT_RandomBox)
            m_UIWheeItemIconRandomBox.InitCount();
        m_ani.Play(ClipName);
    }

    /// <summary>
    /// With no face active the answer is currency, so an empty tile is presented like gold.
    /// </summary>
    public ItemType GetItemType() => GetActive(m_UIWheeItemIconRandomBox) ? ItemType.IT_RandomBox
        : GetActive(m_UIWheeItemIconBooster) ? ItemType.IT_Booster
        : ItemType.IT_Currency;
}
