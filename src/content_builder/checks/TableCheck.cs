using System.Globalization;
using Zorvel.ContentBuilder.Tables;
using static kestavData.rtDataEnum;

namespace Zorvel.ContentBuilder.Checks;

/// <summary>Loads the built tables as the game does, and looks up everything that their rows name.</summary>
public sealed class TableCheck : IContentCheck
{
    /// <summary>The server sends one random box of each grade, at this index plus the grade.</summary>
    const int RandomBoxBase = 200;

    public void Run(ContentBuild build)
    {
        string file = Path.Combine(build.OutputFolder, "game", TableFiles.ContentFile);
        var store = TableFiles.NewStore();
        if (!store.LoadFromFile(file, isLanguage: false))
        {
            build.Error(file, 1, "the built table file does not load");
            return;
        }

        var names = new ContentNames(build.OutputFolder, Path.Combine(build.SourceFolder, "pending.txt"));

        // The sources are read again only to say where a fault is.
        var sources = new Lazy<List<RowSource>>(() => RowSource.ReadAll(build));
        store.GetBodyLanguageLink(out var rows, out _, out _);
        foreach (var row in rows)
        {
            foreach (var (kind, name, field) in RowReferences.Of(row).Where(reference => !Exists(store, names, reference)))
            {
                var origin = sources.Value.First(source => source.Table == row.Table && source.Index == row.Index);
                origin.Error(field, $"there is no {kind} {name}");
            }
        }
    }

    static bool Exists(rtDataMethod store, ContentNames names, Reference reference)
    {
        int.TryParse(reference.Name, CultureInfo.InvariantCulture, out int index);
        return reference.Kind switch
        {
            "item" => store.GetData(GROUP.Item, index) != null
                || Enum.GetValues<CommDefine.ItemRandomBoxGradeType>().Any(grade => RandomBoxBase + (int)grade == index),
            "mission" => store.GetData(GROUP.Mission, index) != null,
            "obstacle" => store.GetData(TABLE.Obstacle, index) != null,
            _ => names.Contains(reference.Kind, reference.Name),
        };
    }
}
