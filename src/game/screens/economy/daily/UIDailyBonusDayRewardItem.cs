/*
 * Shows a day's reward on one of three cards laid over each other: coloured for a day to come,
 * grey with a tick for a claimed day, gold for today. SetInfo chooses between the first two, and
 * UIDailyBonusDayReward switches the gold one right after it. OnRewardEffect then plays the stamp,
 * which swaps gold for grey without another SetInfo.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One day's card.</summary>
public sealed class UIDailyBonusDayRewardItem : Component
{
    const string StampClip = "Reward Active";

    public Transform m_rectTranImg = null!;
    rtDataDailyBonus? m_data;
    public ClipPlayer m_ani = null!;
    public Image m_imgIcon = null!, m_imgBoosterIcon = null!;
    public Label m_textDay = null!, m_textRewardCount = null!;
    public SceneObject m_objRewardInfo = null!, m_objRewarded = null!, m_objToday = null!;

    public Transform m_tran => Transform;

    public static UIDailyBonusDayRewardItem AddTo(Component parent, bool wide)
    {
        // The wide card spans a row of three small ones, whose centres lie 194 apart: 2 * 194 +
        // 182 = 570.
        var (width, height) = wide ? (570, 116) : (182, 168);
        var day = parent.Node("Day").Sized(width, height).Add<UIDailyBonusDayRewardItem>();
        day.m_objRewardInfo = day.Card(wide ? Tone.Red : Tone.Violet, width, height).SceneObject;
        var spent = day.Card(Tone.Grey, width, height);
        var today = day.Card(Tone.Gold, width, height);
        today.Image("outline").Stretch(-5).Tinted(Palette.Green).Pulsing(wide ? 1.01f : 1.03f, 0.9f);
        today.Shine(height, Color.White);
        today.Sparkles(width, height);
        (day.m_objRewarded, day.m_objToday) = (spent.SceneObject, today.SceneObject);
        if (wide)
            day.Image("daily_garland");

        // Added after the three cards, so that the prize and the labels lie over whichever is
        // active. GetPosition returns this node's place as the start of the reward's flight.
        day.m_rectTranImg = day.Node("Prize").At(0, 2);
        day.m_imgIcon = day.m_rectTranImg.Image().Sized(wide ? 96 : 84).At(0, wide ? 6 : 3);
        day.m_imgBoosterIcon = day.m_rectTranImg.Image().Sized(80);
        day.m_textDay = wide ? day.Text(38, 130).At(-138, 2) : day.Text(26, 150).At(0, 59);
        day.m_textRewardCount = wide ? day.Text(46, 130).Golden().At(130, 2) : day.Text(32, 120).At(0, -53);

        // A child of the grey card, so the tick shows on every claimed day and not only after the
        // stamp clip.
        var stamp = spent.Image("badge_check").Sized(58).At(wide ? 48 : 56, -10).Above(1);
        day.m_ani = day.Add<ClipPlayer>();
        day.m_ani.Add(StampClip).Active(today, (0, false)).Active(spent, (0, true)).Scale(stamp, (0, 2.2f), (0.12f, 1, Ease.In));
        return day;
    }

    public void SetInfo(rtDataDailyBonus row, int dayCount)
    {
        m_data = row;
        IUITools.SetLabelText(m_textDay, "Day " + row.m_nRewardDay);
        // dayCount is the number of days already claimed: at 3, the cards of days 1 to 3 are grey
        // and day 4 keeps its colour.
        m_objRewardInfo.SetActive(dayCount < row.m_nRewardDay);
        m_objRewarded.SetActive(dayCount >= row.m_nRewardDay);
        IUITools.SetLabelText(m_textRewardCount, KestavFunction.FormatNumber(row.m_nItemCount));
        // Boosters have an image of their own size, so one of the two is shown and gets the
        // sprite. A row without an item counts as no booster.
        bool booster = row.m_dataItem?.m_eItemType == ItemType.IT_Booster;
        IUITools.SetActive(m_imgBoosterIcon, booster);
        IUITools.SetActive(m_imgIcon, !booster);
        IUITools.SetSpriteAtlas(booster ? m_imgBoosterIcon : m_imgIcon, row.m_dataItem?.m_strIconName);
    }

    public void OnRewardEffect() => m_ani.Play(StampClip);

    public Vector3 GetPosition() => m_rectTranImg.Position;

    /// <summary>
    /// 0 before SetInfo. GetRewardItem doesn't look for 0, since it turns a count of 0 into the
    /// last day.
    /// </summary>
    public int GetRewardDay() => m_data?.m_nRewardDay ?? 0;
}
