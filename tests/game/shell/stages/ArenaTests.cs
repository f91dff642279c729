/*
 * Loads the stage parts of each arena for three views, checks that they fill the canvas and takes
 * a picture of each combination.
 */
namespace Zorvel.Tests.Game.Shell.Stages;

public class ArenaTests
{
    [Fact]
    public void EveryArenaShowsInTheLobbyInAMatchAndOnTheTrophyRoad() => World.Alone(() =>
    {
        (string View, string[] Parts)[] views = [("lobby", ["Background", "Character", "Top"]), ("match", ["Game"]), ("road", ["Trophy"])];
        var canvas = Play.NewCanvas();
        foreach (string arena in (string[])["Meadow", "Beach", "Canyon", "Peaks", "Castle"])
        {
            foreach (var (view, parts) in views)
            {
                var templates = parts.Select(part => Resources.Load<SceneObject>($"UI/Stage/Stage_{arena}_{part}")!);
                // ToList creates the parts once; a lazy query would create new copies each time it
                // is read.
                var shown = templates.Select(template => template.Instantiate(canvas)).ToList();
                Play.Advance(0.5f);
                Assert.All(shown, part => Assert.Equal(canvas.Size, part.Transform.Size));
                Play.Picture($"arena_{arena}_{view}");
                // Clears the canvas, so the next picture shows only its own parts.
                shown.ForEach(part => part.Destroy());
            }
        }
    });
}
