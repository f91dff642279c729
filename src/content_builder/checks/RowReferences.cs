/*
 * Lists what a table row points to, such as texts, sprites, sounds and items, as references for a
 * caller to look up. Of joins the references common to items with those of the row's own class and
 * drops the blanks. The small helpers each fix a kind and pass through Make, which works out the
 * field name from the expression written at the call. Nothing is looked up here, so a reference
 * says only what ought to exist.
 */
using System.Runtime.CompilerServices;
using static kestavData.CommDefine;

namespace Zorvel.ContentBuilder.Checks;

/// <summary>A name or an index that a row holds, the kind of thing it must be, and the field that holds it.</summary>
public readonly record struct Reference(string Kind, string Name, string Field);

/// <summary>What each row class expects to find elsewhere. An empty name and the index 0 stand for none.</summary>
public static class RowReferences
{
    /// <summary>
    /// Blanks are filtered here, so the methods below may pass empty names and zero indexes freely.
    /// The test is on the text, so a mission condition of 0 is dropped too. Lettering has to test
    /// for an empty name itself, because its suffix would carry the blank past this filter.
    /// </summary>
    public static IEnumerable<Reference> Of(rtData row) => OfItem(row).Concat(OfClass(row)).Where(named => named.Name is not ("" or "0"));

    /// <summary>
    /// A row that is an rtDataItem gets these three as well as whatever its arm in OfClass adds.
    /// </summary>
    static Reference[] OfItem(rtData row) =>
        row is rtDataItem item ? [Text(item.m_strViewName), Text(item.m_strDescription), Sprite(item.m_strIconName)] : [];

    /// <summary>
    /// The first matching arm decides, and a class without one adds nothing, so a new row class
    /// with references needs an arm here. For a booster, m_nValue_2 counts as an obstacle only when
    /// the type is IBT_Fly; otherwise the empty name makes Of drop it.
    /// </summary>
    static Reference[] OfClass(rtData row) => row switch
    {
        rtDataBlock r => [Sprite(r.m_strResource), Effect(r.m_strBreakEffect)],
        rtDataObstacle r => [.. ObstacleSprites(r), Effect(r.m_strBreakEffect), Effect(r.m_strEffect), Sound(r.m_strBreakSound)],
        rtDataCountry r => [Text(r.m_strName), Sprite(r.m_strIconName)],
        rtDataMysteryWheel r => [.. (r.m_arrItemIndex ?? []).Select(index => Item(index, nameof(r.m_arrItemIndex)))],
        rtDataStage r =>
        [
            Text(r.m_strName), Template(r.m_strBackgroundRes), Template(r.m_strCharacterRes), Template(r.m_strTopRes),
            Template(r.m_strTrophyBackRes), Template(r.m_strGameRes),
        ],
        rtDataStarLevel r => [Sprite(r.m_strImg)],
        rtDataSlimeSymbol r => [Sprite(r.m_strIconName), Template(r.m_strResource)],
        rtDataTournament r => [Text(r.m_strViewName), Sprite(r.m_strImgIngameTitleName), Template(r.m_strResource)],
        rtDataTournamentRankingReward r => [Item(r.m_nItemIndex1), Item(r.m_nItemIndex2)],
        rtDataMiniWorldPackage r =>
        [
            Text(r.m_strViewName), Sprite(r.m_strImage), Template(r.m_strResource),
            Item(r.m_nItemIndex1), Item(r.m_nItemIndex2), Item(r.m_nCollectItemIndex),
        ],
        rtDataMissionDailyAdditional r => [Item(r.m_nItemIndex)],
        rtDataMission r =>
        [
            Text(r.m_strViewName), Text(r.m_strDescription), Item(r.m_nItemIndex1), Item(r.m_nItemIndex2),
            new("mission", $"{r.m_nCondition}", nameof(r.m_nCondition)),
        ],
        rtDataItemCurrency r => [Sprite(r.m_strIconCardName)],
        rtDataItemCharacter r => [Picture(r.m_strFilename), Picture(r.m_strThumbnail)],
        rtDataItemMiniWorldPart r => [Template(r.m_strPrefabRes)],
        rtDataItemBooster r =>
        [
            Sprite(r.m_strIconUnlock), .. Lettering(r.m_strTextItemName), Sprite(r.m_strIconCard), Sprite(r.m_strIconBtn),
            Effect(r.m_strValue_2), Effect(r.m_strValue_3), Effect(r.m_strValue_4), Effect(r.m_strValue_5),
            Sound(r.m_strSound_1), Sound(r.m_strSound_2), Sound(r.m_strSound_3), Sound(r.m_strSound_4),
            new("obstacle", r.m_eBoosterType == ItemBoosterType.IBT_Fly ? $"{r.m_nValue_2}" : "", nameof(r.m_nValue_2)),
        ],
        _ => [],
    };

    /// <summary>
    /// A box has one sprite per hit: resource "box" with value 3 needs box_01, box_02 and box_03,
    /// and a value of 0 or less still needs box_01. The field is passed by name, since the caller's
    /// expression would be the whole interpolated string.
    /// </summary>
    static IEnumerable<Reference> ObstacleSprites(rtDataObstacle row) => row.m_eObstacleType == ObstacleType.OT_Box
        ? Enumerable.Range(1, Math.Max(row.m_nValue, 1)).Select(hits => Sprite($"{row.m_strResource}_{hits:00}", nameof(row.m_strResource)))
        : [Sprite(row.m_strResource)];

    /// <summary>
    /// The compiler fills in field with the argument's source text, so Text(r.m_strName) receives
    /// "r.m_strName". A call whose argument is not a plain field has to pass the field itself.
    /// </summary>
    static Reference Text(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("text", name, field);

    static Reference Sprite(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("sprite", name, field);

    /// <summary>Words drawn as a picture: the screens look for the Korean twin first and fall back to English without a word.</summary>
    static Reference[] Lettering(string name, [CallerArgumentExpression(nameof(name))] string field = "") =>
        name == "" ? [] : [Sprite(name, field), Sprite(name + LocalisedArt.KoreanSuffix, field)];

    /// <summary>
    /// ContentNames lists sounds without their extension, so the row must hold the bare name.
    /// </summary>
    static Reference Sound(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("sound", name, field);

    /// <summary>
    /// ContentNames files a scene object as an effect when its path starts with "Effect" or
    /// "Emoticon/", and as a template otherwise; both go by the last part of the path.
    /// </summary>
    static Reference Effect(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("effect", name, field);

    static Reference Template(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("template", name, field);

    /// <summary>
    /// Unlike sounds, pictures are matched by file name with the extension.
    /// </summary>
    static Reference Picture(string name, [CallerArgumentExpression(nameof(name))] string field = "") => Make("picture", name, field);

    static Reference Item(int index, [CallerArgumentExpression(nameof(index))] string field = "") => Make("item", $"{index}", field);

    /// <summary>
    /// Cuts everything up to the first dot, so "r.m_strName" becomes "m_strName". Without a dot
    /// IndexOf gives -1 and the cut starts at 0, which leaves names from nameof whole.
    /// </summary>
    static Reference Make(string kind, string name, string expression) => new(kind, name, expression[(expression.IndexOf('.') + 1)..]);
}
