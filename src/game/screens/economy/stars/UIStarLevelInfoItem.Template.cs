/*
 * Builds one row of the star level list with the parts for all its states at once. SetInfo then
 * switches them: a check mark once passed, lock and gauge while in progress, lock alone while
 * still ahead.
 */
namespace Zorvel;

partial class UIStarLevelInfoItem
{
    public static SceneObject Build()
    {
        var row = Kit.Root("StarLevel", 672, 142).Add<UIStarLevelInfoItem>();
        row.Card(Tone.Gold, 672, 142);
        // This violet card covers the gold one unless the level is in progress. It is made before
        // the texts and pictures, so that they lie on top of it.
        row.m_objBlack = row.Image("card_violet").Stretch().Tinted(Color.Hex(0xb4a8d8)).SceneObject;
        var plate = row.Well(112, 108, dark: true).At(-264, 2);
        row.m_imgContents = plate.Image().Sized(96);
        row.m_textStarLevel = row.Text(26, 190).AlignLeft().At(-190, 28);
        row.m_textContents = row.Text(36, 212).AlignLeft().At(-190, -16);

        var unlock = row.Node("Unlock").At(186, 28);
        unlock.Image("icon_lock").Sized(60).At(100, 0);
        row.m_textLocalize = [unlock.Text(23, 190).AlignRight().At(64, -2)];
        var gauge = row.Gauge(out row.m_imgStarGage, Tone.Blue, 236, 42).At(196, -28);
        gauge.Image("icon_star").Sized(62).At(Anchor.Left, 2, 2).Pulsing(1.12f);
        row.m_textStarCount = gauge.Text(26, 160).At(10, 0);
        (row.m_objUnlock, row.m_objStarGage) = (unlock.SceneObject, gauge.SceneObject);
        row.m_objCheck = row.Image("badge_check").Sized(80).At(274, 2).SceneObject;
        return row.SceneObject;
    }

    public override void SetLocalize() => m_textLocalize.Localize("$strKey_StarLevel_Will_Unlock");
}
