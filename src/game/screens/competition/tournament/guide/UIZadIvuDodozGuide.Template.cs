/*
 * Builds the guide popup: a strip of three pages behind a mask, with a pager below. Build lays the
 * pages side by side, lets one Fill method furnish each, and stores the labels and cards that
 * SetInfo later writes to. Texts that need no data get their key here, while the schedule, the
 * tastes and the points stay blank until then. Page order is fixed by position: schedule, tastes,
 * prizes.
 */
namespace Zorvel;

partial class UIZadIvuDodozGuide
{
    const float ColumnGap = 92, RowGap = 98;

    /// <summary>
    /// The order must match the points array in ShowPoints, which pairs scores with these columns
    /// by position alone.
    /// </summary>
    static readonly string[] columnBlocks = ["block_red", "block_yellow", "block_green", "block_pink", "block_blue"];

    [Template("UI/Popup/UI_ZadIvuDodozGuide")]
    static SceneObject Build() => Kit.Popup<UIZadIvuDodozGuide>(PageWidth + 44, 980, (popup, parts) =>
    {
        popup.m_textLocalize = [parts.Title];
        // The mask stays in place and only the strip inside it slides. The window is 608 wide and
        // the pages lie 620 apart, so a page at rest has its neighbours outside the view.
        popup.m_rectAnchor = parts.Body.Node("Pages").Sized(PageWidth - 12, 740).At(0, 54).Add<Mask>().Node("Strip");
        Transform[] pages = [.. Enumerable.Range(0, 3).Select(i => popup.m_rectAnchor.Node("Page").At(i * PageWidth, 0))];
        // The length of this array is also the page count that the pager shows and TurnTo checks
        // against.
        popup.m_arrPageObj = [.. pages.Select(page => page.SceneObject)];
        popup.FillSchedule(pages[0]);
        popup.FillTastes(pages[1]);
        popup.FillPrizes(pages[2]);

        var pager = parts.Body.Pill(out popup.m_textPageCount, 130, 56).At(Anchor.Bottom, 0, 62);
        pager.IconButton("Left", "glyph_back", popup.OnClickLeft, Tone.Blue).At(-140, 0);
        pager.IconButton("Right", "glyph_next", popup.OnClickRight, Tone.Blue).At(140, 0);
    });

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_ZadIvuDodoz_Title");

    static Label Caption(Transform page, float y) => page.PaperText(27, 570).Wrapped(84).At(0, y);

    static Label[] TasteRow(Component table, int slime)
    {
        // Slimes count from 1, so the first row is at 162 and the fifth at 162 - 98 * 4 = -230.
        var row = table.Tile(564, 92).At(0, 162 - RowGap * (slime - 1));
        row.Image("icon_slime_" + slime).Sized(84).At(-230, 2);
        return [.. columnBlocks.Select((_, i) => row.PaperText(30, 84).At(ColumnX(i), 2))];
    }

    /// <summary>
    /// Shared by the block icons and the points, so that they stay in line: column 0 is at -138 and
    /// column 4 at -138 + 92 * 4 = 230.
    /// </summary>
    static float ColumnX(int column) => -138 + ColumnGap * column;

    static UIZadIvuDodozGuideRewardInfo Prize(Transform page, int rank, float x, float y, float scale)
    {
        var card = UIItemGetResultBooster.Dress(page.Node("Prize").At(x, y).Scaled(scale).Add<UIZadIvuDodozGuideRewardInfo>());
        card.Image("icon_crown_rank_" + rank).Sized(170).At(0, 276);
        card.m_textRank = card.Text(96, 320).At(0, -304);
        return card;
    }

    void FillSchedule(Transform page)
    {
        page.Shine(460, Palette.Amber).At(0, 180);
        page.Image("tournament_slime").Sized(330).At(0, 184).Floating(8);
        Caption(page, -36).Says("$strKey_ZadIvuDodoz_Guide_Rule");
        var well = page.Well(572, 236).At(0, -226);
        well.Image("icon_calendar").Sized(130).At(-196, 0);
        // Gets no text here, because the sentence needs the tournament's dates, which SetGuideText
        // puts in.
        schedule = well.PaperText(32, 380).Wrapped(200).AlignLeft().At(-108, 0);
    }

    void FillTastes(Transform page)
    {
        tastes = Caption(page, 308);
        var table = page.Well(584, 600).At(0, -56);
        foreach (var (i, block) in columnBlocks.Index())
            table.Image(block).Sized(72).At(ColumnX(i), 252);
        table.Image(FeastLook.ScoreIcon).Sized(64).At(-230, 252);
        (m_arrMonsterRed, m_arrMonsterYellow, m_arrMonsterGreen) = (TasteRow(table, 1), TasteRow(table, 2), TasteRow(table, 3));
        (m_arrMonsterPink, m_arrMonsterBlue) = (TasteRow(table, 4), TasteRow(table, 5));
    }

    void FillPrizes(Transform page)
    {
        Caption(page, 308).Says("$strKey_ZadIvuDodoz_Guide_Page3");
        var stage = page.Card(Tone.Violet, 592, 600).At(0, -56).Transform;
        stage.Shine(520).At(0, 60);
        // Listed by rank, not from left to right: the first prize stands larger in the middle,
        // with the second on its left and the third on its right.
        m_arrRewardInfo = [Prize(stage, 1, 0, 60, 0.58f), Prize(stage, 2, -194, -10, 0.5f), Prize(stage, 3, 194, -40, 0.5f)];
        stage.Image("icon_trophy").Sized(120).At(0, -222);
        stage.Sparkles(540, 520, 4);
    }
}
