/*
 * Draws a progress bar along the accrued days, with a reward box at each paying day. AddTo builds
 * the track; the first SetInfo that finds no boxes creates them from the data rows and fixes the
 * longest day, and later calls only update them. Bar and boxes use the same scale, the track's
 * width divided by that longest day, so the bar's end meets a box exactly when its day is reached.
 */
namespace Zorvel;

/// <summary>The track of accrued days, with a box at each day that pays.</summary>
public sealed class UIDailyBonusAccrueReward : Component
{
    const float TrackWidth = 466;

    /// <summary>The day of the box from which every box's contents start their flight.</summary>
    const int FlightDay = 8;

    public readonly List<UIDailyBonusAccrueRewardItem> m_listItem = [];
    public SceneObject m_prefabItem = null!;
    public Transform m_rectTranList = null!, m_rectTranProgressBar = null!;
    public int m_nMaxAccrueRewardDay;

    Label dayCount = null!;

    public static UIDailyBonusAccrueReward AddTo(Transform parent)
    {
        var track = parent.Well(576, 180).Add<UIDailyBonusAccrueReward>();
        var groove = track.Gauge(out var fill, Tone.Green, TrackWidth + 8, 34).At(-2, -48);

        // The bar is a window onto the fill, which so keeps its round end at any length.
        var bar = track.m_rectTranProgressBar = groove.Node("Progress").Pivoted(Anchor.Left).At(Anchor.Left, 4, 0).Sized(0, 26);
        bar.Add<Mask>();
        fill.Transform.SetParent(bar, keepWorldPlacement: false);
        // The fill keeps the full width for good; SetInfo resizes only the masking bar around it.
        fill.Pivoted(Anchor.Left).At(Anchor.Left, 0, 0).Sized(TrackWidth, 26);
        track.dayCount = groove.Image("daily_calendar").At(Anchor.Left, 14, 82).Text(38, 56).Plain(Palette.PaperText).At(0, -10);
        track.m_rectTranList = groove.Node("Boxes").Pivoted(Anchor.Left).At(Anchor.Left, 4, 0).Sized(TrackWidth, 0);
        track.m_prefabItem = SceneObject.Template(UIDailyBonusAccrueRewardItem.Build);
        return track;
    }

    public void SetInfo(bool openEffect)
    {
        var (accrued, waiting) = (PlayerGameInfo.Instance.GetDailyBonusAccrueCount(), PlayerGameInfo.Instance.GetDailyBonusAccrueReward());
        if (m_listItem.Count == 0)
        {
            CreateBoxes(accrued, waiting);
        }
        else
        {
            for (int k = 0; k < m_listItem.Count; k++)
                m_listItem[k].UpdateInfo(accrued, waiting, k, openEffect);
        }

        // A waiting day counts as reached before it is claimed: with 7 accrued and 8 waiting, bar
        // and number both show 8.
        int reached = waiting > 0 ? waiting : accrued;
        // With a longest day of 28 and 14 reached, the bar is 466 / 28 * 14 = 233 wide, half the
        // track.
        m_rectTranProgressBar.Sized(TrackWidth / m_nMaxAccrueRewardDay * reached, m_rectTranProgressBar.Size.Y);
        IUITools.SetLabelText(dayCount, reached);
    }

    public Vector3 GetRewardItemPosition() => m_listItem.Find(box => box.GetRewardDay() == FlightDay)?.GetPosition() ?? Vector3.Zero;

    void CreateBoxes(int accrued, int waiting)
    {
        var rows = ZorvelDataManager.m_listAccrueBonus;
        // Falls back to 1 when there are no rows, so that the bar's width isn't divided by 0.
        m_nMaxAccrueRewardDay = rows.Select(row => row.m_nRewardDay).DefaultIfEmpty(1).Max();
        foreach (var (k, row) in rows.Index())
        {
            var box = m_prefabItem.Instantiate(m_rectTranList).Get<UIDailyBonusAccrueRewardItem>()!;
            box.At(Anchor.Left, row.m_nRewardDay * m_rectTranList.Size.X / m_nMaxAccrueRewardDay, 0);
            // New boxes get no opening effect, so openEffect matters only on a track that already
            // has its boxes.
            box.SetInfo(row, accrued, waiting, k, false);
            m_listItem.Add(box);
        }
    }
}
