/*
 * Holds one board's layout and turns it into JSON and back. JsonDecode reads the plain values
 * first, then rebuilds both cell arrays; JsonEncode writes them to the shared m_JsonObject.
 * LevelManager decodes into a trial level, asks IsWithinLimits, and only then calls Init, decodes
 * again into the real level and calls LoadBlockSettings, which needs the decoded name.
 */
using System.Text.Json.Nodes;
using static Zorvel.MapBoardType;

namespace Zorvel;

/// <summary>The layout of one board. Decoding into a used level keeps whatever the new file does not name.</summary>
public class LevelInfo : SerializerJson
{
    // The packets that carry whole boards have room for no more.
    public const int MaxCells = 200, MaxPlayableCells = 63, MaxHiddenCells = 100;
    /// <summary>
    /// Each entrance counts as a full stack of 10, so MaxHiddenCells allows 10 entrances at most.
    /// </summary>
    public const int StackHeight = 10, MaxColors = 7;

    public string m_strLevelName = "";
    public string m_strBlockSettings = "";
    public BlockSettings m_BlockSettings = new();
    public int m_nBlockOverlapRate = 1000;
    public int m_nMaxRows = 9;
    public int m_nMaxCols = 9;
    public int m_nRandomSeed;
    public float m_fBoardSize = 78;
    public float m_fHalfBoardSize = 39;
    /// <summary>
    /// Decoding copies the file's list over the front of this array: a shorter list leaves the
    /// remaining slots as they were, and one longer than MaxColors throws.
    /// </summary>
    public readonly int[] m_arrBlockIndex = new int[MaxColors];
    public stLevelMapInfo[] m_arrLevelMapInfo = [];
    public stLevelMapCreateInfo[] m_arrLevelMapCreateInfo = [];

    /// <summary>
    /// Resets the name, the size and the cells only. The seed, colours, overlap rate and settings
    /// name survive until a file replaces them.
    /// </summary>
    public void Init()
    {
        (m_strLevelName, m_nMaxRows, m_nMaxCols) = ("", 9, 9);
        (m_arrLevelMapInfo, m_arrLevelMapCreateInfo) = ([], []);
    }

    /// <summary>
    /// When no settings are found under the name, the class's own defaults apply, with a top speed
    /// of 1000 and not the 1500 of the standard settings.
    /// </summary>
    public void LoadBlockSettings() => m_BlockSettings = Resources.Load<BlockSettings>(LevelManager.Folder + m_strBlockSettings) ?? new();

    /// <summary>How many blocks fill the level's cells, hidden ones above the entrances included.</summary>
    public int BlockCapacity => Count(MBT_Board) + Count(MBT_Start) * StackHeight;

    /// <summary>
    /// Playable cells are counted, not grid positions: a 9 by 9 grid passes if no more than 63 of
    /// its 81 positions are MBT_Board.
    /// </summary>
    public bool IsWithinLimits() =>
        m_nMaxRows > 0 && m_nMaxCols > 0 && Count(MBT_Board) <= MaxPlayableCells && Count(MBT_Start) * StackHeight <= MaxHiddenCells;

    public override void JsonDecode()
    {
        GetJsonValue("MaxRows", ref m_nMaxRows);
        GetJsonValue("MaxCols", ref m_nMaxCols);
        GetJsonValue("BoardSize", ref m_fBoardSize);
        GetJsonValue("RandomSeed", ref m_nRandomSeed);
        GetJsonValue("BlockOverlapRate", ref m_nBlockOverlapRate);
        GetJsonValue("BlockSettings", ref m_strBlockSettings!);
        // The half is derived and not read from the file, so it must be worked out after
        // BoardSize: 78 gives 39.
        m_fHalfBoardSize = m_fBoardSize * 0.5f;

        (GetJsonArrayValue("arrBlockIndex") ?? []).Select(index => KestavFunction.ToInt(TextOf(index))).ToArray()
            .CopyTo(m_arrBlockIndex, 0);
        // Entries must be decoded in file order because of this running type. Types 3, none, 1 in
        // a row give MBT_Board, MBT_Board, MBT_Start; a first entry without a type is MBT_None.
        int type = 0;
        m_arrLevelMapInfo = [.. Entries("arrayLevelMapInfo").Select(entry => DecodeMapEntry(entry, ref type))];
        m_arrLevelMapCreateInfo = [.. Entries("arrayLevelMapCreateInfo").Select(entry => new stLevelMapCreateInfo
        {
            m_sbRow = Read<sbyte>(entry, "byRow", 1),
            m_sbCol = Read<sbyte>(entry, "byCol", 1),
            m_nFixedBlockIndex = Read(entry, "blockIndex", 0),
        })];
    }

    /// <summary>
    /// Returns the level's own m_JsonObject, not a copy, so a later encoding changes what an
    /// earlier caller still holds.
    /// </summary>
    public override JsonObject JsonEncode()
    {
        SetJsonValue("MaxRows", m_nMaxRows);
        SetJsonValue("MaxCols", m_nMaxCols);
        SetJsonValue("RandomSeed", m_nRandomSeed);
        SetJsonValue("BoardSize", m_fBoardSize);
        SetJsonValue("BlockOverlapRate", m_nBlockOverlapRate);
        SetJsonValue("BlockSettings", m_strBlockSettings);
        m_fHalfBoardSize = m_fBoardSize * 0.5f;

        m_JsonObject["arrBlockIndex"] = Numbers(m_arrBlockIndex);
        m_JsonObject["arrayLevelMapInfo"] = new JsonArray([.. m_arrLevelMapInfo.Select(EncodeMapEntry)]);
        m_JsonObject["arrayLevelMapCreateInfo"] = new JsonArray([.. m_arrLevelMapCreateInfo.Select(placed => new JsonObject
        {
            ["byRow"] = placed.m_sbRow, ["byCol"] = placed.m_sbCol, ["blockIndex"] = placed.m_nFixedBlockIndex,
        })]);
        return m_JsonObject;
    }

    /// <param name="type">Carried from entry to entry: one that names no type has that of the one before.</param>
    static stLevelMapInfo DecodeMapEntry(JsonObject entry, ref int type)
    {
        GetJsonValue(entry, "eBoardType", ref type);
        return new()
        {
            m_sbRow = Read<sbyte>(entry, "byRow", 1),
            m_sbCol = Read<sbyte>(entry, "byCol", 1),
            m_sbPotalRow = Read<sbyte>(entry, "byPotalRow", 0),
            m_sbPotalCol = Read<sbyte>(entry, "byPotalCol", 0),
            m_eBoardType = (MapBoardType)type,
            m_vDir = new(Read(entry, "vDirX", 0f), Read(entry, "vDirY", -1f)),
            m_nFixedBlockIndex = Read(entry, "blockIndex", 0),
            m_listLayerObstacleIndex = [],
        };
    }

    /// <summary>
    /// The type is written for every entry, so encoded entries do not depend on their order when
    /// they are decoded.
    /// </summary>
    static JsonObject EncodeMapEntry(stLevelMapInfo entry) => new()
    {
        ["byRow"] = entry.m_sbRow,
        ["byCol"] = entry.m_sbCol,
        ["byPotalRow"] = entry.m_sbPotalRow,
        ["byPotalCol"] = entry.m_sbPotalCol,
        ["vDirX"] = entry.m_vDir.X,
        ["vDirY"] = entry.m_vDir.Y,
        ["blockIndex"] = entry.m_nFixedBlockIndex,
        ["eBoardType"] = (int)entry.m_eBoardType,
        ["listLayerObstacleIndex"] = Numbers(entry.m_listLayerObstacleIndex),
    };

    static JsonArray Numbers(IEnumerable<int> numbers) => new([.. numbers.Select(number => JsonValue.Create(number))]);

    /// <summary>
    /// The value passed in is the default: it comes back unchanged when the entry lacks the key.
    /// </summary>
    static T Read<T>(JsonObject entry, string key, T value) where T : struct, System.Numerics.INumber<T>
    {
        GetJsonValue(entry, key, ref value);
        return value;
    }

    /// <summary>
    /// A missing array yields no entries, so decoding a file without one empties the level's array.
    /// An element that is not an object throws once the sequence is read.
    /// </summary>
    IEnumerable<JsonObject> Entries(string key) => (GetJsonArrayValue(key) ?? []).Select(entry => entry!.AsObject());

    int Count(MapBoardType type) => m_arrLevelMapInfo.Count(entry => entry.m_eBoardType == type);
}
