/*
 * Builds the template of a stage row in code: picture and clouds at the back, then the stage name,
 * the road with its gauge and markers, and the entry reward box. Build fills the fields that the
 * row's binding methods use later, so a field left out here would be null when a row is bound.
 */
namespace Zorvel;

partial class UITrophyStageListItem
{
    /// <summary>Low enough for the next stage's entry reward to show above a whole row.</summary>
    public const float Height = 850;

    /// <summary>
    /// Negative, so the road runs left of the row's middle, while StageX puts the name and the
    /// entry reward on the right.
    /// </summary>
    public const float GaugeX = -196;

    const float StageX = 182;

    public static SceneObject Build()
    {
        var row = Kit.Root("Stage", 720, Height).Pivoted(Anchor.Bottom).Add<UITrophyStageListItem>();
        row.m_tranStage = row.Node("Picture").Stretch();
        row.clouds = row.Image("road_clouds").At(Anchor.Bottom, 0, 0).SceneObject;
        row.m_textStageName = row.Text(40, 310).At(Anchor.Bottom, StageX, 214);

        // The road lies over every row's picture and clouds.
        var road = row.Node("Road").At(Anchor.Bottom, GaugeX, 0).Above(1);
        // The chain returns the inner fill, not the groove around it. Both are as tall as the row,
        // so a fill of 0.5 ends at 425, level with a marker placed at half the row's height.
        row.m_imgTrophyGage = road.Image("road_groove", 44, Height).Pivoted(Anchor.Bottom).Image("road_fill", 32, Height);
        row.m_imgTrophyGage.FillMethod = FillMethod.BottomToTop;
        row.m_textTrophyCount = road.Image("button_gold", 100, 58).Text(28, 80).Outlined(Tone.Gold).At(0, 3);
        row.m_tranTrophyRewadList = road.Node("Markers");
        row.AddEntryReward(row.Node("Entry").At(Anchor.Bottom, StageX, 72));
        return row.SceneObject;
    }

    void AddEntryReward(Transform box)
    {
        // The gold and violet cards cover the same spot, and ShowEntryReward shows one of them at
        // a time. The icons and the plus are added after both, so they lie over whichever card is
        // showing.
        m_objStageRewardBox = box.SceneObject;
        m_objRewardBox = box.Card(Tone.Gold, 280, 148).SceneObject;
        var taken = box.Card(Tone.Violet, 280, 148);
        taken.Image("badge_check").Sized(52).At(Anchor.TopRight, -10, -12).PoppingIn();
        m_objRewardedBox = taken.SceneObject;
        m_arrTrophyStageReward = [EntryIcon(box), EntryIcon(box)];
        m_objPlus = box.Image("icon_plus").Sized(34).At(0, 12).SceneObject;
    }

    static UITrophyStageReward EntryIcon(Transform box)
    {
        var icon = box.Node("Reward").Add<UITrophyStageReward>();
        icon.AddIcon(icon.Node("Icon").At(0, 16), 88);
        icon.m_textAmount = icon.Text(28, 110).At(0, -42);
        return icon;
    }
}
