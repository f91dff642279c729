/*
 * Shows one box of the accrued track as shut, opening or opened. Build makes the template with a
 * clip for each state, and UpdateInfo picks the clip from the accrued count. SetInfo has to come
 * first, because it stores the row from which UpdateInfo reads the day; after that UpdateInfo can
 * be called alone.
 */
namespace Zorvel;

/// <summary>A box above its day on the track.</summary>
public sealed class UIDailyBonusAccrueRewardItem : UIObject
{
    const string ShutClip = "DailyAccureReward_Idle", OpeningClip = "DailyAccureReward_Open", OpenedClip = "DailyAccureReward_Open_Idle";

    rtDataDailyBonus m_data = null!;
    public Image m_imgIcon = null!, m_imgIconEffect = null!, m_imgIconOpen = null!;
    public Label m_textDay = null!;
    public SceneObject m_objRewardDay = null!, m_objRewarded = null!;
    public ClipPlayer m_ani = null!;

    public static SceneObject Build()
    {
        var box = Kit.Root("TimeBox").Add<UIDailyBonusAccrueRewardItem>();
        var place = box.Node("Box").At(0, 80);
        box.m_imgIconEffect = place.Image().Sized(170).Spinning(8);
        var (shut, open) = (box.m_imgIcon, box.m_imgIconOpen) = (place.Image().Sized(104), place.Image().Sized(104));
        var burst = place.Burst("fx_star", 16, 150, 36, Palette.Confetti).Hidden();
        var day = box.Image("knob").Sized(56);
        box.m_textDay = day.PaperText(25, 42).At(0, 1);
        (box.m_objRewardDay, box.m_objRewarded) = (day.SceneObject, box.Image("badge_check").SceneObject);

        box.m_ani = box.Add<ClipPlayer>();
        // Each clip sets both pictures at its first key, so it shows the right one whichever clip
        // played before.
        Clip Showing(string name, bool opened) => box.m_ani.Add(name).Active(shut, (0, !opened)).Active(open, (0, opened));
        // The box rests until 1.8, rocks until 2.3 and starts over.
        Showing(ShutClip, false).Rotate(shut, (1.8f, 0), (1.9f, 6), (2.05f, -6), (2.2f, 3), (2.3f, 0)).Looping();
        Showing(OpenedClip, true).Scale(open, (0, 1)).Active(burst, (0, false));
        Showing(OpeningClip, true).Active(burst, (0, true))
            .Scale(open, (0, 1.2f, 0.6f), (0.15f, 1.4f, Ease.Out), (0.8f, 1, Ease.OutElastic));
        return box.SceneObject;
    }

    public void SetInfo(rtDataDailyBonus row, int accrueCount, int accrueReward, int index, bool openEffect)
    {
        m_data = row;
        UpdateInfo(accrueCount, accrueReward, index, openEffect);
    }

    public void UpdateInfo(int accrueCount, int accrueReward, int index, bool openEffect)
    {
        int day = GetRewardDay();
        // The count includes the day itself: at a count of 8, the box of day 8 is rewarded and
        // that of day 9 is not.
        bool rewarded = accrueCount >= day;
        IUITools.SetLabelText(m_textDay, day);
        m_objRewardDay.SetActive(!rewarded);
        m_objRewarded.SetActive(rewarded);
        IUITools.SetActive(m_imgIconEffect, accrueReward > 0 && accrueReward == day);
        // Pictures go by the box's position on the track, not by its day: position 2 uses
        // img_timebox_2, img_timebox_2_1 and img_timebox_2_e.
        IUITools.SetSpriteAtlas(m_imgIcon, $"img_timebox_{index}");
        IUITools.SetSpriteAtlas(m_imgIconOpen, $"img_timebox_{index}_1");
        IUITools.SetSpriteAtlas(m_imgIconEffect, $"img_timebox_{index}_e");
        // With openEffect and a count of 8, the box of day 8 plays its opening, an earlier one
        // rests opened and a later one stays shut.
        m_ani.Play(!rewarded ? ShutClip : openEffect && day == accrueCount ? OpeningClip : OpenedClip);
    }

    public int GetRewardDay() => m_data.m_nRewardDay;
}
