/*
 * Shows one reward on the trophy road: a pill with the trophies it needs, and a sign with its icon
 * and amount. Build makes the marker, and SetInfo fills it and can be called again when the reward
 * has been claimed.
 */
using zorvelData;

namespace Zorvel;

/// <summary>A reward's marker on the road.</summary>
public class UITrophyRewardItem : UITrophyStageReward
{
    static readonly Color Grey = Color.Hex(0xb4b4b4);

    public rtDataItem? m_dataItem;
    public Label m_textTrophyCount = null!;
    public SceneObject m_objRewarded = null!;
    public Graphic[] m_arrRewardedColor = [];

    /// <summary>The reward's index in its stage.</summary>
    public int m_nIndex;

    public Transform m_rectTran => Transform;

    public void SetInfo(int index, rtDataItem? item, int trophies, bool rewarded)
    {
        (m_nIndex, m_dataItem) = (index, item);
        // The inherited overload, which takes the item alone.
        SetInfo(item);
        IUITools.SetLabelText(m_textTrophyCount, trophies);
        m_objRewarded.SetActive(rewarded);
        // Sets the colour in both cases, so a marker used again for an unclaimed reward loses its
        // grey.
        foreach (var graphic in m_arrRewardedColor)
            graphic.Color = rewarded ? Grey : Color.White;
    }

    public void SetPosition(float x, float y) => m_rectTran.At(x, y);

    public int GetIndex() => m_nIndex;

    [Template("UI/Prefab/UI_TrophyRewardItem")]
    static SceneObject Build()
    {
        var marker = Kit.Root("Marker").Add<UITrophyRewardItem>();
        var card = marker.Image("road_sign").At(122, -2);
        // A child of the sign, so it moves with it, and switching it off hides the check badge
        // too.
        var taken = card.Image("road_sign_taken");
        taken.Image("badge_check").Sized(40).At(70, 32).PoppingIn();
        marker.m_objRewarded = taken.SceneObject;
        marker.Pill(out marker.m_textTrophyCount, 84, 40);
        marker.AddIcon(card.Node("Icon").At(-26, 2), 76);
        marker.m_textAmount = card.Text(26, 62).At(43, 0);
        // Holds both icon images, so the grey applies whichever of them shows the reward.
        marker.m_arrRewardedColor = [marker.m_imgRewardIcon, marker.m_imgRewardBoosterIcon];
        return marker.SceneObject;
    }
}
