using Zorvel.ContentBuilder.Tables;
using Zorvel.Engine;
using static kestavData.rtDataEnum;

namespace Zorvel.ContentBuilder.Levels;

/// <summary>Loads each built level as the game does, and refuses what would not play.</summary>
public sealed class LevelCheck : IContentCheck
{
    /// <summary>With fewer colours, cascades hardly ever end.</summary>
    const int FewestColors = 3;

    public void Run(ContentBuild build)
    {
        var store = TableFiles.NewStore();
        // TableCheck reports the same failure, so this check ends without an error of its own.
        if (!store.LoadFromFile(Path.Combine(build.OutputFolder, "game", TableFiles.ContentFile), isLanguage: false))
            return;
        Templates.Register(typeof(LevelInfo).Assembly);
        foreach (string file in build.Sources(LevelStep.Folder, LevelStep.Pattern))
        {
            // The list runs the lazy checks once; the built level is loaded only if they find
            // nothing.
            var faults = Faults(LevelText.Parse(File.ReadAllText(file)), store).ToList();
            if (faults.Count == 0 && !LevelManager.LoadLevel(Path.GetFileNameWithoutExtension(file), new()))
                faults.Add("the built level does not load");
            faults.ForEach(fault => build.Error(file, 1, fault));
        }
    }

    public static IEnumerable<string> Faults(LevelInfo level, rtDataMethod tables)
    {
        var map = level.m_arrLevelMapInfo;
        // Index 0 counts as no colour and repeats count once, so 1, 2, 2, 0 gives two colours,
        // which is too few.
        var colors = level.m_arrBlockIndex.Where(index => index != 0).Distinct().ToList();
        if (!level.IsWithinLimits())
            yield return $"a board has at most {LevelInfo.MaxPlayableCells} cells and {LevelInfo.MaxHiddenCells} hidden ones";
        if (map.Count(entry => entry.m_eBoardType == MapBoardType.MBT_Start) != level.m_nMaxCols)
            yield return "the top row has a gap, so its column has no entrance";
        if (map.Any(entry => entry.m_listLayerObstacleIndex.Count > 0))
            yield return "the game reads no obstacles from a level file";
        if (!Resources.Contains<BlockSettings>(LevelManager.Folder + level.m_strBlockSettings))
            yield return $"there are no block settings {level.m_strBlockSettings}";
        if (colors.Count < FewestColors || colors.Any(index => tables.GetData(TABLE.Block, index) == null))
            yield return $"the colours must be at least {FewestColors} plain blocks";

        var placed =
            map.Select(entry => entry.m_nFixedBlockIndex).Concat(level.m_arrLevelMapCreateInfo.Select(entry => entry.m_nFixedBlockIndex));
        // Unlike colours, placed blocks may come from anywhere in the Block group; 0 places none.
        foreach (int index in placed.Distinct().Where(index => index != 0 && tables.GetData(GROUP.Block, index) == null))
            yield return $"there is no block {index}";
    }
}
