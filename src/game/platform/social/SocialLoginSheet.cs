/*
 * Builds a popup with one row for each identity and a cancel button, and reports the choice
 * through a single callback. A row passes its identity by way of Choose, while the null for a
 * cancel is the separate action handed to Present.
 */
namespace Zorvel;

/// <summary>Lets the player pick a made-up identity. Each one's button bears its name.</summary>
public sealed class SocialLoginSheet : SystemSheet
{
    const float RowHeight = 112;

    /// <param name="picked">Receives null for a cancel.</param>
    public static void Show(Action<SocialIdentity?> picked) => Present(Kit.Popup<SocialLoginSheet>(620, 940, (sheet, parts) =>
    {
        var body = parts.Body;
        parts.Title.Says("$strKey_Sim_Social_Title");
        SimulatedTag(body, 362);
        body.PaperText(26, 520).Wrapped(110).Says("$strKey_Sim_Social_Explain").At(0, 272);
        // Rows are 120 apart, the height of 112 plus a gap of 8: the first sits at 152 and the
        // fourth at 152 - 360 = -208.
        foreach (var (place, identity) in SocialIdentity.All.Index())
            Row(body, identity, () => sheet.Choose(() => picked(identity))).At(0, 152 - place * (RowHeight + 8));
        body.Button("Cancel", Tone.Blue, sheet.Close).At(0, -336).Label.Says("$strKey_Sim_Cancel");
    }), () => picked(null));

    static KitButton Row(Transform body, SocialIdentity identity, Action pick)
    {
        var row = body.Pressable(identity.Name, pick, 520, RowHeight);
        var tile = row.Face!.Tile(520, RowHeight);
        tile.Portrait(out var photo, 84).At(-200, 3);
        photo.Sprite = Sprites.Get(identity.Portrait);
        tile.PaperText(36, 280, identity.Name).AlignLeft().At(-138, 3);
        tile.Image("icon_arrow_right").Sized(52).At(212, 3);
        return row;
    }
}
