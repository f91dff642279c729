using kestavData.Util;
using static kestavData.rtDataEnum;

namespace kestavData.Engine;

/// <summary>The table store: rows by table, by group and by key. Once loaded, any number of threads may read it.</summary>
public partial class rtDataMethod
{
    public const string m_strSignature = "relation template data signature";
    public const string m_strKeyDefined = "$strKey_";

    readonly Dictionary<TABLE, rtDataAlloc> m_dicAlloc = [];
    readonly OrderedDictionary<TABLE, OrderedDictionary<int, rtData>> m_dicTable = [];
    readonly Dictionary<GROUP, OrderedDictionary<int, rtData>> m_dicGroup = [];
    readonly Dictionary<long, rtData> m_dicProto = [];
    readonly Dictionary<string, rtDataKeyValue> m_dicKeyValueStore = [];

    public delegate rtData? rtDataAlloc(TABLE table, int index);

    /// <summary>A content file has been loaded.</summary>
    public bool m_isLoaded { get; private set; }

    /// <summary>A key-value accessor has missed a key.</summary>
    public bool m_boolHasError { get; private set; }

    public static GROUP GroupOf(TABLE table) => (GROUP)(byte)Macro.HIWORD((int)table);

    public virtual bool Init()
    {
        AddAlloc(TABLE.LanguageEnglish, rtDataLanguageEnglish.Alloc);
        AddAlloc(TABLE.LanguageKorean, rtDataLanguageKorean.Alloc);
        AddAlloc(TABLE.KeyValue, rtDataKeyValue.Alloc);
        AddAlloc(TABLE.Item, rtDataItem.Alloc);
        AddAlloc(TABLE.ItemCurrency, rtDataItemCurrency.Alloc);
        AddAlloc(TABLE.ItemCharacter, rtDataItemCharacter.Alloc);
        AddAlloc(TABLE.ItemBooster, rtDataItemBooster.Alloc);
        AddAlloc(TABLE.ItemMiniWorldPart, rtDataItemMiniWorldPart.Alloc);
        AddAlloc(TABLE.ItemInGame, rtDataItemInGame.Alloc);
        AddAlloc(TABLE.MiniWorldPackage, rtDataMiniWorldPackage.Alloc);
        AddAlloc(TABLE.Block, rtDataBlock.Alloc);
        AddAlloc(TABLE.Combine, rtDataCombine.Alloc);
        AddAlloc(TABLE.Obstacle, rtDataObstacle.Alloc);
        AddAlloc(TABLE.Country, rtDataCountry.Alloc);
        AddAlloc(TABLE.MysteryWheel, rtDataMysteryWheel.Alloc);
        AddAlloc(TABLE.Trophy, rtDataTrophy.Alloc);
        AddAlloc(TABLE.Stage, rtDataStage.Alloc);
        AddAlloc(TABLE.StarLevel, rtDataStarLevel.Alloc);
        AddAlloc(TABLE.SlimeSymbol, rtDataSlimeSymbol.Alloc);
        AddAlloc(TABLE.MissionDaily, rtDataMissionDaily.Alloc);
        AddAlloc(TABLE.MissionDailyAdditional, rtDataMissionDailyAdditional.Alloc);
        AddAlloc(TABLE.MissionWeekly, rtDataMissionWeekly.Alloc);
        AddAlloc(TABLE.MissionChallenge, rtDataMissionChallenge.Alloc);
        AddAlloc(TABLE.Tournament, rtDataTournament.Alloc);
        AddAlloc(TABLE.TournamentRankingReward, rtDataTournamentRankingReward.Alloc);
        return InitPatch();
    }

    public virtual bool UnInit()
    {
        m_dicAlloc.Clear();
        ClearAllData();
        return true;
    }

    public void ClearAllData()
    {
        foreach (var rows in m_dicTable.Values)
            rows.Clear();
        m_dicTable.Clear();
        m_dicGroup.Clear();
        m_dicProto.Clear();
        m_dicLanguageCurrent.Clear();
        m_eCurrentLanguage = TABLE.None;
        m_dicKeyValueStore.Clear();
        m_dicStringFilter.Clear();
    }

    public void AddAlloc(TABLE table, rtDataAlloc allocator) => m_dicAlloc.TryAdd(table, allocator);

    /// <summary>Creates a row and indexes it.</summary>
    public rtData? Alloc(TABLE table, int index, out Error error)
    {
        error = Error.TableNotFound;
        if (!m_dicAlloc.TryGetValue(table, out var allocator))
            return null;

        error = Error.DuplicatedIndex;
        OpenMaps(table);
        if (IsTaken(table, index))
            return null;

        error = Error.AllocateDataFailed;
        if (allocator(table, index) is not { } row)
            return null;

        error = Error.Success;
        Enter(table, index, row);
        return row;
    }

    /// <summary>Creates a row that the store does not index.</summary>
    public rtData? AllocOnly(TABLE table, int index) => m_dicAlloc.GetValueOrDefault(table)?.Invoke(table, index);

    /// <summary>Indexes a row made elsewhere.</summary>
    public void AddData(TABLE table, rtData row)
    {
        if (IsTaken(table, row.Index))
            throw new ArgumentException($"The index is taken : table({table}), index({row.Index})");
        OpenMaps(table);
        Enter(table, row.Index, row);
    }

    public bool RemoveData(TABLE table, int index)
    {
        if (GetTable(table) is not { } rows || !rows.TryGetValue(index, out var row) || !row.IsRemovable())
            return false;

        rows.Remove(index);
        m_dicProto.Remove(Key((int)table, index));
        if (GetTable(GroupOf(table))?.Remove(index) == true)
            m_dicProto.Remove(Key((int)GroupOf(table), index));
        return true;
    }

    public rtData? GetData(TABLE table, int index) => m_dicProto.GetValueOrDefault(Key((int)table, index));

    public rtData? GetData(GROUP group, int index) => m_dicProto.GetValueOrDefault(Key((int)group, index));

    public T? GetData<T>(TABLE table, int index) where T : rtData => GetData(table, index) as T;

    public T? GetData<T>(GROUP group, int index) where T : rtData => GetData(group, index) as T;

    public OrderedDictionary<int, rtData>? GetTable(TABLE table) => m_dicTable.GetValueOrDefault(table);

    public OrderedDictionary<int, rtData>? GetTable(GROUP group) => m_dicGroup.GetValueOrDefault(group);

    /// <summary>A table's rows in file order; empty for a table without any.</summary>
    public IEnumerable<T> Rows<T>(TABLE table) where T : rtData => GetTable(table)?.Values.OfType<T>() ?? [];

    public IEnumerable<T> Rows<T>(GROUP group) where T : rtData => GetTable(group)?.Values.OfType<T>() ?? [];

    public Dictionary<long, rtData> GetProtoDictonary() => m_dicProto;

    /// <summary>Indexes the key-value rows after a content load.</summary>
    public bool PreProcessData(bool isLanguage)
    {
        if (isLanguage || GetTable(TABLE.KeyValue) == null)
            return true;

        m_dicKeyValueStore.Clear();
        foreach (var row in Rows<rtDataKeyValue>(TABLE.KeyValue))
        {
            if (!m_dicKeyValueStore.TryAdd(row.m_strKey, row))
                throw new InvalidDataException($"PreProcessData, duplicated key({row.m_strKey})");
        }

        return true;
    }

    public rtDataKeyValue? GetKeyValue(string key) => m_dicKeyValueStore.GetValueOrDefault(key);

    public int AsInt(string key) => Expect(key)?.m_nValue ?? 0;

    public double AsDouble(string key) => AsInt(key);

    public byte AsByte(string key) => (byte)AsInt(key);

    public short AsShort(string key) => (short)AsInt(key);

    public string AsString(string key) => Expect(key)?.m_strValue ?? "";

    public bool InitializeKeyValue(bool isLanguage) => isLanguage || !m_boolHasError;

    static long Key(int tableOrGroup, int index) => Macro.MakeLong(tableOrGroup, (uint)index);

    rtDataKeyValue? Expect(string key)
    {
        var row = GetKeyValue(key);
        m_boolHasError |= row == null;
        return row;
    }

    bool IsTaken(TABLE table, int index) =>
        GetTable(table)?.ContainsKey(index) == true || GetTable(GroupOf(table))?.ContainsKey(index) == true;

    void OpenMaps(TABLE table)
    {
        if (!m_dicTable.ContainsKey(table))
            m_dicTable[table] = [];
        if (GroupOf(table) is var group and not GROUP.None && !m_dicGroup.ContainsKey(group))
            m_dicGroup[group] = [];
    }

    void Enter(TABLE table, int index, rtData row)
    {
        m_dicTable[table].Add(index, row);
        if (GroupOf(table) is var group and not GROUP.None)
        {
            m_dicGroup[group].Add(index, row);
            m_dicProto[Key((int)group, index)] = row;
        }

        // An applied text table leaves its rows in the key index; loading that language again replaces them.
        m_dicProto[Key((int)table, index)] = row;
    }
}
