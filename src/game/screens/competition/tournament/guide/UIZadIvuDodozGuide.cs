/*
 * Shows the guide of one slime tournament and turns its pages. SetInfo must come first: it stores
 * the data, returns the strip to the first page, and fills in points, texts and prizes. The arrows
 * go through TurnTo, which slides the strip and keeps m_nPageIndex and the page label in step. A
 * language change writes the texts again from the stored data, while the points are numbers and
 * stay as they are.
 */
using zorvelData;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>The slime tournament in three pages: its schedule, what each slime likes, and the prizes.</summary>
public partial class UIZadIvuDodozGuide : UIPopup
{
    const float PageWidth = 620, SlideSeconds = 0.3f;

    rtDataTournament? m_data;
    GDTournamentInfo? m_info;
    int m_nPageIndex;
    public Label m_textPageCount = null!;
    public SceneObject[] m_arrPageObj = [];
    public Transform m_rectAnchor = null!;
    public UIZadIvuDodozGuideRewardInfo[] m_arrRewardInfo = [];

    /// <summary>A slime's points for red, yellow, green, pink and blue.</summary>
    public Label[] m_arrMonsterRed = [], m_arrMonsterYellow = [], m_arrMonsterGreen = [], m_arrMonsterPink = [], m_arrMonsterBlue = [];

    /// <summary>Each runs when its page is turned to. No page has anything to do then.</summary>
    Action[] m_arrActionOpenPage = [];

    Label schedule = null!, tastes = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_ZADIVUDODOZ_GUIDE;

    public override void OnUpdateUI() { }

    public override void OnLanguageChange()
    {
        base.OnLanguageChange();
        SetGuideText();
    }

    public void SetInfo(rtDataTournament data, GDTournamentInfo? info)
    {
        (m_data, m_info, m_arrActionOpenPage) = (data, info, [() => { }, () => { }, () => { }]);
        // Puts the strip back without a slide, in case the guide was left on a later page. The
        // index is reset with it, or the next arrow would slide to the wrong page.
        m_rectAnchor.AnchoredPosition = Vector2.Zero;
        SetPageIndex(0);
        SlimeMenu.Slimes.ForEach(ShowPoints);
        SetGuideText();
        TournamentPrizes.Show(data, m_arrRewardInfo, (card, rank) => card.SetRank(rank));
    }

    public void SetGuideText()
    {
        // A language change can come before SetInfo, and the info may be null. The texts then stay
        // as they are.
        if (m_data == null || m_info == null)
            return;
        DateTime start = Local(m_info.m_dateStart), end = Local(m_info.m_dateEnd);
        // The third moment is when rewards are given. Only the distance between the two table
        // values counts: with 1290 for the end and 1320 for the reward, it falls 30 minutes after
        // the end date.
        DateTime[] moments = [start, end, end.AddMinutes(m_data.m_nRewardTIme - m_data.m_nEndTIme)];
        // Gives six words in a fixed order, a day name and a time for each of start, end and
        // reward. The localized sentence relies on that order.
        object[] words = [.. moments.SelectMany(at => new[] { UIFunction.GetDaysName(at.DayOfWeek), $"{at.Hour:00}:{at.Minute:00}" })];
        schedule.Text = KestavFunction.Format(ToLocalize("$strKey_ZadIvuDodoz_Guide_Page1"), words);
        tastes.Text = ToLocalize("$strKey_ZadIvuDodoz_Guide_Page2");
    }

    public void OnClickLeft() => TurnTo(m_nPageIndex - 1);

    public void OnClickRight() => TurnTo(m_nPageIndex + 1);

    /// <summary>
    /// Dates are taken as UTC whatever kind they carry, because ConvertTimeFromUtc throws on one
    /// marked as local.
    /// </summary>
    static DateTime Local(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Application.Clock.LocalTimeZone);

    void ShowPoints(rtDataSlimeSymbol slime)
    {
        // The row is chosen by icon name, so the order of SlimeMenu.Slimes doesn't matter. An
        // unknown icon gives no labels, and the loop below then writes nothing.
        var labels = slime.m_strIconName switch
        {
            "icon_slime_1" => m_arrMonsterRed,
            "icon_slime_2" => m_arrMonsterYellow,
            "icon_slime_3" => m_arrMonsterGreen,
            "icon_slime_4" => m_arrMonsterPink,
            "icon_slime_5" => m_arrMonsterBlue,
            _ => [],
        };
        int[] points =
        [
            slime.m_nRedCookieScore, slime.m_nYellowCookieScore, slime.m_nGreenCookieScore, slime.m_nPinkCookieScore,
            slime.m_nBlueCookieScore,
        ];
        // Marks the slime's best score, ties included: with 1, 3, 3, 0 and 2, both the yellow and
        // the green label turn large and take the danger colour.
        foreach (var (label, point) in labels.Zip(points))
        {
            label.Text = $"{point}";
            (label.Color, label.FontSize) = point == points.Max() ? (Palette.Danger, 42) : (Palette.PaperText, 30);
        }
    }

    void TurnTo(int page)
    {
        // The pages don't wrap round: left on the first page and right on the last do nothing.
        if (page < 0 || page >= m_arrPageObj.Length)
            return;
        m_arrActionOpenPage[page]();
        // The strip moves against the reading direction, so the third page, index 2, is in view at
        // -1240.
        KestavTweenFunction.DoAnchorMove(m_rectAnchor, new(-PageWidth * page, 0), SlideSeconds, EaseType.easeOutQuad, null);
        SetPageIndex(page);
    }

    void SetPageIndex(int page) => (m_nPageIndex, m_textPageCount.Text) = (page, $"{page + 1}/{m_arrPageObj.Length}");
}
