/*
 * Builds the parts that both profile pages share and stores them in the fields that ShowDetails
 * fills. BuildCard comes first, since Counter and BuildBio draw on the sheet it returns. Counter
 * returns its label, so each page can choose its own counters and widths.
 */
namespace Zorvel;

partial class UIProfileView
{
    /// <summary>The photo strip between laurels, over a sheet that begins with the name and the country. Returns the sheet.</summary>
    protected Transform BuildCard(Transform body, Tone tone)
    {
        body.Shine(900, tone == Tone.Blue ? Palette.Blue : Palette.Red).At(0, 300);
        // The sign sets both place and direction: -1 puts a mirrored laurel at x = -214, and 1
        // puts a plain one at 214.
        foreach (int side in (int[])[-1, 1])
            body.Node("Laurel").At(side * 214, 50).Scaled(side, 1).Image("profile_laurel").Pivoted(new(0.15f, 0)).Rocking(2, 3.4f);
        body.Sparkles(680, 480, 4).At(0, 310);
        m_UIProfilePhotoGroup = UIProfilePhotoGroup.AddTo(body.Card(tone, 412, 530).At(0, 302), new(384, 496)).At(0, 3);

        var sheet = body.Sheet(672, 586).At(0, -265);
        m_imgGender = sheet.Image().Sized(68).At(-266, 214);
        m_textNickname = sheet.PaperText(44, 450).Tinted(Palette.Night).At(0, 234);
        m_textCountry = sheet.PaperText(26, 440).At(0, 186);
        m_imgCountry = sheet.Image().Sized(72).At(262, 214);
        return sheet;
    }

    protected static Label Counter(Transform sheet, string icon, string key, float x, float width)
    {
        var tile = sheet.Tile(width, 96).At(x, 108);
        tile.Image(icon).Sized(62).At(Anchor.Left, 44, 3);
        // The texts are 96 narrower than the tile to clear the icon: a tile of 196 leaves them
        // 100.
        tile.PaperText(21, width - 96).Says(key).At(34, 24);
        return tile.PaperText(34, width - 96).Tinted(Palette.Night).At(34, -10);
    }

    protected void BuildBio(Transform sheet, float height)
    {
        // Keeps the top edge at 48 for any height: a well of 124 is centred at -14 and one of 156
        // at -30.
        var well = sheet.Well(604, height).At(0, 48 - height / 2);
        well.Image("icon_chat").Sized(60).At(Anchor.Left, 46, 0);
        m_textBio = well.PaperText(27, 494).Wrapped(height - 20).AlignLeft().At(Anchor.Left, 90, 0);
    }
}
