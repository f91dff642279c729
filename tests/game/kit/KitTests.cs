/*
 * Checks the sample scene through simulated input, then audits all the game's templates and the
 * guide that documents its popups. The two audits load the real resources after Play.Prepare and
 * gather every mismatch in a list before they assert, so one run shows all that needs attention.
 * Each also checks that it found something, as an audit of nothing would otherwise pass.
 */
namespace Zorvel.Tests.Game.Kit;

public class KitTests
{
    [Fact]
    public void TheSampleSceneAnswersToClicksTypingAndTheWheel() => World.Alone(() =>
    {
        Play.LoadScene("Kit");
        var scene = Play.The<KitScene>();
        // The click gives the field the focus that typing needs. The Play button then writes the
        // name to the log, where the test finds it, Hangul included.
        Play.Click(scene.Field);
        Play.Type("Zorvel 조르벨");
        Play.Click("Play");
        Assert.Contains(Play.World.Problems.Lines, line => line.Contains("the name is \"Zorvel 조르벨\""));

        Play.Wheel(Play.ScreenPoint(scene.Scroll), -0.3f);
        Play.Advance(0.4f);
        // The upper bound shows that the wheel moved the view away from the top, the lower one
        // that it moved only a little.
        Assert.InRange(scene.Scroll.VerticalNormalizedPosition, 0.9f, 0.99f);
        Play.Picture("scene_Kit");
    });

    [Fact]
    public void EveryTemplateHasAKeyForEachOfItsLocalisedLabels() => World.Alone(() =>
    {
        Play.Prepare();
        List<string> slips = [];
        string current = "";
        // Keeps only errors about localised labels, and reads current when it is called, so each
        // slip carries the path of the template being checked.
        Action<LogLevel, string> record = (level, line) =>
        {
            if (level == LogLevel.Error && line.Contains("localised labels"))
                slips.Add($"{current}: {line}");
        };
        Log.Written += record;
        int filled = 0;
        foreach (string path in Resources.List<SceneObject>(""))
        {
            current = path;
            var template = Resources.Load<SceneObject>(path)!;
            // Hidden children are included, since a template may keep parts switched off until
            // they are needed.
            foreach (var component in template.GetAllInChildren<Component>(includeHidden: true))
            {
                // Label holders have no common type here, so they are found by the field's name
                // through reflection. Renaming that field or SetLocalize would take a component
                // out of the check without a compile error.
                if (component.GetType().GetField("m_textLocalize")?.GetValue(component) is Label[] { Length: > 0 })
                {
                    component.GetType().GetMethod("SetLocalize", Type.EmptyTypes)?.Invoke(component, null);
                    filled++;
                }
            }
        }

        // Log outlives the test, so the handler has to come off or it would go on collecting lines
        // from later ones.
        Log.Written -= record;
        Assert.True(slips.Count == 0, string.Join('\n', slips));
        // The lower bound fails the test if the reflection above stops finding components.
        Assert.InRange(filled, 40, 1000);
    });

    [Fact]
    public void TheScreensGuideNamesEveryPopupWithItsTemplateAndPicture() => World.Alone(() =>
    {
        Play.Prepare();
        // A table row splits into six cells, the outer two empty, and the number test drops the
        // heading and the ruler line. ToDictionary throws if an id is listed twice.
        var rows = File.ReadLines(Path.Combine(Repository.Root, "docs", "screens.md"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells is ["", var id, _, _, _, ""] && int.TryParse(id, out _))
            .ToDictionary(cells => int.Parse(cells[1]), cells => (Name: cells[2].Trim('`'), File: cells[3].Trim('`'), Picture: cells[4]));
        // Joins all test sources into one text, so that a picture in the guide can be traced to a
        // test that names it.
        string tests = string.Concat(Directory.EnumerateFiles(Path.Combine(Repository.Root, "tests"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));

        var ids = Enum.GetValues<UI_ID>().Select(id => ((int)id, $"{id}"))
            .Concat(Enum.GetValues<GAME_UI_ID>().Select(id => ((int)id, $"{id}")))
            .Concat(Enum.GetValues<GLOBAL_UI_ID>().Select(id => ((int)id, $"{id}")));
        List<string> wrong = [];
        foreach (var (id, name) in ids)
        {
            var template = Kestav.GetUIPopupPrefab(id);
            if (!rows.TryGetValue(id, out var row))
            {
                // An id with neither a row nor a template is fine. Only a popup that exists must
                // be documented.
                if (template != null)
                    wrong.Add($"{id} is missing");
                continue;
            }

            string file = Path.Combine(Repository.Root, row.File);
            // Also allows for names built by interpolation: a picture called shop_3 becomes
            // "shop_{", which matches a test that writes shop_{n}.
            string picture = row.Picture.Contains('_') ? row.Picture[..row.Picture.LastIndexOf('_')] + "_{" : "";
            // The order matters: a missing template or file ends the chain before its name or text
            // is read. A dash in the picture column means that no picture is expected.
            if (template == null || row.Name != name || !File.Exists(file)
                || !File.ReadAllText(file).Contains($"[Template(\"UI/Popup/{template.Name}\")]")
                || (row.Picture != "—" && !tests.Contains($"\"{row.Picture}\"") && !tests.Contains(picture)))
                wrong.Add($"{id} {name}: {template?.Name ?? "no template"}");
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        // Guards against a guide whose table no longer parses, by asking for an id known to be in
        // it.
        Assert.Contains(133, rows.Keys);
    });
}
