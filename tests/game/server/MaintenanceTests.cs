/*
 * Tests the maintenance and version check: which versions are too low, which message is kept and
 * which boxes hold the player back. Two tests feed JSON straight to the records; the others start
 * coCheckMaintenance through Check and press back or OK. A finished routine means the player may
 * go on, an unfinished one that the game is held.
 */
namespace Zorvel.Tests.Game.Server;

public class MaintenanceTests
{
    /// <summary>
    /// A version is low below the minimum, but also above the patch target within the same major
    /// and minor: with 1.0.10 and 1.0.15, 1.0.16 is low and 1.1.0 is fine.
    /// </summary>
    [Fact]
    public void TheTargetsDecideWhichVersionsAreLow() => World.Alone(() =>
    {
        (string Min, string Patch, string Low, string Fine)[] cases =
        [
            ("1.0.10", "1.0.15", "0.9.9 1.0.0 1.0.9 1.0.16", "1.0.10 1.0.12 1.0.15 1.1.0 2.0.0"),
            ("1.2.0", "1.3.0", "1.1.0 1.1.9 1.3.1", "1.2.0 1.2.5 1.3.0 1.4.0"),
            ("", "", "0.0.1", "1.0.0 1.0.7"),
        ];
        foreach (var (min, patch, low, fine) in cases)
        {
            var targets = ServerRecord.From<TargetVersion>($$"""{"min_target":"{{min}}","patch_target":"{{patch}}"}""");
            // Filtering both groups together proves that the low ones are caught and the fine ones
            // pass.
            Assert.Equal(
                low.Split(' '), $"{low} {fine}".Split(' ').Where(text => targets.IsLowVersion([.. text.Split('.').Select(byte.Parse)])));
        }
    });

    [Fact]
    public void AFileWithoutAnEnglishMessageKeepsTheOneRead() => World.Alone(() =>
    {
        var config = new MaintenanceConfig();
        string[] files =
        [
            """{"maintenance":{"message":{"en":"First"}}}""", """{"maintenance":{"message":{"ko":"둘째"}}}""",
            """{"maintenance":{}}""", "{}",
        ];
        // The files share one config and run in order, so the first has to stay first.
        Assert.All(files, file =>
        {
            config.StartJsonDecode(file);
            Assert.Equal("First", config.GetMaintenanceMessage());
        });
        // An empty English text still counts as a message and replaces the old one.
        config.StartJsonDecode("""{"maintenance":{"message":{"en":""}}}""");
        Assert.Equal("", config.GetMaintenanceMessage());
    });

    [Fact]
    public void ANoticeLetsThePlayerOnAndAnOutdatedGameDoesNot() => World.LoggedIn(() =>
    {
        var check = Check(startsInMinutes: 120);
        Assert.True(check.IsDone && !Play.IsShown<UIMessageBoxGame>());

        Play.World.Settings["Version:Min"] = "1.0.1";
        check = Check(startsInMinutes: 30);
        Assert.Contains("Maintenance starts", Shown());
        // Back closes the notice and brings up the version box, which a second back leaves open.
        Play.The<UIMessageBoxGame>().OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
        Play.Advance(1);
        Play.The<UIMessageBoxGame>().OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
        Play.Advance(1);
        Assert.Contains("new version", Shown());
        Play.Click("OK");
        Play.Advance(1);
        Assert.Equal(["market://details?id=" + Application.Identifier], Play.Desktop.OpenedLinks);
        Assert.True(Application.QuitRequested && !check.IsDone);
    });

    [Fact]
    public void OnlyItsOwnOkGetsRidOfTheMaintenanceBox() => World.LoggedIn(() =>
    {
        Play.World.Settings["Maintenance:Message"] = "First";
        // Started 60 minutes ago and lasting 50, this maintenance is already over.
        Assert.True(Check(startsInMinutes: -60).IsDone);
        Play.World.Settings["Maintenance:Message"] = "Second";
        var check = Check(startsInMinutes: -1);
        Play.The<UIMessageBoxGame>().OnUpdateAndroidKey(AndroidKeyReult.AKR_Back);
        Play.Advance(1);
        Assert.Contains("Second", Shown());

        // The error box lies on top, so the first OK closes that one and only the second quits.
        GamePopupManager.OnNetworkErrorMessage("Timed out");
        Play.Click("OK");
        Play.Advance(1);
        Assert.Contains("Second", Shown());
        Assert.False(Application.QuitRequested);
        Play.Click("OK");
        Assert.True(Application.QuitRequested && !check.IsDone);
    });

    static string Shown() => string.Join(' ', Play.Texts(Play.The<UIMessageBoxGame>()));

    static Routine Check(int startsInMinutes)
    {
        var start = Play.World.Clock.GetUtcNow().AddMinutes(startsInMinutes);
        (Play.World.Settings["Maintenance:StartAt"], Play.World.Settings["Maintenance:EndAt"]) = (
            $"{start:o}", $"{start.AddMinutes(50):o}");
        var check = MaintenanceSystem.Instance.StartRoutine(MaintenanceSystem.Instance.coCheckMaintenance(gotoTitle: false));
        // Gives the routine a second to reach its box or its end before the caller looks.
        Play.Advance(1);
        return check;
    }
}
